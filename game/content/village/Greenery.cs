namespace Brannet.Content;

/// <summary>What grows by itself: flowers in the grass, and the woods that hide the end of the world. The same in every race.</summary>
internal static class Greenery
{
    /// <summary>How far the woods reach beyond the hedge, which is farther than any camera sees.</summary>
    private const float WoodDepth = 36, TreeSpacing = 5.4f;

    public static IEnumerable<Growth> Plant(IReadOnlyList<Volume> walls)
    {
        var luck = new RandomSource(seed: 7);
        return [.. Meadow(luck, walls), .. Woods(luck)];
    }

    private static IEnumerable<Growth> Meadow(RandomSource luck, IReadOnlyList<Volume> walls)
    {
        var (tuft, white) = (Plants.GrassTuft(), Plants.Flowers(Colour.White));
        Mesh[] kinds = [tuft, tuft, tuft, tuft, tuft, white, white, Plants.Flowers(Palette.Gold), Plants.Flowers(Paint.Pink)];
        var toadstool = Plants.Toadstool();
        foreach (var spot in Lattice(luck, Village.HalfSize - 2, spacing: 3.5f))
        {
            var room = walls.Min(wall => wall.Distance(spot, out _));
            if (room > 0.8f && Ground.IsMeadow(spot))
            {
                yield return new(room < 1.1f ? toadstool : luck.Pick(kinds), spot, luck.Range(0f, 360f), luck.Range(0.85f, 1.2f));
            }
        }
    }

    private static IEnumerable<Growth> Woods(RandomSource luck)
    {
        Colour[] greens = [Paint.Leaf, Paint.Leaf.Darker(0.14f), Colour.Hex(0x58B047), Colour.Hex(0x2E8B5B)];
        Mesh[] kinds = [.. greens.Select(Plants.WoodTree), .. greens.Select(Plants.WoodPine), Plants.WoodTree(Colour.Hex(0xE9A53A))];
        foreach (var spot in Lattice(luck, Village.HalfSize + WoodDepth, TreeSpacing))
        {
            // To the south the trees stand back, or they would hide a sheep at the hedge; and the camera sees less far that way.
            var beyond = Math.Max(Math.Abs(spot.X), Math.Max(spot.Y, -spot.Y - 3)) - Village.HalfSize;
            if (beyond > 3.2f && spot.Y > -Village.HalfSize - (WoodDepth * 0.7f))
            {
                yield return new(luck.Pick(kinds), spot, luck.Range(0f, 360f), luck.Range(0.9f, 1.25f));
            }
        }
    }

    private static IEnumerable<Vector2> Lattice(RandomSource luck, float reach, float spacing)
    {
        var steps = Enumerable.Range(-(int)(reach / spacing), ((int)(reach / spacing) * 2) + 1).ToList();
        return steps.SelectMany(_ => steps, (x, z) => (new Vector2(x, z) + (luck.Scatter().Flat() * 0.36f)) * spacing);
    }
}

internal readonly record struct Growth(Mesh Mesh, Vector2 Spot, float Turn, float Size)
{
    public SceneObject Build()
    {
        var plant = Placing.Loose(Mesh, Spot.X, Spot.Y, Turn);
        plant.LocalScale = new(Size);
        return plant;
    }
}
