namespace Vorlex.Scripts;

/// <summary>Where a name comes from. The value names are the keys of the person and city lists.</summary>
public enum Origin
{
    Worldwide,
    American,
    Chinese,
    Dutch,
    English,
    French,
    German,
    Icelandic,
    Indian,
    Irish,
    Italian,
    Japanese,
    Russian,
    Spanish,
    Swedish,
    Swiss,
    Vietnamese,
}
