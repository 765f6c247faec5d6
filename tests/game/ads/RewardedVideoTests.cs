/*
 * Plays rewarded videos on the wheel, in the race and in the menu, and checks what they earn and
 * where they leave the player. Each test begins with Asking, which sets up the ad objects, loads
 * the wheel and requests a video; WaitForVideo then runs the game until the theatre is busy.
 * Earnings reads the stored credits and spins, so a reward counts only once it has reached the
 * settings.
 */
namespace Brannet.Tests;

/// <summary>Network 0 is Vantor and network 1 is Quenlow.</summary>
public class RewardedVideoTests
{
    [Theory]
    [InlineData(0, "Reward finished")]
    [InlineData(1, "HandleRewardedAdRewarded event received for 1 spin")]
    public void VideoWatchedToTheEndEarnsOneSpin(int network, string line)
    {
        using var game = Asking(network, TinyClip.Whole);
        var screen = game.The<WheelManager>();
        Assert.Equal(("FREE SPIN", true), (screen.labelSpinButton.Text, screen.labelWait.Active));
        Assert.Equal(["PASS & RACE"], game.Controls);

        WaitForVideo(game);
        // The game clock must stand still while the video plays, although frames go on and the
        // video's own voice is not held.
        var time = game.Runtime.Time.Now;
        game.Run(0.5);
        Assert.Equal(["SKIP"], game.Controls);
        Assert.Equal(time, game.Runtime.Time.Now);
        Assert.False(game.Runtime.Sound.Voices.Single().IsHeld);

        game.Run(5);
        Assert.Single(game.Log, line);
        Assert.Equal((1, 1), Earnings(game));
        Assert.Equal(("SPIN", false, "Spin"), (screen.labelSpinButton.Text, screen.labelWait.Active, game.Selected));
    }

    [Theory]
    [InlineData(0, "skipped")]
    [InlineData(1, "escaped")]
    [InlineData(0, "damaged")]
    [InlineData(1, "damaged")]
    [InlineData(0, "never ready")]
    [InlineData(1, "never ready")]
    public void AnyOtherEndEarnsNothingAndLeavesAWayOn(int network, string fate)
    {
        // An infinite load time means that the video never becomes ready, so the theatre is never
        // entered.
        using var game =
            Asking(network, fate == "damaged" ? TinyClip.CutShort : TinyClip.Whole, fate == "never ready" ? float.PositiveInfinity : 0.7f);
        if (fate is "skipped" or "escaped")
        {
            WaitForVideo(game);
            game.Run(0.5);
            (fate == "skipped" ? () => game.Click("SKIP") : (Action)(() => game.Press(Key.Escape)))();
        }

        game.Run(5);
        Assert.Equal((0, 0), Earnings(game));
        Assert.Empty(game.Runtime.Sound.Voices);
        // Only network 0 reports a damaged clip with this line; the other five cases must not log
        // it.
        Assert.Equal((network, fate) == (0, "damaged"), game.Log.Contains("Reward failed"));

        // Whatever went wrong, the player can still pass and reach the race.
        game.Click("PASS & RACE");
        game.RunUntilScene(SceneNames.Race);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void VideoThatComesAfterThePassHoldsTheRaceAndLeadsBackToTheWheel(int network)
    {
        // Three seconds of loading outlast the change of scene, so the video arrives when the race
        // is already running.
        using var game = Asking(network, TinyClip.Whole, loadSeconds: 3);
        game.Click("PASS & RACE");
        WaitForVideo(game);
        var (seconds, rival) = (game.Race.SecondsLeft, game.Rivals.First().Object.Position);
        game.Run(0.9);
        // Both the race clock and a rival must be frozen behind the video.
        Assert.Equal((seconds, rival), (game.Race.SecondsLeft, game.Rivals.First().Object.Position));

        game.RunUntilScene(SceneNames.Wheel);
        Assert.Equal((1, 1), Earnings(game));
        // The wheel scene has now been loaded twice, yet each manager exists once, because the
        // surviving objects displace those the scene brings.
        Assert.Equal(
            (1, 1, 1),
            (game.Scene.All<AdManager>().Length, game.Scene.All<VantorAdManager>().Length, game.Scene.All<QuenlowAdManager>().Length));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void TwoRequestsShowOneAfterTheOtherAndInTheMenuEarnOnlyCredit(int first, int second)
    {
        using var game = Asking(first, TinyClip.Whole);
        // The override is changed after the first request, so the second goes to the network given
        // here while the first is still pending.
        game.The<AdManager>().overrideManager = second;
        game.The<AdManager>().ShowRewardAd();
        game.Settings.SetInt(Stored.MuteAudio, 1);
        game.Load(SceneNames.MainMenu);

        WaitForVideo(game);
        game.Run(0.5);
        // With the sound muted, the video's voice exists but is held.
        Assert.True(game.Runtime.Sound.Voices.Single().IsHeld);
        game.Run(8);
        // Two videos give two credits, but outside the wheel no spin is stored.
        Assert.Equal((2, 0), Earnings(game));
    }

    [Fact]
    public void RequestToAMissingManagerIsDropped()
    {
        // No manager has number 5, so the request made inside Asking has nowhere to go.
        using var game = Asking(network: 5, TinyClip.Whole);

        Assert.Contains(game.Log, line => line.Contains("dropped"));
        Assert.Equal(["PASS & RACE"], game.Controls);
    }

    /// <summary>
    /// Leaves the game on the wheel with one request under way. No spin is stored in a new rig, so
    /// pressing the button asks for a video instead of turning the wheel.
    /// </summary>
    private static GameRig Asking(int network, VideoClip clip, float loadSeconds = 0.7f)
    {
        // The objects are tuned before they start, as content would; those that the scene brings then remove themselves.
        var game = new GameRig();
        Array.ForEach(Content.AdObjects.Build(), game.Scene.Add);
        game.The<AdManager>().overrideManager = network;
        foreach (var client in game.Scene.All<LocalAdClient>())
        {
            (client.clip, client.loadSeconds) = (clip, loadSeconds);
        }

        game.Load(SceneNames.Wheel);
        game.Click("Spin");
        return game;
    }

    private static void WaitForVideo(GameRig game) => game.RunUntil(() => game.The<AdTheatre>().IsBusy);

    private static (int Credits, int Spin) Earnings(GameRig game) =>
        (game.Settings.GetInt(Stored.Credits), game.Settings.GetInt(Stored.CanSpin));
}
