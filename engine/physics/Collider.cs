using Jitter2.Collision.Shapes;

namespace ArrowDuel.Engine;

/// <summary>
/// Makes its object solid, or a trigger. A solid one is part of the <see cref="RigidBody"/> on its object; without one
/// it stays where it was when it was enabled. Its settings, too, take effect when it is enabled.
/// </summary>
public class Collider : Component
{
    public Volume Volume { get; set; } = Volume.Box(1, 1, 1);

    /// <summary>A trigger stops nothing, and tells of the bodies in it; see <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The rigid body that it belongs to, if any.</summary>
    public RigidBody? AttachedBody => Owner.Get<RigidBody>();

    internal RigidBodyShape Shape { get; private set; } = null!;

    protected override void OnEnable()
    {
        Shape = Volume.CreateShape();
        Simulation.Current.Add(this);
    }

    protected override void OnDisable() => Simulation.Current.Remove(this);
}
