using QELM;

/// <summary>The buttons of the SDK's demo scene, each of which asks the ad facade for unit 0 of one ad type.</summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>How far up <see cref="canvas"/> the native ad reaches, as a share of its height.</summary>
    public const float NativeReach = 0.6f;

    /// <summary>Where the demo says what it could not do.</summary>
    public Text text = null!;

    /// <summary>
    /// The parent under which the native ad is shown. The ad spans it from the view's own lower anchor up to
    /// <see cref="NativeReach"/> of its height, so the layout sizes it to put the ad where it belongs.
    /// </summary>
    public SceneObject canvas = null!;

    private static AdManagerDemo Ads => AdManagerDemo.Instant;

    public void ShowInter()
    {
        if (!Ads.IntersIsLoaded(0))
            text.Value = "inter not loaded yet!";
        Ads.ShowInterstitial(null, false, 0, NoPlacement);
    }

    public void ShowReward()
    {
        if (!Ads.RewardIsLoaded(0))
            text.Value = "Reward not loaded yet!";
        Ads.ShowRewardVideo(null, true, 0, NoPlacement);
    }

    public void ShowAoa()
    {
        if (!Ads.AoaIsLoaded(0))
            text.Value = "Aoa not loaded yet!";
        Ads.ShowAoa(null, 0);
    }

    public void ShowBanner() => Ads.ShowBanner(0);

    public void ShowMrecs() => Ads.ShowMRECs(0);

    public void hidebanner() => Ads.HideBanner(0);

    public void HideMreacs() => Ads.HideMRECs(0);

    /// <summary>Shows native unit 0 under <see cref="canvas"/>, reaching its right edge and its lower part.</summary>
    public void ShowNative() => AdBridge.Instant.ShowAd(canvas.Transform, 0, "unknow", 1, NativeReach, 1, 1);

    /// <summary>What a show without a placement passes on.</summary>
    private static string NoPlacement => null!;
}
