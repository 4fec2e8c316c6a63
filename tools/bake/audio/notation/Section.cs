using System.Collections.Immutable;

namespace ArrowDuel.Bake.Audio;

/// <summary>A stretch of the form, such as a verse: its chords, and what each track plays over them.</summary>
internal sealed record Section(string Name, int Bars)
{
    public int Beats => Bars * Phrase.BeatsPerBar;

    public Progression Chords { get; init; } = Progression.Parse("C");

    /// <summary>By track name. A track that has none rests.</summary>
    public ImmutableDictionary<string, Part> Parts { get; init; } = ImmutableDictionary<string, Part>.Empty;

    /// <summary>Semitones by which the whole section is transposed.</summary>
    public int Shift { get; init; }

    /// <summary>Whether a cymbal marks its first beat.</summary>
    public bool Crash { get; init; }

    /// <summary>Whether a swell of noise leads out of its last bar.</summary>
    public bool Rise { get; init; }

    /// <summary>A low-pass filter over the whole mix, swept through the section; in hertz.</summary>
    public (double From, double To)? Filter { get; init; }

    public Section With(string option) => option.Option() switch
    {
        ("crash", "") => this with { Crash = true },
        ("rise", "") => this with { Rise = true },
        ("shift", var value) => this with { Shift = (int)value.Number(-12, 12) },
        ("filter", var value) when value.Split('>') is [var from, var to] =>
            this with { Filter = (from.Number(100, 20000), to.Number(100, 20000)) },
        _ => throw new FormatException(
            $"unknown section option '{option}' (known: crash, rise, shift=N, filter=FROM>TO)"),
    };
}
