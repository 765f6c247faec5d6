namespace Brannet.Content;

/// <summary>Parts that cost few triangles. The flat ones face −z and are meant to be laid on something solid.</summary>
internal static class Joinery
{
    /// <summary>Enough to keep two layers apart in the depth buffer.</summary>
    private const float LayerGap = 0.025f;

    /// <summary>A convex face whose corners run clockwise.</summary>
    public static Mesh Facet(params Vector3[] corners) =>
        new(Enumerable.Range(1, corners.Length - 2).Select(i => new Face(corners[0], corners[i], corners[i + 1])));

    public static Mesh Panel(Colour colour, params Vector2[] outline) =>
        Shape.Patch(outline).Turned(-90, 0, 0).Painted(colour).Shadowless();

    /// <summary>Stands on the origin.</summary>
    public static Mesh Panel(float width, float height, Colour colour) => Batten(new(0, 0), new(0, height), width, colour);

    public static Mesh Batten(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var side = (to - from).Normalised().TurnedBy(Vector2.UnitY) * width / 2;
        return Panel(colour, from - side, to - side, to + side, from + side);
    }

    /// <summary>Centred on the origin.</summary>
    public static Mesh Roundel(float radius, int sides, Colour colour) => Panel(colour, Shape.Circle(radius, sides));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Arch(float width, float height, Colour colour)
    {
        var radius = width / 2;
        var curve = Enumerable.Range(0, 5).Select(i => (Vectors.Polar(i * 45) * radius) + new Vector2(0, height - radius));
        return Panel(colour, [new(-radius, 0), new(radius, 0), .. curve]);
    }

    /// <summary>Each a little in front of the one before.</summary>
    public static Mesh Layers(params Mesh[] layers) => Shape.Group(layers.Select((layer, i) => layer.At(0, 0, -LayerGap * (i + 1))));

    /// <summary>A box without an underside. Stands on the origin.</summary>
    public static Mesh Board(float width, float height, float depth, Colour colour) =>
        Shape.Box(width, height, depth).Hiding(-Vector3.UnitY).Painted(colour);

    /// <summary>A tube with open ends.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 4) =>
        Shape.Tube(sides, (from, radius), (to, radius)).Hiding(to - from).Hiding(from - to).Painted(colour);

    /// <summary>A cone without an underside. Stands on the origin.</summary>
    public static Mesh Peak(float radius, float height, int sides, Colour colour) =>
        Shape.Lathe(sides, (radius, 0), (0, height)).Painted(colour);

    /// <summary>The cheapest thing that passes for a ball. Centred on the origin.</summary>
    public static Mesh Bead(float radius, Colour colour, int sides = 4) =>
        Shape.Lathe(sides, (0, -radius * 0.85f), (radius, 0), (0, radius * 0.85f)).Painted(colour).Shadowless();

    /// <summary>Drops the faces that look straight that way.</summary>
    public static Mesh Hiding(this Mesh mesh, Vector3 direction) =>
        mesh.Without(face => Vector3.Dot(face.Normal, direction.Normalised()) > 0.99f);

    public static Mesh TwoSided(this Mesh mesh) => mesh.And(mesh.InsideOut());

    public static Mesh Topped(this Mesh mesh, Colour colour) => mesh.Painted(face => face.Normal.Y > 0.5f ? colour : face.AtA);

    /// <summary>Darkens every other side of something that was spun with that many.</summary>
    public static Mesh Ribbed(this Mesh mesh, int sides, float amount) => mesh.Painted(face =>
    {
        var side = (int)MathF.Round(MathF.Atan2(face.Centre.X, -face.Centre.Z) / MathF.Tau * sides);
        return face.AtA.Darker(side % 2 == 0 ? 0 : amount);
    });

    /// <summary>Blends from one colour at the mesh's foot to another at its top.</summary>
    public static Mesh Graded(this Mesh mesh, Colour foot, Colour top)
    {
        var (min, max) = mesh.Bounds;
        return new(mesh.Faces.Select(face => face with { AtA = Blend(face.A), AtB = Blend(face.B), AtC = Blend(face.C) }));

        Colour Blend(Vector3 point) => foot.Towards(top, (point.Y - min.Y) / (max.Y - min.Y));
    }
}
