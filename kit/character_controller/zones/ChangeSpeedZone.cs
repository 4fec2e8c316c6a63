namespace PlatformCharacterController;

/// <summary>Sets the running speed while the character is inside.</summary>
public sealed class ChangeSpeedZone : PlayerTrigger
{
    public float ZoneSpeed;

    protected override void OnPlayerEnter(MovementCharacterController player) => player.RunningSpeed = ZoneSpeed;

    protected override void OnPlayerExit(MovementCharacterController player) => player.ResetOriginalSpeed();
}
