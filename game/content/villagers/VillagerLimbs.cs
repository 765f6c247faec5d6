/*
 * Lathes one arm and one leg downwards from their joints. VillagerModel hangs the same mesh on
 * both sides, so neither may be shaped for left or right.
 */
namespace Brannet.Content;

/// <summary>Arms and legs that hang from the origin and fit either side.</summary>
internal static class VillagerLimbs
{
    public const float LegLength = 0.55f;

    public static readonly Vector3 Hand = new(0, -0.64f, 0);

    public static Mesh Arm(Colour sleeve, Colour skin) => Shape.Group(
        Shape.Lathe(5, (0, -0.5f), (0.17f, -0.53f), (0.15f, 0), (0, 0.1f)).Painted(sleeve),
        Shape.Ball(0.18f, detail: 0).At(Hand).Painted(skin));

    /// <summary>
    /// The shoe reaches from -0.55 up to -0.33 and so hides the trousers' open end at -0.43.
    /// </summary>
    public static Mesh Leg(Colour trousers, Colour shoe) => Shape.Group(
        Shape.Lathe(5, (0.14f, 0.12f - LegLength), (0.19f, 0.08f)).Painted(trousers),
        Shape.Lathe(5, (0, 0), (0.2f, 0), (0.17f, 0.16f), (0, 0.22f)).Scaled(1, 1, 1.4f).At(0, -LegLength, 0.06f).Painted(shoe));
}
