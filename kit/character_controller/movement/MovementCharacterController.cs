namespace PlatformCharacterController;

/// <summary>
/// Moves a third-person character. Each frame it reads the input and starts jumps, dashes and flight; each physics step
/// it walks, slides and falls. Its object also needs a <see cref="CharacterMover"/>, an <see cref="Inputs"/> and, to
/// meet loose bodies, a <see cref="HoldObjects"/>.
/// </summary>
public sealed partial class MovementCharacterController : Component
{
    /// <summary>How far below the feet the ground may be and still count.</summary>
    private const float GroundReach = 0.2f;

    public float RunningSpeed = 5;

    /// <summary>The steepest slope on which it can stand, in degrees.</summary>
    public float SlopeLimit = 45;

    /// <summary>The share of the push down a steeper slope that is taken away.</summary>
    public float SlideFriction = 0.3f;

    public float Gravity = -30;
    public float MaxDownYVelocity = 15;
    public bool CanControl = true;
    public bool CanJump = true;
    public float JumpHeight = 2;
    public bool CanDoubleJump = true;
    public bool CanDash = true;

    /// <summary>What is left of the cooldown. Its value at start is the length of every cooldown.</summary>
    public float DashCooldown = 3;

    /// <summary>A dash covers about this distance, and lasts a tenth as many seconds.</summary>
    public float DashForce = 5;

    public bool Jetpack = true;
    public float JetPackMaxFuelCapacity = 90;
    public float JetPackFuel;

    /// <summary>The jetpack climbs at the take-off speed of a jump this high.</summary>
    public float JetPackForce;

    /// <summary>Fuel burnt in a second of flight.</summary>
    public float FuelConsumeSpeed;

    public bool HaveSlowFall;
    public float SlowFallSpeed = 1.5f;

    /// <summary>The drift under the parachute, as a distance per physics step.</summary>
    public float SlowFallForwardSpeed = 0.1f;

    /// <summary>Pushes bodies by setting their velocity, rather than with a force.</summary>
    public bool PushInFixedDirections;

    public float PushPower = 2;

    /// <summary>A dash needs some on x and z: it adds nothing on an axis without drag.</summary>
    public Vector3 DragForce;

    public bool HoldingObject;
    public bool Swimming;

    public Animator PlayerAnimator = null!;

    /// <summary>The feet, where jump effects appear.</summary>
    public Transform LowZonePosition = null!;

    public Template? JumpEffect;
    public Template? DashEffect;
    public SceneObject JetPackObject = null!;
    public SceneObject SlowFallObject = null!;
    public Inputs PlayerInputs = null!;

    /// <summary>What it last landed on, until it jumps or touches anything in another way.</summary>
    public Transform? CurrentActivePlatform;

    private Transform _characterTransform = null!;
    private CharacterMover _controller = null!;
    private Transform _cameraTransform = null!;
    private Vector3 _velocity;
    private float _horizontal, _vertical;
    private bool _jump, _dash, _flyJetPack, _slowFall, _activeFall;
    private Vector3 _forward, _right;
    private float _originalRunningSpeed, _dashCooldown, _gravity;
    private bool _doubleJump, _invertedControl, _isCorrectGrounded, _isGrounded;
    private Vector3 _hitNormal;
    private Vector3 _move, _direction;

    public void CheckGroundStatus() => _isGrounded =
        Rays.Cast(_characterTransform.Position, -Vector3.UnitY, _controller.Height / 2 + GroundReach) is not null
        || _controller.IsGrounded;

    /// <summary>Turns towards something without leaning.</summary>
    public void LookAtTarget(Transform target) => Face(target.Position - _characterTransform.Position);

    public void SetRunningAnimation(bool run) => PlayerAnimator.Set("Running", run);

    public void SetJumpAnimation() => PlayerAnimator.Fire("Jump");

    public void SetDashAnimation() => PlayerAnimator.Fire("Dash");

    public void SetGroundedState()
    {
        if (PlayerAnimator.IsTrue("Grounded") != _isGrounded)
            PlayerAnimator.Set("Grounded", _isGrounded);
    }

    protected override void OnWake()
    {
        PlayerInputs = Owner.Require<Inputs>();
        _controller = Owner.Require<CharacterMover>();
        _controller.Bumped += OnBump;
        _characterTransform = Transform;
        _originalRunningSpeed = RunningSpeed;
    }

    protected override void OnStart()
    {
        _cameraTransform = Camera.Main?.Transform ?? throw new InvalidOperationException("The scene has no camera.");
        _dashCooldown = DashCooldown;
        _gravity = Gravity;
    }

    protected override void OnFrame()
    {
        CheckGroundStatus();
        ReadInput();
        if (_jump && !HoldingObject)
            Jump(JumpHeight);
        if (_dash && !HoldingObject)
            Dash();
        if (CanControl)
            ControlFlight();
        else
            _horizontal = _vertical = 0;

        // One physics step comes off in every frame, so the cooldown is shorter at a higher frame rate.
        DashCooldown = DashCooldown > 0 ? DashCooldown - Time.PhysicsStep : 0;
        SetRunningAnimation(_horizontal != 0 || _vertical != 0);
        RidePlatform();
    }

    protected override void OnPhysicsStep()
    {
        if (CanControl)
            StepFlight();
        Walk();
        Coast();
        SetGroundedState();
    }

    private void ReadInput()
    {
        (_horizontal, _vertical) = (PlayerInputs.GetHorizontal(), PlayerInputs.GetVertical());
        (_jump, _dash) = (PlayerInputs.Jump(), PlayerInputs.Dash());
        (_flyJetPack, _activeFall) = (PlayerInputs.JetPack(), PlayerInputs.Parachute());
        if (_invertedControl)
            (_horizontal, _vertical, _jump, _dash) = (-_horizontal, -_vertical, PlayerInputs.Dash(), PlayerInputs.Jump());
    }

    private void Walk()
    {
        _forward = Directions.Of(_cameraTransform.Forward().Level());
        _right = new Vector3(_forward.Z, 0, -_forward.X);
        _move = _direction = _horizontal * _right + _vertical * _forward;
        if (_isGrounded && !_isCorrectGrounded)
            _move += (1 - _hitNormal.Y) * _hitNormal.Level() * (1 - SlideFriction);

        // Any tilt of the stick, and any slide, is at full speed.
        _move = Directions.Of(_move);
        if (!_slowFall)
            _controller.Move(_move * RunningSpeed * Time.PhysicsStep);

        _isCorrectGrounded = Directions.Tilt(_hitNormal) <= SlopeLimit;
        if (_direction.LengthSquared() >= 1e-10f)
            Face(_direction);
    }

    /// <summary>Moves by the velocity that gravity, jumps, flight and dashes have built up.</summary>
    private void Coast()
    {
        if (_velocity.Y >= -MaxDownYVelocity)
            _velocity.Y += Gravity * Time.PhysicsStep;
        if (Swimming)
            _velocity.Y = 0;
        _velocity /= Vector3.One + DragForce * Time.PhysicsStep;
        _controller.Move(_velocity * Time.PhysicsStep);
    }

    private void Face(Vector3 direction) => _characterTransform.Rotation = Directions.Heading(direction);
}
