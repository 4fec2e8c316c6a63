/*
 * Translates game-level calls into AdBridge calls by fixing the ad type and passing the unit's ID
 * through, and keeps no ad state of its own. The show and hide methods return nothing, while the
 * loaded queries hand back the bridge's answer at that moment. The listener methods go the other
 * way, turning ad events into analytics events on FireBaseBridge.
 */
using System.Collections;
using QELM;

/// <summary>A thin facade over <see cref="AdBridge"/>, as a game would keep one.</summary>
public sealed class AdManagerDemo : Singleton<AdManagerDemo>
{
    /// <summary>
    /// Looked up again on each access, so no reference to an old bridge is held here.
    /// </summary>
    public static AdBridge _adManager => AdBridge.Instant;

    public void ShowInterstitial(AdShowCallback? callback, bool showNoAds, int ID, string placement)
    {
        if (showNoAds && IntersIsLoaded(ID))
            Log.Info("[Tarvo3rdLib] ==> implement here, show popup for example!");
        // The show is requested whether or not the unit is loaded. showNoAds affects just the log
        // line above, since false is passed on, unlike in ShowRewardVideo.
        _adManager.ShowAd(AD_TYPE.Inter, ID, callback, false, placement);
    }

    public void ShowRewardVideo(AdShowCallback? callback, bool showNoAds, int ID, string placement) =>
        _adManager.ShowAd(AD_TYPE.Reward, ID, callback, showNoAds, placement);

    public void ShowAoa(AdShowCallback? callback, int ID) => _adManager.ShowAd(AD_TYPE.Aoa, ID, callback, false, null);

    public void ShowBanner(int ID) => _adManager.ShowAd(AD_TYPE.Banner, ID, null, false, null);

    public void ShowMRECs(int ID) => _adManager.ShowAd(AD_TYPE.MRecs, ID, null, false, null);

    /// <summary>
    /// Names only the unit; GameController.ShowNative instead calls the bridge's overload that
    /// takes a parent transform and extents.
    /// </summary>
    public void ShowNative(int ID) => _adManager.ShowAd(AD_TYPE.Native, ID, null, false, null);

    public void HideBanner(int ID) => _adManager.HideAd(AD_TYPE.Banner, ID);

    public void HideMRECs(int ID) => _adManager.HideAd(AD_TYPE.MRecs, ID);

    /// <summary>
    /// Despite its name this is a plain call with nothing to await.
    /// </summary>
    public void HideNativeAsync(int ID) => _adManager.HideAd(AD_TYPE.Native, ID);

    public bool IntersIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Inter, ID);

    public bool RewardIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Reward, ID);

    public bool AoaIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Aoa, ID);

    public bool NativeAdLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Native, ID);

    // Listeners of the ad event registry's shape, which nothing registers.

    public void OnAdLoaded(AD_TYPE adType, object?[] datas) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{adType}_load");

    /// <summary>
    /// The enum member's name becomes part of the event name, so Reward gives ad_Reward_show, and
    /// renaming a member would change what is logged.
    /// </summary>
    public void OnAdShowed(AD_TYPE adType, object?[] datas) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{adType}_show");

    public void OnAdClicked(AD_TYPE adType, object?[] datas) =>
        FireBaseBridge.Instant.LogEventWithOneParam($"ad_{adType}_click");

    /// <summary>
    /// Uses the call that takes a table, because this event carries an errormsg entry beside its
    /// name.
    /// </summary>
    public void OnAdLoadedFaild(AD_TYPE adType, object?[] datas) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync($"ad_{adType}_fail", new Hashtable { ["errormsg"] = "" });

    public void OnAdMaxPaid(AD_NETWORK net, object?[] datas) { }

    public void OnAdMobPaid(AD_NETWORK net, object?[] datas) { }

    /// <summary>A duplicate, destroyed while waking, never gets here.</summary>
    protected override void OnStart() => Owner.KeepAcrossLoads();
}
