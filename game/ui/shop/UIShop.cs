/*
 * Builds a card per background, arrow and skin on the first opening, and shows one tab of them at
 * a time. Show first fills the lists and cards, then lays out the tab, then sets the previews from
 * the record. A tap on a card comes back from ShopItemUI through ChangeBackground or ChangeArrows,
 * which only change the preview, and through SetUpLiItem, which copies ownership from the record
 * to the cards. For backgrounds and arrows the record is the one source of what is owned and
 * chosen.
 */
namespace ArrowDuel.Game;

/// <summary>
/// The shop of backgrounds, arrow skins and character skins, with a preview of the chosen or tapped background and
/// arrows. There is no currency: an item is unlocked by watching one video. Character skins are for show only.
/// </summary>
public sealed class UIShop : UIElement
{
    public Image? bg;
    public Image? left;
    public Image? down;
    public Image? up;
    public Image? right;
    public SceneObject? user;
    public SceneObject? liArrow;
    public Button? bgBtn;
    public Button? arrowBtn;
    public Button? skinBtn;
    public Button? closeBtn;
    public Picture? sPurpleBtn;
    public Picture? sYellowBtn;
    public Background background = new();
    public Arrow arrow = new();
    public Skin skin = new();
    public ShopItemUI? shopItemTemplate;
    public SceneObject? bgContent;
    public SceneObject? arrowContent;
    public SceneObject? skinContent;
    /// <summary>
    /// Background and arrow cards only. OwnershipOf answers for arrows whenever the type isn't
    /// Background, so a skin card in here would take its state from the arrow with the same id.
    /// </summary>
    public List<ShopItemUI> liItem = [];
    public ShopTabs tab;

    private bool isBuilt;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    public override void Show()
    {
        base.Show();
        // Must come before the previews: until it has run, background and arrow are the objects
        // made with the fields, not the game's own lists.
        InitContent();
        SetUpContent();
        ChangeBackground(Record.backgroundId);
        ChangeArrows(Record.arrowId);
    }

    public override void Hide()
    {
        base.Hide();
        GameUI.Instance.Get<UIHome>()?.ShowNative(true);
    }

    public void BGTab() => ShowTab(ShopTabs.Background);

    public void ArrowTab() => ShowTab(ShopTabs.Arrow);

    public void SkinTab() => ShowTab(ShopTabs.Skin);

    public void ChangeBackground(int id)
    {
        // An unknown id, or one without a pattern, gives null and hides the preview.
        var pattern = background.liBackground.Find(item => item.id == id)?.patern;
        bg?.Owner.SetActive(pattern is not null);
        bg?.Picture = pattern;
    }

    public void ChangeArrows(int id)
    {
        // An unknown id leaves the arrows as they were.
        if (arrow.liArrow.Find(item => item.id == id) is not { } skinOfArrows)
            return;

        // The order must match liSprite: 0 is left, 1 down, 2 up, 3 right. With only three
        // sprites, right gets null.
        Image?[] previews = [left, down, up, right];
        for (var i = 0; i < previews.Length; i++)
            previews[i]?.Picture = skinOfArrows.liSprite.ElementAtOrDefault(i);
    }

    public void SetUpLiItem()
    {
        foreach (var card in liItem)
        {
            // This is the card's own object, changed in place; SetInfo then redraws the card from
            // it.
            var item = card.info;
            var (owned, chosen) = OwnershipOf(item.type);
            (item.choosed, item.unlocked) = (chosen == item.id, owned.Contains(item.id));
            card.SetInfo(item);
        }
    }

    public void SetUpContent()
    {
        // All parts go off before those of the tab go on, since user belongs to both the
        // Background and the Skin tab.
        bgContent?.SetActive(false);
        arrowContent?.SetActive(false);
        skinContent?.SetActive(false);
        foreach (var button in new[] { bgBtn, arrowBtn, skinBtn })
        {
            button?.Owner.FindBelow<Outline>()?.Enabled = false;
            button?.Owner.Get<Image>()?.Picture = sPurpleBtn;
        }
        bg?.Owner.SetActive(false);
        user?.SetActive(false);
        liArrow?.SetActive(false);

        var (chosen, shown) = tab switch
        {
            ShopTabs.Background => (bgBtn, new[] { bg?.Owner, user, bgContent }),
            ShopTabs.Arrow => (arrowBtn, [liArrow, arrowContent]),
            ShopTabs.Skin => (skinBtn, [user, skinContent]),
            _ => default((Button?, SceneObject?[]?)),
        };
        // A tab value outside the enum leaves everything off.
        if (shown is null)
            return;

        foreach (var part in shown)
            part?.SetActive(true);
        chosen?.Owner.BringToFront();
        chosen?.Owner.FindBelow<Outline>()?.Enabled = true;
        chosen?.Owner.Get<Image>()?.Picture = sYellowBtn;
    }

    protected override void OnStart()
    {
        bgBtn?.Clicked += BGTab;
        arrowBtn?.Clicked += ArrowTab;
        skinBtn?.Clicked += SkinTab;
        closeBtn?.Clicked += Hide;
    }

    private void ShowTab(ShopTabs shown)
    {
        tab = shown;
        SetUpContent();
    }

    /// <summary>Makes the cards, once: the first opening builds them before it shows anything.</summary>
    private void InitContent()
    {
        // Without a template isBuilt stays false, so the next opening tries again.
        if (isBuilt || shopItemTemplate is null)
            return;

        isBuilt = true;
        var game = GameManager.Instance;
        (background, arrow, skin) = (game.background, game.arrow, game.skin);
        AddCards(bgContent, ShopItemTypes.Background, background.liBackground.Select(item => (item.id, item.iconSprite)));
        AddCards(arrowContent, ShopItemTypes.Arrow, arrow.liArrow.Select(item => (item.id, item.main)));
        foreach (var item in skin.liSkin)
        {
            // Skin 1 is owned and chosen whatever the record says; skin 2, say, is locked and
            // coming soon, and Choose returns at once for it.
            var owned = item.id == 1;
            Card(skinContent, new ShopItemInfo
            {
                id = item.id,
                sprite = item.sprite,
                type = ShopItemTypes.Skin,
                unlocked = owned,
                choosed = owned,
                isComingSoon = !owned,
            });
        }
    }

    /// <summary>What the player owns of a kind, and which one is chosen.</summary>
    private static (List<int> Owned, int Chosen) OwnershipOf(ShopItemTypes type) => type == ShopItemTypes.Background
        ? (Record.liBackgroundId, Record.backgroundId)
        : (Record.liArrowId, Record.arrowId);

    private void AddCards(SceneObject? content, ShopItemTypes type, IEnumerable<(int Id, Picture Sprite)> items)
    {
        var (owned, chosen) = OwnershipOf(type);
        foreach (var (id, sprite) in items)
        {
            liItem.Add(Card(content, new ShopItemInfo
            {
                id = id,
                sprite = sprite,
                type = type,
                unlocked = owned.Contains(id),
                choosed = id == chosen,
            }));
        }
    }

    /// <summary>
    /// Reached only through InitContent, which has already returned if there is no template.
    /// </summary>
    private ShopItemUI Card(SceneObject? content, ShopItemInfo item)
    {
        var card = shopItemTemplate!.Owner.Copy(content).Require<ShopItemUI>();
        card.Owner.SetActive(true);
        card.SetInfo(item);
        return card;
    }
}
