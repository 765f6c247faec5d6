/*
 * States what the built-in orc, human and elf word lists must look like, as an array of `ListForm`
 * records. `Sorted` builds nearly all of them, adding the common path prefix and ordinal order to
 * the counts, lengths, pattern and sample entries it is passed. The human lists then go through a
 * `with` expression that adds the whole content, and one elf list is built directly because it has
 * two neighbours in reverse order. Whoever edits a word list has to bring its counts, lengths,
 * pattern and samples here into line with it.
 */
namespace Vorlex.Tests;

/// <summary>
/// The patterns lean on .NET syntax. `[a-z-[qx]]` is class subtraction: any letter from a to z but
/// q and x. `(?![cw])` at the front bars c and w as the first letter only, while `(?!.*(ee|oo))`
/// bars a doubled e or o anywhere in the entry. An odd entry gets its own alternative: "arì" ends
/// in a letter outside `[aeiouy]`, so without `|arì` it would not match. Each pattern has to cover
/// a whole entry, which is why none carries anchors.
/// </summary>
internal static class CoreFantasyLists
{
    /// <summary>
    /// Entries less distinct entries gives the surplus copies. The elf suffixes with a consonant
    /// have 92 - 89 = 3, and the doubled "ri", "ria" and "ro" among the samples account for all
    /// three. Samples can also show the limits: "t" and "koeh" have the lengths 1 and 4 given for
    /// their list. A `with` expression copies the record and replaces only `Exactly`, so counts,
    /// order and samples still apply beside the full text. `ListForm.Listed` trims line breaks but
    /// keeps empty entries, so a comma after the last name would add one.
    /// </summary>
    public static readonly ListForm[] Forms =
    [
        Sorted("orc/forename/Male", 737, 721, 3, 13, "[a-wyz]+", "ulmug", "durzub", "snegbug", "glunurgakh"),
        Sorted("orc/forename/Female", 539, 539, 3, 11, "(?![cw])[a-z-[qx]]+", "azhnolga", "glurbasha", "yazgruga", "umgubesh", "thugnekh"),
        Sorted("orc/surname-prefix/Male", 1, 1, 3, 3, "gro"),
        Sorted("orc/surname-prefix/Female", 1, 1, 3, 3, "gra"),
        Sorted("orc/surname/Neutral", 314, 300, 3, 10, "(?![ei])[a-z-[jqx]]+", "gatuk", "gatuk", "bularz", "durgamph", "khagdum", "ushug"),

        Sorted("human/forename/Male", 128, 128, 3, 11, "[a-z]+", "alex", "charlie", "christopher", "morgan") with
        {
            Exactly = ListForm.Listed(
                """
                aaron, adam, aidan, aiden, alex, alexander, alfie, andrew, anthony, archie, arthur, ashton, bailey, ben, benjamin, billy,
                blake, bobby, bradley, brandon, caleb, callum, cameron, charles, charlie, christopher, cody, connor, corey, daniel, david,
                declan, dexter, dominic, dylan, edward, elliot, ellis, ethan, evan, ewan, finlay, finley, frankie, freddie, frederick,
                gabriel, george, harley, harrison, harry, harvey, hayden, henry, isaac, jack, jackson, jacob, jake, james, jamie, jay,
                jayden, jenson, joe, joel, john, jonathan, jordan, joseph, josh, joshua, jude, kai, kayden, kian, kieran, kyle, leo, leon,
                lewis, liam, logan, louie, louis, luca, lucas, luke, mason, matthew, max, michael, morgan, nathan, nicholas, noah, oliver,
                ollie, oscar, owen, patrick, peter, reece, reuben, rhys, riley, robert, rory, ryan, sam, samuel, scott, sean, sebastian,
                spencer, stanley, taylor, theo, thomas, tiberius, toby, tom, tommy, tyler, william, zac, zachary, zak
                """),
        },
        Sorted("human/forename/Female", 137, 137, 3, 9, "[a-z]+", "alex", "charlie", "morgan") with
        {
            Exactly = ListForm.Listed(
                """
                abbie, abby, abigail, aimee, alex, alexandra, alice, alicia, alisha, amber, amelia, amelie, amy, anna, ava, bella, bethany,
                brooke, caitlin, cerys, charlie, charlotte, chelsea, chloe, courtney, daisy, danielle, demi, eleanor, eliza, elizabeth,
                ella, ellie, eloise, elsie, emilia, emily, emma, erin, esme, eva, eve, evelyn, evie, faith, freya, georgia, georgina, grace,
                gracie, hannah, harriet, heidi, hollie, holly, imogen, isabel, isabella, isabelle, isla, isobel, jade, jasmine, jennifer,
                jessica, jodie, julia, kate, katherine, katie, kayla, kayleigh, keira, lacey, lara, laura, lauren, layla, leah, lexi, lexie,
                libby, lilly, lily, lola, louise, lucy, lydia, maddison, madeleine, madison, maisie, maisy, maria, martha, matilda, maya,
                megan, melissa, mia, millie, mollie, molly, morgan, mya, naomi, natasha, niamh, nicole, olivia, paige, phoebe, poppy,
                rachel, rebecca, rose, rosie, ruby, samantha, sara, sarah, scarlett, shannon, sienna, skye, sofia, sophia, sophie, summer,
                tegan, tia, tilly, victoria, willow, yasmin, zara, zoe
                """),
        },
        Sorted("human/surname-prefix/Neutral", 215, 215, 3, 9, "[a-z]+", "lightning", "stone") with
        {
            Exactly = ListForm.Listed(
                """
                alpen, amber, ash, autumn, axe, barley, battle, bear, black, blade, blaze, blood, blue, bone, boulder, bright, bronze,
                burning, cask, chest, cinder, clan, claw, clear, cliff, cloud, cold, common, coven, crag, crest, crow, crystal, dark, dawn,
                day, dead, death, deep, dew, distant, doom, down, dragon, dream, dusk, dust, eagle, earth, elf, ember, even, fallen, far,
                farrow, feather, fern, fire, fist, flame, flat, flint, fog, fore, forest, four, free, frost, frozen, full, fuse, gloom,
                gold, golden, gore, grand, grass, gray, great, green, grizzly, hallow, hallowed, hammer, hard, haven, hawk, haze, heart,
                heavy, hell, high, hill, holy, honor, horse, humble, hydra, ice, iron, keen, laughing, leaf, light, lightning, lion, lone,
                long, low, luna, marble, marsh, master, meadow, mild, mirth, mist, molten, monster, moon, morning, moss, mountain, mourn,
                mourning, nether, nickle, night, noble, oat, ocean, orb, pale, peace, phoenix, pine, plain, pride, proud, pyre, rage, rain,
                rapid, raven, red, regal, rich, river, rock, rose, rough, rune, sacred, sage, saur, sea, serpent, shade, shadow, sharp,
                shield, silent, silver, skull, sky, slate, smart, snake, snow, soft, solid, spider, spirit, spring, stag, star, steel,
                stern, still, stone, storm, stout, strong, summer, sun, swift, tall, tarren, terra, three, thunder, titan, tree, true,
                truth, tusk, twilight, two, void, war, water, wheat, whisper, whit, white, wild, willow, wind, winter, wise, wolf, wood,
                wooden, wyvern, young
                """),
        },
        Sorted("human/surname-suffix/Neutral", 216, 216, 3, 8, "[a-z]+", "splitter", "wolf") with
        {
            Exactly = ListForm.Listed(
                """
                arm, arrow, ash, axe, bane, bash, basher, beam, beard, bend, bender, binder, blade, blaze, bleeder, blight, blood, bloom,
                blossom, blower, bluff, bone, bough, bow, brace, braid, branch, brand, breaker, breath, breeze, brew, bringer, brook,
                brooke, brow, caller, chaser, chewer, claw, cleaver, cloud, crag, creek, crest, crusher, cut, cutter, dancer, dane, dew,
                doom, down, draft, dream, dreamer, drifter, dust, eye, eyes, fall, fallow, fang, feather, feet, fire, fist, flame, flare,
                flaw, flayer, flow, flower, follower, foot, force, forest, forge, fury, gaze, gazer, gem, glade, gleam, glide, gloom, glory,
                glow, grain, grip, grove, guard, gust, hair, hall, hammer, hand, heart, hell, helm, hide, horn, hunter, jumper, keep,
                keeper, killer, lance, lash, leaf, less, light, mane, mantle, mark, maul, maw, might, moon, more, mourn, oak, orb, ore,
                peak, pelt, pike, punch, rage, reaper, reaver, rider, ridge, ripper, river, roar, rock, root, run, runner, scar, scream,
                scribe, seeker, shade, shadow, shaper, shard, shield, shine, shot, shout, singer, sky, slayer, snarl, snout, snow, soar,
                song, sorrow, spark, spear, spell, spire, spirit, splitter, spring, sprinter, stalker, star, steam, steel, stone, stream,
                strength, stride, strider, strike, striker, summer, sun, surge, swallow, swift, sword, sworn, tail, taker, talon, thorn,
                thorne, tide, track, trap, trapper, tree, vale, valor, vigor, walker, ward, watcher, water, weaver, whirl, whisper, willow,
                wind, winds, wing, winter, wolf, wood, woods, wound
                """),
        },

        Sorted("elf/forename-prefix-consonant/Neutral", 64, 64, 1, 4, "[a-z-[qwx]]+", "ael", "cas", "koeh", "rh", "t"),
        Sorted("elf/forename-prefix-vowel/Neutral", 36, 36, 2, 4, "[a-z-[bgpqvwx]]+[aeiouy]|arì", "arì", "dae", "fera", "hu", "thro"),
        Sorted("elf/forename-suffix-vowel/Neutral", 130, 130, 1, 6, "[aeiouy][a-z-[cgjpqwx]]*", "a", "ihel", "isal", "udrim", "yth"),
        Sorted(
            "elf/forename-suffix-consonant/Neutral", 92, 89, 2, 5, "[lmnqrstvw][a-z-[bcfgjkxz]]+",
            "ri", "ri", "ria", "ria", "ro", "ro", "que", "lirr"),
        Sorted("elf/surname/Neutral", 47, 47, 6, 12, "[a-z-[jkpqwxz]]+", "haeval", "roloeth", "nelvandal"),
        Sorted("elf/surname-prefix/Neutral", 94, 94, 2, 4, "[A-Z][adeghilmnorstuvy]+", "Bal", "Chae", "Hola", "Ralo", "Wysa"),
        Sorted("elf/surname-suffix/Neutral", 100, 100, 2, 8, "[a-z-[aeiou]][a-z]+", "banise", "geiros", "phyra", "tumal", "wraek"),

        new("fantasy/core/elf/forename/Male", 497, 497, 3, 11, "(?!.*(ee|oo))[A-WYZ][a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            SwappedAt = [316],
            Holds = ["Ailduin", "Folmer", "Gorluin", "Hagluin", "Vulmon"],
        },
        Sorted("elf/forename/Female", 368, 368, 3, 11, "[A-WYZ][a-z]+", "Alavara", "Kasula", "Merlara", "Tanulia", "Yathanae"),
        Sorted("elf/forename/Neutral", 229, 229, 3, 10, "[A-Z-[QX]][a-z-[q]]+", "Anlyth", "Elnaril", "Folen", "Paeral", "Tannyll"),
    ];

    /// <summary>
    /// The path is given without its common start: "orc/forename/Male" becomes
    /// "fantasy/core/orc/forename/Male". `Runs` stays empty, so the whole list counts as one
    /// ordered run. Ordinal order compares character codes whatever the culture, with capitals
    /// before small letters and accented letters after "z"; a list sorted by the rules of a
    /// language may therefore fail. The four numbers are all of type int, so the compiler won't
    /// notice two that are swapped: entries, distinct entries, shortest, longest. Without samples
    /// `holds` is an empty array, as for the lists that contain just "gro" or "gra".
    /// </summary>
    private static ListForm Sorted(
        string path, int entries, int distinct, int shortest, int longest, string pattern, params string[] holds) =>
        new($"fantasy/core/{path}", entries, distinct, shortest, longest, pattern) { SortedBy = StringComparer.Ordinal, Holds = holds };
}
