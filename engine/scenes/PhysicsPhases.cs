namespace ArrowDuel.Engine;

/// <summary>
/// One physics step, in order. The simulation joins in only once a scene has a collider, so a program without any
/// never loads it.
/// </summary>
internal sealed class PhysicsPhases
{
    public event Action? Beginning;

    /// <summary>Follows the components' physics steps.</summary>
    public event Action? Simulating;

    public event Action? Ended;

    public void Run(Lifecycle steps)
    {
        Beginning?.Invoke();
        steps.Run(Step.Physics);
        Log.Guard("the physics", Simulating);
        Ended?.Invoke();
    }
}
