namespace PlatformCharacterController;

/// <summary>Grants or takes away the air jump.</summary>
public sealed class HandleDoubleJumpSkill : SkillPickup
{
    public bool ActivateDoubleJump;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.ActivateDeactivateDoubleJump(ActivateDoubleJump);
}
