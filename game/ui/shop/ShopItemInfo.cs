/*
 * Carries one card's id, kind and state from UIShop to ShopItemUI, which draws from it and acts on
 * it.
 */
namespace ArrowDuel.Game;

public enum ShopItemTypes { Background = 0, Arrow = 1, Skin = 2 }

public enum ShopTabs { Background = 0, Arrow = 1, Skin = 2 }

/// <summary>What one card of the shop shows.</summary>
public sealed class ShopItemInfo
{
    public int id;
    public ShopItemTypes type;
    public bool unlocked;
    public bool choosed;
    public bool isComingSoon;
    public Picture? sprite;
}
