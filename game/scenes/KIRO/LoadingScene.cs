using QELM;

namespace ArrowDuel.Game.KIRO;

/// <summary>
/// The loading scene's own bar, which fills in three eased stages: to half, to three quarters (where the app-open ad
/// may show) and to full, where "open_app" is logged and the game scene loads.
/// </summary>
public sealed class LoadingScene : Component
{
    public Image? loadingBar;
    public float[] durations = new float[3];
    public Ease?[] curves = new Ease?[3];

    /// <summary>Fills the bar; <paramref name="onComplete"/> runs after stage 1 for id 0, after stage 2 for id 1.</summary>
    public void FillLoadingBar(int id, Action? onComplete)
    {
        var bar = loadingBar ?? throw new InvalidOperationException($"{Owner} has no loading bar.");
        Tween.Sequence(
            Stage(bar, 0, 0.5f).Then(() =>
            {
                bar.Fill = 0.5f;
                if (id == 0)
                    onComplete?.Invoke();
            }),
            Stage(bar, 1, 0.75f).Then(() =>
            {
                bar.Fill = 0.75f;
                AdsManager.Instant.ShowAoa(null, 0);
                if (id == 1)
                    onComplete?.Invoke();
            }),
            Stage(bar, 2, 1).Then(() =>
            {
                bar.Fill = 1;
                FireBaseBridge.Instant.LogEventWithOneParam("open_app");
                StartMusic();
                Scenes.Load("Game").Forget();
            }));
    }

    protected override void OnStart() => FillLoadingBar(0, null);

    // Until the game scene's DataManager has read the record, nothing says whether the player allows music, and
    // asking would make the managers here, in the wrong scene: the home screen starts the music instead.
    private static void StartMusic()
    {
        if (DataManager.Current is not null && AudioManager.Current is { } audio)
            audio.SetMusic();
    }

    private Tween Stage(Image bar, int stage, float fill)
    {
        var tween = bar.FillTo(fill, durations.ElementAtOrDefault(stage));
        return curves.ElementAtOrDefault(stage) is { } curve ? tween.Eased(curve) : tween;
    }
}
