namespace Brannet.Engine;

/// <summary>Angles are in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angle about z, from 0 up to 360.</summary>
    public static float Roll(this Quaternion q)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(2 * ((q.W * q.Z) + (q.X * q.Y)), 1 - (2 * ((q.X * q.X) + (q.Z * q.Z)))));
        return (degrees + 360) % 360;
    }

    /// <summary>The upright rotation that looks along a direction, or <paramref name="otherwise"/> for a zero one.</summary>
    public static Quaternion Looking(Vector3 direction, Quaternion otherwise) => direction.Normalised() == Vector3.Zero
        ? otherwise
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static Quaternion Towards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var apart = float.RadiansToDegrees(2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1)));
        return apart <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / apart);
    }
}
