namespace Brannet.Engine;

/// <summary>The one light of every scene: a warm sun and a cool sky. Level ground gets exactly its own colour.</summary>
public static class Daylight
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 0.76f, -0.42f));

    /// <summary>The blue that a shadow lays over the ground.</summary>
    public static readonly Colour Shadow = new(0.08f, 0.14f, 0.55f, 0.29f);

    private static readonly Vector4 Sun = new(0.48f, 0.43f, 0.27f, 0);
    private static readonly Vector4 Sky = new(0.605f, 0.645f, 0.78f, 1);
    private static readonly Vector4 Bounce = new(0.75f, 0.73f, 0.76f, 1);

    /// <summary>Lets the sun reach a little past the edge of its half, which softens round things.</summary>
    private const float Wrap = 0.35f;

    /// <summary>What the corners of a face are multiplied by.</summary>
    public static Vector4 On(Vector3 normal, Finish finish, Vector4 dye)
    {
        var light = (finish & Finish.Glowing) != 0
            ? Vector4.One
            : Vector4.Lerp(Bounce, Sky, (normal.Y + 1) / 2) + (Sun * Math.Max(Vector3.Dot(normal, ToSun) + Wrap, 0) / (1 + Wrap));
        return (finish & Finish.Dyed) != 0 ? light * dye : light;
    }

    /// <summary>Where a point's shadow falls on a level surface at that height.</summary>
    public static Vector3 ShadowOf(Vector3 point, float height) =>
        (point - (ToSun * (Math.Max(point.Y, 0) / ToSun.Y))) with { Y = height };
}
