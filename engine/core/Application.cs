namespace ArrowDuel.Engine;

/// <summary>
/// One run of the program. A host creates it, fills in its scenes and resources, posts input to it and calls
/// <see cref="Frame"/>. The engine's static classes all act on the <see cref="Current"/> one.
/// </summary>
public sealed class Application : IDisposable
{
    // Flows into the tasks and threads that the application starts, and keeps parallel tests apart.
    private static readonly AsyncLocal<Application?> Ambient = new();

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThread mainThread = new();
    private readonly LocalStore locals = new();
    private readonly Queue<InputEvent> events = new();
    private int covers;

    public Application(HostSetup host)
    {
        Host = host;
        Enter();
    }

    public static Application Current =>
        Ambient.Value ?? throw new InvalidOperationException("No application is running on this thread.");

    public HostSetup Host { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// True while the window is out of focus or something covers the scenes (see <see cref="Cover"/>).
    /// </summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>
    /// The application's one instance of <typeparamref name="T"/>, made on first use and disposed with the
    /// application. Whatever would be a mutable static field lives in one of these. Callable from any thread.
    /// </summary>
    public static T Local<T>() where T : class, new() => Current.locals.Get<T>();

    /// <summary>
    /// Runs an action on the main thread, in the next frame that is not paused. Callable from any thread.
    /// </summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Runs work on a thread of its own as the main thread would: it sees this application, and what it awaits comes
    /// back to the frame loop. Nothing else may touch the application until the task has ended. A host starts what
    /// needs no window this way while it makes the window.
    /// </summary>
    public Task RunAside(Action work) => Task.Factory.StartNew(
        () =>
        {
            Enter();
            work();
        },
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    /// <summary>Queues input for the next frame, which handles every event in order.</summary>
    public void Send(InputEvent input) => events.Enqueue(input);

    /// <summary>
    /// Pauses the application until the result is disposed. Meanwhile only <see cref="Scenes.Foreground"/> runs and
    /// takes input, on unscaled time.
    /// </summary>
    public IDisposable Cover()
    {
        covers++;
        UpdatePause();
        return new Covering(this);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">The real time since the last frame.</param>
    /// <param name="drawing">Receives the frame's picture, or null to skip drawing.</param>
    public void Frame(double seconds, DrawList? drawing)
    {
        Enter();
        var steps = Local<Lifecycle>();
        var routines = Local<RoutineRunner>();

        Time.Advance(seconds, gameRuns: !IsPaused, foregroundRuns: HasFocus);
        HandleInput(steps);
        if (HasFocus)
        {
            steps.RunStarts();
            while (Time.BeginPhysicsStep())
                Local<PhysicsPhases>().Run(steps);
            steps.Run(Step.Frame);
            routines.Run(endOfFrame: false);
            if (!IsPaused)
            {
                Local<Delays>().Complete();
                mainThread.RunPosted();
            }
            Local<TweenRunner>().Run();
            steps.Run(Step.LateFrame);
        }

        Canvas.LayOutAll();
        if (drawing is not null)
            Local<SceneDrawer>().Draw(drawing);

        if (HasFocus)
        {
            routines.Run(endOfFrame: true);
            steps.RunDestruction();
            if (!IsPaused)
                Scenes.RunLoads();
        }
        Local<Mixer>().Run(stalled: seconds > Time.LongestFrame);
    }

    /// <summary>
    /// Quits: runs the quit steps, destroys every object, saves the preferences and frees the locals.
    /// </summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        Enter();
        IsQuitting = true;
        Lifecycle.Broadcast(Step.Quit);
        Preferences.Flush();
        Scenes.DestroyAll();
        Preferences.Flush();
        locals.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Whether an object's steps, routines and tweens advance now.</summary>
    internal bool Runs(SceneObject? owner) => !IsPaused || owner?.Scene is { IsForeground: true };

    private void Enter()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    private void HandleInput(Lifecycle steps)
    {
        Input.BeginFrame();
        while (events.TryDequeue(out var input))
        {
            if (input.Kind is InputKind.FocusGained or InputKind.FocusLost)
            {
                ChangeFocus(input.Kind == InputKind.FocusGained);
            }
            else if (HasFocus && Input.Apply(input))
            {
                // An earlier event of this frame may have opened a screen, which this one must find ready.
                steps.RunStarts();
                Canvas.LayOutAll();
                Local<PointerRouter>().Route(input);
            }
        }
        Input.SmoothAxes();
    }

    private void ChangeFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        if (!focused)
        {
            Input.ReleaseAll();
            Local<PointerRouter>().ReleaseAll();
        }
        UpdatePause();
        Lifecycle.Broadcast(focused ? Step.FocusGained : Step.FocusLost);
    }

    private void UpdatePause()
    {
        var paused = !HasFocus || covers > 0;
        if (IsPaused == paused || IsQuitting)
            return;

        IsPaused = paused;
        Host.Audio.SetPaused(paused);
        Lifecycle.Broadcast(paused ? Step.Paused : Step.Resumed);
        if (paused)
            Preferences.Flush();
    }

    private sealed class Covering(Application application) : IDisposable
    {
        private bool lifted;

        public void Dispose()
        {
            if (lifted)
                return;

            lifted = true;
            application.covers--;
            application.UpdatePause();
        }
    }
}
