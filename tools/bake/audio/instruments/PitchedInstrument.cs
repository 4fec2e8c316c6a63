namespace ArrowDuel.Bake.Audio;

/// <summary>An instrument whose raw tone is shaped by an envelope and by how hard the note is played.</summary>
internal abstract record PitchedInstrument : Instrument
{
    /// <summary>Samples between updates of pitch and cutoff.</summary>
    protected const int ControlPeriod = 16;

    private const double GlideTime = 0.04;
    private const double VibratoRate = 5.4;

    public Envelope Envelope { get; init; } = new(0.004, 0.3, 0.75, 0.1);

    /// <summary>Depth in semitones. It sets in as a note is held.</summary>
    public double Vibrato { get; init; }

    /// <summary>Each note starts so many semitones off and settles within about so many seconds.</summary>
    public (double Semitones, double Seconds) Scoop { get; init; } = (0, 1);

    /// <summary>Depth, from 0 to 1, of a slow wavering in volume.</summary>
    public double Tremolo { get; init; }

    public sealed override Stereo Play(Note note, Noise noise)
    {
        var sound = Tone(note, Stereo.Samples(note.Seconds + Envelope.Release), noise);
        sound.Shape(i =>
        {
            var time = (double)i / Stereo.Rate;
            var waver = Tremolo > 0 ? 1 + Tremolo * Math.Sin(Math.Tau * 4.6 * (note.Start + time)) : 1;
            return note.Velocity * Envelope.At(time, note.Seconds) * waver;
        });
        return sound;
    }

    protected abstract Stereo Tone(Note note, int length, Noise noise);

    protected double FrequencyAt(Note note, double time)
    {
        var bend = note.From is { } from
            ? (from - note.Pitch) * Math.Exp(-time / GlideTime)
            : Scoop.Semitones * Math.Exp(-time / Scoop.Seconds);
        var vibrato = Vibrato * Math.Clamp((time - 0.15) / 0.25, 0, 1) * Math.Sin(Math.Tau * VibratoRate * time);
        return Pitch.Frequency(note.Pitch + bend + vibrato);
    }
}
