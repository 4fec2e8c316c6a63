namespace ArrowDuel.Engine;

/// <summary>The application's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The most that one frame counts for, however long it took.</summary>
    public const float LongestFrame = 0.25f;

    public const float PhysicsStep = 0.02f;

    /// <summary>The game time that this frame covers; during a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => Local is { InPhysicsStep: false } state ? state.Delta : PhysicsStep;

    /// <summary>This frame's length whatever the <see cref="Scale"/>. It also passes under a cover.</summary>
    public static float UnscaledDelta => Local.UnscaledDelta;

    /// <summary>The sum of every <see cref="Delta"/>.</summary>
    public static double Game => Local.Game;

    /// <summary>Real time from the first frame to this one, pauses included.</summary>
    public static double Real => Local.Real;

    /// <summary>The number of this frame, from 1.</summary>
    public static long FrameCount => Local.FrameCount;

    /// <summary>The speed of game time.</summary>
    public static float Scale
    {
        get => Local.Scale;
        set => Local.Scale = MathF.Max(0, value);
    }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)Math.Clamp(Local.PhysicsDebt / PhysicsStep, 0, 1);

    /// <summary>The date and time of day.</summary>
    public static TimeProvider Clock => Application.Current.Host.Clock;

    private static State Local => Application.Local<State>();

    /// <summary>A task that ends in the first unpaused frame after some real time. Callable from any thread.</summary>
    public static Task Delay(int milliseconds) => Application.Local<Delays>().Add(Real + milliseconds / 1000.0);

    /// <summary>Whether a moment has come, forgiving the rounding of summed frame lengths.</summary>
    internal static bool Reached(double now, double due) => now >= due - 1e-6;

    internal static void Advance(double seconds, bool gameRuns, bool foregroundRuns)
    {
        var state = Local;
        state.FrameCount++;
        state.Real += seconds;
        state.UnscaledDelta = foregroundRuns ? (float)Math.Min(seconds, LongestFrame) : 0;
        state.Delta = gameRuns ? state.UnscaledDelta * state.Scale : 0;
        state.Game += state.Delta;
        state.PhysicsDebt += state.Delta;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last one and returns false.</summary>
    internal static bool BeginPhysicsStep()
    {
        var state = Local;
        state.InPhysicsStep = Reached(state.PhysicsDebt, PhysicsStep);
        if (state.InPhysicsStep)
            state.PhysicsDebt -= PhysicsStep;
        return state.InPhysicsStep;
    }

    private sealed class State
    {
        public float Delta, UnscaledDelta, Scale = 1;
        public double Game, Real, PhysicsDebt;
        public long FrameCount;
        public bool InPhysicsStep;
    }
}
