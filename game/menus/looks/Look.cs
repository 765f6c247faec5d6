namespace Brannet;

public enum ColourType
{
    Team,
    Wool,
    Head,
}

/// <summary>One kind of thing that gems unlock, and how it is stored.</summary>
/// <param name="ChoiceKey">Holds the number of the one that the player wears.</param>
/// <param name="RecordPrefix">Followed by a number, holds 1 once that one is unlocked.</param>
public sealed record Look(string ChoiceKey, string RecordPrefix, int Cost)
{
    public static readonly Look TeamColour = new("Team Colour", "TeamColourUnlocked", 5);
    public static readonly Look WoolColour = new("Wool Colour", "WoolColourUnlocked", 15);
    public static readonly Look HeadColour = new("Head Colour", "HeadColourUnlocked", 15);
    public static readonly Look Hat = new("Hat", "HatUnlocked", 25);

    public bool IsAffordable => Settings.GetInt(Stored.Gems) >= Cost;

    private static SettingsStore Settings => Runtime.Current.Settings;

    public static Look Of(ColourType type) => type switch
    {
        ColourType.Team => TeamColour,
        ColourType.Wool => WoolColour,
        _ => HeadColour,
    };

    /// <summary>The first of every kind is free.</summary>
    public bool IsUnlocked(int number) => number == 0 || Settings.GetInt(RecordKey(number)) == 1;

    /// <summary>Takes the cost, or what there is of it.</summary>
    public void Buy(int number)
    {
        Settings.Add(Stored.Gems, -Cost);
        Grant(number);
    }

    public void Grant(int number) => Settings.SetInt(RecordKey(number), 1);

    public void Choose(int number) => Settings.SetInt(ChoiceKey, number);

    private string RecordKey(int number) => FormattableString.Invariant($"{RecordPrefix}{number}");
}

public static class StoredLooks
{
    public static Hat GetHat(this SettingsStore settings) => (Hat)settings.GetChoice(Look.Hat.ChoiceKey, (int)Hat.LAST_HAT);
}
