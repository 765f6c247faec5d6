/*
 * Write lays out the whole file as nested chunks: List is a Chunk that opens with a kind code, and
 * Numbers is one filled with integers. Chunk learns its length only after its content is written,
 * so it goes back to fill it in and the stream must be seekable. The writer is not disposed here,
 * and the stream stays the caller's to close.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brannet.Film;

/// <summary>Writes an AVI file: Motion-JPEG pictures interleaved with mono PCM sound, and an index.</summary>
internal sealed class AviWriter(Stream file)
{
    private const int HasIndex = 0x10, IsInterleaved = 0x100, KeyFrame = 0x10;

    private readonly BinaryWriter writer = new(file);

    public void Write(IReadOnlyList<byte[]> frames, int width, int height, int rate, SoundClip track) => List("RIFF", "AVI ", () =>
    {
        // Max throws on an empty list, so at least one frame is needed.
        var largest = frames.Max(frame => frame.Length);
        List("LIST", "hdrl", () =>
        {
            Numbers("avih", 1_000_000 / rate, 0, 0, HasIndex | IsInterleaved, frames.Count, 0, 2, largest, width, height, 0, 0, 0, 0);
            List("LIST", "strl", () =>
            {
                Numbers("strh", Code("vids"), Code("MJPG"), 0, 0, 0, 1, rate, 0, frames.Count, largest, -1, 0, 0, Halves(width, height));
                Numbers("strf", 40, width, height, Halves(1, 24), Code("MJPG"), width * height * 3, 0, 0, 0, 0);
            });
            List("LIST", "strl", () =>
            {
                Numbers("strh", Code("auds"), 0, 0, 0, 0, 1, track.Rate, 0, track.Samples.Length, 0, -1, sizeof(short), 0, 0);
                Numbers("strf", Halves(1, 1), track.Rate, track.Rate * sizeof(short), Halves(sizeof(short), 16));
            });
        });

        var index = new List<int>();
        List("LIST", "movi", () =>
        {
            // Offsets in the index count from the "movi" code, 4 bytes back, so the first chunk is
            // at 4.
            var origin = file.Position - 4;
            for (var i = 0; i < frames.Count; i++)
            {
                Indexed("00dc", frames[i]);
                Indexed("01wb", MemoryMarshal.AsBytes(track.Samples[SampleAt(i)..SampleAt(i + 1)]).ToArray());
            }

            // Each slice ends where the next begins, so no sample is lost or repeated: 10 samples
            // over 4 frames split at 0, 2, 5, 7 and 10. The product is taken as a long, as it
            // could overflow an int.
            int SampleAt(int frame) => (int)((long)track.Samples.Length * frame / frames.Count);

            void Indexed(string id, byte[] data)
            {
                // Must run before Chunk, while the position is still that of the chunk's header.
                index.AddRange(Code(id), KeyFrame, (int)(file.Position - origin), data.Length);
                Chunk(id, () => writer.Write(data));
            }
        });
        Numbers("idx1", [.. index]);
    });

    private static int Code(string letters) => BitConverter.ToInt32(Encoding.ASCII.GetBytes(letters));

    /// <summary>
    /// Packs two 16-bit fields into one little-endian integer, low first. A low beyond 16 bits
    /// would spill into high.
    /// </summary>
    private static int Halves(int low, int high) => low | (high << 16);

    private void Numbers(string id, params int[] numbers) => Chunk(id, () => Array.ForEach(numbers, writer.Write));

    private void List(string id, string kind, Action content) => Chunk(id, () =>
    {
        writer.Write(Code(kind));
        content();
    });

    private void Chunk(string id, Action content)
    {
        writer.Write(Code(id));
        writer.Write(0);
        var start = file.Position;
        content();

        var length = (int)(file.Position - start);
        file.Position = start - 4;
        writer.Write(length);
        file.Position = start + length;
        // Chunks start on even offsets, so an odd length gets a zero byte that the length itself
        // leaves out.
        writer.Write(new byte[length & 1]);
    }
}
