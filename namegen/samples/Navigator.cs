/*
 * Loads scenes by name for the page buttons and treats Escape as a way back to the index.
 */
namespace Vorlex.Sample.Scripts;

/// <summary>Moves between the index and the screens.</summary>
internal sealed class Navigator : Component
{
    public void Open(string screen) => Scene.Load(screen);

    public void Back() => Open(SampleScenes.Index);

    protected override void OnFrame()
    {
        // On the index Escape would only load the same scene again.
        if (Input.WasPressed(Key.Escape) && Scene.Name != SampleScenes.Index)
        {
            Back();
        }
    }
}
