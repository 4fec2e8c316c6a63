namespace ArrowDuel.Game;

/// <summary>A list of tasks run every frame, and a clock of whole Unix seconds from the time taken at start.</summary>
public sealed class GameUpdate : Component
{
    public int timeUnix;
    public Action? onUpdate;
    public List<Action> tasks = [];
    public DateTime epoch = DateTime.UnixEpoch;

    private DateTimeOffset startedAt;

    /// <summary>Whole seconds since start, up to the largest int.</summary>
    public int elapsed => (int)Math.Clamp((Time.Clock.GetUtcNow() - startedAt).TotalSeconds, 0, int.MaxValue);

    /// <summary>The Unix time in whole seconds, as the clock keeps it.</summary>
    public int Current => elapsed + timeUnix;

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

    protected override void OnWake() => startedAt = Time.Clock.GetUtcNow();

    protected override void OnStart()
    {
        startedAt = Time.Clock.GetUtcNow();
        timeUnix = (int)(startedAt.UtcDateTime - epoch).TotalSeconds;
    }

    protected override void OnFrame() => onUpdate?.Invoke();
}
