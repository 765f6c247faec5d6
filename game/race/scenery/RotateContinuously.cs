/*
 * Turns an object a little in each frame, in proportion to the frame's time, so the speed doesn't
 * hang on the frame rate.
 */
namespace Brannet;

public enum RotationAxis
{
    X,
    Y,
    Z,
}

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class RotateContinuously : Component
{
    public float RotationsPerMinute = 10;
    public RotationAxis Axis = RotationAxis.Y;

    protected override void OnFrame()
    {
        // One turn a minute is 360 / 60 = 6 degrees a second, so the default of 10 gives 60.
        var angle = RotationsPerMinute * (360 / 60) * Time.Delta;
        Object.Turn(Axis == RotationAxis.X ? angle : 0, Axis == RotationAxis.Y ? angle : 0, Axis == RotationAxis.Z ? angle : 0);
    }
}
