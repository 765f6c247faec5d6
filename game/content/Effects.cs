/*
 * Builds particle effects as scene objects that are ready to place. Spray, smoke and the boost
 * trail go through Repeating, which pairs the particles with a repeater; the fright is a single
 * burst; and the dust has an endless system whose rate DustTrail sets from the sheep's animation.
 * The three meshes are shared by all of them, so a change to one mesh shows in several effects.
 */
namespace Brannet.Content;

/// <summary>The particle effects.</summary>
internal static class Effects
{
    private static readonly Mesh Puff = Shape.Ball(0.5f, detail: 0).Dyed().Shadowless();
    private static readonly Mesh Spark = Puff.Glowing();
    private static readonly Mesh Star = Shape.Slab(0.2f, Shape.Star(0.5f)).Dyed().Glowing().Shadowless();

    /// <summary>
    /// At 30 a second, each living 1.15 seconds, about 35 drops are in the air at once.
    /// </summary>
    public static SceneObject Spray() => Repeating("Spray", new(Spark)
    {
        Colours = [Colour.White, Paint.Water.Lighter(0.5f), Paint.Water.Lighter(0.2f)],
        Rate = 30,
        Lifetime = 1.15f,
        Size = 0.42f,
        Velocity = new(0, 4, 0),
        Spread = new(1.7f, 0.5f, 1.7f),
        Gravity = 10,
    });

    public static SceneObject Smoke(Vector3 chimney) => Repeating("Smoke", new(Puff)
    {
        Rate = 1.6f,
        Lifetime = 2.8f,
        Size = 1.15f,
        Velocity = new(0.35f, 1.1f, 0),
        Spread = new(0.18f),
    }).At(chimney.X, chimney.Y, chimney.Z);

    /// <summary>
    /// The negative z velocity makes the sparks stream out behind, and the burst fills the trail at
    /// once, before the steady rate has built it up.
    /// </summary>
    public static SceneObject Boost() => Repeating("Boost Trail", new(Spark)
    {
        Colours = [Palette.Gold, Colour.Hex(0xFF8F2B), Colour.Hex(0xFFF3A0), Palette.Gem],
        Burst = 8,
        Rate = 70,
        Lifetime = 0.5f,
        Size = 0.85f,
        Velocity = new(0, 1, -3),
        Spread = new(1.2f),
        Radius = 0.35f,
    });

    /// <summary>Bursts once, when it first shows.</summary>
    public static SceneObject Fright() => new("Fright", new ParticleSystem(Star)
    {
        Colours = [Palette.Gold, Colour.White],
        PlaysAtStart = true,
        Burst = 9,
        Lifetime = 0.6f,
        Size = 1.15f,
        Spread = new(6),
        Gravity = 8,
    });

    /// <summary>Kept apart from the sheep, whose only particles must be its boost.</summary>
    public static SceneObject Dust(SceneObject sheep) => new("Dust", new DustTrail(sheep), new ParticleSystem(Puff)
    {
        Colours = [Paint.Wall, Colour.White],
        PlaysAtStart = true,
        Duration = float.PositiveInfinity,
        Lifetime = 0.5f,
        Size = 0.6f,
        Velocity = new(0, 0.9f, 0),
        Spread = new(0.5f),
        Radius = 0.25f,
    });

    /// <summary>
    /// Repeats at 95% of the system's duration, so that a run of 2 seconds is followed after 1.9
    /// and leaves no gap.
    /// </summary>
    private static SceneObject Repeating(string name, ParticleSystem particles) =>
        new(name, particles, new ParticleRepeater { intervalSeconds = particles.Duration * 0.95f });

    /// <summary>Follows a sheep's heels, and raises dust while it gallops.</summary>
    private sealed class DustTrail(SceneObject sheep) : Component
    {
        protected override void OnPose()
        {
            Object.Position = sheep.ToWorld(new(0, 0.2f, -1));
            // The system never runs out, so a rate of 0 is what stops the dust, while puffs
            // already raised live out their half second.
            Object.Get<ParticleSystem>().Rate = sheep.Get<Animator>().Clip == SheepAnimation.Idle ? 0 : 11;
        }
    }
}
