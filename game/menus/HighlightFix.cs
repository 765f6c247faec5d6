namespace Brannet;

/// <summary>Keeps the pointer's highlight and the selection on the same control, so that only one is ever lit.</summary>
public sealed class HighlightFix : Component, IPointerEnterHandler, IDeselectHandler
{
    public void OnPointerEnter(Vector2 eventData)
    {
        if (!Runtime.Selection.IsChanging)
        {
            Runtime.Selection.Select(Object);
        }
    }

    public void OnDeselect(SceneObject? eventData) => Object.Get<Control>().PointerExit();
}
