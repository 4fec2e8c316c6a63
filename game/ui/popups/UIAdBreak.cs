using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// Counts down "Ad Break", 3, 2, 1 for a second each, then asks for an interstitial and goes. What was to follow
/// runs when the ad closes or is refused.
/// </summary>
public sealed class UIAdBreak : UIElement
{
    public Text? text;
    public int countdown = 4;

    public override bool ManualHide => false;

    public override bool DestroyOnHide => true;

    public override bool UseBehindPanel => false;

    public void ShowInterstitial(Action? afterCountDown, string placement)
    {
        Show();
        StartRoutine(COCountdown(placement, () => afterCountDown?.Invoke()));
    }

    private IEnumerator<Wait> COCountdown(string placement, Action after)
    {
        var second = Wait.Seconds(1);
        while (countdown > 0)
        {
            text?.Value = countdown > 3 ? "Ad Break" : countdown.ToString(System.Globalization.CultureInfo.InvariantCulture);
            countdown--;
            yield return second;
        }

        Hide();
        AdsManager.Instant.ShowInterstitial(placement, (_, state) =>
        {
            if (state is AdUnitState.Closed or AdUnitState.None)
                after();
        }, false, 0);
    }
}
