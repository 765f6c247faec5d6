namespace Vorlex.Tests;

/// <summary>What one built-in word list must look like.</summary>
/// <param name="Path">The list's file under <c>namegen/</c>, without ".txt".</param>
/// <param name="Pattern">A regular expression that every entry matches whole.</param>
internal sealed record ListForm(string Path, int Entries, int Distinct, int Shortest, int Longest, string Pattern)
{
    /// <summary>The order in which the entries stand, if they have one.</summary>
    public StringComparer? SortedBy { get; init; }

    /// <summary>Entries that must be there; one named twice must be there twice.</summary>
    public string[] Holds { get; init; } = [];
}
