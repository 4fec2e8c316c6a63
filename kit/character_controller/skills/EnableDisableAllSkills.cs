namespace PlatformCharacterController;

/// <summary>Grants or takes away every skill at once.</summary>
public sealed class EnableDisableAllSkills : SkillPickup
{
    public bool EnableAllSkills;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.CanJump = player.CanDoubleJump = player.HaveSlowFall = player.CanDash = player.Jetpack = EnableAllSkills;
}
