namespace Brannet.Content;

/// <summary>Shapes and steps that headwear shares. The origin is the sheep's crown, and the sheep looks along +z.</summary>
internal static class Millinery
{
    /// <summary>The least radius at which a hat hides the forelock.</summary>
    public const float Fit = 0.43f;

    /// <summary>A little under white, like the fleece, so that the sun leaves it its shading.</summary>
    public static readonly Colour Wool = new(0.95f, 0.95f, 0.95f);

    /// <summary>Pulls a hat that stands on the origin down over the forelock, and tips it back to clear the eyes.</summary>
    public static Mesh Worn(this Mesh hat, float rake, float back = 9) => hat.Turned(-back, 0, rake).At(0, -0.11f, 0);

    /// <summary>The upper half of an egg, open below.</summary>
    public static Mesh Dome(int sides, float radius, float height) =>
        Shape.Lathe(sides, (1, 0), (0.95f, 0.4f), (0.76f, 0.73f), (0.42f, 0.94f), (0, 1)).Scaled(radius, height, radius);

    /// <summary>A ball of 36 faces, between the kit's 20 and 80.</summary>
    public static Mesh Bead(float radius) => Shape.Lathe(6, (0, -1), (0.75f, -0.68f), (1.05f, 0), (0.75f, 0.68f), (0, 1)).Scaled(radius);

    /// <summary>An outline of (x, y) points that faces +z and rises to a point over the origin.</summary>
    public static Mesh Badge(float relief, params Vector2[] outline) =>
        new(outline.Select((point, i) => new Face(new(0, 0, relief), new(point, 0), new(outline[(i + 1) % outline.Length], 0))));

    public static Mesh Star(float radius, Colour colour) => Badge(radius * 0.3f, Shape.Star(radius)).Painted(colour).Shadowless();

    /// <summary>Grows up from the origin, flat towards +z.</summary>
    public static Mesh Feather(float length, float width) => Shape
        .Lathe(4, (0, 0), (width * 0.55f, length * 0.45f), (width * 0.6f, length * 0.78f), (0, length))
        .Turned(0, 45, 0).Scaled(1, 1, 0.4f).Bent(p => p with { X = p.X + (p.Y * p.Y * 0.18f / length) });

    /// <summary>Lumps of dyed wool, without the faces that they hide in each other.</summary>
    public static Mesh Fluff(params (Vector3 Centre, float Radius)[] lumps)
    {
        return Shape.Group(lumps.Select(Lump)).WithoutBuried(lumps, 0.92f).Painted(Wool).Dyed();

        static Mesh Lump((Vector3 Centre, float Radius) lump, int i) =>
            (lump.Radius < 0.22f ? Bead(lump.Radius) : Shape.Ball(lump.Radius)).Turned(i * 31, i * 47, 0).At(lump.Centre);
    }

    /// <summary>Which side of a lathed shape a face lies on, counted both ways from 0 at the front.</summary>
    public static int Side(this Face face, int sides) => (int)MathF.Round(MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau * sides);
}
