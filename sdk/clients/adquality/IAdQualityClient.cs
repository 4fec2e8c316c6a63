namespace ArrowDuel.Sdk.Clients;

public enum AdQualityMediation { Max, Admob, SelfMediated }

public enum AdQualityAdType { Interstitial, RewardedVideo, Unknown }

public enum AdQualityInitError { Unknown, InvalidAppKey, AlreadyInitialized }

/// <summary>Hears how the ad-quality start went.</summary>
public interface IAdQualityInitCallback
{
    void adQualitySdkInitSuccess();

    void adQualitySdkInitFailed(AdQualityInitError error, string message);
}

/// <summary>What the SDK needs of ironSource's ad-quality SDK.</summary>
public interface IAdQualityClient
{
    void Initialize(string appKey, IAdQualityInitCallback callback);

    void SendCustomMediationRevenue(AdQualityMediation mediation, AdQualityAdType adType, double revenue);
}
