/*
 * Checks remote config and the analytics events that wait for it, through FireBaseBridge and
 * FirebaseKeys. A test writes the local remote file first, because the first use of
 * FireBaseBridge.Instant sets the fetch going; it then advances virtual time and compares values,
 * log lines or the analytics file. Until a fetch succeeds, keys read from the table in Data and
 * events are held back. The last test swaps in a recording client to see the order of the calls to
 * Firebase.
 */
using System.Collections;
using ArrowDuel.Services;
using ArrowDuel.Services.Firebase;

namespace ArrowDuel.Sdk.Tests.Analytics;

public sealed class RemoteConfigTests : SdkTest
{
    /// <summary>
    /// The shipped value that the tests measure against: 3 means the table was read, 5 means the
    /// fetched file was.
    /// </summary>
    public RemoteConfigTests() => Data.FirebaseRemoteDatas["inter_session"] = "3";

    [Fact]
    public void A_value_reads_as_shipped_before_the_fetch_and_as_fetched_after_it()
    {
        // Covers a text, a JSON boolean, which is accepted as well, and a key that the shipped
        // table does not have.
        WriteRemote("""{ "inter_session": "5", "open_ad_on_off": true, "only_remote": "x" }""");
        FireBaseBridge.Instant.LogEventWithOneParam("open_app");
        // Logging has created the bridge, but no time has passed, so the fetch is not done.
        Assert.Equal(3, FirebaseKeys.inter_session.DoubleValue);

        Host.RunUntil(() => FireBaseBridge.Instant.isFetchDOne, limit: 2);
        Assert.Equal(5, FirebaseKeys.inter_session.DoubleValue);
        Assert.True(FirebaseKeys.open_ad_on_off.BooleanValue);
        Assert.Equal("x", FireBaseBridge.GetValueRemote("only_remote").StringValue);
        Assert.Contains("[Tarvo3rdLib]==>Fetch only_remote : x ", Infos);
        Assert.Equal(
            "x", FireBaseBridge.Instant.GetConfigValueRemoteAsync("only_remote").StringValue);
    }

    [Fact]
    public void A_key_missing_from_the_table_reads_zero_and_twins_are_keys_of_their_own()
    {
        // Only the plain key is set. Its _IOS twin does not fall back to it: it reads "0" with an
        // empty name and logs an error.
        Data.FirebaseRemoteDatas["aoa_session"] = "2";

        Assert.Equal(("0", ""), (FirebaseKeys.aoa_session_IOS.StringValue, FirebaseKeys.aoa_session_IOS.Name));
        Assert.False(FirebaseKeys.show_native_ad.BooleanValue);
        Assert.Equal(2, FirebaseKeys.aoa_session.LongValue);
        Assert.Contains("[Tarvo3rdLib]==> Some how error make data remote key aoa_session_IOS not exist!", Errors);
    }

    [Fact]
    public void No_file_is_a_fetch_of_no_keys()
    {
        Host.RunUntil(() => FireBaseBridge.Instant.isFetchDOne, limit: 2);

        // A missing file counts as a successful fetch, so isFetchDOne turns true and the shipped
        // values stay in force.
        Assert.Empty(FireBaseBridge.Instant.keyConfigs);
        Assert.Equal(3, FirebaseKeys.inter_session.DoubleValue);
        Assert.Contains(Infos, line => line.StartsWith("[Tarvo3rdLib]==> Remote data loaded and ready, total 0 keys"));
    }

    [Theory]
    [InlineData("""{ "inter_session": "5", """, "remote_config.json: not valid JSON at line 1")]
    [InlineData("""{ "inter_session": [5] }""", "remote_config.json: inter_session must be a text.")]
    [InlineData("""["inter_session"]""", "remote_config.json must hold one object of keys to texts.")]
    public void A_file_that_does_not_read_is_a_failed_fetch_with_one_line_that_says_where(string json, string line)
    {
        WriteRemote(json);
        var bridge = FireBaseBridge.Instant;
        // Runs for a fixed second, because the flag that RunUntil would wait for stays false after
        // a failed fetch.
        Host.Run(1);

        Assert.False(bridge.isFetchDOne);
        Assert.Single(Errors, error => error.StartsWith(line));
        Assert.Contains("[Tarvo3rdLib]==> Fetch encountered an error <==", Infos);
        Assert.Contains("[Tarvo3rdLib]==> Fetch failed for unknown reason <==", Infos);
        Assert.Equal(3, FirebaseKeys.inter_session.DoubleValue);
        // Unlike FirebaseKeys, this read does not fall back to the shipped table and gives an
        // empty text.
        Assert.Equal("", bridge.GetConfigValueRemoteAsync("inter_session").StringValue);
    }

    [Fact]
    public void Without_a_fetch_every_event_waits_six_minutes_then_leaves_after_the_time_out_line()
    {
        // Broken JSON makes the fetch fail, so the events have nothing to wait for but the
        // time-out.
        WriteRemote("{");
        FireBaseBridge.Instant.LogEventWithOneParam("open_app");
        FireBaseBridge.Instant.LogEventWithParameterAsync("typed", [new Parameter("score", 7)]);

        // Stops one second short of the 360; the two seconds after it cross the limit.
        Host.Run(359);
        Assert.DoesNotContain(Errors, line => line.Contains("time out"));
        Host.Run(2);
        Assert.Contains("[Tarvo3rdLib]==> Logevent open_app fail, becuz time out! Check your network please!<==", Errors);
        Assert.Contains("[Tarvo3rdLib]==>Logevent typed fail, becuz time out! Check your network please!<==", Errors);

        var lines = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        // The time-out delays events but does not drop them. An event logged with only a name
        // carries the text "1", while a typed parameter stays a number.
        Assert.Equal(["""{"value":"1"}"""], Events(lines, "open_app"));
        Assert.Equal(["""{"score":7}"""], Events(lines, "typed"));
    }

    [Fact]
    public void An_event_asked_for_before_the_fetch_leaves_at_the_next_poll_after_it()
    {
        var bridge = FireBaseBridge.Instant;
        // Names and values are cleaned on the way out: spaces become underscores, while the dot
        // and the exclamation mark are dropped, so "a.b c!" leaves as "ab_c".
        bridge.LogEventWithParameterAsync("early", new Hashtable { ["my key"] = "a.b c!" });
        Host.RunUntil(() => bridge.isFetchDOne, limit: 2);
        Assert.DoesNotContain(Infos, line => line.StartsWith("[Tarvo3rdLib]==> LogEvent early"));

        // The event does not leave at the moment the fetch is done; a little over a second is
        // enough to reach the next poll.
        Host.Run(1.05);
        Assert.Contains("[Tarvo3rdLib]==> LogEvent early- Key = my_key -  Value =ab_c <==", Infos);
    }

    [Fact]
    public async Task Remote_configs_own_values_come_once_the_fetch_is_done()
    {
        WriteRemote("""{ "inter_session": "5" }""");
        _ = Bridge;
        var bridge = FireBaseBridge.Instant;
        List<string> heard = [];

        // Returns a task that completes after the fetch, whereas GetConfigValueRemoteAsync below
        // answers at once and so still gives an empty text.
        var value = bridge.GetConfigValueRemote("inter_session");
        bridge.GetValueRemoteAsync("inter_session", config => heard.Add(config.StringValue));
        bridge.GetValueRemoteAsync("absent", config => heard.Add("absent"));
        bridge.OnInitDone(() => heard.Add("done"));
        Assert.Equal("", bridge.GetConfigValueRemoteAsync("inter_session").StringValue);

        Host.Run(1.5);
        // Virtual time moves only through the host, so the task must be complete before the await,
        // which would otherwise never return.
        Assert.True(value.IsCompleted);
        Assert.Equal(new ConfigValue("5", ValueSource.RemoteValue), await value);
        // "done" comes first although it was registered last. The callback for the absent key is
        // not called; an error line takes its place.
        Assert.Equal(["done", "5"], heard);
        Assert.Contains("[Tarvo3rdLib]==>Remote dont have key absent using default value !<==", Errors);
    }

    [Fact]
    public void Sdk_levels_report_their_time_and_a_level_that_was_not_started()
    {
        var bridge = FireBaseBridge.Instant;
        Host.RunUntil(() => bridge.isFetchDOne, limit: 2);
        // Taken before the level starts. The end event is expected to carry this same stamp, two
        // seconds later, so it reports the start time and not its own.
        var stamp = Host.Clock.Now.ToUnixTimeSeconds();
        bridge.LogLevelStart(levelID: 3, worldID: 1);
        Host.Run(2);
        bridge.LogLevelEnd(3, LevelState.win, 1);
        // The first end used up the start of level 3, so this one reports "3_not_start!", just as
        // level 7 does, which was never started.
        bridge.LogLevelEnd(3, LevelState.lose, 1);
        bridge.LogLevelEnd(7, LevelState.skip, 1);
        Host.Step(5);

        var lines = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        Assert.Equal(
            [$$"""{"level":3,"world_id":1,"time_stamp":{{stamp}},"play_mode":"1_3"}"""], Events(lines, "level_start"));
        var ends = Events(lines, "level_end");
        Assert.StartsWith("{\"level\":3,\"status\":\"win\",\"world_id\":1,\"time_play\":", ends[0]);
        // The play time is a measured number, so it is compared with a tolerance and kept out of
        // the text comparisons around it.
        Assert.Equal(2, System.Text.Json.JsonDocument.Parse(ends[0]).RootElement.GetProperty("time_play").GetDouble(), 0.02);
        Assert.EndsWith(
            $"\"time_stamp\":{stamp},\"success\":\"true\",\"play_mode\":\"1_3\",\"error\":\"none\"}}", ends[0]);
        Assert.EndsWith("\"success\":\"false\",\"play_mode\":\"1_3\",\"error\":\"3_not_start!\"}", ends[1]);
        Assert.Contains("\"status\":\"skip\",", ends[2]);
        Assert.EndsWith("\"error\":\"7_not_start!\"}", ends[2]);
    }

    /// <summary>
    /// Letter case does not matter, and an empty text is false, not an error.
    /// </summary>
    [Theory]
    [InlineData("YES", true)]
    [InlineData("On", true)]
    [InlineData("1", true)]
    [InlineData("", false)]
    [InlineData("Off", false)]
    [InlineData("n", false)]
    public void Booleans_read_loosely(string text, bool value) =>
        Assert.Equal(value, new QztConfigValue(text, "key").BooleanValue);

    [Fact]
    public void Other_texts_are_no_boolean_and_numbers_read_in_any_culture()
    {
        var error = Assert.Throws<FormatException>(() => new QztConfigValue("2", "key").BooleanValue);
        Assert.Equal("ConfigValue '2' is not a boolean value", error.Message);
        // 0.1f widened to double is about 0.100000001, not 0.1, so the value must have been
        // rounded to float precision.
        Assert.Equal((double)0.1f, new QztConfigValue("0.1", "key").FloatValue);
        Assert.Equal(1234.5, new QztConfigValue("1234.5", "key").DoubleValue);
        // A comma is refused by all three readers, neither skipped to give 15 nor taken as a
        // decimal point to give 1.5.
        Assert.Throws<FormatException>(() => new QztConfigValue("1,5", "key").LongValue);
        Assert.Throws<FormatException>(() => new QztConfigValue("1,5", "key").DoubleValue);
        Assert.Throws<FormatException>(() => new QztConfigValue("1,5", "key").FloatValue);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "check, default app, fetch")]
    [InlineData(DependencyStatus.UnavailableMissing, "check")]
    public void The_default_app_is_touched_after_the_dependency_check_and_before_the_fetch(
        DependencyStatus status, string calls)
    {
        var firebase = new CallOrder(Clients.Firebase!, status);
        // Must be replaced before the first use of FireBaseBridge.Instant, which starts the
        // dependency check.
        Clients.Firebase = firebase;

        _ = FireBaseBridge.Instant;
        Host.Run(1);

        // When the dependencies are unavailable, the calls stop after the check: no default app
        // and no fetch.
        Assert.Equal(calls, string.Join(", ", firebase.Calls));
    }

    /// <summary>
    /// Must run before the fetch to have any effect on it.
    /// </summary>
    private void WriteRemote(string json) => File.WriteAllText(Folder.PathOf(LocalRemoteConfig.FileName), json);

    /// <summary>The local Firebase, with a dependency status of the test's choosing and a list of the calls made.</summary>
    private sealed class CallOrder(IFirebaseClient local, DependencyStatus status) : IFirebaseClient, IRemoteConfig
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Returns this object, so that Fetch passes through the recorder; the values still come
        /// from the local client.
        /// </summary>
        public IRemoteConfig RemoteConfig => this;

        public IAnalytics Analytics => local.Analytics;

        public ConfigInfo Info => local.RemoteConfig.Info;

        public IReadOnlyDictionary<string, ConfigValue> AllValues => local.RemoteConfig.AllValues;

        public void CheckAndFixDependencies(Action<DependencyStatus> done)
        {
            Calls.Add("check");
            // Keeps the local client's timing but replaces its status with the one the test chose.
            local.CheckAndFixDependencies(_ => done(status));
        }

        public void TouchDefaultApp() => Calls.Add("default app");

        public void Fetch(TimeSpan cacheExpiration, Action<FetchTaskState> done)
        {
            Calls.Add("fetch");
            local.RemoteConfig.Fetch(cacheExpiration, done);
        }

        /// <summary>
        /// Passed on without being recorded, which is why the expected list ends at "fetch".
        /// </summary>
        public void Activate(Action<bool> done) => local.RemoteConfig.Activate(done);
    }
}
