namespace Brannet;

/// <summary>A runner's reach: a trigger on a direct child of the runner.</summary>
public sealed class AggroSphere : Component
{
    protected override void OnTriggerContact(Collider other)
    {
        if (other.Object.Tag is Tags.Walker or Tags.Follower)
        {
            Object.Parent!.Get<Runner>().Scare(other.Object);
        }
    }
}
