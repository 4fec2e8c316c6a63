namespace ArrowDuel.Game;

/// <summary>
/// A screen or popup, made from its template by <see cref="GameUI.Get{T}"/>. Its root stays active while it is
/// hidden; only <see cref="holder"/> is switched. A screen that overrides <see cref="Show()"/> calls the base first;
/// one that overrides <see cref="Hide"/> calls the base at once or when its <see cref="HidePopup"/> ends.
/// </summary>
public abstract class UIElement : Component
{
    private const float PopupSeconds = 0.3f;

    /// <summary>Runs every time the screen is hidden.</summary>
    public Action? onHidden;

    /// <summary>Carries what the screen shows.</summary>
    public SceneObject? holder;

    /// <summary>What <see cref="ShowPopup"/> and <see cref="HidePopup"/> grow and shrink.</summary>
    public CanvasGroup? popup;

    /// <summary>True when a tap on the dimming panel must not close the screen.</summary>
    public abstract bool ManualHide { get; }

    /// <summary>True when hiding destroys the screen.</summary>
    public abstract bool DestroyOnHide { get; }

    /// <summary>True when the dimming panel goes behind the screen.</summary>
    public abstract bool UseBehindPanel { get; }

    /// <summary>Shows it, with something to run whenever it is hidden.</summary>
    public virtual void Show(Action hidden)
    {
        onHidden = hidden;
        Show();
    }

    public virtual void Show()
    {
        GameUI.Instance.Submit(this);
        if (holder.IsAlive())
            holder.SetActive(true);
    }

    public virtual void Hide()
    {
        GameUI.Instance.Unsubmit(this);
        onHidden?.Invoke();
        if (DestroyOnHide)
        {
            GameUI.Instance.Unregister(this);
            Owner.Destroy();
        }
        else if (holder.IsAlive())
        {
            holder.SetActive(false);
        }
    }

    public Transform? GetHolder() => holder?.Transform;

    /// <summary>The player's record, which the screens read and change.</summary>
    protected static UserData Record => DataManager.Instance.userData;

    /// <summary>Grows the popup in; does nothing, not even the callback, without one.</summary>
    public virtual void ShowPopup(Action? onComplete)
    {
        if (popup is not { } group)
            return;

        Animate(group, from: 0, to: 1, Ease.InOutBack, onComplete);
    }

    /// <summary>Shrinks the popup away; does nothing, not even the callback, without one.</summary>
    public virtual void HidePopup(Action? onComplete)
    {
        if (popup is not { } group)
            return;

        Animate(group, from: 1, to: 0, Ease.OutBack, onComplete);
    }

    protected override void OnWake() => GameUI.Instance.Register(this);

    /// <summary>Fades and scales the popup between 0 and 1, letting it catch touches only once it is fully in.</summary>
    private static void Animate(CanvasGroup group, float from, float to, Ease ease, Action? onComplete)
    {
        group.CatchesTouches = false;
        group.Alpha = to;
        group.Transform.LocalScale = new Vector3(to);
        group.FadeTo(to, PopupSeconds).From(from);
        group.Transform.ScaleTo(new Vector3(to), PopupSeconds).From(new Vector3(from)).Eased(ease).Then(() =>
        {
            group.CatchesTouches = to > 0;
            onComplete?.Invoke();
        });
    }
}
