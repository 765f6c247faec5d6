namespace Brannet.Content;

/// <summary>The parts of a sheep, each about its own joint. It looks along +z and stands two units tall.</summary>
/// <param name="detail">1 for close-ups, 0 for the race.</param>
internal sealed class SheepModel(int detail)
{
    public static readonly Vector3 BodyJoint = new(0, 1.02f, -0.15f);
    public static readonly Vector3 HeadJoint = new(0, 1.3f, 0.55f);
    public static readonly Vector3 TailJoint = new(0, 1.2f, -1.02f);

    /// <summary>Front left, front right, hind left, hind right.</summary>
    public static readonly Vector3[] LegJoints =
        [new(-0.34f, 0.72f, 0.33f), new(0.34f, 0.72f, 0.33f), new(-0.36f, 0.72f, -0.6f), new(0.36f, 0.72f, -0.6f)];

    /// <summary>From the head's joint: where headwear sits, where the eyes blink and where the right ear is hung.</summary>
    public static readonly Vector3 Crown = new(0, 0.66f, 0.27f), EyeJoint = new(0, 0.33f, 0.6f), EarJoint = new(0.36f, 0.38f, 0.18f);

    /// <summary>A little under white, so that the sun cannot burn the shading out of white wool.</summary>
    private static readonly Colour Fleece = new(0.96f, 0.96f, 0.96f);
    private static readonly Colour Muzzle = new(1.22f, 1.18f, 1.18f), Hoof = new(0.55f, 0.52f, 0.58f), Pupil = Colour.Hex(0x15162B);

    public static SheepModel Near => field ??= new(detail: 1);

    public static SheepModel Far => field ??= new(detail: 0);

    public Mesh Body { get; } =
        Cloud(new(0.56f, 0.42f, 0.68f), lumps: detail > 0 ? 22 : 13, detail > 0 ? 0.37f : 0.44f).Shaded(-0.7f, 0.3f, 0.18f);

    public Mesh Tail { get; } = Shape.Ball(0.24f, detail).At(0, 0.04f, -0.12f).Painted(Fleece).Dyed();

    public Mesh Forelock { get; } = Shape.Group(
            Shape.Ball(0.2f, detail).At(0, -0.03f, 0.16f),
            Shape.Ball(0.19f, detail).At(0.19f, -0.06f, -0.02f).Paired(),
            Shape.Ball(0.21f, detail).At(0, -0.05f, -0.17f))
        .Scaled(1, 0.8f, 1).At(Crown).Painted(Fleece).Dyed().Shadowless();

    public Mesh Head { get; } = Shape.Group(
        Shape.Ball(0.44f, detail + 1).Scaled(1, 0.98f, 1).At(0, 0.22f, 0.3f).Dyed(),
        Shape.Ball(0.33f, detail + 1).Scaled(1.08f, 0.8f, 1).At(0, -0.01f, 0.6f).Painted(Muzzle).Dyed(),
        Shape.Ball(0.1f, detail).Scaled(1.15f, 0.68f, 0.6f).At(0, 0.1f, 0.89f).Painted(Paint.Pink).Shadowless(),
        detail > 0 ? Smile() : Shape.Group());

    public Mesh Eyes { get; } = Shape.Group(
            Shape.Ball(0.17f, detail * 2).Scaled(1, 1.15f, 0.8f).Painted(new Colour(0.98f, 0.98f, 1)),
            Shape.Ball(0.095f, detail * 2).Scaled(1, 1.15f, 0.55f).At(-0.03f, 0.015f, 0.1f).Painted(Pupil),
            detail > 0 ? Shape.Ball(0.027f).At(-0.005f, 0.065f, 0.14f) : Shape.Group())
        .Turned(-10, 20, 0).At(0.195f, 0, 0).Paired().Glowing().Shadowless();

    public Mesh RightEar { get; } = Shape.Group(
            Shape.Ball(0.29f, detail).Scaled(1, 0.52f, 0.32f).Dyed(),
            Shape.Ball(0.18f, detail).Scaled(1, 0.46f, 0.25f).At(0.02f, 0, 0.062f).Painted(Paint.Pink).Shadowless())
        .At(0.24f, 0, 0).Turned(-25, 0, -16);

    public Mesh LeftEar => field ??= RightEar.Mirrored();

    public Mesh Leg { get; } = Shape.Group(
        Shape.Lathe(4 + (detail * 4), (0.115f, -0.58f), (0.16f, 0)).Dyed(),
        Shape.Lathe(4 + (detail * 4), (0, -0.72f), (0.17f, -0.72f), (0.14f, -0.56f), (0, -0.54f)).Painted(Hoof).Dyed());

    /// <summary>The whole sheep at rest, as one mesh for pictures.</summary>
    public Mesh Standing(Colour wool, Colour skin) => Shape.Group(
        Shape.Group(Body.At(BodyJoint), Tail.At(TailJoint), Forelock.At(HeadJoint)).DyedWith(wool),
        Head.And(Eyes.At(EyeJoint), RightEar.At(EarJoint).Paired()).At(HeadJoint).And(LegJoints.Select(Leg.At)).DyedWith(skin));

    private static Mesh Smile() =>
        Shape.Tube(4, [.. Figure.Arc(1, -110, -70).Select(arc => (OnMuzzle(arc), 0.014f))]).Painted(Pupil).Shadowless();

    private static Vector3 OnMuzzle(Vector2 arc) => new(arc.X * 0.42f, -0.07f + ((arc.Y + 1) * 0.9f), 0.92f - (arc.X * arc.X * 0.22f));

    /// <summary>Lumps spread over an egg by the golden angle, without the faces that they hide in each other.</summary>
    private static Mesh Cloud(Vector3 egg, int lumps, float lumpRadius)
    {
        var balls = Enumerable.Range(0, lumps).Select(i =>
        {
            var y = 1 - ((i + 0.5f) * 2 / lumps);
            var centre = (Vectors.Polar(i * 137.5f) * MathF.Sqrt(1 - (y * y))).AtHeight(y) * egg;
            return (Centre: centre, Radius: lumpRadius * (1 + (0.14f * Shaping.Noise(centre))));
        }).Append((Centre: Vector3.Zero, Radius: egg.X * 1.15f)).ToList();

        return Shape.Group(balls.Select((ball, i) => Shape.Ball(ball.Radius).Turned(i * 31, i * 47, 0).At(ball.Centre)))
            .WithoutBuried(balls, 0.9f)
            .Painted(Fleece).Dyed();
    }
}
