namespace Brannet;

/// <summary>The keys of the settings store, which is all that scenes share. Those of the looks are in <see cref="Look"/>.</summary>
public static class Stored
{
    public const string Gems = "Gems";
    public const string CanSpin = "CanSpin";
    public const string Credits = "Credits";
    public const string BestScore = "BestScore";
    public const string TotalScore = "TotalScore";
    public const string TotalGames = "TotalGames";
    public const string NumPlays = "NumPlays";
    public const string DisclaimerAgreed = "DisclaimerAgreed";
    public const string PlayerName = "PlayerName";
    public const string SeenHelp = "SeenHelp";
    public const string MuteAudio = "MuteAudio";
    public const string ControlMethod = "ControlMethod";
    public const string QualityLevel = "QualityLevel";
    public const string CustomQuality = "CustomQuality";

    /// <summary>A stored choice among <paramref name="count"/>; one outside them reads as the first.</summary>
    public static int GetChoice(this SettingsStore settings, string key, int count) =>
        settings.GetInt(key) is >= 0 and var choice && choice < count ? choice : 0;

    /// <summary>Changes a count, which neither falls below 0 nor wraps round.</summary>
    public static void Add(this SettingsStore settings, string key, int amount) =>
        settings.SetInt(key, (int)Math.Clamp((long)settings.GetInt(key) + amount, 0, int.MaxValue));
}
