namespace ArrowDuel.Bake.Audio;

/// <summary>A note as it is played; times in seconds. For a drum kit the pitch is the drum's letter.</summary>
internal sealed record Note(double Start, double Seconds, int Pitch, float Velocity)
{
    /// <summary>The pitch from which it glides, if it does.</summary>
    public int? From { get; init; }
}
