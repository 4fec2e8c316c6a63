namespace QELM;

/// <summary>
/// The SDK's configuration: the ad units of every type on every network, the network keys, the switches and the
/// remote-config value table. It ships as the asset file <see cref="FileName"/>, and is one shared object, found under
/// the resource name <see cref="ResourceName"/>; what changes at run time lives in memory only.
/// </summary>
public sealed class QELM_Data
{
    public const string ResourceName = "QELM_Data";

    public const string FileName = "QELM_Data.json";

    public string LinkGoogleSheet = "";
    public string NameGoogleSheet = "";
    public string AppFlyer_DevKey = "";
    public string Facebook_AppID = "";
    public string Facebook_ClientToken = "";
    public bool IsMediationDebugger;
    public AD_NETWORK MEDIATION_NETWORK = AD_NETWORK.Base;
    public string AppLovin_SDK_Key = "";
    public string IS_App_Key = "";
    public string Google_Android_AppID = "";
    public string Google_IOS_AppID = "";
    public DictionAdUnit adUnits = new();
    public Dictionary<AD_TYPE, bool> KeepTryReload = [];
    public BannerPosition BannerPosition = BannerPosition.CenterLeft;
    public BannerPosition MrecsPosition = BannerPosition.Centered;
    public BannerPosition CollapsePosition = BannerPosition.Centered;
    public bool BannerDefaultShow;
    public bool MrecsDefaultShow;
    public bool IsAdptiveBanner;
    public DictFirebaseRemote RemoteDataDefault = new();
    public DictRemoteData FirebaseRemoteDatas = new();
    public bool CHEAT_BUILD;
    public bool UNSCALE_TIME_AD_EVENT;
    public string Report = "";

    public QELM_Data()
    {
        foreach (var type in AdVocabulary.Types)
        {
            adUnits.Add(type, new ListAdUnitData());
            KeepTryReload.Add(type, true);
        }
    }

    /// <summary>
    /// The shared configuration: the resource if a host put one there, else the asset file, read once.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static QELM_Data Shared
    {
        get
        {
            if (Resources.Find<QELM_Data>(ResourceName) is { } known)
                return known;

            var data = QELM_DataFile.Read(Assets.ReadJson(FileName));
            Resources.Add(ResourceName, data);
            return data;
        }
    }

    /// <summary>The unit-id texts of a type's units, of one network or of all, in configuration order.</summary>
    public List<string> getAdUnitIds(AD_TYPE aD_TYPE, AD_NETWORK? adNetWork = null)
    {
        if (!adUnits.TryGetValue(aD_TYPE, out var units))
            adUnits.Add(aD_TYPE, units = new ListAdUnitData());

        return [.. units.AdUnitDatas
            .Where(unit => adNetWork is not { } network || unit.network == network)
            .Select(unit => unit.UnitId)];
    }

    /// <exception cref="ArgumentOutOfRangeException">The ID is beyond the type's list.</exception>
    public AD_NETWORK getAdNetOfID(AD_TYPE adType, int ID) =>
        adUnits.TryGetValue(adType, out var units) ? units.AdUnitDatas[ID].network : AD_NETWORK.Base;

    public AD_NETWORK getAdNetOfID(AD_TYPE adType, string ID) =>
        adUnits.TryGetValue(adType, out var units)
        && units.AdUnitDatas.FirstOrDefault(unit => unit.UnitId == ID) is { } unit
            ? unit.network
            : AD_NETWORK.Base;
}
