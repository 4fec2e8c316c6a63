namespace ArrowDuel.Services.Ads;

/// <summary>The names of the local ads' buttons, by which tests tap them.</summary>
public static class AdButtons
{
    /// <summary>Closes a full-screen ad or a debugger, as Escape does. A video closed early earns nothing.</summary>
    public const string Close = "CloseAd";

    /// <summary>Appears when a video has played to its end, and closes it.</summary>
    public const string Claim = "ClaimReward";

    /// <summary>The call to action of a full-screen ad.</summary>
    public const string Visit = "VisitAd";

    public const string Banner = "BannerAd";

    public const string Rectangle = "RectangleAd";

    public const string Collapse = "CollapseAd";
}
