namespace Brannet.Engine;

/// <summary>Space is left-handed: x right, y up, z away from the race camera.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    /// <summary>The unit vector; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.LengthSquared() > Negligible ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The unit vector; zero stays zero.</summary>
    public static Vector2 Normalised(this Vector2 v) => v.LengthSquared() > Negligible ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The spot on the ground under a point: (x, z).</summary>
    public static Vector2 Flat(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point over a spot on the ground.</summary>
    public static Vector3 AtHeight(this Vector2 spot, float y) => new(spot.X, y, spot.Y);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(this Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The unit vector that many degrees anticlockwise from +x.</summary>
    public static Vector2 Polar(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>Turned anticlockwise by the angle of the unit vector <paramref name="turn"/>.</summary>
    public static Vector2 TurnedBy(this Vector2 v, Vector2 turn) => new((v.X * turn.X) - (v.Y * turn.Y), (v.X * turn.Y) + (v.Y * turn.X));

    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        return from + (along * Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), Negligible), 0, 1));
    }
}
