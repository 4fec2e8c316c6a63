namespace ArrowDuel.Game;

/// <summary>The screen of a won battle.</summary>
public sealed class UIWin : UIElement
{
    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;
}
