namespace PlatformCharacterController;

/// <summary>Freezes the character and sends it elsewhere. Both waits stop if this object is deactivated.</summary>
public sealed class Teleport : PlayerTrigger
{
    /// <summary>Seconds from the touch to the move.</summary>
    public float StartTeleport;

    /// <summary>Seconds from the touch to the return of control.</summary>
    public float TimeToControlPlayer;

    public Template? TeleportEffect;
    public Transform TeleportPosition = null!;

    public IEnumerator<Wait> TeleportPlayer(Transform player)
    {
        yield return Wait.Seconds(StartTeleport);
        TeleportEffect?.CreateAt(player);
        player.Position = TeleportPosition.Position;
    }

    protected override void OnPlayerEnter(MovementCharacterController player)
    {
        StartRoutine(player.DeactivatePlayerControlByTime(TimeToControlPlayer));
        StartRoutine(TeleportPlayer(player.Transform));
    }
}
