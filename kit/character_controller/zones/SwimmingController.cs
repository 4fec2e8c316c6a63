/*
 * Switches swimming on and off as the character enters and leaves colliders tagged as water. While
 * the flag is set, Coast holds the vertical velocity at zero, so neither gravity nor a jump moves
 * the character up or down.
 */
namespace PlatformCharacterController;

/// <summary>On the character: has it swim while it touches water.</summary>
public sealed class SwimmingController : Component, ITriggerListener
{
    public MovementCharacterController MovementCharacterController = null!;

    public void SetSwimmingState(bool swimming)
    {
        MovementCharacterController.Swimming = swimming;
        // Fired on leaving as well as on entering; the flag set next tells the two apart.
        MovementCharacterController.PlayerAnimator.Fire("Swim");
        MovementCharacterController.PlayerAnimator.Set("Swimming", swimming);
    }

    void ITriggerListener.OnEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Water)
            SetSwimmingState(true);
    }

    void ITriggerListener.OnExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Water)
            SetSwimmingState(false);
    }
}
