using System.Text.Json;
using ArrowDuel.Services;

namespace ArrowDuel.Sdk.Tests;

/// <summary>
/// Gives each test an Android application of its own in virtual time, with a data folder and the local services
/// installed, and a configuration of its own that it may change before it starts the SDK.
/// </summary>
public abstract class SdkTest : IDisposable
{
    protected SdkTest()
    {
        Host = new HeadlessHost(Repository.Assets, Folder.Path, platform: Platform.Android);
        Clients = Host.InstallLocalServices();
        Resources.Add(QELM_Data.ResourceName, Data);
    }

    private protected TempFolder Folder { get; } = new();

    protected HeadlessHost Host { get; set; }

    protected SdkClients Clients { get; }

    /// <summary>No units at all until a test adds some.</summary>
    protected QELM_Data Data { get; } = new();

    protected AdBridge Bridge => AdBridge.Instant;

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the ads and the remote-config fetch, and runs until both have settled.</summary>
    protected AdBridge StartSdk()
    {
        var bridge = AdBridge.Instant;
        var firebase = FireBaseBridge.Instant;
        Host.RunUntil(() => firebase.isFetchDOne && bridge.isInitDone(), limit: 5);
        return bridge;
    }

    protected void AddUnits(AD_TYPE type, params (AD_NETWORK Network, string Id)[] units) =>
        Data.adUnits[type].AdUnitDatas.AddRange(units.Select(unit => new AdUnitData
        {
            network = unit.Network,
            UnitId = unit.Id,
        }));

    /// <summary>Quits, flushing the files, and reads the lines of one.</summary>
    protected List<JsonElement> LinesAfterQuit(string file)
    {
        Host.Dispose();
        return ReadLines(file);
    }

    protected List<JsonElement> ReadLines(string file) => File.Exists(Folder.PathOf(file))
        ? [.. File.ReadLines(Folder.PathOf(file)).Select(line => JsonElement.Parse(line))]
        : [];

    /// <summary>The analytics events of one name, each as its parameters' JSON.</summary>
    protected static List<string> Events(List<JsonElement> lines, string name) =>
        [.. lines.Where(line => line.GetProperty("name").GetString() == name)
            .Select(line => line.GetProperty("params").GetRawText())];

    protected List<string> Errors => Host.Logged(LogLevel.Error);

    protected List<string> Infos => Host.Logged(LogLevel.Info);
}
