/*
 * Hooks ad events up to the reporting services and is driven by those events afterwards. Init
 * walks the ad types and subscribes lambdas in the AdBridge registry; loads, shows, clicks and
 * rewards end in OnPlain or OnFailure. Paid events go to OnPaid, which picks a public handler by
 * reflection. The Max, AdMob and IronSource handlers unwrap their network's record and report it
 * in a fixed order: two analytics events, attribution, then ad quality. An exception on the way
 * therefore leaves the earlier reports sent and the later ones not.
 */
using System.Collections;
using System.Reflection;
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// Turns ad events into analytics events named "ads_{type}_{word}", and revenue into "ad_impression" and
/// "ad_revenue_sdk" events, attribution reports and ad-quality reports. Revenue goes to the handler named
/// "On{network}Paid".
/// </summary>
public sealed class TrackingDefault : Singleton<TrackingDefault>
{
    /// <summary>
    /// Word ends the event's name, so changing it renames that event for all ad types. IsFailure
    /// sends the event to OnFailure, which reads datas[1] as the error text.
    /// </summary>
    private static readonly (AdUnitEvent Event, string Word, bool IsFailure)[] Tracked =
    [
        (AdUnitEvent.OnLoaded, "loaded", false),
        (AdUnitEvent.OnLoadFailed, "loadFailed", true),
        (AdUnitEvent.OnShowed, "show", false),
        (AdUnitEvent.OnShowFailed, "fail", true),
        (AdUnitEvent.OnRewarded, "complete", false),
        (AdUnitEvent.OnClick, "click", false),
    ];

    private static FireBaseBridge Analytics => FireBaseBridge.Instant;

    /// <summary>
    /// Resolved on each use, so a client installed later is still found; while there is none,
    /// Require throws InvalidOperationException.
    /// </summary>
    private static IAttributionClient Attribution =>
        SdkClients.Require(SdkClients.Current.Attribution, "attribution");

    private static IAdQualityClient AdQuality => SdkClients.Require(SdkClients.Current.AdQuality, "ad quality");

    /// <summary>Subscribes the handlers; each call adds another set.</summary>
    public void Init()
    {
        var registry = AdBridge.Instant.Callbacks;
        foreach (var type in AdVocabulary.Types)
        {
            var events = registry[type].Event;
            foreach (var (unitEvent, word, isFailure) in Tracked)
            {
                var name = "ads_" + type + "_" + word;
                // The name is declared inside the loop, so each lambda keeps its own. The network
                // argument is dropped: networks share one event name per ad type.
                events[unitEvent] += isFailure
                    ? (_, datas) => OnFailure(name, datas)
                    : (_, datas) => OnPlain(name, datas);
            }
            events[AdUnitEvent.OnPaid] += (network, datas) => OnPaid(network, datas, type);
        }
        // Runs after the subscriptions, which stay in place even if Require throws here.
        Attribution.StartAdRevenue();
    }

    public static void CheckMaxRev(MaxAdInfo info) =>
        Analytics.LogEventWithParameterAsync("CHECK_REV", MaxImpression(info));

    public static void CheckAdMobRev(AdMobAdValue value) =>
        Analytics.LogEventWithParameterAsync("CHECK_REV", [
            new Parameter("ad_platform", "Admob"),
            new Parameter("value", value.Micros / 1000000.0),
            new Parameter("currency", value.CurrencyCode),
        ]);

    /// <summary>
    /// Needs an impression whose revenue is known, since .Value throws on null.
    /// </summary>
    public static void CheckISRev(LevelPlayImpression impression) =>
        Analytics.LogEventWithParameterAsync("CHECK_REV", [
            new Parameter("ad_platform", "IronSource"),
            new Parameter("value", impression.Revenue!.Value),
            new Parameter("currency", "USD"),
        ]);

    /// <summary>
    /// Found by name from OnPaid, so the name, public visibility and parameter order must stay as
    /// they are.
    /// </summary>
    public void OnMaxPaid(object? record, string? placement, AD_TYPE type)
    {
        var info = (MaxAdInfo)record!;
        Analytics.LogEventWithParameterAsync("ad_impression", MaxImpression(info));
        ReportRevenue(new SDKAdInfo(info.AdFormat, info.Revenue, placement, "AppLovin"));
        Attribution.LogAdRevenue(new AdRevenue(
            "AppLovin", MediationNetwork.ApplovinMax, info.Revenue, "USD",
            new Dictionary<string, string>
            {
                ["country"] = "US",
                ["ad_unit"] = info.AdUnitIdentifier,
                ["ad_type"] = info.AdFormat,
            }));
        AdQuality.SendCustomMediationRevenue(AdQualityMediation.Max, AdQualityTypeOf(type), info.Revenue);
    }

    public void OnAdmobPaid(object? record, string? placement, AD_TYPE type)
    {
        var adValue = (AdMobAdValue)record!;
        // The divisor is a double to keep fractions: 2500 micros become 0.0025, where integer
        // division would give 0.
        var value = adValue.Micros / 1000000.0;
        Analytics.LogEventWithParameterAsync("ad_impression", [
            new Parameter("ad_platform", "AdMob"),
            new Parameter("value", value),
            new Parameter("currency", adValue.CurrencyCode),
        ]);
        // AdMobAdValue carries no format, so the ad type's name stands in for it.
        ReportRevenue(new SDKAdInfo(type.ToString(), value, placement, "AdMob"));
        Attribution.LogAdRevenue(new AdRevenue(
            "AdMob", MediationNetwork.GoogleAdMob, value, adValue.CurrencyCode,
            new Dictionary<string, string> { ["country"] = "US" }));
        AdQuality.SendCustomMediationRevenue(AdQualityMediation.Admob, AdQualityTypeOf(type), value);
    }

    public void OnIronSourcePaid(object? record, string? placement, AD_TYPE type)
    {
        // A paid event without an impression record is dropped before anything is reported.
        if (record is null)
            return;

        var impression = (LevelPlayImpression)record;
        var revenue = impression.Revenue!.Value;
        Analytics.LogEventWithParameterAsync("ad_impression", [
            new Parameter("ad_platform", "IronSource"),
            new Parameter("value", revenue),
            new Parameter("currency", "USD"),
        ]);
        // Names the network that served the ad, whereas the Max and AdMob handlers pass a fixed
        // name.
        ReportRevenue(new SDKAdInfo(impression.AdUnit, revenue, placement, impression.AdNetwork));
        Attribution.LogAdRevenue(new AdRevenue(
            "IronSource", MediationNetwork.IronSource, revenue, "USD",
            new Dictionary<string, string> { ["country"] = "US" }));
        AdQuality.SendCustomMediationRevenue(AdQualityMediation.SelfMediated, AdQualityTypeOf(type), revenue);
    }

    /// <summary>
    /// Reports nothing, but gives OnPaid a method to find for this name; without one GetMethod
    /// returns null and the call throws.
    /// </summary>
    public void OnYandexPaid(object? record, string? placement, AD_TYPE type)
    {
    }

    public void OnBasePaid(object? record, string? placement, AD_TYPE type)
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsDuplicate)
            Owner.KeepAcrossLoads();
    }

    /// <summary>
    /// Shared by CheckMaxRev and OnMaxPaid, so both events carry the same parameters.
    /// </summary>
    private static Parameter[] MaxImpression(MaxAdInfo info) =>
    [
        new Parameter("ad_platform", "AppLovin"),
        new Parameter("ad_source", info.NetworkName),
        new Parameter("ad_unit_name", info.AdUnitIdentifier),
        new Parameter("ad_format", info.AdFormat),
        new Parameter("value", info.Revenue),
        new Parameter("currency", "USD"),
    ];

    private static AdQualityAdType AdQualityTypeOf(AD_TYPE type) => type switch
    {
        AD_TYPE.Inter => AdQualityAdType.Interstitial,
        AD_TYPE.Reward => AdQualityAdType.RewardedVideo,
        _ => AdQualityAdType.Unknown,
    };

    /// <summary>
    /// The placement is optional: a short array or a null third element logs the event without
    /// parameters.
    /// </summary>
    private static void OnPlain(string name, object?[] datas)
    {
        if (datas.Length > 2 && datas[2] is not null)
            Analytics.LogEventWithParameterAsync(name, new Hashtable { ["placement"] = (string)datas[2]! });
        else
            Analytics.LogEventWithOneParam(name);
    }

    /// <summary>
    /// Needs at least two elements in datas. The error text may be null, which a Hashtable accepts
    /// as a value.
    /// </summary>
    private static void OnFailure(string name, object?[] datas)
    {
        var table = new Hashtable { ["errormsg"] = (string?)datas[1] };
        if (datas.Length > 2 && datas[2] is not null)
            table["placement"] = (string)datas[2]!;
        Analytics.LogEventWithParameterAsync(name, table);
    }

    /// <summary>
    /// Needs three elements in datas: the network's revenue record at 1 and the placement, possibly
    /// null, at 2. Renaming a handler still compiles and fails only here, at run time.
    /// </summary>
    private void OnPaid(AD_NETWORK network, object?[] datas, AD_TYPE type)
    {
        var handler = "On" + network + "Paid";
        Log.Info("[Tarvo3rdLib]" + string.Format("Function paid: [{0}]", handler));
        try
        {
            GetType().GetMethod(handler, BindingFlags.Instance | BindingFlags.Public)!
                .Invoke(this, [datas[1], (string?)datas[2], type]);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            // Invoke wraps what a handler throws; this rethrows the inner exception with its stack
            // trace, as if the handler had been called directly.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
        }
    }

    /// <summary>
    /// World and level are read when the revenue is reported, not when the ad was requested.
    /// </summary>
    private static void ReportRevenue(SDKAdInfo info) =>
        Analytics.LogEventWithParameterAsync("ad_revenue_sdk", [
            new Parameter("ad_format", info.ad_format),
            new Parameter("value", info.value),
            new Parameter("location", info.location),
            new Parameter("ad_network", info.ad_network),
            new Parameter("world_id", Analytics.CurrentWorldID),
            new Parameter("level", Analytics.CurrentLevel),
        ]);
}
