/*
 * Checks one-shot sounds, and the playing of a small clip, both whole and damaged. Prepared puts a
 * player and its sound source into a rig, ready to play; PlayedOut builds on it and runs given
 * bytes until the player has finished or failed. Damaged input must end in the Failed state or
 * play through, but not throw or hang.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Brannet.Engine.Tests;

public class MediaTests
{
    /// <summary>
    /// 4000 samples at 8000 a second last 0.5 seconds; at pitch 2 they take 0.25, hence the range
    /// in the first test.
    /// </summary>
    private static readonly SoundClip HalfSecond = new(new short[4000], 8000);

    [Fact]
    public void OneShotsCountAsPlayingAndAreDroppedDuringThePause()
    {
        var source = new SoundSource { Pitch = 2 };
        using var rig = Rig.With(new SceneObject("Source", source));
        source.PlayOnce(HalfSecond);
        Assert.InRange(rig.RunUntil(() => !source.IsPlaying), 0.24, 0.27);

        // A one-shot started during the pause is dropped, not kept for later, so nothing plays
        // once the pause ends.
        rig.Runtime.Sound.Paused = true;
        source.PlayOnce(HalfSecond);
        rig.Runtime.Sound.Paused = false;
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// At 60 frames a second ten pictures are decoded, at 4 only five, yet both runs must end after
    /// about one second: the player skips pictures rather than fall behind.
    /// </summary>
    [Theory]
    [InlineData(60, 10)]
    [InlineData(4, 5)]
    public void ClipFromFfmpegPlaysOnTimeDroppingFramesIfItMust(int rate, int framesDecoded)
    {
        var (rig, player) = Prepared(TinyClip.Whole);
        rig.FrameSeconds = 1.0 / rate;
        // Red is the lowest byte of a pixel and blue the third, which the shift by 16 below brings
        // down.
        Assert.True((player.Texture!.Pixels[0] & 0xFF) > 240, "red at first");

        player.Play();
        rig.Frame();
        Assert.InRange(rig.RunUntil(() => player.State == VideoState.Finished), 0.99, 1.02);
        Assert.True((player.Texture.Pixels[0] >> 16 & 0xFF) > 240, "blue at last");
        Assert.Equal(framesDecoded, player.Texture.Version);
    }

    [Fact]
    public void SoundTrackStreamsWholeAcrossItsChunks()
    {
        var track = (SoundStream)Prepared(TinyClip.Whole).Player.SoundOutput!.Clip!;
        var (bytes, piece) = (new List<byte>(), new byte[1500]);
        while (track.Read(piece) is > 0 and var count)
        {
            bytes.AddRange(piece[..count]);
        }

        // The samples alternate between left and right, so the even ones are the left channel.
        var left = MemoryMarshal.Cast<byte, short>(bytes.ToArray()).ToArray().Where((_, i) => i % 2 == 0).ToList();
        Assert.Equal((8000, 2, 8000), (track.Rate, track.Channels, left.Count));
        // Counts the rises through zero, one for each wave. A 440 Hz tone lasting a second has
        // 440, or 439 if it begins on a crossing; samples lost or repeated between chunks would
        // upset the counts.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 440);
    }

    [Fact]
    public void ClipThatIsCutShortOrHasABrokenFrameFails()
    {
        var whole = TinyClip.Bytes;
        var broken = TinyClip.Bytes;
        // FF D8 FF opens a JPEG picture, so this wipes the start of the last one and leaves the
        // rest of the file intact.
        broken.AsSpan(broken.AsSpan().LastIndexOf([(byte)0xFF, (byte)0xD8, (byte)0xFF]), 40).Clear();

        // The cuts leave nothing, less than the 12-byte RIFF header, part of the headers, and a
        // clip without its end.
        foreach (var bytes in new[] { [], whole[..11], whole[..200], whole[..^3000], broken })
        {
            var (rig, player) = PlayedOut(bytes);
            Assert.Equal(VideoState.Failed, player.State);
            Assert.Contains(rig.Log, line => line.Contains("cannot be played"));
        }
    }

    [Fact]
    public void RandomDamageNeverCrashesHangsOrAllocatesMuch()
    {
        // A fixed seed makes a failing attempt repeatable.
        var luck = new Random(3);

        // Most of the file is padding and samples, so the damage is aimed at what follows a chunk's name.
        var headers = Regex.Matches(Encoding.Latin1.GetString(TinyClip.Bytes), "RIFF|LIST|strh|strf|00dc");
        for (var attempt = 0; attempt < 1500; attempt++)
        {
            var bytes = TinyClip.Bytes;
            // Latin-1 turns each byte into one character, so a match's index is also a byte
            // offset. The limit of Length - 4 leaves room for the one to four bytes overwritten
            // next.
            var start = Math.Min(headers[luck.Next(headers.Count)].Index + luck.Next(attempt % 2 == 0 ? 44 : 230), bytes.Length - 4);
            luck.NextBytes(bytes.AsSpan(start, luck.Next(1, 5)));

            // A damaged size field must not lead to a huge buffer, so each attempt may allocate at
            // most 2 MB on this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            PlayedOut(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
        }
    }

    private static (Rig Rig, VideoPlayer Player) Prepared(VideoClip clip)
    {
        var player = new VideoPlayer { Clip = clip, SoundOutput = new SoundSource() };
        player.Prepare();
        return (Rig.With(new SceneObject("Player", player, player.SoundOutput)), player);
    }

    /// <summary>
    /// The end state is left to the caller, since damaged bytes may still play to the end.
    /// </summary>
    private static (Rig Rig, VideoPlayer Player) PlayedOut(byte[] bytes)
    {
        var (rig, player) = Prepared(TinyClip.Of(bytes));
        player.Play();
        rig.FrameSeconds = 0.1;
        rig.RunUntil(() => player.State is VideoState.Finished or VideoState.Failed);
        return (rig, player);
    }
}
