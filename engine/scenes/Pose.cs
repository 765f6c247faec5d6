namespace Brannet.Engine;

/// <summary>
/// How an object is drawn away from where it is. Animation moves poses only, so it can never change the course of a game.
/// </summary>
/// <param name="Offset">In the parent's space.</param>
/// <param name="Turn">Euler angles in degrees, about the object's own axes.</param>
/// <param name="Stretch">Added to a scale of 1.</param>
public readonly record struct Pose(Vector3 Offset = default, Vector3 Turn = default, Vector3 Stretch = default)
{
    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Turn, b.Turn, t), Vector3.Lerp(a.Stretch, b.Stretch, t));

    public static Pose Scaled(float scale) => new(Stretch: new Vector3(scale - 1));
}
