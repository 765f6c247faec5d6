/*
 * Measures how long the race takes to load and to draw at each quality level. Run gets the load
 * time from fresh processes through FirstRaceLoad, then plays scripted races in one Stand and
 * times them in blocks, alternating with ReferenceLoad on the same device. The limits are
 * therefore relative to the machine, not fixed in milliseconds.
 */
namespace Brannet.Bench;

internal static class FrameBudgets
{
    private const int Blocks = 20, BlockFrames = 60;

    public static void Run()
    {
        Budget.AtMost("the first race's load and first frame, coming from the menu, ms", Cold.Median(FirstRaceLoad), 300);

        using var stand = new Stand();
        var reference = new ReferenceLoad(stand.Device);
        for (var level = 0; level < Screen.QualityLevels.Count; level++)
        {
            // The index is an assignment: it switches the game to this level and picks the
            // matching entry, before the race is entered.
            var quality = Screen.QualityLevels[stand.Game.Runtime.Screen.Quality = level];
            stand.Enter(SceneNames.Race);
            var player = new ScriptedPlayer(stand.Game);
            List<double> race = [], yardstick = [];

            // Until the village has filled up. Then turn and turn about, so that a noisy machine troubles both alike.
            Time(15 * 60, RaceFrame);
            for (var block = 0; block < Blocks; block++)
            {
                race.AddRange(Time(BlockFrames, RaceFrame));
                yardstick.AddRange(Time(BlockFrames / 3, ReferenceFrame));
            }

            Budget.AtMost($"{quality.Name}: the median frame against the reference load's, ms", race.Median(), yardstick.Median());
            // With 20 blocks of 60 there are 1200 race frames, so only the 12 slowest lie beyond
            // this figure.
            Budget.AtMost($"{quality.Name}: the 99th percentile against twice the median, ms", race.Percentile(0.99), race.Median() * 2);

            void RaceFrame()
            {
                player.Frame();
                stand.Draw();
            }

            void ReferenceFrame()
            {
                if (quality.AntiAliasing)
                {
                    stand.Renderer.Smoothly(stand.Game.Runtime.Screen, null, () => reference.Draw(quality.Shadows));
                }
                else
                {
                    reference.Draw(quality.Shadows);
                }

                stand.Device.Present();
            }
        }
    }

    public static double FirstRaceLoad()
    {
        using var stand = new Stand();
        stand.Enter(SceneNames.MainMenu);
        // A second's worth of menu frames comes first, so that what the menu itself brings in is
        // not charged to the race.
        for (var frame = 0; frame < 60; frame++)
        {
            stand.Game.Frame();
            stand.Draw();
        }

        return Budget.Milliseconds(() => stand.Enter(SceneNames.Race));
    }

    /// <summary>
    /// The list is filled before this returns, which keeps the race and reference blocks truly
    /// alternating.
    /// </summary>
    private static List<double> Time(int frames, Action frame) => [.. Enumerable.Range(0, frames).Select(_ => Budget.Milliseconds(frame))];
}
