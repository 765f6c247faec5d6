/*
 * Each pass of the loop in Play notes the prize, the gems and the scene's load count, lets Meddle
 * queue input and change the surroundings, runs one frame and then checks what came of it. The
 * notes must come before Meddle, since the prize check compares the two sides of a single frame.
 * All failures go through Require, which throws and so ends the run. The game and the meddling
 * draw on separate random sources made from the same seed.
 */
namespace Brannet.Testing;

/// <summary>Hammers the game with seeded random input, uneven frames and unreliable videos, and throws when a promise breaks.</summary>
internal sealed class Monkey(int seed) : IDisposable
{
    /// <summary>A spin, which hides the buttons, is over well within this many seconds.</summary>
    private const double LongestWait = 10;

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(800, 600), new(720, 1280), new(3840, 2160), new(1, 1)];
    /// <summary>
    /// A frame time of 0 runs a frame on a clock that has not moved, and 2 makes one long hitch.
    /// </summary>
    private static readonly double[] FrameTimes = [0, 0.001, 1 / 144.0, 1 / 60.0, 1 / 60.0, 1 / 30.0, 0.1, 0.25, 2];
    private static readonly VideoClip[] Clips = [TinyClip.Whole, TinyClip.Whole, TinyClip.Whole, TinyClip.CutShort];

    private readonly GameRig game = new(seed);
    private readonly RandomSource luck = new(seed);
    /// <summary>
    /// Game time when a way on was last seen. It starts at 0, so the opening scene gets the same
    /// allowance as later ones.
    /// </summary>
    private double lastOffered;

    public HashSet<string> ScenesSeen { get; } = [];

    public int PrizesClaimed { get; private set; }

    public void Play(int frames)
    {
        game.Runtime.Browser.Launch = _ => { };
        game.Load(SceneNames.Disclaimer);
        for (var i = 0; i < frames; i++)
        {
            var (screen, gems, load) = (game.Scene.First<WheelManager>(), game.Settings.GetInt(Stored.Gems), game.Scene.Loads);
            // With an exit already under way the prize check is skipped, so a claim is counted
            // only in the frame that sets levelToLoad.
            var (prize, wasLeaving) = (screen?.wheel.WonReward ?? Prize.NONE, game.Scene.First<LevelChanger>()?.levelToLoad is not null);
            Meddle();
            game.Frame();
            ScenesSeen.Add(game.Scene.Name);
            game.Log.Clear();

            Require(game.Settings.GetInt(Stored.Gems) >= 0, "the gems fell below 0");
            CheckWayOn();
            // A changed load count means that the noted screen belongs to a scene that has gone,
            // so its prize can't be compared.
            if (screen is not null && load == game.Scene.Loads && !wasLeaving)
            {
                CheckPrize(screen, prize, gems);
            }
        }
    }

    public void Dispose() => game.Dispose();

    private void Meddle()
    {
        var (input, screen) = (game.Runtime.Input, game.Runtime.Screen);
        // Maps each coordinate from -1..1 onto the window: -1 gives 0, 0 the middle and 1 the full
        // size.
        var anywhere = (luck.Scatter().AsVector2() + Vector2.One) / 2 * screen.Size;
        var key = luck.Pick(Enum.GetValues<Key>());
        // The arms are tried in order, so a roll of 0 to 3 with no usable control falls through to
        // the key press. Rolls 8 and 9 press without releasing, which leaves keys and pointers
        // held into later frames. From 18 up nothing is posted.
        InputEvent[] events = luck.Range(0, 70) switch
        {
            < 4 when game.Runtime.Selection.Usable.ToList() is { Count: > 0 } controls && luck.Pick(controls).Centre is var button =>
                [new InputEvent.PointerDown(button), new InputEvent.PointerUp(button)],
            < 8 => [new InputEvent.KeyDown(key), new InputEvent.KeyUp(key)],
            8 => [new InputEvent.KeyDown(key)],
            9 => [new InputEvent.PointerDown(anywhere, luck.Range(0, 2) == 0 ? InputEvent.Mouse : 1)],
            10 => [new InputEvent.PointerUp(anywhere), new InputEvent.PointerUp(anywhere, 1)],
            < 15 => [new InputEvent.PointerMove(anywhere)],
            15 => [new InputEvent.Stick(luck.Scatter().AsVector2())],
            16 => [new InputEvent.Typed("ñ😀")],
            17 => [new InputEvent.FocusLost()],
            _ => [],
        };
        Array.ForEach(events, input.Post);

        // The chosen size and frame time stay in force until this roll comes up again.
        if (luck.Range(0, 20) == 0)
        {
            var size = luck.Pick(WindowSizes);
            screen.Resize((int)size.X, (int)size.Y);
            game.FrameSeconds = luck.Pick(FrameTimes);
        }

        foreach (var client in game.Scene.All<LocalAdClient>())
        {
            (client.clip, client.loadSeconds) = (luck.Pick(Clips), luck.Range(0f, 8f));
        }
    }

    private void CheckWayOn()
    {
        // F1 hides the race's screen, and brings it back.
        var now = game.Runtime.Time.Now;
        // Any usable control restarts the wait, and so does a UIManager whose canvas is switched
        // off.
        lastOffered = game.Controls.Any() || game.Scene.First<UIManager>() is { canvas.Active: false } ? now : lastOffered;
        Require(now - lastOffered < LongestWait, "no button has shown for too long");
    }

    private void CheckPrize(WheelManager screen, Prize before, int gemsBefore)
    {
        Require(screen.wheel.WonReward == Prize.NONE || screen.panelReward.Active, "a won prize is hidden");
        // A claim is a prize that stood before the frame, is still the wheel's reward and now has
        // a scene to leave for.
        if (before != Prize.NONE && LevelChanger.Of(game.Scene).levelToLoad is { } next && screen.wheel.WonReward == before)
        {
            // The gems must have grown by exactly the prize's worth within this frame: from 5, a
            // prize of 10 must give 15.
            var paid = game.Settings.GetInt(Stored.Gems) == gemsBefore + before.Gems() && Look.Hat.IsUnlocked((int)before.AwardedHat());
            Require(paid && next == SceneNames.MainMenu, "a won prize was left behind");
            PrizesClaimed++;
        }
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Seed {seed}, frame {game.Runtime.Time.Frames} in \"{game.Scene.Name}\": {otherwise}.");
        }
    }
}
