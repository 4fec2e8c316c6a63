namespace ArrowDuel.Sdk.Clients;

/// <summary>
/// Where the SDK finds the outside services: one registry per application, which the host fills before the SDK
/// starts, as the desktop and the tests do with the local services. A service that is missing when the SDK needs it
/// fails that step, which the SDK logs, as it would a service that fails to start.
/// </summary>
public sealed class SdkClients
{
    public static SdkClients Current => Application.Local<SdkClients>();

    public IAdMobClient? AdMob { get; set; }

    public IMaxClient? Max { get; set; }

    public ILevelPlayClient? LevelPlay { get; set; }

    public IAdQualityClient? AdQuality { get; set; }

    public IFirebaseClient? Firebase { get; set; }

    public IAttributionClient? Attribution { get; set; }

    public IConsentClient? Consent { get; set; }

    /// <summary>Only on Android.</summary>
    public IAppUpdateClient? AppUpdate { get; set; }

    /// <summary>Only on Android.</summary>
    public IAndroidPlayer? AndroidPlayer { get; set; }

    internal static T Require<T>(T? client, string name) where T : class =>
        client ?? throw new InvalidOperationException($"No {name} client is installed.");
}
