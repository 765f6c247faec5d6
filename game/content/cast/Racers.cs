namespace Brannet.Content;

/// <summary>The runners, and the values that decide how hard they are to beat.</summary>
internal static class Racers
{
    /// <summary>Units a second. The computer knows where every walker is, so the player gets the better legs.</summary>
    private const float PlayerSpeed = 10, RivalSpeed = 8.1f;
    private const float Reach = 1.55f, SheepSize = 1.15f;

    /// <summary>Wide enough a turn to leave a walker and come at it again, if it was too new to be claimed the first time.</summary>
    private const float RivalTurnRate = 330;

    private static readonly Mesh Ring = Shape.Disc(1.8f, 20, inner: 1.1f).Dyed().Glowing().Shadowless();

    private static readonly Mesh PlayerRing = Shape.Group(
            Shape.Disc(1.86f, 28, inner: 1.38f).And(Arrow(0.78f)).Painted(Colour.White),
            Shape.Disc(1.76f, 28, inner: 1.48f).And(Arrow(0.55f)).Painted(Colour.Hex(0xFFA81F)).At(0, 0.02f, 0))
        .Glowing().Shadowless();

    public static SceneObject Player()
    {
        var runner =
            new Runner { Controllable = true, Speed = PlayerSpeed, avatar = NewSheep(), ring = NewRing(PlayerRing, Shader.Opaque) };
        return Build(ObjectNames.Player, runner, hooves: Sounds.Hooves);
    }

    public static SceneObject Rival(int number)
    {
        var label = new WorldLabel { FontSize = 23, Size = new(260, 26), Outline = Palette.Ink };
        var runner = new Runner { Speed = RivalSpeed, avatar = NewSheep(), ring = NewRing(Ring, Shader.SeeThrough), labelScore = label };
        return Build($"Runner {number}", runner, hooves: null)
            .With(new NavAgent { Radius = Village.Clearance, Acceleration = 9, TurnRate = RivalTurnRate, StoppingDistance = 0 })
            .Holding(new SceneObject("Name", label).At(0, 5.4f));
    }

    private static SceneObject Build(string name, Runner runner, SoundClip? hooves)
    {
        runner.particleBoostPos = new(0, 0.9f, -1.1f);
        var reach = new SceneObject("Reach", Collider.Cylinder(ColliderKind.Trigger, Reach, 2), new AggroSphere());
        var sound = new SoundSource { Clip = hooves, Loops = true };
        return new SceneObject(name, runner, new RigidBody { Radius = Village.Clearance }, sound) { Tag = Tags.Runner }
            .Holding(runner.avatar, runner.ring!, reach);
    }

    private static SceneObject NewSheep()
    {
        var sheep = Sheep.Build("Sheep", SheepModel.Far);
        sheep.LocalScale = new(SheepSize);
        return sheep;
    }

    private static SceneObject NewRing(Mesh mesh, Shader shader) =>
        new SceneObject("Ring", new MeshRenderer(mesh) { Material = { Shader = shader } }).At(0, 0.1f);

    private static Mesh Arrow(float size) => Shape.Disc(size, sides: 3).At(0, 0, 1.95f);
}
