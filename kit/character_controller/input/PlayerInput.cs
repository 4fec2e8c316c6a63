/*
 * Polls the keyboard afresh on each call: the jetpack answers for as long as its key is held, the
 * other actions only to the press itself.
 */
namespace PlatformCharacterController;

/// <summary>The keyboard.</summary>
public sealed class PlayerInput : Inputs
{
    public override float GetHorizontal() => Input.Axes.X;

    public override float GetVertical() => Input.Axes.Y;

    public override bool Jump() => Input.WasPressed(Key.Space);

    public override bool Dash() => Input.WasPressed(Key.F);

    public override bool JetPack() => Input.IsHeld(Key.X);

    public override bool Parachute() => Input.WasPressed(Key.R);

    public override bool DropCarryItem() => Input.WasPressed(Key.K);
}
