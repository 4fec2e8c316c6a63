using System.Collections.Concurrent;

namespace ArrowDuel.Engine;

/// <summary>
/// The value of a static field that each <see cref="Application"/> holds for itself: unset in every new one, so that
/// what lives "for the process" starts clean with each run. Callable from any thread.
/// </summary>
public sealed class PerApplication<T> where T : class
{
    public T? Value
    {
        get => Application.Local<Values>().TryGetValue(this, out var value) ? (T?)value : null;
        set => Application.Local<Values>()[this] = value;
    }

    private sealed class Values : ConcurrentDictionary<object, object?>;
}
