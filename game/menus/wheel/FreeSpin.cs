namespace Brannet;

/// <summary>The one spin of the wheel that a win or a video earns.</summary>
public static class FreeSpin
{
    public static bool IsStored(SettingsStore settings) => settings.GetInt(Stored.CanSpin) == 1;

    public static void Store(SettingsStore settings, bool earned) => settings.SetInt(Stored.CanSpin, earned ? 1 : 0);

    /// <summary>First place earns the spin and any other loses it, unless the player is already on the way to the wheel with one.</summary>
    public static void AwardForPlace(Runtime runtime, int place)
    {
        if (place == 1 || runtime.Scene.First<LevelChanger>()?.levelToLoad != SceneNames.Wheel)
        {
            Store(runtime.Settings, place == 1);
        }
    }
}
