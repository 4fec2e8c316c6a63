namespace ArrowDuel.Services.Ads;

/// <summary>Holds one full-screen ad from its load to its show. A network words the steps as its own reports.</summary>
internal abstract class FullScreenSlot(AdFormat format)
{
    private const int LateRewardMilliseconds = 100;

    private bool owesReward;

    public bool IsReady { get; protected set; }

    protected AdFormat Format => format;

    public void Load() => AdServer.Request(
        () =>
        {
            IsReady = true;
            OnLoaded();
        },
        OnLoadFailed);

    /// <summary>Uses the ad up at once; it appears, or fails to, after the caller has finished.</summary>
    public void Show()
    {
        Application.Current.Post(IsReady ? Display : () => OnDisplayFailed(AdFailure.NotReady));
        IsReady = false;
    }

    protected abstract void OnLoaded();

    protected abstract void OnLoadFailed(AdFailure failure);

    protected abstract void OnDisplayed();

    protected abstract void OnDisplayFailed(AdFailure failure);

    protected abstract void OnClicked();

    protected abstract void OnRewarded();

    protected abstract void OnClosed();

    private void Display()
    {
        if (Takeover.IsOpen || AdScript.Current.DisplayFails())
        {
            OnDisplayFailed(AdFailure.DisplayFailed);
            return;
        }

        var screen = FullScreenLooks.Build(format, HouseAd.Next(), OnClicked);
        screen.FindBelow<RewardedVideo>()?.Finished += EarnReward;
        OnDisplayed();
        Takeover.Open(screen, Close);
    }

    private void EarnReward()
    {
        owesReward = AdScript.Current.RewardsLate;
        if (!owesReward)
            OnRewarded();
    }

    private void Close()
    {
        if (owesReward)
            AdServer.After(LateRewardMilliseconds, OnRewarded);
        owesReward = false;
        OnClosed();
    }
}
