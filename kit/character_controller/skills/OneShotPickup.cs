namespace PlatformCharacterController;

/// <summary>A pickup that the first touch uses up.</summary>
public abstract class OneShotPickup : PlayerTrigger
{
    public Template? Effect;

    private bool _active = true;

    protected abstract void Give(MovementCharacterController player);

    /// <summary>It lasts to the end of the frame, but gives nothing more.</summary>
    protected void UseUp()
    {
        _active = false;
        Owner.Destroy();
    }

    protected sealed override void OnPlayerEnter(MovementCharacterController player)
    {
        if (_active)
            Give(player);
    }
}
