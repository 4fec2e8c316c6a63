namespace PlatformCharacterController;

/// <summary>Hands the character from the keyboard to the on-screen controls and back, showing the one in use.</summary>
public sealed class InputSwitch : Component
{
    public MovementCharacterController Player = null!;
    public SceneObject KeyList = null!;
    public SceneObject TouchControls = null!;
    public Text Caption = null!;

    public void Swap() => Use(touch: Player.PlayerInputs is not MobilePlayerInput);

    protected override void OnStart() => Use(touch: Player.PlayerInputs is MobilePlayerInput);

    private void Use(bool touch)
    {
        Player.PlayerInputs = touch ? Player.Owner.Require<MobilePlayerInput>() : Player.Owner.Require<PlayerInput>();
        KeyList.SetActive(!touch);
        TouchControls.SetActive(touch);
        Caption.Value = touch ? "Use keyboard" : "Use touch";
    }
}
