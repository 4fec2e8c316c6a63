/*
 * Gathers the ad formats of MAX into one client, with a separate store of ad units for each
 * format. The stores share ErrorOf, which turns the ad server's failures into MAX errors. The
 * consent and logging switches are only kept here and shown by the debugger panel.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

/// <summary>AppLovin MAX, played on this machine with house ads.</summary>
public sealed class LocalMax : IMaxClient
{
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public string SdkKey { get; set; } = "";

    public float ScreenDensity => ViewSlot.ScreenDensity;

    public IMaxFullScreenAds AppOpen { get; } = new MaxFullScreenAds(AdFormat.AppOpen, "APPOPEN");

    public IMaxFullScreenAds Interstitials { get; } = new MaxFullScreenAds(AdFormat.Interstitial, "INTER");

    public IMaxFullScreenAds Rewarded { get; } = new MaxFullScreenAds(AdFormat.Rewarded, "REWARDED");

    public IMaxViewAds Banners { get; } = new MaxViewAds(AdFormat.Banner, "BANNER");

    public IMaxViewAds Mrecs { get; } = new MaxViewAds(AdFormat.Rectangle, "MREC");

    /// <summary>
    /// Posted, so a listener added right after the call still hears of it. The flag is set first,
    /// so listeners already read true.
    /// </summary>
    public void Initialize() => Application.Current.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void ShowMediationDebugger() => DebuggerPanel.Open(
        "MAX mediation debugger",
        [$"User consent: {HasUserConsent}", $"Do not sell: {DoNotSell}", $"Verbose logging: {VerboseLogging}"]);

    /// <summary>
    /// The code is matched by name, so each AdFailure needs a namesake in MaxErrorCode: without
    /// one, Enum.Parse throws.
    /// </summary>
    internal static MaxError ErrorOf(AdFailure failure) =>
        new(Enum.Parse<MaxErrorCode>(failure.ToString()), failure.Message())
        {
            Waterfall = new("Default", "Control", [new(AdServer.Name, MaxLoadState.Failed, failure.Message())]),
        };
}
