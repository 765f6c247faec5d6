using Brannet.Content;

namespace Brannet.Testing;

/// <summary>One whole seeded race, watched for everything that must never happen.</summary>
/// <param name="Faults">Each kind of fault once, where it was first seen.</param>
internal sealed record RaceTrial(int Place, float Score, float BestRival, IReadOnlyCollection<string> Faults)
{
    private const int StuckFrames = 3 * 60;

    /// <summary>A runner that stays within this many units of one spot for that long is stuck.</summary>
    private const float StuckRadius = 1.5f;

    public static RaceTrial Run(int seed, bool plays)
    {
        using var game = new GameRig(seed);
        game.Load(SceneNames.Race);
        var (player, race, faults) = (new ScriptedPlayer(game), game.Race, new Dictionary<string, string>());
        var lingering = game.Rivals.ToDictionary(rival => rival.Object, rival => (Spot: rival.Object.Position, Since: 0));

        for (var frame = 0; !race.IsOver; frame++)
        {
            (plays ? (Action)player.Frame : game.Frame)();
            foreach (var (rival, (spot, since)) in lingering.ToArray())
            {
                if (Vector3.Distance(rival.Position, spot) > StuckRadius)
                {
                    lingering[rival] = (rival.Position, frame);
                }

                Check(frame - since < StuckFrames, rival, "is stuck");
            }

            foreach (var mover in frame % 3 == 0 ? game.Scene.All<NavAgent>().Select(agent => agent.Object).Append(game.Player.Object) : [])
            {
                // Bodies round a corner on a true circle and agents on its polygon, hence the slack for the player.
                var spot = mover.Position.Flat();
                var slack = mover.Name == ObjectNames.Player ? 0.2f : 0.01f;
                Check(
                    mover.Position.Y == 0 && Vector2.Distance(Village.Walkable.Nearest(spot).Spot, spot) < slack, mover, "left the ground");
                Check(Array.TrueForAll(Village.Walls, wall => wall.Distance(spot, out _) > 0.5f), mover, "is in a wall");
            }
        }

        foreach (var rival in game.Rivals)
        {
            Check(rival.score > 0, rival.Object, "never scored");
        }

        return new(race.CalculatePlace(), game.Player.score, game.Rivals.Max(rival => rival.score), faults.Values);

        void Check(bool holds, SceneObject who, string otherwise)
        {
            if (!holds)
            {
                faults.TryAdd(otherwise, $"Seed {seed}: {who} {otherwise} at {who.Position} with {race.SecondsLeft} s left.");
            }
        }
    }
}
