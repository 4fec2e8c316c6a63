/*
 * Builds the pieces that the house ads and the debugger panel put together, such as outlined
 * words, plates and the close button. Each method returns a new object, which the caller goes on
 * to place, tint or animate. A Plate merely looks like a button until the caller adds AsButton and
 * Calls, while CloseButton comes already wired to its Takeover.
 */
using static ArrowDuel.Engine.Compose;

namespace ArrowDuel.Services.Ads;

/// <summary>The pieces that the house ads are made of.</summary>
internal static class AdStyle
{
    public static readonly Color Ink = Color.Hex(0x170B2E);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);

    /// <summary>
    /// The height follows the text size, so size 60 gives a box 78 tall; the caller sets the width.
    /// </summary>
    public static SceneObject Words(string words, float size, TextAlign align = TextAlign.Centre) =>
        Label(new Text { Value = words, Size = size, Align = align, OutlineColor = Ink, Depth = 0.06f })
            .Tall(size * 1.3f);

    public static SceneObject Portrait(Picture picture, float width, float height) => Node("Portrait")
        .With(new Image { Picture = picture, Fit = ImageFit.Contain, CatchesTouches = false })
        .Sized(width, height);

    /// <summary>
    /// The words scale with the plate: one of 600 by 170 gets text of size 71.4 in a box 540 wide.
    /// </summary>
    public static SceneObject Plate(string color, string words, float width, float height) =>
        Picture($"ui/buttons/{color}").Sized(width, height)
            .Holding(Words(words, height * 0.42f).Wide(width - 60).At(0, 8));

    public static SceneObject Rays(HouseAd ad, float size) =>
        Picture("ui/fx/rays").Sized(size, size).Tinted(ad.Accent.WithAlpha(0.55f)).With(new Motion { Spin = 12 });

    public static SceneObject AdMark() => Picture("ui/marks/ad");

    public static SceneObject CloseButton(Takeover takeover) => Picture("ui/buttons/round_red")
        .Holding(Picture("ui/icons/close").Scaled(0.8f).At(0, 6))
        .Named(AdButtons.Close).AsButton(Key.Escape).Calls(takeover.Close);
}
