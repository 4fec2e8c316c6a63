/*
 * Checks what exists once the SDK has started: the facade's object, the network modules, the unit
 * modules below them, and the services they switch on. Configuration, served classes and scripted
 * failures are set first, since the start reads them; then StartSdk runs until ads and remote
 * config have settled. Unit modules are made in queued jobs, so a test may need further steps
 * before it looks for one. The last two tests act on a running SDK, with a second facade and with
 * the debugger gesture.
 */
namespace ArrowDuel.Sdk.Tests.Ads;

public sealed class StartUpTests : SdkTest
{
    [Fact]
    public void The_facade_starts_consent_updates_the_queue_four_networks_the_registry_and_tracking()
    {
        var bridge = StartSdk();

        Assert.Equal("Singleton_QELM.AdBridge", bridge.Owner.Name);
        // Pins the order in which the modules are added. The component list below has the same
        // order, with Init_Applovin as the module of Max.
        Assert.Equal(
            [AD_NETWORK.Admob, AD_NETWORK.Max, AD_NETWORK.Base, AD_NETWORK.IronSource], bridge.InitModules.Keys);
        Assert.Equal(
            ["Init_Admob", "Init_Applovin", "Init_Base", "Init_IronSource"],
            bridge.Owner.Components.OfType<Init_>().Select(module => module.GetType().Name));
        Assert.NotNull(bridge.Owner.Get<GDPRScript>());
        Assert.True(UpdateManager.Instant.IsAlive());
        Assert.True(CorvoMainThread.wkr.IsAlive());
        Assert.Equal(Enum.GetValues<AD_TYPE>(), bridge.Callbacks.Keys);
        Assert.All(bridge.Callbacks.Values, entry => Assert.Equal(Enum.GetValues<AdUnitEvent>(), entry.Event.Keys));
        // Every event has an entry, but only these seven have a handler on Inter after the start;
        // the test adds none itself.
        Assert.Equal(
            [AdUnitEvent.OnLoaded, AdUnitEvent.OnLoadFailed, AdUnitEvent.OnShowed, AdUnitEvent.OnShowFailed,
                AdUnitEvent.OnClick, AdUnitEvent.OnPaid, AdUnitEvent.OnRewarded],
            bridge.Callbacks[AD_TYPE.Inter].Event.Where(pair => pair.Value is not null).Select(pair => pair.Key));
        Assert.Same(Init_Admob.Client, Clients.AdMob);
        Assert.Contains("[Tarvo3rdLib]AdnetWork Max init done!", Infos);
    }

    [Fact]
    public void Max_starts_with_the_configured_key_consent_given_and_do_not_sell()
    {
        // Has to be set before StartSdk, which hands the key to the Max client.
        Data.AppLovin_SDK_Key = "local-key";
        StartSdk();

        var max = Clients.Max!;
        Assert.Equal(("local-key", true, true, true), (max.SdkKey, max.HasUserConsent, max.DoNotSell, max.VerboseLogging));
        Assert.True(Bridge.InitModules[AD_NETWORK.Max].isInitDone());
    }

    [Fact]
    public void A_placed_attribution_bridge_starts_attribution_once()
    {
        Data.AppFlyer_DevKey = "dev";
        // Two bridges are placed and StartSdk is not called: the component starts attribution by
        // itself, and the single log line shows that the second did not start it again.
        SceneObject.Create("Attribution").Add<AppFlyerBridge>();
        SceneObject.Create("Again").Add<AppFlyerBridge>();
        Host.Step();

        Assert.True(Clients.Attribution!.IsStarted);
        Assert.Single(Infos, line => line.StartsWith("Attribution started"));
        Assert.Same(Scenes.Kept, AppFlyerBridge.Instant.Owner.Scene);
    }

    [Fact]
    public void Every_unit_reports_not_loaded_before_there_are_unit_modules()
    {
        // Without a registered class the network makes no module for the type, which is the state
        // this test needs. It has to happen before the start.
        UnitClasses.Current.Remove(Init_.UnitClassName(AD_TYPE.Inter, AD_NETWORK.Max));
        UnitClasses.Current.Remove(Init_.UnitClassName(AD_TYPE.Reward, AD_NETWORK.Admob));
        AddUnits(AD_TYPE.Inter, (AD_NETWORK.Max, "inter"));
        AddUnits(AD_TYPE.Reward, (AD_NETWORK.Admob, "reward"));
        var bridge = StartSdk();

        Assert.False(bridge.IsAdLoaded(AD_TYPE.Inter, 0));
        Assert.False(bridge.IsAdLoaded(AD_TYPE.Reward, 0));
        // A missing module is logged and reads as not loaded; it does not throw.
        Assert.Contains(Errors, line => line.StartsWith("adformat Inter not exist, count: 0"));
    }

    [Fact]
    public void A_network_that_has_a_unit_class_gets_its_module_in_a_queued_job_named_for_the_type()
    {
        ScriptedUnit.Serve(AD_TYPE.MRecs, AD_NETWORK.Max);
        AddUnits(AD_TYPE.MRecs, (AD_NETWORK.Max, "mrec"));
        var bridge = StartSdk();
        Host.Step(2);

        var unit = ScriptedUnit.Of(AD_TYPE.MRecs, AD_NETWORK.Max);
        // The object is named for the type plus "Module" and hangs below the object of its
        // network.
        Assert.Equal("MRecsModule", unit.Owner.Name);
        Assert.Same(bridge.InitModules[AD_NETWORK.Max].Owner, unit.Owner.Parent);
        // The log shows the registered class name, although the instance is a ScriptedUnit:
        // UnitClasses maps that name to whatever type was set for it.
        Assert.Contains("[Tarvo3rdLib] ==> Add ad unit QELM.AdUnitModuleMRecs_Max of object MRecsModule", Infos);
        Assert.Contains("[Tarvo3rdLib]Module Max->MRecs start init!", Infos);
    }

    [Fact]
    public void A_fake_unit_that_fails_to_be_made_is_logged_and_the_other_types_still_get_theirs()
    {
        // The units below are configured for Yandex, which has no module among the four networks,
        // and are made by the Base module. That is why the classes are served on Base.
        ScriptedUnit.Serve(AD_TYPE.Native, AD_NETWORK.Base);
        ScriptedUnit.Serve(AD_TYPE.MRecs, AD_NETWORK.Base);
        // Init throws for this type after its base call. The value belongs to the current
        // application, so it does not carry over to another test.
        ScriptedUnit.Failing = AD_TYPE.Native;
        AddUnits(AD_TYPE.Native, (AD_NETWORK.Yandex, "native"));
        AddUnits(AD_TYPE.MRecs, (AD_NETWORK.Yandex, "mrec"));
        var bridge = StartSdk();

        var fakes = bridge.InitModules[AD_NETWORK.Base];
        // A failed unit must not hold up the start, because StartSdk waits until the bridge
        // reports that it is done.
        Assert.True(fakes.isInitDone());
        Assert.Equal([AD_TYPE.MRecs], fakes.AdUnitModule.Keys);
        Assert.Contains(Errors, line => line.Contains("AdUnitModuleNative_Base") && line.Contains("can't be made"));
        // The object made for the failed unit is gone as well, not just its entry.
        Assert.Null(fakes.Owner.Find("NativeModule"));
    }

    [Fact]
    public void A_second_facade_destroys_itself_and_starts_nothing()
    {
        var bridge = StartSdk();
        var second = SceneObject.Create("Second");
        second.Add<AdBridge>();
        Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(bridge, AdBridge.Instant);
        // A second start would have added another set of network modules.
        Assert.Single(Scenes.FindAllActive<Init_Admob>());
    }

    [Fact]
    public void The_debugger_gesture_opens_the_mediation_networks_debugger_or_admobs()
    {
        Data.IsMediationDebugger = true;
        Data.MEDIATION_NETWORK = AD_NETWORK.Max;
        StartSdk();

        TapFourthFinger(spread: 100);
        Host.Run(0.2);
        Assert.NotNull(Scenes.Foreground.Roots.FirstOrDefault(root => root.Name == "DebuggerPanel"));
        // Checked before the second gesture, so the line found at the end can only come from that
        // one.
        Assert.DoesNotContain("[Tarvo3rdLib]===> Open admob Debugger", Infos);
        // Closes the panel that the first gesture opened before the wide gesture is made.
        Host.Tap(ArrowDuel.Services.Ads.AdButtons.Close);
        Host.Step();

        TapFourthFinger(spread: 700);
        Assert.Contains("[Tarvo3rdLib]===> Open admob Debugger", Infos);
    }

    /// <summary>Holds three fingers, the first two some pixels apart, and taps a fourth five times.</summary>
    private void TapFourthFinger(float spread)
    {
        // Only the distance between the first two fingers varies: 100 puts the second at x 200,
        // 700 puts it at x 800. The index in the array becomes the finger number, which leaves 3
        // for the tapping finger.
        Vector2[] held = [new(100, 900), new(100 + spread, 900), new(500, 500)];
        Host.Send([.. held.Select((point, finger) => InputEvent.Down(point, finger))]);
        Host.Step();
        for (var tap = 0; tap < 5; tap++)
        {
            // Down and up go out in separate frames, so that each tap is seen as a press and a
            // release.
            Host.Send(InputEvent.Down(new Vector2(800, 300), finger: 3));
            Host.Step();
            Host.Send(InputEvent.Up(new Vector2(800, 300), finger: 3));
            Host.Step();
        }
        // Lifts the held fingers, so that a second call in the same test starts with none down.
        Host.Send([.. held.Select((point, finger) => InputEvent.Up(point, finger))]);
        Host.Step();
    }
}
