namespace Brannet.Engine;

/// <summary>
/// The root of flat things on the screen. Below it, local positions and sizes are canvas units and world positions are pixels.
/// Later children are drawn over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas units that always fit on a wide screen, and on a tall one.</summary>
    private static readonly Vector2 WideRoom = new(1280, 720), TallRoom = new(720, 1120);

    private Vector2 fitted;

    /// <summary>Canvases of higher order are drawn over those of lower.</summary>
    public int Order { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float ScaleOn(Screen screen)
    {
        var fit = screen.Size / (screen.IsTall ? TallRoom : WideRoom);
        return Math.Min(fit.X, fit.Y);
    }

    protected internal override void OnCreate() => FitScreen();

    internal void FitScreen()
    {
        if (fitted == Screen.Size)
        {
            return;
        }

        fitted = Screen.Size;
        var scale = ScaleOn(Screen);
        Object.LocalScale = new(scale, scale, 1);
        foreach (var member in Object.Family())
        {
            member.Find<Anchor>()?.Place(fitted / scale, Screen.IsTall);
        }
    }
}

/// <param name="Point">On the screen: (0, 0) is the bottom left, (1, 1) the top right.</param>
/// <param name="Offset">From that point, in canvas units.</param>
public readonly record struct Spot(Vector2 Point, Vector2 Offset, float Scale = 1);

/// <summary>Pins its object to a spot on the screen. The objects above it must rest at the canvas's origin.</summary>
public sealed class Anchor(Spot wide, Spot tall) : Component
{
    internal void Place(Vector2 room, bool isTall)
    {
        var spot = isTall ? tall : wide;
        Object.LocalPosition = new((spot.Point * room) + spot.Offset, 0);
        Object.LocalScale = new(spot.Scale, spot.Scale, 1);
    }
}
