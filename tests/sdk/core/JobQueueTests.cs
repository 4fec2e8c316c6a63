/*
 * Checks the queue that carries work from any thread to the main thread. AddJob takes a batch, and
 * a routine made by UnscaleTime then runs one action a tick. Most tests start that routine through
 * Pumped and count frames; others call ExecuteJobs themselves or destroy the owner, so that no
 * pump takes part. The jobs write to plain local lists and counters, which works because they run
 * on the test's own thread.
 */
namespace ArrowDuel.Sdk.Tests.Core;

public sealed class JobQueueTests : SdkTest
{
    [Fact]
    public void A_batch_from_another_thread_runs_in_order_on_the_main_thread_one_action_a_frame()
    {
        var queue = Pumped(unscaled: false);
        var mainThread = Environment.CurrentManagedThreadId;
        List<(string Job, int Thread)> ran = [];
        // The thread id is read inside the inner action, so it is that of the thread running the
        // job and not of the one that posted it.
        Action Job(string name) => () => ran.Add((name, Environment.CurrentManagedThreadId));

        var producer = new Thread(() => queue.AddJob(Job("a"), Job("b"), Job("c")));
        producer.Start();
        // Joining first makes sure the whole batch is queued before the frame, so that exactly "a"
        // is expected after one step.
        producer.Join();
        Host.Step();
        Assert.Equal(["a"], ran.Select(job => job.Job));

        Host.Step(2);
        Assert.Equal(["a", "b", "c"], ran.Select(job => job.Job));
        Assert.All(ran, job => Assert.Equal(mainThread, job.Thread));
    }

    [Fact]
    public void A_failing_action_is_logged_and_a_null_one_takes_a_tick_and_the_rest_still_run()
    {
        var queue = Pumped(unscaled: false);
        var ran = 0;
        // One tick goes to each entry: the first throws, the second is null, the third counts.
        // Hence ran is 0 after two frames and 1 after the third.
        queue.AddJob(
            () => throw new InvalidOperationException("outer", new FormatException("inner text")),
            null,
            () => ran++);

        Host.Step(2);
        Assert.Equal(0, ran);
        // The log names the inner exception, not the InvalidOperationException wrapped around it.
        Assert.Contains(Errors, line => line.StartsWith("[Tarvo3rdLib]==>: System.FormatException: inner text"));

        Host.Step();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Batches_posted_from_many_threads_stay_whole_and_in_order()
    {
        const int Threads = 8, Batches = 200, Size = 5;
        var queue = CorvoMainThread.wkr;
        List<(int Thread, int Batch, int Item)> ran = [];

        Parallel.For(0, Threads, thread =>
        {
            for (var batch = 0; batch < Batches; batch++)
            {
                // The jobs run after the loop has ended, and a for variable is shared by all its
                // rounds. Without the copy every job would report batch 200.
                var (t, b) = (thread, batch);
                queue.AddJob([.. Enumerable.Range(0, Size).Select(item => (Action)(() => ran.Add((t, b, item))))]);
            }
        });
        // Drained by hand after Parallel.For has returned, so nothing is added meanwhile and the
        // list needs no lock.
        while (queue.Count > 0)
            queue.ExecuteJobs();

        Assert.Equal(Threads * Batches * Size, ran.Count);
        // 8 × 200 × 5 = 8000 jobs are cut into groups of five. The groups match the batches only
        // if no other thread's jobs slipped into the middle of one.
        foreach (var batch in ran.Chunk(Size))
        {
            Assert.All(batch, job => Assert.Equal((batch[0].Thread, batch[0].Batch), (job.Thread, job.Batch)));
            Assert.Equal(Enumerable.Range(0, Size), batch.Select(job => job.Item));
        }
        // Threads may interleave with each other, but within one thread the batches must come out
        // as 0 to 199.
        foreach (var thread in ran.GroupBy(job => job.Thread))
            Assert.Equal(Enumerable.Range(0, Batches), thread.Select(job => job.Batch).Distinct());
    }

    [Fact]
    public void Destroying_the_queue_runs_everything_left_at_once()
    {
        var queue = CorvoMainThread.wkr;
        var ran = 0;
        queue.AddJob(() => ran++, () => throw new InvalidOperationException("skipped"), () => ran++);

        // No pump is running here, so it is the destruction that runs the three jobs. The throwing
        // one is logged and does not stop the last, which leaves ran at 2.
        queue.Owner.Destroy();
        Host.Step();

        Assert.Equal(2, ran);
        Assert.Single(Errors, line => line.Contains("skipped"));
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public void The_pump_keeps_its_pace_when_game_time_stands_still(bool unscaled, int ticksASecond)
    {
        var queue = Pumped(unscaled);
        var ran = 0;
        // A hundred jobs are more than the 60 ticks of the faster case, so the queue cannot run
        // dry and hide the pace.
        queue.AddJob([.. Enumerable.Repeat<Action>(() => ran++, 100)]);
        Time.Scale = 0;

        Host.Run(1);

        // Up to two ticks may be lost at the edges of the second: 58 to 60 scaled, 28 to 30
        // unscaled.
        Assert.InRange(ran, ticksASecond - 2, ticksASecond);
    }

    [Fact]
    public void A_second_queue_removes_only_its_component()
    {
        // Read first, so that a queue already holds the place when the second one is added. Only
        // the component goes and its object stays, unlike with IAPManager, where the whole object
        // is destroyed.
        var first = CorvoMainThread.wkr;
        var other = SceneObject.Create("Other");
        other.Add<CorvoMainThread>();
        Host.Step();

        Assert.Same(first, CorvoMainThread.wkr);
        Assert.Null(other.Get<CorvoMainThread>());
        Assert.True(other.IsAlive());
        Assert.Equal("CorvoMainTHread", first.Owner.Name);
    }

    /// <summary>The queue, pumped by a routine on an object of its own as the ad facade does.</summary>
    private static CorvoMainThread Pumped(bool unscaled)
    {
        var queue = CorvoMainThread.wkr;
        SceneObject.Create("Pump").Add<PumpHost>().StartRoutine(queue.UnscaleTime(unscaled));
        return queue;
    }

    /// <summary>
    /// Has no behaviour of its own; it is there to own the pump routine.
    /// </summary>
    private sealed class PumpHost : Component;
}
