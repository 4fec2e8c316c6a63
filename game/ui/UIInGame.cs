/*
 * Runs one battle on screen, from the countdown to the score feedback. OnStart wires the buttons
 * and takes the current level's bot, effects and texts; from then on OnFrame advances the
 * countdown, the combo bar and the timer from state that GameManager and LevelManager keep.
 * Presses go through Press to PlayerController, while InitCombo, PressArrowUI, OnText and the
 * score methods are called from outside to draw the outcome. InitCombo must come before
 * PressArrowUI, since it fills the icon list and resets count, and the isPlayer it sets decides
 * whether presses are taken.
 */
namespace ArrowDuel.Game;

/// <summary>
/// The battle screen: the four arrow buttons, the tap-to-play overlay of the first game, the start countdown that
/// starts the song, the combo bubble with its icons and time bar, the timer, both scores on the battle slider, and the
/// faces that cry when their side falls far behind.
/// </summary>
public sealed class UIInGame : UIElement
{
    private const float CountDownLength = 5;
    private const float PauseButtonGrowth = 0.3f;
    /// <summary>
    /// Both limits are compared with the player's share of the two scores, from 0 to 1: with 800
    /// against 200 the share is 0.8 and the bot cries.
    /// </summary>
    private const float BotCriesFrom = 0.8f;
    private const float PlayerCriesUpTo = 0.2f;

    public CanvasGroup firstPlay = null!;
    public Button leftBtn = null!;
    public Button downBtn = null!;
    public Button upBtn = null!;
    public Button rightBtn = null!;
    public Button pauseBtn = null!;
    public Material mDeactive = null!;
    public Material mInActive = null!;
    public Picture sPlay = null!;
    public Picture sPause = null!;
    public Button taptoPlayBtn = null!;
    public Particles pILeft = null!;
    public Particles pIBackLightLeft = null!;
    public Particles pIDown = null!;
    public Particles pIBackLightDown = null!;
    public Particles pIUp = null!;
    public Particles pIBackLightUp = null!;
    public Particles pIRight = null!;
    public Particles pIBackLightRight = null!;
    public FXButtonController fXButtonController = null!;
    public Particles[] pIPass = [];
    public Particles pIMiss = null!;
    public Picture[] liStartText = [];
    public Image startText = null!;
    public Text timer = null!;
    public Text songName = null!;
    public Text mode = null!;
    public Image avatarBoss = null!;
    public Image avatarPlayer = null!;
    public Image botBar = null!;
    public Slider battleSlider = null!;
    public Text playerScore = null!;
    public Text botScore = null!;
    public Image fACountDownCombo = null!;
    public Transform arrowParentPoint = null!;
    public Picture BubbleNor = null!;
    public Picture BubbleRed = null!;
    public Picture PlayerOutline = null!;
    public Picture BotOutLine = null!;
    public Image bubble = null!;
    public Image outlineBubble = null!;
    public Color playerColor;
    public Color botColor;
    public List<ArrowUIItem> liArrowUIItem = [];
    /// <summary>
    /// Index of the next icon to light, which is also how many are lit.
    /// </summary>
    public int count;
    /// <summary>
    /// Seconds left before the battle. This class never sets it back to its full length, so a new
    /// battle needs a new screen.
    /// </summary>
    public float countDownStart = CountDownLength;
    public bool isPlayer;
    /// <summary>
    /// Stays -1 until SetBoss runs; ShowFaces uses it to find the bot's faces.
    /// </summary>
    public int botId = -1;

    private readonly TimerTexts timerTexts = new();
    private Vector3 pauseButtonSize = Vector3.One;

    public override bool ManualHide => false;

    public override bool DestroyOnHide => true;

    public override bool UseBehindPanel => false;

    /// <summary>
    /// Looks the level up by id in the full list. currentLevel must be set and its id be in that
    /// list, because a miss gives null and the caller fails on first use.
    /// </summary>
    private static LevelInfo CurrentLevel =>
        GameManager.Instance.level.liLevel.Find(info => info.id == GameManager.Instance.currentLevel!.id)!;

    /// <summary>Shows a new combo, the player's or the bot's.</summary>
    public void InitCombo(List<ArrowTypes> liArrow, bool isPlayer)
    {
        // Set before SetMaterialButton, which reads the field and takes no argument.
        this.isPlayer = isPlayer;
        bubble.Picture = isPlayer ? BubbleNor : BubbleRed;
        outlineBubble.Picture = isPlayer ? PlayerOutline : BotOutLine;
        outlineBubble.Color = isPlayer ? playerColor : botColor;
        SetMaterialButton();
        ShowPopup(null);
        count = 0;

        var pool = NamedPool.Named(Constant.ARROWUI_POOL);
        foreach (var icon in liArrowUIItem)
        {
            // Old icons leave the bubble before they go back to the pool, so only the new combo's
            // icons are left in the row.
            icon.Owner.SetParent(null);
            pool.Return(icon.Owner);
        }
        liArrowUIItem.Clear();

        foreach (var arrow in liArrow)
        {
            var icon = pool.Take(Vector3.Zero, Quaternion.Identity);
            icon.SetParent(arrowParentPoint.Owner, keepWorld: true);
            // Changing parent while keeping the world placement can alter the local scale, so it
            // is put back to one.
            icon.Transform.LocalScale = Vector3.One;
            var item = icon.Require<ArrowUIItem>();
            item.SetUp(arrow);
            liArrowUIItem.Add(item);
        }
    }

    /// <summary>Lights the next arrow icon of the combo.</summary>
    public void PressArrowUI()
    {
        // Calls past the last icon do nothing: with three icons the fourth call leaves count at 3.
        // The index moves on only when an icon is really lit.
        if (count < liArrowUIItem.Count && liArrowUIItem[count].IsAlive())
            liArrowUIItem[count++].image.Color = Color.White;
    }

    /// <summary>Shows pass or miss feedback for a closed combo.</summary>
    public void OnText(bool isPass)
    {
        HidePopup(null);
        if (isPass)
        {
            // The upper bound is exclusive, so i is 0, 1 or 2. pIPass needs at least three
            // effects, and the three sounds must have consecutive ids from SFX_COMBO_COOL on.
            var i = Chance.Int(0, 3);
            pIPass[i].Play();
            AudioManager.Instance.PlayAudio(Constant.SFX_COMBO_COOL + i);
        }
        else
        {
            AudioManager.Instance.PlayAudio(Constant.SFX_WRONG);
            pIMiss.Play();
        }
    }

    /// <summary>Shows the player's score and moves the battle slider.</summary>
    public void UpdatePlayerScore(uint score)
    {
        playerScore.Value = Constant.FormatScore(score);
        // The bar reads both scores from the controllers and not from this argument, so the
        // controller must hold the new score before this call.
        UpdateSlideBar();
    }

    /// <summary>Shows the bot's score and moves the battle slider.</summary>
    public void UpdateBotScore(uint score)
    {
        botScore.Value = Constant.FormatScore(score);
        UpdateSlideBar();
    }

    /// <summary>Hides the content at the end of a level; the screen stays shown.</summary>
    public void HideFake()
    {
        if (holder is { IsActive: true })
            holder.SetActive(false);
    }

    /// <summary>
    /// Undoes the icon change made by Pause; the pause popup calls it when the battle continues.
    /// </summary>
    public void ChangePauseBtn() => PauseIcon.Picture = sPause;

    public void SetBoss(Picture sprite)
    {
        avatarBoss.Picture = sprite;
        // Entry 0 of the colour list is the player's. The bot's entry is searched by id, and an id
        // without an entry gives the default colour.
        playerColor = BackgroundController.Instance.liBotColor[0].uiColor;
        botId = CurrentLevel.botId;
        botColor = Array.Find(BackgroundController.Instance.liBotColor, entry => entry.id == botId)?.uiColor ?? default;
        botBar.Color = botColor;
    }

    public void InitParticaleImage()
    {
        // Must run before fxButton's lists are read on the next line.
        fXButtonController.InitFXButton();
        // Each list is taken in the order left, down, up, right and needs four effects. The fields
        // are filled before ButtonEffects is read below, so the new effects are the ones stopped.
        var (back, front) = (fXButtonController.fxButton.liBackFx, fXButtonController.fxButton.liFrontFx);
        (pILeft, pIDown, pIUp, pIRight) = (back[0], back[1], back[2], back[3]);
        (pIBackLightLeft, pIBackLightDown, pIBackLightUp, pIBackLightRight) = (front[0], front[1], front[2], front[3]);

        pIMiss.Stop();
        foreach (var effect in pIPass)
            effect.Stop();
        foreach (var effect in ButtonEffects)
            effect.Stop();
    }

    public void SetLevelInfo()
    {
        songName.Value = CurrentLevel.nameSong.ToUpperInvariant();
        var current = GameManager.Instance.currentMode;
        // Any mode other than Easy and Normal is drawn in red.
        mode.Color = current switch
        {
            LevelModes.Easy => Color.Green,
            LevelModes.Normal => Color.Yellow,
            _ => Color.Red,
        };
        mode.Value = current.ToString().ToUpperInvariant();
    }

    public void TapToPlay()
    {
        // CountDownStart and COCountDownSound both wait for this flag, so setting it starts the
        // picture countdown and the sound's delay together.
        Record.firstPlay = true;
        firstPlay.Alpha = 0;
        // The overlay is switched off only when the fade ends; doing it at once would cut the fade
        // short.
        firstPlay.FadeTo(0, 0.3f).From(1).Then(() => firstPlay.Owner.SetActive(false));
        startText.Owner.SetActive(true);
    }

    public void Left() => Press(ArrowTypes.Left, Constant.SFX_LEFT, pILeft, pIBackLightLeft);

    public void Down() => Press(ArrowTypes.Down, Constant.SFX_DOWN, pIDown, pIBackLightDown);

    public void Up() => Press(ArrowTypes.Up, Constant.SFX_UP, pIUp, pIBackLightUp);

    public void Right() => Press(ArrowTypes.Right, Constant.SFX_RIGHT, pIRight, pIBackLightRight);

    public void Pause()
    {
        // Showing the popup moves the game to the Pause state, which also halts the combo bar, as
        // CountDownCombo runs only in Play.
        GameUI.Instance.Get<UIPause>()!.Show();
        PauseIcon.Picture = sPlay;
    }

    public override void Show() => base.Show();

    public override void Hide() => base.Hide();

    protected override void OnStart()
    {
        leftBtn.Clicked += Left;
        downBtn.Clicked += Down;
        upBtn.Clicked += Up;
        rightBtn.Clicked += Right;
        pauseBtn.Clicked += Pause;
        taptoPlayBtn.Clicked += TapToPlay;

        // The size is kept before the button is hidden, because CountDownStart later grows the
        // button from zero to exactly this size.
        pauseButtonSize = pauseBtn.Transform.LocalScale;
        pauseBtn.Owner.SetActive(false);
        SetBoss(CurrentLevel.avatarBotBattle);
        InitParticaleImage();
        SetLevelInfo();
        firstPlay.Owner.SetActive(!Record.firstPlay);
        StartRoutine(COCountDownSound());
        // The song length must be known by now for the texts to be ready; a time not prepared here
        // is made when first shown.
        timerTexts.Warm(LevelManager.Instance.songLenght);
        // On the very first game the countdown picture stays hidden until TapToPlay shows it.
        startText.Owner.SetActive(Record.firstPlay);
    }

    protected override void OnFrame()
    {
        // Hidden in this frame by a restart or a replay, it must not count down into the next battle.
        if (IsDoomed)
            return;

        CountDownStart();
        CountDownCombo();
        UpdateTimer();
    }

    private Image PauseIcon => pauseBtn.Owner.Find("Icon")!.Require<Image>();

    private IEnumerable<Particles> ButtonEffects =>
        [pILeft, pIBackLightLeft, pIDown, pIBackLightDown, pIUp, pIBackLightUp, pIRight, pIBackLightRight];

    private void CountDownStart()
    {
        if (!Record.firstPlay || !GameManager.Instance.CheckState(GameStates.Start))
            return;

        countDownStart -= Time.Delta;
        // Picture 4 stays for the first 1.5 s, while the time left falls from 5 to 3.5.
        if (countDownStart > 3.5f)
        {
            startText.Picture = liStartText[4];
        }
        else if (countDownStart > 0.5f)
        {
            // Rounding to the nearest whole number picks the picture: 3.2 gives 3, 1.6 gives 2 and
            // 0.6 gives 1. liStartText therefore needs five pictures, 0 to 4.
            startText.Picture = liStartText[(int)MathF.Round(countDownStart, MidpointRounding.ToEven)];
        }
        else
        {
            countDownStart = 0;
            startText.Picture = liStartText[0];
            startText.FadeTo(0, 0.5f);
            // Leaving the Start state makes the check at the top return from the next frame on, so
            // the song is started once.
            GameManager.Instance.ChangeState(GameStates.Play);
            SongManager.Instance.Play();
            // The pause button appears only here, so the popup cannot be opened from it during the
            // countdown.
            pauseBtn.Owner.SetActive(true);
            pauseBtn.Transform.ScaleTo(pauseButtonSize, PauseButtonGrowth).From(Vector3.Zero);
        }
    }

    private void CountDownCombo()
    {
        if (!GameManager.Instance.CheckState(GameStates.Play))
            return;

        var level = LevelManager.Instance;
        // The fill is the share of time left. A normal combo with 1.5 left of a comboTime of 3
        // fills half the bar; the last combo is measured against a fixed 10 instead.
        fACountDownCombo.Fill = level.isInitLastCombo
            ? level.countDownLastCombo / 10
            : level.countDownCombo / level.comboTime;
    }

    private void UpdateTimer()
    {
        timer.Value = timerTexts.Of(LevelManager.Instance.songCountDownTime);
    }

    private IEnumerator<Wait> COCountDownSound()
    {
        yield return Wait.Until(() => Record.firstPlay);
        // Equals the time picture 4 is shown, so the sound begins as picture 3 appears.
        yield return Wait.Seconds(1.5f);
        AudioManager.Instance.PlayAudio(Constant.SFX_COUNTDOWN);
    }

    private void SetMaterialButton()
    {
        // mInActive is worn while the player's presses count, mDeactive during the bot's combo.
        var material = isPlayer ? mInActive : mDeactive;
        foreach (var button in (Button[])[leftBtn, downBtn, upBtn, rightBtn])
            button.Owner.Require<Image>().Material = material;
    }

    private void Press(ArrowTypes arrow, int sound, Particles back, Particles front)
    {
        // Presses are dropped during the bot's combo, and also before the first InitCombo, as
        // isPlayer starts false.
        if (!isPlayer)
            return;

        PlayerController.Instance.AddArrowInput(arrow);
        AudioManager.Instance.PlayAudio(sound);
        // On quick presses an effect still playing is left to run and is not restarted.
        if (!back.IsPlaying)
            back.Play();
        if (!front.IsPlaying)
            front.Play();
    }

    private void UpdateSlideBar()
    {
        var (p, b) = (PlayerController.Instance.score, BotController.Instance.score);
        // With no points on either side the share would be 0 / 0, so the slider keeps its place.
        if (p == 0 && b == 0)
            return;

        // Scores of 300 and 100 give 0.75. Adding as doubles keeps large scores from wrapping
        // round. ShowFaces waits for the slide to end because it reads the slider's value.
        battleSlider.SlideTo((float)((double)p / ((double)p + b)), 0.3f).Then(ShowFaces);
    }

    private void ShowFaces()
    {
        var cast = GameManager.Instance.character.liCharacter;
        var share = battleSlider.Value;
        // Entry 0 is the player's character, so the list may not be empty; it also stands in for a
        // bot whose id is not found.
        var bot = cast[0];

        // A loop, not a search with a lambda: this runs in a frame without a press, which must allocate nothing.
        for (var i = 0; i < cast.Count; i++)
        {
            if (cast[i].id == botId)
            {
                bot = cast[i];
                break;
            }
        }
        avatarBoss.Picture = share >= BotCriesFrom ? bot.cry : bot.smile;
        avatarPlayer.Picture = share <= PlayerCriesUpTo ? cast[0].cry : cast[0].smile;
    }

    /// <summary>
    /// The timer's texts, "{minutes}:{seconds:D2}", each made once, so that a frame of the battle allocates nothing.
    /// </summary>
    private sealed class TimerTexts
    {
        private readonly Dictionary<int, string> made = [];

        /// <summary>Makes every text from 0 up to a number of seconds.</summary>
        public void Warm(float longest)
        {
            // Goes up to one second past the length: 90.4 s prepares the texts for 0 to 91.
            for (var second = 0; second <= longest + 1; second++)
                Of(second);
        }

        public string Of(float secondsLeft)
        {
            // 125.7 s gives 2 minutes and 5 seconds, key 125 and the text "2:05". Every time
            // within the same second shares that key, and so the same string.
            var (minutes, seconds) = ((int)MathF.Floor(secondsLeft / 60), (int)MathF.Floor(secondsLeft % 60));
            var key = minutes * 60 + seconds;
            if (!made.TryGetValue(key, out var text))
                made[key] = text = $"{minutes}:{seconds:D2}";
            return text;
        }
    }
}
