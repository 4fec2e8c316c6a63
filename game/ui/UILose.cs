namespace ArrowDuel.Game;

/// <summary>The screen of a lost battle.</summary>
public sealed class UILose : UIElement
{
    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;
}
