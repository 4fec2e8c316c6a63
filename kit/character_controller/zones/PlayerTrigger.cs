/*
 * Narrows trigger events down to those of the character. Each callback asks PlayerOf for the
 * controller and calls the matching hook only when there is one. The hooks do nothing by default,
 * so a pickup or zone overrides just those it needs.
 */
namespace PlatformCharacterController;

/// <summary>A piece of a level that acts on the character when it touches the trigger on the same object.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    void ITriggerListener.OnEnter(Collider other)
    {
        if (PlayerOf(other) is { } player)
            OnPlayerEnter(player);
    }

    void ITriggerListener.OnStay(Collider other)
    {
        if (PlayerOf(other) is { } player)
            OnPlayerStay(player);
    }

    void ITriggerListener.OnExit(Collider other)
    {
        if (PlayerOf(other) is { } player)
            OnPlayerExit(player);
    }

    protected virtual void OnPlayerEnter(MovementCharacterController player) { }

    protected virtual void OnPlayerStay(MovementCharacterController player) { }

    protected virtual void OnPlayerExit(MovementCharacterController player) { }

    /// <summary>
    /// Both the tag and the controller must sit on the collider's own object.
    /// </summary>
    private static MovementCharacterController? PlayerOf(Collider collider) =>
        collider.Owner.Tag == Tags.Player ? collider.Owner.Get<MovementCharacterController>() : null;
}
