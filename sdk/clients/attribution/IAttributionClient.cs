namespace ArrowDuel.Sdk.Clients;

public enum MediationNetwork { GoogleAdMob, IronSource, ApplovinMax }

/// <summary>One impression's revenue, as the attribution service takes it.</summary>
public sealed record AdRevenue(
    string MonetizationNetwork, MediationNetwork Mediation, double Revenue, string Currency,
    IReadOnlyDictionary<string, string> Extra);

/// <summary>What the SDK needs of AppsFlyer.</summary>
public interface IAttributionClient
{
    bool IsStarted { get; }

    /// <summary>What the start-up component does with its developer key.</summary>
    void Start(string devKey);

    void StartAdRevenue();

    void LogAdRevenue(AdRevenue revenue);
}
