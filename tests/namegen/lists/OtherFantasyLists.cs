namespace Vorlex.Tests;

internal static class OtherFantasyLists
{
    public static readonly ListForm[] Forms =
    [
    ];
}
