namespace ArrowDuel.Engine.Headless;

/// <summary>A date and time that moves only when it is told to, in a zone with no offset.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;
}
