namespace ArrowDuel.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, on game time and easing out quadratically unless told
/// otherwise, and ends silently when its target is destroyed. Of two on one property the later wins.
/// </summary>
public abstract class Tween
{
    private Action? completed;
    private bool ended;

    private protected Tween(Entity target)
    {
        Target = target;
        Application.Local<TweenRunner>().Add(this);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Entity Target { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Set once a sequence steps it in place of the runner.</summary>
    internal bool IsAdopted { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Plays tweens one after another; each starts from where its property is when its turn comes.</summary>
    public static Tween Sequence(params Tween[] tweens) => new TweenSequence(tweens);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Adds an action to run when it reaches its end, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => ended = true;

    /// <summary>Advances it, and returns the seconds left over if that ended it.</summary>
    internal float Advance(float seconds)
    {
        if (Play(seconds) is not { } leftOver)
            return 0;

        ended = true;
        Log.Guard("a tween callback", completed);
        return leftOver;
    }

    /// <summary>Returns the seconds left over at the end, or null before it.</summary>
    private protected abstract float? Play(float seconds);
}
