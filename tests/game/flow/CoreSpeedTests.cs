/*
 * Counts the bytes this thread allocates in one battle frame, after thirty steps that let
 * first-use allocations happen beforehand.
 */
namespace ArrowDuel.Game.Tests;

[Collection(Measured.Name)]
public sealed class CoreSpeedTests
{
    [Fact]
    public void AFrameOfBattleWithNoDealOrPressAllocatesNothing()
    {
        using var duel = Duel.NewInstall().Begin().UntilPlayerTurn();
        duel.Host.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        duel.Host.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
