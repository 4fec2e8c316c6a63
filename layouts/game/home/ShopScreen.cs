/*
 * Lays out the shop and wires it to its UIShop script. Build sets the tab pictures and the card
 * template first, then returns the tree, whose out arguments store the preview images, tabs and
 * grids in the script. The grids come out empty, and Card supplies the one template for their
 * cards. Arrow and Grid keep the four preview arrows and the three grids alike.
 */
using ArrowDuel.Game;
using ArrowDuel.Game.UI.Buttons;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>
/// The shop: a preview of the stage's pattern with the player or of the four arrows, three tabs, and a grid of cards
/// for each tab.
/// </summary>
internal static class ShopScreen
{
    /// <summary>
    /// The tabs are centred at 900 and 130 tall, so they end at 965 and the grids start 35 below
    /// them.
    /// </summary>
    private const float GridTop = 1000;

    public static SceneObject Build() => Screen<UIShop>(shop =>
    {
        shop.sPurpleBtn = Assets.Picture("ui/tabs/purple");
        shop.sYellowBtn = Assets.Picture("ui/tabs/yellow");
        // The template is not among the returned objects; the script holds it through its
        // ShopItemUI.
        shop.shopItemTemplate = Card().Require<ShopItemUI>();
        return
        [
            Blocker(Night).Named("Backdrop").Holding(Picture("stage/menu").Filling()),
            Panel("ribbon", 620, 170, Words("SHOP", 80).At(0, 14)).Top(120),
            RoundButton("close", "red", Key.Escape).Named("Close").Top(120).Left(110).Into(out shop.closeBtn),
            Panel("well", 960, 560,
                Node("Pattern").With(new Image { Fit = ImageFit.Tile, Color = Color.White.WithAlpha(0.45f) })
                    .Filling(14).Into(out shop.bg),
                Picture("portraits/0/full").Scaled(0.8f).Named("Player").Into(out shop.user),
                Row(40,
                        Arrow(out shop.left), Arrow(out shop.down), Arrow(out shop.up), Arrow(out shop.right))
                    .Sized(880, 200).Named("Arrows").Into(out shop.liArrow))
                .Top(540).With(new Mask()),
            Node("Tabs",
                    HomeScreen.Tab("BACKGROUND").Left(190).Into(out shop.bgBtn),
                    HomeScreen.Tab("ARROWS").Left(540).Into(out shop.arrowBtn),
                    HomeScreen.Tab("SKINS").Left(890).Into(out shop.skinBtn))
                .Anchored(0, 1, 1, 1).Tall(130).Top(900),
            Grid().Named("Backgrounds").Into(out shop.bgContent),
            Grid().Named("ArrowSkins").Into(out shop.arrowContent),
            Grid().Named("Skins").Into(out shop.skinContent),
        ];
    });

    /// <summary>The card template: the icon, a veil with a lock and the video mark while not owned, a tick on the chosen.</summary>
    public static SceneObject Card()
    {
        // The script is made before the objects, so that they can be stored in its fields as they
        // are built; the same instance is attached to the card below.
        var card = new ShopItemUI();
        // An inset of 28 leaves 244 of the card's 300. The icon lets touches through, so that a
        // tap on it reaches the card's button.
        var icon = Node("Icon").With(new Image { Fit = ImageFit.Contain, CatchesTouches = false }).Filling(28)
            .Into(out card.itemIcon);
        var locked = Node("Locked",
                Picture("ui/cards/locked").Filling(10),
                Picture("ui/marks/lock").Scaled(0.8f).At(0, 10),
                Picture("ui/marks/video").Scaled(0.7f).Bottom(46).Right(50).Named("Video").Into(out card.adsIcon))
            .Into(out card.lockState);
        return Picture("ui/cards/shop").Sized(300, 300).AsButton().With(new BaseButtonUI()).With(card)
            .With(new Mask()).Set<Mask>(mask => card.maskBg = mask)
            .Named("ShopItem")
            .Holding(
                icon,
                locked,
                Words("SOON", 56, Gold).Bottom(50).Named("ComingSoon").Inactive().Into(out card.comingSoonText),
                Picture("ui/marks/tick").Scaled(0.7f).Top(40).Right(40).Named("Tick").Inactive().Into(out card.tick));
    }

    private static SceneObject Arrow(out Image? image) =>
        Node("Arrow").With(new Image { Fit = ImageFit.Contain, CatchesTouches = false }).Sized(160, 160)
            .Into(out image);

    /// <summary>
    /// Three cells of 300 and two gaps of 20 make 940, and 50 of padding at either side makes 1040.
    /// All three grids fill the same area, so a change here moves them together.
    /// </summary>
    private static SceneObject Grid() =>
        Node("Grid")
            .With(new FelexiableLayoutGroup
            {
                fitType = FitType.FixedColum,
                columns = 3,
                cellSize = new Vector2(300, 270),
                spacing = new Vector2(20, 20),
                FitX = true,
                Padding = new Insets(50, 0, 50, 0),
            })
            .Filling(new Insets(0, GridTop, 0, 40));
}
