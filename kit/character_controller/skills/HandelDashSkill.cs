namespace PlatformCharacterController;

/// <summary>Grants or takes away the dash.</summary>
public sealed class HandelDashSkill : SkillPickup
{
    public bool ActivateDash;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.ActivateDeactivateDash(ActivateDash);
}
