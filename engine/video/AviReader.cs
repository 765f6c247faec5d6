/*
 * Opening a file walks its tree of chunks once, checking sizes and headers, and keeps only the
 * positions of picture and sound chunks. Walk bounds each chunk by its list through Next and hands
 * stream headers and formats to their readers, which settle on the first video and the first audio
 * stream. ReadFrame later loads one picture by index, while the sound track keeps its own place
 * and fills its caller's buffer. Both set the shared stream's position before reading, so their
 * calls may alternate; the stream must be seekable and stay open.
 */
using System.Buffers.Binary;

namespace Brannet.Engine;

/// <summary>Reads AVI files with Motion-JPEG pictures and 16-bit PCM sound, a chunk at a time.</summary>
/// <remarks>Anything wrong with the file raises <see cref="InvalidDataException"/>. No size in it is believed unchecked.</remarks>
internal sealed class AviReader
{
    /// <summary>
    /// Sides are in pixels, frames and headers in bytes. The RIFF chunk is depth 0, so lists may
    /// nest three deep below it.
    /// </summary>
    private const int LargestSide = 4096, LargestFrame = 16 << 20, LargestHeader = 1024, DeepestList = 4;

    private readonly Stream file;
    private readonly List<Chunk> frames = [], sound = [];
    /// <summary>
    /// The kind is set by each stream header and read by the format chunk after it, so the order of
    /// those chunks matters.
    /// </summary>
    private string? pictureId, soundId, streamKind;
    private int streams, promisedFrames, soundRate, soundChannels;
    private byte[] buffer = [];

    /// <summary>Checks the structure of the whole file and notes where its chunks lie.</summary>
    public AviReader(Stream file)
    {
        this.file = file;
        var riff = Next(0, file.Length);
        Require(riff is { Id: "RIFF", Length: >= 4 } && IdAt(riff.Start) == "AVI ", "it is not an AVI file");
        Walk(riff, depth: 0);
        Require(frames.Count > 0 && frames.Count >= promisedFrames, "pictures are missing");
        // Made only after the walk, because the track takes its rate, channels and total length
        // when constructed.
        Sound = sound.Count > 0 ? new Track(this) : null;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public double FramesPerSecond { get; private set; }

    public int FrameCount => frames.Count;

    public SoundStream? Sound { get; }

    /// <summary>An empty frame stands for the one before it.</summary>
    public bool IsRepeat(int frame) => frames[frame].Length == 0;

    /// <summary>The JPEG of a frame, valid until the next call.</summary>
    public MemoryStream ReadFrame(int frame) => new FrameStream(Read(frames[frame], LargestFrame));

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException(otherwise);
        }
    }

    private void Walk(Chunk list, int depth)
    {
        Require(depth < DeepestList && list.Length >= 4, "its lists are malformed");
        for (var at = list.Start + 4; at < list.End;)
        {
            var chunk = Next(at, list.End);
            // Chunks start on even offsets: one of 5 bytes is followed by a padding byte that its
            // length leaves out.
            at = chunk.End + (chunk.Length & 1);
            switch (chunk.Id)
            {
                case "LIST":
                    Walk(chunk, depth + 1);
                    break;
                case "strh":
                    ReadStreamHeader(Read(chunk, LargestHeader));
                    break;
                case "strf":
                    ReadStreamFormat(Read(chunk, LargestHeader));
                    break;
                // Until a format chunk has set an id, that id is null and matches nothing, so data
                // ahead of its format is passed over, as are unknown chunks.
                default:
                    (chunk.Id == pictureId ? frames : chunk.Id == soundId ? sound : null)?.Add(chunk);
                    break;
            }
        }
    }

    private void ReadStreamHeader(ReadOnlySpan<byte> header)
    {
        Require(header.Length >= 36, "a stream header is too short");
        streamKind = System.Text.Encoding.ASCII.GetString(header[..4]);
        // Streams of every kind count, since the number forms the chunk ids: pictures of the
        // second stream are "01dc".
        streams++;
        if (streamKind == "vids" && pictureId is null)
        {
            // A rate of 30000 over a scale of 1001 gives 29.97. A zero scale gives infinity or
            // NaN, which the range check rejects.
            FramesPerSecond = (double)Int32(header, 24) / Int32(header, 20);
            promisedFrames = Int32(header, 32);
            Require(FramesPerSecond is >= 1 and <= 240, "its frame rate is absurd");
        }
    }

    private void ReadStreamFormat(ReadOnlySpan<byte> format)
    {
        if (streamKind == "vids" && pictureId is null)
        {
            Require(format.Length >= 20 && format[16..20].SequenceEqual("MJPG"u8), "its pictures are not Motion-JPEG");
            (pictureId, Width, Height) = ($"{streams - 1:00}dc", Int32(format, 4), Int32(format, 8));
            Require(Width is > 0 and <= LargestSide && Height is > 0 and <= LargestSide, "its picture size is absurd");
        }
        else if (streamKind == "auds" && soundId is null)
        {
            Require(format is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..], "its sound is not 16-bit PCM in mono or stereo");
            (soundId, soundChannels, soundRate) = ($"{streams - 1:00}wb", format[2], Int32(format, 4));
            Require(soundRate is >= 8000 and <= 48000, "its sample rate is out of range");
        }
    }

    private static int Int32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);

    private Chunk Next(long at, long limit)
    {
        Require(at + 8 <= limit, "it is cut short");
        // The cast to uint keeps a length with its top bit set from turning negative and slipping
        // under the limit.
        var chunk = new Chunk(IdAt(at), at + 8, (uint)Int32(Read(new("", at + 4, 4), 4), 0));
        Require(chunk.End <= limit, "it is cut short");
        return chunk;
    }

    private string IdAt(long at) => System.Text.Encoding.ASCII.GetString(Read(new("", at, 4), 4));

    /// <summary>
    /// The result lies in the shared buffer, so it must be used up before the next call.
    /// </summary>
    private ArraySegment<byte> Read(Chunk chunk, int largest)
    {
        Require(chunk.Length <= largest, "a chunk is absurdly large");
        if (buffer.Length < chunk.Length)
        {
            buffer = new byte[chunk.Length * 3 / 2];
        }

        file.Position = chunk.Start;
        file.ReadExactly(buffer, 0, (int)chunk.Length);
        return new(buffer, 0, (int)chunk.Length);
    }

    private readonly record struct Chunk(string Id, long Start, long Length)
    {
        public long End => Start + Length;
    }

    /// <summary>Cannot be sought past its end, where the JPEG decoder would search for its next marker for ever.</summary>
    private sealed class FrameStream(ArraySegment<byte> bytes) : MemoryStream(bytes.Array!, 0, bytes.Count)
    {
        public override long Seek(long offset, SeekOrigin loc) => Position = Math.Min(base.Seek(offset, loc), Length);
    }

    private sealed class Track(AviReader avi) : SoundStream(avi.soundRate, avi.soundChannels, avi.sound.Sum(chunk => chunk.Length) / 2)
    {
        private int next;
        private long offset;

        public override int Read(Span<byte> buffer)
        {
            var filled = 0;
            // A chunk is left only once used up. With 1000-byte chunks and a 600-byte buffer, the
            // second call takes the last 400 bytes and then 200 of the next chunk.
            for (; next < avi.sound.Count && filled < buffer.Length; (next, offset) = (next + 1, 0))
            {
                var chunk = avi.sound[next];
                var count = (int)Math.Min(chunk.Length - offset, buffer.Length - filled);
                avi.file.Position = chunk.Start + offset;
                filled += avi.file.ReadAtLeast(buffer.Slice(filled, count), count, throwOnEndOfStream: false);
                if ((offset += count) < chunk.Length)
                {
                    break;
                }
            }

            // Only whole sample frames are reported: in stereo, at 4 bytes each, 10 bytes filled
            // return 8.
            return filled - (filled % (Channels * sizeof(short)));
        }
    }
}
