namespace Brannet.Engine;

/// <summary>Ways from one value to another. Every <c>t</c> is clamped to the range 0 to 1.</summary>
public static class Ease
{
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0, 1));

    /// <summary>Starts and ends at rest.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return float.Lerp(from, to, t * t * (3 - (2 * t)));
    }

    /// <summary>From 0 to 1, overshooting a little before it settles.</summary>
    public static float Overshoot(float t)
    {
        var left = Math.Clamp(t, 0, 1) - 1;
        return 1 + (left * left * ((2.7f * left) + 1.7f));
    }

    /// <summary>From 0 up to 1 and back to 0.</summary>
    public static float Arch(float t) => MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI);

    /// <summary>From 0 to 1, to −1 and back in each cycle.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>One step of a critically damped spring that trails its target by about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 Damp(Vector3 from, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - target;
        var drift = (velocity + (gap * stiffness)) * seconds;
        velocity = (velocity - (drift * stiffness)) * decay;
        return target + ((gap + drift) * decay);
    }
}
