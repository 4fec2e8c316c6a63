namespace PlatformCharacterController;

/// <summary>Inverts the controls for a while. Its effect follows the character.</summary>
public sealed class InvertControls : OneShotPickup
{
    public float InvertControlTime = 3;

    public void InvertPlayerMovement(MovementCharacterController player)
    {
        UseUp();
        Effect?.CreateAt(player.Transform).SetParent(player.Owner);
        player.InvertPlayerControls(InvertControlTime);
    }

    protected override void Give(MovementCharacterController player) => InvertPlayerMovement(player);
}
