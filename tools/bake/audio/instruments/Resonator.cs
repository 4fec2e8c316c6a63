namespace ArrowDuel.Bake.Audio;

/// <summary>Something struck or plucked and left to ring. It cannot bend its pitch.</summary>
/// <param name="Overtones">Their decays hold at middle C; higher notes die sooner.</param>
internal sealed record Resonator(params Overtone[] Overtones) : PitchedInstrument
{
    /// <summary>Level of the knock of mallet, hammer or pick.</summary>
    public double Knock { get; init; } = 0.1;

    /// <summary>The overtones of a string.</summary>
    /// <param name="struckAt">Where along its length; overtones with a node there are missing.</param>
    /// <param name="softness">The power of the overtone's number by which its gain falls.</param>
    /// <param name="decay">Of the fundamental.</param>
    /// <param name="damping">How much sooner each further overtone dies.</param>
    public static Overtone[] String(double struckAt, double softness, double decay, double damping) =>
    [
        .. Enumerable.Range(1, 28).Select(n => new Overtone(
            n * Math.Sqrt(1 + 0.00008 * (n * n - 1)),
            Math.Sin(Math.PI * n * struckAt) / Math.Sin(Math.PI * struckAt) / Math.Pow(n, softness),
            decay / (1 + damping * (n - 1)))),
    ];

    /// <summary>Two strings to a note, a shade apart, which beat as a piano's do.</summary>
    public static Overtone[] Doubled(Overtone[] one) =>
        [.. one, .. one.Select(o => new Overtone(o.Ratio * 1.0014, o.Gain * 0.5, o.Decay * 1.8))];

    protected override Stereo Tone(Note note, int length, Noise noise)
    {
        var samples = new float[length];
        var fundamental = Pitch.Frequency(note.Pitch);
        var sustain = Math.Pow(2, (60 - note.Pitch) / 30.0);
        foreach (var (ratio, gain, decay) in Overtones)
        {
            var softened = gain * Math.Pow(ratio, 0.8 * (note.Velocity - 1));
            new Overtone(ratio, softened, decay * sustain).Ring(samples, fundamental);
        }
        var wood = new Filter(Math.Clamp(4 * fundamental, 900, 5000));
        for (var i = 0; i < Math.Min(length, Stereo.Samples(0.06)); i++)
            samples[i] += (float)(Knock * wood.BandPass(noise.Next()) * 4 * Math.Exp(-i / (0.006 * Stereo.Rate)));
        return Stereo.Centred(samples);
    }
}
