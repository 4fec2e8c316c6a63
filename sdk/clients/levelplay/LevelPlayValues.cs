namespace ArrowDuel.Sdk.Clients;

public enum LevelPlayAdUnit { Banner, Interstitial, RewardedVideo, Offerwall }

public enum LevelPlayBannerSize { Banner, Rectangle }

public enum LevelPlayPosition { Top = 1, Bottom = 2 }

/// <param name="AdUnit">The name of the format, such as "interstitial".</param>
/// <param name="AdNetwork">Who served the ad.</param>
public sealed record LevelPlayAdInfo(string AdUnit, string AdNetwork);

public sealed record LevelPlayError(int Code, string Description);

/// <summary>An impression, and what it earned in US dollars if that is known.</summary>
public sealed record LevelPlayImpression(string AdUnit, string AdNetwork, double? Revenue);
