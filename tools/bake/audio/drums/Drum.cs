namespace ArrowDuel.Bake.Audio;

/// <summary>One piece of a kit.</summary>
/// <param name="Level">Its peak in decibels, against the rest of the kit.</param>
internal sealed record Drum(double Level, double Pan, params DrumLayer[] Layers)
{
    public Stereo Strike(float velocity, Noise noise)
    {
        var samples = new float[Stereo.Samples(Layers.Max(layer => layer.Decay) * 7 + 0.03)];
        foreach (var layer in Layers)
            layer.AddTo(samples, noise);
        var dry = Stereo.Centred(samples);
        var placed = new Stereo(samples.Length);
        placed.Add(dry, velocity * Math.Sqrt(velocity) * Decibels.ToGain(Level) / dry.Peak, pan: Pan);
        return placed;
    }
}
