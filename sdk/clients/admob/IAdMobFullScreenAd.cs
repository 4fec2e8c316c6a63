namespace ArrowDuel.Sdk.Clients;

/// <summary>An app-open, interstitial or rewarded ad, good for one show.</summary>
public interface IAdMobFullScreenAd : IAdMobAd
{
    event Action<AdMobError>? FullScreenFailed;

    AdMobResponseInfo Response { get; }

    bool CanShow { get; }

    /// <param name="rewarded">Called when a rewarded ad's reward is earned.</param>
    void Show(Action? rewarded = null);

    void Destroy();
}
