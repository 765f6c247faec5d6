/*
 * Drives the player through scripted input and placed objects, and checks running, claiming
 * villagers, claim sounds, fading roofs and the markers of rivals. Most tests start from Alone,
 * which loads the race, switches the rivals off, puts the player on the lane and lets five seconds
 * pass. From there a test moves objects directly, runs some game time and reads the scene; the
 * distances and times it expects assume that quiet start.
 */
using static Brannet.Engine.InputEvent;

namespace Brannet.Tests;

/// <summary>The player alone on the lane east of the square.</summary>
public class RunnerTests
{
    private static readonly Vector3 Lane = new(20, 0, 0);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)] // no such scheme: touch
    public void EachSchemeRunsWhereItPointsAndIgnoresTheOthers(int scheme)
    {
        using var game = Alone(scheme);
        var (left, right) = (new Vector2(200, 360), new Vector2(400, 360));

        // A drag to the right, held left of the sheep, with the up key down.
        game.Do(new PointerDown(left), new PointerMove(right), new KeyDown(Key.Up));
        game.Run(0.6);

        // The same input means something different to each scheme, so the direction of the run
        // tells which part of it was read. The drag gives +X, the pointer's place left of the
        // player gives -X and the up key gives +Z; 7 takes the default arm, as 0 does. Covering
        // 2.2 to 2.9 units in 0.6 seconds is about 3.7 to 4.8 units a second.
        var expected = scheme switch { 1 => -Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitX };
        Assert.InRange(Vector3.Dot(game.Player.Object.Position - Lane, expected), 2.2, 2.9);
        Assert.True(Vector3.Dot(game.Player.Object.Forward, expected) > 0.99f);
        Assert.True(game.Player.Object.Get<SoundSource>().IsPlaying);

        game.Do(new PointerUp(right), new KeyUp(Key.Up));
        game.Frame();
        Assert.False(game.Player.Object.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void RestingFingerKeepsTheFacing()
    {
        using var game = Alone();
        // Alone leaves the player unrotated, so the turn to -X makes a facing that was reset
        // distinguishable from one that was kept.
        game.Player.Object.LookAlong(-Vector3.UnitX);
        game.Do(new PointerDown(new(300, 300)));
        game.Run(0.3);

        Assert.Equal(Lane, game.Player.Object.Position);
        Assert.Equal(-1, game.Player.Object.Forward.X, 0.001);
    }

    [Fact]
    public void NewWalkerGivesAPointAndAReadyOneIsClaimedFleesAndGoes()
    {
        using var game = Alone();
        var walker = game.Scene.Spawn(game.Race.FollowerPrefabs[0], Lane + Vector3.UnitX);
        game.Frame();
        Assert.Equal((1, Tags.Walker), (game.Player.score, walker.Tag));

        // The player steps back while the new walker becomes ready, then returns to one unit away,
        // where the next frame must claim it and add the second point.
        game.Player.Object.Position = Lane - new Vector3(8, 0, 0);
        game.Run(0.85);
        game.Player.Object.Position = walker.Position - Vector3.UnitX;
        game.Frame();
        var mark = walker.Get<Follower>().exclamation;
        Assert.Equal((2, Tags.Follower, true), (game.Player.score, walker.Tag, mark.IsLive));
        Assert.Equal(game.Player.TeamColour, mark.Get<MeshRenderer>().Material.Colour);

        game.Run(1);
        Assert.InRange(Vector3.Distance(walker.Position, game.Player.Object.Position), 10, 13.5);
        // Standing beside the fleeing villager again must neither score nor delay its going. It
        // vanishes about three seconds from here, some four after the claim.
        game.Player.Object.Position = walker.Position - Vector3.UnitX;
        Assert.InRange(game.RunUntil(() => walker.IsDestroyed), 2.95, 3.05);
        Assert.Equal(2, game.Player.score);
    }

    [Fact]
    public void ClaimSoundsKeepAQuarterSecondApart()
    {
        using var game = Alone();
        var sounds = game.The<SoundManager>();
        var heard = new List<int>();
        for (var claim = 0; claim < 4; claim++)
        {
            sounds.PlayFollower(gain: true);
            heard.Add(game.Runtime.Sound.Voices.Count);
            game.Run(0.09);
        }

        // The claims come at 0, 0.09, 0.18 and 0.27 seconds. Only the fourth is more than a
        // quarter second after the first, so only it adds a voice.
        Assert.Equal([1, 1, 1, 2], heard);
    }

    [Fact]
    public void RoofFadesWhileItHidesThePlayerAndThenRecovers()
    {
        using var game = Alone();
        var fading = game.Scene.All<AutoTransparent>().Select(thing => thing.Object.Get<MeshRenderer>()).ToList();
        foreach (var screen in new[] { game.Scene.Get("Building"), game.Scene.Get("Crown") })
        {
            game.Player.Object.Position = (screen.Position.Flat() + new Vector2(0, 4)).AtHeight(0);
            game.Run(1.5);

            // Single looks at both roofs together, so the second pass also proves that the first
            // roof is fully opaque again 1.5 seconds after the player left it.
            var faded = Assert.Single(fading, renderer => renderer.Material.Opacity < 1);
            Assert.True(faded.Object == screen && faded.Material.Opacity < 0.5f);
        }
    }

    [Theory]
    [InlineData(0, 28, 0, null, null)]
    [InlineData(2, 5, 0, null, null)]
    [InlineData(2, 28, 0, 1216f, 360f)]
    [InlineData(2, 0, 28, 640f, 684f)]
    [InlineData(2, -65, 0, null, null)]
    public void IndicatorMarksARivalThatHasScoredAndIsJustOutOfView(float score, float east, float north, float? x, float? y)
    {
        using var game = Alone();
        var indicator = game.Scene.All<Indicator>()[0];
        var rival = indicator.target.Get<Runner>();
        (rival.score, rival.Object.Position) = (score, Lane + new Vector3(east, 0, north));
        game.Frame();

        Assert.Equal(x is not null, indicator.container.Active);
        Assert.Equal(($"{score}", rival.TeamColour), (indicator.labelScore.Text, indicator.colourCircle.Colour));
        // A row without a position compares the value with itself, which leaves the check to the
        // rows that show a marker; those allow one unit of error.
        Assert.Equal(x ?? indicator.Object.Position.X, indicator.Object.Position.X, 1.0);
        Assert.Equal(y ?? indicator.Object.Position.Y, indicator.Object.Position.Y, 1.0);
    }

    private static GameRig Alone(int scheme = 0)
    {
        var game = GameRig.In(SceneNames.Race, (Stored.ControlMethod, scheme));
        game.Race.MaxFollowers = 0;
        game.Rivals.ToList().ForEach(rival => rival.Object.Active = false);
        game.Player.Object.Position = Lane;
        game.Player.Object.Rotation = Quaternion.Identity;
        // The time lets the camera settle at the angle of view asserted below, on which the marker
        // positions depend.
        game.Run(5);
        Assert.Equal(38, game.Scene.MainCamera.FieldOfView);
        return game;
    }
}
