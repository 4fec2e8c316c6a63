namespace ArrowDuel.Bench;

/// <summary>A figure that was measured, or why it couldn't be.</summary>
internal readonly record struct Measure<T>(T? Value, string? Why) where T : struct
{
    public static Measure<T> Of(T value) => new(value, null);

    public static Measure<T> Not(string why) => new(null, why);

    /// <summary>Runs a measurement, and keeps what went wrong in place of its value.</summary>
    public static Measure<T> Try(Func<T> measure)
    {
        try
        {
            return Of(measure());
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException or IOException)
        {
            return Not($"not measured: {error.Message.ReplaceLineEndings(" ")}");
        }
    }
}
