namespace Tessivar.Workbench;

/// <summary>A wall clock that moves only when it is told to. <see cref="Now"/> is universal time; its local time is UTC unless told.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2027, 3, 10, 12, 0, 0);

    /// <summary>The machine's time zone, which a player may change while the game runs.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
