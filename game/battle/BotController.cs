namespace ArrowDuel.Game;

/// <summary>
/// The bot's side: it presses its combo's arrows one by one after random waits, each right with a chance that the
/// difficulty sets, and scores them as the player's are.
/// </summary>
public sealed class BotController : BattleSide<BotController>
{
    public const float ShortestWait = 0.5f;
    public const float TurnSeconds = 6;

    /// <summary>The sound of each arrow, by <see cref="ArrowTypes"/> value; a wrong press makes none.</summary>
    private static readonly int[] ArrowSounds =
        [Constant.SFX_LEFT, Constant.SFX_DOWN, Constant.SFX_UP, Constant.SFX_RIGHT, -1];

    public float passRate;
    public string[] liSkinName = ["Skin1", "Skin2", "Skin5", "Skin4", "Skin6", "Skin3", "Skin7", "Skin8", "Skin9"];
    public float countDownPress;
    public bool onTurn;
    public int countPress = 1;

    protected override string Side => "L";

    protected override uint OtherScore => PlayerController.Instance.score;

    /// <summary>Opens the bot's turn with the dealt combo.</summary>
    public void InitLiArrow(List<ArrowTypes> list)
    {
        TakeCombo(list);
        countPress = 1;
        onTurn = true;
        countDownPress = NextWait();
        OnTurn();
    }

    /// <summary>Fails and closes a turn that is still open.</summary>
    public void Stop()
    {
        if (!onTurn)
            return;

        onTurn = false;
        Level.FailCombo();
        OffTurn();
    }

    public void Reset()
    {
        ResetSide();
        countPress = 0;
        countDownPress = 0;
        ChangeAnimIdle();
        OffTurn();
    }

    public void SetPassRate(float rate) => passRate = rate;

    /// <summary>Dresses the bot of the current level and gives it that bot's controller.</summary>
    public void InitBotAnimator()
    {
        var game = GameManager.Instance;
        var botId = game.level.liLevel.Find(level => level.id == game.currentLevel?.id)?.botId ?? 0;
        if (Resources.Find<AnimationController>(AnimationController.Folder + botId) is { } controller)
            animator?.Controller = controller;
        ChangeSkin(botId);
        if (sAnimation is not null)
            sAnimation.SetActive(false);
    }

    public void ChangeSkin(int id)
    {
        if (sAnimation is null || id < 0 || id >= liSkinName.Length)
            return;

        sAnimation.InitialSkin = liSkinName[id];
        sAnimation.Wear(liSkinName[id]);
        sAnimation.ResetPose();
    }

    protected override void OnFrame()
    {
        PressCombo();
        base.OnFrame();
    }

    private void OnTurn()
    {
        SetLight(true);
        score = lastScore;
        ChangeAnimIdle();
    }

    private void PressCombo()
    {
        if (onTurn && GameManager.Instance.CheckState(GameStates.Play))
            PressArrow();
    }

    private void PressArrow()
    {
        if (countDownPress > 0)
        {
            countDownPress -= Time.Delta;
            return;
        }

        countDownPress = NextWait();
        if (countPress > liArrowCombo.Count)
            return;

        var right = Chance.Float(0, passRate + 0.1f) <= passRate;
        PressArowInput(right ? liArrowCombo[countPress - 1] : ArrowTypes.Empty);
        countPress++;
    }

    private void PressArowInput(ArrowTypes arrow)
    {
        if (ArrowSounds[(int)arrow] >= 0)
            AudioManager.Instance.PlayAudio(ArrowSounds[(int)arrow]);
        Fire(arrow);
        liArrowInput.Add(arrow);
        CheckCombo();
    }

    private void CheckCombo()
    {
        if (!Rescore())
        {
            onTurn = false;
            FailCombo();
            return;
        }

        if (liArrowInput.Count >= liArrowCombo.Count)
        {
            onTurn = false;
            PassCombo();
        }
        Screen?.PressArrowUI();
        Screen?.UpdateBotScore(score);
    }

    private void PassCombo()
    {
        Level.PassCombo();
        CountPass();
        OffTurn();
    }

    private void FailCombo()
    {
        stackCount = 0;
        Level.FailCombo();
        OffTurn();
    }

    private void OffTurn()
    {
        onTurn = false;
        lastScore = score;
        SetLight(false);
        EndLevel();
    }

    /// <summary>Ends the level once the turn of the final combo, which is the bot's, has closed.</summary>
    private void EndLevel()
    {
        if (Level.isInitLastCombo)
            Level.EndLevel();
    }

    /// <summary>
    /// A wait short enough that a whole combo fits in one turn. The share of the turn is a real division, and a
    /// combo that the next deal has emptied gets the shortest wait.
    /// </summary>
    private float NextWait() =>
        Chance.Float(ShortestWait, liArrowCombo.Count > 0 ? TurnSeconds / liArrowCombo.Count : ShortestWait);
}
