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

    /// <summary>Entries written one after another, each ending in a comma or at the end.</summary>
    public static string[] Listed(string entries) => entries.Split(',', StringSplitOptions.TrimEntries);
}
