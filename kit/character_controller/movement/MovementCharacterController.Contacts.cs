/*
 * Carries the character along with the platform it landed on, and shoves the loose bodies it bumps
 * into. OnBump chooses the platform, and UpdateMovingPlatform notes the character's pose both in
 * the world and relative to that platform. In each frame RidePlatform works out where the relative
 * pose has got to, moves and turns the character by the difference, and takes new notes.
 */
namespace PlatformCharacterController;

// Riding what it stands on, and pushing what it walks into.
public sealed partial class MovementCharacterController
{
    private const float ShortestRide = 0.01f;

    private Vector3 _moveDirection;
    private Vector3 _activeGlobalPlatformPoint, _activeLocalPlatformPoint;
    private Quaternion _activeGlobalPlatformRotation, _activeLocalPlatformRotation;

    /// <summary>Notes where it stands on <see cref="CurrentActivePlatform"/>, from which the next ride is measured.</summary>
    public void UpdateMovingPlatform()
    {
        if (CurrentActivePlatform is not { } platform || !Matrix4x4.Invert(platform.LocalToWorld, out var toPlatform))
            return;

        _activeGlobalPlatformPoint = _characterTransform.Position;
        _activeLocalPlatformPoint = Vector3.Transform(_activeGlobalPlatformPoint, toPlatform);
        _activeGlobalPlatformRotation = _characterTransform.Rotation;
        _activeLocalPlatformRotation = Quaternion.Inverse(platform.Rotation) * _activeGlobalPlatformRotation;
    }

    private void RidePlatform()
    {
        if (CurrentActivePlatform is not { Owner: { Tag: Tags.Platform, IsDestroyed: false } } platform)
            return;

        // If the platform has slid 0.5 along x since the notes were taken, the local point now
        // maps 0.5 further along x, and that is the move.
        _moveDirection = Vector3.Transform(_activeLocalPlatformPoint, platform.LocalToWorld) - _activeGlobalPlatformPoint;
        if (_moveDirection.Length() > ShortestRide)
            _controller.Move(_moveDirection);
        // The move can itself cause a bump, and OnBump may then have cleared or replaced the
        // platform.
        if (CurrentActivePlatform is null)
            return;

        var carried = CurrentActivePlatform.Rotation * _activeLocalPlatformRotation;
        // Only the change since the notes counts: a platform that turned 10 degrees about the
        // vertical gives a turn of 10 degrees, whichever way the character faced.
        var turn = carried * Quaternion.Inverse(_activeGlobalPlatformRotation);
        var levelTurn = Directions.Righting(Vector3.Transform(Vector3.UnitY, turn)) * turn;
        Face(Vector3.Transform(_characterTransform.Forward(), levelTurn));
        UpdateMovingPlatform();
    }

    private void OnBump(Bump bump)
    {
        _hitNormal = bump.Normal;
        // Landing takes a nearly straight downward move onto a surface tilted by less than about
        // 66 degrees, whose normal has a y of 0.41.
        var landedOn = bump is { MoveDirection.Y: < -0.9f, Normal.Y: > 0.41f } ? bump.Collider.Transform : null;
        // Repeated contact with the same platform must not renew the notes, or the platform's
        // motion since the last ride would be lost.
        if (landedOn is not null && landedOn == CurrentActivePlatform)
            return;

        CurrentActivePlatform = landedOn;
        UpdateMovingPlatform();
        if (bump.Collider.AttachedBody is { IsKinematic: false } body)
            Push(body, bump);
    }

    private void Push(RigidBody body, Bump bump)
    {
        var isOnTop = bump.MoveDirection.Y < -0.3f;
        Owner.Require<HoldObjects>().BadPosition = isOnTop;
        if (isOnTop)
            return;

        var push = bump.MoveDirection.Level() * PushPower;
        if (PushInFixedDirections)
            body.SetVelocity(push);
        else
            body.Push(push * 10, bump.Point);
    }
}
