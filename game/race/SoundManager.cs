namespace Brannet;

/// <summary>Plays the race's sounds that concern the player.</summary>
public sealed class SoundManager : Component
{
    /// <summary>While anything is sounding, claims that follow each other more closely than this are not heard.</summary>
    private static readonly TimeSpan ClaimSpacing = TimeSpan.FromMilliseconds(250);

    public required SoundClip followerGain, followerLose, countdownTick, boost;

    private SoundSource audio = null!;
    private DateTimeOffset lastAudio;

    public void PlayFollower(bool gain)
    {
        if (audio.IsPlaying && Time.WallClock - lastAudio < ClaimSpacing)
        {
            return;
        }

        Play(gain ? followerGain : followerLose, gain ? Runtime.Decoration.Range(1f, 1.5f) : audio.Pitch);
        lastAudio = Time.WallClock;
    }

    public void PlayCountdownTick() => Play(countdownTick, pitch: 1);

    public void PlayBoost() => Play(boost, pitch: 1);

    protected override void OnStart() => audio = Object.Get<SoundSource>();

    private void Play(SoundClip clip, float pitch)
    {
        audio.Pitch = pitch;
        audio.PlayOnce(clip);
    }
}
