namespace Brannet;

/// <summary>Keeps its object facing the viewer.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame() => Object.LookAt(Scene.MainCamera.Object.Position);
}
