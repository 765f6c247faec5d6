/*
 * Describes what each word list under fantasy/other must look like, so that a test can hold the
 * embedded lists against it. The Form helper turns one compact row into a ListForm, and
 * with-expressions add rarer demands such as runs, swaps or a complete listing. WordListTests
 * merges these rows with those of the other list classes and finds the right one by its path. The
 * comparers decide in which order a list should stand.
 */
using System.Globalization;

namespace Vorlex.Tests;

internal static class OtherFantasyLists
{
    /// <summary>
    /// Has no anchors of its own; the test wraps it so that it must cover a whole entry. Capitals,
    /// spaces, hyphens and accented letters fail it.
    /// </summary>
    private const string Lower = "[a-z]+";
    /// <summary>
    /// Takes one word of at least two letters, such as Zot. Black Forest does not fit, so
    /// dungeon/adjective spells out a pattern with an optional second word.
    /// </summary>
    private const string Capitalised = "[A-Z][a-z]+";

    /// <summary>
    /// Static fields are set in the order in which they are written, so this comparer and the next
    /// must stay above Forms. Below it they would still be null when the rows are built, and a null
    /// order makes the test skip its sorting check silently.
    /// </summary>
    private static readonly StringComparer Ordinal = StringComparer.Ordinal;

    /// <summary>
    /// Makes håkon sort as hakon would. By character code å comes after z, so the Norse names and
    /// the male halfling forenames, whose patterns admit such letters, are checked with this
    /// comparer instead.
    /// </summary>
    private static readonly StringComparer IgnoringAccents =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.IgnoreNonSpace);

    /// <summary>
    /// The gnome prefix adjectives have 48 entries but 47 distinct ones, and golden is named twice
    /// because a sample is required as often as it is named. Positions count from zero: SwappedAt =
    /// [81] exchanges entries 81 and 82 before the order is checked, and MisplacedAt = [34] leaves
    /// entry 34 out. Unordered and Runs must add up to the entry count, as in 9 + 48 + 51 = 108 for
    /// the male troll forenames.
    /// </summary>
    public static readonly ListForm[] Forms =
    [
        Form("gnome/first-syllable/Female", 56, 56, 2, 5, Lower, Ordinal, "alu, bree, daphi, lori, tifa, zani, ari, ni, or, sa, uri"),
        Form("gnome/first-syllable/Male", 56, 56, 2, 4, Lower, Ordinal, "al, bil, dav, gra, pana, zil, ari, ni, or, sa, uri"),
        Form("gnome/second-syllable/Female", 45, 45, 2, 5, "(?![aeiou])[a-z]+", Ordinal, "bi, celi, myra, niana, tina, zyre, lin"),
        Form("gnome/second-syllable/Male", 46, 46, 2, 5, "(?![aeiou])[a-z]+", Ordinal, "bar, corin, grim, rick, ston, ziver, lin"),
        Form("gnome/prefix-adjective/Neutral", 48, 47, 3, 9, Lower, Ordinal,
            "black, blazing, emerald, flint, golden, golden, iron, rune, thunder, twilight, whispered"),
        Form("gnome/suffix-noun/Neutral", 73, 71, 3, 7, Lower, Ordinal,
            "beard, buckle, forge, hammer, hammer, mantle, mantle, sparrow, yew"),
        Form("gnome/prefix-noun/Neutral", 37, 36, 3, 7, Lower, Ordinal, "ash, web, web, wood") with
        {
            Exactly = ListForm.Listed(
                """
                ash, barrel, beast, bottle, boulder, breve, brick, carat, chain, cloud, crag, dusk, earth, fire, flint, forest, gale, heart,
                jade, kobold, loom, metal, rain, rock, rune, shadow, shield, stone, story, sword, tale, toy, tree, web, web, wind, wood
                """),
        },
        Form("gnome/suffix-adjective/Neutral", 29, 27, 4, 9, Lower, Ordinal, "bringer, bringer, forger, forger") with
        {
            Exactly = ListForm.Listed(
                """
                bender, binder, born, braid, brewer, bringer, bringer, cutter, digger, forged, forger, forger, maker, marked, rider, seeker,
                shaker, shaper, singer, smith, speaker, spinner, tamer, tinkerer, walker, weaver, whisperer, worker, writer
                """),
        },
        Form("dwarf/prefix-adjective/Neutral", 45, 44, 3, 9, Lower, Ordinal, "barbed, blood, dark, dark, iron, oaken, storm, twilight")
            with { RepeatedAt = [13, 14] },
        Form("dwarf/suffix-noun/Neutral", 43, 43, 3, 7, Lower, Ordinal, "arm, beard, blood, braid, cask, hammer, storm"),
        Form("dwarf/prefix-noun/Neutral", 33, 33, 3, 7, Lower, Ordinal, "ash, blood, wyvern") with
        {
            Exactly = ListForm.Listed(
                """
                ash, barrel, battle, beast, blade, blood, bone, bottle, boulder, brick, chain, crag, dragon, dusk, earth, fire, flint,
                frost, giant, goblin, heart, jade, kobold, metal, orc, rock, rune, shadow, shield, stone, sword, troll, wyvern
                """),
        },
        Form("dwarf/suffix-adjective/Neutral", 34, 34, 4, 7, Lower, Ordinal, "bane, blood, braid, worker") with
        {
            Exactly = ListForm.Listed(
                """
                bane, basher, beater, bender, biter, blood, born, braid, brand, breaker, brewer, bringer, buster, cleaver, crusher, cutter,
                delver, digger, eater, flayer, forged, forger, hunter, maker, marked, master, ravager, ripper, seeker, shaper, smasher,
                smith, ward, worker
                """),
        },
        Form("dwarf/norse-forename/Female", 76, 76, 3, 8, "[a-zø]+", IgnoringAccents, "astrid, bergljøt, sigrid"),
        Form("dwarf/norse-forename/Male", 112, 112, 3, 9, "[a-zøåëö]+", IgnoringAccents, "håkon, snorrë, thorvaldr"),
        Form("dwarf/ostrelm-forename/Neutral", 51, 51, 3, 8, Lower, null),
        Form("goblin/first-syllable/Neutral", 45, 45, 2, 4, "[abefgklnru][a-z]+", Ordinal, "ad, brag, gor, kar, rod, ur"),
        Form("goblin/second-syllable/Neutral", 45, 45, 3, 4, "[gklnr][a-z]+", Ordinal, "git, gor, kar, knus, nott, rod"),
        Form("halfling/forename/Male", 187, 187, 2, 10, "[a-z][a-zéóä]+", IgnoringAccents),
        Form("halfling/forename/Female", 92, 92, 3, 10, Lower, Ordinal),
        Form("halfling/surname-prefix/Neutral", 74, 74, 3, 8, Lower, new FirstLetter()),
        Form("halfling/surname-suffix/Neutral", 55, 53, 2, 6, Lower, Ordinal),
        Form("hobbit/forename/Male", 630, 571, 2, 13, Capitalised, Ordinal) with { Runs = [163, 250, 217] },
        Form("hobbit/forename/Female", 407, 372, 3, 13, Capitalised, Ordinal) with { Runs = [58, 119, 93, 137] },
        Form("hobbit/last-name/Neutral", 123, 123, 4, 17, "[B-Z][a-z]+(-[A-Za-z][a-z]+)?", Ordinal),
        Form("centaur/prefix/Male", 192, 192, 2, 6, Capitalised, Ordinal, "Abd, Ach, Ad, Adelph, Alex, Odyss, Zot")
            with { SwappedAt = [81] },
        Form("centaur/prefix/Female", 143, 143, 2, 6, Capitalised, Ordinal, "Ach, Ag, Andr, Kass, Penth, Typh"),
        Form("centaur/suffix/Male", 132, 132, 2, 7, "[aeiouy][a-z]+", Ordinal, "achus, an, andros, antinos, eus, osyne, ysus"),
        Form("centaur/suffix/Female", 113, 113, 2, 6, "[aeiouy][a-z]+", Ordinal, "adia, ea, esilea, omeda, osyne, ythia"),
        Form("dragonborn/syllable/Neutral", 300, 300, 2, 6, "[abd-z]+(u'u[abd-z])?", Ordinal),
        Form("troll/forename/Male", 108, 108, 4, 9, Capitalised, Ordinal, "Azibo, Erasto, Juma") with
        {
            Unordered = 9,
            Runs = [48, 51],
            SwappedAt = [11],
        },
        Form("troll/forename/Female", 146, 145, 3, 10, Capitalised, Ordinal, "Esha, Kiya, Zola") with
        {
            Unordered = 10,
            Runs = [48, 88],
            RepeatedAt = [137, 138],
        },
        Form("dungeon/adjective/Neutral", 243, 242, 3, 18, "[A-Z][a-z]+( [A-Z][a-z]+)?", Ordinal,
            "Abandoned, Black Forest, Bottomless, Buried, Buried, Burning Forest, Crescent Moon, Forsaken, Voiceless Whimpers, Yawning")
            with { MisplacedAt = [34] },
        Form("dungeon/dungeon-type/Neutral", 19, 19, 4, 9, Capitalised, Ordinal, "Burrows, Labyrinth, Vault") with
        {
            Exactly = ListForm.Listed(
                """
                Burrows, Catacombs, Caverns, Cells, Chambers, Crypt, Delves, Dungeon, Grotto, Haunt, Labyrinth, Lair, Maze, Pits, Point,
                Quarters, Tombs, Tunnels, Vault
                """),
        },
        Form("dungeon/adjective2/Neutral", 74, 73, 3, 10, "[A-Z][a-z]+('s)?", null,
            "Betrayed, Burning, Burning, Death's, Forsaken, Furious, Golden, Obsidian, Perished, Spirit, Spirit's")
            with { RepeatedAt = [15, 30] },
        Form("dungeon/noun/Neutral", 51, 51, 3, 8, Capitalised, Ordinal, "Arachnid, Basilisk, Knight, Marsh, Warlord, Wizard, Wolf")
            with { MisplacedAt = [49] },
        Form("tribe/first-word/Neutral", 100, 100, 3, 10, Capitalised, Ordinal, "Ancient, Big, Giant, Invincible, Twilight, Yellow"),
        Form("tribe/second-word/Neutral", 100, 100, 3, 9, Capitalised, Ordinal, "Ancestor, Bone, Bones, Giant, Lightning, Woods"),
        Form("tribe/tribe-type/Neutral", 8, 7, 3, 8, Capitalised, null, "Tribe, Kin, Clan, Warriors, Children, Caste, Horde, Tribe")
            with { Exactly = ListForm.Listed("Tribe, Kin, Clan, Warriors, Children, Caste, Horde, Tribe") },
    ];

    /// <summary>
    /// Splits the samples at comma and space, so a sample may itself contain a space. Dropping
    /// empty pieces matters when holds is left out: otherwise the empty string would become a
    /// sample that no entry matches. A null order turns the sorting check off, as for the tribe
    /// types, whose exact sequence is listed instead.
    /// </summary>
    private static ListForm Form(
        string path, int entries, int distinct, int shortest, int longest, string pattern, StringComparer? order, string holds = "") =>
        new($"fantasy/other/{path}", entries, distinct, shortest, longest, pattern)
        {
            SortedBy = order,
            Holds = holds.Split(", ", StringSplitOptions.RemoveEmptyEntries),
        };

    /// <summary>Orders by the first letter alone, so that entries that begin alike may stand in any order.</summary>
    private sealed class FirstLetter : StringComparer
    {
        /// <summary>
        /// Cuts both texts to one character, so "ab" equals "az" but precedes "ba". Null passes
        /// through and sorts first, while an empty string throws; the test matches the pattern,
        /// which demands a letter, before it sorts.
        /// </summary>
        public override int Compare(string? x, string? y) => Ordinal.Compare(x?[..1], y?[..1]);

        public override bool Equals(string? x, string? y) => Compare(x, y) == 0;

        /// <summary>
        /// Hashes just the character that Compare looks at, so texts that count as equal share a
        /// hash code, as hashing collections require.
        /// </summary>
        public override int GetHashCode(string obj) => obj[0].GetHashCode();
    }
}
