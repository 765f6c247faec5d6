using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>What the game's screens have in common.</summary>
internal static class Screens
{
    /// <summary>A canvas on which pointing at a button selects it.</summary>
    public static SceneObject Menu(string name, params SceneObject[] children)
    {
        var canvas = Canvas(name, 0, children);
        foreach (var member in canvas.Family().Where(member => member.Find<Button>() is { Selectable: true }))
        {
            member.Add(new HighlightFix());
        }

        return canvas;
    }

    /// <summary>A panel in the middle of a dimmed screen.</summary>
    public static SceneObject Dialog(string name, SceneObject content) => Group(name, Dimmer(), Panel(content).Pinned(Middle()));

    public static SceneObject Dimmer(float strength = 0.45f) =>
        new("Dimmer", new Wash { Colour = Colour.Hex(0x14247A).WithAlpha(strength) });

    /// <summary>A picture with a sunburst turning behind it.</summary>
    public static SceneObject Shining(Image picture, float rays) => Stack(Room(picture.Size.X, picture.Size.Y), Sunburst(rays), picture);

    public static SceneObject Sunburst(float width) =>
        Icon(WheelPictures.Rays, width).Object.With(new RotateContinuously { Axis = RotationAxis.Z, RotationsPerMinute = -3 });

    public static SceneObject ForPointerOnly(this SceneObject button)
    {
        button.Get<Control>().Selectable = false;
        return button;
    }
}
