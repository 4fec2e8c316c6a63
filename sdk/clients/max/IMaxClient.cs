namespace ArrowDuel.Sdk.Clients;

/// <summary>What the SDK needs of AppLovin MAX. Ads go by unit id. Reports arrive on the main thread.</summary>
public interface IMaxClient
{
    event Action? Initialized;

    bool IsInitialized { get; }

    bool VerboseLogging { get; set; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    string SdkKey { get; set; }

    /// <summary>Screen pixels to one density-independent pixel.</summary>
    float ScreenDensity { get; }

    IMaxFullScreenAds AppOpen { get; }

    IMaxFullScreenAds Interstitials { get; }

    IMaxFullScreenAds Rewarded { get; }

    IMaxViewAds Banners { get; }

    IMaxViewAds Mrecs { get; }

    void Initialize();

    void ShowMediationDebugger();
}
