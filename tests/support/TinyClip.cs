namespace Brannet.Testing;

/// <summary>One second written by ffmpeg: 32 by 24 at 10 frames a second, red then blue, with a 440 Hz tone in stereo.</summary>
internal static class TinyClip
{
    public static VideoClip Whole => Of(Bytes);

    public static VideoClip CutShort => Of(Bytes[..^3000]);

    public static byte[] Bytes
    {
        get
        {
            using var file = new BinaryReader(typeof(TinyClip).Assembly.GetManifestResourceStream("tiny.avi")!);
            return file.ReadBytes((int)file.BaseStream.Length);
        }
    }

    public static VideoClip Of(byte[] bytes) => new("tiny", () => new MemoryStream(bytes));
}
