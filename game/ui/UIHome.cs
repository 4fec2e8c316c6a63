namespace ArrowDuel.Game;

/// <summary>The home screen: the list of levels with its tabs.</summary>
public sealed class UIHome : UIElement
{
    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;
}
