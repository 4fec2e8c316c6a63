namespace ArrowDuel.Engine;

/// <summary>A tween of one value, which starts from what the value is at its first step.</summary>
public sealed class Tween<T>(Entity target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float length)
    : Tween(target) where T : struct
{
    private T? start;
    private double elapsed;

    /// <summary>Starts from a given value, which is applied at once.</summary>
    public Tween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override float? Play(float seconds)
    {
        start ??= get();
        elapsed += seconds;
        var isOver = Time.Reached(elapsed, length);
        set(isOver ? end : blend(start.Value, end, Ease.At((float)elapsed / length)));
        return isOver ? MathF.Max(0, (float)elapsed - length) : null;
    }
}
