namespace Brannet.Engine;

public enum Alignment
{
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>Text that stays inside its size: it wraps if it may, and shrinks if it must.</summary>
public class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in canvas units.</summary>
    public float FontSize { get; init; } = 24;

    public Alignment Alignment { get; set; }

    public bool Wraps { get; init; }

    /// <summary>The colour of an edge round the letters, for text that stands on a busy background.</summary>
    public Colour? Outline { get; init; }

    public bool ShowsCaret { get; set; }
}

/// <summary>
/// A label that follows an object of the 3D scene. It is drawn flat on the screen, so it is always sharp and upright, and it gives
/// way as a <see cref="GivesWay"/> does.
/// </summary>
public sealed class WorldLabel : Label
{
    /// <summary>The part of the screen that it was drawn on last, in pixels; null while its object is out of view.</summary>
    public Rect? Placed => Drift.Placed;

    internal Drift Drift { get; } = new();

    /// <summary>The width of the text's widest line, in pixels, at a line height in pixels.</summary>
    internal (string Text, float Height, float Width) Measured { get; set; }
}
