/*
 * Shows three on/off flags of the player's record as ticks, and flips them from its buttons.
 * OnStart wires the buttons; each toggle writes the record first and then calls SetUp, which
 * redraws the three ticks from it. The popup holds no copy of the flags, so the record alone
 * decides what is shown.
 */
namespace ArrowDuel.Game;

/// <summary>The settings popup: music, sound effects and vibration, each on or off, kept in the player's record.</summary>
public sealed class UISetting : UIElement
{
    public Button? closeBtn;
    public Button? musicBtn;
    public Button? soundBtn;
    public Button? vibrateBtn;
    public Image? musicTick;
    public Image? soundTick;
    public Image? vibrateTick;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    public override void Show()
    {
        base.Show();
        ShowPopup(null);
        // The popup is kept when hidden, so the ticks are read again from the record at each
        // opening.
        SetUp();
        AdsManager.Instant.ShowMRECs(0, RemoteValues.Bool(FirebaseKeys.show_mrec_setting));
    }

    public override void Hide()
    {
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
        HidePopup(base.Hide);
        AdsManager.Instant.HideMRECs(0);
        GameUI.Instance.Get<UIHome>()?.ShowNative(true);
    }

    public void SetUp()
    {
        musicTick?.SetActive(Record.musicOn);
        soundTick?.SetActive(Record.soundOn);
        vibrateTick?.SetActive(Record.vibrateOn);
    }

    public void Music()
    {
        Record.musicOn = !Record.musicOn;
        // Comes after the flip, as SetMusic is given no value.
        AudioManager.Instance.SetMusic();
        SetUp();
    }

    public void Sound()
    {
        Record.soundOn = !Record.soundOn;
        SetUp();
    }

    public void Vibrate()
    {
        Record.vibrateOn = !Record.vibrateOn;
        SetUp();
    }

    protected override void OnStart()
    {
        closeBtn?.Clicked += Hide;
        musicBtn?.Clicked += Music;
        soundBtn?.Clicked += Sound;
        vibrateBtn?.Clicked += Vibrate;
    }
}
