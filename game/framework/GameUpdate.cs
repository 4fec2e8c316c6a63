namespace ArrowDuel.Game;

/// <summary>
/// A list of tasks run every frame, and a clock of whole Unix seconds: the time taken at start, plus the seconds that
/// a timer of the application's steady clock has counted since. A change of the device's clock doesn't move it.
/// </summary>
public sealed class GameUpdate : Component
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    /// <summary>Whole seconds counted since start, up to the largest int; written only by the timer.</summary>
    public int elapsed;
    public int timeUnix;
    public Action? onUpdate;
    public List<Action> tasks = [];
    public DateTime epoch = DateTime.UnixEpoch;

    private ITimer? seconds;

    /// <summary>The Unix time in whole seconds, as the clock keeps it.</summary>
    public int Current => Volatile.Read(ref elapsed) + timeUnix;

    public void AddTask(Action task)
    {
        if (tasks.Contains(task))
            return;

        onUpdate += task;
        tasks.Add(task);
    }

    public void RemoveTask(Action task)
    {
        if (tasks.Remove(task))
            onUpdate -= task;
    }

    public void RemoveAllTask()
    {
        onUpdate = null;
        tasks.Clear();
    }

    protected override void OnStart()
    {
        seconds = Time.Clock.CreateTimer(_ => CountSecond(), null, Second, Second);
        timeUnix = (int)(Time.Clock.GetUtcNow().UtcDateTime - epoch).TotalSeconds;
    }

    protected override void OnFrame() => onUpdate?.Invoke();

    protected override void OnDestroy() => seconds?.Dispose();

    private void CountSecond()
    {
        if (elapsed != int.MaxValue)
            Volatile.Write(ref elapsed, elapsed + 1);
    }
}
