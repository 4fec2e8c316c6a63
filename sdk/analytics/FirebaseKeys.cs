/*
 * Gives named access to the text values that FireBaseBridge keeps in
 * QELM_Data.FirebaseRemoteDatas. A read passes its key to the static
 * FireBaseBridge.GetValueRemote, which wraps the text found there in a QztConfigValue and does not
 * wait for the fetch. CopyValues overwrites only the keys that Remote Config returns, so the
 * others keep the text they had. The class stores no values itself; its list of keys is written by
 * hand and must change along with the properties.
 */
using QELM;

/// <summary>
/// Every remote-config key of the SDK and the game; a property is named for its key. Each read looks the key up in
/// the value table at that moment, so it gives the shipped value before the fetch and the fetched one after it.
/// </summary>
public class FirebaseKeys
{
    /// <summary>
    /// The property name is the key through nameof, so a rename here also changes what is looked
    /// up. If the table holds "3" for aoa_session, the read gives the text "3" with the key
    /// "aoa_session"; if the key is missing, it logs an error and gives "0" with an empty key.
    /// </summary>
    public static QztConfigValue aoa_session => FireBaseBridge.GetValueRemote(nameof(aoa_session));

    /// <summary>
    /// The _IOS twin is a key of its own. Nothing here picks by platform or falls back from one
    /// twin to the other, so the caller chooses which to read.
    /// </summary>
    public static QztConfigValue aoa_session_IOS => FireBaseBridge.GetValueRemote(nameof(aoa_session_IOS));

    public static QztConfigValue banner_session => FireBaseBridge.GetValueRemote(nameof(banner_session));

    public static QztConfigValue banner_session_IOS => FireBaseBridge.GetValueRemote(nameof(banner_session_IOS));

    public static QztConfigValue collap_ad_capping_time =>
        FireBaseBridge.GetValueRemote(nameof(collap_ad_capping_time));

    public static QztConfigValue collap_ad_capping_time_IOS =>
        FireBaseBridge.GetValueRemote(nameof(collap_ad_capping_time_IOS));

    /// <summary>
    /// A stored "0" and a missing key give the same text; only the empty key in the result tells
    /// them apart.
    /// </summary>
    public static QztConfigValue collap_ad_on_off => FireBaseBridge.GetValueRemote(nameof(collap_ad_on_off));

    public static QztConfigValue collap_ad_on_off_IOS => FireBaseBridge.GetValueRemote(nameof(collap_ad_on_off_IOS));

    public static QztConfigValue collap_session => FireBaseBridge.GetValueRemote(nameof(collap_session));

    public static QztConfigValue collap_session_IOS => FireBaseBridge.GetValueRemote(nameof(collap_session_IOS));

    /// <summary>
    /// The capital S is part of the key, and the entry in All has to spell it the same way.
    /// </summary>
    public static QztConfigValue config_Sdk_max_levelplay =>
        FireBaseBridge.GetValueRemote(nameof(config_Sdk_max_levelplay));

    public static QztConfigValue config_Sdk_max_levelplay_IOS =>
        FireBaseBridge.GetValueRemote(nameof(config_Sdk_max_levelplay_IOS));

    public static QztConfigValue delay_first_collap_ad_capping =>
        FireBaseBridge.GetValueRemote(nameof(delay_first_collap_ad_capping));

    public static QztConfigValue delay_first_collap_ad_capping_IOS =>
        FireBaseBridge.GetValueRemote(nameof(delay_first_collap_ad_capping_IOS));

    /// <summary>
    /// Spelled "inters", unlike the inter_ keys below; the name must match the key in the table
    /// exactly.
    /// </summary>
    public static QztConfigValue delay_first_inters_ad_capping =>
        FireBaseBridge.GetValueRemote(nameof(delay_first_inters_ad_capping));

    public static QztConfigValue delay_first_inters_ad_capping_IOS =>
        FireBaseBridge.GetValueRemote(nameof(delay_first_inters_ad_capping_IOS));

    /// <summary>
    /// Two reads around the moment the fetch lands can differ, so keep the result in a local where
    /// one decision uses it twice.
    /// </summary>
    public static QztConfigValue inter_ad_capping_time => FireBaseBridge.GetValueRemote(nameof(inter_ad_capping_time));

    public static QztConfigValue inter_ad_capping_time_IOS =>
        FireBaseBridge.GetValueRemote(nameof(inter_ad_capping_time_IOS));

    /// <summary>
    /// Looked up apart from inter_ad_capping_time: if this key is missing, the result is "0" and
    /// not the other key's value.
    /// </summary>
    public static QztConfigValue inter_ad_capping_time_d0 =>
        FireBaseBridge.GetValueRemote(nameof(inter_ad_capping_time_d0));

    public static QztConfigValue inter_ad_capping_time_d0_IOS =>
        FireBaseBridge.GetValueRemote(nameof(inter_ad_capping_time_d0_IOS));

    public static QztConfigValue inter_session => FireBaseBridge.GetValueRemote(nameof(inter_session));

    public static QztConfigValue inter_session_IOS => FireBaseBridge.GetValueRemote(nameof(inter_session_IOS));

    public static QztConfigValue level_show_rate => FireBaseBridge.GetValueRemote(nameof(level_show_rate));

    public static QztConfigValue level_show_rate_IOS => FireBaseBridge.GetValueRemote(nameof(level_show_rate_IOS));

    public static QztConfigValue noti_capping_time => FireBaseBridge.GetValueRemote(nameof(noti_capping_time));

    public static QztConfigValue noti_capping_time_IOS => FireBaseBridge.GetValueRemote(nameof(noti_capping_time_IOS));

    public static QztConfigValue offline_play_on_off => FireBaseBridge.GetValueRemote(nameof(offline_play_on_off));

    public static QztConfigValue offline_play_on_off_IOS =>
        FireBaseBridge.GetValueRemote(nameof(offline_play_on_off_IOS));

    public static QztConfigValue open_ad_capping_time => FireBaseBridge.GetValueRemote(nameof(open_ad_capping_time));

    public static QztConfigValue open_ad_capping_time_IOS =>
        FireBaseBridge.GetValueRemote(nameof(open_ad_capping_time_IOS));

    public static QztConfigValue open_ad_on_off => FireBaseBridge.GetValueRemote(nameof(open_ad_on_off));

    public static QztConfigValue open_ad_on_off_IOS => FireBaseBridge.GetValueRemote(nameof(open_ad_on_off_IOS));

    /// <summary>
    /// From here to show_native_ad the keys have no _IOS twin, so there is one key to read whatever
    /// the platform.
    /// </summary>
    public static QztConfigValue show_mrec_lose => FireBaseBridge.GetValueRemote(nameof(show_mrec_lose));

    public static QztConfigValue show_mrec_mode => FireBaseBridge.GetValueRemote(nameof(show_mrec_mode));

    public static QztConfigValue show_mrec_setting => FireBaseBridge.GetValueRemote(nameof(show_mrec_setting));

    public static QztConfigValue show_mrec_win => FireBaseBridge.GetValueRemote(nameof(show_mrec_win));

    public static QztConfigValue show_native_ad => FireBaseBridge.GetValueRemote(nameof(show_native_ad));

    /// <summary>Every key, twins included.</summary>
    internal static IReadOnlyList<string> All { get; } =
    [
        "aoa_session",
        "aoa_session_IOS",
        "banner_session",
        "banner_session_IOS",
        "collap_ad_capping_time",
        "collap_ad_capping_time_IOS",
        "collap_ad_on_off",
        "collap_ad_on_off_IOS",
        "collap_session",
        "collap_session_IOS",
        "config_Sdk_max_levelplay",
        "config_Sdk_max_levelplay_IOS",
        "delay_first_collap_ad_capping",
        "delay_first_collap_ad_capping_IOS",
        "delay_first_inters_ad_capping",
        "delay_first_inters_ad_capping_IOS",
        "inter_ad_capping_time",
        "inter_ad_capping_time_IOS",
        "inter_ad_capping_time_d0",
        "inter_ad_capping_time_d0_IOS",
        "inter_session",
        "inter_session_IOS",
        "level_show_rate",
        "level_show_rate_IOS",
        "noti_capping_time",
        "noti_capping_time_IOS",
        "offline_play_on_off",
        "offline_play_on_off_IOS",
        "open_ad_capping_time",
        "open_ad_capping_time_IOS",
        "open_ad_on_off",
        "open_ad_on_off_IOS",
        "show_mrec_lose",
        "show_mrec_mode",
        "show_mrec_setting",
        "show_mrec_win",
        "show_native_ad",
    ];
}
