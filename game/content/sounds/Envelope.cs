namespace Brannet.Content;

/// <summary>Contours for loudness, pitch and filters.</summary>
internal static class Envelope
{
    /// <summary>The share of its strength at which a dying sound may be cut off.</summary>
    public const float Inaudible = 0.002f;

    /// <summary>From 1 down to next to nothing, as struck things fade.</summary>
    public static Contour Decay(float seconds)
    {
        var slope = MathF.Log(Inaudible) / seconds;
        return time => MathF.Exp(slope * time);
    }

    /// <summary>Eases from each point to the next, and stays at the last.</summary>
    public static Contour Path(params (float Time, float Value)[] points) => time =>
    {
        var next = 1;
        while (next < points.Length - 1 && time > points[next].Time)
        {
            next++;
        }

        var (from, to) = (points[next - 1], points[next]);
        return Ease.SmoothStep(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    };

    /// <summary>Swings between −1 and 1.</summary>
    public static float Wobble(float time, float hertz) => MathF.Sin(MathF.Tau * hertz * time);
}
