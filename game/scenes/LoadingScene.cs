using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// The loading scene's script that uses the SDK's loading screen: the game scene loads beside it, and the screen ends
/// once the app-open ad has loaded, or after 7 s, when the first scene of the build order is unloaded.
/// </summary>
public sealed class LoadingScene : Component
{
    private const float MostSeconds = 7;

    protected override void OnStart()
    {
        Scenes.Load("GameScene", additive: true).Forget();
        LoadingManager.Instant.SetMaxTimeLoading(MostSeconds).Init(1, _ => Scenes.Unload(0).Forget());
        LoadingManager.Instant.DoneConditionSelf(0, () => AdBridge.Instant.IsAdLoaded(AD_TYPE.Aoa, 0));
        AdBridge.Instant.ShowAd(AD_TYPE.MRecs, 0, null, false, null);
    }
}
