namespace PlatformCharacterController;

/// <summary>Asks the character to jump in every physics step that it stays inside.</summary>
public sealed class JumpingPlatform : PlayerTrigger
{
    /// <summary>The height of the jump.</summary>
    public float JumpForze = 4;

    public Animator? PlatformAnimator;

    protected override void OnPlayerStay(MovementCharacterController player)
    {
        player.Jump(JumpForze);
        PlatformAnimator?.Fire("In");
    }
}
