/*
 * Builds what is drawn over the race and stores each label, panel and first button in the
 * UIManager, which starts with empty labels to fill. Buttons call either the GameManager, for
 * pause and boost, or the UIManager, for help and the way on. The canvas is made last, since it
 * takes all four panels, and the boost dial is returned beside it on its own canvas. Rival markers
 * are handed to an Indicator apiece.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>What lies over the race: clock, score and place, the rivals' markers, and the three panels.</summary>
internal static class RaceScreen
{
    private const float MarkerSize = 50;

    /// <summary>
    /// A white disc of radius 43 on an ink one of 49 leaves a rim of 6 in a drawing of 100, which
    /// is 3 at the marker's size of 50.
    /// </summary>
    private static readonly Picture Marker =
        new Drawing(100, 100, Figure.Circle(49).Filled(Palette.Ink), Figure.Circle(43).Filled(Colour.White));
    private static readonly Picture Dot = new Drawing(100, 100, Figure.Circle(49).Filled(Colour.White));

    public static SceneObject[] Build(GameManager race, UIManager ui, IEnumerable<SceneObject> rivals)
    {
        var (boost, dial) = BoostButton.Build(race);
        // The fixed parts of the display are kept in an array because they are used twice: each
        // gets a KeepClear, and then all go into the panel. The markers are left out of it and
        // carry GivesWay instead.
        SceneObject[] display = [.. Readings(ui), PauseButton(race), boost];
        foreach (var part in display)
        {
            part.Add(new KeepClear());
        }

        ui.panelGameUI = Group("In Race", [.. rivals.Select(MarkerFor), .. display]);

        // Made before its dialog, because the manager and the dialog both need the same button.
        // The first buttons of the help and game-over panels follow the same order.
        ui.firstButtonMenu = Button("RESUME", race.HideMenu, Icons.Play, Palette.Gold);
        ui.panelMenu = Screens.Dialog("Pause Menu", Column(
            16,
            Title("PAUSED"),
            Text("The other sheep won't wait!", 24, ButtonWidth).Coloured(Palette.FaintInk),
            ui.firstButtonMenu,
            Button("HELP", ui.ShowHelp, Icons.Question)));

        ui.firstButtonHelp = Button("BACK", ui.ShowMenu, Icons.ArrowLeft, Palette.Gold);
        ui.panelHelp = HelpPanel.Build(ui.firstButtonHelp);

        ui.firstButtonGameOver = Button("PRIZE WHEEL", ui.Again, Icons.Wheel, Palette.Gold, width: 420);
        ui.panelGameOver = Screens.Dialog("Game Over", Column(
            14,
            Screens.Shining(Icon(Icons.Head, 130), rays: 220),
            ui.labelPlaceFinal = Title("", width: 440),
            Statistic(Icons.Alarm, ui.labelScoreTotal = Text("", 44, 310, Alignment.Left)),
            Statistic(Icons.Trophy, ui.labelScoreBest = Text("", 30, 310, Alignment.Left)),
            Statistic(Icons.Flag, ui.labelScoreAverage = Text("", 30, 310, Alignment.Left)),
            ui.firstButtonGameOver));

        // Menu looks through the whole family for selectable buttons, so ForPointerOnly must have
        // been called on pause and boost by now; it has, as they were built.
        ui.canvas = Screens.Menu("Race Screen", ui.panelGameUI, ui.panelMenu, ui.panelHelp, ui.panelGameOver);
        return [ui.canvas, dial];
    }

    private static SceneObject[] Readings(UIManager ui) =>
    [
        Row(12, Icon(Icons.Alarm, 64), Jumping(ui.labelScore = Outlined("0", 76, 130, Alignment.Left), 0.4f)).Pinned(TopLeft(124, 56)),
        Row(6, Icon(Icons.Clock, 56), ui.labelTime = Outlined("", 52, 210, Alignment.Left)).Pinned(Top(54)),
        Jumping(ui.labelPlace = Outlined("", 76, 170).Coloured(Palette.Gold), 0.25f).Pinned(TopRight(108, 56)),
    ];

    /// <summary>
    /// The effect sits on the label and not on the stack round it, so an icon in the same row is
    /// not part of it.
    /// </summary>
    private static SceneObject Jumping(Label label, float growth) => Stack(label.Object.With(new PopOnChange(growth)));

    private static SceneObject PauseButton(GameManager race) =>
        Button("Pause", race.ToggleMenu, new(72, 76), Palette.Sky, Icon(Icons.Pause, 38)).ForPointerOnly().Pinned(BottomLeft(60, 62));

    /// <summary>
    /// The plate grows with the type: a font of 44 gives a height of 68, and one of 30 gives 54,
    /// which still clears the icon of 44.
    /// </summary>
    private static SceneObject Statistic(Picture icon, Label label) =>
        Stack(Plate(Plates.Flat(Palette.Inset), new(420, label.FontSize + 24)), Row(16, Icon(icon, 44), label));

    /// <summary>
    /// The Indicator sits on the parent and the marker is its child, so the marker can be hidden
    /// without switching off the component that steers it.
    /// </summary>
    private static SceneObject MarkerFor(SceneObject rival)
    {
        var (circle, score) = (Icon(Dot, 38), Outlined("", 25, 36));
        var marker = Group("Marker", Icon(Marker, MarkerSize), circle, score).With(new GivesWay { Size = new(MarkerSize) });
        return new SceneObject("Indicator", new Indicator { target = rival, container = marker, colourCircle = circle, labelScore = score })
            .Holding(marker);
    }
}
