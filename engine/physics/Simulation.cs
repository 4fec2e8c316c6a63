/*
 * Owns the physics world and keeps it in step with the scene's transforms. Colliders and bodies
 * register when enabled and leave when disabled; a step then hands transforms to the world,
 * advances it, takes the results back and reports triggers. Between steps, queries start from
 * Solids and turn a hit shape into its collider with ColliderOf.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Simulated = Jitter2.Dynamics.RigidBody;

namespace ArrowDuel.Engine;

/// <summary>The application's physics world, which the first collider or body brings into being.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly World world = new() { SubstepCount = 2 };
    /// <summary>
    /// Triggers are kept out of both this table and the world, so rays and sweeps pass through
    /// them.
    /// </summary>
    private readonly Dictionary<IDynamicTreeProxy, Collider> solids = [];
    private readonly TriggerWatch triggers = new();
    private readonly List<CharacterMover> movers = [];

    public Simulation() => Application.Local<PhysicsPhases>().Simulating += Step;

    public static Simulation Current => Application.Local<Simulation>();

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>The solid shapes, where their transforms are now.</summary>
    public DynamicTree Solids()
    {
        // Without this, a query made after an object was moved by hand would still find it at its
        // old place.
        foreach (var body in Bodies)
            body.FollowTransform();

        // A character that was put somewhere by hand is there before its next move.
        foreach (var mover in movers)
            mover.Shape.RigidBody!.Position = mover.Transform.Position;
        return world.DynamicTree;
    }

    public Collider ColliderOf(IDynamicTreeProxy shape) => solids[shape];

    public Simulated CreateBody(Transform place, MotionType motion)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.Orientation, body.MotionType) = (place.Position, place.Rotation, motion);
        return body;
    }

    public void Add(Collider collider)
    {
        triggers.Add(collider);
        if (collider.IsTrigger)
            return;

        solids[collider.Shape] = collider;
        if (collider.AttachedBody is { } body)
        {
            // Preserve keeps the shape from changing the mass, which comes from the body's own
            // setting instead.
            body.Simulated.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            body.Simulated.SetMassInertia(body.Mass);
        }
        else
        {
            var motion = collider is CharacterMover ? MotionType.Kinematic : MotionType.Static;
            CreateBody(collider.Transform, motion).AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        }
        if (collider is CharacterMover mover)
            movers.Add(mover);
    }

    public void Remove(Collider collider)
    {
        triggers.Remove(collider);
        if (collider is CharacterMover mover)
            movers.Remove(mover);
        // A trigger was never in the table, so it stops here, as does a shape whose body has
        // already left the world.
        if (!solids.Remove(collider.Shape) || collider.Shape.RigidBody is not { IsValid: true } body)
            return;

        // Without a RigidBody, Add made this body for the collider alone, so it goes too; a shared
        // one loses just the shape.
        if (collider.AttachedBody is null)
            world.Remove(body);
        else
            body.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
    }

    public void Dispose() => world.Dispose();

    private void Step()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        world.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();
        // Comes after both loops, so listeners see the moved transforms and can disable bodies
        // without disturbing a loop over Bodies.
        triggers.Report();
    }
}
