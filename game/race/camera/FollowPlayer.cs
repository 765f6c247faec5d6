namespace Brannet;

/// <summary>Glides the camera after the player. It aims once, at the start, and never turns again.</summary>
public sealed class FollowPlayer : Component
{
    /// <summary>From the player, along the ground; the camera keeps its own height.</summary>
    public Vector3 offSet;

    /// <summary>Seconds.</summary>
    public float smoothTime = 0.3f;

    private SceneObject player = null!;
    private Vector3 velocity;

    private Vector3 FollowPoint => (player.Position + offSet) with { Y = Object.Position.Y };

    protected override void OnStart()
    {
        player = Scene.Get(ObjectNames.Player);
        Object.Position = FollowPoint;
        Object.LookAt(player.Position);
    }

    protected override void OnPhysicsStep() =>
        Object.Position = Ease.Damp(Object.Position, FollowPoint, ref velocity, smoothTime, Clock.Step);
}
