namespace Brannet.Engine;

public sealed record QualityLevel(string Name, bool Shadows, bool AntiAliasing);

/// <summary>A colour over a rectangle of the screen, in pixels from the top left. Lower depths are drawn in front.</summary>
public readonly record struct Overlay(Vector2 Corner, Vector2 Size, Colour Colour, int Depth);

/// <summary>The surface that frames are drawn on.</summary>
public sealed class Screen
{
    /// <summary>The width of an average letter of the game's bold typeface, as a share of the line height.</summary>
    private const float GuessedAdvance = 0.62f;

    private readonly DataFolder files;
    private readonly DebugLog log;
    private Action<Bitmap>? captures;

    internal Screen(DataFolder files, DebugLog log) => (this.files, this.log) = (files, log);

    public static IReadOnlyList<QualityLevel> QualityLevels { get; } =
    [
        new("Low", Shadows: false, AntiAliasing: false),
        new("Medium", Shadows: true, AntiAliasing: false),
        new("High", Shadows: true, AntiAliasing: true),
    ];

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public bool IsTall => Height > Width;

    /// <summary>An index into <see cref="QualityLevels"/>; the next frame is drawn with it.</summary>
    public int Quality { get; set; } = QualityLevels.Count - 1;

    /// <summary>
    /// How wide a line of text is drawn, in pixels, at a line height in pixels. Whoever draws sets the typeface's own measure; until
    /// then it is a guess, which runs a little wide.
    /// </summary>
    public Func<string, float, float> TextWidth { get; set; } = static (text, height) => text.Length * height * GuessedAdvance;

    /// <summary>Drawn over everything else in this frame only.</summary>
    public List<Overlay> Overlays { get; } = [];

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Asks for a copy of the next frame that is drawn.</summary>
    public void Capture(Action<Bitmap> receive) => captures += receive;

    /// <summary>Saves the next frame as a new PNG file in the data folder.</summary>
    public void CaptureToFile(string name) => Capture(frame =>
    {
        var saved = files.TryWrite(name, path =>
        {
            using var file = new FileStream(path, FileMode.CreateNew);
            frame.WritePng(file);
        });
        log.Info(saved ? $"Screenshot saved: {name}" : $"Screenshot could not be saved: {name}");
    });

    /// <summary>Whoever draws calls this after each frame; the frame is read only if someone has asked for it.</summary>
    public void DeliverCaptures(Func<Bitmap> readFrame)
    {
        var waiting = captures;
        captures = null;
        waiting?.Invoke(readFrame());
    }
}
