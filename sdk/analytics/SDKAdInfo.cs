/*
 * Carries an impression's format, value, placement and network from the paid handlers to
 * ReportRevenue.
 */
namespace QELM;

/// <summary>One revenue report.</summary>
public sealed class SDKAdInfo(string ad_format, double value, string? location, string ad_network)
{
    public string ad_format = ad_format;
    public double value = value;
    public string? location = location;
    public string ad_network = ad_network;
}
