namespace Brannet;

/// <summary>A swatch, which sheds its lock once its colour is unlocked.</summary>
public sealed class ColourButton : Component
{
    /// <summary>The index into its palette.</summary>
    public int myNumber;
    public required SceneObject imageLock;
    public ColourType type;

    public void SetUp()
    {
        if (Enum.IsDefined(type) && Look.Of(type).IsUnlocked(myNumber))
        {
            imageLock.Active = false;
        }
    }

    protected override void OnStart() => SetUp();
}
