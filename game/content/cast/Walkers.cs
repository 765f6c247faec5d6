/*
 * Makes a template for each kind of villager. Build puts a Follower, a NavAgent and a collider on
 * one object, and hangs the avatar and the exclamation mark, with its burst of stars, beneath it.
 * Agent and collider share Radius, and agent and follower share StrollSpeed, so change those
 * values here.
 */
namespace Brannet.Content;

/// <summary>The villagers as walkers.</summary>
internal static class Walkers
{
    /// <summary>Units a second, which is what their legs are animated for.</summary>
    public const float StrollSpeed = 1.6f;

    private const float Radius = 0.45f;

    /// <summary>Faces +z: ink, then white, then the scarer's team colour.</summary>
    public static readonly Mesh Exclamation = Shape.Group(
            Mark(0.2f).Painted(Palette.Ink),
            Mark(0.11f).At(0, 0, 0.04f),
            Mark(0).At(0, 0, 0.08f).Dyed())
        .Glowing().Shadowless();

    /// <summary>
    /// Each template keeps its own kind and builds a new walker at every call.
    /// </summary>
    public static Template[] Templates() => [.. Villagers.Kinds.Select(kind => (Template)(() => Build(kind)))];

    public static NavAgent NewAgent() => new() { Radius = Radius, TurnRate = 220, Speed = StrollSpeed };

    private static SceneObject Build(VillagerModel kind)
    {
        var avatar = kind.Build();
        var mark = new SceneObject("Exclamation", new MeshRenderer(Exclamation), new LookAtCamera(), new PopIn { From = 0 });
        var walker = new Follower { avatar = avatar, exclamation = mark, walkSpeed = StrollSpeed };
        return new SceneObject(kind.Name, walker, NewAgent(), Collider.Cylinder(ColliderKind.Figure, Radius, 1.6f)) { Tag = Tags.Walker }
            .Holding(avatar, mark.At(0, 4.6f).Holding(Effects.Fright().At(0, -1.2f)));
    }

    /// <summary>
    /// A larger margin grows the whole mark, so the layer behind shows as a rim: the foot's
    /// half-width is 0.37 for ink, 0.28 for white and 0.17 for the colour.
    /// </summary>
    private static Mesh Mark(float margin)
    {
        var (top, foot) = (0.34f + margin, 0.17f + margin);
        Vector2[] bar = [new(-foot, 0.68f - margin), new(foot, 0.68f - margin), new(top, 1.75f), new(top * 0.55f, 1.92f + margin)];
        // The last two points mirror the bar's upper right corners and close the outline.
        return Shape.Patch([.. bar, bar[3] with { X = -bar[3].X }, new(-top, 1.75f)])
            .And(Shape.Disc(0.25f + margin, sides: 8).At(0, 0, 0.2f))
            .Turned(-90, 180, 0);
    }
}
