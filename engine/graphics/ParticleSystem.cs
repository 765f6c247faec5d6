namespace Brannet.Engine;

/// <summary>
/// A spray of small meshes that swell, drift and shrink away. They live in world space, so a moving spray leaves a trail.
/// </summary>
public sealed class ParticleSystem(Mesh mesh) : Component
{
    private readonly List<Particle> particles = [];
    private float secondsLeft, owed;
    private double simulatedTo;

    public Mesh Mesh { get; } = mesh;

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public bool PlaysAtStart { get; init; }

    /// <summary>How long one play keeps emitting, in seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of a play.</summary>
    public int Burst { get; init; }

    public float Lifetime { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>In the object's own directions.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>How far each axis of the velocity may stray.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>How far from the object a particle may appear.</summary>
    public float Radius { get; init; }

    /// <summary>Downward, in units per second squared.</summary>
    public float Gravity { get; init; }

    public int Count => particles.Count;

    public void Play() => (secondsLeft, owed) = (Duration, Burst);

    public (Matrix4x4 Matrix, Colour Colour) Look(int index)
    {
        var particle = particles[index];
        var age = (float)(simulatedTo - particle.Born);
        var life = age / Lifetime;
        var size = particle.Size * Math.Min(life * 8, 1) * (1 - (life * life));
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Spin * (age + 1)));
        matrix.Translation = particle.Start + (particle.Velocity * age) - (Vector3.UnitY * (Gravity * age * age / 2));
        return (matrix, particle.Colour);
    }

    protected internal override void OnStart()
    {
        simulatedTo = Time.Now;
        if (PlaysAtStart)
        {
            Play();
        }
    }

    protected internal override void OnPose()
    {
        var passed = (float)(Time.Now - simulatedTo);
        simulatedTo = Time.Now;
        owed += Rate * Math.Clamp(Math.Min(passed, secondsLeft), 0, Lifetime);
        secondsLeft -= passed;

        var expired = 0;
        while (expired < particles.Count && simulatedTo - particles[expired].Born >= Lifetime)
        {
            expired++;
        }

        particles.RemoveRange(0, expired);
        for (var luck = Runtime.Decoration; owed >= 1; owed--)
        {
            particles.Add(new(
                Born: simulatedTo,
                Start: Object.DrawMatrix.Translation + (luck.Scatter() * Radius),
                Velocity: Vector3.Transform(Velocity + (luck.Scatter() * Spread), Object.Rotation),
                Spin: luck.Scatter() * 180,
                Size: Size * luck.Range(0.7f, 1.2f),
                Colour: luck.Pick(Colours)));
        }
    }

    private readonly record struct Particle(double Born, Vector3 Start, Vector3 Velocity, Vector3 Spin, float Size, Colour Colour);
}
