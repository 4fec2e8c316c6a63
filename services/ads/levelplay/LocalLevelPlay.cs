/*
 * Plays LevelPlay with one interstitial, one rewarded video and one banner, which are made with
 * the client and kept for its lifetime. Each holds a reference back to the client, so their
 * impressions meet in ImpressionDataReady. Consent and metadata are only recorded, to be listed by
 * the test suite; they don't affect the ads.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

/// <summary>ironSource LevelPlay, played on this machine with house ads.</summary>
public sealed class LocalLevelPlay : ILevelPlayClient
{
    /// <summary>
    /// A key set again gets a new value but keeps its place in the list. Consent shares this
    /// dictionary, so metadata under "consent" replaces it.
    /// </summary>
    private readonly OrderedDictionary<string, string> settings = [];

    /// <summary>
    /// The ads receive the client before its constructor has ended, so their constructors may store
    /// it but shouldn't use it yet.
    /// </summary>
    public LocalLevelPlay()
    {
        Interstitial = new LevelPlayFullScreenAd(this, AdFormat.Interstitial, "interstitial");
        RewardedVideo = new LevelPlayFullScreenAd(this, AdFormat.Rewarded, "rewarded_video");
        Banner = new LevelPlayBanner(this);
    }

    public event Action? Initialized;

    public event Action<LevelPlayImpression>? ImpressionDataReady;

    public ILevelPlayInterstitial Interstitial { get; }

    public ILevelPlayRewardedVideo RewardedVideo { get; }

    public ILevelPlayBanner Banner { get; }

    public void SetConsent(bool given) => settings["consent"] = given ? "true" : "false";

    public void SetMetaData(string key, string value) => settings[key] = value;

    public void ValidateIntegration() => Log.Info("LevelPlay serves house ads, and needs no adapters.");

    /// <summary>
    /// Neither argument is used, since the ads already exist. Initialized is read when the posted
    /// action runs, so a handler added before then is still called.
    /// </summary>
    public void Initialize(string appKey, params IReadOnlyList<LevelPlayAdUnit> adUnits) =>
        Application.Current.Post(() => Initialized?.Invoke());

    public void LaunchTestSuite() =>
        DebuggerPanel.Open("LevelPlay test suite", settings.Select(setting => $"{setting.Key}: {setting.Value}"));

    internal static LevelPlayError ErrorOf(AdFailure failure) => new((int)failure, failure.Message());

    /// <summary>
    /// Earnings go out in whole dollars, 0.02 for a rewarded video, unlike AdMob's millionths.
    /// </summary>
    internal void ReportImpression(LevelPlayAdInfo info, AdFormat format) =>
        ImpressionDataReady?.Invoke(new LevelPlayImpression(info.AdUnit, info.AdNetwork, format.Revenue()));
}
