/*
 * Turns the parsed configuration JSON into a filled QELM_Data, which QELM_Data.Shared then
 * registers as the shared resource. Read starts from a default object and overwrites it field by
 * field: the scalar helpers write through a ref to the field, while the tables are walked with
 * Members, their enum-named keys checked by KeyOf and their ad units built by Unit. Templates are
 * looked up during the read, so they must be among the resources before the configuration is first
 * asked for.
 */
namespace QELM;

/// <summary>
/// Reads the configuration asset. Every field may be left out and keeps its default; a field that is there must be
/// right, or the start stops with a <see cref="ContentException"/> that names the file and the field.
/// </summary>
internal static class QELM_DataFile
{
    public static QELM_Data Read(ContentValue file)
    {
        // The constructor has already given each ad type an empty unit list and a reload flag of
        // true, so types the file leaves out keep those.
        var data = new QELM_Data();
        ReadText(file, nameof(data.LinkGoogleSheet), ref data.LinkGoogleSheet);
        ReadText(file, nameof(data.NameGoogleSheet), ref data.NameGoogleSheet);
        ReadText(file, nameof(data.AppFlyer_DevKey), ref data.AppFlyer_DevKey);
        ReadText(file, nameof(data.Facebook_AppID), ref data.Facebook_AppID);
        ReadText(file, nameof(data.Facebook_ClientToken), ref data.Facebook_ClientToken);
        ReadBool(file, nameof(data.IsMediationDebugger), ref data.IsMediationDebugger);
        ReadEnum(file, nameof(data.MEDIATION_NETWORK), ref data.MEDIATION_NETWORK);
        ReadText(file, nameof(data.AppLovin_SDK_Key), ref data.AppLovin_SDK_Key);
        ReadText(file, nameof(data.IS_App_Key), ref data.IS_App_Key);
        ReadText(file, nameof(data.Google_Android_AppID), ref data.Google_Android_AppID);
        ReadText(file, nameof(data.Google_IOS_AppID), ref data.Google_IOS_AppID);
        // Assigning by key replaces the constructor's entry, where Add would throw on the existing
        // key. Array order becomes the unit ID: the third entry under Reward is ID 2, so
        // reordering the file changes which unit a caller gets. KeyOf accepts only exact names, so
        // a numeric key such as "3" is refused although Enum.Parse would take it.
        foreach (var (type, units) in Members(file, nameof(data.adUnits)))
            data.adUnits[KeyOf<AD_TYPE>(type, units)] = new() { AdUnitDatas = [.. units.Items.Select(Unit)] };
        foreach (var (type, keeps) in Members(file, nameof(data.KeepTryReload)))
            data.KeepTryReload[KeyOf<AD_TYPE>(type, keeps)] = keeps.Bool;
        ReadEnum(file, nameof(data.BannerPosition), ref data.BannerPosition);
        ReadEnum(file, nameof(data.MrecsPosition), ref data.MrecsPosition);
        ReadEnum(file, nameof(data.CollapsePosition), ref data.CollapsePosition);
        ReadBool(file, nameof(data.BannerDefaultShow), ref data.BannerDefaultShow);
        ReadBool(file, nameof(data.MrecsDefaultShow), ref data.MrecsDefaultShow);
        ReadBool(file, nameof(data.IsAdptiveBanner), ref data.IsAdptiveBanner);
        foreach (var (key, value) in Members(file, nameof(data.RemoteDataDefault)))
            data.RemoteDataDefault[key] = value.Text;
        foreach (var (key, value) in Members(file, nameof(data.FirebaseRemoteDatas)))
            data.FirebaseRemoteDatas[key] = value.Text;
        ReadBool(file, nameof(data.CHEAT_BUILD), ref data.CHEAT_BUILD);
        ReadBool(file, nameof(data.UNSCALE_TIME_AD_EVENT), ref data.UNSCALE_TIME_AD_EVENT);
        ReadText(file, nameof(data.Report), ref data.Report);
        return data;
    }

    private static AdUnitData Unit(ContentValue unit)
    {
        var data = new AdUnitData
        {
            network = unit.Optional(nameof(AdUnitData.network))?.Enum<AD_NETWORK>() ?? AD_NETWORK.Base,
            UnitId = unit[nameof(AdUnitData.UnitId)].Text,
            Size = unit.Optional(nameof(AdUnitData.Size))?.Vector2 ?? Vector2.Zero,
            Position = unit.Optional(nameof(AdUnitData.Position))?.Vector2 ?? Vector2.Zero,
        };
        // Without this field the template stays null; a name that finds no resource stops the read
        // instead.
        if (unit.Optional(nameof(AdUnitData.Template)) is { } template)
        {
            data.Template = Resources.Find<Template>(template.Text)
                ?? throw template.Fault("names no template");
        }
        return data;
    }

    /// <summary>
    /// An absent table yields an empty sequence, so the loops in Read run zero times and leave the
    /// defaults.
    /// </summary>
    private static IEnumerable<(string Name, ContentValue Value)> Members(ContentValue file, string field) =>
        file.Optional(field)?.Members ?? [];

    /// <summary>A member's name that must name a value of an enum; a wrong one is reported at the member.</summary>
    private static T KeyOf<T>(string name, ContentValue member) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw member.Fault(
                $"is named for no {typeof(T).Name}: use one of {string.Join(", ", Enum.GetNames<T>())}");

    private static void ReadText(ContentValue file, string field, ref string target) =>
        target = file.Optional(field)?.Text ?? target;

    /// <summary>
    /// Only absence falls back to the default, because the lookup is then null; an explicit false
    /// is a value and overwrites.
    /// </summary>
    private static void ReadBool(ContentValue file, string field, ref bool target) =>
        target = file.Optional(field)?.Bool ?? target;

    /// <summary>
    /// The struct constraint makes the lookup nullable, so a zero value still counts: TopLeft (0)
    /// replaces the default CenterLeft.
    /// </summary>
    private static void ReadEnum<T>(ContentValue file, string field, ref T target) where T : struct, Enum =>
        target = file.Optional(field)?.Enum<T>() ?? target;
}
