namespace Tessivar.Workbench;

/// <summary>A wall clock that moves only when it is told to. Its local time is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2027, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
