/*
 * Names the ad kinds and failures that the local networks share.
 */
namespace ArrowDuel.Services.Ads;

/// <summary>
/// AdMobFullScreenAd finds these members by the text of AdMobFormat's names, so a rename here can
/// break it.
/// </summary>
internal enum AdFormat { AppOpen, Interstitial, Rewarded, Banner, Rectangle }

internal enum AdFailure { NoFill = 1, NotReady, DisplayFailed }
