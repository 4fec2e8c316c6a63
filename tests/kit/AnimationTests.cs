/*
 * Moves the hero about a running scene and checks the name of the animator's state after each
 * move. Time passes only through the kit's calls, so the waits decide which state is seen: a short
 * one catches a passing state such as Splash, a longer one the state that follows it.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The hero's animation follows every parameter that the kit writes.</summary>
public sealed class AnimationTests : IDisposable
{
    private readonly KitRun kit = new KitRun().StandAt(-2, -7);

    public void Dispose() => kit.Dispose();

    private string? State => kit.Hero.PlayerAnimator.State;

    [Fact]
    public void ItStandsRunsJumpsFallsAndDashes()
    {
        Assert.Equal("Idle", State);
        kit.Hold(Key.W);
        kit.Run(0.3);
        Assert.Equal("Run", State);
        kit.Release(Key.W);
        // The hero must be back at Idle before the jump, so that each move starts from rest.
        kit.Run(0.6);
        Assert.Equal("Idle", State);

        kit.Press(Key.Space);
        Assert.Equal("Jump", State);
        // Half a second after the jump the hero is in the air; another second is enough to land.
        kit.Run(0.5);
        Assert.Equal("Air", State);
        Assert.False(kit.Hero.PlayerAnimator.IsTrue("Grounded"));
        kit.Run(1);
        Assert.Equal("Idle", State);
        Assert.True(kit.Hero.PlayerAnimator.IsTrue("Grounded"));

        kit.Press(Key.F);
        Assert.Equal("Dash", State);
        kit.Run(1);
        Assert.Equal("Idle", State);
    }

    [Fact]
    public void ItSwimsInWaterAndCarriesWithItsArmsOut()
    {
        // The hero is put straight into the water, without walking there.
        kit.Hero.Transform.Position = new Vector3(19, 0.3f, -8);
        kit.Run(0.2);
        Assert.Equal("Splash", State);
        kit.Run(0.5);
        Assert.Equal("Swim", State);

        kit.CarryACrate();
        kit.Run(0.3);
        Assert.Equal("CarryIdle", State);
        kit.Hold(Key.S);
        kit.Run(0.3);
        Assert.Equal("CarryRun", State);
    }
}
