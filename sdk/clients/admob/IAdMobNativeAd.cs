namespace ArrowDuel.Sdk.Clients;

public enum NativeAsset { Image, Icon, Headline, AdChoicesLogo, CallToAction, Advertiser, Body, Price, Store }

/// <summary>The pictures and texts of an ad that the program lays out itself.</summary>
public sealed record NativeAssets(IReadOnlyList<Picture> Images, Picture? Icon, string? Headline)
{
    public Picture? AdChoicesLogo { get; init; }

    public string? CallToAction { get; init; }

    public string? Advertiser { get; init; }

    public string? Body { get; init; }

    public string? Price { get; init; }

    public string? Store { get; init; }
}

public interface IAdMobNativeAd
{
    NativeAssets Assets { get; }

    /// <summary>Names the object that shows an asset, so that its clicks and impressions count.</summary>
    /// <returns>False when the object won't do, for one because it has no collider.</returns>
    bool Register(NativeAsset asset, SceneObject shownBy);
}
