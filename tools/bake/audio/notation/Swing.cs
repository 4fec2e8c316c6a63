namespace ArrowDuel.Bake.Audio;

/// <summary>Uneven subdivision: of each pair of notes spanning <paramref name="Pair"/> beats, the first takes
/// <paramref name="Share"/>.</summary>
internal sealed record Swing(double Pair, double Share)
{
    public static Swing Straight { get; } = new(1, 0.5);

    public double Warp(double beat)
    {
        var pairs = Math.Floor(beat / Pair);
        var within = beat / Pair - pairs;
        return Pair * (pairs + (within < 0.5 ? 2 * within * Share : 1 - 2 * (1 - within) * (1 - Share)));
    }
}
