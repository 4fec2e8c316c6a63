namespace ArrowDuel.Engine;

/// <summary>
/// Where an object is, with y up. Under a canvas the world is the canvas, with its origin at the centre, and the
/// local position is measured from the object's anchors.
/// </summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local turn about z, in degrees, anticlockwise, from -180 to 180.</summary>
    public float Angle
    {
        get => Angles.Wrap(float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W)));
        set => LocalRotation = Angles.Euler(new Vector3(0, 0, value));
    }

    public Vector3 Position
    {
        get => Above is { } parent ? Vector3.Transform(Origin, parent.LocalToWorld) : Origin;
        set
        {
            // Below a parent scaled to nothing every local position is the same point, so any will do.
            if (Matrix4x4.Invert(Above?.LocalToWorld ?? Matrix4x4.Identity, out var toParent))
                LocalPosition = Vector3.Transform(value, toParent) - AnchorPoint;
        }
    }

    public Quaternion Rotation
    {
        get => Above is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Above is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales down to it; exact unless a rotation lies between uneven ones.</summary>
    public Vector3 Scale => Above is { } parent ? parent.Scale * LocalScale : LocalScale;

    public Matrix4x4 LocalToWorld => Above is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    internal Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with { Translation = Origin };

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, Scale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            var above = Above?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value.Scale / above;
        }
    }

    private Transform? Above => Owner.Parent?.Transform;

    private Vector3 Origin => LocalPosition + AnchorPoint;

    private Vector3 AnchorPoint => new(UiRect.AnchorPointOf(Owner), 0);

    /// <summary>
    /// The local placement as seen flat on, for a local position measured from a point of the parent.
    /// </summary>
    internal Matrix3x2 Flatten(Vector2 anchorPoint)
    {
        var right = new Vector2(LocalScale.X, 0);
        var up = new Vector2(0, LocalScale.Y);
        if (!LocalRotation.IsIdentity)
            (right, up) = (Vector2.Transform(right, LocalRotation), Vector2.Transform(up, LocalRotation));
        return new(right.X, right.Y, up.X, up.Y, anchorPoint.X + LocalPosition.X, anchorPoint.Y + LocalPosition.Y);
    }
}
