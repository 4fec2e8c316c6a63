namespace ArrowDuel.Bake.Audio;

/// <summary>Turns notes into sound. Its own volume does not matter: the mixer sets each track by measurement.</summary>
internal abstract record Instrument
{
    /// <summary>The pitch around which it plays chords and degrees, unless its track says otherwise.</summary>
    public int Register { get; init; } = 63;

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>The mixer cuts what lies under this frequency, to leave the bottom to bass and kick.</summary>
    public double LowCut { get; init; } = 150;

    public abstract Stereo Play(Note note, Noise noise);
}
