/*
 * Routes the game's ad requests to AdBridge and sends ad events to FireBaseBridge as analytics.
 * DataManager calls OpenGame at start with the loaded record, and the interstitial and banner
 * gates need that record before they are used. Those two and the app-open ad compare a launch
 * count in the record with a remote threshold, while reward, native and MREC shows have no such
 * threshold. A threshold that can't be read counts as 0.
 */
using System.Collections;
using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// The game's ad policy over the SDK's facade: it counts launches per ad type in the player record, registers the
/// capping lengths of the app-open ad and the interstitial, and gates each show by remote switches and thresholds.
/// It outlives scene loads.
/// </summary>
public sealed class AdsManager : QELM.Singleton<AdsManager>
{
    private const string Tag = Constant.DEBUG_TAG_NAME;

    /// <summary>
    /// Null until OpenGame. It is the same object that DataManager holds, so counts and flags
    /// changed here are written out when that record is saved.
    /// </summary>
    public UserData? userData;

    private static AdBridge _adManager => AdBridge.Instant;

    /// <summary>Counts this launch and registers the capping lengths; once a launch.</summary>
    public void OpenGame(UserData userData)
    {
        this.userData = userData;
        userData.sessionInter = UserData.CountUp(userData.sessionInter);
        userData.sessionAOA = UserData.CountUp(userData.sessionAOA);
        userData.sessionBanner = UserData.CountUp(userData.sessionBanner);
        // A record with firstPlay set counts as having had its first interstitial, which makes
        // isShowStart false below.
        if (userData.firstPlay)
            userData.firstInter = true;

        // The length goes in as a function, so the remote value is read when the bridge calls it,
        // whereas the threshold is read once, here.
        SetCappingTime(
            () => RemoteValues.Float(FirebaseKeys.open_ad_capping_time), AD_TYPE.Aoa, userData.sessionAOA,
            RemoteValues.Int(FirebaseKeys.aoa_session), isShowStart: false);

        // Picks the length's key once for this launch; a result of 0 or less selects the d0 key.
        var firstDay = userData.GetValidTimeShowIncome() <= 0;
        CappingTimeFunc interLength = firstDay
            ? () => RemoteValues.Float(FirebaseKeys.inter_ad_capping_time_d0)
            : () => RemoteValues.Float(FirebaseKeys.inter_ad_capping_time);
        SetCappingTime(
            interLength, AD_TYPE.Inter, userData.sessionInter, RemoteValues.Int(FirebaseKeys.inter_session),
            isShowStart: !userData.firstInter);

        Log.Info(Tag + (firstDay ? " AD: Set Capping time Inter FirstDay" : "AD: Set Capping time Inter Normal"));
        // The returned seconds are dropped; the call serves to log them.
        GetCapingTime(AD_TYPE.Inter);
    }

    public void ShowAoa(AdShowCallback? callback, int ID)
    {
        // Without a record this returns quietly, so a focus event that comes before OpenGame does
        // no harm. Neither this return nor a missed threshold invokes the callback.
        if (userData is null || !RemoteValues.Bool(FirebaseKeys.open_ad_on_off))
            return;

        if (userData.sessionAOA >= RemoteValues.Int(FirebaseKeys.aoa_session))
        {
            _adManager.ShowAd(AD_TYPE.Aoa, ID, callback, false, null);
            Log.Info(Tag + "Show AoA");
        }
    }

    public void ShowInterstitial(string placement, AdShowCallback? callback, bool showNoAds, int ID)
    {
        var record = userData!;
        // With a threshold of 3, a count of 2 returns here without invoking the callback, and a
        // count of 3 goes on.
        if (record.sessionInter < RemoteValues.Int(FirebaseKeys.inter_session))
            return;

        if (showNoAds && _adManager.IsAdLoaded(AD_TYPE.Inter, ID))
            Log.Info("[Tarvo3rdLib] ==> implement here, show popup for example!");
        _adManager.ShowAd(AD_TYPE.Inter, ID, callback, false, placement);
        // Set after the request whatever its outcome; OpenGame reads it at the next launch to
        // choose isShowStart.
        if (!record.firstInter)
            record.firstInter = true;
        Log.Info(Tag + " AD: Show Inter");
    }

    public void ShowRewardVideo(AdShowCallback? callback, bool showNoAds, int ID) =>
        _adManager.ShowAd(AD_TYPE.Reward, ID, callback, showNoAds, null);

    public void ShowMRECs(int ID, bool isShow)
    {
        // False makes no call; hiding goes through HideMRECs.
        if (isShow)
            _adManager.ShowAd(AD_TYPE.MRecs, ID, null, false, null);
    }

    public void HideMRECs(int ID) => _adManager.HideAd(AD_TYPE.MRecs, ID);

    public void ShowBanner(int ID)
    {
        if (userData!.sessionBanner >= RemoteValues.Int(FirebaseKeys.banner_session))
            _adManager.ShowAd(AD_TYPE.Banner, ID, null, false, null);
    }

    public void HideBanner(int ID) => _adManager.HideAd(AD_TYPE.Banner, ID);

    public void ShowNative(int ID) => _adManager.ShowAd(AD_TYPE.Native, ID, null, false, null);

    public void HideNativeAsync(int ID) => _adManager.HideAd(AD_TYPE.Native, ID);

    public bool IntersIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Inter, ID);

    public bool RewardIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Reward, ID);

    public bool AoaIsLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Aoa, ID);

    public bool NativeAdLoaded(int ID) => _adManager.IsAdLoaded(AD_TYPE.Native, ID);

    /// <summary>Caps a type only once the launches have reached its threshold; until then it stays uncapped.</summary>
    public void SetCappingTime(
        CappingTimeFunc time, AD_TYPE adType, int currentSession, int targetSession, bool isShowStart)
    {
        // The same comparison as the show gates, so a type starts being capped at the launch count
        // that first lets it show.
        if (currentSession >= targetSession)
            _adManager.SetCappingTime(time, adType, isShowStart, 0);
    }

    /// <summary>The seconds of capping left for a type; banners have none.</summary>
    public float GetCapingTime(AD_TYPE adType)
    {
        // Stays 0 for a banner, for which the bridge isn't asked.
        var seconds = 0f;
        if (adType != AD_TYPE.Banner)
            _adManager.checkCappingTime(out seconds, adType, 0);
        Log.Info(Tag + " -- " + adType + " -- " + seconds);
        return seconds;
    }

    /// <summary>
    /// The enum's name fills the placeholder, so Inter gives "ad_Inter_load"; renaming an AD_TYPE
    /// member would rename its events.
    /// </summary>
    public void OnAdLoaded(AD_TYPE adType) => LogAdEvent("ad_{0}_load", adType);

    public void OnAdShowed(AD_TYPE adType) => LogAdEvent("ad_{0}_show", adType);

    public void OnAdClicked(AD_TYPE adType) => LogAdEvent("ad_{0}_click", adType);

    public void OnAdLoadedFaild(AD_TYPE adType) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync(
            string.Format("ad_{0}_fail", adType), new Hashtable { ["errormsg"] = "" });

    public void OnAdMaxPaid(AD_TYPE adType)
    {
    }

    public void OnAdMobPaid(AD_TYPE adType)
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate is not kept across loads, which leaves one lasting instance.
        if (!IsDuplicate)
            Owner.KeepAcrossLoads();
    }

    protected override void OnFocus(bool focused)
    {
        // Gaining focus requests the app-open ad with ID 0, still subject to the switch and
        // threshold in ShowAoa.
        if (focused)
            ShowAoa(null, 0);
    }

    private static void LogAdEvent(string format, AD_TYPE adType) =>
        FireBaseBridge.Instant.LogEventWithOneParam(string.Format(format, adType));
}
