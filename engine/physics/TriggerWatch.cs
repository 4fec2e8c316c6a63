/*
 * Pairs triggers with movable solids after a physics step, and compares the pairs with the
 * previous step's to tell entries, stays and exits apart. Add and Remove raise nothing themselves:
 * a removed collider's pairs are missing from the next Report, which counts as an exit. Listeners
 * are called only once the new pairs are complete.
 */
using Jitter2.Collision;

namespace ArrowDuel.Engine;

/// <summary>Finds which moving solids are in which triggers, and tells the listeners.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> visitors = [];
    private readonly List<Vector3> visitorPositions = [];
    private List<Visit> visits = [];
    private List<Visit> earlierVisits = [];

    public void Add(Collider collider)
    {
        // A solid that can't move joins neither list, so it never sets off a trigger.
        if (collider.IsTrigger)
            triggers.Add(collider);
        else if (collider is CharacterMover || collider.AttachedBody is not null)
            visitors.Add(collider);
    }

    public void Remove(Collider collider)
    {
        triggers.Remove(collider);
        visitors.Remove(collider);
    }

    /// <summary>Exits come first, so that a step from one zone into the next ends under the rule of the next.</summary>
    public void Report()
    {
        (visits, earlierVisits) = (earlierVisits, visits);
        FindVisits();
        foreach (var visit in earlierVisits)
        {
            // Visits compare by value, so the same two colliders match across steps.
            if (!visits.Contains(visit))
                visit.Tell(static (listener, other) => listener.OnExit(other));
        }
        foreach (var visit in visits)
        {
            visit.Tell(earlierVisits.Contains(visit)
                ? static (listener, other) => listener.OnStay(other)
                : static (listener, other) => listener.OnEnter(other));
        }
    }

    private void FindVisits()
    {
        // After the swap this list holds the visits from two reports ago.
        visits.Clear();
        visitorPositions.Clear();
        foreach (var visitor in visitors)
            visitorPositions.Add(visitor.Transform.Position);

        foreach (var trigger in triggers)
        {
            var position = trigger.Transform.Position;
            for (var i = 0; i < visitors.Count; i++)
            {
                var visit = new Visit(trigger, visitors[i]);
                // For example, a unit box reaches about 0.87 and a capsule of height 2 reaches 1,
                // so beyond 1.87 they can't touch and the exact test is skipped.
                var reach = trigger.Volume.Reach + visitors[i].Volume.Reach;
                if (Vector3.Distance(position, visitorPositions[i]) <= reach && visit.IsOn)
                    visits.Add(visit);
            }
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        /// <summary>
        /// An object's own solid doesn't set off its trigger, and a doomed trigger drops its
        /// visits, which brings on their exits.
        /// </summary>
        public bool IsOn => Trigger.Owner != Visitor.Owner && !Trigger.IsDoomed && NarrowPhase.Overlap(
            Trigger.Shape, Visitor.Shape, Trigger.Transform.Rotation, Visitor.Transform.Rotation,
            Trigger.Transform.Position, Visitor.Transform.Position);

        public void Tell(Action<ITriggerListener, Collider> news)
        {
            Tell(Trigger.Owner, Visitor, news);
            Tell(Visitor.Owner, Trigger, news);
        }

        private static void Tell(SceneObject hearer, Collider other, Action<ITriggerListener, Collider> news)
        {
            // Counts by index because a listener may change the components, which would break a
            // foreach.
            for (var i = 0; i < hearer.Components.Count; i++)
            {
                // Caught for each listener, so one that fails doesn't silence the rest.
                try
                {
                    if (hearer.Components[i] is ITriggerListener listener and Component { IsRunning: true })
                        news(listener, other);
                }
                catch (Exception error)
                {
                    Log.Unhandled($"a trigger listener on {hearer}", error);
                }
            }
        }
    }
}
