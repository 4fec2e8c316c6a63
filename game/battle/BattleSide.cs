namespace ArrowDuel.Game;

/// <summary>
/// What the player and the bot share: the combo of the turn and its presses, the score and the streak, and the two
/// figures: an animator for the battle and a skeleton for the poses at the end.
/// </summary>
/// <typeparam name="T">The side's own type.</typeparam>
public abstract class BattleSide<T> : Singleton<T> where T : BattleSide<T>
{
    public const string DangerParameter = "DangerId";
    public const float DangerShare = 0.2f;

    /// <summary>The animator's triggers, by <see cref="ArrowTypes"/> value.</summary>
    protected static readonly string[] TriggerNames = ["Left", "Down", "Up", "Right", "Empty"];

    public List<ArrowTypes> liArrowCombo = [];
    public List<ArrowTypes> liArrowInput = [];
    public Figure? sAnimation;
    public Animator? animator;
    public SceneObject? lightOn;
    public int stackCount;
    public uint score;
    public uint lastScore;
    public Routine? coWaitToIdle;

    /// <summary>The letter that ends this side's clip names: R for the player, L for the bot.</summary>
    protected abstract string Side { get; }

    /// <summary>The other side's score, against which danger is measured.</summary>
    protected abstract uint OtherScore { get; }

    protected static LevelManager Level => LevelManager.Instance;

    protected static UIInGame? Screen => GameUI.Instance.Get<UIInGame>();

    public uint GetScore() => score;

    /// <summary>Whether this side holds at most a fifth of both scores; never while both are 0.</summary>
    public bool IsDangerous()
    {
        var total = (float)score + OtherScore;
        return total > 0 && score / total <= DangerShare;
    }

    public void ChangeAnimWin() => ShowPose("Win");

    public void ChangeAnimLose() => ShowPose("Lose");

    public void ChangeAnimIdle() => ChangeAnimation("Idle" + Side, loop: true);

    /// <summary>Dances one of eight dances once, lit, and goes back to idle.</summary>
    public void ChangeAnimDance()
    {
        SetLight(true);
        ChangeAnimation("Dance_" + Chance.Int(1, 9), loop: false);
        WaitToIdle();
    }

    public void ChangeAnimMiss()
    {
        ChangeAnimation("Miss" + Side, loop: false);
        WaitToIdle();
    }

    /// <summary>Plays a clip on the skeleton, ending a pending return to idle.</summary>
    public void ChangeAnimation(string name, bool loop)
    {
        sAnimation?.Play(name, loop);
        if (coWaitToIdle is not null)
        {
            SetLight(false);
            coWaitToIdle.Stop();
            coWaitToIdle = null;
        }
    }

    public void SetAnimDangerous() => animator?.Set(DangerParameter, IsDangerous() ? 0.51f : 0.49f);

    protected IEnumerator<Wait> COWaitToIdle(float duration)
    {
        yield return GameExtension.GetSecondsWait(duration);
        ChangeAnimIdle();
        SetLight(false);
    }

    /// <summary>Takes a dealt combo, the very list that the level holds, and forgets the last turn's presses.</summary>
    protected void TakeCombo(List<ArrowTypes> list)
    {
        liArrowCombo.Clear();
        liArrowInput.Clear();
        liArrowInput = [];
        liArrowCombo = list;
    }

    /// <summary>Rescores the open turn: the points of the presses that match, up to the first that doesn't.</summary>
    /// <returns>Whether every press so far matches.</returns>
    protected bool Rescore()
    {
        score = lastScore;
        for (var i = 0; i < liArrowInput.Count; i++)
        {
            if (i >= liArrowCombo.Count || liArrowInput[i] != liArrowCombo[i])
                return false;
            score += Level.GetScorPerNote();
        }
        return true;
    }

    /// <summary>Counts a passed combo, adding the streak bonus on the third in a row.</summary>
    protected void CountPass()
    {
        stackCount++;
        if (stackCount == 3)
        {
            stackCount = 0;
            score += Level.GetScorePerStack();
        }
    }

    /// <summary>Back to the battle's start: no score, no streak, no combo, the battle figure shown.</summary>
    protected void ResetSide()
    {
        score = lastScore = 0;
        stackCount = 0;
        liArrowCombo.Clear();
        liArrowInput.Clear();
        if (animator is not null)
            animator.SetActive(true);
        if (sAnimation is not null)
            sAnimation.SetActive(false);
    }

    protected void SetLight(bool on) => lightOn?.SetActive(on);

    protected void Fire(ArrowTypes arrow) => animator?.Fire(TriggerNames[(int)arrow]);

    protected override void OnFrame() => SetAnimDangerous();

    private void ShowPose(string pose)
    {
        if (animator is not null)
            animator.SetActive(false);
        if (sAnimation is not null)
            sAnimation.SetActive(true);
        ChangeAnimation(pose + Side, loop: false);
    }

    private void WaitToIdle()
    {
        var duration = sAnimation?.ClipLength ?? 0;
        coWaitToIdle = StartRoutine(COWaitToIdle(duration));
    }
}
