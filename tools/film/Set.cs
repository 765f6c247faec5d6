using static Brannet.Content.Placing;

namespace Brannet.Film;

/// <summary>What the clips are filmed on: a plain meadow, since every detail costs bytes in every frame.</summary>
internal static class Set
{
    public static SceneObject Meadow(params SceneObject[] scenery) => new SceneObject("Meadow").Holding(
    [
        Loose(Shape.Disc(380).Painted(Paint.Grass).Shadowless(), 0, 0),
        .. Enumerable.Range(-4, 12).Select(i => Loose(Hill(i), i * 62, 170 + (i % 2 * 25))),
        .. scenery,
    ]);

    public static SceneObject Tree(Mesh crown, float x, float z) => Loose(Props.Trunk.Mesh.And(crown), x, z);

    public static SceneObject Camera(float height, float back, float pitch) =>
        new SceneObject("Camera", new Camera { FieldOfView = 30, Background = Village.Sky }).At(0, height, -back).Turn(pitch, 0, 0);

    /// <summary>A sheep on a stand, which is what the director moves and turns.</summary>
    public static SceneObject Actor(out Animator animator, out AvatarCustomiser dresser)
    {
        var sheep = Sheep.Build("Sheep", SheepModel.Near);
        (animator, dresser) = (sheep.Get<Animator>(), sheep.Get<AvatarCustomiser>());
        return new SceneObject("Stand").Holding(sheep);
    }

    private static Mesh Hill(int number) => Shape.Ball(60, detail: 2).Scaled(1, 0.15f + (number % 3 * 0.035f), 0.4f)
        .Painted(Paint.DarkGrass.Towards(Village.Sky, number % 2 == 0 ? 0.2f : 0.42f)).Glowing().Shadowless();
}

/// <summary>Runs a clip's action: something in every frame, and cues at set times. All times are seconds into the clip.</summary>
internal sealed class Director(Action<float> everyFrame, params (float At, Action Do)[] cues) : Component
{
    private float before = -1;

    protected override void OnFrame()
    {
        var now = (float)Time.Real;
        foreach (var cue in cues.Where(cue => cue.At > before && cue.At <= now))
        {
            cue.Do();
        }

        everyFrame(before = now);
    }
}
