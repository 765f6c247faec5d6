/*
 * States what the built-in word lists of animals, minerals, colors and planets must look like, one
 * `ListForm` per list. Constants hold the longer patterns, and the two big planet patterns are put
 * together from smaller ones. Short lists are given in full; longer ones are described by counts,
 * order, samples and the places that break the order. The two planet lists with the most varied
 * spelling also count how many entries show each feature, so that a changed entry is likely to
 * upset some number.
 */
namespace Vorlex.Tests;

/// <summary>
/// Two kinds of pattern occur here. The one passed to the constructor must match an entry whole and
/// needs no anchors. Those under `Matches` are searched for anywhere in an entry, so they carry
/// their own `^` and `$` where the position matters.
/// </summary>
internal static class NatureLists
{
    /// <summary>
    /// Lower-case words with exactly one blank between them; a blank at either end, a double blank
    /// or a hyphen does not match. As an argument below, `Words` means this constant, but `Words =
    /// [101, 13, 1]` in an initializer sets the property of `ListForm`.
    /// </summary>
    private const string Words = "[a-z]+( [a-z]+)*";
    /// <summary>
    /// One to three capitalised words. "Light Goldenrod Yellow" uses all three and, at 22
    /// characters, sets the greatest length of its list.
    /// </summary>
    private const string ColorName = "[A-Z][a-z]+( [A-Z][a-z]+){0,2}";
    private const string Roman = "(XIV|XIII|XII|XI|IX|X|VIII|VII|VI|IV|V|III|II|I)";

    // A capital starts a word; others follow an apostrophe or a hyphen, or stand in a word of capitals.
    private const string TrekWord = "[A-Z][a-zö]*(['-][A-Za-zö][a-zö]*)*'?|[A-Z]+(-[A-Z]+)?|[0-9]{1,3}(-[A-Z]+)?";
    /// <summary>
    /// One to four parts, of which only the second may be in small letters: "AB-12 cd Ef III"
    /// matches, "Ab Cd ef" does not. `TrekWord` has alternatives at its top level, so it needs
    /// parentheses wherever it is inserted. Doubled braces give the literal braces of a quantifier
    /// inside the interpolated string.
    /// </summary>
    private const string TrekName = $"([A-Z]{{1,2}}-[0-9]{{1,3}}|{TrekWord})( ({TrekWord}|[a-z]+))?( ({TrekWord})){{0,2}}";
    /// <summary>
    /// After an apostrophe or a hyphen come letters or a single digit: "Ab'c-4" matches, "Ab-12"
    /// does not. Unlike `TrekWord`, this allows no apostrophe at the end.
    /// </summary>
    private const string WarsWord = "[A-Z][a-z]*(['-]([A-Za-z][a-z]*|[0-9]))*";
    /// <summary>
    /// One to three parts. `WarsWord` permits no second capital in a row, so numerals such as "III"
    /// need the alternative `[IVX]+`, and the first part cannot be one.
    /// </summary>
    private const string WarsName = $"{WarsWord}( ({WarsWord}|[IVX]+)){{0,2}}";

    /// <summary>
    /// Several numbers check each other. The star-trek lengths add up to 906 entries, with none of
    /// 20 characters. The star-wars word counts 101 + 13 + 1 make 115, as do the runs 80 + 35, and
    /// 13 + 1 gives the 14 entries with a blank. The minerals have 1497 - 1493 = 4 surplus copies:
    /// two of "aeschynite", one of "argentite" and one of "chrysotile". The star-trek list has no
    /// `SortedBy`; it states only how often the order drops, 22 times with case ignored.
    /// </summary>
    public static readonly ListForm[] Forms =
    [
        new("nature/animals/Neural", 188, 188, 2, 17, "[a-z]+( [a-z]+)?|musk-ox")
        {
            // Places count from 0. `Enumerable.Range(177, 9)` takes a start and a count, so it
            // gives 177 to 185. With 0, 13 and 128 that makes 12 misplaced entries, and the other
            // 176 must be in order among themselves. Inserting an entry into the list shifts every
            // later place.
            SortedBy = StringComparer.Ordinal,
            MisplacedAt = [0, 13, 128, .. Enumerable.Range(177, 9)],
            Holds = ["meerkat", "aardvark", "bumble bee", "colt", "duckbill platypus", "gila monster", "musk-ox", "octopus", "ox"],
        },
        new("nature/fishes/Neural", 122, 122, 3, 18, Words)
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["albacore", "banded sea krait", "bank sea bass", "stingray", "stingrays", "vermillion snapper", "yellowtail snapper"],
        },
        new("nature/snakes/Neural", 37, 37, 5, 21, Words)
        {
            SortedBy = StringComparer.Ordinal,
            Exactly = ListForm.Listed(
                """
                atheris hispida, ball python, black mamba, black racer, blue krait, boa constrictor, burrowing asp, california king snake,
                common garter snake, coral cobra, corn snake, death adder, eastern brown snake, elephant trunk snake, fierce snake,
                flying snake, golden lancehead, hognosed pitviper, horned viper, inland taipan, langaha nasuta, long nosed vine snake,
                mamushi, mexican jumping viper, milk snake, philippine cobra, rattlesnake, ringneck snake, sea snake, spiny tree viper,
                taipan, tentacled snake, tiger keelback, tiger snake, twig snake, viper, water cobra
                """),
        },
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
            SortedBy = StringComparer.Ordinal,
            MisplacedAt = [352, 443, 618, 847, 1053, 1235, 1329],
            RepeatedAt = [232, 233],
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
        new("nature/colors/Simple", 13, 13, 3, 7, "[A-Z][a-z]+")
        {
            Exactly = ["Red", "Pink", "Orange", "Yellow", "Magenta", "Blue", "Green", "White", "Gray", "Black", "Violet", "Cyan", "Teal"],
        },
        new("nature/colors/Complex", 143, 141, 3, 22, ColorName)
        {
            Holds = ["Amethyst", "Light Grey", "Light Salmon", "Light Salmon", "Medium Slate Blue", "Medium Slate Blue"],
            Exactly = ListForm.Listed(
                """
                Indian Red, Light Coral, Salmon, Dark Salmon, Light Salmon, Crimson, Red, Fire Brick, Dark Red, Pink, Light Pink, Hot Pink,
                Deep Pink, Medium Violet Red, Pale Violet Red, Light Salmon, Coral, Tomato, Orange Red, Dark Orange, Orange, Gold, Yellow,
                Light Yellow, Lemon Chiffon, Light Goldenrod Yellow, Papaya Whip, Moccasin, Peach Puff, Pale Goldenrod, Khaki, Dark Khaki,
                Lavender, Thistle, Plum, Violet, Orchid, Fuchsia, Magenta, Medium Orchid, Medium Purple, Amethyst, Blue Violet, Dark Violet,
                Dark Orchid, Dark Magenta, Purple, Indigo, Slate Blue, Dark Slate Blue, Medium Slate Blue, Green Yellow, Chartreuse,
                Lawn Green, Lime, Lime Green, Pale Green, Light Green, Medium Spring Green, Spring Green, Medium Sea Green, Sea Green,
                Forest Green, Green, Dark Green, Yellow Green, Olive Drab, Olive, Dark Olive Green, Medium Aquamarine, Dark Sea Green,
                Light Sea Green, Dark Cyan, Teal, Aqua, Cyan, Light Cyan, Pale Turquoise, Aquamarine, Turquoise, Medium Turquoise,
                Dark Turquoise, Cadet Blue, Steel Blue, Light Steel Blue, Powder Blue, Light Blue, Sky Blue, Light Sky Blue, Deep Sky Blue,
                Dodger Blue, Cornflower Blue, Medium Slate Blue, Royal Blue, Blue, Medium Blue, Dark Blue, Navy, Midnight Blue, Cornsilk,
                Blanched Almond, Bisque, Navajo White, Wheat, Burly Wood, Tan, Rosy Brown, Sandy Brown, Goldenrod, Dark Goldenrod, Peru,
                Chocolate, Saddle Brown, Sienna, Brown, Maroon, White, Snow, Honeydew, Mint Cream, Azure, Alice Blue, Ghost White,
                White Smoke, Seashell, Beige, Old Lace, Floral White, Ivory, Antique White, Linen, Lavender Blush, Misty Rose, Gainsboro,
                Light Grey, Silver, Dark Gray, Gray, Dim Gray, Light Slate Gray, Slate Gray, Dark Slate Gray, Black
                """),
        },
        new("nature/planet/suffix/Neutral", 9, 9, 1, 7, "[a-z]+|[A-D]")
        {
            Exactly = ["minor", "major", "A", "B", "C", "D", "alpha", "beta", "epsilon"],
        },
        new("nature/planet/prefix/Neutral", 3, 3, 4, 7, "[a-z]+") { Exactly = ["proxima", "alpha", "beta"] },
        new("nature/planet/constellation/Neutral", 85, 82, 3, 14, "[a-zö]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["boötes", "canesvenatici", "canis", "canis", "leo", "leo", "ursa", "ursa"],
        },
        new("nature/planet/star-trek/Neutral", 906, 906, 4, 21, TrekName)
        {
            DistinctBy = StringComparer.OrdinalIgnoreCase,
            Lengths = [(4, 15, 890), (16, 16, 8), (17, 17, 4), (18, 18, 2), (19, 19, 1), (21, 21, 1)],
            Matches =
            [
                ("second word in lower case", "^[^ ]+ [a-z]", 1),
                ("Roman numeral last", $" {Roman}$", 457),
                ("Roman numeral and a capital last", $" {Roman}-[A-Z]$", 3),
                ("other single capital last", " [A-HJ-UWYZ]$", 4),
                ("number and a capital last", "[0-9]-[A-Z]$", 1),
                ("two capitals and a number first", "^[A-Z]{2}-[0-9]", 1),
                ("digit", "[0-9]", 11),
                ("number starting a word", "(^| )[0-9]", 9),
                ("number after a hyphen last", "-[0-9]+$", 2),
                ("blank", " ", 582),
                ("apostrophe", "'", 18),
                ("apostrophe after the first letter", "^.'", 9),
                ("two apostrophes", "'.*'", 0),
                ("hyphen", "-", 16),
                ("two hyphens", "-.*-", 0),
                ("ö", "ö", 1),
            ],
            Descents = (StringComparer.OrdinalIgnoreCase, 22),
            Shares = ("nature/planet/star-wars/Neutral", 1),
        },
        new("nature/planet/star-wars/Neutral", 115, 115, 4, 15, WarsName)
        {
            DistinctBy = StringComparer.OrdinalIgnoreCase,
            Words = [101, 13, 1],
            Matches =
            [
                ("capital after an apostrophe or a hyphen", "['-][A-Z]", 2),
                ("III last", " III$", 1),
                ("V last", " V$", 1),
                ("blank", " ", 14),
                ("apostrophe", "'", 4),
                ("apostrophe after the first letter", "^.'", 3),
                ("two apostrophes", "'.*'", 1),
                ("three apostrophes", "^[^']*'[^']*'[^']*'[^']*$", 1),
                ("hyphen", "-", 3),
                ("hyphen and a small letter", "-[a-z]", 1),
                ("hyphen and a capital", "-[A-Z]", 1),
                ("hyphen and a digit last", "-[0-9]$", 1),
                ("two hyphens", "-.*-", 0),
                ("digit", "[0-9]", 1),
            ],
            SortedBy = StringComparer.OrdinalIgnoreCase,
            Runs = [80, 35],
            MisplacedAt = [26],
            Descents = (StringComparer.OrdinalIgnoreCase, 2),
        },
    ];
}
