namespace Brannet.Engine;

/// <summary>Springs its object up to size each time it comes into view.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;

    private long lastSeen = -2;
    private double shownAt;

    /// <summary>The scale that it starts from.</summary>
    public float From { get; init; } = 0.9f;

    protected internal override void OnLateFrame()
    {
        shownAt = Time.Frames == lastSeen + 1 ? shownAt : Time.Real;
        lastSeen = Time.Frames;
    }

    protected internal override void OnPose() =>
        Object.Pose = Pose.Scaled(float.Lerp(From, 1, Ease.Overshoot((float)(Time.Real - shownAt) / Seconds)));
}
