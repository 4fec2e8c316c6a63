namespace ArrowDuel.Game;

/// <summary>The screen of a lost battle: from it the player goes home or plays the level again.</summary>
public sealed class UILose : UIResult
{
    public Button playBtn = null!;

    protected override bool ShowsMrec => RemoteValues.Bool(FirebaseKeys.show_mrec_lose);

    protected override IEnumerable<SceneObject> Revealed => [title.Owner, homeBtn.Owner, playBtn.Owner];

    /// <summary>Replays the lost level at the same difficulty, through the loading screen.</summary>
    public void Play()
    {
        Hide();
        RequestInterstitial();
        GameUI.Instance.Get<UIInGame>()!.Hide();
        GameManager.Instance.ChangeState(GameStates.Start);
        LevelManager.Instance.Replay();
    }

    protected override void OnStart()
    {
        base.OnStart();
        playBtn.Clicked += Play;
    }
}
