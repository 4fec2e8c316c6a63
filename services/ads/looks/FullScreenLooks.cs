/*
 * Builds the scene of a full-screen ad and returns it without opening it. Build puts the same
 * poster, call to action, ad mark and close button in each, and chooses the rest by format. A
 * rewarded ad gets VideoControls, whose RewardedVideo component receives the parts it works with;
 * the others get a heading. The call to action runs the clicked callback, while closing goes
 * through the Takeover.
 */
using static ArrowDuel.Engine.Compose;
using static ArrowDuel.Services.Ads.AdStyle;

namespace ArrowDuel.Services.Ads;

/// <summary>App-open ads, interstitials and rewarded videos: one poster, with controls that differ.</summary>
internal static class FullScreenLooks
{
    /// <summary>
    /// Each name completes a picture path under arrows/classic, and the order here is the order in
    /// the row.
    /// </summary>
    private static readonly string[] Directions = ["left", "down", "up", "right"];

    /// <summary>
    /// The format names the object, so Rewarded gives "RewardedAd". A format without a case of its
    /// own gets the "Featured song" heading.
    /// </summary>
    public static SceneObject Build(AdFormat format, HouseAd ad, Action clicked) => Node<Takeover>(takeover => [
        Blocker(ad.Ground),
        Poster(ad),
        Plate("green", "PLAY NOW", 600, 170).Bottom(340).With(new Motion { Bounce = 0.06f })
            .Named(AdButtons.Visit).AsButton().Calls(clicked),
        format switch
        {
            AdFormat.Rewarded => VideoControls(takeover),
            AdFormat.AppOpen => Heading("Welcome back!"),
            _ => Heading("Featured song"),
        },
        AdMark().Left(90).Top(110),
        CloseButton(takeover).Right(110).Top(110),
    ]).Named($"{format}Ad");

    /// <summary>
    /// Stands 110 from the top like the ad mark and the close button, so its width has to leave
    /// room for both.
    /// </summary>
    private static SceneObject Heading(string words) => Words(words, 60).Wide(640).Top(110);

    /// <summary>
    /// The portrait is raised 360 above a zero-sized node that carries the motion, so it sways
    /// about a point near its feet and not about its middle. The arrows lag by 0, 0.25, 0.5 and
    /// 0.75, which makes them move one after another.
    /// </summary>
    private static SceneObject Poster(HouseAd ad) => Node("Poster",
        Picture("ui/shapes/fade").Anchored(0, 0.75f, 1, 1).Tinted(Ink.WithAlpha(0.8f)),
        Picture("ui/shapes/fade").Anchored(0, 0, 1, 0.3f).Turned(180).Tinted(Ink.WithAlpha(0.9f)),
        Rays(ad, 1080).At(0, 40),
        Picture("stage/shadow").Scaled(1.6f).At(0, -290),
        Node("Feet", Portrait(ad.FullBody, 760, 760).At(0, 360)).Sized(0, 0).At(0, -310)
            .With(new Motion { Sway = 4, Bounce = 0.07f }),
        Words(ad.Song, 124).Wide(960).Top(300).Tinted(Yellow),
        Words(ad.Pitch, 64).Wide(960).Top(420),
        Row(30, Directions.Select((direction, i) =>
            Picture($"arrows/classic/{direction}").With(new Motion { Sway = 8, Bounce = 0.15f, Lag = i / 4f })))
            .Tall(160).Bottom(535));

    /// <summary>
    /// Into stores each part in a field of the video as the tree is built, so a part that loses its
    /// Into leaves that field unset. The countdown starts blank, and the Finished group inactive,
    /// with the claim button in it. That button calls the same Close as the close button, so
    /// whether a reward is earned isn't decided here.
    /// </summary>
    private static SceneObject VideoControls(Takeover takeover) => Node<RewardedVideo>(video => [
        Node("Playing",
            Heading("").Into(out video.countdown),
            Picture("battle/bars/time_track").Wide(798).Bottom(170)
                .Holding(Picture("battle/bars/time_fill").Tinted(Yellow).Into(out video.progress)),
            Words("Watch to the end to get your reward", 42).Wide(960).Bottom(100)).Into(out video.whilePlaying),
        Node("Finished",
            Heading("Reward earned!").Tinted(Yellow),
            Plate("yellow", "CLAIM REWARD", 720, 170).Bottom(140)
                .Named(AdButtons.Claim).AsButton(Key.Enter).Calls(takeover.Close))
            .Inactive().Into(out video.whenFinished),
    ]);
}
