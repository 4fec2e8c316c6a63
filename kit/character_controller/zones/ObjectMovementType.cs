namespace PlatformCharacterController;

/// <summary>Chooses how the character pushes bodies from now on.</summary>
public sealed class ObjectMovementType : PlayerTrigger
{
    public bool FixedMovement;

    protected override void OnPlayerEnter(MovementCharacterController player) =>
        player.PushInFixedDirections = FixedMovement;
}
