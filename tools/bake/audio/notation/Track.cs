namespace ArrowDuel.Bake.Audio;

/// <summary>A player of the band and their place in the mix.</summary>
internal sealed record Track(string Name, Instrument Instrument)
{
    /// <summary>Loudness while it plays, in decibels against the other tracks, whatever the instrument.</summary>
    public double Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    public double Reverb { get; init; }

    public double Echo { get; init; }

    public double Chorus { get; init; }

    /// <summary>How far, from 0 to 1, it dips under each kick drum.</summary>
    public double Duck { get; init; }

    /// <summary>The pitch around which its chords and degrees are placed.</summary>
    public int Around { get; init; } = Instrument.Register;

    public Track With(string option) => option.Option() switch
    {
        ("level", var value) => this with { Level = value.Number(-40, 12) },
        ("pan", var value) => this with { Pan = value.Number(-1, 1) },
        ("reverb", var value) => this with { Reverb = value.Number(0, 1) },
        ("echo", var value) => this with { Echo = value.Number(0, 1) },
        ("chorus", var value) => this with { Chorus = value.Number(0, 1) },
        ("duck", var value) => this with { Duck = value.Number(0, 1) },
        ("around", var value) => this with { Around = Pitch.Parse(value) },
        _ => throw new FormatException(
            $"unknown track option '{option}' (known: level, pan, reverb, echo, chorus, duck, around)"),
    };
}
