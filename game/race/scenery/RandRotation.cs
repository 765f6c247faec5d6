namespace Brannet;

/// <summary>Turns its object once by a random angle about the chosen axes.</summary>
public sealed class RandRotation : Component
{
    /// <summary>Snaps the angle to quarter turns.</summary>
    public bool orthagonal;
    public bool x, y, z;

    protected override void OnStart()
    {
        float angle = Runtime.Decoration.Range(0, 360);
        angle = orthagonal ? MathF.Round(angle / 90) * 90 : angle;
        Object.Turn(x ? angle : 0, y ? angle : 0, z ? angle : 0);
    }
}
