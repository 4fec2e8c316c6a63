/*
 * Leads from the chosen level into its battle: Show dresses the figure as the level's bot and
 * starts a routine that later swaps this screen for UIInGame. GameManager's currentLevel must be
 * set before Show, with its id in the level list.
 */
namespace ArrowDuel.Game;

/// <summary>The loading screen before a battle: it shows the level's bot for 2 s, then opens the battle screen.</summary>
public sealed class UILoading : UIElement
{
    private const float ShowLength = 2;

    public Figure sgBot = null!;
    public string[] liSkinName = ["Skin1", "Skin2", "Skin5", "Skin4", "Skin6", "Skin3", "Skin7", "Skin8", "Skin9"];

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    public override void Show()
    {
        base.Show();
        var game = GameManager.Instance;
        var info = game.level.liLevel.Find(level => level.id == game.currentLevel!.id)!;
        SetBotSkin(info.botId);
        StartRoutine(COLoading());
    }

    public void SetBotSkin(int id)
    {
        // The bot id is an index into liSkinName, whose order is not numeric: id 2 wears "Skin5".
        // An id without an entry throws.
        sgBot.InitialSkin = liSkinName[id];
        sgBot.Wear(liSkinName[id]);
        sgBot.ResetPose();
    }

    private IEnumerator<Wait> COLoading()
    {
        yield return Wait.Seconds(ShowLength);
        Hide();
        GameUI.Instance.Get<UIInGame>()!.Show();
    }
}
