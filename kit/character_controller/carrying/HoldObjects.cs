/*
 * Turns the drop-or-carry request, polled each frame, into one of two timed routines. The trigger
 * callbacks keep a free loadable object in reach as _closeItem; CarryItem starts the pick-up of
 * it, and DropItem starts putting CurrentItem down. Both routines take control from the character
 * for their move and give it back after the wait, and Busy decides which of them a request means.
 * LoadableObject handles the body and the colliders through Catch and Drop.
 */
namespace PlatformCharacterController;

/// <summary>On the character: picks up the <see cref="LoadableObject"/> in reach, carries it and puts it down.</summary>
public sealed class HoldObjects : Component, ITriggerListener
{
    private static readonly Wait PickUpMove = Wait.Seconds(0.1f);
    private static readonly Wait PutDownMove = Wait.Seconds(0.3f);

    public float CarryMovementSpeed;

    /// <summary>Something is carried or being picked up.</summary>
    public bool Busy;

    /// <summary>The character stands on a loose body, and can't pick anything up.</summary>
    public bool BadPosition;

    public Transform CarryPosition = null!;

    /// <summary>What is carried, or was carried last.</summary>
    public SceneObject? CurrentItem;

    public MovementCharacterController MovementCharacterControllerComponent = null!;

    private SceneObject? _closeItem;
    private bool _dropCarryItem;
    private Routine? _pickUp;

    private MovementCharacterController Character => MovementCharacterControllerComponent;

    public void DropOrCarryItem()
    {
        if (Busy)
            DropItem();
        else
            CarryItem();
    }

    /// <summary>Ignored during the pick-up move, when there is nothing in hand yet.</summary>
    public void DropItem()
    {
        if (!Busy || _pickUp is { IsRunning: true })
            return;

        Busy = false;
        StartRoutine(DropCarryItem());
    }

    public void CarryItem()
    {
        if (Busy || BadPosition || !_closeItem.IsAlive())
            return;

        // Set before the routine starts, so a second request during the 0.1 seconds goes to
        // DropItem, which ignores it.
        Busy = true;
        CarryObject(_closeItem);
    }

    /// <summary>Picks up any loadable object, without testing or setting <see cref="Busy"/>.</summary>
    public void CarryObject(SceneObject itemToCarry) => _pickUp = StartRoutine(CarryItem(itemToCarry));

    public void SetCarryAnimation(bool carry) => Character.PlayerAnimator.Set("Carrying", carry);

    void ITriggerListener.OnEnter(Collider other)
    {
        if (IsFreeLoadable(other))
            _closeItem = other.Owner;
    }

    void ITriggerListener.OnStay(Collider other)
    {
        // Fills the gap when the last choice is gone or was cleared while another object is still
        // in reach.
        if (!_closeItem.IsAlive() && IsFreeLoadable(other))
            _closeItem = other.Owner;
    }

    void ITriggerListener.OnExit(Collider other)
    {
        // A carried object is InUse, so its own exit doesn't clear the choice. Leaving any free
        // one does, even if it wasn't the one chosen.
        if (IsFreeLoadable(other))
            (_closeItem, BadPosition) = (null, false);
    }

    protected override void OnWake() =>
        MovementCharacterControllerComponent ??= Owner.Require<MovementCharacterController>();

    protected override void OnFrame()
    {
        _dropCarryItem = Character.PlayerInputs.DropCarryItem();
        if (_dropCarryItem)
            DropOrCarryItem();
    }

    private static bool IsFreeLoadable(Collider other) => other.Owner.Get<LoadableObject>() is { InUse: false };

    private IEnumerator<Wait> CarryItem(SceneObject itemToCarry)
    {
        var load = itemToCarry.Require<LoadableObject>();
        Character.LookAtTarget(itemToCarry.Transform);
        Character.RunningSpeed = CarryMovementSpeed;
        Character.HoldingObject = true;
        Character.CanControl = false;
        // Marks the object as in use before the wait, so the triggers pass over it from here on.
        load.Catch();
        yield return PickUpMove;

        SetCarryAnimation(true);
        load.ResetPosition(CarryPosition);
        CurrentItem = itemToCarry;
        Character.CanControl = true;
        itemToCarry.SetParent(CarryPosition.Owner);
    }

    private IEnumerator<Wait> DropCarryItem()
    {
        SetCarryAnimation(false);
        Character.CanControl = false;
        Character.HoldingObject = false;
        // The object may have been destroyed while carried; the character still gets its control
        // and speed back below.
        if (CurrentItem.IsAlive())
        {
            CurrentItem.SetParent(null);
            CurrentItem.Require<LoadableObject>().Drop();
        }
        yield return PutDownMove;

        Character.CanControl = true;
        Character.ResetOriginalSpeed();
    }
}
