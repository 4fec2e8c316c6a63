using System.Collections.Concurrent;

namespace QELM;

/// <summary>
/// The SDK's main-thread job queue. Any thread may post a batch of actions; the pump that <see cref="AdBridge"/>
/// starts runs one of them per tick on the main thread, and whatever is left runs when the queue is destroyed.
/// </summary>
public sealed class CorvoMainThread : Component
{
    /// <summary>Also the lock of <see cref="AddJob"/>, so that the actions of one batch stand together.</summary>
    private readonly ConcurrentQueue<Action?> jobs = new();

    /// <summary>The one queue; unset until first use.</summary>
    private static readonly PerApplication<CorvoMainThread> _wkr = new();

    /// <summary>The queue, created on first use and kept across scene loads.</summary>
    public static CorvoMainThread wkr
    {
        get
        {
            if (_wkr.Value is { } queue && queue.IsAlive())
                return queue;

            Log.Warning("[Tarvo3rdLib]==> Create CorvomaintThread obj<==");
            var holder = new SceneObject("CorvoMainTHread").Spawn();
            _wkr.Value = holder.Add<CorvoMainThread>();
            holder.KeepAcrossLoads();
            return _wkr.Value;
        }
    }

    /// <summary>How many actions wait to run.</summary>
    public int Count => jobs.Count;

    /// <summary>Appends a batch, in order, null entries included. Callable from any thread.</summary>
    public void AddJob(params Action?[] newJobs)
    {
        lock (jobs)
        {
            foreach (var job in newJobs)
                jobs.Enqueue(job);
        }
    }

    /// <summary>
    /// The pump, forever: wait 0.02 s of real time (or, unscaled time off, for the end of the frame), then run one
    /// action. Neither wait depends on the game's time scale.
    /// </summary>
    public IEnumerator<Wait> UnscaleTime(bool isUnscaleTime)
    {
        var tick = isUnscaleTime ? Wait.RealSeconds(0.02f) : Wait.EndOfFrame;
        while (true)
        {
            yield return tick;
            ExecuteJobs();
        }
    }

    /// <summary>Runs at most one queued action; a null one is discarded.</summary>
    public void ExecuteJobs()
    {
        if (jobs.TryDequeue(out var job) && job is not null)
            Run(job);
    }

    protected override void OnWake()
    {
        if (_wkr.Value.IsAlive() && _wkr.Value != this)
        {
            Destroy();
            Owner.KeepAcrossLoads();
            return;
        }
        _wkr.Value = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnDestroy()
    {
        while (jobs.TryDequeue(out var job))
        {
            if (job is not null)
                Run(job);
        }
    }

    private static void Run(Action job)
    {
        try
        {
            job();
        }
        catch (Exception error)
        {
            Log.Error("[Tarvo3rdLib]" + string.Format("==>: {0}<==", error.GetBaseException()));
        }
    }
}
