using ArrowDuel.Engine.Headless;
using ArrowDuel.Sdk.Clients;
using ArrowDuel.Services.Ads;
using ArrowDuel.Services.Android;
using ArrowDuel.Services.Attribution;
using ArrowDuel.Services.Consent;
using ArrowDuel.Services.Firebase;
using ArrowDuel.Services.Update;

namespace ArrowDuel.Services;

/// <summary>
/// Fills the SDK's registry of outside services with the local ones, which do their work on this machine and report on
/// the main thread. Call it before the SDK starts; the Android-only services come on Android only.
/// </summary>
public static class LocalServices
{
    public static SdkClients Install()
    {
        var clients = SdkClients.Current;
        clients.AdMob = new LocalAdMob();
        clients.Max = new LocalMax();
        clients.LevelPlay = new LocalLevelPlay();
        clients.AdQuality = new LocalAdQuality();
        clients.Firebase = new LocalFirebase();
        clients.Attribution = new LocalAttribution();
        clients.Consent = new LocalConsent();
        QELM.NoAdToast.Install();
        if (Device.Platform == Platform.Android)
        {
            clients.AppUpdate = new LocalAppUpdate();
            clients.AndroidPlayer = new LocalAndroidPlayer();
        }
        return clients;
    }

    /// <summary>Installs them in a headless application, for tests of the game and the ad units.</summary>
    public static SdkClients InstallLocalServices(this HeadlessHost host) => Install();
}
