/*
 * Set-up stores the button, the image and its picture in fields, and the other methods work from
 * those. Press and release only move the scale; the action and the sound come from the button's
 * own Clicked event, which set-up ties to OnClickBtn. All three do nothing while the button is
 * missing or not interactable.
 */
namespace ArrowDuel.Game.UI.Buttons;

/// <summary>
/// The feel of a screen's button: it shrinks under the finger, pops when let go, raises <see cref="OnClick"/> and
/// plays the button sound. Its steps: wake (<see cref="SetUpButton"/>), press, release, click, disable.
/// </summary>
public class BaseButtonUI : Component, IPressable
{
    public Vector3 MIN_SCALE = new(0.9f);
    public Vector3 MAX_SCALE = new(1.1f);

    public Text? _buttonNameTxt;
    public Picture? _disableSprite;
    public SceneObject? _noti;

    private readonly Color _disabledColor = new(200 / 255f, 200 / 255f, 200 / 255f, 150 / 255f);
    private readonly float _duration = 0.15f;

    private Image? _targetImage;
    private Picture? _normalSprite;
    private Button? _button;
    private Action _onClick = delegate { };
    private bool _isInitButton;
    private Tween? _tweenDown;
    private Tween? _tweenUp;

    /// <summary>What the screen asked the button to do; empty until the screen adds to it, never missing.</summary>
    public Action OnClick
    {
        get => _onClick;
        // Plain assignment drops the actions added before; += keeps them, since it reads the old
        // value and writes back the sum.
        set => _onClick = value;
    }

    public void SetUpButton()
    {
        Owner.Get<Image>()?.CatchesTouches = true;
        _button = Owner.Get<Button>();
        if (_button is not null)
        {
            // Removing first keeps it registered exactly once, however often this runs.
            _button.Clicked -= OnClickBtn;
            _button.Clicked += OnClickBtn;
            _button.Feedback = ButtonFeedback.None;
        }
        _targetImage = Owner.Get<Image>();
        _normalSprite = _targetImage?.Picture;
        // With no disabled picture assigned, the normal one stands in, so switching state leaves
        // the picture as it was.
        _disableSprite ??= _normalSprite;
        _isInitButton = true;
    }

    public void SetData(string buttonName, bool interactable)
    {
        SetButtonName(buttonName);
        SetInteractable(interactable, changeSprite: true, changeColor: false);
    }

    public void SetButtonName(string buttonName) => _buttonNameTxt!.Value = buttonName;

    public void SetInteractable(bool value, bool changeSprite, bool changeColor)
    {
        // A screen may call this before the button wakes; without set-up here _button would still
        // be null and the call would be lost.
        if (!_isInitButton)
            SetUpButton();
        if (_button is null)
            return;

        _button.Interactable = value;
        if (changeSprite)
            _targetImage!.Picture = value ? _normalSprite : _disableSprite;
        if (changeColor)
            _targetImage!.Color = value ? Color.White : _disabledColor;
    }

    public void SetNoti(bool value) => _noti?.SetActive(value);

    public void SetSprite(bool interactable) => SetSprite(interactable ? _normalSprite : _disableSprite);

    public void SetSprite(Picture? sprite)
    {
        _targetImage ??= Owner.Get<Image>();
        _targetImage!.Picture = sprite;
    }

    /// <summary>
    /// False also before set-up, or when the owner has no Button.
    /// </summary>
    public bool IsInteractable() => _button?.Interactable ?? false;

    public virtual void OnPointerDown(Pointer pointer)
    {
        // The shrink takes 0.075 s, half of _duration.
        if (IsPressable(pointer))
            _tweenDown = Transform.ScaleTo(MIN_SCALE, _duration * 0.5f).Unscaled();
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        if (!IsPressable(pointer))
            return;

        var place = Transform;
        // Grows to MAX_SCALE in 0.075 s, then jumps straight back to full size. The owner may be
        // destroyed before the tween ends, so the callback checks before it touches the transform.
        _tweenUp = place.ScaleTo(MAX_SCALE, _duration * 0.5f).Unscaled().Then(() =>
        {
            if (!Owner.IsDestroyed)
                place.LocalScale = Vector3.One;
        });
    }

    public virtual void OnClickBtn()
    {
        // This is public and can be called without a touch, so it checks the state for itself.
        if (_button is not { Interactable: true })
            return;

        // The action runs before the sound, so an action that throws leaves the click silent.
        _onClick?.Invoke();
        PlaySound();
    }

    public void PlaySound() => AudioManager.Instance.PlayAudio(Constant.SFX_BUTTON);

    void IPressable.OnPress(Pointer pointer) => OnPointerDown(pointer);

    void IPressable.OnRelease(Pointer pointer) => OnPointerUp(pointer);

    protected override void OnWake() => SetUpButton();

    protected override void OnDisable()
    {
        // The tweens must stop before the scale is reset, or one still running would overwrite it.
        _tweenDown?.Kill();
        _tweenUp?.Kill();
        Transform.LocalScale = Vector3.One;
    }

    private bool IsPressable(Pointer pointer) =>
        _button is { Interactable: true } && pointer.Button == PointerButton.Primary && !Owner.IsDestroyed;
}
