namespace PlatformCharacterController;

/// <summary>Asks the character to jump in every physics step that it is inside, the step it comes in included.</summary>
public sealed class JumpingPlatform : PlayerTrigger
{
    /// <summary>The height of the jump.</summary>
    public float JumpForze = 4;

    public Animator? PlatformAnimator;

    protected override void OnPlayerEnter(MovementCharacterController player) => Launch(player);

    protected override void OnPlayerStay(MovementCharacterController player) => Launch(player);

    private void Launch(MovementCharacterController player)
    {
        player.Jump(JumpForze);
        PlatformAnimator?.Fire("In");
    }
}
