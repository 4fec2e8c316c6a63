namespace ArrowDuel.Sdk.Clients;

public enum UpdateAvailability { Unknown, UpdateNotAvailable, UpdateAvailable, DeveloperTriggeredUpdateInProgress }

public enum AppUpdateType { Immediate, Flexible }

/// <summary>The store's codes; 2 is its generic error.</summary>
public enum AppUpdateErrorCode { NoError = 0, NoErrorPartiallyAllowed = 1, ErrorUnknown = 2, ErrorApiNotAvailable = 3 }

public sealed record AppUpdateOptions(AppUpdateType Type, bool AllowAssetPackDeletion);

public sealed record AppUpdateInfo(UpdateAvailability Availability, IReadOnlySet<AppUpdateOptions> Allowed)
{
    public bool IsUpdateTypeAllowed(AppUpdateOptions options) => Allowed.Contains(options);
}

/// <summary>A request to the store, which code polls once a frame until it is done.</summary>
public interface IAppUpdateRequest
{
    bool IsDone { get; }

    AppUpdateErrorCode Error { get; }

    /// <summary>From 0 to 1, while an update downloads.</summary>
    float DownloadProgress { get; }
}

public interface IAppUpdateInfoRequest : IAppUpdateRequest
{
    /// <summary>Set once the request is done without error.</summary>
    AppUpdateInfo? Result { get; }
}

/// <summary>What the SDK needs of Google Play In-App Updates.</summary>
public interface IAppUpdateClient
{
    IAppUpdateInfoRequest GetAppUpdateInfo();

    IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options);
}
