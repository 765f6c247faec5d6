namespace Brannet;

public enum ControlMethod
{
    /// <summary>A touch drags a virtual stick: the runner runs from where it came down towards where it is.</summary>
    TOUCH,

    /// <summary>The runner runs to the ground under the held pointer.</summary>
    FOLLOW,

    /// <summary>The two input axes steer. The options never offer it.</summary>
    KEYS,
}

public static class ControlMethods
{
    public static ControlMethod GetControlMethod(this SettingsStore settings) =>
        (ControlMethod)settings.GetChoice(Stored.ControlMethod, Enum.GetValues<ControlMethod>().Length);
}
