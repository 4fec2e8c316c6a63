/*
 * Answers the ad requests of the local networks and supplies the delay, nominal earnings and
 * messages that they report. Request waits, asks AdScript for the outcome and then calls just one
 * of its two callbacks. The networks turn the AdFailure it passes on into their own error types.
 */
namespace ArrowDuel.Services.Ads;

/// <summary>What stands behind all three networks. It answers a moment later, as a server would.</summary>
internal static class AdServer
{
    public const string Name = "House";

    private const int LatencyMilliseconds = 300;

    /// <summary>
    /// The script is asked after the wait, so setting NoFill within 300 milliseconds of the call
    /// still changes the outcome.
    /// </summary>
    public static void Request(Action filled, Action<AdFailure> failed) => After(LatencyMilliseconds, () =>
    {
        if (AdScript.Current.RequestFails())
            failed(AdFailure.NoFill);
        else
            filled();
    });

    /// <summary>
    /// Returns without waiting: the task is started and let go, so the caller has no handle by
    /// which to cancel the report.
    /// </summary>
    public static void After(int milliseconds, Action report)
    {
        Wait().Forget();

        async Task Wait()
        {
            await Time.Delay(milliseconds);
            report();
        }
    }

    /// <summary>What one impression nominally earns, in US dollars.</summary>
    public static double Revenue(this AdFormat format) => format switch
    {
        AdFormat.Rewarded => 0.02,
        AdFormat.Interstitial => 0.01,
        AdFormat.AppOpen => 0.005,
        AdFormat.Rectangle => 0.001,
        _ => 0.0005,
    };

    public static string Message(this AdFailure failure) => failure switch
    {
        AdFailure.NoFill => "No fill.",
        AdFailure.NotReady => "No ad is loaded.",
        _ => "The ad could not be displayed.",
    };
}
