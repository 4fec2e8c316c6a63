using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// A card of the shop. A tap previews the item; an owned one is chosen at once, another is unlocked by one watched
/// video, after which it is owned and chosen.
/// </summary>
public sealed class ShopItemUI : Component
{
    public ShopItemInfo info = new();
    public Button? btn;
    public SceneObject? lockState;
    public Mask? maskBg;
    public SceneObject? tick;
    public Image? itemIcon;
    public SceneObject? adsIcon;
    public Text? comingSoonText;

    private static UserData Record => DataManager.Instance.userData;

    public void SetInfo(ShopItemInfo itemInfo)
    {
        info = itemInfo;
        itemIcon?.Picture = itemInfo.sprite;
        itemIcon?.Owner.SetActive(itemInfo.sprite is not null);
        lockState?.SetActive(!itemInfo.unlocked);
        maskBg?.Enabled = !itemInfo.unlocked;
        tick?.SetActive(itemInfo.choosed);
        adsIcon?.SetActive(!itemInfo.isComingSoon);
        comingSoonText?.Owner.SetActive(itemInfo.isComingSoon);
    }

    public ShopItemInfo GetInfo() => info;

    public void Choose()
    {
        if (info.isComingSoon)
            return;

        var shop = GameUI.Instance.Get<UIShop>();
        if (info.type == ShopItemTypes.Arrow)
            shop?.ChangeArrows(info.id);
        else if (info.type == ShopItemTypes.Background)
            shop?.ChangeBackground(info.id);

        if (info.unlocked)
            Select(info);
        else
            AdsManager.Instant.ShowRewardVideo(OnVideo, false, 0);
        shop?.SetUpLiItem();
    }

    protected override void OnWake() => btn = Owner.Get<Button>();

    protected override void OnStart() => btn?.Clicked += Choose;

    private static void Select(ShopItemInfo item)
    {
        if (item.type == ShopItemTypes.Background)
            Record.backgroundId = item.id;
        else if (item.type == ShopItemTypes.Arrow)
            Record.arrowId = item.id;
    }

    private void OnVideo(int id, AdUnitState state)
    {
        if (state == AdUnitState.Watched)
        {
            // A unit may report one video as watched more than once; the item is owned once.
            var owned = info.type == ShopItemTypes.Background ? Record.liBackgroundId : Record.liArrowId;
            if (!owned.Contains(info.id))
                owned.Add(info.id);
            Select(info);
        }
        GameUI.Instance.Get<UIShop>()?.SetUpLiItem();
    }
}
