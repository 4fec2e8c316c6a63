namespace PlatformCharacterController;

/// <summary>Follows the character. Q and E, or two on-screen buttons, turn it, and the controls with it.</summary>
public sealed class TopDownCamera : Component
{
    public Transform Target = null!;

    /// <summary>How far ahead of the target it aims.</summary>
    public float SeeForward;

    /// <summary>Degrees per physics step.</summary>
    public float RotationSpeed = 3;

    public float Smoothing = 5;

    private Vector3 _offset;

    // Nothing sets it: the keys and the buttons turn the camera through the two flags below.
#pragma warning disable CS0169
    private bool _rotate;
#pragma warning restore CS0169

    private bool _rotateToLeft, _rotateToRight;
    private bool _mobile;

    public void TurnCameraToLeft() => Turn(-RotationSpeed);

    public void TurnCameraToRight() => Turn(RotationSpeed);

    /// <summary>Once a button has been used, the keys are ignored.</summary>
    public void MobileToLeft(bool active) => (_rotateToLeft, _mobile) = (active, true);

    /// <inheritdoc cref="MobileToLeft"/>
    public void MobileToRight(bool active) => (_rotateToRight, _mobile) = (active, true);

    protected override void OnStart() => _offset = Transform.Position - Target.Position;

    protected override void OnFrame()
    {
        if (!_mobile)
            (_rotateToLeft, _rotateToRight) = (Input.IsHeld(Key.Q), Input.IsHeld(Key.E));
    }

    protected override void OnPhysicsStep()
    {
        if (_rotateToLeft)
            TurnCameraToLeft();
        if (_rotateToRight)
            TurnCameraToRight();

        var aim = Target.Position + _offset + Target.Forward() * SeeForward;
        Transform.Position = Vector3.Lerp(Transform.Position, aim, Math.Clamp(Smoothing * Time.PhysicsStep, 0, 1));
    }

    private void Turn(float degrees) =>
        Transform.Rotation = Quaternion.Normalize(Directions.Turn(degrees) * Transform.Rotation);
}
