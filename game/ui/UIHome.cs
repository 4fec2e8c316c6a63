namespace ArrowDuel.Game;

/// <summary>
/// The home screen: a scrolling list with a card for each level, three tabs that filter it by kind of song, and the
/// shop and settings buttons. When remote settings allow, three native-ad cards are mixed into the list.
/// </summary>
public sealed class UIHome : UIElement
{
    public const int allId = 0;
    public const int chillId = 1;
    public const int fastId = 2;

    public Level level = new();
    public LevelItemUI? levelItemTemplate;
    public Transform? contentTrans;
    public List<LevelItemUI> liItem = [];
    public List<LevelItemUI> liNativeItem = [];
    public Button? allBtn;
    public Button? chillBtn;
    public Button? fastBtn;
    public Button? settingBtn;
    public Button? shopBtn;
    public Image? allTab;
    public Image? chillTab;
    public Image? fastTab;
    public Picture? yellowTab;
    public Picture? purpleTab;
    public float allTextOff;
    public float allTextOn;
    public float chillTextOff;
    public float chillTextOn;
    public float fastTextOff;
    public float fastTextOn;
    public UiRect? allRect;
    public UiRect? chillRect;
    public UiRect? fastRect;
    public Vector2 _1stPoint;
    public Vector2 _2ndPoint;
    public Vector2 _3rdPoint;
    public Animator? shopAnimator;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    /// <summary>False until the home screen has been hidden once in this run; the shop button wiggles after that.</summary>
    public static bool onShopAnim
    {
        get => Application.Local<Flag>().IsSet;
        set => Application.Local<Flag>().IsSet = value;
    }

    public override void Show()
    {
        base.Show();
        shopAnimator?.Enabled = onShopAnim;
    }

    public override void Hide()
    {
        base.Hide();
        onShopAnim = true;
    }

    public void ShowNative(bool isShow) => liNativeItem.ForEach(item => item.Owner.SetActive(isShow));

    public List<LevelItemUI> GetLILevelItem() => liItem;

    public void Shop()
    {
        GameUI.Instance.Get<UIShop>()?.Show();
        ShowNative(false);
        var record = DataManager.Instance.userData;
        record.openShopCount = UserData.CountUp(record.openShopCount);
        FireBaseBridgeExtention.Instance.LogClickShopEvent(record.openShopCount);
    }

    public void Setting()
    {
        GameUI.Instance.Get<UISetting>()?.Show();
        ShowNative(false);
    }

    public void All()
    {
        SetUpTab(allId);
        foreach (var item in liItem)
        {
            if (!item.Owner.IsActive || !item.Enabled)
                item.Owner.SetActive(true);
        }
    }

    public void ChillAndFun()
    {
        SetUpTab(chillId);
        liItem.ForEach(item => item.Owner.SetActive(item.IsChillAndFun()));
    }

    public void FastAndFrenzy()
    {
        SetUpTab(fastId);
        liItem.ForEach(item => item.Owner.SetActive(item.IsFastAndFrenzy()));
    }

    /// <summary>Lights the chosen tab and draws it over the other two.</summary>
    public void SetUpTab(int id)
    {
        foreach (var tab in new[] { allTab, chillTab, fastTab })
        {
            tab?.Picture = purpleTab;
            tab?.Owner.FindBelow<Outline>()?.Enabled = false;
        }

        var (chosen, backToFront) = id switch
        {
            allId => (allTab, new[] { fastTab, chillTab, allTab }),
            chillId => (chillTab, new[] { fastTab, allTab, chillTab }),
            fastId => (fastTab, new[] { allTab, chillTab, fastTab }),
            _ => (null, []),
        };
        if (chosen is null)
            return;

        chosen.Picture = yellowTab;
        chosen.Owner.FindBelow<Outline>()?.Enabled = true;
        foreach (var tab in backToFront)
            TabOf(tab)?.BringToFront();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (allRect, chillRect, fastRect) = (allTab?.Owner.Rect, chillTab?.Owner.Rect, fastTab?.Owner.Rect);
        shopAnimator = shopBtn?.Owner.Get<Animator>();
    }

    protected override void OnStart()
    {
        (_1stPoint, _2ndPoint, _3rdPoint) =
            (allRect?.Position ?? default, chillRect?.Position ?? default, fastRect?.Position ?? default);
        InitLiItem();
        shopBtn?.Clicked += Shop;
        allBtn?.Clicked += All;
        chillBtn?.Clicked += ChillAndFun;
        fastBtn?.Clicked += FastAndFrenzy;
        settingBtn?.Clicked += Setting;
    }

    // A tab's button holds its image, so the button's object is the one that takes its place among the tabs.
    private static SceneObject? TabOf(Image? tab) => tab?.Owner.FindAbove<Button>()?.Owner ?? tab?.Owner;

    private void InitLiItem()
    {
        liItem = [];
        liNativeItem = [];
        if (levelItemTemplate is null || contentTrans is null)
            return;

        foreach (var info in level.liLevel)
        {
            var card = Copy(levelItemTemplate);
            card.SetInfo(info, LevelItemTypes.Normal);
            liItem.Add(card);
        }

        if (!RemoteValues.Bool(FirebaseKeys.show_native_ad))
            return;

        for (var i = 0; i < 3; i++)
        {
            var card = Copy(levelItemTemplate);
            card.Owner.SiblingIndex = NativePlace(i, liItem.Count);
            card.nativeId = i;
            card.type = LevelItemTypes.NativeAds;
            card.StartNativeLoading();
            liNativeItem.Add(card);
        }
    }

    /// <summary>
    /// Where native card i goes among the cards: card 0 somewhere from 13 on, card 1 from 6 to 11, card 2 at 3 or 4.
    /// With 13 level cards or fewer card 0 has no such place, and goes last.
    /// </summary>
    private static int NativePlace(int i, int levelCards) => i switch
    {
        0 => levelCards > 13 ? Chance.Int(13, levelCards) : int.MaxValue,
        1 => Chance.Int(6, 12),
        _ => Chance.Int(3, 5),
    };

    private LevelItemUI Copy(LevelItemUI template)
    {
        var copy = template.Owner.Copy(contentTrans!.Owner);
        copy.SetActive(true);
        return copy.Require<LevelItemUI>();
    }

    private sealed class Flag
    {
        public bool IsSet { get; set; }
    }
}
