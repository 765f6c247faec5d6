/*
 * Starts the built game as a separate process, works it with mouse and keys, and judges it by its
 * log lines, the colours on screen, its saved settings and the recorded sound. Desk owns the
 * process and its files, and NewDesk skips the test where a desk cannot be had. Arrive waits for a
 * scene to load and show, and Find then asks a windowless rig of the same scene where to click, so
 * the two layouts must agree.
 */
using System.Runtime.InteropServices;
using Brannet.Content;

namespace Brannet.Tests;

/// <summary>The real program in a real window, worked from outside with xdotool.</summary>
public class RealWindowTests
{
    private static readonly string[] Game = [typeof(GameManager).Assembly.Location];

    [SkippableFact]
    public void WholeGameFromFirstStartToRestart()
    {
        using var desk = NewDesk();
        desk.Start(Game);
        desk.WaitForLine("Video Time: 1");
        desk.WaitToShow(Village.Sky, 0.2);

        Arrive(desk, SceneNames.Disclaimer, Palette.Panel, 0.15);
        desk.Click(Find(SceneNames.Disclaimer, "I AGREE"));
        // OK is reached only through I AGREE, so Find clicks that in its rig too before reading
        // where OK lies.
        desk.Click(Find(SceneNames.Disclaimer, "I AGREE", "OK"));
        Arrive(desk, SceneNames.Name, Colour.White, 0.04);
        desk.Do("type Dolly");
        desk.Do("key Return");

        Arrive(desk, SceneNames.MainMenu, Palette.Gold, 0.02);
        desk.Click(Find(SceneNames.MainMenu, "PLAY"));
        desk.WaitFor("the help", 30, () => desk.Setting(Stored.SeenHelp) == "1");
        // The real game opened the help through PLAY, while the fresh rig reaches the same panel
        // through HELP; both then show the PLAY button at this spot.
        desk.Click(Find(SceneNames.MainMenu, "HELP", "PLAY"));

        // Running in circles scares a few villagers, and never enough to win.
        Arrive(desk, SceneNames.Race, Paint.Grass, 0.05);
        var angle = 0;
        desk.Do("mousemove 640 360 mousedown 1");
        // Each step turns the pointer 7 degrees around a circle of 150 pixels and rests a quarter
        // second, so a lap takes about 51 steps or 13 seconds. The remainder wraps the angle:
        // after 357 comes 4.
        desk.WaitForLine(
            "GAME OVER", seconds: 600, meanwhile: () => desk.Do($"mousemove --polar {angle = (angle + 7) % 360} 150 sleep 0.25"));
        desk.Do("mouseup 1");
        desk.WaitToShow(Palette.Panel, 0.08);
        Assert.Equal(("1", "0"), (desk.Setting(Stored.TotalGames), desk.Setting(Stored.CanSpin)));
        Assert.NotEqual("0", desk.Setting(Stored.TotalScore));
        desk.WaitForLine($"Scene loaded: {SceneNames.Wheel}", meanwhile: () => desk.Do("key Return sleep 0.6"));

        desk.WaitToShow(Palette.Gold, 0.02);
        var spin = Find(SceneNames.Wheel, "Spin");
        desk.Click(spin);
        desk.WaitToShow(Paint.Grass, 0.2);
        // The first click on the button earns the right to spin, which the setting records; only
        // the second click, made once it reads 1, turns the wheel.
        desk.WaitFor("the reward", 60, () => desk.Setting(Stored.CanSpin) == "1");
        desk.Click(spin);
        desk.WaitForLine("YOU WIN");
        desk.WaitToShow(Palette.Panel, 0.08);
        desk.WaitFor("the fanfare in the recording", 60, () => Holds(desk.Recording, Sounds.Fanfare));
        desk.WaitForLine($"Scene loaded: {SceneNames.MainMenu}", meanwhile: () => desk.Do("key Return sleep 1"));
        // The prize varies between runs, so any one of these keys having been saved is enough.
        Assert.Contains(new[] { Stored.Gems, "HatUnlocked9", "HatUnlocked10", "HatUnlocked11" }, key => desk.Setting(key) is not null);

        desk.Stop();
        // ReadToEnd returns only when the streams close, so the program has to be stopped first.
        Assert.Equal("", desk.Program.StandardOutput.ReadToEnd() + desk.Program.StandardError.ReadToEnd());
        desk.Start(Game);
        Arrive(desk, SceneNames.MainMenu, Palette.Gold, 0.02);
        Assert.Equal(
            ["2", "Dolly", "1", "1"], new[] { Stored.NumPlays, Stored.PlayerName, Stored.TotalGames, Stored.Credits }.Select(desk.Setting));
    }

    [SkippableFact]
    public void EveryInstantClickAndKeyArrivesEvenWithoutASoundDevice()
    {
        using var desk = NewDesk();
        File.WriteAllText(desk.FileOf("settings.json"), """{ "DisclaimerAgreed": 1 }""");
        desk.Start(Game, ("ALSOFT_DRIVERS", "none"), ("LP_NUM_THREADS", "1")); // one drawing thread makes for long frames
        Arrive(desk, SceneNames.MainMenu, Palette.Gold, 0.02);
        Assert.Contains("There is no sound device; playing silently.", desk.Log);

        desk.Click(Find(SceneNames.MainMenu, "OPTIONS"));
        var controls = Find(SceneNames.MainMenu, "OPTIONS", "CONTROLS");
        for (var press = 1; press <= 20; press++)
        {
            (press <= 10 ? () => desk.Click(controls) : (Action)(() => desk.Do("key --delay 0 Return")))();
            // The setting flips between 1 and 0, so press 1 must give 1, press 2 must give 0 and
            // press 3 gives 1 again. A press that is lost or counted twice leaves the wrong value
            // and the wait fails. Presses 11 to 20 use the Return key on the button clicked last.
            desk.WaitFor($"press {press}", 30, () => desk.Setting(Stored.ControlMethod) == $"{press % 2}");
        }

        desk.Do("key space");
        desk.WaitForLine("Screenshot saved");
        Assert.True(new FileInfo(Directory.GetFiles(desk.FileOf(""), "*.png").Single()).Length > 100_000);
    }

    [SkippableFact]
    public void WithoutADisplayItSaysSoAndFails()
    {
        using var desk = NewDesk();
        desk.Start(Game, ("DISPLAY", null));

        Assert.True(desk.Program.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal(2, desk.Program.ExitCode);
        Assert.Equal("Brannet cannot start: there is no display to open a window on.", desk.Program.StandardError.ReadToEnd().Trim());
    }

    private static Desk NewDesk()
    {
        // Skipping works by throwing, which SkippableFact reports as a skip; a test marked with a
        // plain Fact would fail here instead.
        Skip.If(Desk.Excuse is not null, Desk.Excuse);
        return new Desk("Brannet");
    }

    private static void Arrive(Desk desk, string scene, Colour showing, double share)
    {
        // The log line comes first because the previous scene may show enough of the same colour
        // to satisfy the second wait too early.
        desk.WaitForLine($"Scene loaded: {scene}");
        desk.WaitToShow(showing, share);
    }

    /// <summary>
    /// Where the last of some buttons lies once the others have been clicked, learnt from the same scene without a window.
    /// </summary>
    private static Vector2 Find(string scene, params string[] way)
    {
        using var game = GameRig.In(scene);
        // Clicks everything but the last name; with a single name the range is empty and nothing
        // is clicked.
        game.Click(way[..^1]);
        return game.Scene.Get(way[^1]).Get<Control>().Centre;
    }

    /// <summary>Whether the last seconds of a recording hold the opening of a sound, at whatever volume.</summary>
    private static bool Holds(string recording, SoundClip sound)
    {
        var bytes = File.ReadAllBytes(recording);
        var heard = MemoryMarshal.Cast<byte, short>(bytes).ToArray().TakeLast(sound.Rate * 8).Select(sample => (double)sample).ToArray();
        var wanted = sound.Samples[..1000].ToArray().Select(sample => (double)sample).ToArray();
        var energy = wanted.Sum(sample => sample * sample);
        // Slides the clip's first 1000 samples along the recording and compares shapes by
        // normalised correlation. Volume cancels out: at half volume the product sum is E/2 and
        // the recording's energy E/4, so the ratio is (E/2) / sqrt(E/4 * E) = 1.
        return Enumerable.Range(0, heard.Length - wanted.Length).Any(start =>
        {
            // Starting at 1 keeps the division defined over silence, where the ratio becomes 0.
            double both = 0, own = 1;
            for (var i = 0; i < wanted.Length && heard[start + 500] != 0; i++)
            {
                (both, own) = (both + (heard[start + i] * wanted[i]), own + (heard[start + i] * heard[start + i]));
            }

            return both / Math.Sqrt(own * energy) > 0.95;
        });
    }
}
