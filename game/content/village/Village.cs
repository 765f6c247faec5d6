namespace Brannet.Content;

/// <summary>The village in which everything takes place. What is costly about it is worked out once and shared by every scene.</summary>
internal static class Village
{
    /// <summary>From the fountain to the hedge, in units.</summary>
    public const float HalfSize = 50;

    /// <summary>How far the middle of a sheep stays from any wall.</summary>
    public const float Clearance = 0.75f;

    private const float HedgeLength = 12.75f, GroundPiece = 28;

    public static readonly Colour Sky = Colour.Hex(0xA9E2FA);

    public static readonly Volume[] Walls =
        [.. Standing().SelectMany(thing => thing.Components).OfType<Collider>().Select(wall => wall.Volume)];

    public static readonly NavMesh Walkable = NavMeshBaker.Bake(new(default, new(HalfSize), Vector2.UnitX, 0, 0, false), Walls, Clearance);

    private static readonly Growth[] Growths = [.. Greenery.Plant(Walls)];

    // In pieces, so that those out of view cost nothing.
    private static readonly Mesh[] GroundPieces =
        [.. Ground.Build().Faces.GroupBy(face => Vector2.Round(face.Centre.Flat() / GroundPiece)).Select(faces => new Mesh(faces))];

    public static SceneObject Build() => new SceneObject("Village", new WalkableGround(Walkable)).Holding(
    [
        new SceneObject("Ground", Collider.Box(ColliderKind.Scenery, 800, 1, 800)).At(0, -1),
        .. GroundPieces.Select(piece => Placing.Loose(piece, 0, 0)),
        .. Standing(),
        .. Growths.Select(growth => growth.Build()),
    ]);

    /// <summary>Spots all over the village, about <paramref name="spacing"/> apart, each with room to run round it.</summary>
    public static Vector2[] OpenSpots(float spacing, int seed)
    {
        const float room = 2.2f;
        var luck = new RandomSource(seed);
        var count = (int)(HalfSize * 2 / spacing);
        return [.. Enumerable.Range(0, count * count).SelectMany(i => Tries(new(i % count, i / count)).Where(IsOpen).Take(1))];

        IEnumerable<Vector2> Tries(Vector2 cell) => Enumerable.Range(0, 20)
            .Select(attempt => (cell - new Vector2((count - 1) / 2f) + (luck.Scatter().Flat() * (0.15f + (attempt * 0.015f)))) * spacing);

        static bool IsOpen(Vector2 spot) => Walls.All(wall => wall.Distance(spot, out _) > room) && Walkable.Nearest(spot).Spot == spot;
    }

    private static IEnumerable<SceneObject> Standing() => Districts.All().Concat(
        from side in Enumerable.Range(0, 4)
        from piece in Enumerable.Range(-4, 8)
        let spot = new Vector2((piece + 0.5f) * HedgeLength, HalfSize + 0.9f).TurnedBy(Vectors.Polar(side * 90))
        select Placing.Solid(Props.Hedge(HedgeLength), spot.X, spot.Y, side * -90));
}
