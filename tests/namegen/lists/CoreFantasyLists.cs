namespace Vorlex.Tests;

internal static class CoreFantasyLists
{
    public static readonly ListForm[] Forms =
    [
        Sorted("orc/forename/Male", 737, 721, 3, 13, "[a-wyz]+", "ulmug", "durzub", "snegbug", "glunurgakh"),
        Sorted("orc/forename/Female", 539, 539, 3, 11, "(?![cw])[a-z-[qx]]+", "azhnolga", "glurbasha", "yazgruga", "umgubesh", "thugnekh"),
        Sorted("orc/surname-prefix/Male", 1, 1, 3, 3, "gro"),
        Sorted("orc/surname-prefix/Female", 1, 1, 3, 3, "gra"),
        Sorted("orc/surname/Neutral", 314, 300, 3, 10, "(?![ei])[a-z-[jqx]]+", "gatuk", "gatuk", "bularz", "durgamph", "khagdum", "ushug"),

        Sorted("human/forename/Male", 128, 128, 3, 11, "[a-z]+", "alex", "charlie", "christopher", "morgan"),
        Sorted("human/forename/Female", 137, 137, 3, 9, "[a-z]+", "alex", "charlie", "morgan"),
        Sorted("human/surname-prefix/Neutral", 215, 215, 3, 9, "[a-z]+", "lightning", "stone"),
        Sorted("human/surname-suffix/Neutral", 216, 216, 3, 8, "[a-z]+", "splitter", "wolf"),

        Sorted("elf/forename-prefix-consonant/Neutral", 64, 64, 1, 4, "[a-z-[qwx]]+", "ael", "cas", "koeh", "rh", "t"),
        Sorted("elf/forename-prefix-vowel/Neutral", 36, 36, 2, 4, "[a-z-[bgpqvwx]]+[aeiouy]|arì", "arì", "dae", "fera", "hu", "thro"),
        Sorted("elf/forename-suffix-vowel/Neutral", 130, 130, 1, 6, "[aeiouy][a-z-[cgjpqwx]]*", "a", "ihel", "isal", "udrim", "yth"),
        Sorted(
            "elf/forename-suffix-consonant/Neutral", 92, 89, 2, 5, "[lmnqrstvw][a-z-[bcfgjkxz]]+",
            "ri", "ri", "ria", "ria", "ro", "ro", "que", "lirr"),
        Sorted("elf/surname/Neutral", 47, 47, 6, 12, "[a-z-[jkpqwxz]]+", "haeval", "roloeth", "nelvandal"),
        Sorted("elf/surname-prefix/Neutral", 94, 94, 2, 4, "[A-Z][adeghilmnorstuvy]+", "Bal", "Chae", "Hola", "Ralo", "Wysa"),
        Sorted("elf/surname-suffix/Neutral", 100, 100, 2, 8, "[a-z-[aeiou]][a-z]+", "banise", "geiros", "phyra", "tumal", "wraek"),

        // One adjacent pair of this list stands out of order.
        new("fantasy/core/elf/forename/Male", 497, 497, 3, 11, "(?!.*(ee|oo))[A-WYZ][a-z]+")
        {
            Holds = ["Ailduin", "Folmer", "Gorluin", "Hagluin", "Vulmon"],
        },
        Sorted("elf/forename/Female", 368, 368, 3, 11, "[A-WYZ][a-z]+", "Alavara", "Kasula", "Merlara", "Tanulia", "Yathanae"),
        Sorted("elf/forename/Neutral", 229, 229, 3, 10, "[A-Z-[QX]][a-z-[q]]+", "Anlyth", "Elnaril", "Folen", "Paeral", "Tannyll"),
    ];

    private static ListForm Sorted(
        string path, int entries, int distinct, int shortest, int longest, string pattern, params string[] holds) =>
        new($"fantasy/core/{path}", entries, distinct, shortest, longest, pattern) { SortedBy = StringComparer.Ordinal, Holds = holds };
}
