namespace ArrowDuel.Game;

/// <summary>The popup that asks for a connection; it opens once and ignores further calls until hidden.</summary>
public sealed class UIDisconnected : UIElement
{
    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;
}
