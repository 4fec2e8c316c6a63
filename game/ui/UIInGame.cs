namespace ArrowDuel.Game;

/// <summary>The battle screen: the arrow buttons, the countdown, the combo bubble, the scores and the timer.</summary>
public sealed class UIInGame : UIElement
{
    public override bool ManualHide => false;

    public override bool DestroyOnHide => true;

    public override bool UseBehindPanel => false;

    /// <summary>Shows a new combo, the player's or the bot's.</summary>
    public void InitCombo(List<ArrowTypes> liArrow, bool isPlayer)
    {
    }

    /// <summary>Lights the next arrow icon of the combo.</summary>
    public void PressArrowUI()
    {
    }

    /// <summary>Shows pass or miss feedback for a closed combo.</summary>
    public void OnText(bool isPass)
    {
    }

    /// <summary>Shows the player's score and moves the battle slider.</summary>
    public void UpdatePlayerScore(uint score)
    {
    }

    /// <summary>Shows the bot's score and moves the battle slider.</summary>
    public void UpdateBotScore(uint score)
    {
    }

    /// <summary>Hides the content at the end of a level; the screen stays shown.</summary>
    public void HideFake()
    {
    }
}
