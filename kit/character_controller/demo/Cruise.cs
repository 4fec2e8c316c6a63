namespace PlatformCharacterController;

/// <summary>Spins its object, and shuttles it between where it starts and another place, resting at each end.</summary>
public sealed class Cruise : Component
{
    /// <summary>From the one end to the other.</summary>
    public Vector3 Route;

    public float TripTime = 1;
    public float RestTime;

    /// <summary>Degrees a second about the vertical axis.</summary>
    public float Spin;

    private Vector3 _home;
    private double _age;

    protected override void OnStart() => _home = Transform.LocalPosition;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        var leg = TripTime + RestTime;
        var fromHome = Math.Abs(Math.IEEERemainder(_age, 2 * leg));
        var progress = (float)Math.Clamp((fromHome - RestTime / 2) / TripTime, 0, 1);
        Transform.LocalPosition = _home + Route * Ease.InOutSine.At(progress);
        Transform.LocalRotation = Directions.Turn((float)(_age * Spin % 360));
    }
}
