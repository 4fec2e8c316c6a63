/*
 * Launches the game on a headless host and checks what a launch leaves behind, when the record is
 * stored and how the game clock counts. Tests launch first, then drive frames, focus and the
 * device clock through Host. Results are read back from the kept scene, Display, Preferences and
 * the game's own clock.
 */
namespace ArrowDuel.Game.Tests;

public sealed class LaunchTests : GameTest
{
    [Fact]
    public void ALaunchHappensOnceAndKeepsItsLauncherAcrossLoads()
    {
        Game.Launch();
        Game.Launch();
        Assert.Single(Scenes.Kept.Roots, root => root.Name == Game.LauncherName);
        Assert.True(Display.Current.KeepsAwake);
        Assert.Equal(60, Display.Current.WishedFrameRate);
    }

    [Fact]
    public void PausingWritesTheRecordAndResumingWritesNothing()
    {
        Game.Launch();
        var record = Game.Data.Load<UserData>();
        record.battleCount = 3;
        Host.SetFocus(false);
        Assert.Contains("\"battleCount\":3", Preferences.Get("UserData"));

        record.battleCount = 4;
        Host.SetFocus(true);
        Assert.Contains("\"battleCount\":3", Preferences.Get("UserData"));
    }

    [Fact]
    public void TheClockCountsUnixSecondsAndTasksAreAddedOnce()
    {
        Game.Launch();
        Host.Step();
        var clock = Game.Update!;
        var start = clock.Current;
        Assert.Equal(Host.Clock.Now.ToUnixTimeSeconds(), start);
        // Only whole seconds count, so 2.5 s of frames move the clock on by 2.
        Host.Run(2.5);
        Assert.Equal(start + 2, clock.Current);

        var runs = 0;
        Action task = () => runs++;
        clock.AddTask(task);
        clock.AddTask(task);
        // A new lambda is a different delegate, so removing it leaves the added task alone, and
        // three steps run that task three times.
        clock.RemoveTask(() => { });
        Host.Step(3);
        Assert.Equal((1, 3), (clock.tasks.Count, runs));
    }

    [Theory]
    [InlineData(-2 * 24 * 3600)]
    [InlineData(3 * 3600)]
    public void TheClockGoesOnSteadilyWhenTheDeviceClockIsChanged(int change)
    {
        Game.Launch();
        Host.Step();
        var clock = Game.Update!;
        var start = clock.Current;

        Host.Clock.Now += TimeSpan.FromSeconds(change);
        Host.Run(3.5);

        Assert.Equal((3, start + 3), (clock.elapsed, clock.Current));
    }
}
