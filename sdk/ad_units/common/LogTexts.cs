namespace QELM;

/// <summary>
/// How a module words its reports. In each text {0} stands for the log tag, {1} for the ad type, {2} for the unit-id
/// text and {3} for the network's error code.
/// </summary>
public sealed record LogTexts(
    string Loaded, string LoadFailed, string Displayed, string DisplayFailed, string Clicked, string Closed, string Paid)
{
    /// <summary>The wording of the AdMob modules, which the MAX app-open module shares.</summary>
    public static LogTexts Standard { get; } = new(
        Loaded: "{0}==>Load ad {1} success! <==",
        LoadFailed: "{0}==>Load ad {1}  failed, code: {3} <==",
        Displayed: "{0}==>Show ad {1}  success! <==",
        DisplayFailed: "{0}==>show ad {1} failed, code: {3} <==",
        Clicked: "{0}==>Click ad {1} success! <==",
        Closed: "{0}==> ad {1} - ID:{2} close! <==",
        Paid: "{0}==> ad {1} paid! <==");
}
