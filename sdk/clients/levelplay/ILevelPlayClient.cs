namespace ArrowDuel.Sdk.Clients;

/// <summary>
/// What the SDK needs of ironSource LevelPlay. It has one ad of each format, so no call takes a unit id. Reports
/// arrive on the main thread.
/// </summary>
public interface ILevelPlayClient
{
    event Action? Initialized;

    /// <summary>The revenue of every format.</summary>
    event Action<LevelPlayImpression>? ImpressionDataReady;

    ILevelPlayInterstitial Interstitial { get; }

    ILevelPlayRewardedVideo RewardedVideo { get; }

    ILevelPlayBanner Banner { get; }

    void SetConsent(bool given);

    void SetMetaData(string key, string value);

    void ValidateIntegration();

    void Initialize(string appKey, params IReadOnlyList<LevelPlayAdUnit> adUnits);

    void LaunchTestSuite();
}
