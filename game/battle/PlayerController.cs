namespace ArrowDuel.Game;

/// <summary>The player's side: takes the presses of the player's turn and scores them against the dealt combo.</summary>
public sealed class PlayerController : BattleSide<PlayerController>
{
    public bool hasInput;

    protected override string Side => "R";

    protected override uint OtherScore => BotController.Instance.score;

    /// <summary>Opens the player's turn with the dealt combo.</summary>
    public void InitLiArrow(List<ArrowTypes> list)
    {
        TakeCombo(list);
        OnTurn();
    }

    /// <summary>One press; ignored while the turn is closed.</summary>
    public void AddArrowInput(ArrowTypes arrow)
    {
        if (!hasInput)
            return;

        liArrowInput.Add(arrow);
        Screen?.PressArrowUI();
        Fire(arrow);
        CheckCombo();
        Screen?.UpdatePlayerScore(score);
    }

    /// <summary>Closes the turn; one still open has run out of time and fails, keeping the streak.</summary>
    public void OffTurn()
    {
        if (hasInput)
        {
            Level.FailCombo();
            Fire(ArrowTypes.Empty);
            hasInput = false;
        }
        SetLight(false);
        lastScore = score;
    }

    public void Reset()
    {
        ResetSide();
        hasInput = false;
        OffTurn();
    }

    public bool isLastCombo() => Level.isInitLastCombo;

    private void OnTurn()
    {
        hasInput = true;
        score = lastScore;
        SetLight(true);
    }

    private void CheckCombo()
    {
        if (!Rescore())
            FailCombo();
        else if (liArrowInput.Count >= liArrowCombo.Count)
            PassCombo();
    }

    private void PassCombo()
    {
        Level.PassCombo();
        hasInput = false;
        CountPass();
        OffTurn();
    }

    private void FailCombo()
    {
        Level.FailCombo();
        stackCount = 0;
        hasInput = false;
        Fire(ArrowTypes.Empty);
        OffTurn();
    }
}
