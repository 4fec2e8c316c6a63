namespace ArrowDuel.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Its steps, in order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its object is first active in a scene, enabled or not.</item>
/// <item><see cref="OnEnable"/> and <see cref="OnDisable"/>, whenever <see cref="IsRunning"/> changes.</item>
/// <item><see cref="OnStart"/>, once, before its first frame step.</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>, while it runs.</item>
/// <item><see cref="OnPause"/>, <see cref="OnFocus"/> and <see cref="OnQuit"/>, on active objects.</item>
/// <item><see cref="OnDestroy"/>, once, if it ever woke.</item>
/// </list>
/// An exception in a step is logged, and the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool tornDown;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; set; }

    internal override SceneObject Body => Owner;

    private protected override SceneObject? Holder => owner;

    /// <summary>Runs a routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Application.Local<RoutineRunner>().Start(this, steps);

    /// <summary>
    /// Runs a routine up to its first wait, whether or not the object is active, and on until the component is
    /// destroyed: for work that must happen to an object while it is hidden, such as laying it out once.
    /// </summary>
    public Routine StartRoutineUntilDestroyed(IEnumerator<Wait> steps) =>
        Application.Local<RoutineRunner>().Start(this, steps, untilDestroyed: true);

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{GetType().Name} is on {owner}.");

    /// <summary>Runs whichever steps are due after a change. Safe to call again from inside one of them.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;

        if (!HasWoken && owner.IsActiveInScene && !tornDown)
        {
            HasWoken = true;
            Run(Step.Wake);
        }

        var shouldRun = HasWoken && enabled && owner.IsActiveInScene && !tornDown;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Application.Local<Lifecycle>().QueueStart(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal override void DestroyNow()
    {
        if (tornDown)
            return;

        tornDown = true;
        Refresh();
        if (HasWoken)
            Run(Step.Destroy);
        IsDestroyed = true;
        owner?.Remove(this);
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Wake: OnWake(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.Paused or Step.Resumed: OnPause(step == Step.Paused); break;
                case Step.FocusGained or Step.FocusLost: OnFocus(step == Step.FocusGained); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Unhandled($"{GetType().Name} ({step}) on {owner}", error);
        }
    }

    /// <summary>A new component of the same type, on no object, that is enabled if this one is.</summary>
    internal Component NewTwin()
    {
        var twin = (Component)Activator.CreateInstance(GetType(), nonPublic: true)!;
        twin.enabled = enabled;
        return twin;
    }
}
