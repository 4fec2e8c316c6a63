using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Update;

/// <summary>
/// The store's in-app updates on this machine, which has no store: by default there is no update. A test may offer
/// one (<see cref="Offer"/>) or make the request fail (<see cref="Fails"/>). Requests end a few frames later.
/// </summary>
public sealed class LocalAppUpdate : IAppUpdateClient
{
    public AppUpdateInfo Offer { get; set; } =
        new(UpdateAvailability.UpdateNotAvailable, new HashSet<AppUpdateOptions>());

    public AppUpdateErrorCode Fails { get; set; } = AppUpdateErrorCode.NoError;

    /// <summary>The updates started, in order.</summary>
    public List<AppUpdateOptions> Started { get; } = [];

    public IAppUpdateInfoRequest GetAppUpdateInfo()
    {
        var request = new Request(frames: 3) { Error = Fails };
        if (Fails == AppUpdateErrorCode.NoError)
            request.Result = Offer;
        return request;
    }

    public IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        Started.Add(options);
        return new Request(frames: options.Type == AppUpdateType.Flexible ? 10 : 1);
    }

    /// <summary>Done after some frames, its download growing evenly meanwhile.</summary>
    private sealed class Request(int frames) : IAppUpdateInfoRequest
    {
        private readonly long start = Time.FrameCount;

        public bool IsDone => Time.FrameCount - start >= frames;

        public AppUpdateErrorCode Error { get; init; }

        public float DownloadProgress => Math.Min(1, (Time.FrameCount - start) / (float)frames);

        public AppUpdateInfo? Result { get; set; }
    }
}
