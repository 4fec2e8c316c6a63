namespace ArrowDuel.Bake.Audio;

/// <summary>A piece as it is written. The notation is described in art/music/README.md.</summary>
internal sealed record Score
{
    public double Tempo { get; init; } = 120;

    public Swing Swing { get; init; } = Swing.Straight;

    public Key Key { get; init; } = Key.Parse("C", "major");

    /// <summary>The exact length in seconds. A piece without one is a loop, as long as its bars.</summary>
    public double? Length { get; init; }

    /// <summary>The peak in decibels to which a sound effect is set. Music has none and is set by loudness.</summary>
    public double? Peak { get; init; }

    /// <summary>Seconds for the reverb to die away.</summary>
    public double Room { get; init; } = 1.6;

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>In playing order.</summary>
    public IReadOnlyList<Section> Sections { get; init; } = [];

    public double Seconds => Length ?? SecondsAt(Sections.Sum(section => section.Beats));

    /// <summary>Each section with the beat on which it begins.</summary>
    public IEnumerable<(Section Section, int Start)> Form =>
        Sections.Select((section, index) => (section, Sections.Take(index).Sum(earlier => earlier.Beats)));

    public double SecondsAt(double beat) => Swing.Warp(beat) * 60 / Tempo;
}
