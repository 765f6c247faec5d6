/*
 * Lays out the help panel that the main menu and the race both show, each with its own buttons in
 * the bottom row. Build places four cards by their index, and every Pinned call names two spots,
 * the first for a wide screen and the second for a tall one. The pictures of the sheep and the
 * villager are portraits made once and shared by each panel built.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>How to play, on four cards: in a row on a wide screen, two by two on a tall one.</summary>
internal static class HelpPanel
{
    private const float CardWidth = 264;

    private static readonly Picture SheepPicture = Side(SheepModel.Near.Standing(Palettes.Wool[0], Palettes.Head[0]), 112, 96, 96);

    /// <summary>
    /// The mark is turned by 55 before it joins the villager and by 125 with it, so it ends at 180
    /// while the body stands at 125.
    /// </summary>
    private static readonly Picture Fleeing = Side(
        Villagers.Kinds[0].Fleeing().And(Walkers.Exclamation.DyedWith(Palettes.Team[0]).Turned(0, 55, 0).At(0, 1.3f, 1.9f)), 125, 124, 124);

    /// <summary>
    /// The words on the cards are plain text and follow no constant, so the two minutes, ten
    /// seconds and five gems must be changed by hand along with the rules of the race.
    /// </summary>
    public static SceneObject Build(params SceneObject[] buttons) => Group(
        "Help",
        Screens.Dimmer(0.55f),
        Title("HOW TO PLAY", 600).Object.Pinned(Middle(0, 296, 1.15f), Middle(0, 506, 1.15f)),
        Card(0, "SCARE!", Icon(Fleeing, 124).Object.At(48, 0), "Run into villagers. Scare the most in two minutes to win a free spin."),
        Card(1, "TOUCH", Icon(HelpPictures.Drag, 220), "Press anywhere and drag the way you want to run."),
        Card(2, "FOLLOW", Icon(HelpPictures.Follow, 220), "Or choose this in Options, and hold the pointer where you want to go."),
        Card(3, "BOOST", Icon(HelpPictures.Boost, 220), "In the first ten seconds, five gems buy a burst of speed."),
        Row(22, KeyHint("SPACE", "boost"), KeyHint("ESC", "pause"), KeyHint("F1", "hide display")).Pinned(Middle(0, -170), Middle(0, -366)),
        Row(24, buttons).Pinned(Middle(0, -274), Middle(0, -470)));

    /// <summary>
    /// The turn about the upright axis comes first and the tilt second, so each model leans the
    /// same way towards the viewer whatever its turn.
    /// </summary>
    private static Portrait Side(Mesh model, float turn, float width, float height) =>
        new(model.Turned(0, turn, 0).Turned(-14, 0, 0), width, height);

    /// <summary>
    /// Wide, the cards stand 310 apart, at x = -465, -155, 155 and 465. Tall, index % 2 picks the
    /// column, at -160 or 160, and index / 2 the row: whole-number division gives 0, 0, 1, 1, so y
    /// is 262 or -118.
    /// </summary>
    private static SceneObject Card(int index, string heading, SceneObject picture, string words) => Panel(
            Column(
                10,
                Stack(Plate(Plates.Flat(Paint.Grass), new(CardWidth, 156)), picture, Icon(SheepPicture, 96).Object.At(-60, -3)),
                Text(heading, 34, CardWidth),
                Text(words, 24, CardWidth, lines: 4).Coloured(Palette.FaintInk)),
            padding: 17)
        .Pinned(Middle((index - 1.5f) * 310, 62), Middle(((index % 2) - 0.5f) * 320, 262 - (index / 2 * 380)));

    /// <summary>
    /// Widths are reckoned from the number of letters, not measured: SPACE gets a cap of 44 + 5 *
    /// 13 = 109, F1 one of 70, and "boost" a label of 67.5.
    /// </summary>
    private static SceneObject KeyHint(string key, string does)
    {
        var cap = Stack(Plate(Plates.Sign(Palette.Panel), new(44 + (key.Length * 13), 56)), Text(key, 24, 100));
        return Row(12, cap, Outlined(does, 28, does.Length * 13.5f, Alignment.Left));
    }
}
