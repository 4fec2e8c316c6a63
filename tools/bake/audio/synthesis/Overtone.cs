namespace ArrowDuel.Bake.Audio;

/// <summary>A dying sine wave, at a ratio to a fundamental; it falls by a factor of e in its decay time.</summary>
internal sealed record Overtone(double Ratio, double Gain, double Decay)
{
    /// <summary>Adds it to the samples, unless it lies too high to be made cleanly.</summary>
    public void Ring(float[] samples, double fundamental, double phase = 0)
    {
        if (fundamental * Ratio > Waveform.Ceiling)
            return;
        var turn = Complex.FromPolarCoordinates(
            Math.Exp(-1 / (Decay * Stereo.Rate)), Math.Tau * fundamental * Ratio / Stereo.Rate);
        var value = Complex.FromPolarCoordinates(Gain, phase);
        var audible = Math.Min(samples.Length, Stereo.Samples(Decay * 9));
        for (var i = 0; i < audible; i++, value *= turn)
            samples[i] += (float)value.Imaginary;
    }
}
