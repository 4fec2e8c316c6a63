/*
 * Plays tweens in array order, handing the seconds one leaves over to the next.
 */
namespace ArrowDuel.Engine;

internal sealed class TweenSequence : Tween
{
    private readonly Tween[] tweens;

    public TweenSequence(Tween[] tweens) : base(tweens[0].Target)
    {
        this.tweens = tweens;
        foreach (var tween in tweens)
            tween.IsAdopted = true;
    }

    private protected override float? Play(float seconds)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsRunning)
                seconds = tween.Advance(seconds);
            // A callback may have killed the sequence, and null keeps it from completing.
            if (tween.IsRunning || !IsRunning)
                return null;
        }
        return seconds;
    }
}
