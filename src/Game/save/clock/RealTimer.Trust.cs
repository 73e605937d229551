namespace Tessivar.Game;

public sealed partial class RealTimer
{
    /// <summary>
    /// How far a trusted clock may go back and still be held to the latest moment that it showed. Further back, the clock is taken
    /// to be right at last, and that moment to have been read from a wrong one, as a year mistyped or a server far off is.
    /// </summary>
    public static readonly TimeSpan LongestStepBack = TimeSpan.FromDays(30);

    /// <summary>
    /// The present by which gifts are paid: the game clock, or the latest moment that a trusted clock has shown while the clock
    /// now shows an earlier one. A day or a period paid by it is not paid again when the clock or the server goes back.
    /// </summary>
    public static DateTime TrustedNow => Later(GameTime, FromText(All_Data.Instance.m_Timer.TrustedTime));

    /// <summary>The trusted present, or null while the clock has an address and the server has not answered yet.</summary>
    internal static DateTime? TrustedPresent => IsTrustworthy ? TrustedNow : null;

    // Before its server has answered, a clock that has one shows the machine's time, which may be far off.
    private static bool IsTrustworthy => Singleton<RealTimer>.Current is not { Address: not "", HasAnswered: false };

    private static DateTime Later(DateTime moment, DateTime? other) => other is { } later && later > moment ? later : moment;

    /// <summary>Moves the latest trusted moment on with a trusted clock; it is written with the timers whenever they are.</summary>
    private static void FollowTrustedClock()
    {
        if (!IsTrustworthy)
            return;

        var (saves, now) = (All_Data.Instance, GameTime);
        DateTime? latest = FromText(saves.m_Timer.TrustedTime);
        if (latest is { } seen && now < seen - LongestStepBack)
        {
            Log.Warning($"{All_Data.FileNameOf(All_Data.SavePart.Timer)}: the clock shows {ToText(now)}, more than " +
                $"{LongestStepBack.Days} days before the latest trusted time {ToText(seen)}, which is taken to have been read from a wrong clock.");
        }
        else if (latest >= now)
        {
            return;
        }

        saves.m_Timer.TrustedTime = ToText(now);
        if (latest > now)
            saves.Save(All_Data.SavePart.Timer);
    }
}
