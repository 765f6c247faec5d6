namespace Brannet;

/// <summary>Opens the scene on a wide view and eases the main camera back to its own.</summary>
public sealed class FOVZoom : Component
{
    /// <summary>Degrees.</summary>
    public float outFOV = 90;

    /// <summary>The share of the remaining gap that is closed each second.</summary>
    public float rate = 1;

    private float startFOV;

    protected override void OnStart()
    {
        startFOV = Scene.MainCamera.FieldOfView;
        Scene.MainCamera.FieldOfView = outFOV;
        StartRoutine(ZoomIn());
    }

    private IEnumerable<Wait> ZoomIn()
    {
        const float epsilon = 0.1f;
        var camera = Scene.MainCamera;
        while (camera.FieldOfView > startFOV + epsilon)
        {
            camera.FieldOfView = Ease.Lerp(camera.FieldOfView, startFOV, Time.Delta * rate);
            yield return Wait.OneFrame;
        }

        camera.FieldOfView = startFOV;
    }
}
