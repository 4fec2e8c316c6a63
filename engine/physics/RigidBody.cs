using Jitter2.Dynamics;
using Simulated = Jitter2.Dynamics.RigidBody;

namespace ArrowDuel.Engine;

/// <summary>Lets the solid colliders on its object move: by the simulation or, when kinematic, with the transform.</summary>
public sealed class RigidBody : Component
{
    private Simulated? simulated;
    private (Vector3 Position, Quaternion Rotation) afterStep;

    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.5f;

    public bool HasGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its transform is put, and pushes and carries the others.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity => Simulated.Velocity;

    internal Simulated Simulated => simulated ??= Simulation.Current.CreateBody(Transform, MotionType.Dynamic);

    private (Vector3 Position, Quaternion Rotation) Pose => (Transform.Position, Transform.Rotation);

    public void SetVelocity(Vector3 velocity) => Simulated.Velocity = velocity;

    /// <summary>Pushes for one step at a point of the world.</summary>
    public void Push(Vector3 force, Vector3 point) => Simulated.ApplyImpulse(force * Time.PhysicsStep, point);

    /// <summary>Catches up with whatever has moved the transform since the last step.</summary>
    internal void FollowTransform()
    {
        if (Pose is var pose && pose != afterStep)
            Place(pose);
    }

    internal void BeginStep()
    {
        var (body, motion) = (Simulated, IsKinematic ? MotionType.Kinematic : MotionType.Dynamic);
        if (body.MotionType != motion)
        {
            (body.MotionType, body.Velocity, body.AngularVelocity) = (motion, default, default);
            afterStep = Pose;
            Place(afterStep);
        }

        body.AffectedByGravity = HasGravity;
        if (IsKinematic)
            RetraceMove();
        else
            FollowTransform();
    }

    internal void EndStep()
    {
        if (!IsKinematic)
            (Transform.Position, Transform.Rotation) = (Simulated.Position, Simulated.Orientation);
        afterStep = Pose;
    }

    protected override void OnEnable()
    {
        afterStep = Pose;
        Simulated.Friction = Friction;
        Simulation.Current.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Simulation.Current.Bodies.Remove(this);
        Simulated.MotionType = MotionType.Static;
    }

    protected override void OnDestroy() => Simulated.World.Remove(Simulated);

    /// <summary>Has the step repeat the transform's move at its speed, since only speed carries other bodies along.</summary>
    private void RetraceMove()
    {
        var (position, rotation) = Pose;
        var turn = rotation * Quaternion.Inverse(afterStep.Rotation);
        Place(afterStep);
        Simulated.Velocity = (position - afterStep.Position) / Time.PhysicsStep;
        Simulated.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W) / Time.PhysicsStep;
    }

    private void Place((Vector3 Position, Quaternion Rotation) pose) =>
        (Simulated.Position, Simulated.Orientation) = (pose.Position, pose.Rotation);
}
