namespace Brannet.Content;

/// <summary>The round head that all villagers share. Its features and whatever it wears are made about its centre.</summary>
internal static class VillagerHead
{
    /// <summary>From the neck.</summary>
    public static readonly Vector3 Centre = new(0, 0.42f, 0.03f);

    private const float Radius = 0.52f;

    /// <summary>Degrees by which the face is lifted towards the race camera.</summary>
    private const float ChinUp = 17;

    private static readonly Vector2 Eye = new(0.19f, 0.07f);
    private static readonly Colour Pupil = Colour.Hex(0x15162B), Throat = Colour.Hex(0x5E1028), Blush = Colour.Hex(0xFF5C74);

    /// <summary>Wide eyes and an open mouth that cover the calm ones. Shrunk, they hide inside the head.</summary>
    public static readonly Mesh Scream = Shape.Group(
            OnFace(Oval(0.14f, 0.16f, 7), Eye, layer: 2).Painted(Colour.White).Paired(),
            OnFace(Oval(0.055f, 0.06f, 5), Eye, layer: 3.5f).Painted(Pupil).Paired(),
            OnFace(Shape.Disc(0.18f, 8).Scaled(1, 1, 0.9f), new(0, -0.26f), layer: 2).Painted(Throat),
            OnFace(Oval(0.1f, 0.05f, 5), new(0, -0.35f), layer: 3).Painted(Blush))
        .Turned(-ChinUp, 0, 0).Glowing().Shadowless();

    /// <summary>A whole head, about the neck.</summary>
    public static Mesh Of(Colour skin, Colour hair, params Mesh[] worn) =>
        Skull(skin, hair).And(Features(skin)).And(worn).Turned(-ChinUp, 0, 0).At(Centre);

    public static Mesh Moustache(Colour hair) =>
        Shape.Tube(3, (new(0, -0.1f, 0.53f), 0), (new(0.17f, -0.13f, 0.52f), 0.1f), (new(0.38f, -0.05f, 0.44f), 0))
            .Paired().Painted(hair).Shadowless();

    public static Mesh Spectacles(Colour rim) =>
        OnFace(Shape.Disc(0.185f, 7, inner: 0.135f), Eye, layer: 1.5f).Paired().Painted(rim).Shadowless();

    /// <summary>Hair parted in the middle and swept to the temples.</summary>
    public static Mesh Fringe(Colour hair) =>
        OnFace(Shape.Disc(0.24f, 6).Scaled(1, 1, 0.4f).Turned(0, -24, 0), new(0.23f, 0.27f), layer: 2)
            .Paired().Painted(hair).Shadowless();

    /// <summary>Two half balls, tipped back so that the hairline runs from the brow to the nape.</summary>
    private static Mesh Skull(Colour skin, Colour hair) => Shape.Group(
            Shape.Lathe(10, (0, -Radius), (0.3f, -0.425f), (0.47f, -0.22f), (Radius, 0.04f)).Painted(skin),
            Shape.Lathe(10, (Radius, 0.04f), (0.58f, 0.08f), (0.42f, 0.42f), (0, 0.58f)).Painted(hair))
        .Turned(-32, 0, 0);

    private static Mesh Features(Colour skin) => Shape.Group(
            OnFace(Oval(0.068f, 0.1f, 6), Eye, layer: 0.5f).Painted(Pupil).Paired(),
            OnFace(Oval(0.03f, 0.034f, 4), Eye + new Vector2(0.015f, 0.035f), layer: 1.2f).Paired().Glowing(),
            OnFace(Oval(0.08f, 0.06f, 6), new(0.32f, -0.12f), layer: 0).Painted(skin.Towards(Blush, 0.5f)).Paired(),
            OnFace(Smile(), new(0, -0.2f), layer: 0.5f).Painted(Throat),
            Shape.Cone(0.1f, 0.13f, 5).Grounded().Turned(90, 0, 0).At(0, -0.05f, 0.49f).Painted(skin.Towards(Blush, 0.25f)))
        .Shadowless();

    private static Mesh Smile() =>
        Shape.Patch(new(-0.14f, 0.02f), new(-0.07f, -0.08f), new(0.07f, -0.08f), new(0.14f, 0.02f), new(0, -0.01f));

    private static Mesh Oval(float halfWidth, float halfHeight, int sides) =>
        Shape.Patch(Shape.Circle(1, sides)).Scaled(halfWidth, 1, halfHeight);

    /// <summary>Wraps a flat shape onto the face, over those of lower layers.</summary>
    private static Mesh OnFace(Mesh flat, Vector2 spot, float layer) => flat.Bent(point =>
    {
        var place = spot + new Vector2(-point.X, point.Z);
        return new Vector3(place, MathF.Sqrt((Radius * Radius) - place.LengthSquared())) * (1.01f + (0.025f * layer));
    });
}
