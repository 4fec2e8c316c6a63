/*
 * Holds and releases a battle by changing the game state and the song together. Show pauses both,
 * and OnStart wires the buttons to Continue, which resumes them, Restart, which replays the level,
 * and Quit, which resets the game.
 */
namespace ArrowDuel.Game;

/// <summary>The pause popup: it holds the level and the song, and offers to continue, restart or quit.</summary>
public sealed class UIPause : UIElement
{
    public Button continueBtn = null!;
    public Button restartBtn = null!;
    public Button quitBtn = null!;
    public Button closeBtn = null!;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    public override void Show()
    {
        base.Show();
        GameManager.Instance.ChangeState(GameStates.Pause);
        SongManager.Instance.Pause();
    }

    public void Continue()
    {
        Hide();
        SongManager.Instance.Play();
        GameManager.Instance.ChangeState(GameStates.Play);
        GameUI.Instance.Get<UIInGame>()!.ChangePauseBtn();
    }

    public void Restart()
    {
        Hide();
        RequestInterstitial();
        SongManager.Instance.Stop();
        // The battle screen is destroyed on hiding, so its countdown and icons do not carry over
        // into the replay.
        GameUI.Instance.Get<UIInGame>()!.Hide();
        GameManager.Instance.ChangeState(GameStates.Start);
        LevelManager.Instance.Replay();
    }

    public void Quit()
    {
        var game = GameManager.Instance;
        // Logged before Reset, while the game still holds the level and mode that are being quit.
        FireBaseBridgeExtention.Instance.LogLevelEnd(game.currentLevel!.id, LevelSongState.quit, game.currentMode);
        RequestInterstitial();
        game.Reset();
    }

    protected override void OnStart()
    {
        continueBtn.Clicked += Continue;
        restartBtn.Clicked += Restart;
        quitBtn.Clicked += Quit;
    }

    private static void RequestInterstitial() => AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
}
