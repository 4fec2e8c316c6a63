namespace PlatformCharacterController;

/// <summary>Grants or takes away skills whenever the character enters it.</summary>
public abstract class SkillPickup : PlayerTrigger
{
    /// <summary>Whether it works only once.</summary>
    public bool DestroyIfActive;

    public Template? Effect;

    protected abstract void WriteSkill(MovementCharacterController player);

    protected sealed override void OnPlayerEnter(MovementCharacterController player)
    {
        WriteSkill(player);
        Effect?.CreateAt(Transform);
        if (DestroyIfActive)
            Owner.Destroy();
    }
}
