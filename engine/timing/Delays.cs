namespace ArrowDuel.Engine;

/// <summary>The pending <see cref="Time.Delay"/> tasks. Those due together end in the order they were made.</summary>
internal sealed class Delays
{
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Serial)> pending = new();
    private readonly List<TaskCompletionSource> due = [];
    private long serial;

    public Task Add(double dueTime)
    {
        var delay = new TaskCompletionSource();
        lock (pending)
            pending.Enqueue(delay, (dueTime, serial++));
        return delay.Task;
    }

    public void Complete()
    {
        var now = Time.Real;
        lock (pending)
        {
            while (pending.TryPeek(out _, out var next) && Time.Reached(now, next.Due))
                due.Add(pending.Dequeue());
        }

        // Awaiting code resumes right here, and may add delays of its own.
        foreach (var delay in due)
            delay.SetResult();
        due.Clear();
    }
}
