namespace Brannet.Content;

/// <summary>Two-pole filters, and a room to play in.</summary>
internal static class Filters
{
    /// <summary>The sharpest a filter can be without a bump at its edge.</summary>
    private const float Flat = 0.707f;

    public static Tone LowPass(this Tone tone, float hertz)
    {
        var filter = new StateVariable(hertz, Flat);
        return tone.Through((level, _) => filter.Step(level).Low);
    }

    public static Tone HighPass(this Tone tone, float hertz)
    {
        var filter = new StateVariable(hertz, Flat);
        return tone.Through((level, _) => filter.Step(level).High);
    }

    /// <param name="sharpness">The band's centre over its width.</param>
    public static Tone BandPass(this Tone tone, Contour hertz, float sharpness)
    {
        var filter = new StateVariable(hertz(0), sharpness);
        return tone.Through((level, time) =>
        {
            filter.Tune(hertz(time));
            return filter.Step(level).Band;
        });
    }

    /// <summary>With a few faint reflections, at uneven times so that they add no pitch of their own.</summary>
    public static Tone InRoom(this Tone tone)
    {
        var reflection = tone.HighPass(500) * 0.09f;
        return Tone.Mix(tone, reflection.At(0.037f), reflection.At(0.061f), reflection.At(0.107f));
    }

    /// <summary>Integrates by trapezoids, which keeps it stable while it is swept.</summary>
    private sealed class StateVariable(float hertz, float sharpness)
    {
        private readonly float damping = 1 / sharpness;
        private float gain = Gain(hertz), bandState, lowState;

        public void Tune(float to) => gain = Gain(to);

        public (float Low, float Band, float High) Step(float level)
        {
            var high = (level - ((damping + gain) * bandState) - lowState) / (1 + (gain * (damping + gain)));
            var band = bandState + (gain * high);
            var low = lowState + (gain * band);
            bandState = band + (gain * high);
            lowState = low + (gain * band);
            return (low, band * damping, high);
        }

        private static float Gain(float hertz) => MathF.Tan(MathF.PI * hertz / Tone.Rate);
    }
}
