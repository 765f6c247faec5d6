/*
 * Measures whether the names over the runners and the score markers can be read during a race,
 * without opening a window. Race builds a seeded rig at a given size, Names and Markers turn what
 * the scene has placed into screen areas, and Faults compares those areas with the screen's edges,
 * the fixed display and one another. Both tests run a frame and then call Pose before measuring,
 * because the areas are read from the posed scene.
 */
using Brannet.Desktop;

namespace Brannet.Tests;

public class RaceScreenTests
{
    /// <summary>The sizes that a race is played at, and that the window is dragged to halfway.</summary>
    public static TheoryData<int, Vector2, Vector2> Windows => new()
    {
        { 1, new(800, 600), new(1280, 720) },
        { 2, new(1280, 720), new(720, 1280) },
        { 3, new(1920, 1080), new(800, 600) },
        { 4, new(720, 1280), new(1920, 1080) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NamesAndMarkersNeverMeetTheDisplayOrEachOtherOrLeaveTheScreen(int seed, Vector2 size, Vector2 resized)
    {
        // Declared before the game so that it is disposed after it: using declarations are
        // released in reverse order, and the screen holds a delegate to this typeface.
        using var typeface = new Typeface();
        using var game = Race(seed, size, typeface);
        var (player, faults) = (new ScriptedPlayer(game), new HashSet<string>());
        var (namesSeen, markersSeen) = (0, 0);
        while (!game.Race.IsOver)
        {
            if (game.Race.SecondsLeft == 60)
            {
                Resize(game, resized);
            }

            player.Frame();
            game.Runtime.Pose();
            var (names, markers) = (Names(game, typeface), Markers(game));
            (namesSeen, markersSeen) = (namesSeen + names.Count, markersSeen + markers.Count);
            // The set keeps a fault that lasts for many frames as one entry, while the size in its
            // text keeps the same fault apart at the two window sizes.
            faults.UnionWith(Faults(game, names, markers).Select(fault => $"{fault} at {game.Runtime.Screen.Size}"));
        }

        Assert.Empty(faults);
        // The totals add up over frames, so one name shown for 300 frames counts 300. Without this
        // check, a race that drew nothing would have no faults and would pass.
        Assert.True(namesSeen > 1000 && markersSeen > 1000, $"Only {namesSeen} names and {markersSeen} markers were drawn.");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void SevenNamesOverOneVillagerCanAllBeRead(int seed, Vector2 size, Vector2 resized)
    {
        using var typeface = new Typeface();
        using var game = Race(seed, size, typeface);
        game.Run(1);
        var rivals = game.Rivals.ToArray();
        for (var i = 0; i < rivals.Length; i++)
        {
            // The rivals stand one radian apart on a unit circle centred three units along Z from
            // the player. Seven of them end at 6 radians, short of the full turn of about 6.28, so
            // no two share a spot.
            rivals[i].Object.Position = game.Player.Object.Position + new Vector3(MathF.Cos(i), 0, MathF.Sin(i) + 3);
        }

        foreach (var screen in new[] { size, resized })
        {
            Resize(game, screen);
            game.Frame();
            game.Runtime.Pose();
            var names = Names(game, typeface);

            // Names leaves out labels that were not placed, so hiding a name to avoid an overlap
            // fails here.
            Assert.Equal(rivals.Length, names.Count);
            Assert.Empty(Faults(game, names, Markers(game)));
        }
    }

    /// <summary>A race in a window of that size, whose names are measured by the window's own typeface.</summary>
    private static GameRig Race(int seed, Vector2 size, Typeface typeface)
    {
        var game = new GameRig(seed);
        game.Runtime.Screen.TextWidth = typeface.Width;
        Resize(game, size);
        game.Load(SceneNames.Race);
        return game;
    }

    private static void Resize(GameRig game, Vector2 size) => game.Runtime.Screen.Resize((int)size.X, (int)size.Y);

    /// <summary>Where each name's letters are drawn, by the typeface's own measure.</summary>
    private static List<(string What, Rect Area)> Names(GameRig game, Typeface typeface)
    {
        var density = Canvas.ScaleOn(game.Runtime.Screen);
        return
        [
            .. game.Scene.All<WorldLabel>().Where(label => label.Placed is not null).Select(label =>
            {
                var height = label.FontSize * density;
                // The narrower of the measured text and the label's box counts. At a density of
                // 1.5, a 120-unit box allows 180 pixels, so text measuring 200 is taken as 180.
                var letters = new Vector2(Math.Min(typeface.Width(label.Text, height), label.Size.X * density), height);
                return ($"\"{label.Text}\"", Rect.Around(Vector2.Round(label.Placed!.Value.Centre), letters));
            }),
        ];
    }

    /// <summary>Where each marker is drawn, as the renderer places its circle.</summary>
    private static List<(string What, Rect Area)> Markers(GameRig game) =>
    [
        .. game.Scene.All<Indicator>().Where(indicator => indicator.container.IsLive).Select(indicator =>
        {
            var circle = indicator.container.Children[0];
            var size = circle.Get<Image>().Size * circle.Scale.AsVector2();
            return ($"marker {indicator.labelScore.Text}", Rect.Around(circle.DrawMatrix.Translation.AsVector2(), size));
        }),
    ];

    private static IEnumerable<string> Faults(GameRig game, List<(string What, Rect Area)> names, List<(string What, Rect Area)> markers)
    {
        // Markers are already compared as floating areas; left in the display as well, each one
        // would be reported as meeting itself.
        var indicators = game.Scene.All<Indicator>().Select(indicator => indicator.Object).ToList();
        var display = game.The<UIManager>().panelGameUI.Family()
            .Where(part => part.IsLive && part.Find<Box>() is not null && !indicators.Exists(part.IsWithin))
            .Select(part => (What: part.Name, part.Get<Box>().Area))
            .ToList();
        var screen = new Rect(Vector2.Zero, game.Runtime.Screen.Size);
        List<(string What, Rect Area)> floating = [.. names, .. markers];
        for (var i = 0; i < floating.Count; i++)
        {
            var (what, area) = floating[i];
            if (!screen.Holds(area))
            {
                yield return $"{what} is cut by the edge";
            }

            foreach (var (part, covered) in display.Where(part => part.Area.Overlaps(area)))
            {
                yield return $"{what} meets {part}";
            }

            // Looking only at earlier entries compares each pair once and never an area with
            // itself: entry 2 is checked against 0 and 1.
            foreach (var (other, _) in floating.Take(i).Where(other => other.Area.Overlaps(area)))
            {
                yield return $"{what} meets {other}";
            }
        }
    }
}
