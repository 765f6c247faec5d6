namespace Brannet.Engine;

/// <summary>Spots on the screen, as offsets in canvas units from its middle, an edge or a corner.</summary>
public static class Spots
{
    public static Spot Middle(float x = 0, float y = 0, float scale = 1) => new(new(0.5f, 0.5f), new(x, y), scale);

    public static Spot Top(float down, float scale = 1) => new(new(0.5f, 1), new(0, -down), scale);

    public static Spot Bottom(float up, float scale = 1) => new(new(0.5f, 0), new(0, up), scale);

    public static Spot TopLeft(float right, float down) => new(new(0, 1), new(right, -down));

    public static Spot TopRight(float left, float down) => new(new(1, 1), new(-left, -down));

    public static Spot BottomLeft(float right, float up) => new(new(0, 0), new(right, up));

    public static Spot BottomRight(float left, float up) => new(new(1, 0), new(-left, up));
}
