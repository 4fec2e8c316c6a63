/*
 * Drives one card of the home list, as a level or as an ad according to type. SetInfo fills a
 * level card and SetState draws it from the player's record; StartNativeLoading hides an ad card's
 * content and calls SetState once the ad is there. Previews share one song player, so starting one
 * first stops the trials of the cards in UIHome's list. A level counts as unlocked when the player
 * has a record for it, which a watched reward video adds.
 */
using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// A card of the home list: a level, with its bot, its stars and buttons to preview, play or unlock it; or, in the
/// same template, a native ad that takes no room until its unit has loaded.
/// </summary>
public sealed class LevelItemUI : Component
{
    private const float TrialSeconds = 15;

    public SceneObject? holder;
    public Image? bossImage;
    public SceneObject? normal;
    public SceneObject? nativeAds;

    /// <summary>How the bot's picture is drawn on a locked and on an unlocked level.</summary>
    public Material? deactive;
    public Material? active;

    public SceneObject? vfx_Hot;
    public SceneObject? vfx_PerfectLight;
    public Text? level;
    public Text? songText;
    public Text? bossText;

    /// <summary>Star i stands for difficulty i.</summary>
    public List<Image> liStar = [];

    public Image? stateIcon;
    public Picture? hotIcon;
    public Picture? lockIcon;
    public Button? playTrialBtn;
    public Button? playBtn;
    public Button? unlockBtn;
    public Picture? playTrial;
    public Picture? pauseTrail;
    public Image? playTrialImage;
    public Animator? bossAnimator;
    public LevelInfo? info;
    public int nativeId;
    public LevelItemTypes type;
    public bool onTrial;

    private Routine? _COPlayTrial;
    /// <summary>
    /// Kept after the wait ends, so that OnEnable can tell a wait that was cut off from one never
    /// started.
    /// </summary>
    private Routine? _COLoading;

    private static UserData Record => DataManager.Instance.userData;

    /// <summary>
    /// For steps that make sense only on a level card; an ad card has no info and throws here.
    /// </summary>
    private LevelInfo Info => info ?? throw new InvalidOperationException($"{Owner} shows no level.");

    public void SetInfo(LevelInfo levelInfo, LevelItemTypes itemType)
    {
        info = levelInfo;
        type = itemType;
        songText?.Value = levelInfo.nameSong;
        bossText?.Value = levelInfo.nameBot;
        SetState();
    }

    public void SetNative(int id)
    {
        type = LevelItemTypes.NativeAds;
        nativeId = id;
        StartNativeLoading();
    }

    public bool IsChillAndFun() => info?.songType == SongTypes.ChillAndFun;

    public bool IsFastAndFrenzy() => info?.songType == SongTypes.FastAndFrenzy;

    public void Play()
    {
        GameUI.Instance.Get<UIMode>()?.SetInfo(Info);
        StopAllTrial();
    }

    public void Unlock() => AdsManager.Instant.ShowRewardVideo(OnUnlockVideo, false, 0);

    public void StopAllTrial()
    {
        // Without a home screen the list is empty and nothing is stopped.
        foreach (var item in GameUI.Instance.Get<UIHome>()?.liItem ?? [])
            item.StopTrail();
    }

    public void PlaySongTrail()
    {
        // The same button starts and stops the preview, so the flag is flipped first and its new
        // value chooses the branch.
        onTrial = !onTrial;
        if (!onTrial)
        {
            StopTrail();
            return;
        }

        StopAllTrial();
        // StopAllTrial has just cleared this flag along with those of the other cards, so it is
        // set again.
        onTrial = true;
        // StopTrail ends by calling SetMusic, so the music must be stopped after StopAllTrial and
        // not before.
        AudioManager.Instance.StopMusic();
        playTrialImage?.Picture = pauseTrail;
        _COPlayTrial?.Stop();
        _COPlayTrial = StartRoutine(COPlayTrial());
    }

    public void StopTrail()
    {
        onTrial = false;
        playTrialImage?.Picture = playTrial;
        _COPlayTrial?.Stop();
        _COPlayTrial = null;
        // Stops the shared song player even if this card was not the one previewing, so a new
        // preview must start its song after this call.
        SongManager.Instance.Stop();
        AudioManager.Instance.SetMusic();
    }

    /// <summary>Shows the card as its type and the player's record have it.</summary>
    public void SetState()
    {
        normal?.SetActive(false);
        nativeAds?.SetActive(false);
        if (type == LevelItemTypes.Normal)
        {
            normal?.SetActive(true);
            SetUpNormal();
        }
        else if (type == LevelItemTypes.NativeAds && nativeAds is not null)
        {
            nativeAds.SetActive(true);
            AdBridge.Instant.ShowAd(nativeAds, nativeId, "unknow", 1, 1, 1, 1);
        }
    }

    internal void StartNativeLoading() => _COLoading = StartRoutine(CONativeLoading());

    protected override void OnWake()
    {
        bossAnimator = bossImage?.Owner.Get<Animator>();
        bossAnimator?.Enabled = false;
    }

    // Hiding the card stops its wait for the ad; the wait starts again when the card is shown before the ad came.
    protected override void OnEnable()
    {
        // Once the ad has come holder is active, so showing the card again does not start another
        // wait.
        if (type == LevelItemTypes.NativeAds && _COLoading is { IsRunning: false } && holder is { IsActive: false })
            StartNativeLoading();
    }

    protected override void OnStart()
    {
        playTrialBtn?.Clicked += PlaySongTrail;
        playBtn?.Clicked += Play;
        unlockBtn?.Clicked += Unlock;
    }

    private void SetUpNormal()
    {
        playBtn?.Owner.SetActive(false);
        unlockBtn?.Owner.SetActive(false);
        vfx_PerfectLight?.SetActive(false);
        if (info?.avatarBot is { } avatar)
            bossImage?.Picture = avatar;

        // No record means the level is locked; a level card without info is drawn as locked too.
        var record = info is null ? null : Record.LevelOf(info.id);
        bossAnimator?.Enabled = record is not null;
        if (record is not null)
        {
            playBtn?.Owner.SetActive(true);
            stateIcon?.Picture = hotIcon;
            vfx_Hot?.SetActive(true);
            // stars is the index of the last star lit, not a count: -1 shows none, and 1 shows
            // stars 0 and 1.
            for (var i = 0; i < liStar.Count; i++)
                liStar[i].Owner.SetActive(record.stars >= i);
            bossImage?.Material = active;
            vfx_PerfectLight?.SetActive(record.stars == (int)LevelModes.Hard);
        }
        else
        {
            unlockBtn?.Owner.SetActive(true);
            vfx_Hot?.SetActive(false);
            stateIcon?.Picture = lockIcon;
            liStar.ForEach(star => star.Owner.SetActive(false));
            bossImage?.Material = deactive;
        }
    }

    private void OnUnlockVideo(int id, AdUnitState state)
    {
        if (state != AdUnitState.Watched)
            return;

        // A unit may report one video as watched more than once; only the first unlocks the level.
        if (Record.LevelOf(Info.id) is not null)
            return;

        // The new record starts at -1, unlocked with no star. It is added before SetState, which
        // looks it up to draw the card as playable.
        Record.liLevelData.Add(new LevelData(Info.id, -1));
        SetState();
        Play();
    }

    private IEnumerator<Wait> COPlayTrial()
    {
        SongManager.Instance.Init(Info.song);
        SongManager.Instance.Play();
        yield return Wait.Seconds(TrialSeconds);
        // Ends the preview as a second press would, bringing back the button's picture and the
        // music.
        StopTrail();
    }

    private IEnumerator<Wait> CONativeLoading()
    {
        // Only the content is hidden, not the card itself, because hiding the card would stop this
        // very wait.
        holder?.SetActive(false);
        Owner.Get<LayoutElement>()?.Enabled = false;
        yield return Wait.Until(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, nativeId));
        Owner.Get<LayoutElement>()?.Enabled = true;
        holder?.SetActive(true);
        // Reads type and nativeId to show the ad, so both must be set before the loading starts.
        SetState();
    }
}
