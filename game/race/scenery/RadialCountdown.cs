namespace Brannet;

/// <summary>Empties the image on its object, then sends a message in every frame until the receiver puts an end to it.</summary>
public sealed class RadialCountdown : Component
{
    /// <summary>Seconds.</summary>
    public float timeToActivate = 1;
    public required SceneObject notifyObject;
    public required string notifyMethod;

    private float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time <= timeToActivate && timeToActivate > 0)
        {
            Object.Get<Image>().FillAmount = 1 - (time / timeToActivate);
        }
        else
        {
            notifyObject.Send(notifyMethod);
        }
    }
}
