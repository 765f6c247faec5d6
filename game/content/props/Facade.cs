using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

/// <summary>Walls and what is set in them. Everything for a wall faces −z and stands on the origin.</summary>
internal static class Facade
{
    private const float Beam = 0.26f, PlinthHeight = 0.5f;

    private static readonly Colour DeepGlass = Colour.Hex(0x3A73B8), BrightGlass = Colour.Hex(0xB4E9FF);

    /// <summary>Four walls with gables towards ±x.</summary>
    /// <param name="profile">Half a gable from the eaves to the ridge: how far out, and how high.</param>
    public static Mesh Shell(float length, Colour colour, params Vector2[] profile)
    {
        Vector2[] half = [profile[0] with { Y = 0 }, .. profile];
        return Shape.Slab(length, [.. half, .. half.SkipLast(1).Reverse().Select(point => point with { X = -point.X })])
            .Without(face => Math.Abs(face.Normal.Y) > 0.1f).Turned(0, 90, 0).Painted(colour);
    }

    public static Mesh OnFront(this Mesh mesh, float depth) => mesh.At(0, 0, -depth / 2);

    public static Mesh OnFrontAndBack(this Mesh mesh, float depth) => mesh.OnFront(depth).Around(2);

    public static Mesh OnSides(this Mesh mesh, float width) => mesh.OnFrontAndBack(width).Turned(0, 90, 0);

    /// <summary>Widens a building towards its top, as in a picture book. Walls stay flat, so what lies on them stays on them.</summary>
    public static Mesh Splayed(this Mesh mesh) => mesh.Bent(p => (p.Flat() * (1 + (p.Y * 0.011f))).AtHeight(p.Y));

    public static Mesh Plinth(float width) => Panel(width + 0.05f, PlinthHeight, Slate).At(0, 0, -0.04f);

    /// <summary>Corner posts, and a beam along the top.</summary>
    public static Mesh Frame(float width, float height, Colour colour) => Shape.Group(
            Panel(Beam, height, colour).At(((width - Beam) / 2) + 0.02f, 0, 0).Paired(),
            Panel(width, Beam, colour).At(0, height - Beam, 0))
        .At(0, 0, -0.024f);

    /// <summary>A timber and its mirror image.</summary>
    public static Mesh Braces(Vector2 from, Vector2 to) => Batten(from, to, Beam * 0.8f, Timber).Paired().At(0, 0, -0.024f);

    public static Mesh Pane(float width, float height) => Layers(
        Panel(width + 0.22f, height + 0.22f, Timber).At(0, -0.11f, 0),
        Panel(width, height, DeepGlass).Graded(BrightGlass, DeepGlass).Glowing(),
        Panel(0.1f, height, Whitewash).And(Panel(width, 0.1f, Whitewash).At(0, (height / 2) - 0.05f, 0)));

    public static Mesh Window(Colour shutters) =>
        Pane(0.8f, 0.95f).And(Panel(0.38f, 1.12f, shutters).At(0.19f, 0, 0).Turned(0, 18, -2).At(0.5f, -0.08f, -0.04f).Paired());

    public static Mesh FlowerWindow(Colour shutters, Colour petals) => Shape.Group(
            Window(shutters),
            Board(1.2f, 0.3f, 0.4f, Plank).Hiding(Vector3.UnitZ).Topped(Paint.Leaf).At(0, -0.38f, -0.2f),
            Peak(0.24f, 0.26f, 3, petals).InRow(3, new(0.39f, 0, 0)).At(0, -0.07f, -0.26f))
        .Shadowless();

    public static Mesh Porthole(float radius) =>
        Layers(Roundel(radius + 0.13f, 6, Timber), Roundel(radius, 6, DeepGlass).Graded(BrightGlass, DeepGlass).Glowing());

    public static Mesh Door(float width, Colour colour) => Layers(
            Arch(width + 0.36f, 2.68f, Timber),
            Arch(width, 2.5f, colour),
            Roundel(0.13f, 4, Lemon).At((width / 2) - 0.25f, 1.1f, 0).And(Roundel(0.3f, 4, BrightGlass).Turned(0, 0, 45).At(0, 1.85f, 0)))
        .At(0, 0, -0.03f).And(Board(width + 0.5f, 0.18f, 0.5f, Paint.Stone).Hiding(Vector3.UnitZ).At(0, 0, -0.25f).Shadowless());

    /// <summary>A few stones that show through the plaster.</summary>
    public static Mesh Stones(Colour colour) => Layers(Panel(0.55f, 0.26f, colour).InRow(2, new(0.3f, 0.33f, 0)));
}
