namespace ArrowDuel.Game.KIRO;

/// <summary>
/// Frames the stage once, when it wakes: the main camera centres between two markers and zooms out until the span
/// between them fills the screen's width, but never zooms in past <see cref="minSize"/>.
/// </summary>
public sealed class CameraFollow : Component
{
    public Transform? pointXLeft;
    public Transform? pointXRight;

    /// <summary>The smallest half height of the view, in world units.</summary>
    public float minSize;

    public void AdjustCameraSize()
    {
        if (pointXLeft is null || pointXRight is null || Camera.Main is not { } camera)
            throw new InvalidOperationException($"{Owner} needs both markers and a main camera.");

        var (left, right) = (pointXLeft.Position, pointXRight.Position);
        camera.Transform.Position = new Vector3((left.X + right.X) / 2, (left.Y + right.Y) / 2,
            camera.Transform.Position.Z);

        var aspect = Display.Current.Width / Display.Current.Height;
        var size = MathF.Abs(left.X - right.X) * 0.5f / aspect;
        camera.HalfHeight = size < minSize ? minSize : size;
    }

    protected override void OnWake() => AdjustCameraSize();
}
