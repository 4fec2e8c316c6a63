/*
 * Answers the start of the ad-quality service through its callback, and writes each revenue report
 * as a line marked "ad_quality", which tells it from the attribution lines in the same file.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Attribution;

/// <summary>The ad-quality service on this machine: revenue reports become lines of the revenue file.</summary>
public sealed class LocalAdQuality : IAdQualityClient
{
    private bool isStarted;

    /// <summary>
    /// The check runs in the posted action, so of two calls in a row the first succeeds and the
    /// second gets AlreadyInitialized.
    /// </summary>
    public void Initialize(string appKey, IAdQualityInitCallback callback) => Application.Current.Post(() =>
    {
        if (isStarted)
        {
            callback.adQualitySdkInitFailed(AdQualityInitError.AlreadyInitialized, "Already started.");
            return;
        }
        isStarted = true;
        callback.adQualitySdkInitSuccess();
    });

    public void SendCustomMediationRevenue(AdQualityMediation mediation, AdQualityAdType adType, double revenue) =>
        ServiceRecords.Current.WriteRevenue(line =>
        {
            line.WriteString("report", "ad_quality");
            line.WriteString("mediation", mediation.ToString());
            line.WriteString("ad_type", adType.ToString());
            line.WriteNumber("revenue", revenue);
        });
}
