namespace ArrowDuel.Sdk.Clients;

/// <summary>Requests a native ad, and reports what happens to it. Each report names the loader that sends it.</summary>
public interface IAdMobNativeLoader
{
    event Action<IAdMobNativeLoader, IAdMobNativeAd>? Loaded;

    event Action<IAdMobNativeLoader, AdMobError>? LoadFailed;

    event Action<IAdMobNativeLoader>? ImpressionRecorded;

    event Action<IAdMobNativeLoader>? Clicked;

    string UnitId { get; }

    void Load();
}
