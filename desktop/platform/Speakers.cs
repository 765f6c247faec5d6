/*
 * Plays a mixer's voices through MonoGame, keeping one sound instance for each voice that has
 * begun. Each call to Follow first drops instances whose voices have left the mixer, then opens,
 * pauses, resumes or feeds the rest. Clips become sound effects that are kept until Dispose and
 * shared between voices, while streams are queued piece by piece, so Follow must be called often
 * enough to keep them filled.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brannet.Desktop;

/// <summary>Makes the sound device agree with a mixer. Without a device it does nothing.</summary>
internal sealed class Speakers(DebugLog log) : IDisposable
{
    /// <summary>A stream is fed in tenths of a second, this many ahead, to ride out a slow frame.</summary>
    private const int BuffersAhead = 5;

    private readonly Dictionary<SoundClip, SoundEffect> effects = [];
    private readonly Dictionary<Voice, SoundEffectInstance> sounding = [];
    private byte[] buffer = [];
    private bool isSilent;

    static Speakers() => SystemLibraries.HushSound();

    /// <summary>How many objects are held on the sound device.</summary>
    public int Count => effects.Count + sounding.Count;

    public void Follow(Mixer mixer)
    {
        if (isSilent)
        {
            return;
        }

        try
        {
            Retire(mixer);
            for (var i = 0; i < mixer.Voices.Count; i++)
            {
                Follow(mixer.Voices[i]);
            }

            Xna.FrameworkDispatcher.Update();
        }
        catch (NoAudioHardwareException)
        {
            // Nothing resets this, so after one failure later calls return at once instead of
            // trying the device again.
            isSilent = true;
            log.Info("There is no sound device; playing silently.");
        }
    }

    public void Dispose()
    {
        // Instances go before the effects that they were created from.
        foreach (var held in sounding.Values.Concat<IDisposable>(effects.Values))
        {
            held.Dispose();
        }
    }

    private void Retire(Mixer mixer)
    {
        foreach (var (voice, instance) in sounding)
        {
            // The device runs a little behind the mixer, so a sound that has run its course may finish its last moments.
            var ringsOut = voice.HasEnded && voice.Sound is SoundClip && instance.State == SoundState.Playing;
            if (!mixer.Voices.Contains(voice) && !ringsOut)
            {
                instance.Dispose();
                // A Dictionary allows removal while it is being enumerated; adding here would
                // throw.
                sounding.Remove(voice);
            }
        }
    }

    private void Follow(Voice voice)
    {
        if (!sounding.TryGetValue(voice, out var instance))
        {
            // A voice that is held before it has begun gets no instance, so it starts from its
            // beginning once released.
            if (voice.IsHeld)
            {
                return;
            }

            sounding[voice] = instance = Open(voice);
            // Filled before Play, so that a stream has something queued when it starts. For a clip
            // this does nothing.
            Feed(instance, voice.Sound);
            instance.Play();
        }

        if (voice.IsHeld && instance.State == SoundState.Playing)
        {
            instance.Pause();
        }
        else if (!voice.IsHeld && instance.State == SoundState.Paused)
        {
            instance.Resume();
        }

        Feed(instance, voice.Sound);
    }

    private SoundEffectInstance Open(Voice voice)
    {
        SoundEffectInstance instance;
        if (voice.Sound is SoundClip clip)
        {
            if (!effects.TryGetValue(clip, out var effect))
            {
                // Samples are copied to the device's format once per clip; later voices only
                // create another instance.
                effects[clip] = effect = new SoundEffect(MemoryMarshal.AsBytes(clip.Samples).ToArray(), clip.Rate, AudioChannels.Mono);
            }

            instance = effect.CreateInstance();
            instance.IsLooped = voice.Loops;
        }
        else
        {
            instance = new DynamicSoundEffectInstance(voice.Sound.Rate, (AudioChannels)voice.Sound.Channels);
        }

        instance.Volume = voice.Source.Volume;
        // MonoGame counts pitch in octaves from -1 to 1, so a ratio of 1.5 becomes about 0.58, and
        // a ratio of 4 is cut from 2 to 1.
        instance.Pitch = Math.Clamp(MathF.Log2(voice.Pitch), -1, 1);
        return instance;
    }

    private void Feed(SoundEffectInstance instance, Sound sound)
    {
        if (instance is DynamicSoundEffectInstance queue && sound is SoundStream stream)
        {
            // A tenth of a second of 16-bit samples: 44100 Hz in stereo gives 4410 * 2 * 2 = 17640
            // bytes. Resize keeps the same array while the size is unchanged.
            Array.Resize(ref buffer, stream.Rate / 10 * stream.Channels * sizeof(short));
            // Stops at half a second queued, or when the stream has nothing to give; a short read
            // is submitted at its own length.
            while (queue.PendingBufferCount < BuffersAhead && stream.Read(buffer) is > 0 and var count)
            {
                queue.SubmitBuffer(buffer, 0, count);
            }
        }
    }
}
