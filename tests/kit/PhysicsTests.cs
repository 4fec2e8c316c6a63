/*
 * Checks collisions, ray casts, triggers and forces in a small scene that the constructor builds
 * anew for each test. The mover is moved by calling Move, which changes its position and reports
 * contacts through Bumped before it returns, so those results are read without a step in between.
 * Triggers and bodies act only as the host steps, so those checks step first and look afterwards.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The engine's physics on its own: a floor, a wall, a box, a trigger and a capsule that is moved by hand.</summary>
public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = new(Repository.Assets);
    private readonly CharacterMover mover;
    private readonly List<Bump> bumps = [];

    public PhysicsTests()
    {
        // At gives the middle of a box, so the top of the floor lies at y = 0 and the near face of
        // the wall at x = 4.5.
        Solid("Floor", new Vector3(40, 1, 40), new Vector3(0, -0.5f, 0));
        Solid("Wall", new Vector3(1, 4, 10), new Vector3(5, 2, 0));
        mover = Compose.Node("Mover").With(new CharacterMover()).Spawn().Require<CharacterMover>();
        mover.Transform.Position = new Vector3(0, 1.1f, 0);
        mover.Bumped += bumps.Add;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMoverLandsSlidesAlongAWallAndTellsOfEachContact()
    {
        // The mover starts at 1.1 and rests with its middle at 1, so a move of 1 down is cut short
        // after 0.1.
        mover.Move(new Vector3(0, -1, 0));
        Assert.True(mover.IsGrounded);
        Assert.Equal(1, mover.Transform.Position.Y, 0.03f);
        Assert.Equal("Floor", Assert.Single(bumps).Collider.Owner.Name);

        // Forgets the floor contact, so that what follows comes from the sideways move alone.
        bumps.Clear();
        mover.Move(new Vector3(8, 0, 2));
        // Without the wall the mover would reach x = 8. It stops half a unit, its radius, before
        // the face at 4.5, so at 4.
        Assert.Equal(5 - 0.5f - 0.5f, mover.Transform.Position.X, 0.03f);
        Assert.True(mover.Transform.Position.Z > 1, "it slides on along the wall");
        Assert.Contains(bumps, bump => bump.Collider.Owner.Name == "Wall" && bump.Normal.X < -0.9f);
        Assert.False(mover.IsGrounded, "a sideways move meets no ground");
    }

    [Fact]
    public void ARayFromInsideTheMoverPassesOutOfItAndADisabledMoverStays()
    {
        // The ray starts at the middle of the mover, and a hit on the mover's own capsule would
        // hide the floor.
        var hit = Rays.Cast(mover.Transform.Position, -Vector3.UnitY, 5);
        Assert.Equal("Floor", hit?.Collider.Owner.Name);

        mover.Enabled = false;
        mover.Move(Vector3.UnitX);
        Assert.Equal(0, mover.Transform.Position.X);
    }

    [Fact]
    public void ATriggerTellsOfEnteringStayingAndLeavingAndAForcePushesABody()
    {
        var visits = new Visits();
        Compose.Node("Zone").With(new Collider { Volume = Volume.Box(2, 2, 2), IsTrigger = true }).With(visits)
            .At(0, 1, 3).Spawn();
        var box = Solid("Box", new Vector3(1, 1, 1), new Vector3(-3, 0.5f, 0)).With(new RigidBody()).Require<RigidBody>();
        host.Step();

        // The zone reaches from z = 2 to z = 4. The first move ends in its middle at 3, the second
        // beyond it at 6.
        mover.Move(new Vector3(0, 0, 3));
        host.Step(3);
        mover.Move(new Vector3(0, 0, 3));
        host.Step(2);
        // Staying is told repeatedly, so Distinct keeps just the first of each message, in the
        // order heard.
        Assert.Equal(["enter Mover", "stay Mover", "exit Mover"], visits.Heard.Distinct());

        var start = box.Transform.Position;
        // The force is given again before every step, so that it acts through all 25 of them.
        for (var i = 0; i < 25; i++)
        {
            box.Push(new Vector3(20, 0, 0), start);
            host.Step();
        }
        Assert.True(box.Transform.Position.X - start.X > 0.2f);
    }

    /// <summary>
    /// Spawns a box of the given full size. With no RigidBody it stays where it is; the caller adds
    /// one for a box that has to move.
    /// </summary>
    private static SceneObject Solid(string name, Vector3 size, Vector3 at) => Compose.Node(name)
        .With(new Collider { Volume = Volume.Box(size.X, size.Y, size.Z) }).At(at.X, at.Y, at.Z).Spawn();

    /// <summary>
    /// Sits on the zone's node and writes down what the engine tells it, with the name of the other
    /// collider's owner.
    /// </summary>
    private sealed class Visits : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        void ITriggerListener.OnEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        void ITriggerListener.OnStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        void ITriggerListener.OnExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");
    }
}
