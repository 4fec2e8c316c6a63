namespace ArrowDuel.Ads.Tests;

/// <summary>How every network's units go on asking when nothing fills them, and when they stop.</summary>
public sealed class BackoffTests : AdsTest
{
    /// <summary>Each wait is the back-off, and then the network's answer, which takes 0.3 s.</summary>
    private static readonly double[] Waits = [2.3, 4.3, 8.3, 16.3, 32.3, 64.3, 64.3];

    private static readonly (AD_TYPE Type, AD_NETWORK Network)[] Every =
    [
        (AD_TYPE.Inter, AD_NETWORK.Max),
        (AD_TYPE.Inter, AD_NETWORK.Admob),
        (AD_TYPE.Inter, AD_NETWORK.IronSource),
        (AD_TYPE.Reward, AD_NETWORK.Max),
        (AD_TYPE.Reward, AD_NETWORK.Admob),
        (AD_TYPE.Reward, AD_NETWORK.IronSource),
        (AD_TYPE.Aoa, AD_NETWORK.Max),
        (AD_TYPE.Aoa, AD_NETWORK.Admob),
        (AD_TYPE.Banner, AD_NETWORK.Max),
        (AD_TYPE.Banner, AD_NETWORK.Admob),
        (AD_TYPE.Banner, AD_NETWORK.IronSource),
        (AD_TYPE.MRecs, AD_NETWORK.Max),
        (AD_TYPE.MRecs, AD_NETWORK.Admob),
        (AD_TYPE.MRecs, AD_NETWORK.IronSource),
        (AD_TYPE.Native, AD_NETWORK.Admob),
    ];

    public static TheoryData<AD_TYPE, AD_NETWORK> Units => new(Every);

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_that_never_fills_asks_again_ever_later_up_to_a_minute_apart(AD_TYPE type, AD_NETWORK network)
    {
        StartUnfilled(type, network);
        Host.Run(200);

        var failures = EventTimes.Where((_, i) => Events[i] == nameof(AdUnitEvent.OnLoadFailed)).ToList();
        Assert.Equal(Waits, failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier, 1)));
    }

    /// <summary>
    /// The units whose loads always ask the network: AdMob keeps a full-screen or native ad that it can still show.
    /// </summary>
    public static TheoryData<AD_TYPE, AD_NETWORK> Reloading => new(
        Every.Where(unit => unit.Network != AD_NETWORK.Admob || unit.Type is AD_TYPE.Banner or AD_TYPE.MRecs));

    [Theory]
    [MemberData(nameof(Reloading))]
    public void A_good_load_makes_the_next_failure_wait_two_seconds_again(AD_TYPE type, AD_NETWORK network)
    {
        StartUnfilled(type, network);
        Host.Run(10);
        Script.NoFill = false;
        Host.RunUntil(() => Events.Contains(nameof(AdUnitEvent.OnLoaded)), limit: 10);
        Script.NoFill = true;
        Forget();

        Bridge.LoadAd(type, 0);
        Host.RunUntil(() => Events.Count(name => name == nameof(AdUnitEvent.OnLoadFailed)) == 2, limit: 10);

        Assert.Equal(2.3, Math.Round(EventTimes[^1] - EventTimes[0], 1));
    }

    /// <summary>Whether a failed load of the unit is tried again while <c>KeepTryReload</c> of its type is off.</summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, bool> Gates => new()
    {
        { AD_TYPE.Inter, AD_NETWORK.Max, false },
        { AD_TYPE.Inter, AD_NETWORK.Admob, true },
        { AD_TYPE.Inter, AD_NETWORK.IronSource, true },
        { AD_TYPE.Reward, AD_NETWORK.Max, true },
        { AD_TYPE.Aoa, AD_NETWORK.Max, true },
        { AD_TYPE.Aoa, AD_NETWORK.Admob, false },
        { AD_TYPE.Banner, AD_NETWORK.Max, false },
        { AD_TYPE.Banner, AD_NETWORK.Admob, true },
        { AD_TYPE.MRecs, AD_NETWORK.Max, false },
        { AD_TYPE.MRecs, AD_NETWORK.Admob, true },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Some_units_stop_trying_when_told_to(AD_TYPE type, AD_NETWORK network, bool retries)
    {
        Data.KeepTryReload[type] = false;
        StartUnfilled(type, network);
        Host.Run(10);

        Assert.Equal(retries ? 3 : 1, Events.Count(name => name == nameof(AdUnitEvent.OnLoadFailed)));
    }

    /// <summary>Starts the SDK with one unit of the type on the network, which nothing fills, hearing its events.</summary>
    private void StartUnfilled(AD_TYPE type, AD_NETWORK network)
    {
        Script.NoFill = true;
        AddUnit(type, network, $"{network}-{type}");
        StartSdk(type);
    }
}
