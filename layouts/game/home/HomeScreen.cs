/*
 * Builds the home screen's tree and the card template for its list. Build gets the UIHome
 * component from Screen, assigns the level data, tab pictures and card template directly, and lets
 * Into fill the button, tab and list fields as the tree is composed. The list starts without
 * cards: Card's tree stays outside the returned pieces, reached only through levelItemTemplate.
 * Within Card, one LevelItemUI is shared by all the pieces, and Star appends to its liStar.
 */
using ArrowDuel.Game;
using ArrowDuel.Game.UI.Buttons;
using ArrowDuel.Game.UI.SpecialExecute;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>
/// The home screen: the logo between the settings and shop buttons, three tabs, and the scrolling list of level
/// cards. The list draws only what lies inside its window.
/// </summary>
internal static class HomeScreen
{
    /// <summary>
    /// The pieces in Card sit at fixed distances from its edges, so a new width moves the
    /// right-hand buttons but does not stretch the texts.
    /// </summary>
    public const float CardWidth = 960;
    public const float CardHeight = 300;

    private static readonly Color Lilac = Color.Hex(0xD9CCFF);

    /// <summary>
    /// Distances run to a piece's centre: the tab row, 130 tall at 350, ends at 415, so the list's
    /// inset of 430 starts 15 below it. Each tab fills two fields, and only ALL starts chosen.
    /// </summary>
    public static SceneObject Build() => Screen<UIHome>(home =>
    {
        home.level = GameContent.Current.Level;
        // Tab names these same two pictures for its first look, so a changed path has to be
        // changed there too.
        home.yellowTab = Assets.Picture("ui/tabs/yellow");
        home.purpleTab = Assets.Picture("ui/tabs/purple");
        home.levelItemTemplate = Card().Require<LevelItemUI>();

        // The scale of 0.34 is repeated as the pulse's zoomOutSize; keep them equal so the logo
        // rests at the size it is laid out with.
        var logo = Picture("splash/logo").Scaled(0.34f).Top(150);
        var settings = RoundButton("settings", "purple").Named("Settings").Top(150).Left(110)
            .Into(out home.settingBtn);
        // The wiggle's Animator is attached disabled, so it does not play until it is enabled.
        var shop = RoundButton("shop", "yellow").Named("Shop").Top(150).Right(110)
            .With(new Animator { Controller = AnimationController.Load("Animators/ShopWiggle"), Enabled = false })
            .Into(out home.shopBtn);
        var list = Column(24).Into(out home.contentTrans);
        // Relies on Column having attached a StackLayout; without one this line throws.
        list.Get<StackLayout>()!.Padding = new Insets(0, 16, 0, 60);
        return
        [
            Blocker(Night).Named("Backdrop").Holding(Picture("stage/menu").Filling()),
            Picture("ui/shapes/fade").Tinted(Night.WithAlpha(0.85f)).Anchored(0, 1, 1, 1).Tall(420).Top(210),
            logo, settings, shop,
            Node("Tabs",
                    Tab("FAST & FRENZY").Left(890).Into(out home.fastBtn).Into(out home.fastTab),
                    Tab("CHILL & FUN").Left(540).Into(out home.chillBtn).Into(out home.chillTab),
                    Tab("ALL", chosen: true).Left(190).Into(out home.allBtn).Into(out home.allTab))
                .Anchored(0, 1, 1, 1).Tall(130).Top(350),
            Scroller(list).Named("List").Filling(new Insets(0, 430, 0, 0)),
            Node("Pulse").With(new ElementScale
            {
                elementScaleList = [logo.Transform],
                zoomInSize = 0.37f,
                zoomOutSize = 0.34f,
                repeatingWait = 4,
            }),
            Node("Wobble").With(new ElementShake
            {
                elementShakeList = [settings.Transform],
                rotateRight = 14,
                rotateLeft = -10,
                repeatingWait = 5,
            }),
        ];
    });

    /// <summary>A tab: lit yellow with a glow when chosen, purple when not.</summary>
    public static SceneObject Tab(string label, bool chosen = false) =>
        Picture(chosen ? "ui/tabs/yellow" : "ui/tabs/purple").Sized(330, 120).AsButton().With(new BaseButtonUI()).Named(label)
            .Holding(
                Node("Glow").With(new Outline { Picture = Assets.Picture("ui/tabs/glow"), Reach = 20, Enabled = chosen }),
                Words(label, 46, width: 300).At(0, 6));

    /// <summary>
    /// The card template, for a level and for a native ad alike: the level's content, or a place for the ad, under
    /// one holder that a native card hides until its ad has loaded.
    /// </summary>
    public static SceneObject Card()
    {
        // Made before the tree because Into and Star write to its fields while the pieces are
        // built; it joins the root node only at the end.
        var card = new LevelItemUI
        {
            deactive = new Material { IsGreyscale = true },
            hotIcon = Assets.Picture("ui/marks/hot"),
            lockIcon = Assets.Picture("ui/marks/lock"),
            playTrial = Assets.Picture("ui/icons/note"),
            pauseTrail = Assets.Picture("ui/icons/pause"),
        };
        var boss = Node("Boss")
            .With(new Image { CatchesTouches = false })
            .With(new Animator { Controller = AnimationController.Load("Animators/CardBob") })
            .Sized(200, 200).Into(out card.bossImage);
        var preview = RoundButton("note", "purple").Named("Preview").Right(245).Into(out card.playTrialBtn);
        // Depends on RoundButton naming its picture "Icon"; renaming it there breaks this lookup.
        card.playTrialImage = preview.Find("Icon")!.Require<Image>();

        // PerfectLight is 40 larger than the card each way, so it shows as a rim of 20 when
        // active. Play and Unlock share one place, and Unlock starts inactive so that they do not
        // overlap.
        var normal = Node("Normal",
            Picture("ui/cards/perfect").Sized(CardWidth + 40, CardHeight + 40).Named("PerfectLight").Inactive()
                .Into(out card.vfx_PerfectLight),
            Picture("ui/cards/level").Sized(CardWidth, CardHeight),
            Picture("ui/cards/portrait").Sized(230, 230).Left(160).Holding(boss),
            Picture("ui/fx/glow").Tinted(Gold.WithAlpha(0.8f)).Scaled(0.75f).Top(58).Left(64).Named("Hot")
                .Into(out card.vfx_Hot),
            Picture("ui/marks/hot").Scaled(0.62f).Top(58).Left(64).Named("State").Into(out card.stateIcon),
            Words("", 50, align: TextAlign.Left, width: 330).Top(92).Left(465).Named("Song").Into(out card.songText),
            Words("", 38, Lilac, TextAlign.Left, 330).Top(152).Left(465).Named("Bot").Into(out card.bossText),
            Star(0, card), Star(1, card), Star(2, card),
            preview,
            RoundButton("play", "yellow").Named("Play").Right(95).Into(out card.playBtn),
            Picture("ui/buttons/round_green").AsButton().With(new BaseButtonUI()).Named("Unlock")
                .Holding(Picture("ui/marks/video").Scaled(0.8f).At(0, 6)).Right(95).Inactive()
                .Into(out card.unlockBtn));
        normal.Into(out card.normal);

        // The level's content and the ad's place are siblings, so either can show without the
        // other, while hiding the holder hides both and leaves the root, which carries the
        // component, active.
        var holder = Node("Holder", normal, Node("NativeAds").Inactive().Into(out card.nativeAds)).Into(out card.holder);
        return Node("LevelItem", holder)
            .With(card)
            .With(new LayoutElement { PreferredSize = new Vector2(CardWidth, CardHeight) })
            .Sized(CardWidth, CardHeight);
    }

    /// <summary>
    /// Places 0, 1 and 2 land at 335, 405 and 475. A star's index in liStar matches its place only
    /// because Card makes them in that order.
    /// </summary>
    private static SceneObject Star(int place, LevelItemUI card) =>
        Picture("ui/marks/star_slot").Scaled(0.5f).Top(226).Left(335 + place * 70)
            .Holding(Picture("ui/marks/star").Named("Star").AddTo(card.liStar));
}
