/*
 * Checks how routines, delays and tweens follow time, activation and focus. The two routine tests
 * count ticks: one when the routine starts and one for each full second it lives.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void ARoutineRunsAtOnceAndEndsWithADeactivation()
    {
        var (host, ticks) = (SceneObject.Create("Host").Add<Mask>(), 0);
        host.StartRoutine(Tick());
        Assert.Equal(1, ticks);
        Host.Run(1);
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Host.Run(3);
        // One tick at the start and one after a second. The deactivation ended the routine, so the
        // three seconds after reactivation add none.
        Assert.Equal(2, ticks);

        IEnumerator<Wait> Tick()
        {
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void ARoutineStartedUntilDestroyedRunsOnAnInactiveObjectAndEndsWithTheComponent()
    {
        var parent = SceneObject.Create("Parent");
        var host = new SceneObject("Host").Spawn().Add<Mask>();
        // The host is inactive only through its parent, and its own state stays on.
        host.Owner.SetParent(parent);
        parent.SetActive(false);
        var ticks = 0;
        host.StartRoutineUntilDestroyed(Tick());
        Host.Run(2.5);
        parent.SetActive(true);
        parent.SetActive(false);
        Host.Run(1);
        // One tick at the start, then those at 1, 2 and 3 of the 3.5 seconds, make 4.
        Assert.Equal(4, ticks);

        host.Destroy();
        Host.Run(2);
        Assert.Equal(4, ticks);

        IEnumerator<Wait> Tick()
        {
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void LosingFocusHoldsDelaysAndGameTime()
    {
        var delay = Time.Delay(500);
        Host.SetFocus(false);
        Host.Run(5);
        Assert.False(delay.IsCompleted);
        Host.SetFocus(true);
        // The half second ran out while focus was away, so the delay completes on return without
        // another frame.
        Assert.True(delay.IsCompleted);
        Assert.InRange(Time.Game, 0, 0.02);
    }

    [Fact]
    public void TheLaterTweenWinsAndEasesOut()
    {
        var group = SceneObject.Create("Group").Add<CanvasGroup>();
        group.FadeTo(0, 1);
        group.FadeTo(1, 1).From(0);
        Host.Run(0.5);
        // Halfway, easing out gives 1 - 0.5 * 0.5 = 0.75, where a linear tween would give 0.5.
        Assert.Equal(0.75f, group.Alpha, 0.001f);
    }
}
