/*
 * Describes each kind of villager as a VillagerModel made of meshes, with no behaviour of its own.
 * A factory stacks lathed bands into a body about the hip joint, has VillagerHead.Of join head and
 * headwear, and takes limbs from VillagerLimbs. Kinds runs the factories once, and
 * VillagerModel.Build later hangs the meshes on new scene objects. Bands that meet in a Trunk
 * repeat the same ring, so both ends must be changed together.
 */
using static Brannet.Content.VillagerPaint;

namespace Brannet.Content;

/// <summary>The people of the village, each with an outline and a leading colour of their own.</summary>
internal static class Villagers
{
    /// <summary>
    /// Filled when the class is first initialised, so the meshes are made once and serve every
    /// villager of that kind.
    /// </summary>
    public static readonly IReadOnlyList<VillagerModel> Kinds = [Farmer(), Baker(), Granny(), Constable(), Child(), Mayor()];

    /// <summary>
    /// The bib is the front of the middle band, painted like the trousers. At the buttons' height
    /// the trunk's radius is about 0.486, which puts the middle of a flat side at 0.45, just behind
    /// their z of 0.46.
    /// </summary>
    private static VillagerModel Farmer() => new()
    {
        Name = "Farmer",
        Head = VillagerHead.Of(Ruddy, Ginger, VillagerHats.StrawHat()),
        Body = Shape.Group(
            Trunk((0, -0.12f), (0.44f, -0.06f), (0.53f, 0.28f)).Painted(Azure),
            Trunk((0.53f, 0.28f), (0.47f, 0.62f)).Painted(face => LooksAhead(face, 20) ? Azure : Scarlet),
            Trunk((0.47f, 0.62f), (0.2f, 0.9f)).Painted(Scarlet),
            Button(0.11f, 0.53f, 0.46f).Paired()),
        Arm = VillagerLimbs.Arm(Scarlet, Ruddy),
        Leg = VillagerLimbs.Leg(Azure, Leather),
    };

    /// <summary>
    /// The apron is paint on the trunk: wide below (60 degrees), a narrow bib above (20). The arms
    /// move out to 0.58 because the body is about 0.55 wide at that height and would swallow the
    /// default 0.4.
    /// </summary>
    private static VillagerModel Baker() => new()
    {
        Name = "Baker",
        Head = VillagerHead.Of(Brown, Raven, VillagerHats.Toque(), VillagerHead.Moustache(Raven)),
        Body = Shape.Group(
            Trunk((0, -0.2f), (0.58f, -0.12f), (0.76f, 0.22f)).Painted(face => LooksAhead(face, 60) ? Linen : Orange),
            Trunk((0.76f, 0.22f), (0.66f, 0.58f)).Painted(face => LooksAhead(face, 20) ? Linen : Orange),
            Trunk((0.66f, 0.58f), (0.34f, 0.82f)).Painted(Orange),
            Trunk((0.44f, 0.74f), (0.24f, 0.94f)).Painted(Scarlet).Shadowless()),
        Arm = VillagerLimbs.Arm(Orange, Brown),
        ArmJoint = new(0.58f, 0.66f, 0),
        Leg = VillagerLimbs.Leg(Navy, Leather),
    };

    /// <summary>
    /// The purple shawl starts at radius 0.52, where the skirt beneath has narrowed to about 0.45,
    /// so it overhangs.
    /// </summary>
    private static VillagerModel Granny() => new()
    {
        Name = "Granny",
        Head = VillagerHead.Of(Fair, Lilac, VillagerHats.Bun(Lilac, Rose), VillagerHead.Fringe(Lilac), VillagerHead.Spectacles(Purple)),
        Body = Shape.Group(
            Shape.Lathe(10, (0, -0.2f), (0.88f, -0.3f), (0.82f, -0.16f)).Painted(Linen),
            Shape.Lathe(10, (0.82f, -0.16f), (0.66f, 0.2f), (0.34f, 0.48f)).Painted(Rose),
            Trunk((0.52f, 0.38f), (0.44f, 0.7f), (0.2f, 0.9f)).Painted(Purple)),
        Arm = VillagerLimbs.Arm(Rose, Fair),
        ArmJoint = new(0.43f, 0.72f, 0),
        Leg = VillagerLimbs.Leg(Linen, Purple),
        Size = 0.96f,
    };

    /// <summary>
    /// Linen in place of the skin colour gives the arms gloves, as for the Mayor.
    /// </summary>
    private static VillagerModel Constable() => new()
    {
        Name = "Constable",
        Head = VillagerHead.Of(DeepBrown, Raven, VillagerHats.Helmet()),
        Body = Shape.Group(
            Trunk((0, -0.05f), (0.56f, -0.1f), (0.5f, 0.14f)).Painted(Cobalt),
            Trunk((0.5f, 0.14f), (0.51f, 0.28f)).Painted(Linen),
            Trunk((0.51f, 0.28f), (0.53f, 0.7f), (0.2f, 0.9f)).Painted(Cobalt),
            Button(0, 0.42f, 0.49f),
            Button(0, 0.6f, 0.5f)),
        Arm = VillagerLimbs.Arm(Cobalt, Linen),
        ArmJoint = new(0.47f, 0.68f, 0),
        Leg = VillagerLimbs.Leg(Navy, Palette.Ink),
    };

    private static VillagerModel Child() => new()
    {
        Name = "Child",
        Head = VillagerHead.Of(Tan, Auburn, VillagerHats.Pigtails(Auburn, Azure), VillagerHead.Fringe(Auburn)),
        Body = Trunk((0, 0), (0.64f, -0.06f), (0.4f, 0.66f), (0.2f, 0.9f)).Painted(Azure),
        Arm = VillagerLimbs.Arm(Azure, Tan),
        Leg = VillagerLimbs.Leg(Linen, Scarlet),
        Carried = Balloon(),
        Size = 0.84f,
    };

    /// <summary>
    /// The sash is tilted before it is raised, so that it turns about its own centre. Its radius of
    /// 0.67 clears the coat's widest ring, 0.62.
    /// </summary>
    private static VillagerModel Mayor() => new()
    {
        Name = "Mayor",
        Head = VillagerHead.Of(Ruddy, Linen, VillagerHats.TopHat(), VillagerHead.Moustache(Linen)),
        Body = Shape.Group(
            Trunk((0, -0.16f), (0.5f, -0.08f), (0.62f, 0.28f), (0.52f, 0.64f), (0.2f, 0.9f)).Painted(Purple),
            Sash().Turned(0, 0, 35).At(0, 0.34f, 0)),
        Arm = VillagerLimbs.Arm(Purple, Linen),
        ArmJoint = new(0.48f, 0.68f, 0),
        Leg = VillagerLimbs.Leg(Navy, Palette.Ink),
    };

    private static Mesh Trunk(params (float Radius, float Y)[] profile) => Shape.Lathe(8, profile);

    /// <summary>
    /// Compares the forward part of the face's level direction with the cosine of the angle, so the
    /// slope of the side does not count. Trunk's eight sides stand 45 degrees apart: 20 degrees
    /// either way can catch one column at most, 60 catches two or three.
    /// </summary>
    private static bool LooksAhead(Face face, float withinDegrees) => face.Normal.Flat().Normalised().Y > Vectors.Polar(withinDegrees).X;

    private static Mesh Button(float x, float y, float z) =>
        Shape.Lathe(5, (0.07f, 0), (0, 0.04f)).Turned(90, 0, 0).At(x, y, z).Painted(Palette.Gold).Shadowless();

    private static Mesh Sash() => Shape.Group(
            Trunk((0.67f, -0.14f), (0.67f, 0)).Painted(Scarlet),
            Trunk((0.67f, 0), (0.64f, 0.16f)).Painted(Palette.Gold))
        .Shadowless();

    /// <summary>
    /// The string runs to 2.05, into the balloon that starts at 2, and both lean as one.
    /// </summary>
    private static Mesh Balloon() => Shape.Group(
            Shape.Lathe(3, (0.03f, 0), (0.03f, 2.05f)).Painted(Linen).Shadowless(),
            Shape.Lathe(8, (0, 2), (0.44f, 2.4f), (0.54f, 2.76f), (0.36f, 3.08f), (0, 3.18f)).Painted(Scarlet))
        .Turned(-12, 0, -8);
}
