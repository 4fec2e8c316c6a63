/*
 * Gives LevelPlay's interstitial and rewarded video one set of load, show and life-cycle members.
 * They differ in load failures, which only the interstitial explains with an error, and in the
 * reward event.
 */
namespace ArrowDuel.Sdk.Clients;

public interface ILevelPlayFullScreenAd
{
    event Action<LevelPlayAdInfo>? Ready;

    event Action<LevelPlayAdInfo>? Opened;

    event Action<LevelPlayError, LevelPlayAdInfo>? ShowFailed;

    event Action<LevelPlayAdInfo>? Clicked;

    event Action<LevelPlayAdInfo>? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}

public interface ILevelPlayInterstitial : ILevelPlayFullScreenAd
{
    event Action<LevelPlayError>? LoadFailed;
}

public interface ILevelPlayRewardedVideo : ILevelPlayFullScreenAd
{
    /// <summary>A load failed; no reason is given.</summary>
    event Action? Unavailable;

    event Action<LevelPlayAdInfo>? Rewarded;
}
