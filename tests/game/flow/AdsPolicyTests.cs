/*
 * Checks when ads may show, by launch counts, capping times and switches, and how unusable remote
 * values are read. A test starts a game through Duel, sets remote keys with Analytics.SetRemote,
 * calls AdsManager, and mostly recognises a shown ad by its log line. The keys have to be set
 * before the call that reads them. Duel.Record, AdsManager.Instant and AdBridge.Instant are static
 * and are used here only while a duel is open.
 */
using QELM;

namespace ArrowDuel.Game.Tests;

public sealed class AdsPolicyTests : FolderTest
{
    [Fact]
    public void LaunchCountersRiseOnceALaunchThoughEveryReturnHomeBringsAnotherDataManager()
    {
        using (var duel = Duel.Returning(dataFolder: Folder.Path))
        {
            // Two resets stand for two returns home. The counters must still read 1, as they count
            // launches and not homes.
            Duel.Game.Reset();
            duel.Host.Step(3);
            Duel.Game.Reset();
            duel.Host.Step(3);
            Assert.Equal((1, 1, 1), (Duel.Record.sessionAOA, Duel.Record.sessionInter, Duel.Record.sessionBanner));
            Assert.True(Duel.Game.CheckState(GameStates.Home));
        }

        // Opened on the same folder after the first game is disposed of, so the 2 proves that the
        // count of 1 was saved and then raised.
        using var again = Duel.NewInstall(dataFolder: Folder.Path);
        Assert.Equal(2, Duel.Record.sessionInter);
        Assert.True(Duel.Record.firstInter);
    }

    [Fact]
    public void CountersStayAtTheLargestCountAndOnesBelowZeroStartAtZero()
    {
        // A plain increment would wrap 2147483647 round to a negative number. The lowest int is
        // lifted to 0 and then counted for this launch, giving 1, while openShopCount goes from -3
        // to 0 because no shop was opened.
        using var duel = Duel.NewInstall(storedRecord: """
            {"firstPlay":true,"sessionAOA":2147483647,"sessionInter":2147483647,"sessionBanner":-2147483648,
            "battleCount":2147483647,"openShopCount":-3}
            """);
        Assert.Equal(
            (int.MaxValue, int.MaxValue, 1, 0),
            (Duel.Record.sessionAOA, Duel.Record.sessionInter, Duel.Record.sessionBanner, Duel.Record.openShopCount));

        duel.Begin();
        Assert.Equal(int.MaxValue, Duel.Record.battleCount);
        // A counter held at its largest value must still pass a threshold of 3.
        Analytics.SetRemote("inter_session", "3");
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
        Assert.Contains(Constant.DEBUG_TAG_NAME + " AD: Show Inter", duel.Host.Logged(LogLevel.Info));
    }

    [Fact]
    public void TheInterstitialWaitsForItsLaunchThresholdAndMarksTheFirstOne()
    {
        using var duel = Duel.Returning();
        Analytics.SetRemote("inter_session", "3");
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
        Assert.DoesNotContain(duel.Host.Logged(LogLevel.Info), line => line.EndsWith(" AD: Show Inter"));

        // A count equal to the threshold is enough. The flag is cleared first, so that only the
        // show can have set it again.
        Duel.Record.sessionInter = 3;
        Duel.Record.firstInter = false;
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
        Assert.Contains(Constant.DEBUG_TAG_NAME + " AD: Show Inter", duel.Host.Logged(LogLevel.Info));
        Assert.True(Duel.Record.firstInter);
    }

    [Fact]
    public void TheInterstitialCappingLengthIsThatOfTheFirstDayForTheFirstTwentyFourHours()
    {
        using var duel = Duel.Returning();
        Analytics.SetRemote("inter_ad_capping_time_d0", "11");
        Analytics.SetRemote("inter_ad_capping_time", "44");
        Analytics.SetRemote("inter_session", "0");
        var record = new UserData { firstInter = true };
        AdsManager.Instant.OpenGame(record);
        Assert.Equal(11, AdBridge.Instant.CappingTimes[AD_TYPE.Inter][0]());
        Assert.Contains(Constant.DEBUG_TAG_NAME + " AD: Set Capping time Inter FirstDay", duel.Host.Logged(LogLevel.Info));

        // Exactly 24 hours already lies outside the first day, so the length changes from 11 to
        // 44.
        duel.Host.Clock.Now += TimeSpan.FromHours(24);
        AdsManager.Instant.OpenGame(record);
        Assert.Equal(44, AdBridge.Instant.CappingTimes[AD_TYPE.Inter][0]());
    }

    /// <summary>
    /// 1e400 is beyond a double. 1e39 fits a double but not a float, whose largest value is about
    /// 3.4e38, so it must be refused as well.
    /// </summary>
    [Theory]
    [InlineData("1e400", "1e400")]
    [InlineData("NaN", "NaN")]
    [InlineData("-Infinity", "Infinity")]
    [InlineData("1e39", "-1e400")]
    public void ANumberThatIsNotFiniteReadsAsAMissingKeySoThatNoCappingLastsForGood(string length, string threshold)
    {
        using var duel = Duel.Returning();
        Analytics.SetRemote("inter_ad_capping_time_d0", length);
        Analytics.SetRemote("open_ad_capping_time", length);
        Analytics.SetRemote("inter_session", "0");
        Analytics.SetRemote("banner_session", threshold);
        AdsManager.Instant.OpenGame(new UserData { firstInter = true });
        // One second is enough to pass a missing length, whereas an infinite one would never run
        // out.
        duel.Host.Clock.Now += TimeSpan.FromSeconds(1);

        Assert.True(AdBridge.Instant.checkCappingTime(AD_TYPE.Inter));
        Assert.True(AdBridge.Instant.checkCappingTime(AD_TYPE.Aoa));
        Assert.Equal(0, RemoteValues.Int(FirebaseKeys.banner_session));
        // One warning for each of the three unusable keys: two capping lengths and the banner
        // threshold.
        Assert.Equal(3, duel.Host.Logged(LogLevel.Warning).Count(line => line.Contains("is read as missing")));
    }

    [Fact]
    public void ARewardedVideoOfThePolicyCarriesNoPlacementSoItsShowIsCountedByValue()
    {
        using var duel = Duel.Returning();
        // The video has to load before it can be shown, and its show ends only when CloseAd is
        // tapped.
        duel.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
        AdsManager.Instant.ShowRewardVideo(null, false, 0);
        duel.Host.RunUntil(() => duel.Host.ReachableButtons().Exists(button => button.Owner.Name == "CloseAd"), limit: 30);
        duel.Host.Tap("CloseAd");
        duel.Host.Run(1);

        // The whole parameter set is compared, so an added placement would fail the test.
        Assert.Equal([new Dictionary<string, object?> { ["value"] = "1" }], duel.Analytics.Named("ads_Reward_show"));
        Assert.Null(duel.Analytics.Named("ad_revenue_sdk").Single()["location"]);
    }

    [Fact]
    public void NoAppOpenAdWhenItIsSwitchedOffAndNoneBeforeTheRecordIsLoaded()
    {
        using var duel = Duel.Returning();
        Analytics.SetRemote("open_ad_on_off", "false");
        // A threshold of 0 can't hold the ad back, which leaves the switch, and then the missing
        // record, as the only causes.
        Analytics.SetRemote("aoa_session", "0");
        AdsManager.Instant.ShowAoa(null, 0);
        Analytics.SetRemote("open_ad_on_off", "true");
        AdsManager.Instant.userData = null;
        AdsManager.Instant.ShowAoa(null, 0);
        Assert.DoesNotContain(Constant.DEBUG_TAG_NAME + "Show AoA", duel.Host.Logged(LogLevel.Info));

        // Counter-check: with the record back and the switch on, regaining focus shows the ad, so
        // the silence above came from the two guards.
        AdsManager.Instant.userData = Duel.Record;
        duel.Host.SetFocus(false);
        duel.Host.SetFocus(true);
        Assert.Contains(Constant.DEBUG_TAG_NAME + "Show AoA", duel.Host.Logged(LogLevel.Info));
    }

    [Theory]
    [InlineData("maybe")]
    [InlineData("1e999x")]
    public void ARemoteValueOfTheWrongKindReadsAsAMissingKeyAndIsLoggedOnce(string text)
    {
        using var duel = Duel.Returning();
        Analytics.SetRemote("offline_play_on_off", text);
        Analytics.SetRemote("inter_session", text);
        duel.Host.Reachability = Reachability.None;
        // Several steps offline, and then two calls, make the game consult both keys more than
        // once.
        duel.Host.Step(5);
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);
        AdsManager.Instant.ShowInterstitial("empty", null, false, 0);

        var warnings = duel.Host.Logged(LogLevel.Warning).FindAll(line => line.Contains("is read as missing"));
        // One warning per key, however often it is read. The unreadable threshold doesn't block
        // the ad, so both calls show it.
        Assert.Equal(2, warnings.Count);
        Assert.Equal(2, duel.Host.Logged(LogLevel.Info).Count(line => line.EndsWith(" AD: Show Inter")));
    }
}
