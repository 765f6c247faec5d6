namespace Vorlex.Tests;

internal static class NatureLists
{
    public static readonly ListForm[] Forms =
    [
    ];
}
