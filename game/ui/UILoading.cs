namespace ArrowDuel.Game;

/// <summary>The loading screen before a battle, which opens the battle screen after 2 s.</summary>
public sealed class UILoading : UIElement
{
    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;
}
