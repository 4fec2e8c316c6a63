namespace ArrowDuel.Desktop;

/// <summary>Keeps frames to a steady beat, with or without vertical sync. Times are seconds on any one clock.</summary>
internal sealed class FramePacer
{
    /// <summary>The share of a small timing error that each frame makes good.</summary>
    private const double CatchUp = 0.1;

    private double? counted;
    private double due;

    /// <summary>The wished length of a frame; 0 runs frames back to back.</summary>
    public double Period { get; set; }

    /// <summary>
    /// How long a frame that begins now counts for. The jitter of sleeping is spread over the following frames, so
    /// motion is smooth and yet the sum keeps to the real time, and so to the music.
    /// </summary>
    public double Begin(double now)
    {
        var owed = counted is null ? Period : now - counted.Value;
        var seconds = Math.Abs(owed - Period) < Period / 2 ? double.Lerp(Period, owed, CatchUp) : owed;
        counted = now - (owed - seconds);
        return seconds;
    }

    /// <summary>How long to sleep after a frame that ends now. Lost beats are not made up for.</summary>
    public double End(double now)
    {
        due = Math.Max(due + Period, now);
        return due - now;
    }
}
