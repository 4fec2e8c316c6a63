/*
 * Turns requests for skills into changes of the velocity that Coast applies in the physics step.
 * Jump and Dash check their own permissions, since triggers and buttons call them as well as the
 * frame's input. ControlFlight runs once a frame to burn fuel and flip the parachute, while
 * StepFlight runs once a physics step to show the jetpack and glide. The parachute's state is
 * shared through _slowFall, which also stops Walk from moving the character.
 */
namespace PlatformCharacterController;

// Jump, dash, jetpack and parachute.
public sealed partial class MovementCharacterController
{
    private bool IsFlying => Jetpack && _flyJetPack && JetPackFuel > 0 && !HoldingObject;

    public void ActivateDeactivateJump(bool canJump) => CanJump = canJump;

    /// <summary>Granting the air jump grants the jump too.</summary>
    public void ActivateDeactivateDoubleJump(bool canDoubleJump)
    {
        CanDoubleJump = canDoubleJump;
        CanJump |= canDoubleJump;
    }

    public void ActivateDeactivateDash(bool canDash) => CanDash = canDash;

    public void ActivateDeactivateSlowFall(bool canSlowFall) => HaveSlowFall = canSlowFall;

    public void ActivateDeactivateJetpack(bool haveJetPack) => Jetpack = haveJetPack;

    /// <summary>Only a jump from the ground arms the one air jump; walking off a ledge doesn't.</summary>
    public void Jump(float jumpHeight)
    {
        if (!CanJump || !CanControl)
            return;

        CurrentActivePlatform = null;
        CloseParachute();
        if (_isGrounded)
        {
            // With a zero normal the slide in Walk comes to nothing, so the slope it leaves no
            // longer pushes it.
            _hitNormal = Vector3.Zero;
            SetJumpAnimation();
        }
        else if (!CanDoubleJump || !_doubleJump)
        {
            return;
        }

        // True after a jump from the ground and false after one in the air, so a third jump before
        // landing is refused.
        _doubleJump = _isGrounded;
        _velocity.Y = TakeOffSpeed(jumpHeight);
        JumpEffect?.CreateAt(LowZonePosition);
    }

    public void Dash()
    {
        if (!CanDash || DashCooldown > 0 || _flyJetPack)
            return;

        DashCooldown = _dashCooldown;
        DashEffect?.CreateAt(_characterTransform);
        SetDashAnimation();
        StartRoutine(Dashing(DashForce / 10));
        // The y gain is zero, so a dash adds no height. With a drag of 8 and a frame of 0.02
        // seconds the gain is ln(1.16) / 0.02, about 7.4; without drag it is ln(1) = 0.
        var gain = new Vector3(DashGain(DragForce.X, Time.Delta), 0, DashGain(DragForce.Z, Time.Delta));
        _velocity += _characterTransform.Forward() * DashForce * gain;
    }

    public void AddFuel(float fuel)
    {
        // Fuel above the capacity is lost.
        JetPackFuel = MathF.Min(JetPackMaxFuelCapacity, JetPackFuel + fuel);
        Log.Info(FormattableString.Invariant($"Fuel +{fuel}"));
    }

    /// <summary>One frame of flight.</summary>
    public void FlyByJetPack()
    {
        JetPackFuel -= Time.Delta * FuelConsumeSpeed;
        _velocity.Y = TakeOffSpeed(JetPackForce);
    }

    /// <summary>One physics step under the parachute.</summary>
    public void SlowFall()
    {
        SlowFallObject.SetActive(true);
        _controller.Move(_characterTransform.Forward() * SlowFallForwardSpeed);
        _velocity.Y = -SlowFallSpeed;
    }

    /// <summary>The speed that drag wears down over one unit of distance. As frames shorten it tends to the drag.</summary>
    private static float DashGain(float drag, double frameTime) =>
        frameTime > 0 ? (float)(Math.Log(1 + frameTime * drag) / frameTime) : drag;

    /// <summary>
    /// Solves v² = -2gh for the speed that just reaches the height: 2 units under a gravity of -30
    /// need √120, about 10.95. Gravity has to be negative for a positive height to give any lift.
    /// </summary>
    private float TakeOffSpeed(float height) => MathF.Sqrt(height * -2 * Gravity);

    private IEnumerator<Wait> Dashing(float time)
    {
        CanControl = false;
        // A dash in the air flies level because nothing pulls it down until the wait ends. The
        // value noted in OnStart then brings gravity back.
        if (!_isGrounded)
            _velocity.Y = Gravity = 0;
        yield return Wait.Seconds(time);
        CanControl = true;
        Gravity = _gravity;
    }

    private void ControlFlight()
    {
        if (IsFlying)
        {
            CloseParachute();
            FlyByJetPack();
        }
        // Clearing the request as it is served makes one reading flip the parachute once.
        if (_activeFall)
            (_activeFall, _slowFall) = (false, !_slowFall);
    }

    private void StepFlight()
    {
        JetPackObject.SetActive(IsFlying);
        // Landing or losing the skill also clears _slowFall through CloseParachute, so the
        // parachute has to be opened again for the next fall.
        if (HaveSlowFall && !_isGrounded && _slowFall)
            SlowFall();
        else
            CloseParachute();
    }

    private void CloseParachute()
    {
        _slowFall = false;
        SlowFallObject.SetActive(false);
    }
}
