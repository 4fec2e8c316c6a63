/*
 * Each type takes a process-wide slot number on first use, and each store holds its own array
 * indexed by it. Reads take no lock; a miss goes to Create, which adds the instance under one.
 */
namespace ArrowDuel.Engine;

/// <summary>One instance of each type, found by array index rather than by hashing, since every frame asks.</summary>
internal sealed class LocalStore : IDisposable
{
    private static int slotCount;

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> disposables = new();
    /// <summary>
    /// Replaced whole and not written once published, so a reader without the lock sees finished
    /// entries.
    /// </summary>
    private volatile object?[] instances = [];

    public T Get<T>() where T : class, new()
    {
        var known = instances;
        var slot = Slot<T>.Index;
        return slot < known.Length && known[slot] is T instance ? instance : Create<T>(slot);
    }

    public void Dispose()
    {
        // Last made, first disposed.
        while (disposables.TryPop(out var disposable))
            disposable.Dispose();
    }

    private T Create<T>(int slot) where T : class, new()
    {
        lock (gate)
        {
            // Another thread may have made it while this one waited.
            if (instances.ElementAtOrDefault(slot) is T raced)
                return raced;

            var instance = new T();
            // Sized after the constructor has run, since that may itself have added other types
            // through this re-entrant lock.
            var grown = new object?[Math.Max(instances.Length, slot + 1)];
            instances.CopyTo(grown, 0);
            grown[slot] = instance;
            instances = grown;
            if (instance is IDisposable disposable)
                disposables.Push(disposable);
            return instance;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
