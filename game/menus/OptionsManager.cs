/*
 * Flips three settings and keeps their labels in step. Sound and controls are read back from
 * Settings each time, while quality is read from Screen and copied to Settings. OnStart fills the
 * labels, and each toggle refreshes its own.
 */
using System.Globalization;

namespace Brannet;

/// <summary>The three switches of the options panel: sound, control scheme and graphics quality.</summary>
public sealed class OptionsManager : Component
{
    public required Label labelAudio, labelControls, labelQuality;

    /// <summary>
    /// Indexed by Screen.Quality, so the order of the levels must be kept.
    /// </summary>
    private readonly string[] qualityNames = [.. Screen.QualityLevels.Select(level => level.Name)];

    private bool IsMuted => Settings.GetInt(Stored.MuteAudio) != 0;

    private bool UsesTouch => Settings.GetControlMethod() == ControlMethod.TOUCH;

    public void ToggleAudio()
    {
        Settings.SetInt(Stored.MuteAudio, IsMuted ? 0 : 1);
        // IsMuted reads the value just stored, so this must follow SetInt: a stored 0 becomes 1,
        // and the sound pauses.
        Runtime.Sound.Paused = IsMuted;
        UpdateAudioLabel();
    }

    public void ToggleControls()
    {
        Settings.SetInt(Stored.ControlMethod, (int)(UsesTouch ? ControlMethod.FOLLOW : ControlMethod.TOUCH));
        UpdateControlsLabel();
    }

    /// <summary>The level is stored, but every start of the game begins at the default again.</summary>
    public void ToggleQuality()
    {
        // Wraps round: with three levels, 2 goes to 0.
        Screen.Quality = (Screen.Quality + 1) % qualityNames.Length;
        Settings.SetInt(Stored.CustomQuality, 1);
        Settings.SetInt(Stored.QualityLevel, Screen.Quality);
        UpdateQualityLabel();
    }

    public void UpdateAudioLabel() => labelAudio.Text = IsMuted ? "OFF" : "ON";

    public void UpdateControlsLabel() => labelControls.Text = UsesTouch ? "TOUCH" : "FOLLOW";

    public void UpdateQualityLabel() => labelQuality.Text = qualityNames[Screen.Quality].ToUpper(CultureInfo.CurrentCulture);

    protected override void OnStart()
    {
        UpdateAudioLabel();
        UpdateControlsLabel();
        UpdateQualityLabel();
    }
}
