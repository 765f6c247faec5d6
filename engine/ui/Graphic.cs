namespace Brannet.Engine;

/// <summary>Something drawn on a canvas.</summary>
public abstract class Graphic : Box
{
    public Colour Colour { get; set; } = Colour.White;
}

/// <summary>A picture, multiplied by the colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Sprite { get; set; }

    /// <summary>How much of the picture shows, swept clockwise from the top, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;
}

/// <summary>A colour over the whole screen.</summary>
public sealed class Wash : Graphic;

/// <summary>Pixels that may change from frame to frame, shown whole and as large as the screen allows.</summary>
public sealed class RawImage : Graphic
{
    public Bitmap? Texture { get; set; }
}
