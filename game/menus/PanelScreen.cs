namespace Brannet;

/// <summary>A screen that shows one of its panels at a time.</summary>
/// <param name="focusDelay">Seconds until a new panel's first button is selected, so that a hasty press cannot land on it.</param>
public abstract class PanelScreen(float focusDelay) : Component
{
    protected abstract IEnumerable<SceneObject> Panels { get; }

    public void HideAllPanels()
    {
        foreach (var panel in Panels)
        {
            panel.Active = false;
        }
    }

    /// <summary>The routine that gives a button the focus. It is never cancelled: of two, the later decides.</summary>
    public IEnumerable<Wait> ActivateButton(SceneObject? button)
    {
        yield return Wait.OneFrame;
        yield return new Wait(focusDelay);
        Runtime.Selection.Select(null);
        Runtime.Selection.Select(button);
    }

    protected void Show(SceneObject panel)
    {
        HideAllPanels();
        panel.Active = true;
    }

    protected void Show(SceneObject panel, SceneObject? firstButton)
    {
        Show(panel);
        StartRoutine(ActivateButton(firstButton));
    }
}
