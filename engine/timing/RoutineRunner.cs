/*
 * Start takes a routine's first step at once, and each Run drops the finished ones and polls the
 * others.
 */
namespace ArrowDuel.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Application application = Application.Current;
    private readonly List<Routine> routines = [];

    private static Moment Now => new(Time.FrameCount, Time.Game, Time.Real);

    public Routine Start(Component host, IEnumerator<Wait> steps, bool untilDestroyed = false)
    {
        var routine = new Routine(host, steps, untilDestroyed);
        if (routine.IsRunning)
        {
            // Added before its first step, so that a routine started by that step comes after it.
            routines.Add(routine);
            routine.Resume(Now);
        }
        else if (!application.IsQuitting)
        {
            Log.Warning($"A routine of {host.GetType().Name} can't start: {host.Owner} is not active.");
        }
        return routine;
    }

    public void Run(bool endOfFrame)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        var now = Now;
        // The count is fixed, so routines started during this pass are first polled in the next.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            // Checked again, because an earlier routine in this pass may have stopped this one.
            if (routine.IsRunning && application.Runs(routine.Host.Owner))
                routine.Poll(now, endOfFrame);
        }
    }
}
