/*
 * Steps an iterator across frames, where each yielded Wait decides when the next step may come.
 * RoutineRunner calls Resume once at the start and Poll from then on.
 */
namespace ArrowDuel.Engine;

/// <summary>A method that runs across frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivations;
    private readonly bool untilDestroyed;
    private Wait wait = Wait.NextFrame;
    private Moment since;
    private bool ended;

    internal Routine(Component host, IEnumerator<Wait> steps, bool untilDestroyed)
    {
        Host = host;
        this.steps = steps;
        this.untilDestroyed = untilDestroyed;
        // Comparing this number later also ends a routine whose owner was switched off and on
        // again between two polls.
        deactivations = host.Owner.Deactivations;
        ended = !untilDestroyed && !host.Owner.IsActiveInScene;
    }

    public bool IsRunning =>
        !ended && !Host.IsDestroyed && (untilDestroyed || Host.Owner.Deactivations == deactivations);

    internal Component Host { get; }

    public void Stop() => ended = true;

    /// <summary>Goes on if its wait ends at this point of the frame.</summary>
    internal void Poll(Moment now, bool endOfFrame)
    {
        // An end-of-frame wait can end in the frame that yielded it; others need a later one, so a
        // wait from frame 7 ends in frame 8 at the earliest.
        var mayEnd = wait == Wait.EndOfFrame ? endOfFrame : !endOfFrame && now.Frame > since.Frame;
        if (mayEnd)
            Resume(now);
    }

    internal void Resume(Moment now)
    {
        try
        {
            // The first wait is over at once, as since is still all zeros. A condition that throws
            // ends the routine too.
            if (!wait.IsOver(since, now))
                return;

            if (steps.MoveNext())
                (wait, since) = (steps.Current, now);
            else
                ended = true;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Unhandled($"a routine of {Host.GetType().Name}", error);
        }
    }
}
