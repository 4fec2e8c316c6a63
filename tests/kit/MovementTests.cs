/*
 * Drives the hero through key presses and compares its position in single frames with expected
 * distances and speeds. xUnit builds a new instance for each test, so each starts from a fresh
 * course, with the hero at rest at (-2, -5) and its dash cooled down. The hero faces +Z, so moves
 * forward show up in Z. KitRun.Track steps 60 frames for a second, which is how indexes into a
 * path turn into times.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The hero's own moves on open ground of the course, measured on the real physics.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly KitRun kit = new KitRun().StandAt(-2, -5);

    public void Dispose() => kit.Dispose();

    [Fact]
    public void AGroundJumpRisesTwoAndTheAirJumpOnceMore()
    {
        var ground = kit.Position.Y;
        kit.Press(Key.Space);
        var first = kit.Track(0.4).Max(place => place.Y) - ground;
        // The air jump starts from the height reached 0.4 s after the first press, so its rise is
        // measured from here and not from the ground.
        var airborne = kit.Position.Y;
        kit.Press(Key.Space);
        var second = kit.Track(0.5).Max(place => place.Y);
        kit.Press(Key.Space);
        var third = kit.Track(0.6).Max(place => place.Y);

        Assert.InRange(first, 1.7f, 2.05f);
        Assert.InRange(second - airborne, 1.7f, 2.05f);
        Assert.True(third <= second + 1e-3f, "a third press jumps no more");
        kit.Run(1);
        Assert.Equal(ground, kit.Position.Y, 0.02f);
    }

    [Fact]
    public void WalkingOffALedgeGivesNoAirJump()
    {
        kit.StandAt(-8, 9, y: 1.9f);
        kit.Hold(Key.A);
        // Below 1.7 the hero has left the ledge without having jumped, so the press that follows
        // is its first one in the air.
        kit.Host.RunUntil(() => kit.Position.Y < 1.7f, limit: 1);
        kit.Press(Key.Space);
        var after = kit.Track(0.1);
        Assert.True(after.Zip(after.Skip(1)).All(pair => pair.Second.Y <= pair.First.Y + 1e-4f), "it only falls");
    }

    [Fact]
    public void ADashGoesAboutItsForceAheadOnlyOnceCooledDown()
    {
        kit.Hero.DashCooldown = 3;
        kit.Press(Key.F);
        kit.Run(0.3);
        Assert.Equal(-5, kit.Position.Z, 0.01f);

        // One physics step comes off the cooldown in every frame: 150 frames for 3 s.
        kit.Host.Step(148);
        // The 0.3 s above are 18 frames, and with these 148 they make 166, past the 150 that the
        // cooldown of 3 lasts.
        var start = kit.Position;
        kit.Press(Key.F);
        kit.Run(1);
        Assert.InRange(kit.Position.Z - start.Z, 4.5f, 6f);
        Assert.Equal(start.X, kit.Position.X, 0.01f);
        Assert.True(kit.Hero.CanControl);
    }

    [Fact]
    public void ADashInAFrameOfNoLengthStillGoesAndKeepsThePosition()
    {
        // F goes down in a frame of zero length. A division by that length would give NaN or
        // infinity, which the check for a finite Z catches.
        kit.Hold(Key.F);
        kit.Host.Frame(0);
        kit.Release(Key.F);
        kit.Run(1);
        Assert.True(float.IsFinite(kit.Position.Z));
        Assert.InRange(kit.Position.Z - -5, 4.5f, 6f);
    }

    [Fact]
    public void AnAirborneDashHoldsTheHeightForHalfASecond()
    {
        kit.Press(Key.Space);
        kit.Run(0.15);
        kit.Press(Key.F);
        var path = kit.Track(0.45);
        Assert.Equal(path[0].Y, path[^1].Y, 0.02f);
        kit.Run(1.5);
        Assert.Equal(0.9f, kit.Position.Y, 0.1f);
        Assert.True(kit.Hero.CanControl);
    }

    [Fact]
    public void TheJetpackClimbsAtItsTakeOffSpeedAndBurnsItsFuel()
    {
        var (fuel, ground) = (kit.Hero.JetPackFuel, kit.Position.Y);
        var path = kit.HoldFor(Key.X, 1);
        // path[^31] and path[^1] are 30 frames apart, which is half a second. The first half of
        // the climb is left out of the speed.
        var climb = (path[^1].Y - path[^31].Y) / 0.5f;

        // Every step adds its gravity to the take-off speed before it moves.
        Assert.Equal(MathF.Sqrt(kit.Hero.JetPackForce * 60) - 30 * 0.02f, climb, 0.05f);
        Assert.Equal(fuel - kit.Hero.FuelConsumeSpeed, kit.Hero.JetPackFuel, 0.3f);
        Assert.True(path[^1].Y - ground > 6);

        // Without fuel it falls.
        kit.Hero.JetPackFuel = 0;
        var fall = kit.HoldFor(Key.X, 0.5);
        Assert.True(fall[^1].Y < fall[0].Y);
        // The tank stops at 90 however much is added, while the log line names the amount asked
        // for.
        kit.Hero.AddFuel(500);
        Assert.Equal(90, kit.Hero.JetPackFuel);
        Assert.Contains("Fuel +500", kit.Host.Logged(LogLevel.Info));
    }

    [Fact]
    public void TheParachuteSlowsTheFallAndDriftsForward()
    {
        kit.Hero.HaveSlowFall = true;
        kit.HoldFor(Key.X, 0.8);
        kit.Press(Key.R);
        var path = kit.Track(1);

        // Each step sets the fall to 1.5 a second, and gravity then adds that step's gain.
        var fall = (path[^11].Y - path[^1].Y) * 6;
        // From path[^11] to path[^1] are ten frames, a sixth of a second, so times 6 gives a speed
        // per second: 1.5 + 0.6 = 2.1 down, and 5 forward.
        Assert.Equal(1.5f + 30 * 0.02f, fall, 0.1f);
        Assert.Equal(0.1f * 50, (path[^1].Z - path[^11].Z) * 6, 0.3f);
        Assert.True(kit.Hero.SlowFallObject.IsActive);

        kit.Run(5);
        Assert.False(kit.Hero.SlowFallObject.IsActive, "landing closes it");
    }

    [Theory]
    [InlineData(-19, 6.5f, 2.3f, false)]
    [InlineData(-13, 6.05f, 2.4f, true)]
    public void ASlopeSteeperThanTheLimitSlidesAndAGentlerOneHolds(float x, float z, float y, bool slides)
    {
        // The position is set directly because StandAt would let half a second pass, in which the
        // hero would already slide. A slide goes towards -Z, so the distance is start minus end.
        kit.Hero.Transform.Position = new Vector3(x, y, z);
        kit.Run(0.1);
        var start = kit.Position;
        kit.Run(0.2);
        var moved = start.Z - kit.Position.Z;
        if (slides)
            Assert.InRange(moved / 0.2f, 3.5f, 5.5f);
        else
            Assert.InRange(moved, -0.01f, 0.01f);
    }

    [Fact]
    public void WithControlsInvertedTheAxesAndTheJumpAndDashSwap()
    {
        kit.Hero.InvertPlayerControls(3);
        kit.Run(0.2);
        var start = kit.Position;
        kit.HoldFor(Key.W, 0.5);
        kit.Run(0.5);
        Assert.True(kit.Position.Z < start.Z - 1, "forward goes back");

        var ground = kit.Position;
        kit.Press(Key.F);
        Assert.True(kit.Track(0.3).Max(place => place.Y) > ground.Y + 1, "F jumps");
        // A dash would have moved Z by 4.5 or more, so an unchanged Z shows that F jumped instead
        // of dashing.
        kit.Run(3);
        Assert.Equal(ground.Z, kit.Position.Z, 0.05f);
    }
}
