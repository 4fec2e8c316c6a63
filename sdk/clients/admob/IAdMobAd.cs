namespace ArrowDuel.Sdk.Clients;

/// <summary>What full-screen ads and banner views both report.</summary>
public interface IAdMobAd
{
    event Action<AdMobAdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? FullScreenOpened;

    event Action? FullScreenClosed;
}
