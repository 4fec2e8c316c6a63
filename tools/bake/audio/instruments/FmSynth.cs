namespace ArrowDuel.Bake.Audio;

/// <summary>A sine whose phase is bent by other sines that fade: electric pianos, bells and snappy basses.</summary>
/// <param name="Modulators">The gain of each is its modulation index at full velocity.</param>
internal sealed record FmSynth(params Overtone[] Modulators) : PitchedInstrument
{
    protected override Stereo Tone(Note note, int length, Noise noise)
    {
        var samples = new float[length];
        var indices = Modulators.Select(modulator => CleanIndex(modulator, note)).ToArray();
        var fades = Modulators.Select(modulator => Math.Exp(-1 / (modulator.Decay * Stereo.Rate))).ToArray();
        double phase = 0, frequency = 0;
        for (var i = 0; i < length; i++)
        {
            if (i % ControlPeriod == 0)
                frequency = FrequencyAt(note, (double)i / Stereo.Rate);
            var bend = 0.0;
            for (var m = 0; m < indices.Length; m++)
                bend += (indices[m] *= fades[m]) * Math.Sin(phase * Modulators[m].Ratio);
            samples[i] = (float)Math.Sin(phase + bend);
            phase += Math.Tau * frequency / Stereo.Rate;
        }
        return Stereo.Centred(samples);
    }

    /// <summary>Sidebands reach about two beyond the index; high notes get less, so that none folds back.</summary>
    private static double CleanIndex(Overtone modulator, Note note)
    {
        var sidebands = (Waveform.Ceiling / Pitch.Frequency(note.Pitch) - 1) / modulator.Ratio;
        return Math.Clamp(sidebands - 2, 0, modulator.Gain * note.Velocity);
    }
}
