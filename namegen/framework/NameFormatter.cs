using System.Globalization;

namespace Vorlex.Scripts;

public static class NameFormatter
{
    // The invariant culture cases letters exactly as "en-US" does, and it exists on machines without culture data too.
    private static readonly TextInfo s_textInfo = CultureInfo.InvariantCulture.TextInfo;

    /// <summary>Gives each word a capital, whatever the current culture. Words all in capitals keep their form.</summary>
    public static string ToTitleCase(string text) => s_textInfo.ToTitleCase(text);
}
