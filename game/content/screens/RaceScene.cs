/*
 * Puts the race together: managers, village, marked spots, runners, camera, screen and curtain.
 * Everything is built during the call to Build, before the list is returned, and the same race,
 * screen and runner objects are passed on to each part that needs them. RaceScreen.Build fills in
 * the fields of the UIManager that already stands in the list, so the two must get the same
 * instance. Spots for starts, walkers and waypoints are handed over as tagged objects, not through
 * fields.
 */
namespace Brannet.Content;

/// <summary>The race: eight sheep, the village, and a camera high over the player.</summary>
internal static class RaceScene
{
    private const int Rivals = 7, WalkersKeptUp = 42;

    /// <summary>The camera's height and how far it stands back, in units: it looks down at 55 degrees.</summary>
    private const float CameraHeight = 29.5f, CameraBack = 20.6f;

    /// <summary>
    /// Drawn up once and kept for later races, as are the spawns, which use a seed of their own so
    /// that the two sets differ.
    /// </summary>
    private static readonly Vector2[] Waypoints = Village.OpenSpots(spacing: 12.5f, seed: 1);
    private static readonly Vector2[] WalkerSpawns = Village.OpenSpots(spacing: 11, seed: 2);

    /// <summary>Round the fountain. The last is the spare that a draw never reaches.</summary>
    private static readonly Vector2[] Starts = [.. Shape.Circle(8, Rivals + 1), new(0, -12)];

    public static IEnumerable<SceneObject> Build()
    {
        var race = new GameManager
        {
            MaxFollowers = WalkersKeptUp,
            FollowerPrefabs = Walkers.Templates(),
            AlphaShader = new Shader(IsSeeThrough: true, Steepness: 6.5f),
        };
        var screen = new UIManager();
        var player = Racers.Player();
        // An array and not a bare query, because the rivals are gone through several times below,
        // for the scene, the dust and the markers. A query would build new sheep each time.
        SceneObject[] rivals = [.. Enumerable.Range(1, Rivals).Select(Racers.Rival)];
        SceneObject[] runners = [player, .. rivals];

        return
        [
            new(ObjectNames.UnlockManager, Palettes.NewUnlockManager()),
            new(ObjectNames.GameManager, race),
            new(ObjectNames.UIManager, screen),
            new(ObjectNames.SoundManager, new SoundSource(), new SoundManager
            {
                followerGain = Sounds.Bleat,
                followerLose = Sounds.Loss,
                countdownTick = Sounds.Tick,
                boost = Sounds.Whoosh,
            }),
            FadingVillage(),
            Marks(Tags.SpawnPointPlayer, Starts),
            Marks(Tags.SpawnPointFollower, WalkerSpawns),
            Marks(Tags.Waypoint, Waypoints),
            .. runners,
            .. runners.Select(runner => Effects.Dust(runner.Get<Runner>().avatar)),
            new SceneObject(
                "Camera",
                new Camera { FieldOfView = 38, Background = Village.Sky },
                new FollowPlayer { offSet = new(0, 0, -CameraBack), smoothTime = 0.16f },
                new FOVZoom { outFOV = 60, rate = 1.5f },
                new ClearSight { target = player }).At(0, CameraHeight),
            .. RaceScreen.Build(race, screen, rivals),
            Fader.Build(),
        ];
    }

    private static SceneObject FadingVillage()
    {
        var village = Village.Build();
        // Things without a MeshRenderer give null here, which does not equal Fading, so they are
        // passed over.
        foreach (var thing in village.Family().Where(thing => thing.Find<MeshRenderer>()?.Batching == Batching.Fading))
        {
            thing.Add(new AutoTransparent());
        }

        return village;
    }

    /// <summary>
    /// Each child bears the tag both as its name and as its Tag, while the parent is only named
    /// after it, so a search by tag does not meet the parent. The spots are flat, so their Y
    /// becomes the Z of the world.
    /// </summary>
    private static SceneObject Marks(string tag, Vector2[] spots) =>
        new SceneObject($"{tag}s").Holding(spots.Select(spot => new SceneObject(tag) { Tag = tag }.At(spot.X, 0, spot.Y)));
}
