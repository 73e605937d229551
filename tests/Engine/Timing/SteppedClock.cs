namespace Tessivar.Tests;

/// <summary>
/// A clock for rules timed in real time, which moves only when a test steps it and fires on the way the timers that fall due, so
/// that what such a rule does at each moment never depends on how busy the machine is.
/// </summary>
internal sealed class SteppedClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly object gate = new();
    private readonly List<Alarm> alarms = [];
    private long ticks;
    private int reads;

    /// <summary>How many times the time has been read, which tells a test that what it waits on has begun to wait.</summary>
    public int Reads
    {
        get
        {
            lock (gate)
                return reads;
        }
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Waits in real time until a condition holds, which only bounds how long the machine may take to get there: what is decided on
    /// the way is timed on a stepped clock.
    /// </summary>
    public static void Until(Func<bool> condition, string awaited) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), $"{awaited} did not come");

    public override long GetTimestamp()
    {
        lock (gate)
        {
            reads++;
            return ticks;
        }
    }

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Moves the time on, and on this thread fires each timer as its moment comes, in the order they come.</summary>
    public void Advance(TimeSpan span)
    {
        long end;
        lock (gate)
            end = ticks + span.Ticks;
        while (true)
        {
            Alarm? next;
            lock (gate)
            {
                next = alarms.Where(alarm => alarm.DueAt <= end).MinBy(alarm => alarm.DueAt);
                ticks = next?.DueAt ?? end;
                if (next is null)
                    return;
                if (next.Period is { } period)
                    next.DueAt += period;
                else
                    alarms.Remove(next);
            }
            next.Ring();
        }
    }

    private sealed class Alarm(SteppedClock clock, Action ring) : ITimer
    {
        public long DueAt { get; set; }
        public long? Period { get; private set; }

        public void Ring() => ring();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.alarms.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;
                DueAt = clock.ticks + dueTime.Ticks;
                Period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? null : period.Ticks;
                clock.alarms.Add(this);
                return true;
            }
        }

        public void Dispose()
        {
            lock (clock.gate)
                clock.alarms.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
