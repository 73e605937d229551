using System.Globalization;

namespace Tessivar.Game;

/// <summary>The game clock, which follows a web server's date when given an address, and the tick that settles the timers.</summary>
public sealed partial class RealTimer : CoreObject<RealTimer>
{
    /// <summary>What a saved timer holds while it is not running.</summary>
    public const string NotRunning = "Non";

    private const string TextForm = "yyyy-MM-dd HH:mm:ss";
    private const string DateEnd = "GMT";
    private const int FetchSeconds = 300;
    private const int RetrySeconds = 10;

    private static readonly TimeSpan ServerOffset = TimeSpan.FromHours(9);

    // A server that has not sent its headers by then is taken as not answering, and asked again later.
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(5);

    // An answer outside these years is refused: the game adds days and hours to the clock, and must never pass the calendar's end.
    private const int EarliestYear = 2000;
    private const int LatestYear = 9000;
    private static readonly Wait check_Time = Wait.Seconds(1);

    private Routine? fetching;
    private DateTime ServerTime;
    private bool Server_Check;
    private float Flow_Game_Time;

    /// <summary>A fetch has succeeded since the game started.</summary>
    public static bool IsReady => Singleton<RealTimer>.Current?.HasAnswered ?? false;

    /// <summary>A web page whose date header sets the clock. With none, nothing is sent and the clock is local time.</summary>
    public string Address { get; set; } = "";

    private bool HasAnswered => ServerTime > DateTime.MinValue;

    /// <summary>The one form in which moments are saved, whatever the device's region.</summary>
    public static string ToText(DateTime moment) => moment.ToString(TextForm, CultureInfo.InvariantCulture);

    /// <summary>Null for <see cref="NotRunning"/> and any other text that is not a moment.</summary>
    public static DateTime? FromText(string text) =>
        DateTime.TryParseExact(text, TextForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime moment) ? moment : null;

    /// <summary>
    /// Whether a saved moment has been reached by the trusted present. One that is not running has; while no clock is trusted, no
    /// other has.
    /// </summary>
    public static bool Check_Time(string compare_Date) =>
        FromText(compare_Date) is not { } moment || TrustedPresent is { } present && present >= moment;

    protected override void OnPublished() => RestartFetching();

    protected override void OnFirstFrame() => StartRoutine(Time_Checker());

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            RestartFetching();
    }

    private DateTime ReadClock()
    {
        // Before the first answer the clock already keeps the server's zone, or saved timers would jump by hours.
        if (!HasAnswered)
            return Address == "" ? MachineLocal : MachineUniversal + ServerOffset;

        float counted = Server_Check ? Flow_Game_Time : 0;
        Server_Check = true;
        return ServerTime.AddSeconds(counted);
    }

    private void RestartFetching()
    {
        fetching?.Stop();
        if (Address != "")
            fetching = StartRoutine(DownloadTimeRoutine());
    }

    private IEnumerator<Wait> DownloadTimeRoutine()
    {
        while (true)
        {
            WebCall call = new WebCall(HttpMethod.Get, Address) { HeadersOnly = true, Timeout = AnswerTimeout }.Send();
            // Counted in frames, whatever the transport does with its own deadline, so that a silent server costs the same everywhere.
            long givenUp = Time.Frame + (long)(AnswerTimeout.TotalSeconds * Time.FramesPerSecond);
            yield return Wait.Until(() => call.IsDone || Time.Frame >= givenUp);
            if (call.IsDone && DateOf(call) is { } universal)
            {
                ServerTime = universal + ServerOffset;
                Flow_Game_Time = 0;
            }
            else if (Flow_Game_Time >= FetchSeconds)
            {
                yield return Wait.Seconds(RetrySeconds);
            }

            while (Flow_Game_Time < FetchSeconds)
            {
                yield return check_Time;
                Flow_Game_Time++;
            }
        }
    }

    private static DateTime? DateOf(WebCall call)
    {
        if (!call.Succeeded || !call.AnswerHeaders.TryGetValue("DATE", out string? header))
            return null;

        string date = header.Split(DateEnd)[0].TrimStart() + DateEnd;
        if (!DateTime.TryParseExact(date, "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime moment))
            return null;
        if (moment.Year is >= EarliestYear and <= LatestYear)
            return moment;

        Log.Warning($"The clock at {call.Address} answered {header}, which is refused.");
        return null;
    }

    private IEnumerator<Wait> Time_Checker()
    {
        while (true)
        {
            // A fault in one pass must not end the tick for the rest of the game.
            Guard(static timer => timer.Tick(), this);
            yield return check_Time;
        }
    }

    private void Tick()
    {
        CurrentTimeCheck();
        DateTime? now = TakeTrustedPresent();
        All_Data.Instance.RepairTimers();
        if (GameManager.Instance.TownSystem is not { } town || now is null)
            return;

        TownTimerCheck(town, now.Value);
        Initialize_NextDay();
    }

    private static void CurrentTimeCheck() => All_Data.Instance.CurrentTime = ToText(Reading);

    /// <summary>Stamps the save with the game clock as <see cref="CurrentTimeCheck"/> does; the moment it is handed is not read.</summary>
    private static void TimeTest(DateTime testTime) => CurrentTimeCheck();
}
