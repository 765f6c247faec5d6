namespace Brannet;

/// <summary>Its object outlives its scene, and removes itself if an older one of the same name is already there.</summary>
public abstract class OnlyCopy : Component
{
    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        if (Scene.Find(Object.Name) != Object)
        {
            Object.Destroy();
        }
    }
}
