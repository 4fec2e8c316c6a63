namespace ArrowDuel.Sdk.Clients;

/// <summary>A place on the screen that ads are loaded into. It is visible until it is hidden.</summary>
public interface IAdMobBannerView : IAdMobAd
{
    event Action? Loaded;

    event Action<AdMobError>? LoadFailed;

    /// <summary>Makes a new request with these extras.</summary>
    void Load(params IReadOnlyList<(string Key, string Value)> extras);

    void Show();

    void Hide();
}
