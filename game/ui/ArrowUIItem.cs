namespace ArrowDuel.Game;

/// <summary>One arrow icon of the combo bubble, taken from the pool "ArrowUIItem".</summary>
public sealed class ArrowUIItem : Component
{
    public Image image = null!;
    public ArrowTypes type;

    /// <summary>Shows the arrow unlit, in the chosen arrow skin.</summary>
    public void SetUp(ArrowTypes type)
    {
        this.type = type;
        image.Color = new Color(0.5f, 0.5f, 0.5f);
        var skin = GameManager.Instance.arrow.liArrow.Find(info => info.id == DataManager.Instance.userData.arrowId)!;
        image.Picture = skin.liSprite[(int)type];
    }

    public void ChangeState() => image.Color = Color.White;
}
