using System.Text.Json;
using ArrowDuel.Layouts;
using ArrowDuel.Services;
using ArrowDuel.Services.Ads;

namespace ArrowDuel.Ads.Tests;

/// <summary>
/// Gives each test an application of its own in virtual time, with the local networks, the test network's panels and
/// a configuration that the test fills before it starts the SDK. It hears every event of the types it listens to, and
/// every state of the shows it makes.
/// </summary>
public abstract class AdsTest : IDisposable
{
    /// <param name="shipped">Whether the SDK reads the configuration that the game ships with.</param>
    protected AdsTest(int seed = 1, bool shipped = false)
    {
        Host = new HeadlessHost(Repository.Assets, Folder.Path, seed);
        LocalServices.Install();
        AdTemplates.Install();
        if (!shipped)
            Resources.Add(QELM_Data.ResourceName, Data);
    }

    protected HeadlessHost Host { get; }

    /// <summary>No units until a test adds some.</summary>
    protected QELM_Data Data { get; } = new();

    protected static AdBridge Bridge => AdBridge.Instant;

    protected static AdScript Script => AdScript.Current;

    /// <summary>The states that the shows' callbacks heard, as "ID State".</summary>
    protected List<string> States { get; } = [];

    /// <summary>The events that the listeners heard, by name.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>The values that came with each event, in the order of <see cref="Events"/>.</summary>
    protected List<object?[]> Payloads { get; } = [];

    /// <summary>When each event was heard, in seconds of real time.</summary>
    protected List<double> EventTimes { get; } = [];

    protected List<string> Errors => Host.Logged(LogLevel.Error);

    private TempFolder Folder { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void AddUnit(AD_TYPE type, AD_NETWORK network, string unitId) =>
        Data.adUnits[type].AdUnitDatas.Add(new AdUnitData { network = network, UnitId = unitId });

    /// <summary>
    /// Starts the SDK, hearing the events of some types from the start, and runs until its networks are ready and
    /// have made their unit modules.
    /// </summary>
    protected void StartSdk(params AD_TYPE[] heard)
    {
        var bridge = Bridge;
        _ = FireBaseBridge.Instant;
        Hears(heard);
        Host.RunUntil(() => bridge.isInitDone(), limit: 5);
        Host.Run(0.1);
    }

    /// <summary>Hears every event of the types from now on.</summary>
    protected void Listen(params AD_TYPE[] types)
    {
        Hears(types);
        Host.Run(0.2);
    }

    private void Hears(AD_TYPE[] types)
    {
        foreach (var type in types)
        {
            foreach (var adEvent in Enum.GetValues<AdUnitEvent>())
            {
                Bridge.AddCallback(type, adEvent, (_, datas) =>
                {
                    Events.Add($"{adEvent}");
                    Payloads.Add(datas);
                    EventTimes.Add(Time.Real);
                });
            }
        }
    }

    protected void RunUntilLoaded(AD_TYPE type, int ID = 0) =>
        Host.RunUntil(() => Bridge.IsAdLoaded(type, ID), limit: 30);

    protected void Show(AD_TYPE type, int ID = 0, string placement = "menu") =>
        Bridge.ShowAd(type, ID, Hear, false, placement);

    protected void Hear(int ID, AdUnitState state) => States.Add($"{ID} {state}");

    protected void Forget()
    {
        States.Clear();
        Events.Clear();
        Payloads.Clear();
        EventTimes.Clear();
    }

    protected bool HasButton(string name) => Host.ReachableButtons().Any(button => button.Owner.Name == name);

    /// <summary>Runs until a full-screen ad covers the game and offers its close button.</summary>
    protected void RunUntilAdIsUp() => Host.RunUntil(() => HasButton(AdButtons.Close), limit: 2);

    /// <summary>Closes the full-screen ad on screen and gives it a second to go.</summary>
    protected void CloseAd()
    {
        Host.Tap(AdButtons.Close);
        Host.Run(1);
    }

    /// <summary>The lines of one of the data folder's records, after the application has quit.</summary>
    protected List<JsonElement> LinesAfterQuit(string file)
    {
        Host.Dispose();
        var path = Path.Combine(Folder.Path, file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonElement.Parse(line))] : [];
    }
}
