/*
 * Tests pickups, carrying, pushing, hints and spawners by putting the hero where a piece acts and
 * reading its state afterwards. Drop spawns a piece at Spot, two units ahead of where the hero
 * first stands, so nothing happens until StandAt moves the hero there; a piece dropped while the
 * hero is already at Spot is touched at once. StandAt itself runs half a second, which counts
 * towards the timers under test. Tests of shorter delays therefore set the position directly and
 * step single frames.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The kit's pieces, dropped one at a time into open ground of the course, where the hero walks into them.</summary>
public sealed class PieceTests : IDisposable
{
    /// <summary>
    /// On the ground, at the same X as the hero's first place, so that the hero faces it along +Z.
    /// </summary>
    private static readonly Vector3 Spot = new(-2, 0, -5);

    private readonly KitRun kit = new KitRun().StandAt(-2, -7);

    public void Dispose() => kit.Dispose();

    /// <summary>A pickup, the skills the hero has before it, and those it has after: jump, air jump, dash, jetpack, parachute.</summary>
    public static TheoryData<string, bool[], bool[]> Pickups => new()
    {
        { "air jump off", [true, true, true, true, true], [true, false, true, true, true] },
        { "air jump on", [false, false, true, true, true], [true, true, true, true, true] },
        { "jump off", [true, true, true, true, true], [false, true, true, true, true] },
        { "dash off", [true, true, true, true, true], [true, true, false, true, true] },
        { "jetpack off", [true, true, true, true, true], [true, true, true, false, true] },
        { "parachute on", [true, true, true, true, false], [true, true, true, true, true] },
        { "all off", [true, true, true, true, true], [false, false, false, false, false] },
        { "all on", [false, false, false, false, false], [true, true, true, true, true] },
    };

    /// <summary>
    /// Each row is played twice. In "air jump on" the hero begins with neither jump and ends with
    /// both, so that pickup gives the ground jump too, while "air jump off" leaves the ground jump
    /// alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pickups))]
    public void ASkillPickupWritesItsSkillsAtEachTouch(string pickup, bool[] before, bool[] after)
    {
        Skills = before;
        var piece = Drop(pickup switch
        {
            "air jump off" => new HandleDoubleJumpSkill { ActivateDoubleJump = false },
            "air jump on" => new HandleDoubleJumpSkill { ActivateDoubleJump = true },
            "jump off" => new HandleJumpSkill { ActivateJump = false },
            "dash off" => new HandelDashSkill { ActivateDash = false },
            "jetpack off" => new HandleJetpackSkill { ActivateJetpack = false },
            "parachute on" => new HandleSlowFall { ActivateSlowFall = true },
            "all off" => new EnableDisableAllSkills { EnableAllSkills = false },
            _ => new EnableDisableAllSkills { EnableAllSkills = true },
        });
        // The half second that StandAt runs is what lets the trigger notice the hero.
        kit.StandAt(Spot.X, Spot.Z);
        Assert.Equal(after, Skills);

        // It stays, and acts again on the next touch.
        kit.StandAt(-2, -8);
        Skills = before;
        kit.StandAt(Spot.X, Spot.Z);
        Assert.Equal(after, Skills);
        Assert.False(piece.IsDestroyed);
    }

    [Fact]
    public void WithoutTheJumpSkillNoJumpHappensNotEvenInTheAir()
    {
        // The air jump stays allowed, so the second press shows that it doesn't work without the
        // ground jump. The hero stands a little below 0.9, and any jump would exceed that.
        kit.Hero.CanJump = false;
        kit.Press(Key.Space);
        kit.Run(0.2);
        kit.Press(Key.Space);
        Assert.True(kit.Track(0.4).All(place => place.Y < 0.9f));
    }

    [Fact]
    public void TheSecondOfTwoSprintsIsCutShortByTheFirst()
    {
        var first = Drop(new Sprint());
        kit.StandAt(Spot.X, Spot.Z);
        Assert.Equal(10, kit.Hero.RunningSpeed);
        kit.Run(1.5);
        // Dropped onto the hero about 2 s after the first touch, it adds its 5 to the 10 already
        // there.
        var second = Drop(new Sprint());
        kit.Run(0.1);
        Assert.Equal(15, kit.Hero.RunningSpeed);
        // This ends about 4.3 s after the first touch but only 2.3 s after the second, and the
        // speed is back at the normal 5, not at the 10 that one sprint gives.
        kit.Run(2.2);
        Assert.Equal(5, kit.Hero.RunningSpeed);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
    }

    [Fact]
    public void InvertedControlsBeginAfterATenthAndASecondPickupIsUsedUpForNothing()
    {
        Drop(new InvertControls());
        kit.StandAt(Spot.X, Spot.Z);
        // The hero still stands at Spot, so this one is touched while the first is working. It is
        // destroyed all the same.
        var second = Drop(new InvertControls());
        kit.Run(0.1);
        Assert.True(second.IsDestroyed);
        // About 3.6 s have now passed since the first touch: more than the tenth of delay and the
        // three seconds of inverted controls together.
        kit.Run(3.0);
        var start = kit.Position;
        kit.HoldFor(Key.W, 0.3);
        Assert.True(kit.Position.Z > start.Z, "three seconds after the first, forward is forward again");
    }

    [Fact]
    public void LeavingASpeedZoneWhileCarryingGivesTheCarryingSpeed()
    {
        kit.CarryACrate();
        kit.StandAt(-19.5f, -6.5f);
        Assert.Equal(2, kit.Hero.RunningSpeed);
        // Outside a zone the speed is otherwise 5. Here leaving has to bring back the slower
        // carrying speed.
        kit.StandAt(-2, -7);
        Assert.Equal(kit.Hands.CarryMovementSpeed, kit.Hero.RunningSpeed);
    }

    [Fact]
    public void WhileCarryingTheJetpackAndTheDashStayOff()
    {
        kit.CarryACrate();
        var (start, fuel) = (kit.Position, kit.Hero.JetPackFuel);
        kit.HoldFor(Key.X, 0.5);
        kit.Press(Key.F);
        kit.Run(0.5);
        // The comparison is exact: neither the jetpack nor the dash may move the hero at all, nor
        // burn any fuel.
        Assert.Equal(start, kit.Position);
        Assert.Equal(fuel, kit.Hero.JetPackFuel);
    }

    [Fact]
    public void ADashWhileTheJetpackIsHeldDoesNothing()
    {
        kit.Hold(Key.X);
        kit.Press(Key.F);
        kit.Run(0.3);
        kit.Release(Key.X);
        Assert.Equal(-7, kit.Position.Z, 0.01f);
        // A dash that is refused must not start the cooldown either, which StandAt left at 0.
        Assert.True(kit.Hero.DashCooldown <= 0);
    }

    [Fact]
    public void TheParachuteOpenedOnTheGroundClosesAtTheNextStep()
    {
        kit.Hero.HaveSlowFall = true;
        kit.Press(Key.R);
        kit.Host.Step(2);
        Assert.False(kit.Hero.SlowFallObject.IsActive);
    }

    [Fact]
    public void TheHintAppearsATenthAfterComingNearAndGoesWhenLeaving()
    {
        var crate = Scenes.FindAllActive<LoadableObject>().First();
        // Places the hero 1.15 beside the crate and 0.4 above its middle. StandAt won't do here,
        // since its half second would run past the tenth being tested.
        kit.Hero.Transform.Position = crate.Transform.Position - new Vector3(1.15f, -0.4f, 0);
        // Three frames are 0.05 s, before the hint is due; the next 0.15 s bring it to 0.2 s.
        kit.Host.Step(3);
        Assert.Null(Hint());
        kit.Run(0.15);
        Assert.NotNull(Hint());
        kit.StandAt(-2, -7);
        Assert.Null(Hint());

        SceneObject? Hint() => kit.Hero.Owner.Children.FirstOrDefault(child => child.Name == "Hint");
    }

    [Fact]
    public void LeavingWithinATenthOfComingNearLeavesNoHint()
    {
        var crate = Scenes.FindAllActive<LoadableObject>().First();
        kit.Hero.Transform.Position = crate.Transform.Position - new Vector3(1.15f, -0.4f, 0);
        kit.Host.Step(3);
        // StandAt's half second outlasts the tenth, so a hint still waiting to appear would be
        // there by now.
        kit.StandAt(-2, -7);
        Assert.DoesNotContain(kit.Hero.Owner.Children, child => child.Name == "Hint");
    }

    [Fact]
    public void StandingOnALooseCrateBlocksPickingUp()
    {
        var crate = kit.Object("Crate").Transform;
        // Drops the hero from above onto the crate, where it comes to rest.
        kit.StandAt(crate.Position.X, crate.Position.Z, y: 2.5f);
        Assert.True(kit.Hands.BadPosition);
        // Called directly and not through a key, so that the refusal comes from HoldObjects
        // itself.
        kit.Hands.CarryItem();
        Assert.False(kit.Hands.Busy);
    }

    [Fact]
    public void FixedPushingSetsTheCrateGoingAtThePushPower()
    {
        var crate = kit.Object("Crate").Transform;
        kit.Hero.PushInFixedDirections = true;
        kit.StandAt(crate.Position.X - 1.4f, crate.Position.Z);
        kit.Hold(Key.D);
        var body = crate.Owner.Require<RigidBody>();
        // Stops in the first frame in which the crate is faster than 0.5. A speed built up
        // gradually could be caught anywhere above that, so finding 2 shows that the push sets it
        // at once.
        kit.Host.RunUntil(() => body.Velocity.X > 0.5f, limit: 1);
        Assert.Equal(2, body.Velocity.X, 0.3f);
    }

    [Fact]
    public void ASpawnerWithoutAnItemWarnsEachTimeItsTimerRunsOut()
    {
        Drop(new SpawnItem(), trigger: false);
        // The timer runs out at 4 and 8 s, so there are two warnings in 8.1 s, and the spawner
        // keeps going after the first.
        kit.Run(8.1);
        Assert.Equal(2, kit.Host.Logged(LogLevel.Warning).Count(line => line == "Please add a item to spawn."));
    }

    /// <summary>
    /// The hero's five skills in the order that Pickups uses; the two must stay in step. Setting
    /// reads all five values before it writes any, so an array that is too short throws and changes
    /// nothing.
    /// </summary>
    private bool[] Skills
    {
        get => [kit.Hero.CanJump, kit.Hero.CanDoubleJump, kit.Hero.CanDash, kit.Hero.Jetpack, kit.Hero.HaveSlowFall];
        set => (kit.Hero.CanJump, kit.Hero.CanDoubleJump, kit.Hero.CanDash, kit.Hero.Jetpack, kit.Hero.HaveSlowFall) =
            (value[0], value[1], value[2], value[3], value[4]);
    }

    /// <summary>
    /// Spawns a piece one unit above Spot, where its trigger box, 2 high, reaches from the ground
    /// to y = 2. Pieces that work by a timer alone go without the trigger.
    /// </summary>
    private SceneObject Drop(Component piece, bool trigger = true)
    {
        var node = Compose.Node(piece.GetType().Name).With(piece);
        if (trigger)
            node.With(new Collider { Volume = Volume.Box(1.4f, 2, 1.4f), IsTrigger = true });
        node.Transform.Position = Spot + Vector3.UnitY;
        return node.Spawn();
    }
}
