namespace Brannet.Engine;

/// <summary>
/// Marks a box on a canvas, a reading or a button, that labels over the world and things that give way must never cover.
/// </summary>
public sealed class KeepClear : Component;

/// <summary>
/// Something on a canvas that is drawn where its object stands, unless that would cover what is kept clear, another such thing or
/// a label over the world, or would leave the screen; then it is drawn at the nearest spot that does none of these.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>In canvas units, centred on the object.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The part of the screen that it was drawn on last, in pixels; null if it found no room.</summary>
    public Rect? Placed => Drift.Placed;

    internal Drift Drift { get; } = new();

    /// <summary>Draws the object where it was placed, by a pose, since where the object itself stands is not the screen's to say.</summary>
    internal void ShowWhere() => Object.Pose = Object.Pose with { Offset = new(Drift.Offset / Object.Parent!.Scale.AsVector2(), 0) };
}

/// <summary>Where a floating thing was drawn, so that it glides rather than hops when it must make way.</summary>
internal sealed class Drift
{
    public Rect? Placed { get; private set; }

    /// <summary>From its own spot to where it was drawn, in pixels.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The count of arrangements when it was last placed.</summary>
    public long Arrangement { get; private set; } = -1;

    public void Place(Vector2 spot, Rect? placed, long arrangement) =>
        (Placed, Offset, Arrangement) = (placed, placed is { } area ? area.Centre - spot : Vector2.Zero, arrangement);
}
