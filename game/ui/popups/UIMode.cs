using ArrowDuel.Game.UI.Buttons;

namespace ArrowDuel.Game;

/// <summary>
/// The difficulty popup of a level: the song, the bot and one difficulty, which can be played only once the one
/// below it is beaten. It opens on the next difficulty to beat, and each step between difficulties asks for an
/// interstitial.
/// </summary>
public sealed class UIMode : UIElement
{
    public Button? closeBtn;
    public Button? prevBtn;
    public Button? nextBtn;
    public Button? playBtn;
    public Text? modeText;
    public Text? nameSong;
    public Text? nameBot;
    public Image? botImage;

    /// <summary>Says that the difficulty shown is still locked.</summary>
    public SceneObject? des;

    public LevelInfo? info;
    public LevelModes mode;

    private static readonly Color Easy = new(0, 1, 0, 1);
    private static readonly Color Normal = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Hard = new(1, 0, 0, 1);

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    /// <summary>The highest difficulty beaten on the level; -1 for none.</summary>
    private int Stars => info is not null && Record.LevelOf(info.id) is { } level ? level.stars : -1;

    public override void Show()
    {
        base.Show();
        ShowPopup(null);
        AdsManager.Instant.ShowMRECs(0, RemoteValues.Bool(FirebaseKeys.show_mrec_mode));
    }

    public override void Hide()
    {
        HidePopup(base.Hide);
        AdsManager.Instant.HideMRECs(0);
        GameUI.Instance.Get<UIHome>()?.ShowNative(true);
    }

    public void SetInfo(LevelInfo levelInfo)
    {
        Show();
        info = levelInfo;
        nameSong?.Value = levelInfo.nameSong.ToUpperInvariant();
        nameBot?.Value = levelInfo.nameBot.ToUpperInvariant();
        botImage?.Picture = levelInfo.fullBodyBot;
        mode = (LevelModes)Math.Min(Stars + 1, (int)LevelModes.Hard);
        SetMode();
    }

    public void Next() => Step(+1);

    public void Prev() => Step(-1);

    public void Play()
    {
        if (info is null || playBtn is { Interactable: false })
            return;

        Hide();
        GameUI.Instance.Get<UIHome>()?.Hide();
        var game = GameManager.Instance;
        game.currentLevel = info;
        game.currentMode = mode;
        game.ChangeState(GameStates.Start);
        LevelManager.Instance.InitLevel(mode, info.id, info.song);
        BackgroundController.Instance.SetUp();
    }

    protected override void OnStart()
    {
        closeBtn?.Clicked += Hide;
        prevBtn?.Clicked += Prev;
        nextBtn?.Clicked += Next;
        playBtn?.Clicked += Play;
    }

    private void Step(int by)
    {
        mode = (LevelModes)Math.Clamp((int)mode + by, (int)LevelModes.Easy, (int)LevelModes.Hard);
        SetMode();
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
    }

    private void SetMode()
    {
        modeText?.Value = mode.ToString();
        modeText?.Color = mode switch { LevelModes.Easy => Easy, LevelModes.Normal => Normal, _ => Hard };
        SetUpButton();
        CheckUnlockMode();
    }

    private void SetUpButton()
    {
        prevBtn?.Owner.SetActive(mode != LevelModes.Easy);
        nextBtn?.Owner.SetActive(mode != LevelModes.Hard);
    }

    private void CheckUnlockMode()
    {
        var playable = Stars + 1 >= (int)mode;
        playBtn?.Interactable = playable;

        // A button that can't be pressed also looks it.
        playBtn?.Owner.Get<BaseButtonUI>()?.SetInteractable(playable, changeSprite: true, changeColor: false);
        des?.SetActive(!playable);
    }
}
