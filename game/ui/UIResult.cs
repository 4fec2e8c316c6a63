namespace ArrowDuel.Game;

/// <summary>
/// What the win and lose screens share: their title and buttons appear 1.5 s after the screen opens, a medium
/// rectangle may show beside them, and leaving asks for an interstitial.
/// </summary>
public abstract class UIResult : UIElement
{
    private const float RevealWait = 1.5f;
    private const float RevealLength = 0.3f;

    public Button homeBtn = null!;
    public Image title = null!;

    private float titleAlpha = -1;
    private Vector3 homeSize;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    /// <summary>Whether the remote switch lets the screen show medium-rectangle unit 1.</summary>
    protected abstract bool ShowsMrec { get; }

    /// <summary>What the reveal hides and shows again, in that order of showing.</summary>
    protected abstract IEnumerable<SceneObject> Revealed { get; }

    public override void Show()
    {
        base.Show();
        StartRoutine(COReveal());
    }

    public override void Hide()
    {
        base.Hide();
        AdsManager.Instant.HideMRECs(1);
    }

    public void Home()
    {
        Hide();
        RequestInterstitial();
        GameManager.Instance.Reset();
    }

    protected static void RequestInterstitial() => AdsManager.Instant.ShowInterstitial("empty", null, false, 0);

    protected override void OnStart() => homeBtn.Clicked += Home;

    private IEnumerator<Wait> COReveal()
    {
        // The resting look is taken once, before any reveal has changed it.
        if (titleAlpha < 0)
            (titleAlpha, homeSize) = (title.Alpha, homeBtn.Transform.LocalScale);

        foreach (var part in Revealed)
            part.SetActive(false);
        yield return Wait.Seconds(RevealWait);

        foreach (var part in Revealed)
            part.SetActive(true);
        title.FadeTo(titleAlpha, RevealLength).From(0);
        homeBtn.Transform.ScaleTo(homeSize, RevealLength).From(Vector3.Zero);
        AdsManager.Instant.ShowMRECs(1, ShowsMrec);
    }
}
