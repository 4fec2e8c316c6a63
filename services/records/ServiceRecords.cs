using System.Buffers;
using System.Text;
using System.Text.Json;

namespace ArrowDuel.Services;

/// <summary>
/// The files in which the local services keep what real ones would send: analytics events in
/// <see cref="AnalyticsFile"/>, attribution and ad-quality reports in <see cref="RevenueFile"/>. Lines are written
/// from a thread of their own as they come, and the rest at quit; without a data folder they are dropped.
/// </summary>
public sealed class ServiceRecords : IDisposable
{
    public const string AnalyticsFile = "analytics.jsonl";

    public const string RevenueFile = "revenue.jsonl";

    /// <summary>The size at which a file is started afresh, its last contents kept beside it as ".old".</summary>
    public const long ByteLimit = 4 * 1024 * 1024;

    private readonly LineFile? analytics;
    private readonly LineFile? revenue;

    public ServiceRecords()
    {
        if (Application.Current.Host.DataFolder is not { } folder)
            return;

        analytics = new LineFile(Path.Combine(folder, AnalyticsFile), ByteLimit, Log.Warning);
        revenue = new LineFile(Path.Combine(folder, RevenueFile), ByteLimit, Log.Warning);
    }

    public static ServiceRecords Current => Application.Local<ServiceRecords>();

    public void WriteAnalytics(Action<Utf8JsonWriter> write) => analytics?.Append(Line(write));

    public void WriteRevenue(Action<Utf8JsonWriter> write) => revenue?.Append(Line(write));

    public void Dispose()
    {
        analytics?.Dispose();
        revenue?.Dispose();
    }

    /// <summary>One JSON object on one line.</summary>
    private static string Line(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, FieldJson.Writing))
        {
            writer.WriteStartObject();
            write(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
