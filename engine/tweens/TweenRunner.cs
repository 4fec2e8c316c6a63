namespace ArrowDuel.Engine;

/// <summary>Steps tweens in the order they were started. One that a callback starts waits for the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly Application application = Application.Current;
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run()
    {
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsAdopted);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsRunning && application.Runs(tween.Target.Body))
                Step(tween);
        }
    }

    private static void Step(Tween tween)
    {
        try
        {
            // Game time stands still under a cover, where the foreground must go on.
            var isUnscaled = tween.IsUnscaled || tween.Target.Body.Scene is { IsForeground: true };
            tween.Advance(isUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Unhandled("a tween", error);
        }
    }
}
