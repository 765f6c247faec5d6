using System.Reflection;
using Brannet.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Bench;

/// <summary>Fifty rounds of menu, race and wheel must leave things as two did.</summary>
internal static class LeakBudgets
{
    private const int Rounds = 50;

    public static void Run()
    {
        using var stand = new Stand();
        using var speakers = new Speakers(stand.Game.Runtime.Log);
        var game = stand.Game;
        game.Settings.SetInt(Stored.SeenHelp, 1);
        stand.Enter(SceneNames.MainMenu);

        (double Megabytes, int Graphics, int Sounds) second = default, last = default;
        for (var round = 1; round <= Rounds; round++)
        {
            // The same luck each round, so that no hat or prize is still being met for the first time.
            game.Runtime.Random = new RandomSource(1);
            game.Click("PLAY");
            Until(() => game.Scene.Name == SceneNames.Race, game.Frame);
            Until(() => game.Race.IsOver, new ScriptedPlayer(game).Frame);
            game.Do(new InputEvent.FocusLost());
            game.Click("PRIZE WHEEL");
            Until(() => game.Scene.Name == SceneNames.Wheel, game.Frame);
            game.Settings.SetInt(Stored.CanSpin, 1);
            game.Click("Spin");
            Until(() => game.Controls.Contains("CLAIM"), game.Frame);
            game.Click("CLAIM");
            Until(() => game.Scene.Name == SceneNames.MainMenu, game.Frame);

            if (round is 2 or Rounds)
            {
                // The device plays in real time, and is still ringing with what the rig has raced through.
                Thread.Sleep(TimeSpan.FromSeconds(3));
                speakers.Follow(game.Runtime.Sound);
                game.Log.Clear();
                last = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, GraphicsObjects(stand.Device), speakers.Count);
                second = round == 2 ? last : second;
            }
        }

        Budget.Note(
            $"after round 2: {second.Megabytes:0.00} MB managed, {second.Graphics} graphics objects, {second.Sounds} sound objects");
        Budget.AtMost($"managed MB after round {Rounds}, allowing 2%", last.Megabytes, second.Megabytes * 1.02);
        Budget.AtMost("graphics objects", last.Graphics, second.Graphics);
        Budget.AtMost("sound objects", last.Sounds, second.Sounds);
        Budget.AtLeast("sound objects (0 means no device: set ALSOFT_DRIVERS=null)", last.Sounds, 1);

        void Until(Func<bool> done, Action frame)
        {
            for (var count = 1; !done(); count++)
            {
                frame();
                if (count % 240 == 0)
                {
                    speakers.Follow(game.Runtime.Sound);
                    stand.Draw();
                }
            }

            speakers.Follow(game.Runtime.Sound);
            stand.Draw();
        }
    }

    /// <summary>Asks the device itself, which knows of everything made on it and not yet disposed of.</summary>
    private static int GraphicsObjects(GraphicsDevice device)
    {
        var resources = typeof(GraphicsDevice).GetField("_resources", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return ((ICollection<WeakReference>)resources.GetValue(device)!).Count;
    }
}
