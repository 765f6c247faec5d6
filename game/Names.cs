/*
 * Gathers the strings by which scenes, objects and tags are told apart, so that the code that
 * names a thing and the code that looks for it share one spelling. Matching happens by text at run
 * time: VideoReward, for one, switches on the scene's name and finds managers by their object
 * names, and logs a warning when none is there. The scene names must stay constants, since they
 * serve as case labels in that switch.
 */
namespace Brannet;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Disclaimer = "Disclaimer";
    public const string Name = "Name";
    public const string MainMenu = "Main Menu";
    /// <summary>
    /// The stored text differs from the member's name, so compare with the constant.
    /// </summary>
    public const string Race = "Game Scene";
    public const string Wheel = "Wheel";
}

/// <summary>The objects that components look up.</summary>
public static class ObjectNames
{
    public const string Player = "Player";
    public const string GameManager = "Game Manager";
    public const string UIManager = "UI Manager";
    public const string SoundManager = "Sound Manager";
    public const string BoostButton = "Boost";
    public const string UnlockManager = "Unlock Manager";
    public const string LevelChanger = "Level Changer";
    public const string MainMenuManager = "Main Menu Manager";
    public const string MenuAvatar = "Brannet Avatar";
    public const string WheelManager = "Wheel Manager";
    /// <summary>
    /// OnlyCopy detects an older copy by object name, so this must not be shared with another
    /// object.
    /// </summary>
    public const string AdManager = "Ad Manager";
    public const string VantorAdManager = "Vantor Ad Manager";
    public const string QuenlowAdManager = "Quenlow Ad Manager";
    public const string AdTheatre = "Ad Theatre";
}

public static class Tags
{
    public const string Runner = "Runner";

    /// <summary>A walker that nobody has claimed.</summary>
    public const string Walker = "Walker";

    /// <summary>A claimed walker, fleeing.</summary>
    public const string Follower = "Follower";
    public const string Waypoint = "Waypoint";
    public const string SpawnPointPlayer = "SpawnPointPlayer";
    public const string SpawnPointFollower = "SpawnPointFollower";
    public const string SeeThrough = "SeeThrough";
    public const string SeeThroughChild = "SeeThroughChild";
    public const string HeadAndLegs = "HeadAndLegs";

    /// <summary>Headwear that takes the wool colour.</summary>
    public const string Wool = "Wool";
}
