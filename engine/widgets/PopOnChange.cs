/*
 * Compares the label's text with that of the last pose and, when it differs, restarts a
 * quarter-second scale bump.
 */
namespace Brannet.Engine;

/// <summary>Makes the label on its object jump whenever its text changes.</summary>
public sealed class PopOnChange(float growth) : Component
{
    private const float Seconds = 0.25f;

    private string? shown;
    private double changedAt = -Seconds;

    protected internal override void OnPose()
    {
        var text = Object.Get<Label>().Text;
        // The first text seen counts as unchanged, so a label does not jump on appearing.
        changedAt = text == (shown ?? text) ? changedAt : Time.Real;
        shown = text;

        var age = (float)(Time.Real - changedAt) / Seconds;
        Object.Pose = age < 1 ? Pose.Scaled(1 + (growth * Ease.Arch(age))) : default;
    }
}
