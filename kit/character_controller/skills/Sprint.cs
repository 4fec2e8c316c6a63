/*
 * Lends the character extra speed on its first touch and leaves the timing to the character.
 */
namespace PlatformCharacterController;

/// <summary>Adds to the running speed for a while.</summary>
public sealed class Sprint : OneShotPickup
{
    public float SpeedPlus = 5;
    public float SprintTime = 4;

    public void SprintPlayer(MovementCharacterController player)
    {
        UseUp();
        Effect?.CreateAt(Transform);
        // The routine is started on the player because this object is about to be destroyed, and
        // the speed must still be reset after the wait.
        player.StartRoutine(player.ModifySpeedByTime(SpeedPlus, SprintTime));
    }

    protected override void Give(MovementCharacterController player) => SprintPlayer(player);
}
