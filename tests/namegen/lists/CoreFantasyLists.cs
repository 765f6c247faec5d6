namespace Vorlex.Tests;

internal static class CoreFantasyLists
{
    public static readonly ListForm[] Forms =
    [
    ];
}
