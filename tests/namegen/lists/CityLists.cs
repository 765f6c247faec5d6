/*
 * States what the built-in city word lists must look like, one `ListForm` per list. Each form
 * gives the number of entries, the number of distinct ones, the shortest and longest length and a
 * pattern for a whole entry, and then adds order, required entries or the full content. The
 * numbers depend on one another, so a change to a word list usually means changing several values
 * of its form.
 */
namespace Vorlex.Tests;

internal static class CityLists
{
    /// <summary>
    /// Entries less distinct entries gives the surplus copies: 495 - 494 leaves one, the second
    /// "maputo". Runs must add up to the entries, as 151 + 344 = 495. Ordinal order puts a blank
    /// before letters and accented letters after "z", so "échallens" follows "zurzach".
    /// `SortedAsWords` covers joined names: "elmonte" sorts as "el monte", ahead of "elgin", though
    /// the joined spelling would come after it. The blanks ending "birmingham " and "yangon "
    /// belong to the entries, which is why the pattern names them separately.
    /// </summary>
    public static readonly ListForm[] Forms =
    [
        new("city/description/Worldwide", 8, 8, 3, 5, "new|old|east|west|north|south|lower|upper")
        {
            // These words stand in no sorted order, so `SortedBy` stays unset. The pattern names
            // the same eight words; a new one has to go into both places and into the two counts.
            Exactly = ["new", "old", "east", "west", "north", "south", "lower", "upper"],
        },

        // The capitals, then the other cities.
        new("city/forename/Worldwide", 495, 494, 3, 15, "[a-zàáâèéíóü]+|cockburn town|santa cruz|el-jadida|nan'an|birmingham |yangon ")
        {
            SortedBy = StringComparer.Ordinal,
            Runs = [151, 344],
            Holds =
            [
                "abudhabi", "abuja", "adamstown", "addisababa", "buenosaires", "maputo", "maputo",
                "cockburn town", "santa cruz", "el-jadida", "nan'an", "birmingham ", "yangon ",
            ],
        },
        new("city/forename/American", 249, 241, 4, 15, "[a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            SortedAsWords = ListForm.Listed(
                """
                ann arbor, baton rouge, cape coral, cedar rapids, chula vista, colorado springs, coral springs, corpus christi, costa mesa,
                des moines, el monte, el paso, elk grove, fort collins, fort lauderdale, fort wayne, fort worth, garden grove,
                grand prairie, grand rapids, huntington beach, jersey city, kansas city, las vegas, little rock, long beach, los angeles,
                miami gardens, new haven, new orleans, new york, newport news, north las vegas, oklahoma city, overland park,
                pembroke pines, port saint lucie, rancho cucamonga, round rock, saint paul, salt lake city, san antonio, san bernardino,
                san diego, san francisco, san jose, santa ana, santa clara, santa clarita, santa rosa, simi valley, sioux falls, st louis,
                st petersburg, sterling heights, thousand oaks, virginia beach, west valley city, winston salem
                """),
            Holds =
            [
                "abilene", "akron", "albuquerque", "alexandria", "elmonte", "elgin", "newyork", "newportnews",
                .. Times(2, "springfield", "kansascity"),
            ],
        },
        new("city/forename/Chinese", 688, 672, 4, 13, "[a-zü]+")
        {
            SortedBy = StringComparer.Ordinal,
            SortedAsWords = ["hong kong"],
            Holds = ["aksu", "alashankou", "altay", "anda", "anda", "hongkong", "honghu"],
        },
        new("city/forename/Dutch", 121, 121, 4, 15, "[a-z]+|the hague")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["aardenburg", "alkmaar", "almelo", "almere", "the hague"],
        },
        new("city/forename/English", 910, 894, 3, 16, "[a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["abingdon", "accrington", "acle", "acton", .. Times(4, "east"), .. Times(3, "chipping", "great")],
        },
        new("city/forename/German", 1949, 1870, 3, 18, "[a-zäöüß]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["aach", "aachen", "aalen", "abenberg", .. Times(13, "neustadt"), .. Times(3, "sankt", "neu", "groß")],
        },
        new("city/forename/Italian", 135, 135, 3, 14, "[a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["acerra", "acireale", "afragola", "agrigento"],
        },
        new("city/forename/Japanese", 805, 790, 3, 17, "[a-zōū]+|kan'onji|nan'yō")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["abashiri", "abiko", "adachi", "agano", "kan'onji", "nan'yō", .. Times(3, "miyoshi")],
        },
        new("city/forename/Russian", 1015, 994, 2, 16, "[a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["abakan", "abaza", "abdulino", "abinsk", "ob", .. Times(3, "sovetsk")],
        },
        new("city/forename/Swiss", 203, 203, 3, 13, "[a-zâäèéôöü]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["aarau", "aarberg", "aarburg", "adliswil", "zurich", "zurzach", "échallens"],
        },
    ];

    /// <summary>
    /// Copies of one entry come together, so `Times(3, "chipping", "great")` gives "chipping" three
    /// times and then "great" three times. In `Holds`, each copy asks for one more occurrence in
    /// the list.
    /// </summary>
    private static IEnumerable<string> Times(int count, params string[] entries) =>
        entries.SelectMany(entry => Enumerable.Repeat(entry, count));
}
