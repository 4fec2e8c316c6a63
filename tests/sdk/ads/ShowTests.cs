/*
 * Drives AdBridge.ShowAd against ScriptedUnit modules and checks which answers come back, in what
 * order and on which tick. The constructor registers the scripted classes and units, starts the
 * SDK and subscribes to failed shows; a test then marks ids as loaded, asks for shows and steps
 * the host. Callbacks and failure listeners write to one list, so their order relative to each
 * other is tested too. An accepted show answers inside the call, while a refusal is answered on
 * later ticks, which is why most tests step before they compare.
 */
namespace ArrowDuel.Sdk.Tests.Ads;

/// <summary>Shows through the facade, to scripted units on MAX and LevelPlay.</summary>
public sealed class ShowTests : SdkTest
{
    /// <summary>
    /// Lines read "id state" from callbacks and "failed id reason placement" from the listeners.
    /// </summary>
    private readonly List<string> heard = [];

    public ShowTests()
    {
        // Classes and units must be in place before StartSdk, because the network modules look
        // them up while they start.
        foreach (var type in new[] { AD_TYPE.Inter, AD_TYPE.Reward, AD_TYPE.MRecs, AD_TYPE.Aoa })
        {
            ScriptedUnit.Serve(type, AD_NETWORK.Max);
            AddUnits(type, (AD_NETWORK.Max, $"{type}-0"), (AD_NETWORK.Max, $"{type}-1"));
        }
        ScriptedUnit.Serve(AD_TYPE.Native, AD_NETWORK.Admob);
        AddUnits(AD_TYPE.Native, (AD_NETWORK.Admob, "native-0"), (AD_NETWORK.Admob, "native-1"));
        ScriptedUnit.Serve(AD_TYPE.Banner, AD_NETWORK.IronSource);
        AddUnits(AD_TYPE.Banner, (AD_NETWORK.IronSource, "banner-0"));
        StartSdk();
        // Unit modules are made in queued jobs after the start; without these steps
        // ScriptedUnit.Of could find no module.
        Host.Step(6);
        foreach (var type in new[] { AD_TYPE.Inter, AD_TYPE.Reward, AD_TYPE.MRecs })
        {
            // A null placement is written as "null", so its absence shows in the expected lines.
            // Aoa, Native and Banner have no listener here, so their failures would leave no line.
            Bridge.AddCallback(type, AdUnitEvent.OnShowFailed, (network, datas) =>
                heard.Add($"failed {string.Join(" ", datas.Select(value => value ?? "null"))}"));
        }
        Host.Step(7);
    }

    private ScriptedUnit Inter => ScriptedUnit.Of(AD_TYPE.Inter, AD_NETWORK.Max);

    [Fact]
    public void An_accepted_show_answers_pre_open_and_then_the_units_states_in_order()
    {
        Inter.Loaded.Add(1);
        Bridge.ShowAd(AD_TYPE.Inter, 1, Record, placement: "empty");
        // No step has run yet: PreOpen comes from the facade and Open from the unit, both within
        // the ShowAd call.
        Assert.Equal(["1 PreOpen", "1 Open"], heard);

        Host.Step(3);
        Inter.Close(1);
        Assert.Equal(["1 PreOpen", "1 Open", "1 Closed", "1 Watched"], heard);
        // Counting reads the file after quitting the host, so it has to be the last step of the
        // test.
        Assert.Equal(1, ShowsLogged("ads_Inter_show"));
    }

    [Fact]
    public void A_refused_show_answers_none_a_tick_before_the_listeners_hear_the_reason()
    {
        // No id is marked as loaded, so the unit is not ready and the show is refused.
        Bridge.ShowAd(AD_TYPE.Inter, 0, Record, isShowNoAd: false, placement: "pause");
        Assert.Empty(heard);

        Host.Step();
        Assert.Equal(["0 None"], heard);
        Host.Step();
        Assert.Equal(["0 None", "failed 0 AD_not_ready pause"], heard);
        Assert.Contains("[Tarvo3rdLib]==> Ad Inter_Max not loaded yet !", Infos);
    }

    [Fact]
    public void Two_refusals_in_one_frame_answer_in_request_order_and_no_callback_is_needed()
    {
        Bridge.ShowAd(AD_TYPE.Inter, 1, (id, state) => heard.Add($"first {state}"));
        Bridge.ShowAd(AD_TYPE.Reward, 0, (id, state) => heard.Add($"second {state}"));
        Bridge.ShowAd(AD_TYPE.MRecs, 0);
        Host.Step(6);

        // The refusals do not mix: the first request's None and failure line both come before the
        // second's None. The third passed no callback and leaves only its failure line.
        Assert.Equal(
            ["first None", "failed 1 AD_not_ready null", "second None", "failed 0 AD_not_ready null",
                "failed 0 AD_not_ready null"],
            heard);
    }

    [Fact]
    public void Capping_tests_unit_zero_and_restarts_at_closed_for_every_full_screen_type()
    {
        // The capping delegate captures this variable, so changing it later changes the length
        // without another SetCappingTime.
        var length = 60f;
        Bridge.SetCappingTime(() => length, AD_TYPE.Inter, isShowStart: true);
        Bridge.SetCappingTime(() => 30, AD_TYPE.Reward, isShowStart: true);
        Inter.Loaded.UnionWith([0, 1]);
        ScriptedUnit.Of(AD_TYPE.Reward, AD_NETWORK.Max).Loaded.Add(0);

        Bridge.ShowAd(AD_TYPE.Inter, 1, Record);
        Host.Step(3);
        // The ad stays open for 100 seconds, longer than the 60 of the period, and unit 0 may
        // still show: opening does not start the period, closing does.
        Host.Run(100);
        Assert.True(Bridge.checkCappingTime(out _, AD_TYPE.Inter, 0));
        Inter.Close(1);
        Assert.False(Bridge.checkCappingTime(out var remaining, AD_TYPE.Inter, 0));
        Assert.Equal(60, remaining, 0.1);
        // No rewarded ad was shown; closing the interstitial started the period of this type too.
        Assert.False(Bridge.checkCappingTime(out _, AD_TYPE.Reward, 0));

        heard.Clear();
        // Unit 1 is loaded, so only capping can refuse it, although the period was set without an
        // ID and therefore stands under id 0.
        Bridge.ShowAd(AD_TYPE.Inter, 1, Record);
        Host.Step(3);
        Assert.Equal(["1 None", "failed 1 Capping_time null"], heard);

        length = 10;
        Host.Run(10);
        Assert.True(Bridge.checkCappingTime(out _, AD_TYPE.Inter, 1));
    }

    [Fact]
    public void Setting_capping_without_a_free_first_show_starts_the_period_and_ids_stand_side_by_side()
    {
        // With isShowStart false the period runs from this call, so the full 20 seconds remain.
        // Leaving out ID files it under 0, beside the entry for 1, whose first show is free.
        Bridge.SetCappingTime(() => 20, AD_TYPE.Aoa, isShowStart: false);
        Bridge.SetCappingTime(() => 5, AD_TYPE.Aoa, isShowStart: true, ID: 1);

        Assert.False(Bridge.checkCappingTime(out var remaining, AD_TYPE.Aoa, 0));
        Assert.Equal(20, remaining, 0.1);
        Assert.True(Bridge.checkCappingTime(out _, AD_TYPE.Aoa, 1));
        Assert.Equal([0, 1], Bridge.CappingTimes[AD_TYPE.Aoa].Keys);
    }

    [Fact]
    public void Losing_focus_restarts_the_app_open_period()
    {
        Bridge.SetCappingTime(() => 30, AD_TYPE.Aoa, isShowStart: true);
        // The show was free until now, so the refusal below can only come from the focus change.
        // The step between the two events gives each a frame of its own.
        Host.Send(InputEvent.Focus(false));
        Host.Step();
        Host.Send(InputEvent.Focus(true));
        Host.Step();

        Assert.False(Bridge.checkCappingTime(out _, AD_TYPE.Aoa, 0));
    }

    [Fact]
    public void Another_full_screen_ad_blocks_a_show_but_not_banners_or_mrecs()
    {
        Inter.Loaded.Add(0);
        ScriptedUnit.Of(AD_TYPE.MRecs, AD_NETWORK.Max).Loaded.Add(0);
        // Reward is loaded so that the refusal has to name the other ad and not a missing one.
        ScriptedUnit.Of(AD_TYPE.Reward, AD_NETWORK.Max).Loaded.Add(0);
        Bridge.ShowAd(AD_TYPE.Inter, 0);
        Host.Step(3);

        heard.Clear();
        Bridge.ShowAd(AD_TYPE.Reward, 0, Record);
        Bridge.ShowAd(AD_TYPE.MRecs, 0, Record);
        Bridge.ShowAd(AD_TYPE.Banner, 0, Record);
        Host.Step(6);

        // Reward was asked for first but comes last, since refusals wait for a tick. The first two
        // pairs are MRecs and Banner, accepted within their calls while the interstitial is still
        // open.
        Assert.Equal(
            ["0 PreOpen", "0 Open", "0 PreOpen", "0 Open", "0 None", "failed 0 Another_AD_showing null"],
            heard);
    }

    [Fact]
    public void An_id_beyond_the_list_throws_to_the_caller()
    {
        // Two units give the ids 0 and 1. The exception leaves ShowAd directly and does not become
        // a queued refusal.
        var error = Assert.Throws<IndexOutOfRangeException>(() => Bridge.ShowAd(AD_TYPE.Inter, 3));
        Assert.Equal("your Inter only has 2 IDs! \nwhat do u mean: \"Show Inter ID number 3\"?", error.Message);
    }

    [Fact]
    public void A_cheat_build_plays_open_closed_watched_over_three_ticks_but_shows_rewarded_videos_for_real()
    {
        // Set after the start, so the flag is read when a show is asked for.
        Data.CHEAT_BUILD = true;
        Bridge.ShowAd(AD_TYPE.Inter, 5, Record);
        Bridge.ShowAd(AD_TYPE.Reward, 0, Record);
        Host.Step(4);

        // Id 5 is outside the list of two and still plays, so the range check does not apply here.
        // Reward takes the ordinary path and is refused because nothing is loaded; its failure
        // line has not come by the fourth step.
        Assert.Equal(["5 Open", "5 Closed", "5 Watched", "0 None"], heard);
    }

    /// <summary>The facade guards the answer it gives itself, the unit the answers that it hands on.</summary>
    [Theory]
    [InlineData(AdUnitState.PreOpen, new[] { "Error on invoke PreOpen: game fault" })]
    [InlineData(AdUnitState.Open, new[] { "[Tarvo3rdLib]==> Callback Open - Inter error: ", "game fault" })]
    public void A_callback_that_fails_is_logged_and_still_hears_the_later_states(AdUnitState failsOn, string[] logged)
    {
        Inter.Loaded.Add(0);
        Bridge.ShowAd(AD_TYPE.Inter, 0, (id, state) =>
        {
            // Recorded before the throw, so the state that fails still counts as heard.
            heard.Add($"{id} {state}");
            if (state == failsOn)
                throw new InvalidOperationException("game fault");
        });
        Host.Step(3);
        Inter.Close(0);
        Host.Step(3);

        Assert.Equal(["0 PreOpen", "0 Open", "0 Closed", "0 Watched"], heard);
        // Zip stops at the shorter list, so the count is compared first. A fault in PreOpen writes
        // one error line, a fault in Open two.
        Assert.Equal(logged.Length, Errors.Count);
        Assert.All(logged.Zip(Errors), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void A_unit_that_throws_while_showing_is_logged()
    {
        Inter.Loaded.Add(0);
        // The scripted unit throws before it reports Open, so only the facade's PreOpen is heard,
        // and the exception does not reach the caller.
        Inter.ThrowsOnShow = true;
        Bridge.ShowAd(AD_TYPE.Inter, 0, Record);
        Host.Step(3);

        Assert.Equal(["0 PreOpen"], heard);
        Assert.Contains(Errors, line => line.Contains("Show of Inter 0 failed") && line.Contains("fell over"));
    }

    [Fact]
    public void The_not_ready_toast_shows_only_when_asked_and_fades_away()
    {
        Bridge.ShowAd(AD_TYPE.Inter, 0, isShowNoAd: true);
        Host.Step();
        Assert.Contains(NoAdToast.Message, Host.Texts());

        Host.Run(1.5);
        Assert.DoesNotContain(NoAdToast.Message, Host.Texts());
    }

    [Fact]
    public void A_refused_unit_keeps_the_callback_of_the_last_accepted_show()
    {
        Inter.Loaded.Add(0);
        Bridge.ShowAd(AD_TYPE.Inter, 0, (id, state) => heard.Add($"earlier {state}"));
        Host.Step(3);
        // Calls the unit directly, past the facade, so there is no PreOpen. Unit 1 is not loaded
        // and gets None; had this call replaced the stored callback, the close below would be told
        // to "later".
        Inter.Show(1, (id, state) => heard.Add($"later {state}"), "later");
        Host.Step();
        Inter.Close(0);

        Assert.Equal(["earlier PreOpen", "earlier Open", "later None", "earlier Closed", "earlier Watched"], heard);
    }

    [Fact]
    public void A_native_show_reads_the_views_of_the_admob_native_unit_and_one_of_another_class_is_a_type_error()
    {
        // Marked as loaded so that the show cannot stop at a not-ready refusal before it reaches
        // the cast.
        ScriptedUnit.Of(AD_TYPE.Native, AD_NETWORK.Admob).Loaded.Add(0);
        var parent = SceneObject.Create("LevelList").Transform;

        Assert.Throws<InvalidCastException>(() => Bridge.ShowAd(parent, 0, "home", 0, 0, 1, 0.2f));
        // The missing line shows that the cast fails before the show is logged.
        Assert.DoesNotContain(Infos, line => line.Contains("Native_Admob call show!"));
    }

    private void Record(int id, AdUnitState state) => heard.Add($"{id} {state}");

    private int ShowsLogged(string name) =>
        Events(LinesAfterQuit(ArrowDuel.Services.ServiceRecords.AnalyticsFile), name).Count;
}
