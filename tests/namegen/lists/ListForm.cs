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

    /// <summary>The whole list, entry for entry, where it is given so.</summary>
    public string[]? Exactly { get; init; }

    /// <summary>How many entries at the start stand in no order, before the ordered runs.</summary>
    public int Unordered { get; init; }

    /// <summary>The lengths of the runs that follow one another, each in the order of <see cref="SortedBy"/>; none for one run.</summary>
    public int[] Runs { get; init; } = [];

    /// <summary>Joined names, such as "newyork", that stand where their words would, written here with blanks ("new york").</summary>
    public string[] SortedAsWords { get; init; } = [];

    /// <summary>The place of the first of each two neighbours that stand in reverse order.</summary>
    public int[] SwappedAt { get; init; } = [];

    /// <summary>The places of entries that stand out of order; the others keep it.</summary>
    public int[] MisplacedAt { get; init; } = [];

    /// <summary>The places of all the entries that stand more than once, if these are given.</summary>
    public int[] RepeatedAt { get; init; } = [];

    /// <summary>When two entries count as alike for <see cref="Distinct"/>.</summary>
    public StringComparer DistinctBy { get; init; } = StringComparer.Ordinal;

    /// <summary>How many entries are from <c>Shortest</c> to <c>Longest</c> characters long, for each range named.</summary>
    public (int Shortest, int Longest, int Count)[] Lengths { get; init; } = [];

    /// <summary>How many entries have one word, two words and so on, words being parted by blanks; empty when not stated.</summary>
    public int[] Words { get; init; } = [];

    /// <summary>How many entries a regular expression finds a match in, for each expression named.</summary>
    public (string What, string Pattern, int Count)[] Matches { get; init; } = [];

    /// <summary>At how many places an entry sorts before the one ahead of it, under the comparer given.</summary>
    public (StringComparer By, int Count)? Descents { get; init; }

    /// <summary>Another list, named like <see cref="Path"/>, and how many entries the two have in common.</summary>
    public (string Path, int Count)? Shares { get; init; }

    /// <summary>Entries written one after another, each ending in a comma or at the end.</summary>
    public static string[] Listed(string entries) => entries.Split(',', StringSplitOptions.TrimEntries);
}
