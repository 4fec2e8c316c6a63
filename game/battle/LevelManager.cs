namespace ArrowDuel.Game;

/// <summary>
/// Runs one battle: counts the song down while the game plays, deals a combo every combo time to the player and the
/// bot in turn, deals the bot one final combo in the last ten seconds, and when that turn closes decides the result,
/// raises the stars and unlocks the next level.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const float FinalSeconds = 10;
    public const float FirstDealSeconds = 0.5f;
    public const float ResultDelaySeconds = 2;

    private static readonly ArrowTypes[] Dealt = [ArrowTypes.Left, ArrowTypes.Down, ArrowTypes.Up, ArrowTypes.Right];

    /// <summary>Each difficulty's combo sizes, points, streak bonus, combo time and the bot's chance per press.</summary>
    private static readonly (int[] Sizes, uint PerNote, uint Stack, float ComboTime, float PassRate)[] ByMode =
    [
        (Constant.SIZE_COMBO_EASY, Constant.SPN_EASY, Constant.STACK_SCORE_EASY, Constant.COMBO_TIME_EASY, 0.35f),
        (Constant.SIZE_COMBO_NORMAL, Constant.SPN_NORMAL, Constant.STACK_SCORE_NORMAL, Constant.COMBO_TIME_NORMAL, 0.45f),
        (Constant.SIZE_COMBO_HARD, Constant.SPN_HARD, Constant.STACK_SCORE_HARD, Constant.COMBO_TIME_HARD, 0.55f),
    ];

    public int level;
    public LevelModes mode;
    public float songLenght;
    public int[] liSizeCombo = [];
    public uint scorePerNote;
    public uint scoreStack;
    public float songCountDownTime;
    public float comboTime;
    public List<ArrowTypes> liArrowCombo = [];
    public float countDownCombo = FirstDealSeconds;
    public bool isPlayerTurn = true;
    public float countDownLastCombo = FinalSeconds;
    public bool isInitLastCombo;

    private static UserData Record => DataManager.Instance.userData;

    private static UIInGame? Screen => GameUI.Instance.Get<UIInGame>();

    public float GetCountDownCombo() => isInitLastCombo ? countDownLastCombo : countDownCombo;

    public float GetComboTime() => isInitLastCombo ? FinalSeconds : comboTime;

    public uint GetScorPerNote() => scorePerNote;

    public uint GetScorePerStack() => scoreStack;

    public float GetSongCountDownTime() => songCountDownTime;

    /// <summary>Sets a battle up on a freshly built level, right after the state has become Start.</summary>
    public void InitLevel(LevelModes mode, int level, AudioClip? clip)
    {
        this.level = level;
        SongManager.Instance.Init(clip);
        songCountDownTime = songLenght = SongManager.Instance.GetSongLegth();
        this.mode = mode;

        var rules = ByMode[(int)mode];
        (liSizeCombo, scorePerNote, scoreStack, comboTime) = (rules.Sizes, rules.PerNote, rules.Stack, rules.ComboTime);
        BotController.Instance.passRate = rules.PassRate;

        AudioManager.Instance.StopMusic();
        BotController.Instance.InitBotAnimator();
        CountBattle();
    }

    /// <summary>Plays the same level again from its start, with the same song and difficulty.</summary>
    public void Replay()
    {
        songCountDownTime = songLenght = SongManager.Instance.GetSongLegth();
        isInitLastCombo = false;
        countDownLastCombo = FinalSeconds;
        countDownCombo = FirstDealSeconds;
        isPlayerTurn = true;
        ReplaceCombo();
        PlayerController.Instance.Reset();
        BotController.Instance.Reset();
        CountBattle();
    }

    public void PassCombo()
    {
        Screen?.OnText(true);
        Log.Info("Level -> Pass Combo");
    }

    public void FailCombo()
    {
        Screen?.OnText(false);
        Log.Info("Level -> Fail Combo");
    }

    /// <summary>Ends the battle when the bot's final turn closes: the lower score loses, and a tie goes to the player.</summary>
    public void EndLevel()
    {
        var game = GameManager.Instance;
        game.ChangeState(GameStates.Pause);
        SongManager.Instance.Stop();
        Screen?.HideFake();

        var player = PlayerController.Instance;
        var bot = BotController.Instance;
        var won = player.score >= bot.score;
        if (won)
        {
            bot.ChangeAnimLose();
            player.ChangeAnimWin();
            UpdateLevelStars();
            UpdateLiLevelData();
        }
        else
        {
            player.ChangeAnimLose();
            bot.ChangeAnimWin();
        }

        FireBaseBridgeExtention.Instance.LogLevelEnd(level, won ? LevelSongState.win : LevelSongState.lose, mode);
        StartRoutine(COWaitForAnim(() => game.ChangeState(won ? GameStates.Win : GameStates.Lose)));
    }

    /// <summary>
    /// Raises the level's stars by one while they are below the difficulty won. A record that lacks the level gets
    /// its entry first.
    /// </summary>
    public void UpdateLevelStars()
    {
        if (Record.LevelOf(level) is not { } entry)
        {
            Log.Warning($"{Constant.DEBUG_TAG_NAME}The record lacked level {level}; it is added.");
            Record.liLevelData.Add(entry = new LevelData(level, -1));
        }
        if (entry.stars < (int)mode)
            entry.stars++;
    }

    /// <summary>After a Hard win, unlocks the next level.</summary>
    public void UpdateLiLevelData()
    {
        if (mode == LevelModes.Hard && Record.LevelOf(level + 1) is null)
            Record.liLevelData.Add(new LevelData(level + 1, -1));
    }

    protected override void OnFrame() => Play();

    private static IEnumerator<Wait> COWaitForAnim(Action onWaited)
    {
        yield return GameExtension.GetSecondsWait(ResultDelaySeconds);
        Camera.Main?.Transform.Shake(seconds: 2, strength: 1, vibrato: 15, randomness: 90);
        onWaited();
    }

    private void Play()
    {
        if (!GameManager.Instance.CheckState(GameStates.Play))
            return;

        var dt = Time.Delta;
        songCountDownTime -= dt;
        if (songCountDownTime <= 0)
        {
            songCountDownTime = 0;
        }
        else if (songCountDownTime <= FinalSeconds)
        {
            PlayFinalPhase(dt);
        }
        else if (countDownCombo > 0)
        {
            countDownCombo -= dt;
        }
        else
        {
            Deal();
        }
    }

    private void PlayFinalPhase(float dt)
    {
        if (!isInitLastCombo)
        {
            InitLastCombo();
            isInitLastCombo = true;
        }

        if (countDownLastCombo > 0)
        {
            countDownLastCombo -= dt;
        }
        else
        {
            BotController.Instance.Stop();
            countDownLastCombo = 0;
        }
    }

    private void Deal()
    {
        countDownCombo = comboTime;
        InitCombo();
        if (isPlayerTurn)
        {
            isPlayerTurn = false;
            PlayerController.Instance.InitLiArrow(liArrowCombo);
        }
        else
        {
            PlayerController.Instance.OffTurn();
            isPlayerTurn = true;
            BotController.Instance.InitLiArrow(liArrowCombo);
        }
        Screen?.InitCombo(liArrowCombo, !isPlayerTurn);
    }

    private void InitLastCombo()
    {
        if (isPlayerTurn)
            BotController.Instance.Stop();
        else
            PlayerController.Instance.OffTurn();

        InitCombo();
        BotController.Instance.InitLiArrow(liArrowCombo);
        Screen?.InitCombo(liArrowCombo, false);
    }

    /// <summary>Deals a new combo, emptying the last one in place so that the side that held it holds nothing.</summary>
    private void InitCombo()
    {
        var size = CalculateSizeCombo();
        ReplaceCombo();
        for (var i = 0; i < size; i++)
            liArrowCombo.Add(Dealt[Chance.Int(0, Dealt.Length)]);
    }

    private void ReplaceCombo()
    {
        if (liArrowCombo.Count == 0)
            return;

        liArrowCombo.Clear();
        liArrowCombo = [];
    }

    private int CalculateSizeCombo()
    {
        var progress = 1 - songCountDownTime / songLenght;
        var index = (int)MathF.Floor(progress * (liSizeCombo.Length - 1));
        return liSizeCombo[Math.Clamp(index, 0, liSizeCombo.Length - 1)];
    }

    private void CountBattle()
    {
        Record.battleCount = UserData.CountUp(Record.battleCount);
        FireBaseBridgeExtention.Instance.LogLevelStart(level, mode, Record.battleCount);
    }
}
