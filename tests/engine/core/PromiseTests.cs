/*
 * Provokes faults, thread changes, activation, destruction and quitting, then compares what was
 * recorded with the exact order or thread expected. Recorder adds its steps to a list that the
 * test owns, so the entries outlive the component and several recorders can share one timeline.
 * Faulty throws in its start step and counts the frames it gets afterwards. Tests that need a
 * second application open another host and close it before they return.
 */
namespace ArrowDuel.Engine.Tests;

/// <summary>What the engine promises every component, routine and task.</summary>
public sealed class PromiseTests : EngineTest
{
    [Fact]
    public void AFaultInAStepRoutineTweenOrButtonIsLoggedAndTheFrameGoesOn()
    {
        Host.ExpectsUnhandled = true;
        var faulty = SceneObject.Create("Faulty").Add<Faulty>();
        faulty.StartRoutine(Throw());
        faulty.Transform.ScaleTo(Vector3.One, 0).Then(() => throw new InvalidOperationException("tween"));
        var button = Show(Compose.Blocker(Color.Red).AsButton().Calls(() => throw new InvalidOperationException("tap")))
            .FindBelow<Button>()!;
        Host.Tap(button);
        Host.Step();

        var faults = Host.Logged(LogLevel.Error);
        Assert.All(faults, fault => Assert.StartsWith(Log.UnhandledPrefix, fault));
        foreach (var place in new[] { "start", "routine", "tween", "tap" })
            Assert.Contains(faults, fault => fault.Contains($"InvalidOperationException: {place}"));
        // The start step threw, so a count of two shows that the component still gets its frames
        // after a fault.
        Assert.True(faulty.Frames >= 2);

        static IEnumerator<Wait> Throw()
        {
            // A routine runs up to its first yield inside StartRoutine. This wait moves the throw
            // to a later resumption, where the engine and not the test is the caller.
            yield return Wait.Seconds(0);
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void WorkRunAsideSeesTheApplicationAndWhatItAwaitsComesBackInAFrame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        List<(Application Seen, int Thread)> runs = [];
        var aside = Host.Application.RunAside(() =>
        {
            // This entry is added before AwaitOnce is called, so it comes first in the list and
            // the continuation's entry second.
            runs.Add((Application.Current, Environment.CurrentManagedThreadId));
            _ = AwaitOnce();
        });
        Host.AwaitOutside(() => aside.IsCompleted);

        Host.Step();
        Assert.All(runs, run => Assert.Same(Host.Application, run.Seen));
        // False, then true: the work itself runs off the main thread, and what follows its await
        // runs on it.
        Assert.Equal([false, true], runs.Select(run => run.Thread == mainThread));

        async Task AwaitOnce()
        {
            await Task.Yield();
            runs.Add((Application.Current, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void AComponentOfAnInactiveObjectWakesWhenItIsActivatedAndStartsOnceBeforeItsFirstFrame()
    {
        List<string> steps = [];
        // The first object is inactive when its recorder is added, so that wake is put off, and
        // only the second wakes at once.
        var (first, second) = (new SceneObject("First").Inactive().Spawn(), SceneObject.Create("Second"));
        first.Add(new Recorder(steps, "first"));
        second.Add(new Recorder(steps, "second"));
        Assert.Equal(["wake second"], steps);

        Host.Step();
        first.SetActive(true);
        // Switching off and on again between two frames must neither wake the component a second
        // time nor make it start twice.
        first.SetActive(false);
        first.SetActive(true);
        // The second frame would show a repeated start. Repeated frames don't show, as Recorder
        // notes only its first.
        Host.Step(2);
        Assert.Equal(
            ["wake second", "start second", "frame second", "wake first", "start first", "frame first"], steps);
    }

    [Fact]
    public void AComponentDestroyedWhileWakingNeverStarts()
    {
        List<string> steps = [];
        var node = new SceneObject("Short-lived").Inactive().Spawn();
        node.Add(new Recorder(steps, "short", destroysItself: true));
        node.SetActive(true);
        // Two frames give a start step every chance to run, so its absence from the list means
        // that the destruction prevented it.
        Host.Step(2);
        Assert.Equal(["wake short", "destroy short"], steps);
    }

    [Fact]
    public void AFrameCountsForAQuarterOfASecondAtMost()
    {
        // The three seconds asked for are cut to 0.25, both for the frame's delta and for the game
        // time it adds.
        Host.Frame(3);
        Assert.Equal((0.25f, 0.25), (Time.Delta, Time.Game));
    }

    [Fact]
    public void ASeedReplaysTheRandomNumbersAndANewApplicationStartsClean()
    {
        // Puts a value into the outer application's list, so that the emptiness check in Draws
        // would fail if a new application shared it.
        Application.Local<List<int>>().Add(99);
        var first = Draws(seed: 7);
        Assert.Equal(first, Draws(seed: 7));
        Assert.NotEqual(first, Draws(seed: 8));

        static List<int> Draws(int seed)
        {
            using var host = new HeadlessHost(Repository.Assets, seed: seed);
            Assert.Empty(Application.Local<List<int>>());
            // The spread draws all eight numbers before the method returns, and so before the host
            // is disposed.
            return [.. Enumerable.Range(0, 8).Select(_ => Chance.Int(0, 1000))];
        }
    }

    [Fact]
    public void ATaskResumesOnTheMainThreadInAFrame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;

        // As a step would start it, within a frame.
        Host.Application.Post(() => Resume().Forget());
        Host.AwaitOutside(() => resumedOn is not null);
        Assert.Equal(mainThread, resumedOn);

        async Task Resume()
        {
            // The empty work finishes on a pool thread; asking for the captured context is what
            // brings the method back from there.
            await Task.Run(() => { }).ConfigureAwait(true);
            await Time.Delay(200);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void NothingIsCreatedWhileQuitting()
    {
        List<string> steps = [];
        SceneObject.Create("Quitter").Add(new Recorder(steps, "quitter"));
        Host.Application.Dispose();
        // Quit comes before destroy, and the object that the quit step asks for belongs to no
        // scene.
        Assert.Equal(["wake quitter", "quit quitter in no scene", "destroy quitter"], steps);
    }

    private sealed class Faulty : Component
    {
        public int Frames { get; private set; }

        protected override void OnStart() => throw new InvalidOperationException("start");

        protected override void OnFrame() => Frames++;
    }

    /// <summary>
    /// Notes each step in the caller's list under the given name. With destroysItself it calls
    /// Destroy from within its own wake step, after noting the wake, so the list shows what still
    /// follows.
    /// </summary>
    private sealed class Recorder(List<string> steps, string name, bool destroysItself = false) : Component
    {
        protected override void OnWake()
        {
            steps.Add($"wake {name}");
            if (destroysItself)
                Owner.Destroy();
        }

        /// <summary>
        /// Keeps the list independent of how many frames a test runs: only the first is noted.
        /// </summary>
        private bool hasRunAFrame;

        protected override void OnStart() => steps.Add($"start {name}");

        protected override void OnFrame()
        {
            if (!hasRunAFrame)
                steps.Add($"frame {name}");
            hasRunAFrame = true;
        }

        protected override void OnDestroy() => steps.Add($"destroy {name}");

        /// <summary>
        /// Creating an object here must not throw. Its missing scene turns into the text "no
        /// scene", which the test compares.
        /// </summary>
        protected override void OnQuit() =>
            steps.Add($"quit {name} in {SceneObject.Create("Made while quitting").Scene?.Name ?? "no scene"}");
    }
}
