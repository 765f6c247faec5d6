namespace Brannet.Engine;

public enum ColliderKind
{
    /// <summary>Never moves. Stops rays and bodies, and agents go round it.</summary>
    Wall,

    /// <summary>Never moves. Stops rays only, like the ground or a tree's crown.</summary>
    Scenery,

    /// <summary>May move. Stops rays and sets off triggers.</summary>
    Figure,

    /// <summary>May move. Stops nothing, and reports the figures that enter it.</summary>
    Trigger,
}

/// <summary>An upright box or cylinder that stands on its object.</summary>
public sealed class Collider : Component
{
    private readonly Vector3 size;
    private readonly bool isRound;
    private Volume? settled;

    private Collider(ColliderKind kind, Vector3 size, bool isRound) => (Kind, this.size, this.isRound) = (kind, size, isRound);

    public ColliderKind Kind { get; }

    /// <summary>The space it takes in the world. A collider that never moves is measured once, when first asked.</summary>
    public Volume Volume => Kind >= ColliderKind.Figure ? Measure() : settled ??= Measure();

    /// <summary>The figures that were inside this trigger after the last step.</summary>
    internal List<Collider> Inside => field ??= [];

    public static Collider Box(ColliderKind kind, float width, float height, float depth) => new(kind, new(width, height, depth), false);

    public static Collider Cylinder(ColliderKind kind, float radius, float height) => new(kind, new(radius * 2, height, radius * 2), true);

    private Volume Measure()
    {
        var (position, extent) = (Object.Position, size * Object.Scale);
        var right = isRound ? Vector2.UnitX : Vector3.Transform(Vector3.UnitX, Object.Rotation).Flat().Normalised();
        return new(position.Flat(), extent.Flat() / 2, right, position.Y, position.Y + extent.Y, isRound);
    }
}
