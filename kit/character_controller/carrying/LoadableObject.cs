namespace PlatformCharacterController;

/// <summary>Something that can be carried. A trigger on the same object marks its reach, in which it shows a hint.</summary>
public sealed class LoadableObject : Component, ITriggerListener
{
    private static readonly Wait BeforeHint = Wait.Seconds(0.1f);

    public bool InUse;

    /// <summary>Without one, the object keeps its colliders on while it is carried.</summary>
    public RigidBody? RigidBodyComponent;

    public Template? PopUpText;

    private SceneObject? _popUpText;
    private bool _itemUseGravity, _itemIsKinematic;
    private Routine? _pendingHint;

    public void Catch()
    {
        InUse = true;
        DestroyPopUp();
        if (RigidBodyComponent is not { } body)
            return;

        (_itemUseGravity, _itemIsKinematic) = (body.HasGravity, body.IsKinematic);
        (body.HasGravity, body.IsKinematic) = (false, true);
        ActivateCollider(false);
    }

    public void Drop()
    {
        if (RigidBodyComponent is { } body)
            (body.HasGravity, body.IsKinematic) = (_itemUseGravity, _itemIsKinematic);
        ActivateCollider(true);
        InUse = false;
    }

    public void ResetPosition(Transform carryTransform) =>
        (Transform.Position, Transform.Rotation) = (carryTransform.Position, carryTransform.Rotation);

    public void ActivateCollider(bool active)
    {
        foreach (var collider in Owner.Components.OfType<Collider>())
            collider.Enabled = active;
    }

    public void DestroyPopUp()
    {
        _popUpText?.Destroy();
        _popUpText = null;
    }

    void ITriggerListener.OnEnter(Collider other)
    {
        DestroyPopUp();
        if (other.Owner.Tag == Tags.Player)
            _pendingHint = StartRoutine(ShowHint(other.Owner));
    }

    void ITriggerListener.OnExit(Collider other)
    {
        if (InUse || other.Owner.Tag != Tags.Player)
            return;

        // A hint that came after a mere brush would follow the character for good.
        _pendingHint?.Stop();
        DestroyPopUp();
    }

    private IEnumerator<Wait> ShowHint(SceneObject player)
    {
        yield return BeforeHint;
        if (InUse || PopUpText is null || player.Get<HoldObjects>() is not { BadPosition: false, Busy: false })
            yield break;

        _popUpText = PopUpText.CreateAt(Transform);
        _popUpText.Transform.Position = player.Transform.Position;
        _popUpText.SetParent(player);
    }
}
