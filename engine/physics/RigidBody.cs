namespace Brannet.Engine;

/// <summary>A round body that keeps its height and slides along walls.</summary>
public sealed class RigidBody : Component
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    internal Vector3? Goal { get; set; }

    /// <summary>Moves the body there in this physics step, as far as the walls allow.</summary>
    public void MovePosition(Vector3 position) => Goal = position;
}
