/*
 * Describes the expected shape of the embedded lists of personal names: their size, entry lengths,
 * permitted letters, order and some entries that must occur. WordListTests joins these rows to
 * those of its other list classes and checks a list against the row with the same path.
 */
namespace Vorlex.Tests;

internal static class PersonLists
{
    /// <summary>
    /// Numbers are entries, distinct entries, shortest and longest length. Names repeated in Holds
    /// must occur at least that often: the Irish list has 489 - 484 = 5 surplus entries, which
    /// charles three times and eibhlín, flann and lewis twice each use up. For a list of one entry
    /// the pattern is the entry itself, which pins its whole content.
    /// </summary>
    public static readonly ListForm[] Forms =
    [
        new("person/forename/American", 799, 786, 2, 11, "[a-z]+")
        {
            // Ordinal order goes by character code, not by dictionary rules, here and in the rows
            // below. In the Swedish list my therefore comes before märta, since ä has a higher
            // code than y, and in the Japanese list gen'ichi comes before gentarō, since the
            // apostrophe has a lower code than any letter.
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "aaron", "ada", "adam", "adrian", "adrienne", "angel", "angel", "casey", "casey", "christopher", "francis", "francis",
                "jaime", "jaime", "jamie", "jamie", "jessie", "jessie", "jo", "johnnie", "johnnie", "kelly", "kelly", "lee", "lee",
                "leslie", "leslie", "marion", "marion", "tracy", "tracy", "willie", "willie",
            ],
        },
        new("person/forename/French", 279, 278, 3, 14, "[a-zçèéëîïô]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "adrien", "agnès", "alain", "albert", "alexandra", "annemarie", "dominique", "dominique", "jeanclaude", "jeanfrançois",
                "jeanpierre", "mariechristine", "marieclaude", "mariethérèse",
            ],
        },
        new("person/forename/Irish", 489, 484, 3, 16, "[a-pr-yáéíóú]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "abbán", "affraic", "agaistín", "aibhilín", "aibhne", "charles", "charles", "charles", "dearbhfhorghaill", "eibhlín",
                "eibhlín", "flann", "flann", "lewis", "lewis",
            ],
        },
        new("person/forename/Italian", 341, 340, 3, 13, "[a-vz]+ò?")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "achille", "adamo", "adelasia", "adele", "adelmo", "gianfrancesco", "massimiliano", "michelangelo", "niccolò", "nicolò",
                "piergiuseppe", "vittoria", "vittoria",
            ],
        },
        new("person/forename/Japanese", 1450, 1442, 2, 11, "(?:[a-zéōū]|n'[iy])+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "ai", "aiko", "aimi", "airi", "akane", "asuka", "asuka", "gen'ichi", "gentarō", "hidemi", "hidemi", "hisaya", "hisaya",
                "keiki", "keiki", "ken'yū", "kentaro", "marié", "mitsuyo", "mitsuyo", "shuko", "shuko", "shun'ya", "teiko", "teiko", "yō",
                "yō", "yū",
            ],
        },
        new("person/forename/Spanish", 490, 487, 3, 12, "[a-z]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds =
            [
                "aaron", "ababa", "abigail", "abrahan", "absalon", "begona", "cruz", "cruz", "desamparados", "guadalupe", "guadalupe",
                "inaki", "natan", "natan", "purificacion",
            ],
        },
        new("person/forename/Swedish", 201, 201, 2, 10, "[a-zä]+")
        {
            SortedBy = StringComparer.Ordinal,
            Holds = ["adam", "adrian", "agnes", "albin", "alex", "my", "märta"],
        },
        new("person/forename/Dutch", 1, 1, 3, 3, "aad"),
        new("person/forename/German", 1, 1, 5, 5, "achim"),
        new("person/forename/Icelandic", 1, 1, 4, 4, "aage"),
        new("person/forename/Indian", 1, 1, 5, 5, "abhay"),
        new("person/forename/Russian", 1, 1, 5, 5, "aaron"),
        new("person/male-forename/Vietnamese", 1, 1, 6, 6, "Bảo An"),
        new("person/female-forename/Vietnamese", 1, 1, 7, 7, "Diệu Ái"),
        new("person/last-name/Vietnamese", 1, 1, 2, 2, "Ân"),
    ];
}
