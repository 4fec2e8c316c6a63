namespace PlatformCharacterController;

// Passing changes of speed and control.
public sealed partial class MovementCharacterController
{
    private static readonly Wait BeforeInverting = Wait.Seconds(0.1f);

    public void ChangeSpeed(float speed) => RunningSpeed = speed;

    /// <summary>Goes back to the carrying speed while it carries something, else to the speed that it woke with.</summary>
    public void ResetOriginalSpeed() =>
        RunningSpeed = Owner.Get<HoldObjects>() is { Busy: true } hands ? hands.CarryMovementSpeed : _originalRunningSpeed;

    public void ChangeSpeedInTime(float speedPlus, float time) => StartRoutine(ModifySpeedByTime(speedPlus, time));

    /// <summary>Ends at the speed that it woke with, which cuts short any change made meanwhile.</summary>
    public IEnumerator<Wait> ModifySpeedByTime(float speedPlus, float time)
    {
        RunningSpeed = MathF.Max(0, RunningSpeed + speedPlus);
        yield return Wait.Seconds(time);
        RunningSpeed = _originalRunningSpeed;
    }

    /// <summary>Reverses both axes and swaps jump with dash, unless they are so already.</summary>
    public void InvertPlayerControls(float invertTime)
    {
        if (!_invertedControl)
            StartRoutine(InvertControls(invertTime));
    }

    /// <summary>Freezes it where it is.</summary>
    public IEnumerator<Wait> DeactivatePlayerControlByTime(float time)
    {
        _controller.Enabled = CanControl = false;
        yield return Wait.Seconds(time);
        _controller.Enabled = CanControl = true;
    }

    private IEnumerator<Wait> InvertControls(float invertTime)
    {
        yield return BeforeInverting;
        _invertedControl = true;
        yield return Wait.Seconds(invertTime);
        _invertedControl = false;
    }
}
