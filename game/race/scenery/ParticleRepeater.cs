/*
 * Restarts the particles whenever more than intervalSeconds have passed, until KillMe, which
 * Runner calls at the end of a boost, destroys the object.
 */
namespace Brannet;

/// <summary>Replays the particles on its object by the wall clock.</summary>
public sealed class ParticleRepeater : Component
{
    public float intervalSeconds = 1;

    private ParticleSystem particles = null!;
    /// <summary>
    /// Begins at the year 1, so the first frame plays at once.
    /// </summary>
    private DateTimeOffset lastPlay;

    public void KillMe() => Object.Destroy();

    protected override void OnStart() => particles = Object.Get<ParticleSystem>();

    protected override void OnFrame()
    {
        var now = Time.WallClock;
        if ((now - lastPlay).TotalMilliseconds > intervalSeconds * 1000)
        {
            lastPlay = now;
            particles.Play();
        }
    }
}
