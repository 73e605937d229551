namespace Tessivar.Game;

public sealed partial class RealTimer
{
    /// <summary>
    /// How far a trusted clock may go back and still be held to the latest moment that it showed. Further back, the clock is taken
    /// to be right at last, and that moment to have been read from a wrong one, as a year mistyped or a server far off is.
    /// </summary>
    public static readonly TimeSpan LongestStepBack = TimeSpan.FromDays(30);

    /// <summary>
    /// The one present by which anything is paid or made ready: the later of the clock and the latest moment that a trusted clock
    /// has shown, so that a clock or a server that goes back pays nothing again. Null while the clock has an address and its server
    /// has not answered: then no day changes, the town's timers wait and no running timer is ready.
    /// </summary>
    public static DateTime? TrustedPresent => IsTrustworthy ? Later(Reading, LatestTrusted) : null;

    /// <summary>
    /// What a timer started now counts its period from, and what a countdown shows: the trusted present, or while there is none the
    /// later of the clock and the latest trusted moment, so that no reading, trusted or not, shortens a period.
    /// </summary>
    public static DateTime Present => Later(Reading, LatestTrusted);

    /// <summary>
    /// The trusted present for what is paid or started from it, which the latest trusted moment then keeps at once rather than at
    /// the next tick: what was counted from it is never counted again from an earlier clock, after a restart say.
    /// </summary>
    internal static DateTime? TakeTrustedPresent() => IsTrustworthy ? FollowTrustedClock() : null;

    /// <summary>The text of the moment at which a period that starts now ends.</summary>
    public static string After(TimeSpan period) => ToText(Plus(TakeTrustedPresent() ?? Present, period));

    /// <summary>A moment moved by a span, held within the calendar: saved moments may lie at either end of it.</summary>
    internal static DateTime Plus(DateTime moment, TimeSpan span) =>
        span >= TimeSpan.Zero
            ? (DateTime.MaxValue - moment < span ? DateTime.MaxValue : moment + span)
            : (moment - DateTime.MinValue < -span ? DateTime.MinValue : moment + span);

    private static DateTime? LatestTrusted => FromText(All_Data.Instance.m_Timer.TrustedTime);

    // Before its server has answered, a clock that has one shows the machine's time, which may be far off.
    private static bool IsTrustworthy => Singleton<RealTimer>.Current is not { Address: not "", HasAnswered: false };

    private static DateTime Later(DateTime moment, DateTime? other) => other is { } later && later > moment ? later : moment;

    /// <summary>Moves the latest trusted moment on with the trusted clock, and gives the trusted present.</summary>
    private static DateTime FollowTrustedClock()
    {
        var (saves, now) = (All_Data.Instance, Reading);
        DateTime? latest = LatestTrusted;
        // Subtracting two moments cannot leave the calendar, as taking a span from one near its start would.
        if (latest is { } seen && seen - now > LongestStepBack)
        {
            Log.Warning($"{All_Data.FileNameOf(All_Data.SavePart.Timer)}: the clock shows {ToText(now)}, more than " +
                $"{LongestStepBack.Days} days before the latest trusted time {ToText(seen)}, which is taken to have been read from a wrong clock.");
        }
        else if (latest >= now)
        {
            return latest.Value;
        }

        saves.m_Timer.TrustedTime = ToText(now);
        if (latest > now)
            saves.Save(All_Data.SavePart.Timer);
        return now;
    }
}
