namespace Brannet;

/// <summary>A marker at the screen's edge for a runner that has scored and is just out of view.</summary>
public sealed class Indicator : Component
{
    /// <summary>The marker sits this fraction of the screen inside the edge: one twentieth.</summary>
    private const int INSETDIVISOR = 20;

    public required SceneObject target;

    /// <summary>The visible part, below the indicator's own object.</summary>
    public required SceneObject container;
    public required Image colourCircle;
    public required Label labelScore;

    private Runner runner = null!;
    private float maxDistance;
    private float? shownScore;

    public void SetColour() => colourCircle.Colour = runner.TeamColour;

    public bool IsOnScreen(Vector3 input) => input.X >= 0 && input.X <= Screen.Width && input.Y >= 0 && input.Y <= Screen.Height;

    protected override void OnCreate() => maxDistance = Screen.Height * 2;

    protected override void OnStart()
    {
        runner = target.Get<Runner>();

        // By then the race has dealt out the team colours.
        CallAfter(nameof(SetColour), 0.1f);
    }

    protected override void OnFrame()
    {
        if (shownScore != runner.score)
        {
            (shownScore, labelScore.Text) = (runner.score, $"{runner.score}");
        }

        var point = Scene.MainCamera.WorldToScreen(target.Position);
        var distance = Vector3.Distance(point, new(Screen.Width / 2, Screen.Height / 2, 0));
        container.Active = !IsOnScreen(point) && distance < maxDistance && runner.score > 0;

        point = point.Z < 0 ? -point : point;
        Object.Position = new(KeepInside(point.X, Screen.Width), KeepInside(point.Y, Screen.Height), point.Z);
    }

    private static float KeepInside(float pixel, int extent) =>
        pixel < 0 ? extent / INSETDIVISOR : pixel > extent ? extent - (extent / INSETDIVISOR) : pixel;
}
