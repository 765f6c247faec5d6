namespace Vorlex.Tests;

internal static class CityLists
{
    public static readonly ListForm[] Forms =
    [
    ];
}
