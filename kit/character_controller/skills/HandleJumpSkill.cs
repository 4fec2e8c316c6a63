namespace PlatformCharacterController;

/// <summary>Grants or takes away all jumping.</summary>
public sealed class HandleJumpSkill : SkillPickup
{
    public bool ActivateJump;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.ActivateDeactivateJump(ActivateJump);
}
