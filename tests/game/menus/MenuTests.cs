/*
 * Walks through the menus by mouse, keys and pad, and checks both what is on screen and what is
 * stored. Clicks and arrow keys go by the names of the controls, so renaming a scene object can
 * break a test. Tests that start from a given state pass stored values to GameRig.In, while those
 * about files share a temporary folder between rigs or shots. Colours are compared through
 * ColourOf, which reads the material actually on the mesh.
 */
using Brannet.Content;

namespace Brannet.Tests;

public class MenuTests
{
    [Fact]
    public void FirstStartByMouseAndEverythingIsStillThereAfterARestart()
    {
        using var folder = new TempFolder();
        // The block ends the first game before the second opens the same folder, so the second
        // knows only what was stored.
        using (var game = new GameRig(files: folder.Files))
        {
            // The purchases below cost 5 for the team, 15 each for wool and head and 25 for the
            // hat. That makes 60 and leaves 2, shown as "0002".
            game.Settings.SetInt(Stored.Gems, 62);
            game.FrameSeconds = 0.2;
            game.Load(SceneNames.Splash);
            Assert.InRange(game.RunUntil(() => game.Scene.Name == SceneNames.Disclaimer), 6, 6.6);
            Assert.Equal(["Done Preparing Video", "Playing Video", "Warning: Video Time: 0"], game.Log[1..4]);
            Assert.Contains("Done Playing Video", game.Log);

            Assert.DoesNotContain("OK", game.Controls);
            game.Click("I AGREE", "OK");
            game.Frame();
            // Only the first 16 of these 26 characters are kept, as the name read after the
            // restart shows.
            game.Do(new InputEvent.Typed("Dolly the Second of Roslin"));
            game.Click("OK");
            game.Frame();
            // Colours are pressed twice: the first press unlocks, the second chooses.
            game.Click("CUSTOMISE", "TEAM", "Team 3", "Team 3", "WOOL", "Wool 2", "Wool 2", "HEAD", "Head 1", "Head 1");
            // Going back from no hat wraps round to PARTY_BLUE, and one press of Choose Hat both
            // buys it and puts it on.
            game.Click("Previous Hat", "Choose Hat", "OPTIONS", "SOUND", "CONTROLS", "QUALITY", "BACK", "PLAY");
            Assert.Equal(
                (true, 0, "0002"),
                (game.Runtime.Sound.Paused, game.Runtime.Screen.Quality, game.The<MainMenuManager>().labelTotalGems.Text));
            // The first PLAY opens the help panel; after the restart the same button leads
            // straight to the race.
            Assert.True(game.The<MainMenuManager>().panelHelp.Active);
        }

        using var again = new GameRig(files: folder.Files) { FrameSeconds = 0.2 };
        again.Load(SceneNames.Splash);
        again.RunUntilScene(SceneNames.MainMenu);
        var options = again.The<OptionsManager>();
        Assert.Equal(("OFF", "FOLLOW", "HIGH"), (options.labelAudio.Text, options.labelControls.Text, options.labelQuality.Text));
        Assert.Equal(
            (2, "Dolly the Second", true),
            (again.Settings.GetInt(Stored.NumPlays), again.Settings.GetString(Stored.PlayerName), again.Runtime.Sound.Paused));

        again.Click("PLAY");
        again.RunUntilScene(SceneNames.Race);
        var (player, sheep) = (again.Player, again.Player.avatar.Get<AvatarCustomiser>());
        Assert.Equal(
            (Palettes.Team[3], ControlMethod.FOLLOW, "PARTY_BLUE"),
            (player.TeamColour, player.Controls, sheep.head.Children.Single().Name));
        // The head's colour is on the parent of the head node, whose own child is the hat.
        Assert.Equal((Palettes.Wool[2], Palettes.Head[1]), (ColourOf(sheep.body), ColourOf(sheep.head.Parent!)));
    }

    [Theory]
    [InlineData(Key.Return, Key.Down)]
    [InlineData(Key.PadButton, Key.PadDown)]
    public void KeysAloneOrPadAloneLeadToTheRace(Key go, Key down)
    {
        using var game = GameRig.In(SceneNames.Disclaimer);
        // Each group is followed by 0.2 seconds of play, so that the next panel is up before the
        // next keys arrive.
        foreach (var keys in new Key[][] { [go, down, go], [down, go], [go], [go] })
        {
            game.Press(keys);
            game.Run(0.2);
        }

        game.RunUntilScene(SceneNames.Race);
        // Nothing was typed, so the default name is stored.
        Assert.Equal("Player", game.Settings.GetString(Stored.PlayerName));
    }

    [Theory]
    [InlineData(SceneNames.Disclaimer, "I AGREE")]
    [InlineData(SceneNames.Wheel)]
    [InlineData(SceneNames.Race, "Pause")]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.MainMenu, "HELP")]
    [InlineData(SceneNames.MainMenu, "OPTIONS")]
    [InlineData(SceneNames.MainMenu, "CUSTOMISE")]
    [InlineData(SceneNames.MainMenu, "CUSTOMISE", "WOOL")]
    public void ArrowsReachEveryControlAndAllFitEveryWindow(string scene, params string[] way)
    {
        using var game = GameRig.In(scene);
        game.Click(way);
        game.Run(0.4);
        foreach (var (width, height) in new[] { (800, 600), (3840, 2160), (720, 1280), (900, 901) })
        {
            game.Runtime.Screen.Resize(width, height);
            game.Frame();
            List<string> reached = [game.Selected!];
            // Searches outwards from the selected control. The list grows while it is walked, and
            // Union appends new names at the end, so index i stays valid and the loop stops once
            // no arrow finds anything new.
            for (var i = 0; i < reached.Count; i++)
            {
                foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
                {
                    // The previous arrow may have moved the selection, so each key starts from the
                    // same control again. Single requires control names to be unique on a screen.
                    game.Runtime.Selection.Select(
                        game.Runtime.Selection.Usable.Single(control => control.Object.Name == reached[i]).Object);
                    game.Press(key);
                    reached = [.. reached.Union([game.Selected!])];
                }
            }

            Assert.Equal(game.Controls.Order(), reached.Order());
            // Clamping leaves a centre unchanged only if the whole control fits. With a half width
            // of 50 in an 800 wide window, a centre at 30 would become 50 and fail.
            Assert.All(game.Runtime.Selection.Usable, control => Assert.Equal(
                control.Centre, Vector2.Clamp(control.Centre, control.HalfSize, game.Runtime.Screen.Size - control.HalfSize)));
        }
    }

    /// <summary>
    /// Each case is one gem short of the price: 5, 15, 15 and 25.
    /// </summary>
    [Theory]
    [InlineData(4, "TEAM", "Team 1")]
    [InlineData(14, "WOOL", "Wool 1")]
    [InlineData(14, "HEAD", "Head 1")]
    [InlineData(24, "Next Hat", "Choose Hat")]
    public void WhoCannotPayIsSentToTheWheel(int gems, params string[] way)
    {
        using var game = GameRig.In(SceneNames.MainMenu, (Stored.Gems, gems));
        game.Click(["CUSTOMISE", .. way]);
        Assert.Same(Sounds.Refusal, game.Runtime.Sound.Voices.Single().Sound);

        game.RunUntilScene(SceneNames.Wheel);
        Assert.Equal(gems, game.Settings.GetInt(Stored.Gems));
        // Each path tries to buy item number 1, so that is the one that must stay locked.
        Assert.All([Look.TeamColour, Look.WoolColour, Look.HeadColour, Look.Hat], look => Assert.False(look.IsUnlocked(1)));
    }

    [Fact]
    public void SoundSwitchShowsTheSpeakerStruckOutWhileTheSoundIsOff()
    {
        using var game = GameRig.In(SceneNames.MainMenu, (Stored.MuteAudio, 1));
        game.Click("OPTIONS");
        // The icon bears the plain speaker until Pose updates it, even with the sound off, so it
        // must be looked up by that picture before the loop.
        var icon = game.Scene.Get("SOUND").Family().Select(part => part.Find<Image>()).Single(image => image?.Sprite == Icons.Speaker)!;
        foreach (var (muted, sprite) in new[] { (true, Icons.SpeakerOff), (false, Icons.Speaker), (true, Icons.SpeakerOff) })
        {
            game.Runtime.Pose();
            Assert.Equal((muted, sprite), (game.Runtime.Sound.Paused, icon.Sprite));
            game.Click("SOUND");
        }
    }

    [Fact]
    public void FirstPressUnlocksAColourAndTheSecondChoosesIt()
    {
        // 15 gems pay for exactly one wool colour. The 2 stored for colour 5 does not count as
        // unlocked; only colours 0 and 4 lose their lock below.
        using var game = GameRig.In(SceneNames.MainMenu, (Stored.Gems, 15), ("Hat", (int)Hat.JESTER), ("WoolColourUnlocked5", 2));
        game.Click("CUSTOMISE", "WOOL", "Wool 4");
        Assert.Equal([0, 4], game.Scene.All<ColourButton>().Where(swatch => !swatch.imageLock.Active).Select(swatch => swatch.myNumber));
        // The first press spends the gems and unlocks, but the chosen colour is still 0.
        Assert.Equal([0, 1, 0], new[] { Stored.Gems, "WoolColourUnlocked4", "Wool Colour" }.Select(game.Settings.GetInt));

        game.Click("Wool 4");
        game.Run(0.1);
        // The head's only child is the jester hat, which takes on the wool colour.
        Assert.Equal(
            (4, Palettes.Wool[4]), (game.Settings.GetInt("Wool Colour"), ColourOf(game.The<AvatarCustomiser>().head.Children.Single())));
    }

    [Fact]
    public void HatThatWasOnlyTriedOnComesOffAgain()
    {
        using var game = GameRig.In(SceneNames.MainMenu, ("Hat", (int)Hat.PARTY_BLUE), ("HatUnlocked11", 1));
        var (unlocks, sheep) = (game.The<UnlockManager>(), game.The<AvatarCustomiser>());
        var facing = sheep.Object.Rotation;

        // The round of hats goes from PARTY_BLUE to no hat, which is free, hence CHOOSE without a
        // lock; the next one is locked and costs 25.
        game.Click("CUSTOMISE", "Next Hat");
        Assert.Equal(("CHOOSE", false, 0), (unlocks.labelChooseHat!.Text, unlocks.imageLock!.Active, sheep.head.Children.Count));
        game.Click("Next Hat");
        Assert.Equal(("UNLOCK", true, "25"), (unlocks.labelChooseHat.Text, unlocks.imageLock.Active, unlocks.labelGemCostHat!.Text));

        // Leaving without choosing must bring back the stored hat, upright on the head, and turn
        // the sheep to its old facing.
        game.Press(Key.Escape);
        var hat = sheep.head.Children.Single();
        Assert.Equal(("PARTY_BLUE", facing, Quaternion.Identity), (hat.Name, sheep.Object.Rotation, hat.LocalRotation));
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Race)]
    public void StoredLooksOutOfRangeReadAsTheFirst(string scene)
    {
        // Each number lies outside its list, below or above. They must read as entry 0, not fail
        // on an index.
        using var game = GameRig.In(scene, ("Team Colour", 12), ("Wool Colour", -1), ("Head Colour", 8), ("Hat", 15));
        var sheep = game.Scene.All<AvatarCustomiser>()[0];

        Assert.Equal((Palettes.Wool[0], 0), (ColourOf(sheep.body), sheep.head.Children.Count));
    }

    [Fact]
    public void ScreenshotNeverTakesAnOlderOnesName()
    {
        using var folder = new TempFolder();
        using var game = new GameRig(files: folder.Files);
        game.Load(SceneNames.MainMenu);
        for (var shot = 0; shot < 2; shot++)
        {
            // The same seed before each shot makes the random choice repeat, so the second file
            // survives beside the first only if a taken name is avoided.
            game.Runtime.Random = new RandomSource(5);
            game.Press(Key.Space);
            game.Runtime.Screen.DeliverCaptures(() => new Bitmap(2, 2));
        }

        Assert.Equal(2, Directory.GetFiles(folder.Path, "* Screenshot.png").Length);
    }

    /// <summary>
    /// Opening starts opaque, is half clear after 1 second and gone by 2.1. Closing stays clear for
    /// the 3 second wait and is half opaque a quarter second later.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 0.5f)]
    [InlineData(true, 2.1, 0)]
    [InlineData(false, 2.9, 0)]
    [InlineData(false, 3.25, 0.5f)]
    [InlineData(false, 5, 1)]
    public void CameraFadeOpensOrCloses(bool fadesIn, double seconds, float alpha)
    {
        using var rig = Rig.With(new SceneObject("Fade", new CameraFade { FillColour = Colour.Red, In = fadesIn, FadeOutWait = 3 }));
        rig.Run(seconds);

        // Without an overlay the default value has alpha 0, so a missing overlay counts as fully
        // clear.
        Assert.Equal(alpha, rig.Runtime.Screen.Overlays.SingleOrDefault().Colour.A, 0.08);
    }

    private static Colour ColourOf(SceneObject part) => part.Get<MeshRenderer>().Material.Colour;
}
