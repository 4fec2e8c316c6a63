using ArrowDuel.Services;
using QELM;

namespace ArrowDuel.Desktop;

/// <summary>The outside services of the experiences that use the SDK: the local ones, and the SDK's start.</summary>
internal static class SdkServices
{
    /// <summary>
    /// Reads the SDK's configuration, so that a malformed one stops the start, and installs the local services.
    /// </summary>
    /// <exception cref="ContentException">The configuration is missing or wrong.</exception>
    public static void Install(Experience experience)
    {
        if (!experience.UsesSdk)
            return;

        _ = QELM_Data.Shared;
        LocalServices.Install();
    }

    /// <summary>Starts the ads and the remote-config fetch, unless the first scene has already.</summary>
    public static void Start(Experience experience)
    {
        if (!experience.UsesSdk)
            return;

        _ = AdBridge.Instant;
        _ = FireBaseBridge.Instant;
    }
}
