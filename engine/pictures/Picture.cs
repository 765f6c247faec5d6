namespace Brannet.Engine;

/// <summary>A picture that is painted afresh at whatever size it is shown, so that it is never blurred.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>In the picture's own units, which have their origin in the middle and y up.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Whether the picture keeps its corners and stretches only its middle row and column, as a panel does.</summary>
    public bool StretchesMiddle { get; init; }

    public abstract Bitmap Paint(int width, int height);
}
