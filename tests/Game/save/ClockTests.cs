/*
 * Runs the game's clock and the timers in its saves through whole frames, and checks what they
 * read, pay and repair. A test first chooses where answers come from: this class as a transport
 * with one fixed date header, a ScriptedClock that answers by request number and frame, or a
 * LoopbackClock for the real transport. Settings and transport are put in place before the game
 * starts. The timer tests need no server: they hold the machine's clock at a moment for one tick,
 * in or out of the town, and then read the saves.
 */
using static Tessivar.Tests.LoopbackClock;

namespace Tessivar.Tests;

public sealed class ClockTests : GameTest, IWebTransport
{
    /// <summary>
    /// Filled only when this class is the transport; tests with a ScriptedClock read that server's
    /// own list.
    /// </summary>
    private readonly List<WebCall> requests = [];
    /// <summary>
    /// Sent unchanged as the Date header of a 200 answer; while it is null, each call fails
    /// instead.
    /// </summary>
    private string? dateHeader;

    [Fact]
    public void WithoutAnAddressNothingIsSentAndTheClockIsLocal()
    {
        // With no address the machine's clock is read as it stands, without the nine hours that
        // are added once a server is configured.
        StartWith(address: "");
        Game.Seconds(2);

        Assert.Empty(requests);
        Assert.Equal(Game.Clock.Now, RealTimer.GameTime);
    }

    [Fact]
    public void TheClockKeepsOneZoneBeforeAndAfterTheServerAnswers()
    {
        // No date can be read from this header, so the clock stays unready and reads the machine's
        // time, already moved by nine hours.
        dateHeader = "soon";
        StartWith("https://time.example");
        Assert.Equal((false, Game.Clock.Now.AddHours(9)), (RealTimer.IsReady, RealTimer.GameTime));

        // The text after GMT must not spoil the date. 01:46:20 and nine hours make 10:46:20, and
        // five whole seconds of the 5.5 played make 10:46:25.
        dateHeader = "Fri, 18 Dec 2026 01:46:20 GMT, later";
        Game.World.SetPaused(false);
        Game.Seconds(5.5f);

        Assert.Equal(new DateTime(2026, 12, 18, 10, 46, 25), RealTimer.GameTime);
    }

    [Fact]
    public void FailedRequestsAreSpacedOut()
    {
        var server = StartWith(_ => new(ScriptedClock.Kind.Unreachable));

        // Counted from the first request, the others come at about 300, 310, 320 and 330 seconds.
        // The next would come a few frames after 340, so exactly four gaps are seen.
        Game.Seconds(340);

        // Five minutes counted after the first failure, then ten seconds after each; each failure is seen a frame after it.
        Assert.Equal([1 + 300 * 60, 1 + 10 * 60, 1 + 10 * 60, 1 + 10 * 60], Gaps(server.Requests));
    }

    /// <summary>
    /// Five seconds at 60 frames are 300, and the limit itself is already too late: 299 is taken,
    /// 300 is not.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void AnAnswerIsAwaitedFiveSecondsOfFrames(int frames, bool taken)
    {
        DateTime truth = Game.Clock.Now;
        // The first answer is two days ahead, so that a reading taken from it cannot be confused
        // with the machine's clock.
        var server = StartWith(request => request == 0 ? ScriptedClock.At(truth.AddDays(2), frames) : ScriptedClock.At(truth));

        Game.Frames(frames + 2);

        Assert.Equal(taken ? truth.AddDays(2).AddHours(9) : Game.Clock.Now.AddHours(9), RealTimer.GameTime, TimeSpan.FromSeconds(1));
        Assert.Equal(taken, RealTimer.IsReady);
        // Giving up on an answer does not send another request at once; the next one waits out its
        // own interval.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AServerThatSendsNoHeadersIsGivenUpOnPromptly()
    {
        DateTime truth = Game.Clock.Now;
        var server = StartWith(request => request == 0 ? new(ScriptedClock.Kind.Silent) : ScriptedClock.At(truth));

        // Five seconds of silence, five minutes of waiting, and one second for the second request
        // to be answered.
        Game.Seconds(5 + 300 + 1);

        // Given up after five seconds, with the count only then begun.
        Assert.Equal([5 * 60 + 300 * 60], Gaps(server.Requests));
        Assert.Equal(truth.AddHours(9), RealTimer.GameTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Each grid moment passed gives one stone, up to 20. At 10:13:30 the moments 10:00, 10:06 and
    /// 10:12 have passed, so 15 becomes 18 and 10:18 is next; at 10:40:05 seven have passed, but 19
    /// stops at 20. The due moment itself gives nothing yet. A holding already above 20 is neither
    /// cut nor added to, and its timer stays where it was.
    /// </summary>
    [Theory]
    [InlineData("10:00:00", 0, 15, 15, "10:00:00")]
    [InlineData("10:13:30", 0, 15, 18, "10:18:00")]
    [InlineData("10:40:05", 0, 19, 20, "10:42:00")]
    [InlineData("10:01:00", 2, 5, 20, "10:06:00")]
    [InlineData("10:40:05", 0, 25, 25, "10:00:00")]
    public void ImmunestonesRefillOnASixMinuteGrid(string time, int daysLater, float held, float after, string next)
    {
        (Saves.m_Timer.AutoRewardTime, Saves.m_SaveData.Immunestone) = ("2027-03-11 10:00:00", held);

        TickInTown($"2027-03-1{1 + daysLater} {time}");

        Assert.Equal((after, $"2027-03-1{1 + daysLater} {next}"), (Saves.m_SaveData.Immunestone, Saves.m_Timer.AutoRewardTime));
    }

    /// <summary>
    /// One second before the due midnight nothing changes. Five days late still pays a single day.
    /// The attendance of 9 survives within the month it started in and falls to 0 in another, where
    /// the year counts too: January 2029 is not January 2028.
    /// </summary>
    [Theory]
    [InlineData("2028-01-01", "2027-12-31 23:59:59", false, 9)]
    [InlineData("2028-01-01", "2028-01-01 00:00:01", true, 9)]
    [InlineData("2028-01-16", "2028-01-21 12:00:00", true, 9)]
    [InlineData("2028-01-16", "2028-02-02 12:00:00", true, 0)]
    [InlineData("2028-01-16", "2029-01-02 12:00:00", true, 0)]
    public void TheDayChangesOnceHoweverLongThePlayerWasAway(string due, string now, bool changes, int attendance)
    {
        (Saves.m_Timer.NextDayTime, Saves.m_Timer.RewardStoreCount) = (due + " 00:00:00", [0, 0, 0]);
        // The attendance's month last started on the day that was due, as the town's start leaves it.
        Saves.m_Unique_Events.Event_List.Add(new("Month_Initialize", true, due + " 00:00:00"));
        Saves.m_SaveData.Setting_RewardDay(9, true);

        // The second tick at the same moment must find the day already paid; otherwise the login
        // day would be 3 and not 2.
        TickInTown(now);
        TickInTown(now);

        Assert.Equal(changes ? (2, false, 13) : (1, true, 0),
            (Saves.m_Personal_Option.Login_Day, Saves.m_SaveData.GetDailyReward, Saves.m_Timer.RewardStoreCount.Sum()));
        Assert.Equal(attendance, Saves.m_SaveData.DailyRewardCount);
    }

    [Fact]
    public void TimersWaitOutsideTheTownAndSettleInIt()
    {
        // Within their ten minutes of the end: a cooldown found further ahead than that is brought back to it.
        Game.Clock.Now = new(2027, 4, 1, 8, 55, 0);
        Saves.m_Timer.ExpBuffTimer(1, "book");
        // One cooldown ends exactly at the tick below and one a second after it, which shows that
        // a cooldown is over at its due moment and not before.
        Saves.m_Timer.RewardStoreTime = ["Non", "2027-04-01 09:00:00", "2027-04-01 09:00:01"];
        Saves.m_Store.RenewalCount_Ad = 2;
        // These seconds contain ticks, but no town is registered, so the buff is not settled by
        // them.
        Game.Seconds(3);
        Assert.True(Saves.m_Timer.Exp_Up);

        // The store's phase ended weeks ago. The new one runs two hours from the present, to
        // 11:00, and not from the old end.
        TickInTown("2027-04-01 09:00:00", storePhaseEnd: "2027-03-01 00:00:00");

        Assert.Equal((false, "Non"), (Saves.m_Timer.Exp_Up, Saves.m_Timer.Exp_Up_Time));
        Assert.Equal(["Non", "Non", "2027-04-01 09:00:01"], Saves.m_Timer.RewardStoreTime);
        Assert.Equal((false, 0, "2027-04-01 11:00:00"),
            (Saves.m_Store.RandomStore, Saves.m_Store.RenewalCount_Ad, Saves.m_Store.RandomStoreTime));
    }

    [Fact]
    public void AnUnreadableTimerIsLoggedAndGetsItsNewGameValue()
    {
        List<string> logged = [];
        Game.World.Logged += entry => logged.Add(entry.Message);
        Saves.m_Timer.NextDayTime = "13.03.2027 00:00";
        Saves.m_Timer.FreeRewardTime = "";

        // Several ticks pass, yet the bad text is logged once, because the first repair leaves a
        // value that can be read.
        Game.Seconds(3);

        Assert.Equal(("2027-03-11 00:00:00", "Non"), (Saves.m_Timer.NextDayTime, Saves.m_Timer.FreeRewardTime));
        Assert.Single(logged, line => line.Contains("13.03.2027"));
    }

    [Fact]
    public void AFarFutureAnswerLetsGoOfTheTimersWhenTheTrueTimeReturns()
    {
        DateTime truth = Game.Clock.Now;
        // Requests past the end of the list repeat its last answer.
        DateTime[] answers = [truth.AddYears(10), truth, truth.AddDays(1)];
        StartWith(request => ScriptedClock.At(answers[Math.Min(request, answers.Length - 1)]), inTown: true);

        Game.Until(() => RealTimer.GameTime.Year == truth.Year + 10, "the far future");
        // Leaves time for a tick, which moves the next day into the far future; the test needs
        // that state before the true time returns.
        Game.Seconds(1);
        Assert.StartsWith($"{truth.Year + 10}-", Saves.m_Timer.NextDayTime);
        AskAgainUntil(() => RealTimer.GameTime.Year == truth.Year);
        // Counted only after the return, so that the last check sees just the one day that
        // follows.
        int days = Saves.m_Personal_Option.Login_Day;

        Assert.Equal(RealTimer.ToText(truth.AddHours(9).Date.AddDays(1)), Saves.m_Timer.NextDayTime);
        Assert.True(RealTimer.FromText(Saves.m_Timer.AutoRewardTime) <= RealTimer.GameTime + RealTimer.RefillInterval);
        AskAgainUntil(() => RealTimer.GameTime.Date > truth.AddHours(9).Date);
        Assert.Equal(days + 1, Saves.m_Personal_Option.Login_Day);
    }

    [Fact]
    public void AServerThatGoesBackADayAndForthAgainPaysItsDayOnce()
    {
        // The days compared are those of the clock's own zone, nine hours on from the machine's
        // time.
        DateTime truth = Game.Clock.Now;
        DateTime serverDay = truth.AddHours(9).Date;
        DateTime[] answers = [truth.AddDays(1), truth, truth.AddDays(1)];
        StartWith(request => ScriptedClock.At(answers[Math.Min(request, answers.Length - 1)]), inTown: true);

        Game.Until(() => RealTimer.GameTime.Date == serverDay.AddDays(1), "the next day");
        Game.Seconds(1);
        int days = Saves.m_Personal_Option.Login_Day;
        // The claim is made and the counts are emptied, so that a second payment of the same day
        // would show: it would clear the claim and refill the counts.
        Saves.m_SaveData.Setting_RewardDay(1, true);
        Saves.m_Timer.RewardStoreCount = [0, 0, 0];
        AskAgainUntil(() => RealTimer.GameTime.Date == serverDay);
        AskAgainUntil(() => RealTimer.GameTime.Date == serverDay.AddDays(1));

        Assert.Equal((days, true, 0), (Saves.m_Personal_Option.Login_Day, Saves.m_SaveData.GetDailyReward, Saves.m_Timer.RewardStoreCount.Sum()));
        Assert.Equal(RealTimer.ToText(serverDay.AddDays(2)), Saves.m_Timer.NextDayTime);
    }

    [Fact]
    public void TakenBoxesAndCooldownsStayTakenWhenTheMachineClockGoesBack()
    {
        HoldClockAt("2027-03-12 08:30:00");
        (Saves.m_Timer.FreeRewardTime, Saves.m_Timer.ADRewardTime) = ("2027-03-13 08:30:00", "2027-03-12 14:30:00");
        Saves.m_Timer.RewardStoreTime[0] = "2027-03-12 08:40:00";

        // Two hours back, the free box's end is 26 hours away, more than its 24-hour period. It
        // must not be shortened, because periods are measured from the latest trusted moment,
        // 08:30.
        HoldClockAt("2027-03-12 06:30:00");

        Assert.Equal(("2027-03-13 08:30:00", "2027-03-12 14:30:00", "2027-03-12 08:40:00"),
            (Saves.m_Timer.FreeRewardTime, Saves.m_Timer.ADRewardTime, Saves.m_Timer.RewardStoreTime[0]));
        Assert.False(RealTimer.Check_Time(Saves.m_Timer.FreeRewardTime));
    }

    [Fact]
    public void ADayThatHasBeenPaidIsNotPaidAgainWhateverTheNextDaySays()
    {
        TickInTown("2028-01-16 12:00:00");
        int days = Saves.m_Personal_Option.Login_Day;
        // Makes the day look due again, so that only the record of paid days can stop a second
        // payment.
        Saves.m_Timer.NextDayTime = "2028-01-16 00:00:00";

        TickInTown("2028-01-16 12:00:05");
        Assert.Equal((days, false), (Saves.m_Personal_Option.Login_Day, RealTimer.check_Next_Day));
        TickInTown("2028-01-17 00:00:01");
        Assert.Equal(days + 1, Saves.m_Personal_Option.Login_Day);
    }

    /// <summary>
    /// The clock steps back over the end of a year and over a leap day. In both cases the earlier
    /// month must not count as a new one.
    /// </summary>
    [Theory]
    [InlineData("2028-01-01 10:00:00", "2027-12-31 23:00:00")]
    [InlineData("2028-03-01 10:00:00", "2028-02-29 23:00:00")]
    public void AClockSetBackIntoTheLastMonthDoesNotStartTheAttendanceOver(string claimed, string setBack)
    {
        HoldClockAt(claimed);
        Info_EventPage.Month_Initialize();
        Saves.m_SaveData.Setting_RewardDay(1, true);

        HoldClockAt(setBack);
        Info_EventPage.Month_Initialize();

        Assert.Equal((1, true), (Saves.m_SaveData.DailyRewardCount, Saves.m_SaveData.GetDailyReward));
    }

    /// <summary>
    /// Each expected value is the timer's own period past 08:30, the latest trusted time, and not
    /// past the 07:00 that the clock shows: 24 hours for the free box, 6 for the advert's, 10
    /// minutes for a cooldown, 6 for a refill, 15 for a quest, 2 hours for the store. The next day
    /// becomes the coming midnight, and the paid day the present one. The names must match the keys
    /// of TimerFields and are also looked for in the log.
    /// </summary>
    public static TheoryData<string, string> TimersFarAhead => new()
    {
        { "FreeRewardTime", "2027-03-13 08:30:00" },
        { "ADRewardTime", "2027-03-12 14:30:00" },
        { "RewardStoreTime", "2027-03-12 08:40:00" },
        { "AutoRewardTime", "2027-03-12 08:36:00" },
        { "NextDayTime", "2027-03-13 00:00:00" },
        { "PaidDay", "2027-03-12 00:00:00" },
        { "RandomStoreTime", "2027-03-12 10:30:00" },
        { "Server_Save_Timer", "2027-03-13 08:30:00" },
        { "QuestTime", "2027-03-12 08:45:00" },
    };

    [Theory]
    [MemberData(nameof(TimersFarAhead))]
    public void ATimerFarAheadIsBroughtToItsOwnPeriodPastTheTrustedTimeAndNeverMadeReady(string field, string brought)
    {
        var timers = TimerFields();
        List<string> logged = [];
        Game.World.Logged += entry => logged.Add(entry.Message);
        HoldClockAt("2027-03-12 08:30:00");
        // Sets the shown time apart from the latest trusted one before the timer is spoiled; the
        // hold after that gives the tick that repairs it.
        HoldClockAt("2027-03-12 07:00:00");
        timers[field].Set("2031-01-01 00:00:00");

        HoldClockAt("2027-03-12 07:00:00");

        Assert.Equal(brought, timers[field].Get());
        Assert.Single(logged, line => line.Contains(field) && line.Contains("2031-01-01 00:00:00") && line.Contains(brought));
    }

    [Fact]
    public void AnAnswerAtTheEndOfTheCalendarIsRefusedAndTheClockAsksAgain()
    {
        DateTime truth = Game.Clock.Now;
        List<string> logged = [];
        // Nine hours added to this moment would pass the last one that a DateTime can hold.
        var server = StartWith(request => ScriptedClock.At(request == 0 ? DateTime.MaxValue.AddSeconds(-1) : truth));
        Game.World.Logged += entry => logged.Add(entry.Message);

        Game.Frames();
        Assert.Contains(logged, line => line.Contains("9999"));
        Assert.False(RealTimer.IsReady);
        // The refusal counts as a failure, so the next request comes after five minutes; the extra
        // second lets its answer arrive.
        Game.Seconds(301);

        Assert.True(RealTimer.IsReady);
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(truth.AddHours(9), RealTimer.GameTime, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void TheTransportReadsOnlyTheHeadersOfAnEndlessAnswer()
    {
        DateTime truth = Game.Clock.Now;
        using var server = new LoopbackClock(_ => new(Kind.Endless, truth));
        var call = new WebCall(HttpMethod.Get, server.Address) { HeadersOnly = true, Timeout = TimeSpan.FromSeconds(5) };

        // On a clock that never reaches the call's deadline, which so cannot end it however slow the machine is.
        new HttpTransport(new SteppedClock()).Start(call);

        // A real socket: waited for no longer than the call's own deadline, and the server's noticing that the client left.
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, call.Timeout * 2), "the call did not end");
        Assert.True(SpinWait.SpinUntil(() => server.HungUp, call.Timeout * 2), "the connection was not dropped");
        Assert.Equal((200, $"{truth:r}"), (call.Status, call.AnswerHeaders["Date"]));
        // Some of the body may be sent before the server notices that the client left, so the
        // amount is bounded and not expected to be zero.
        Assert.InRange(server.Streamed, 0, StreamCap / 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTransportFailsACallWhoseHeadersAreTooLongOrTooSlow(bool tooLong)
    {
        using var server = new LoopbackClock(_ => new(tooLong ? Kind.HugeHeaders : Kind.Drip, Game.Clock.Now));
        // A deadline further off than the test could wait for on the wall clock.
        var call = new WebCall(HttpMethod.Get, server.Address) { HeadersOnly = true, Timeout = TimeSpan.FromHours(1) };
        // Time moves here only when the test advances it. Headers that are too long must therefore
        // end the call by their size, since its deadline never comes.
        var clock = new SteppedClock();

        new HttpTransport(clock).Start(call);

        // Headers that come too slowly are cut off at the call's deadline, which comes once the server is at them.
        if (!tooLong)
        {
            // Advancing before the server has the request would test a slow connection and not
            // slow headers.
            SteppedClock.Until(() => server.Requests > 0, "the request");
            clock.Advance(call.Timeout);
        }
        SteppedClock.Until(() => call.IsDone, "the call's end");
        Assert.Equal((false, 0), (call.Succeeded, call.Status));
    }

    /// <summary>
    /// Ends the call before returning, so an answer or a failure is there without any delay in
    /// frames.
    /// </summary>
    void IWebTransport.Start(WebCall call)
    {
        requests.Add(call);
        if (dateHeader is null)
        {
            call.Fail("There is no network.");
            return;
        }
        call.AnswerHeaders["Date"] = dateHeader;
        call.Answer(200, "");
    }

    private void StartWith(string address)
    {
        Game.Settings = new() { ClockAddress = address };
        Game.Web = this;
        Game.StartCore();
    }

    /// <summary>
    /// The script gets the request's number, counted from 0. The server is also run after each
    /// frame, so that its delays are frames of the game and not real time.
    /// </summary>
    private ScriptedClock StartWith(Func<int, ScriptedClock.Reply> script, bool inTown = false)
    {
        var server = new ScriptedClock(script);
        (Game.Settings, Game.Web, Game.AfterFrame) = (new() { ClockAddress = ScriptedClock.Address }, server, server.AfterFrame);
        if (inTown)
            Game.StartInTown();
        else
            Game.StartCore();
        return server;
    }

    /// <summary>
    /// Frames 10, 310 and 320 give 300 and 10; fewer than two requests give an empty list.
    /// </summary>
    private static List<long> Gaps(List<long> frames) => [.. frames.Zip(frames.Skip(1), (earlier, later) => later - earlier)];

    // A pause and its end send the next request at once, rather than after five minutes of play.
    private void AskAgainUntil(Func<bool> condition)
    {
        Game.World.SetPaused(true);
        Game.World.SetPaused(false);
        Game.Until(condition, "the next answer", seconds: 2);
        // The new time is read before any timer has followed it; one more second gives the tick
        // that brings the saves up to date.
        Game.Seconds(1);
    }

    /// <summary>
    /// The saves are looked up at each call, so a getter also sees a value that a tick has
    /// replaced. A list of timers is represented by its first entry.
    /// </summary>
    private static Dictionary<string, (Func<string> Get, Action<string> Set)> TimerFields() => new()
    {
        ["FreeRewardTime"] = (() => Saves.m_Timer.FreeRewardTime, text => Saves.m_Timer.FreeRewardTime = text),
        ["ADRewardTime"] = (() => Saves.m_Timer.ADRewardTime, text => Saves.m_Timer.ADRewardTime = text),
        ["RewardStoreTime"] = (() => Saves.m_Timer.RewardStoreTime[0], text => Saves.m_Timer.RewardStoreTime[0] = text),
        ["AutoRewardTime"] = (() => Saves.m_Timer.AutoRewardTime, text => Saves.m_Timer.AutoRewardTime = text),
        ["NextDayTime"] = (() => Saves.m_Timer.NextDayTime, text => Saves.m_Timer.NextDayTime = text),
        ["PaidDay"] = (() => Saves.m_Timer.PaidDay, text => Saves.m_Timer.PaidDay = text),
        ["RandomStoreTime"] = (() => Saves.m_Store.RandomStoreTime, text => Saves.m_Store.RandomStoreTime = text),
        ["Server_Save_Timer"] = (() => Saves.m_Option.Server_Save_Timer, text => Saves.m_Option.Server_Save_Timer = text),
        ["QuestTime"] = (() => DailySlot().QuestTime, text => DailySlot().QuestTime = text),
    };

    private static MyDailyQuest DailySlot()
    {
        List<MyDailyQuest> slots = QuestData.Instance.saveData.MyDailyQuest;
        // A new game may have no slot yet; the one added stays in the list, so later calls return
        // the same slot.
        if (slots.Count == 0)
            slots.Add(new() { Accept = true, Complete = true });
        return slots[0];
    }

    // Out of the town, where the timers are only read and repaired.
    private void HoldClockAt(string now)
    {
        // One frame more than a second, so that the once-a-second tick falls within the loop
        // wherever it stands. The time is set again before each step, which keeps it from running
        // on.
        for (int frame = 0; frame <= Time.FramesPerSecond; frame++)
        {
            Game.Clock.Now = RealTimer.FromText(now)!.Value;
            Game.World.Step();
        }
        Game.FailOnFaults();
    }

    // The town is registered but never shown, so that none of its pages is needed.
    private void TickInTown(string now, string storePhaseEnd = "2099-01-01 00:00:00")
    {
        // The town stays registered after the call. By default the store's phase ends far ahead,
        // so that no new phase starts in tests that are not about it.
        Hub.TownSystem = new();
        (Saves.m_Store.RandomStore, Saves.m_Store.RandomStoreTime) = (true, storePhaseEnd);
        for (int frame = 0; frame <= Time.FramesPerSecond; frame++)
        {
            Game.Clock.Now = RealTimer.FromText(now)!.Value;
            Game.World.Step();
        }
        Game.FailOnFaults();
    }
}
