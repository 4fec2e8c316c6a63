namespace PlatformCharacterController;

/// <summary>
/// The on-screen controls. Their jump, dash and carry buttons act on the character directly, so those work while it
/// carries something and are never inverted.
/// </summary>
public sealed class MobilePlayerInput : Inputs
{
    public Joystick MobileJoystick = null!;
    public MovementCharacterController MovementCharacterController = null!;
    public HoldObjects HoldObjectsController = null!;

    private bool _jetPack;
    private bool _parachute;

    public override float GetHorizontal() => MobileJoystick.Horizontal;

    public override float GetVertical() => MobileJoystick.Vertical;

    public override bool Jump() => false;

    public override bool Dash() => false;

    public override bool JetPack() => _jetPack;

    public override bool Parachute() => _parachute;

    public override bool DropCarryItem() => false;

    public void MakeJump() => MovementCharacterController.Jump(MovementCharacterController.JumpHeight);

    public void MakeDash() => MovementCharacterController.Dash();

    public void ActiveJetPack(bool active) => _jetPack = active;

    /// <summary>The parachute toggles in every frame in which this is left on; see <see cref="FramePulse"/>.</summary>
    public void ActiveParachute(bool active) => _parachute = active;

    public void DropOrCarryOnButton() => HoldObjectsController.DropOrCarryItem();

    protected override void OnWake()
    {
        MovementCharacterController = Owner.Require<MovementCharacterController>();
        HoldObjectsController = Owner.Require<HoldObjects>();
    }
}
