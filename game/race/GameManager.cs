namespace Brannet;

/// <summary>Runs one race: the start, the clock, the walkers' supply, the boost, the pause and the result.</summary>
public sealed partial class GameManager : Component
{
    public const int RACESECONDS = 120;
    public const int BOOSTCOST = 5;

    /// <summary>The place of a player who is not among the runners.</summary>
    public const int NOPLACE = 999;

    private const int MOSTSPAWNSATONCE = 10;

    /// <summary>The pause menu is up, or the race is over. Only the player's input heeds it.</summary>
    public static bool Paused;

    /// <summary>For how many seconds of wall time the boost is on sale.</summary>
    public static float BOOSTPERIOD = 10;

    /// <summary>How many unclaimed walkers the spawning keeps up.</summary>
    public int MaxFollowers = 26;
    public Template[] FollowerPrefabs = [];
    public int SecondsLeft;

    /// <summary>What scenery is drawn with while it hides the player.</summary>
    public Shader? AlphaShader;

    private readonly Queue<Vector3> spawnQueue = [];
    private UIManager uiManager = null!;
    private UnlockManager unlockManager = null!;
    private bool boosted;
    private DateTimeOffset startTime;

    public bool IsOver => SecondsLeft < 1;

    public bool IsTooLateToBoost => (Time.WallClock - startTime).TotalMilliseconds > BOOSTPERIOD * 1000;

    private Runner Player => Scene.Get(ObjectNames.Player).Get<Runner>();

    private IEnumerable<Runner> ComputerRunners =>
        Scene.Tagged(Tags.Runner).Where(runner => runner.Name != ObjectNames.Player).Select(runner => runner.Get<Runner>());

    public void SpawnFollowers()
    {
        var wanted = Math.Min(MaxFollowers - Scene.Tagged(Tags.Walker).Length, MOSTSPAWNSATONCE);
        if (IsOver || wanted < 1)
        {
            return;
        }

        var points = Scene.Tagged(Tags.SpawnPointFollower).ToList();
        for (var i = 0; i < wanted; i++)
        {
            spawnQueue.Enqueue(TakeOne(points).Position);
        }
    }

    public void TimeUp()
    {
        Paused = true;
        var score = Player.score;
        if (score > Settings.GetFloat(Stored.BestScore))
        {
            Settings.SetFloat(Stored.BestScore, score);
        }

        Settings.Add(Stored.TotalGames, 1);
        var total = Settings.GetFloat(Stored.TotalScore) + score;
        Settings.SetFloat(Stored.TotalScore, total);
        var average = MathF.Floor(total / Settings.GetInt(Stored.TotalGames));

        var place = CalculatePlace();
        FreeSpin.AwardForPlace(Runtime, place);
        uiManager.ShowGameOver(score, Settings.GetFloat(Stored.BestScore), average, place);
    }

    /// <summary>The player's place, from 1. Of runners that are level, the younger ranks higher.</summary>
    public int CalculatePlace()
    {
        var runners = Scene.Tagged(Tags.Runner);
        var player = Scene.Find(ObjectNames.Player) is { } found ? runners.IndexOf(found) : -1;
        if (player < 0)
        {
            return NOPLACE;
        }

        var (place, toBeat) = (1, runners[player].Get<Runner>().Score);
        for (var i = 0; i < runners.Length; i++)
        {
            var score = runners[i].Get<Runner>().Score;
            place += score > toBeat || (score == toBeat && i > player) ? 1 : 0;
        }

        return place;
    }

    public void ToggleMenu()
    {
        if (IsOver)
        {
            return;
        }

        if (Paused)
        {
            HideMenu();
        }
        else
        {
            Paused = true;
            uiManager.ShowMenu();
        }
    }

    public void HideMenu()
    {
        Paused = false;
        uiManager.ShowGameUI();
    }

    public void Boost()
    {
        if (boosted || !uiManager.GameUIUp || Settings.GetInt(Stored.Gems) < BOOSTCOST || IsTooLateToBoost)
        {
            return;
        }

        Settings.Add(Stored.Gems, -BOOSTCOST);
        boosted = true;
        Player.Boost();
        uiManager.HideBoost();
    }

    protected override void OnCreate()
    {
        startTime = Time.WallClock;
        SpawnRunners();
    }

    protected override void OnStart()
    {
        unlockManager = Scene.Get(ObjectNames.UnlockManager).Get<UnlockManager>();
        uiManager = Scene.Get(ObjectNames.UIManager).Get<UIManager>();
        CallRepeating(nameof(SpawnFollowers), first: 0.5f, interval: 2.5f);
        CallRepeating(nameof(HandleSpawnQueue), first: 0.75f, interval: 0.125f);

        SecondsLeft = RACESECONDS;
        uiManager.SetTimeLeft(SecondsLeft);
        CallAfter(nameof(Tick), 1);

        AssignDecorations();
        AssignTeamColours();
        AssignModelColours();
        AssignHats();
        Paused = false;
    }

    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            ToggleMenu();
        }

        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.PadButton))
        {
            Boost();
        }
    }

    private void SpawnRunners()
    {
        var points = Scene.Tagged(Tags.SpawnPointPlayer).ToList();
        foreach (var runner in ComputerRunners.Prepend(Player))
        {
            runner.Object.Position = TakeOne(points).Position;
        }
    }

    private void HandleSpawnQueue()
    {
        if (spawnQueue.TryDequeue(out var position))
        {
            Scene.Spawn(Random.Pick(FollowerPrefabs), position);
        }
    }

    private void Tick()
    {
        SecondsLeft--;
        if (IsOver)
        {
            TimeUp();
            Log.Info("GAME OVER");
        }
        else
        {
            CallAfter(nameof(Tick), 1);
        }

        uiManager.SetTimeLeft(SecondsLeft);
    }

    /// <summary>Draws an entry and removes it. The last entry is held in reserve: it comes up only when it is the only one.</summary>
    private T TakeOne<T>(List<T> entries)
    {
        var taken = entries[Random.Range(0, entries.Count - 1)];
        entries.Remove(taken);
        return taken;
    }
}
