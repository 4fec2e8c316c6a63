namespace ArrowDuel.Engine;

/// <summary>
/// Chooses clips by a controller's rules: for the <see cref="Figure"/> on its object or, if the controller has clips of
/// its own, for its object and those below it. It decides in the late step, so what a frame asks for shows in that
/// frame. It begins in the start state whenever it is enabled or given a controller, and leaves objects at rest.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private IPerformer? performer;
    private ControllerState? state;
    private double timeInState;

    /// <summary>Parameters keep their values when it is swapped.</summary>
    public AnimationController? Controller
    {
        get;
        set
        {
            Stop();
            field = value;
            if (IsRunning)
                Begin();
        }
    }

    /// <summary>The name of the current state; null while it isn't running.</summary>
    public string? State => state?.Name;

    /// <summary>A trigger lasts for one decision: if no transition wants it then, it is forgotten.</summary>
    public void Fire(string trigger)
    {
        if (IsRunning)
            triggers.Add(trigger);
    }

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>0 for a parameter that was never set.</summary>
    public float ValueOf(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool IsTrue(string parameter) => ValueOf(parameter) > 0;

    protected override void OnEnable() => Begin();

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        timeInState += Time.Delta;
        var wasTriggered = false;
        foreach (var trigger in triggers)
            wasTriggered |= TakeTransition(trigger);
        triggers.Clear();

        if (!wasTriggered)
            TakeTransition(trigger: null);
        (performer as ObjectPerformer)?.Advance(Time.Delta);
    }

    private void Begin()
    {
        if (Controller is not { } controller)
            return;

        performer = controller.Clips is { } clips ? new ObjectPerformer(Owner, clips) : Owner.Require<Figure>();
        if (controller.Skin is { } skin)
            Owner.Require<Figure>().Wear(skin);
        Enter(controller.Start, fade: 0);
    }

    private void Stop()
    {
        (performer as ObjectPerformer)?.Release();
        (performer, state) = (null, null);
        triggers.Clear();
    }

    private bool TakeTransition(string? trigger)
    {
        if (Controller is null || state is null || performer is null)
            return false;

        foreach (var transition in Controller.Transitions)
        {
            var isDue = transition.Trigger == trigger && timeInState >= transition.After * performer.ClipLength;
            if (isDue && transition.Leaves(state) && AllHold(transition.Conditions))
            {
                Enter(transition.To, transition.Fade);
                return true;
            }
        }
        return false;
    }

    private bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(ValueOf(condition.Parameter)))
                return false;
        }
        return true;
    }

    private void Enter(ControllerState next, float fade)
    {
        performer?.Play(next.Clip, next.Loops, fade);
        (state, timeInState) = (next, 0);
    }
}
