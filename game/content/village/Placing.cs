namespace Brannet.Content;

/// <summary>Ways to stand a model in the village.</summary>
internal static class Placing
{
    /// <summary>The line of sight runs to the middle of the player's feet, so what overhangs counts as wider by a sheep.</summary>
    private const float SheepWidth = 1.2f, HeadRoom = 2;

    /// <summary>Can be run through.</summary>
    public static SceneObject Loose(Mesh mesh, float x, float z, float turn = 0) =>
        new SceneObject("Scenery", new MeshRenderer(mesh, Batching.Still)) { Layer = Layers.Environment }.At(x, 0, z).Turn(0, turn, 0);

    /// <summary>Must be run round.</summary>
    public static SceneObject Solid(Prop prop, float x, float z, float turn = 0) => Loose(prop.Mesh, x, z, turn).With(prop.NewWall());

    /// <summary>Must be run round, and fades while it hides the player, even in part.</summary>
    public static SceneObject Tall(Prop prop, float x, float z, float turn = 0)
    {
        var (min, max) = prop.Mesh.Bounds;
        var eaves = Collider.Box(ColliderKind.Scenery, max.X - min.X + SheepWidth, max.Y - HeadRoom, max.Z - min.Z);
        var building = new SceneObject("Building", new MeshRenderer(prop.Mesh, Batching.Fading), prop.NewWall())
        {
            Tag = Tags.SeeThrough,
            Layer = Layers.Environment,
        };
        return building.At(x, 0, z).Turn(0, turn, 0).Holding(Overhang(eaves));
    }

    /// <summary>No two trees are alike. Only the trunk is in the way, and only the crown fades.</summary>
    public static SceneObject Tree(Mesh crown, float x, float z)
    {
        var foliage = Collider.Cylinder(ColliderKind.Scenery, crown.Bounds.Max.X + (SheepWidth / 2), crown.Bounds.Max.Y - HeadRoom);
        var size = new RandSize { minPercent = 0.85f, maxPercent = 1.12f };
        var top = new SceneObject("Crown", new MeshRenderer(crown, Batching.Fading), new RandRotation { y = true }, size);
        return Solid(Props.Trunk, x, z).Holding(top.Holding(Overhang(foliage)));
    }

    /// <summary>A fence or a hedge from one spot to another.</summary>
    public static SceneObject Between(Func<float, Prop> ofLength, Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        return Solid(ofLength(along.Length()), middle.X, middle.Y, -float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }

    /// <summary>A model in rows, centred on a spot.</summary>
    public static IEnumerable<SceneObject> Planted(Mesh mesh, float x, float z, int columns, int rows, Vector2 spacing) =>
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        let spot = new Vector2(x, z) + ((new Vector2(column, row) - (new Vector2(columns - 1, rows - 1) / 2)) * spacing)
        select Loose(mesh, spot.X, spot.Y, Shaping.Noise(spot.AtHeight(0)) * 25);

    private static SceneObject Overhang(Collider collider) =>
        new SceneObject("Overhang", collider) { Tag = Tags.SeeThroughChild, Layer = Layers.Environment }.At(0, HeadRoom);
}

/// <summary>A model with the footprint that stops runners.</summary>
/// <param name="Depth">Null for a round footprint, whose width is its diameter.</param>
internal sealed record Prop(Mesh Mesh, float Width, float? Depth = null)
{
    public Collider NewWall() => Depth is { } depth
        ? Collider.Box(ColliderKind.Wall, Width, Mesh.Bounds.Max.Y, depth)
        : Collider.Cylinder(ColliderKind.Wall, Width / 2, Mesh.Bounds.Max.Y);
}
