namespace ArrowDuel.Engine;

/// <summary>What a routine yields. Waits are immutable, so routines can share them.</summary>
public sealed class Wait
{
    private readonly double gameSeconds;
    private readonly double realSeconds;
    private readonly Func<bool>? condition;

    private Wait(double gameSeconds = 0, double realSeconds = 0, Func<bool>? condition = null) =>
        (this.gameSeconds, this.realSeconds, this.condition) = (gameSeconds, realSeconds, condition);

    public static Wait NextFrame { get; } = new();

    /// <summary>Resumes once this frame is laid out and drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    public static Wait Seconds(float seconds) => new(gameSeconds: seconds);

    public static Wait RealSeconds(float seconds) => new(realSeconds: seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    internal bool IsOver(Moment since, Moment now) =>
        Time.Reached(now.Game - since.Game, gameSeconds)
        && Time.Reached(now.Real - since.Real, realSeconds)
        && (condition?.Invoke() ?? true);
}

/// <summary>A frame, by its number and its clocks.</summary>
internal readonly record struct Moment(long Frame, double Game, double Real);
