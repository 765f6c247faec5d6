/*
 * Shows the OK button only while the toggle is on; OK stores the 1 that makes the splash screen
 * pass over the disclaimer at later starts.
 */
namespace Brannet;

/// <summary>Asks once for the player's agreement.</summary>
public sealed class Disclaimer : Component
{
    public Toggle toggle = null!;
    public SceneObject buttonOk = null!;
    public string privacyPolicyAddress = "https://brannet.example/privacypolicy.htm";

    public void ToggleChanged() => buttonOk.Active = toggle.IsOn;

    public void OkClicked()
    {
        Settings.SetInt(Stored.DisclaimerAgreed, 1);
        Scene.Load(SceneNames.Name);
    }

    public void OpenPrivacyPolicy() => Runtime.Browser.Open(privacyPolicyAddress);
}
