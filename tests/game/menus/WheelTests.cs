/*
 * Checks the prize wheel from the spin to the claim. WheelOfFortune holds the prize and the
 * pictures, WheelManager the buttons and the reward panel, and the tests compare the two with the
 * stored settings. A spin needs a stored CanSpin, so tests that turn the wheel set it first.
 * Chance is covered by repeating spins or seeds until each outcome must have appeared.
 */
namespace Brannet.Tests;

public class WheelTests
{
    [Fact]
    public void EverySegmentCanWinAndThePictureUnderThePointerIsThePrize()
    {
        using var game = new GameRig();
        var segments = new HashSet<int>();
        for (var spin = 0; spin < 40; spin++)
        {
            game.Settings.SetInt(Stored.CanSpin, 1);
            game.Load(SceneNames.Wheel);
            var (screen, wheel) = (game.The<WheelManager>(), game.The<WheelOfFortune>());
            // The log carries over between spins; without clearing it, the last round's win line
            // would end the wait at once.
            game.Log.Clear();
            game.Click("Spin");
            Assert.Empty(game.Controls);

            Assert.InRange(game.RunUntil(() => game.Log.Exists(line => line.StartsWith("YOU WIN"))), 4, 7);
            Assert.InRange(game.RunUntil(() => screen.panelReward.Active), 0.95, 1.05);
            // The pointer is at the top, so the highest picture is the one it marks.
            var byHeight = wheel.rewardImages.OrderByDescending(image => image.Object.Position.Y).ToList();
            Assert.Same(screen.GetRewardSprite(wheel.WonReward), byHeight[0].Sprite);
            // Two pictures at nearly equal height would mean that the wheel stopped on the line
            // between them.
            Assert.True(byHeight[0].Object.Position.Y - byHeight[1].Object.Position.Y > 10, "well clear of a boundary");
            Assert.Equal(0, game.Settings.GetInt(Stored.CanSpin));
            segments.Add(Array.IndexOf(wheel.rewardImages, byHeight[0]));
        }

        Assert.Equal(8, segments.Count);
    }

    [Fact]
    public void CaptionPromisesAHatOnlyWhenASegmentShowsOne()
    {
        var captions = new HashSet<string>();
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameRig(seed);
            game.Load(SceneNames.Wheel);
            var (screen, wheel) = (game.The<WheelManager>(), game.The<WheelOfFortune>());
            var hats = Enum.GetValues<Prize>().Where(prize => prize.AwardedHat() != Hat.NONE).Select(screen.GetRewardSprite).ToList();
            var caption = Assert.Single(game.Scene.All<Label>(), label => label.Text.EndsWith(" to be won!", StringComparison.Ordinal)).Text;

            var shown = wheel.rewardImages.Count(image => hats.Contains(image.Sprite));
            // Two or more hats share one caption: three hat pictures still read "Gems and hats to
            // be won!".
            Assert.Equal(shown switch { 0 => "Gems", 1 => "Gems and a hat", _ => "Gems and hats" } + " to be won!", caption);
            captions.Add(caption);
        }

        Assert.Equal(3, captions.Count);
    }

    [Theory]
    [InlineData(Prize.NONE, "Gems", 3)]
    [InlineData(Prize.GEM5, "Gems", 8)]
    [InlineData(Prize.GEM100, "Gems", 103)]
    [InlineData(Prize.HAT_PARTY_RED, "HatUnlocked9", 1)]
    [InlineData(Prize.HAT_CAP_BLUE, "HatUnlocked14", 1)]
    public void ClaimAwardsOnce(Prize prize, string key, int value)
    {
        using var game = GameRig.In(SceneNames.Wheel, (Stored.Gems, 3));
        // The assignment stores the prize on the wheel and passes it to the panel, so both agree
        // as after a real spin.
        game.The<WheelManager>().ShowPanelReward(game.The<WheelOfFortune>().WonReward = prize);

        // Only the first press may count: GEM5 on top of 3 gems must give 8, not 13.
        game.Click("CLAIM", "RE-SPIN", "CLAIM");
        game.RunUntilScene(SceneNames.MainMenu);

        Assert.Equal(value, game.Settings.GetInt(key));
    }

    [Theory]
    [InlineData(1)] // while the wheel turns
    [InlineData(9)] // while the prize waits
    public void LateVideoKeepsItsSpinAndLeavesThePrizeAlone(double seconds)
    {
        using var game = GameRig.In(SceneNames.Wheel, (Stored.CanSpin, 1));
        game.Click("Spin");
        game.Run(seconds);

        game.The<AdManager>().GiveReward();
        // Called directly because no button offers it now; it must neither start another turn nor
        // use up the new spin.
        game.The<WheelManager>().Spin();
        Assert.DoesNotContain("Spin", game.Controls);
        game.RunUntil(() => game.Selected == "CLAIM");

        Assert.Equal(["CLAIM", "RE-SPIN"], game.Controls);
        // The turn used the stored spin, so the 1 left is the video's.
        Assert.Equal((1, 1), (game.Settings.GetInt(Stored.Credits), game.Settings.GetInt(Stored.CanSpin)));
    }
}
