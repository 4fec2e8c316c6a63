namespace PlatformCharacterController;

/// <summary>Grants or takes away the jetpack.</summary>
public sealed class HandleJetpackSkill : SkillPickup
{
    public bool ActivateJetpack;

    protected override void WriteSkill(MovementCharacterController player) =>
        player.ActivateDeactivateJetpack(ActivateJetpack);
}
