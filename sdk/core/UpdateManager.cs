/*
 * Waking fetches the store client on Android, and starting launches the check as a routine, which
 * asks for the update info and looks at the request once per frame until it is done. The check
 * then hands the info to one of the two update routines, which polls its own request in the same
 * way. Off Android the client is left unset and no routine is started from here.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// Checks once, at start and on Android only, whether the store offers a newer version, and starts an immediate
/// update if that is allowed, else a flexible one whose download it logs. It registers only through
/// <see cref="Singleton{T}.Instant"/>.
/// </summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    /// <summary>
    /// The same options object is first tested with IsUpdateTypeAllowed and then passed to
    /// StartUpdate, so the type that was checked is the type that starts.
    /// </summary>
    private static readonly AppUpdateOptions Immediate = new(AppUpdateType.Immediate, AllowAssetPackDeletion: false);
    private static readonly AppUpdateOptions Flexible = new(AppUpdateType.Flexible, AllowAssetPackDeletion: false);

    public IAppUpdateClient? appUpdateManager;

    public IEnumerator<Wait> CheckForUpdate()
    {
        Log.Info("[Tarvo3rdLib]==> Start check update");
        // The client is set in OnWake on Android alone, which is also the only platform where
        // OnStart runs this. Any other caller must assign appUpdateManager first.
        var request = appUpdateManager!.GetAppUpdateInfo();
        while (!request.IsDone)
            yield return Wait.NextFrame;

        // An unknown error logs two lines, this one and the one below; other errors log only the
        // second.
        if (request.Error == AppUpdateErrorCode.ErrorUnknown)
            Log.Error("[Tarvo3rdLib]==> There is some errors on update");
        if (request.Error != AppUpdateErrorCode.NoError || request.Result is not { } info)
        {
            Log.Info("[Tarvo3rdLib]==> There is no update for now!");
            yield break;
        }

        Log.Info("[Tarvo3rdLib]==> Get update Info success");
        if (info.Availability != UpdateAvailability.UpdateAvailable)
            yield break;

        // Immediate wins when both types are allowed, and with neither the check ends silently.
        // The update runs as a routine of its own, so this one finishes right after starting it.
        if (info.IsUpdateTypeAllowed(Immediate))
            StartRoutine(StartImmediateUpdate(info, Immediate));
        else if (info.IsUpdateTypeAllowed(Flexible))
            StartRoutine(StartFlexibleUpdate(info, Flexible));
    }

    public IEnumerator<Wait> StartImmediateUpdate(AppUpdateInfo appUpdateInfo_i, AppUpdateOptions appUpdateOptions_i)
    {
        Log.Info("[Tarvo3rdLib]==> Start Immediate Update ");
        var request = appUpdateManager!.StartUpdate(appUpdateInfo_i, appUpdateOptions_i);
        while (!request.IsDone)
            yield return Wait.NextFrame;
    }

    /// <summary>Logs the download's progress every frame; installing it is left to the store.</summary>
    public IEnumerator<Wait> StartFlexibleUpdate(AppUpdateInfo appUpdateInfoResult, AppUpdateOptions appUpdateOptions)
    {
        Log.Info("[Tarvo3rdLib]==> Start Flexible Update ");
        var request = appUpdateManager!.StartUpdate(appUpdateInfoResult, appUpdateOptions);
        while (!request.IsDone)
        {
            // A progress of 0.25 is logged as 25%. A request already done at the first look logs
            // no progress.
            Log.Info("[Tarvo3rdLib]" + string.Format("==> Flexible Update {0}%", request.DownloadProgress * 100));
            yield return Wait.NextFrame;
        }
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        if (Device.Platform == Platform.Android)
            appUpdateManager = SdkClients.Require(SdkClients.Current.AppUpdate, "in-app update");
    }

    protected override void OnStart()
    {
        if (Device.Platform == Platform.Android)
            StartRoutine(CheckForUpdate());
    }
}
