namespace QELM;

/// <summary>
/// The load-retry counters of a module's units, and the wait that a failure earns: 2 raised to the number of
/// failures since the last good load, at most 64 seconds, with no end to the attempts.
/// </summary>
public sealed class Backoff<TKey> where TKey : notnull
{
    private const float LongestPower = 6;

    private readonly Dictionary<TKey, float> attempts = [];

    public static float Seconds(float failures) => MathF.Pow(2, MathF.Min(LongestPower, failures));

    /// <summary>Starts a unit at 0. A unit seeded twice is a configuration fault, and throws.</summary>
    public void Seed(TKey unit) => attempts.Add(unit, 0);

    /// <summary>Starts a unit at 0 unless it has a count already.</summary>
    public void SeedOnce(TKey unit) => attempts.TryAdd(unit, 0);

    public void Succeeded(TKey unit) => attempts[unit] = 0;

    /// <summary>Counts a failure.</summary>
    /// <returns>How long to wait before the next attempt.</returns>
    public float Failed(TKey unit) => Seconds(attempts[unit] = attempts.GetValueOrDefault(unit) + 1);

    /// <summary>The wait after the failures counted so far, which a reload after a click or a display failure uses.</summary>
    public float Current(TKey unit) => Seconds(attempts.GetValueOrDefault(unit));

    public bool Holds(TKey unit) => attempts.ContainsKey(unit);
}
