namespace PlatformCharacterController;

/// <summary>Grants or takes away the parachute.</summary>
public sealed class HandleSlowFall : SkillPickup
{
    public bool ActivateSlowFall;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.ActivateDeactivateSlowFall(ActivateSlowFall);
}
