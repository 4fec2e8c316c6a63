namespace ArrowDuel.Game;

/// <summary>The popup that asks for a connection; it opens once and ignores further calls until hidden.</summary>
public sealed class UIDisconnected : UIElement
{
    public Button? reconnectBtn;

    /// <summary>True from showing until the hide animation ends.</summary>
    public bool showed;

    public override bool ManualHide => true;

    public override bool DestroyOnHide => false;

    public override bool UseBehindPanel => false;

    public override void Show()
    {
        if (showed)
            return;

        showed = true;
        base.Show();
        ShowPopup(null);
    }

    public override void Hide() => HidePopup(() =>
    {
        showed = false;
        base.Hide();
    });

    /// <summary>Closes the popup once the device can reach the internet again.</summary>
    public void Reconnect()
    {
        if (Device.Reachability != Reachability.None)
            Hide();
    }

    protected override void OnStart() => reconnectBtn?.Clicked += Reconnect;
}
