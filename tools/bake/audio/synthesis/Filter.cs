namespace ArrowDuel.Bake.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter
{
    public const double Flat = 0.707;

    private readonly double damping;
    private double slope, scale, first, second;

    public Filter(double cutoff, double resonance = Flat)
    {
        damping = 1 / resonance;
        Tune(cutoff);
    }

    public void Tune(double cutoff)
    {
        slope = Math.Tan(Math.PI * Math.Min(cutoff / Stereo.Rate, 0.46));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => (float)Run(input).Low;

    /// <summary>Its gain is 1 at the cutoff, whatever the resonance.</summary>
    public float BandPass(float input) => (float)(Run(input).Band * damping);

    public float HighPass(float input)
    {
        var (low, band) = Run(input);
        return (float)(input - damping * band - low);
    }

    public static void CutBelow(double cutoff, Stereo sound)
    {
        foreach (var channel in sound.Channels)
        {
            var filter = new Filter(cutoff);
            for (var i = 0; i < channel.Length; i++)
                channel[i] = filter.HighPass(channel[i]);
        }
    }

    private (double Low, double Band) Run(double input)
    {
        // The offset keeps a silent filter out of the denormal numbers, which are very slow.
        var band = scale * (first + slope * (input + 1e-15 - second));
        var low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band);
    }
}
