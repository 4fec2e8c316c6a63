/*
 * Checks the ad configuration as plain data, without starting the SDK. The first two tests look at
 * a QELM_Data in memory: its defaults, and how unit ids are looked up by type, network and index.
 * The others go through QELM_DataFile.Read, once with the shipped file, whose keys, values and
 * units are pinned here, and once with broken texts that must be refused. An intended change to
 * the shipped file therefore needs the same change in the expected values.
 */
namespace ArrowDuel.Sdk.Tests.Ads;

public sealed class ConfigurationTests : SdkTest
{
    [Fact]
    public void A_fresh_configuration_has_empty_lists_and_everything_off()
    {
        var fresh = new QELM_Data();

        // Enum.GetValues returns the types in value order, so this pins the order of the keys as
        // well as their presence.
        Assert.Equal(Enum.GetValues<AD_TYPE>(), fresh.adUnits.Keys);
        Assert.All(fresh.adUnits.Values, units => Assert.Empty(units.AdUnitDatas));
        // The one switch that starts on, for each type.
        Assert.All(Enum.GetValues<AD_TYPE>(), type => Assert.True(fresh.KeepTryReload[type]));
        Assert.Equal(
            (BannerPosition.CenterLeft, BannerPosition.Centered, BannerPosition.Centered),
            (fresh.BannerPosition, fresh.MrecsPosition, fresh.CollapsePosition));
        Assert.False(fresh.CHEAT_BUILD || fresh.IsMediationDebugger || fresh.BannerDefaultShow);
        Assert.False(fresh.MrecsDefaultShow || fresh.IsAdptiveBanner || fresh.UNSCALE_TIME_AD_EVENT);
    }

    [Fact]
    public void Unit_ids_count_across_networks_in_configuration_order()
    {
        // Ids are positions in this mixed list: 0 is Max A, 1 is Admob B, 2 is Max C and 3 is
        // Admob A. Filtering by network keeps the order but closes the gaps, so C is second among
        // Max's.
        AddUnits(
            AD_TYPE.Inter, (AD_NETWORK.Max, "A"), (AD_NETWORK.Admob, "B"), (AD_NETWORK.Max, "C"), (AD_NETWORK.Admob, "A"));

        Assert.Equal(["A", "B", "C", "A"], Data.getAdUnitIds(AD_TYPE.Inter));
        Assert.Equal(["A", "C"], Data.getAdUnitIds(AD_TYPE.Inter, AD_NETWORK.Max));
        Assert.Equal(AD_NETWORK.Admob, Data.getAdNetOfID(AD_TYPE.Inter, 1));
        Assert.Equal(AD_NETWORK.Max, Data.getAdNetOfID(AD_TYPE.Inter, "C"));
        // "A" stands at 0 for Max and at 3 for Admob; a lookup by text answers with the first.
        Assert.Equal(AD_NETWORK.Max, Data.getAdNetOfID(AD_TYPE.Inter, "A"));

        // A removed type reads as an empty list, even through the indexer, where a plain
        // dictionary would throw for the missing key.
        Data.adUnits.Remove(AD_TYPE.Native);
        Assert.Empty(Data.getAdUnitIds(AD_TYPE.Native));
        Assert.Empty(Data.adUnits[AD_TYPE.Native].AdUnitDatas);
    }

    [Fact]
    public void The_shipped_file_holds_every_remote_key_and_the_shipped_units()
    {
        var shipped = ReadShipped();

        // Both sides are sorted, so only the set of keys counts: a key added to the code but not
        // to the file, or the reverse, fails here.
        Assert.Equal(FirebaseKeys.All.Order(), shipped.FirebaseRemoteDatas.Keys.Order());
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["offline_play_on_off"] = "false",
                ["open_ad_on_off"] = "false",
                ["inter_session"] = "3",
                ["inter_ad_capping_time_d0"] = "180",
                ["inter_ad_capping_time"] = "120",
                ["show_mrec_lose"] = "true",
                ["show_mrec_mode"] = "true",
                ["show_mrec_setting"] = "true",
                ["show_mrec_win"] = "true",
                ["show_native_ad"] = "true",
            },
            shipped.FirebaseRemoteDatas.Where(pair => !pair.Key.EndsWith("_IOS") && IsSettled(pair.Key))
                .ToDictionary());
        // Pins the order of the types and, within each, the networks in id order, so Native ids 0
        // to 2 are all on Admob.
        Assert.Equal(
            "Aoa: Admob | Banner: IronSource | Inter: Max | Reward: Max | Native: Admob Admob Admob | "
            + "MRecs: Max Max | Collapse: Admob",
            string.Join(" | ", shipped.adUnits.Select(pair =>
                $"{pair.Key}: {string.Join(' ', pair.Value.AdUnitDatas.Select(unit => unit.network))}")));
        Assert.Equal(BannerPosition.BottomCenter, shipped.MrecsPosition);
        Assert.All(shipped.adUnits.Values.SelectMany(units => units.AdUnitDatas),
            unit => Assert.StartsWith("local-", unit.UnitId));
    }

    [Theory]
    [InlineData("""{ "CHEAT_BUILD": "yes" }""", "QELM_Data.json: CHEAT_BUILD must be true or false.")]
    [InlineData("""{ "MrecsPosition": "Bottom" }""", "QELM_Data.json: MrecsPosition must be one of")]
    [InlineData("""{ "adUnits": { "Inter": [{ "network": "Max" }] } }""", "QELM_Data.json: adUnits.Inter[0].UnitId is missing.")]
    [InlineData("""{ "adUnits": { "Popup": [] } }""", "QELM_Data.json: adUnits.Popup is named for no AD_TYPE")]
    [InlineData("""{ "FirebaseRemoteDatas": { "inter_session": 3 } }""", "QELM_Data.json: FirebaseRemoteDatas.inter_session must be a text.")]
    [InlineData("""{ "adUnits": """, "QELM_Data.json: not valid JSON at line 1")]
    public void A_malformed_file_stops_the_start_naming_the_file_and_the_field(string json, string message)
    {
        // Parsing stands inside the lambda because text that is not JSON must fail with the same
        // exception type as a bad field. Only the start of the message is compared, which leaves
        // room for a tail such as the list of allowed positions.
        var error = Assert.Throws<ContentException>(
            () => QELM_DataFile.Read(ContentValue.Parse(json, QELM_Data.FileName)));
        Assert.StartsWith(message, error.Message);
    }

    /// <summary>
    /// Picks the keys whose shipped values are pinned above; the rest are checked by name only.
    /// </summary>
    private static bool IsSettled(string key) =>
        key is "offline_play_on_off" or "open_ad_on_off" or "inter_session" or "inter_ad_capping_time_d0"
            or "inter_ad_capping_time" || key.StartsWith("show_");

    private static QELM_Data ReadShipped() =>
        QELM_DataFile.Read(ContentValue.Parse(File.ReadAllText(Path.Combine(Repository.Assets, QELM_Data.FileName)),
            QELM_Data.FileName));
}
