/*
 * Notes that attribution has started, and writes each ad revenue as a line marked "attribution",
 * which tells it from the ad-quality lines in the same file.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Attribution;

/// <summary>Attribution on this machine: each ad revenue becomes a line of the revenue file.</summary>
public sealed class LocalAttribution : IAttributionClient
{
    public bool IsStarted { get; private set; }

    /// <summary>
    /// The key is only tested for being empty, which changes the log line and nothing else.
    /// </summary>
    public void Start(string devKey)
    {
        IsStarted = true;
        Log.Info($"Attribution started{(devKey.Length == 0 ? " without a developer key" : "")}.");
    }

    /// <summary>Nothing to prepare on this machine.</summary>
    public void StartAdRevenue()
    {
    }

    public void LogAdRevenue(AdRevenue revenue) =>
        ServiceRecords.Current.WriteRevenue(line =>
        {
            line.WriteString("report", "attribution");
            line.WriteString("network", revenue.MonetizationNetwork);
            line.WriteString("mediation", revenue.Mediation.ToString());
            line.WriteNumber("revenue", revenue.Revenue);
            line.WriteString("currency", revenue.Currency);
            // The extras get an object of their own, so a key such as "revenue" among them can't
            // clash with the line's own fields.
            line.WriteStartObject("extra");
            foreach (var (key, value) in revenue.Extra)
                line.WriteString(key, value);
            line.WriteEndObject();
        });
}
