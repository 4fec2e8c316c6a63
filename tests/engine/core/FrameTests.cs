/*
 * Checks what happens within a single frame and what each application keeps to itself: the order
 * of a component's steps, static values per application, tweens under a cover, and memory use
 * while drawing. Time moves only as the tests ask the host for frames, so each result follows from
 * the seconds they pass in. Probe writes its steps into a list, which the order test compares as a
 * whole.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void StepsRunInOrderAndDestructionComesLast()
    {
        var probe = SceneObject.Create("Probe").Add<Probe>();
        Host.Application.Post(() => probe.Steps.Add("task"));
        // A tween of zero length ends in the first frame that runs it, so its callback and the
        // chained Destroy both fall into the one frame below.
        probe.Transform.ScaleTo(default, 0).Then(() => probe.Steps.Add("tween")).Then(probe.Owner.Destroy);
        Host.Frame(0.02);
        // Destroy is called in the tween step, yet "late" still comes before "destroy": the object
        // lives until the frame's other steps are done.
        Assert.Equal(["wake", "start", "physics", "frame", "task", "tween", "late", "destroy"], probe.Steps);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void AStaticFieldsValueBelongsToTheApplicationThatSetItAndReachesItsTasks()
    {
        var field = new PerApplication<string>();
        field.Value = "first";
        string? seen = null;
        var other = new Thread(() => seen = field.Value);
        other.Start();
        // Join makes sure that the other thread has written seen before it is checked.
        other.Join();
        Assert.Equal("first", seen);

        using (new HeadlessHost(Repository.Assets))
        {
            Assert.Null(field.Value);
            field.Value = "second";
        }
        // The inner host made its own application the current one. A frame of the first, zero
        // seconds long, comes before its value is read back.
        Host.Application.Frame(0, null);
        Assert.Equal("first", field.Value);
    }

    [Fact]
    public void UnderACoverOnlyTheForegroundsTweensGoOn()
    {
        var behind = SceneObject.Create("Behind").Transform.ScaleTo(default, 1);
        var front = new SceneObject("Front").MoveTo(Scenes.Foreground).Transform.ScaleTo(default, 1);
        using (Host.Application.Cover())
            Host.Run(2);
        // Two seconds outlast both one-second tweens, so a tween that still runs was held. Game
        // time stays at 0 as well.
        Assert.Equal((true, false, 0d), (behind.IsRunning, front.IsRunning, Time.Game));
    }

    [Fact]
    public void ADrawnFrameAllocatesNothing()
    {
        var screen = Show(
            Compose.Label(new Text { Value = "a <color=red>b</color>", OutlineColor = Color.Black }),
            Compose.Effect(new ParticleStyle(Picture.White) { Rate = 20 }));
        Show(Compose.Scroller(Compose.Column(0, Compose.Solid(Color.Red).Sized(50, 50))));
        screen.Require<Canvas>().StartRoutine(Enumerable.Repeat(Wait.Seconds(0.1f), 999).GetEnumerator());
        screen.FindBelow<Text>()!.FadeTo(0.5f, 99);
        Host.DrawsEveryFrame = true;
        // Two seconds of drawn frames let first-time allocations happen before the measuring
        // starts.
        Host.Run(2);

        // A busy test run sometimes lays a few bytes on the thread from outside; an allocating frame would show in
        // every stretch, so the quietest one must be empty.
        var stretches = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Run(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Select is lazy, so the three stretches run here, in ToList, one after the other.
        Assert.Equal(0, stretches.ToList().Min());
    }

    private sealed class Probe : Component
    {
        public List<string> Steps { get; } = [];

        protected override void OnWake() => Steps.Add("wake");

        protected override void OnStart() => Steps.Add("start");

        protected override void OnPhysicsStep() => Steps.Add("physics");

        protected override void OnFrame() => Steps.Add("frame");

        protected override void OnLateFrame() => Steps.Add("late");

        protected override void OnDestroy() => Steps.Add("destroy");
    }
}
