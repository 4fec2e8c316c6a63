using Jitter2.Collision.Shapes;

namespace ArrowDuel.Engine;

/// <summary>The space that a collider takes up around its object's origin. The object's scale doesn't change it.</summary>
public sealed class Volume
{
    private readonly Func<RigidBodyShape> create;

    private Volume(float reach, Func<RigidBodyShape> create) => (Reach, this.create) = (reach, create);

    /// <summary>The radius of a sphere that holds it.</summary>
    internal float Reach { get; }

    public static Volume Box(float width, float height, float depth) =>
        new(new Vector3(width, height, depth).Length() / 2, () => new BoxShape(width, height, depth));

    /// <summary>Upright; the height includes both caps.</summary>
    public static Volume Capsule(float radius, float height) =>
        new(height / 2, () => new CapsuleShape(radius, height - 2 * radius));

    public static Volume Cylinder(float radius, float height) =>
        new(float.Hypot(radius, height / 2), () => new CylinderShape(height, radius));

    internal RigidBodyShape CreateShape() => create();
}
