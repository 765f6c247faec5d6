using System.Globalization;
using System.Text;

namespace Brannet.Engine;

/// <summary>One line of text that takes typing while it is selected.</summary>
public sealed class TextField : Control
{
    public string Text { get; private set; } = "";

    /// <summary>In characters as the user sees them.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    internal void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && new StringInfo(Text + letter).LengthInTextElements <= MaxLength)
            {
                Text += letter;
            }
        }
    }

    // Return is left for the screen, which decides what a finished text means.
    internal override bool Activate() => false;

    internal override bool Takes(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }

        return key is Key.Backspace or Key.Space or Key.W or Key.A or Key.S or Key.D;
    }
}
