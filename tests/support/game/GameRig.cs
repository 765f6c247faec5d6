using Brannet.Content;

namespace Brannet.Testing;

/// <summary>The whole game without a window.</summary>
internal sealed class GameRig(int seed = 1, DataFolder? files = null) : Rig(GameContent.Build(), seed, files)
{
    public GameManager Race => The<GameManager>();

    public Runner Player => Scene.Get(ObjectNames.Player).Get<Runner>();

    public IEnumerable<Runner> Rivals => Scene.All<Runner>().Where(runner => !runner.Controllable);

    /// <summary>A game in one of its scenes, with some settings stored beforehand.</summary>
    public static GameRig In(string scene, params (string Key, int Value)[] stored)
    {
        var game = new GameRig();
        Array.ForEach(stored, setting => game.Settings.SetInt(setting.Key, setting.Value));
        game.Load(scene);
        return game;
    }
}
