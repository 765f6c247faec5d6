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

/// <summary>A label that follows an object of the 3D scene. It is drawn flat on the screen, so it is always sharp and upright.</summary>
public sealed class WorldLabel : Label;
