namespace QELM;

/// <summary>The "no ad yet" toast: each time it appears it rises and fades out, in about 1.4 s.</summary>
public sealed class NoAdPopUp : Component
{
    public const string ResourcePath = "AD/NoAd";

    public float _speed = 10;

    private CanvasGroup? _canvasGroup;

    protected override void OnWake() => _canvasGroup = Owner.Get<CanvasGroup>();

    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        _canvasGroup?.Alpha = 1;
    }

    protected override void OnFrame()
    {
        Transform.LocalPosition += new Vector3(0, _speed * Time.Delta, 0);
        if (_canvasGroup is null)
            return;

        _canvasGroup.Alpha -= 0.7f * Time.Delta;
        if (_canvasGroup.Alpha <= 0)
            Owner.SetActive(false);
    }
}
