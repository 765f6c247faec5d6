namespace Brannet.Engine;

/// <summary>A rectangle or circle on the ground plan, between two heights.</summary>
/// <param name="Half">Half the width and depth; for a circle, both are its radius.</param>
/// <param name="Right">The unit vector along the width.</param>
public readonly record struct Volume(Vector2 Centre, Vector2 Half, Vector2 Right, float Bottom, float Top, bool IsRound)
{
    /// <summary>No part of the footprint lies farther than this from the centre along either axis.</summary>
    public float Reach => IsRound ? Half.X : Half.X + Half.Y;

    /// <summary>How far a spot lies outside the footprint (negative inside), and the shortest way out.</summary>
    public float Distance(Vector2 spot, out Vector2 outward)
    {
        if (IsRound)
        {
            outward = spot == Centre ? Right : Vector2.Normalize(spot - Centre);
            return Vector2.Distance(spot, Centre) - Half.X;
        }

        var local = ToLocal(spot - Centre);
        var beyond = Vector2.Abs(local) - Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var isInside = outside == Vector2.Zero;
        var way = !isInside ? Vector2.Normalize(outside) : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = Vector2.CopySign(way, local).TurnedBy(Right);
        return isInside ? Math.Max(beyond.X, beyond.Y) : outside.Length();
    }

    /// <summary>The footprint's corners, anticlockwise. A circle gives a polygon round it.</summary>
    public IEnumerable<Vector2> Outline()
    {
        var (centre, half, right, _, _, isRound) = this;
        var sides = half.X < 2 ? 8 : 16;
        var corners = isRound
            ? Enumerable.Range(0, sides).Select(i => Vectors.Polar(i * 360f / sides) / Vectors.Polar(180f / sides).X)
            : [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return corners.Select(corner => centre + (corner * half).TurnedBy(right));
    }

    /// <summary>How far along a ray it enters the volume; 0 for a ray that starts inside.</summary>
    public bool Meets(in Ray ray, float maxDistance, out float distance)
    {
        var (enter, leave) = (0f, maxDistance);
        var (from, along) = (ToLocal(ray.Origin.Flat() - Centre), ToLocal(ray.Direction.Flat()));
        var met = Between(Bottom, Top, ray.Origin.Y, ray.Direction.Y, ref enter, ref leave)
            && Between(-Half.X, Half.X, from.X, along.X, ref enter, ref leave)
            && Between(-Half.Y, Half.Y, from.Y, along.Y, ref enter, ref leave)
            && (!IsRound || WithinCircle(from, along, ref enter, ref leave));
        distance = enter;
        return met;
    }

    /// <summary>Narrows a stretch of a ray to where one coordinate lies between two bounds.</summary>
    private static bool Between(float low, float high, float from, float along, ref float enter, ref float leave)
    {
        if (along == 0)
        {
            return from >= low && from <= high;
        }

        var (a, b) = ((low - from) / along, (high - from) / along);
        enter = float.MaxNative(enter, float.MinNative(a, b));
        leave = float.MinNative(leave, float.MaxNative(a, b));
        return enter <= leave;
    }

    private bool WithinCircle(Vector2 from, Vector2 along, ref float enter, ref float leave)
    {
        var (speed, heading) = (along.Length(), along.Normalised());
        var miss = speed > 0 ? Math.Abs(heading.Cross(from)) : from.Length();
        if (miss > Half.X)
        {
            return false;
        }

        var chord = MathF.Sqrt((Half.X * Half.X) - (miss * miss));
        return Between(-chord, chord, Vector2.Dot(from, heading), speed, ref enter, ref leave);
    }

    private Vector2 ToLocal(Vector2 v) => v.TurnedBy(Right with { Y = -Right.Y });
}
