using System.Collections.Concurrent;
using System.Reflection;

namespace ArrowDuel.Engine;

internal enum Step
{
    Wake, Enable, Start, Physics, Frame, LateFrame, Disable, Destroy, Paused, Resumed, FocusGained, FocusLost, Quit,
}

/// <summary>Calls the components' steps at their points in the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly (Step Step, string Method)[] Repeating =
        [(Step.Physics, "OnPhysicsStep"), (Step.Frame, "OnFrame"), (Step.LateFrame, "OnLateFrame")];

    private static readonly ConcurrentDictionary<Type, Step[]> RepeatingStepsOf = new();

    private readonly Application application = Application.Current;
    private readonly List<(Component Component, Step[] Repeating)> starting = [];
    private readonly Queue<Entity> doomed = new();
    private readonly Dictionary<Step, List<Component>> stepping =
        new() { [Step.Physics] = [], [Step.Frame] = [], [Step.LateFrame] = [] };

    // Shared by nested refreshes, each of which owns the stretch that it appended.
    private readonly List<Component> refreshing = [];

    public static void Broadcast(Step step)
    {
        foreach (var component in Scenes.FindAllActive<Component>())
        {
            if (component is { HasWoken: true, IsDestroyed: false })
                component.Run(step);
        }
    }

    // The steps are looked up now, in the frame that brings the component to life, and not in a later quiet one.
    public void QueueStart(Component component) =>
        starting.Add((component, RepeatingStepsOf.GetOrAdd(component.GetType(), FindRepeatingSteps)));

    public void QueueDestruction(Entity entity) => doomed.Enqueue(entity);

    /// <summary>Wakes, enables or disables a tree's components in scene order, whatever they do to the tree.</summary>
    public void Refresh(SceneObject root)
    {
        var first = refreshing.Count;
        root.Collect(refreshing, includeInactive: true);
        var count = refreshing.Count - first;
        for (var i = 0; i < count; i++)
            refreshing[first + i].Refresh();
        refreshing.RemoveRange(first, count);
    }

    /// <summary>Starts what is waiting, and whatever those starts create.</summary>
    public void RunStarts()
    {
        var kept = 0;
        for (var i = 0; i < starting.Count; i++)
        {
            var (component, repeating) = starting[i];
            if (component.HasStarted || !component.IsRunning || component.IsDoomed)
                continue;

            if (application.Runs(component.Owner))
                Start(component, repeating);
            else
                starting[kept++] = starting[i];
        }
        starting.RemoveRange(kept, starting.Count - kept);
    }

    public void Run(Step step)
    {
        var components = stepping[step];
        components.RemoveAll(static component => component.IsDestroyed);
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && application.Runs(component.Owner))
                component.Run(step);
        }
    }

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static Step[] FindRepeatingSteps(Type type) =>
    [
        .. from repeating in Repeating
           let method = type.GetMethod(repeating.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])
           where method!.DeclaringType != typeof(Component)
           select repeating.Step,
    ];

    private void Start(Component component, Step[] repeating)
    {
        component.HasStarted = true;
        foreach (var step in repeating)
            stepping[step].Add(component);
        component.Run(Step.Start);
    }
}
