/*
 * Lays out the index and the generator screens from the same parts, so that they look alike. Both
 * kinds of page create a navigator, hand it to their buttons and pass it to Page, which puts it in
 * the scene. ScreenPage also gives the screen component the label that its handlers write to.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Vorlex.Sample.Scripts;

/// <summary>A button of a sample screen.</summary>
internal sealed record Choice(string Caption, Action OnPress, Colour? Colour = null);

/// <summary>How the pages are laid out.</summary>
internal static class SampleLook
{
    /// <summary>A page is laid out for a wide window, and shrinks by this to fit a tall one.</summary>
    private const float TallScale = 0.57f;
    private const float Width = 1160, Gap = 10;

    /// <summary>Rows of buttons that the fullest screen has. The others keep their room, so that nothing moves between screens.</summary>
    private const int MostRows = 4;

    public static readonly Picture Badge = new Drawing(
        100,
        100,
        Figure.Box(96, 96, 24).Filled(Palette.Blue),
        Figure.Stroke(18, new(-22, 24), new(0, -26), new(22, 24)).Filled(Palette.Gold));

    public static SceneObject[] IndexPage(IEnumerable<string> screens)
    {
        var navigator = new Navigator();
        SceneObject[] buttons = [.. screens.Select(screen => Button(screen, () => navigator.Open(screen), width: 380))];
        // The first button starts out selected for keys and pad, so at least one screen is needed.
        buttons[0].SelectedAtStart();
        return Page(navigator, Column(
            18,
            Outlined("VORLEX", 130, 800).Coloured(Palette.Gold),
            Outlined("Twenty-five ways to make up a name", 36, 800),
            Panel(Grid(2, 16, buttons))));
    }

    public static SceneObject[] ScreenPage(string title, SampleScreen screen, Choice[] choices)
    {
        var navigator = new Navigator();
        // Eleven to sixteen buttons go in four columns, other counts in up to five: 14 buttons
        // make 4 rows of 4, and 19 make 4 rows of 5. Past 20 the rows exceed MostRows.
        var columns = Math.Min(choices.Length, choices.Length is > 10 and <= 16 ? 4 : 5);
        // One gap is added before dividing because n columns have only n - 1 gaps: five columns
        // give 1170 / 5 - 10 = 224. Three would give 380 and are capped at 360.
        var width = Math.Min(((Width + Gap) / columns) - Gap, 360);
        SceneObject[] buttons = [.. choices.Select(choice => Button(choice.Caption, choice.OnPress, colour: choice.Colour, width: width))];
        buttons[0].SelectedAtStart();

        // Must be set before a button can be pressed, since the handlers write their result here.
        screen.text = Text("Press a button for a name", 72, Width - 60, lines: 2);
        screen.text.Object.With(new PopOnChange(0.05f));
        var back = Button("BACK", navigator.Back, colour: Palette.Inset, width: 180);
        var grid = Grid(columns, Gap, buttons);
        var room = Room(Width, (MostRows * ButtonHeight) + ((MostRows - 1) * Gap));
        // The empty 180 on the right balances the back button, which keeps the title centred. The
        // grid is shifted by half the spare height, so it lies against an edge of its room instead
        // of in the middle.
        return
        [
            new(title, screen),
            .. Page(navigator, Column(
                22,
                Row(0, back, Outlined(title.ToUpperInvariant(), 72, Width - 360).Coloured(Palette.Gold), Room(180, 0)),
                Panel(Stack(Room(Width - 32, 160), screen.text), padding: 16),
                Stack(room, grid.At(0, (SizeOf(room).Y - SizeOf(grid).Y) / 2)))),
        ];
    }

    private static SceneObject[] Page(Navigator navigator, SceneObject content) =>
    [
        new("Navigator", navigator, new Camera { Background = Palette.Blue }),
        Canvas("Page", 0, content.Pinned(Middle(), Middle(scale: TallScale))),
    ];
}
