/*
 * Stores the typed name and opens the main menu; Escape accepts the name just as Return does.
 */
namespace Brannet;

/// <summary>Asks once for the player's name.</summary>
public sealed class NameChanger : Component
{
    public required TextField inputName;

    public void AcceptName()
    {
        // Only an empty field becomes "Player"; spaces are kept.
        Settings.SetString(Stored.PlayerName, inputName.Text == "" ? "Player" : inputName.Text);
        Scene.Load(SceneNames.MainMenu);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.Escape))
        {
            AcceptName();
        }
    }
}
