namespace Brannet;

/// <summary>What a video that was watched to its end earns, whichever network showed it.</summary>
internal static class VideoReward
{
    public static void Give(Runtime runtime)
    {
        runtime.Settings.Add(Stored.Credits, 1);
        switch (runtime.Scene.Name)
        {
            // A request can outlast the wheel's scene, and then ends the race that followed.
            case SceneNames.Race:
                FreeSpin.Store(runtime.Settings, earned: true);
                Find<LevelChanger>(runtime, ObjectNames.LevelChanger)?.FadeToLevel(SceneNames.Wheel);
                break;
            case SceneNames.Wheel:
                FreeSpin.Store(runtime.Settings, earned: true);

                // While the wheel turns or a prize waits, the screen is left alone and the spin keeps.
                if (Find<WheelManager>(runtime, ObjectNames.WheelManager) is { wheel.coroutineAllowed: true } screen)
                {
                    screen.ShowPanelWheel();
                    screen.UpdateSpinButton();
                    screen.HideWait();
                }

                break;
        }
    }

    private static T? Find<T>(Runtime runtime, string name)
        where T : Component
    {
        var found = runtime.Scene.Find(name)?.Find<T>();
        if (found is null)
        {
            runtime.Log.Warning($"There is no \"{name}\" to tell of the spin.");
        }

        return found;
    }
}
