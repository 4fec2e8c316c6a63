namespace ArrowDuel.Bake.Audio;

/// <summary>Detuned oscillators through a moving low-pass filter: leads, pads, basses, organs and winds.</summary>
internal sealed record Synth(Waveform Wave) : PitchedInstrument
{
    /// <summary>Oscillators spread evenly over this many cents either way, and across the stereo field.</summary>
    public (int Voices, double Cents) Unison { get; init; } = (1, 0);

    public double Width { get; init; } = 0.8;

    /// <summary>In hertz at middle C; it follows the pitch by half.</summary>
    public double Cutoff { get; init; } = 9000;

    public double Resonance { get; init; } = Filter.Flat;

    /// <summary>The filter opens by so many octaves at full velocity, following <see cref="Sweep"/>.</summary>
    public double Octaves { get; init; }

    public Envelope Sweep { get; init; } = new(0.002, 0.12, 0, 1);

    /// <summary>Level of a plain sine at the note's pitch, which steadies a detuned bass.</summary>
    public double Body { get; init; }

    /// <summary>Level of the noise of blown air.</summary>
    public double Breath { get; init; }

    protected override Stereo Tone(Note note, int length, Noise noise)
    {
        var frequencies = new double[length / ControlPeriod + 1];
        for (var i = 0; i < frequencies.Length; i++)
            frequencies[i] = FrequencyAt(note, (double)i * ControlPeriod / Stereo.Rate);

        var sound = new Stereo(length);
        var (voices, cents) = Unison;
        for (var voice = 0; voice < voices; voice++)
        {
            var place = voices == 1 ? 0 : 2.0 * voice / (voices - 1) - 1;
            var phase = voices == 1 ? 0 : (noise.Next() + 1) / 2 % 1;
            var wave = Oscillate(Wave, frequencies, Math.Pow(2, place * cents / 1200), phase, length);
            sound.Add(wave, 1 / Math.Sqrt(voices), pan: place * Width);
        }
        if (Breath > 0)
            sound.Add(Blow(note, length, noise), Breath);
        foreach (var channel in sound.Channels)
            Darken(channel, note);
        if (Body > 0)
        {
            Filter.CutBelow(1.6 * Pitch.Frequency(note.Pitch), sound);
            sound.Add(Oscillate(Waveform.Sine, frequencies, 1, 0, length), Body);
        }
        return sound;
    }

    private static Stereo Oscillate(Waveform wave, double[] frequencies, double detune, double phase, int length)
    {
        var table = wave.TableFor(frequencies.Max() * detune);
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = Waveform.Read(table, phase);
            phase += frequencies[i / ControlPeriod] * detune / Stereo.Rate;
            phase -= Math.Floor(phase);
        }
        return new Stereo(samples, samples);
    }

    private static Stereo Blow(Note note, int length, Noise noise)
    {
        var pipe = new Filter(3 * Pitch.Frequency(note.Pitch), 1.5);
        var samples = new float[length];
        for (var i = 0; i < length; i++)
            samples[i] = pipe.BandPass(noise.Next()) * (0.4f + MathF.Exp(-i / (0.04f * Stereo.Rate)));
        return new Stereo(samples, samples);
    }

    private void Darken(float[] samples, Note note)
    {
        var resting = Cutoff * Math.Pow(2, (note.Pitch - 60) / 24.0);
        var filter = new Filter(resting, Resonance);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                var opening = Sweep.At((double)i / Stereo.Rate, note.Seconds);
                filter.Tune(resting * Math.Pow(2, Octaves * note.Velocity * opening));
            }
            samples[i] = filter.LowPass(samples[i]);
        }
    }
}
