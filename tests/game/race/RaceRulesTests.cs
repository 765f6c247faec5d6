/*
 * Checks the rules of the race: repeatability, starting positions, the clock, places, the boost,
 * pausing and the spin won at the end. Most tests open the race through GameRig.In with stored
 * values, set scores directly and then run game time or call TimeUp. Game time and wall time are
 * separate here: running frames moves the race clock, while the boost offer follows WallClock.
 * Results are read from the labels and from the settings, since the wheel later relies on the
 * stored spin.
 */
namespace Brannet.Tests;

public class RaceRulesTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void WholeRaceRunsWithoutFault(int seed, bool plays)
    {
        var race = RaceTrial.Run(seed, plays);

        Assert.Empty(race.Faults);
        // A player who plays must pass 30 points; one who stands idle must not come first.
        Assert.True(plays ? race.Score > 30 : race.Place > 1);
    }

    [Fact]
    public void SameSeedGivesTheSameRaceWhetherOrNotItIsDrawn()
    {
        // Posing for the screen must neither move a runner nor draw from the random source, or the
        // two runs would drift apart.
        Assert.Equal(Positions(drawn: false), Positions(drawn: true));

        static List<Vector3> Positions(bool drawn)
        {
            using var game = GameRig.In(SceneNames.Race);
            for (var frame = 0; frame < 600; frame++)
            {
                game.Frame();
                (drawn ? game.Runtime : null)?.Pose();
            }

            return [.. game.Rivals.Select(rival => rival.Object.Position)];
        }
    }

    [Fact]
    public void RunnersStartApartInColoursOfTheirOwn()
    {
        using var game = new GameRig();
        for (var race = 0; race < 12; race++)
        {
            // With frames of zero length nobody moves while the scene loads, so the positions read
            // are the starting ones.
            game.FrameSeconds = 0;
            game.Load(SceneNames.Race);
            var runners = game.Scene.All<Runner>();
            var spare = game.Scene.Tagged(Tags.SpawnPointPlayer)[^1].Position;

            // Except also removes duplicates, so 8 proves that all runners stand apart and that
            // none is on the last player spawn point. The next check does the same for the last
            // team colour.
            Assert.Equal(8, runners.Select(runner => runner.Object.Position).Except([spare]).Count());
            Assert.Equal(8, runners.Select(runner => runner.TeamColour).Except([game.The<UnlockManager>().TeamColours[^1]]).Count());
            Assert.All(game.Rivals, rival => Assert.Matches(@"^\p{Lu}[\p{Ll}']+(\d\d?)?$", rival.RunnerName));
            Assert.All(
                game.Rivals, rival => Assert.Equal(rival.TeamColour.WithAlpha(0.5f), rival.ring!.Get<MeshRenderer>().Material.Colour));
        }
    }

    [Fact]
    public void ClockRunsOutIntoTheStatistics()
    {
        using var game = GameRig.In(SceneNames.Race, (Stored.BestScore, 600), (Stored.TotalGames, 1), (Stored.TotalScore, 600));
        var screen = game.The<UIManager>();
        // Without followers no score grows, so the player's 3 stays ahead of the rivals until the
        // end.
        game.Race.MaxFollowers = 0;
        game.Player.score = 3;
        // 120 less 109.5 leaves 10.5 seconds, which the label rounds up to 11.
        game.Run(109.5);
        Assert.Equal(
            ("11 SECS", Colour.White, "1ST ", "3"),
            (screen.labelTime.Text, screen.labelTime.Colour, screen.labelPlace.Text, screen.labelScore.Text));

        Assert.InRange(game.RunUntil(() => game.Race.IsOver), 10.45, 10.55);
        // Once the race is over, Escape must not bring up the pause; PRIZE WHEEL stays selected.
        game.Press(Key.Escape);
        var standing = game.Rivals.Select(rival => rival.Object.Position).ToList();
        game.Run(2);

        Assert.Equal(standing, game.Rivals.Select(rival => rival.Object.Position));
        Assert.Single(game.Log, "GAME OVER");
        Assert.Equal(("0 SECS", Colour.Red, "PRIZE WHEEL"), (screen.labelTime.Text, screen.labelTime.Colour, game.Selected));
        // Two games with 603 points average 301.5, shown as 301. The best score stays 600 because
        // 3 does not beat it.
        Assert.Equal(
            ["YOU CAME 1ST!", "SCORE: 3", "BEST: 600", "AVERAGE: 301"],
            [screen.labelPlaceFinal.Text, screen.labelScoreTotal.Text, screen.labelScoreBest.Text, screen.labelScoreAverage.Text]);
        // First place stores a spin for the wheel.
        Assert.Equal([2, 603, 1], new[] { Stored.TotalGames, Stored.TotalScore, Stored.CanSpin }.Select(game.Settings.GetInt));
    }

    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(1, 0, 8)] // a scoreless rival counts 1, and wins the tie
    [InlineData(3, 3, 2)]
    [InlineData(4, 3, 1)]
    public void PlaceGoesByScore(float player, float rival, int place)
    {
        using var game = GameRig.In(SceneNames.Race);
        (game.Player.score, game.Rivals.First().score) = (player, rival);
        Assert.Equal(place, game.Race.CalculatePlace());

        // Without a runner that carries the player's tag there is no one to place, and 999 is
        // returned.
        game.Player.Object.Tag = "";
        Assert.Equal(999, game.Race.CalculatePlace());
    }

    /// <summary>
    /// 11, 12, 13 and 111 take TH despite their last digit, ST alone gets an exclamation mark, and
    /// zero and negative numbers fall back to TH.
    /// </summary>
    [Fact]
    public void Ordinals() => Assert.Equal(
        "1ST! 2ND 3RD 4TH 11TH 12TH 13TH 21ST! 111TH 0TH -1TH -11TH",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 111, 0, -1, -11 }.Select(UIManager.Ordinal)));

    /// <summary>
    /// The price is 5 gems, so 12 leaves 7 and 4 buys nothing; 9.9 and 10.1 seconds lie on either
    /// side of the limit.
    /// </summary>
    [Theory]
    [InlineData(5, 9.9, 0)]
    [InlineData(12, 0, 7)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 10.1, 5)]
    public void BoostIsSoldOnceInTheFirstTenSecondsOfWallTime(int gems, double wallSeconds, int left)
    {
        using var game = GameRig.In(SceneNames.Race, (Stored.Gems, gems));
        Assert.Equal(gems >= 5, game.Controls.Contains("Boost"));

        game.WallClock.Advance(TimeSpan.FromSeconds(wallSeconds));
        // Both keys can buy, yet only one sale may go through.
        game.Press(Key.Space, Key.PadButton);

        Assert.Equal(left, game.Settings.GetInt(Stored.Gems));
        Assert.Equal(wallSeconds > 10, game.Controls.Contains("Boost"));
        if (left < gems)
        {
            // The boost's particles mark how long it lasts, about 8 seconds of game time.
            Assert.InRange(game.RunUntil(() => game.Player.Object.FindInFamily<ParticleSystem>() is null), 7.7, 8.05);
        }
    }

    [Fact]
    public void PauseStopsOnlyThePlayerAndResumingWithThePadBuysNothing()
    {
        using var game = GameRig.In(SceneNames.Race, (Stored.Gems, 5), (Stored.ControlMethod, 2));
        // Space comes after the pause, so it must not buy the boost; the 5 gems are still there
        // below.
        game.Press(Key.Escape, Key.Space);
        var (player, rival) = (game.Player.Object.Position, game.Rivals.First().Object.Position);
        game.Do(new InputEvent.KeyDown(Key.Left));
        game.Run(1.2);
        // The clock went on through the pause: 120 less 1.2 is 118.8, shown as 119. The held arrow
        // key did not move the player.
        Assert.Equal((player, 119, "RESUME"), (game.Player.Object.Position, game.Race.SecondsLeft, game.Selected));
        Assert.NotEqual(rival, game.Rivals.First().Object.Position);

        game.Press(Key.PadButton);
        // This press went to RESUME, and the same button must not also count as a purchase.
        Assert.Equal((false, 5), (GameManager.Paused, game.Settings.GetInt(Stored.Gems)));

        game.Press(Key.Up, Key.PadButton); // steering must not select a button that would swallow the next press
        Assert.Equal((false, 0), (GameManager.Paused, game.Settings.GetInt(Stored.Gems)));
    }

    [Fact]
    public void SpinEarnedByAVideoSurvivesTheEndOfTheRace()
    {
        using var game = GameRig.In(SceneNames.Race);
        game.Scene.Add(new SceneObject(ObjectNames.AdManager, new AdManager()));

        game.The<AdManager>().GiveReward();
        // The player has no points and so loses, which would clear an ordinary stored spin; the
        // one from the video must remain.
        game.Race.TimeUp();
        game.Click("PRIZE WHEEL");
        game.RunUntilScene(SceneNames.Wheel);

        Assert.Equal(1, game.Settings.GetInt(Stored.CanSpin));
    }

    [Fact]
    public void LosingTakesAStoredSpinAway()
    {
        using var game = GameRig.In(SceneNames.Race, (Stored.CanSpin, 1));
        // Ending at once leaves the player scoreless in eighth place.
        game.Race.TimeUp();

        Assert.Equal(0, game.Settings.GetInt(Stored.CanSpin));
    }
}
