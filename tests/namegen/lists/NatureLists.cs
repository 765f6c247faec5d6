namespace Vorlex.Tests;

internal static class NatureLists
{
    private const string Words = "[a-z]+( [a-z]+)*";
    private const string ColorName = "[A-Z][a-z]+( [A-Z][a-z]+){0,2}";

    public static readonly ListForm[] Forms =
    [
        new("nature/animals/Neural", 188, 188, 2, 17, "[a-z]+( [a-z]+)?|musk-ox")
        {
            Holds = ["meerkat", "aardvark", "bumble bee", "colt", "duckbill platypus", "gila monster", "musk-ox", "octopus", "ox"],
        },
        new("nature/fishes/Neural", 122, 122, 3, 18, Words)
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["albacore", "banded sea krait", "bank sea bass", "stingray", "stingrays", "vermillion snapper", "yellowtail snapper"],
        },
        new("nature/snakes/Neural", 37, 37, 5, 21, Words) { SortedBy = StringComparer.Ordinal },
        new("nature/birds/Neural", 134, 134, 4, 29, "[a-z]+([ '-][a-z]+)*")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "african grey parrot", "black-faced dacnis", "harris's hawk", "malayan flying fox", "raggiana bird-of-paradise", "smew",
                "two-toed sloth",
            ],
        },
        new("nature/dinosaurus/Neural", 1452, 1451, 3, 23, "[a-z]+")
        {
            Holds = ["anzu", "calamospondylus", "calamospondylus", "deinonychusskeleton", "kol", "skeletonofsuchomimus"],
        },
        new("nature/minerals/Neutral", 1497, 1493, 3, 19, "[a-záäåèéíïñóöüýňő]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "aeschynite", "aeschynite", "aeschynite", "argentite", "argentite", "chrysotile", "chrysotile",
                "abelsonite", "felsőbányaite", "ice", "kaňkite", "lapislazuli", "ordóñezite", "åkermanite",
            ],
        },
        new("nature/colors/Simple", 13, 13, 3, 7, "[A-Z][a-z]+"),
        new("nature/colors/Complex", 143, 141, 3, 22, ColorName)
        {
            Holds = ["Amethyst", "Light Grey", "Light Salmon", "Light Salmon", "Medium Slate Blue", "Medium Slate Blue"],
        },
        new("nature/planet/suffix/Neutral", 9, 9, 1, 7, "[a-z]+|[A-D]"),
        new("nature/planet/prefix/Neutral", 3, 3, 4, 7, "[a-z]+"),
        new("nature/planet/constellation/Neutral", 85, 82, 3, 14, "[a-zö]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["boötes", "canesvenatici", "canis", "canis", "leo", "leo", "ursa", "ursa"],
        },
        new("nature/planet/star-trek/Neutral", 906, 906, 4, 21, "[A-Z0-9][A-Za-zö0-9'-]*( [A-Za-zö0-9'-]+){0,3}"),
        new("nature/planet/star-wars/Neutral", 115, 115, 4, 15, "[A-Z][A-Za-z0-9'-]*( [A-Z][A-Za-z]*){0,2}"),
    ];
}
