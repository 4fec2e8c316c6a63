using System.Collections.Concurrent;

namespace ArrowDuel.Engine;

/// <summary>Brings awaiting code back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread; post to it.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs what was posted before the call, so that work which posts itself again can't hang a frame.
    /// </summary>
    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Unhandled("a task", error);
            }
        }
    }
}
