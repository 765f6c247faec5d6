namespace Vorlex.Scripts;

/// <summary>The value names are the keys of the gendered lists.</summary>
public enum Gender
{
    Neutral,
    Male,
    Female,
}
