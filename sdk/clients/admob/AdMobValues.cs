namespace ArrowDuel.Sdk.Clients;

public enum AdMobFormat { AppOpen, Interstitial, Rewarded }

public enum AdMobSize { Banner, FullWidthAdaptive, MediumRectangle }

public enum AdMobPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public sealed record AdMobError(int Code, string Message);

/// <summary>What an impression earned, in millionths of the currency.</summary>
public sealed record AdMobAdValue(long Micros, string CurrencyCode);

/// <summary>Who answered a request.</summary>
public sealed record AdMobResponseInfo(string ResponseId, string Source);
