namespace ArrowDuel.Engine.Headless;

/// <summary>
/// A date and time that moves only when it is told to, in a zone with no offset, beside a steady clock that only
/// <see cref="Pass"/> moves. Setting <see cref="Now"/> is the device's clock being changed: the steady clock and its
/// timers take no notice.
/// </summary>
public sealed class VirtualClock : TimeProvider
{
    private readonly List<VirtualTimer> timers = [];
    private long steadyTicks;

    public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Interlocked.Read(ref steadyTicks);

    /// <summary>A timer that fires, on the thread that passes the time, when the steady clock reaches it.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new VirtualTimer(this, callback, state);
        lock (timers)
            timers.Add(timer);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the date and the steady clock together, and fires every timer that falls due on the way.</summary>
    public void Pass(TimeSpan span)
    {
        Now += span;
        var end = GetTimestamp() + span.Ticks;
        while (NextDue(end) is { } timer)
        {
            Interlocked.Exchange(ref steadyTicks, timer.Due);
            timer.Fire();
        }
        Interlocked.Exchange(ref steadyTicks, end);
    }

    private VirtualTimer? NextDue(long end)
    {
        lock (timers)
        {
            VirtualTimer? next = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= end && (next is null || timer.Due < next.Due))
                    next = timer;
            }
            return next;
        }
    }

    private sealed class VirtualTimer(VirtualClock clock, TimerCallback callback, object? state) : ITimer
    {
        private const long Never = long.MaxValue;

        private long period = Never;

        public long Due { get; private set; } = Never;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                if (!clock.timers.Contains(this))
                    return false;

                Due = dueTime == Timeout.InfiniteTimeSpan ? Never : clock.GetTimestamp() + Math.Max(0, dueTime.Ticks);
                this.period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? Never : period.Ticks;
                return true;
            }
        }

        public void Fire()
        {
            lock (clock.timers)
                Due = period == Never ? Never : Due + period;
            callback(state);
        }

        public void Dispose()
        {
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
