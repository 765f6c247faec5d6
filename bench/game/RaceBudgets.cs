/*
 * Runs whole races without drawing, to check balance, speed and robustness. Fairness plays the
 * same seeds with and without a scripted player through RaceTrial; Speed times races through
 * Simulate, with the normal crowd and with two fixed ones; RandomInput lets a Monkey loose on
 * twenty seeds. Results go to Budget, while an exception ends the run.
 */
namespace Brannet.Bench;

/// <summary>The game without a window.</summary>
internal static class RaceBudgets
{
    private const int Races = 100;

    public static void Fairness()
    {
        var played = Enumerable.Range(1, Races).Select(seed => RaceTrial.Run(seed, plays: true)).ToList();
        var idle = Enumerable.Range(1, Races).Select(seed => RaceTrial.Run(seed, plays: false)).ToList();
        var faults = played.Concat(idle).SelectMany(race => race.Faults).ToList();

        faults.Take(20).ToList().ForEach(Budget.Note);
        Budget.Note($"the scripted player averages {played.Average(race => race.Score):0.#}");
        Budget.Note($"the best rival averages {played.Average(race => race.BestRival):0.#}");
        Budget.AtMost($"faults in {Races * 2} races", faults.Count, 0);
        Budget.AtMost("wins of a player who does nothing", idle.Count(race => race.Place == 1), 0);
        // Together with the next line this keeps the player's wins between 30 and 60 of 100, so a
        // race can be neither hopeless nor a gift.
        Budget.AtLeast("wins of the scripted player", played.Count(race => race.Place == 1), 30);
        Budget.AtMost("wins of the scripted player", played.Count(race => race.Place == 1), 60);
    }

    public static void Speed()
    {
        var runs = Enumerable.Range(1, 7)
            .Select(seed => (Race: Simulate(seed, crowd: null), Few: Simulate(seed, crowd: 50), Many: Simulate(seed, crowd: 500)))
            .Skip(2) // while the compiler is still at work
            .ToList();
        var (few, many) = (runs.Select(run => run.Few.Milliseconds).Median(), runs.Select(run => run.Many.Milliseconds).Median());

        // Race length over computing time: a 100 s race simulated in 500 ms would score exactly
        // 200.
        Budget.AtLeast(
            "a whole race, in times real time", GameManager.RACESECONDS * 1000 / runs.Select(run => run.Race.Milliseconds).Median(), 200);
        Budget.AtMost("bytes allocated a step", runs.Max(run => run.Race.BytesPerStep), 999);
        // Ten times the walkers may cost twelve times as much, which leaves a fifth above linear
        // growth.
        Budget.AtMost("500 walkers, in times the cost of 50", many / few, 12);
    }

    /// <summary>Throws if anything goes wrong.</summary>
    public static void RandomInput()
    {
        var prizes = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            using var monkey = new Monkey(seed);
            monkey.Play(frames: 50_000);
            prizes += monkey.PrizesClaimed;
        }

        Budget.AtLeast("prizes claimed in a million faultless frames of random input", prizes, 1);
    }

    /// <summary>
    /// Plays one race to its end as fast as it will go. With a null crowd the race keeps its own
    /// follower limit; otherwise the loop holds the number of followers at the given size.
    /// </summary>
    private static (double Milliseconds, double BytesPerStep) Simulate(int seed, int? crowd)
    {
        using var game = new GameRig(seed);
        game.Load(SceneNames.Race);
        var (race, player, steps) = (game.Race, new ScriptedPlayer(game), 0);
        // Zero stops the race adding followers of its own, so that the loop below alone decides
        // the crowd.
        race.MaxFollowers = crowd is null ? race.MaxFollowers : 0;

        // Read after loading, so the scene's own set-up is not counted. The counter covers this
        // thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var time = Budget.Milliseconds(() =>
        {
            for (; !race.IsOver; steps++)
            {
                // The race's own spawning could never keep a large crowd at its size.
                while (crowd is not null && game.Scene.All<Follower>().Length < crowd)
                {
                    var luck = game.Runtime.Random;
                    game.Scene.Spawn(luck.Pick(race.FollowerPrefabs), luck.Pick(game.Scene.Tagged(Tags.SpawnPointFollower)).Position);
                }

                player.Frame();
            }
        });
        return (time, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / steps);
    }
}
