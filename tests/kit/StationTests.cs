/*
 * Takes the hero to the stations that the course already contains and checks what each does to it.
 * Stations are found by the names of their objects or by fixed coordinates, so moving or renaming
 * one in the course breaks its test. StandAt is used where half a second of settling does no harm;
 * where a delay or a launch is measured, the position is set directly. The spans that are run lie
 * just before and just after the moment when a change is due.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The hero meets each station of the course.</summary>
public sealed class StationTests : IDisposable
{
    private readonly KitRun kit = new();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void TheMovingPlatformCarriesTheHeroAndNothingCarriesOnAfterAJumpOff()
    {
        var platform = kit.Object("Moving platform").Transform;
        // Waits for the platform to reach a known stretch of its way, from which it goes on
        // towards +X for the rest of the test.
        kit.Host.RunUntil(() => platform.Position.X > -5.5f, limit: 6);
        kit.Hero.Transform.Position = platform.Position + new Vector3(0, 1.1f, 0);
        kit.Run(0.5);
        // Both positions are read after half a second of settling, so that the landing doesn't
        // count as being carried.
        var (hero, under) = (kit.Position.X, platform.Position.X);
        kit.Run(0.5);
        Assert.True(platform.Position.X - under > 0.3f, "the platform moves");
        Assert.Equal(platform.Position.X - under, kit.Position.X - hero, 0.05f);

        kit.Press(Key.Space);
        var flight = kit.Track(0.3);
        // In the 18 frames of flight X stays the same, so the hero doesn't keep the platform's
        // speed.
        Assert.Equal(flight[0].X, flight[^1].X, 0.01f);
    }

    [Fact]
    public void WithoutItsTagThePlatformSlidesAwayUnderTheHero()
    {
        var platform = kit.Object("Moving platform").Transform;
        // The tag is what makes the platform carry the hero. It is cleared before the hero steps
        // on.
        platform.Owner.Tag = "";
        kit.Host.RunUntil(() => platform.Position.X > -5.5f, limit: 6);
        kit.Hero.Transform.Position = platform.Position + new Vector3(0, 1.1f, 0);
        kit.Run(0.3);
        var hero = kit.Position.X;
        kit.Run(0.5);
        Assert.Equal(hero, kit.Position.X, 0.05f);
    }

    [Fact]
    public void NoJumpClearsTheFenceButTheJetpackDoesAndTheFallEndsAtTheStart()
    {
        kit.StandAt(0, 12);
        // W stays down through both jumps and the flight, and is let go only beyond the fence.
        kit.Hold(Key.W);
        kit.Press(Key.Space);
        kit.Run(0.35);
        kit.Press(Key.Space);
        kit.Run(1.5);
        Assert.True(kit.Position.Z < 14, "the wall above the fence stops it");

        kit.Hero.AddFuel(90);
        kit.HoldFor(Key.X, 1);
        kit.Host.RunUntil(() => kit.Position.Z > 15, limit: 3);
        kit.Release(Key.W);
        // From beyond Z = 15 the hero can get below -8 this quickly only by being put back at the
        // start, which lies at X = 0.
        kit.Host.RunUntil(() => kit.Position.Z < -8, limit: 10);
        Assert.Equal(0, kit.Position.X, 0.01f);
    }

    [Fact]
    public void TheTurningPlatformTurnsTheHeroAboutTheVertical()
    {
        kit.StandAt(11.6f, 9, y: 1.4f);
        var heading = Heading();
        kit.Run(1);
        // Headings jump from 180 to -180 degrees, so the difference is wrapped: from 170 to -150
        // is -320, which is a turn of 40.
        Assert.InRange(Angles.Wrap(Heading() - heading), 30, 50);
        // The rotated up vector keeps a Y of 1 only if the hero stays upright.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitY, kit.Hero.Transform.Rotation).Y, 1e-3f);

        float Heading() => float.RadiansToDegrees(MathF.Atan2(kit.Hero.Transform.Forward().X, kit.Hero.Transform.Forward().Z));
    }

    [Fact]
    public void WalkingIntoACratePushesItWithAForceOrAtAFixedSpeed()
    {
        var crate = kit.Object("Crate").Transform;
        kit.StandAt(4, -6.5f);
        Assert.False(kit.Hero.PushInFixedDirections);
        var before = crate.Position;
        kit.HoldFor(Key.D, 1.2);
        Assert.True(crate.Position.X - before.X > 0.3f, "pushed by force");

        // The way of pushing depends on the place: standing here switches the hero to fixed
        // directions. PieceTests measures the speed that this gives.
        kit.StandAt(4, -10.5f);
        Assert.True(kit.Hero.PushInFixedDirections);
    }

    [Fact]
    public void ACrateIsPickedUpCarriedAndPutDownWithK()
    {
        var crate = kit.StandByCarryCrate();
        kit.Press(Key.K);
        // Control is taken away at the press and is back within 0.2 s, once the crate hangs below
        // the carry position.
        Assert.False(kit.Hero.CanControl);
        kit.Run(0.2);
        Assert.Equal(kit.Hands.CarryPosition.Owner, crate.Owner.Parent);
        Assert.True(kit.Hero.HoldingObject && kit.Hero.CanControl);
        Assert.Equal(kit.Hands.CarryMovementSpeed, kit.Hero.RunningSpeed);

        // Carrying blocks the jump and the dash.
        var y = kit.Position.Y;
        kit.Press(Key.Space);
        kit.Run(0.3);
        Assert.Equal(y, kit.Position.Y, 0.01f);

        kit.Press(Key.K);
        kit.Run(0.4);
        // Putting down detaches the crate from the hero, leaving it without a parent.
        Assert.Null(crate.Owner.Parent);
        Assert.False(crate.InUse || kit.Hero.HoldingObject);
        Assert.Equal(5, kit.Hero.RunningSpeed);
        Assert.True(kit.Hero.CanControl);
    }

    [Fact]
    public void ASecondPressDuringThePickUpIsIgnored()
    {
        var crate = kit.StandByCarryCrate();
        kit.Press(Key.K);
        // This press comes while the crate is still being lifted. If it counted, the crate would
        // be down again half a second later.
        kit.Press(Key.K);
        kit.Run(0.5);
        Assert.Equal(kit.Hands.CarryPosition.Owner, crate.Owner.Parent);
        Assert.True(kit.Hands.Busy && kit.Hero.HoldingObject && kit.Hero.CanControl);

        kit.Press(Key.K);
        kit.Run(0.5);
        Assert.False(crate.InUse || kit.Hands.Busy || kit.Hero.HoldingObject);
        Assert.Null(crate.Owner.Parent);
    }

    [Fact]
    public void TheTeleporterMovesTheHeroAfterItsDelayAndGivesControlBackLater()
    {
        var arrival = kit.Object("Arrival east").Transform.Position;
        // Set directly, since StandAt would run past the delay. The hero is still here after 0.3
        // s, has moved after 0.4 s, and has control again by 0.85 s.
        kit.Hero.Transform.Position = new Vector3(-21, 0.9f, -11.5f);
        kit.Run(0.3);
        Assert.Equal(-21, kit.Position.X, 0.01f);
        Assert.False(kit.Hero.CanControl);
        kit.Run(0.1);
        Assert.Equal(arrival.X, kit.Position.X, 0.01f);
        Assert.False(kit.Hero.CanControl);
        kit.Run(0.45);
        Assert.True(kit.Hero.CanControl);
    }

    [Fact]
    public void InWaterTheHeroNeitherSinksNorRises()
    {
        kit.Hero.Transform.Position = new Vector3(19, 0.3f, -8);
        kit.Run(0.3);
        Assert.True(kit.Hero.Swimming);
        var path = kit.Track(1);
        // Even a slight pull of gravity would add up to more than a thousandth in a second.
        Assert.Equal(path[0].Y, path[^1].Y, 1e-3f);
        Assert.True(kit.Hero.PlayerAnimator.IsTrue("Swimming"));
    }

    [Fact]
    public void TheJumpPadLaunchesFourHigh()
    {
        // Stands beside the pad first, just to learn the height at which the hero rests.
        kit.StandAt(14, 7);
        var ground = kit.Position.Y;
        kit.Hero.CanDoubleJump = false;
        kit.Hero.Transform.Position = new Vector3(16, ground + 0.3f, 7);
        var top = kit.Track(1).Max(place => place.Y);
        // The rise is counted from the 0.3 above the ground at which the hero was let go over the
        // pad.
        Assert.InRange(top - (ground + 0.3f), 3.7f, 4.2f);
    }

    [Fact]
    public void AFuelCanGivesFuelAndComesBackFourSecondsLater()
    {
        // The spawner needs this time to bring out its first can.
        kit.Run(4);
        var spawner = kit.Object("Spawner Fuel").Transform.Position;
        var fuel = kit.Hero.JetPackFuel;
        kit.StandAt(spawner.X, spawner.Z);
        Assert.Equal(fuel + 30, kit.Hero.JetPackFuel);
        kit.StandAt(0, -5);
        // StandAt ran half a second at the spawner and another here, so this ends about 3.9 s
        // after the can was taken, and the next 0.3 s pass the four seconds.
        kit.Run(2.9);
        Assert.DoesNotContain(Scenes.FindAllActive<Fuel>(), can => can.Transform.Position == spawner);
        kit.Run(0.3);
        Assert.Contains(Scenes.FindAllActive<Fuel>(), can => can.Transform.Position == spawner);
    }

    [Fact]
    public void SpeedZonesSetTheSpeedInsideAndGiveItBackOutside()
    {
        kit.StandAt(-19.5f, -6.5f);
        Assert.Equal(2, kit.Hero.RunningSpeed);
        // Goes straight from the slow zone into the fast one, so leaving the first must not undo
        // the speed set by the second.
        kit.StandAt(-10, -8);
        Assert.Equal(10, kit.Hero.RunningSpeed);
        kit.StandAt(-2, -4);
        Assert.Equal(5, kit.Hero.RunningSpeed);
    }

    [Fact]
    public void SkillPickupsTakeAndGiveSkills()
    {
        // The pickups stand in a row, 3.3 apart from X = -20. Number 6 comes first and takes the
        // skills away, so that those given by numbers 1 and 5 can be seen.
        kit.StandAt(-20 + 3.3f * 6, 0);
        Assert.False(kit.Hero.CanJump || kit.Hero.CanDoubleJump || kit.Hero.CanDash || kit.Hero.Jetpack);
        kit.StandAt(-20 + 3.3f, 0);
        Assert.True(kit.Hero.CanJump && kit.Hero.CanDoubleJump);
        kit.StandAt(-20 + 3.3f * 5, 0);
        Assert.True(kit.Hero.HaveSlowFall && kit.Hero.CanDash && kit.Hero.Jetpack);
    }
}
