/*
 * Logs how the ad quality SDK's start ended, which Init_IronSource requests; neither outcome
 * changes any state.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

public sealed class AdQualitySdkInit : IAdQualityInitCallback
{
    public void adQualitySdkInitSuccess() => Log.Info("corvo: adQualitySdkInitSuccess");

    public void adQualitySdkInitFailed(AdQualityInitError error, string message) =>
        Log.Info("corvo: adQualitySdkInitFailed " + error + " message: " + message);
}
