namespace Vorlex.Tests;

internal static class PersonLists
{
    public static readonly ListForm[] Forms =
    [
    ];
}
