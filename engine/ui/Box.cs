namespace Brannet.Engine;

/// <summary>A rectangle on a canvas, centred on its object.</summary>
public class Box : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The part of the screen that it covers, in pixels, as laid out: poses aside.</summary>
    public Rect Area => Rect.Around(Object.Position.AsVector2(), Size * Object.Scale.AsVector2());

    /// <summary>A box stands for its object wherever screens are built.</summary>
    public static implicit operator SceneObject(Box box) => box.Object;
}
