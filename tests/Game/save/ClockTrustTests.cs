using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;
using static Tessivar.Tests.ScriptedClock;

namespace Tessivar.Tests;

/// <summary>What the clock pays over several starts, with a server that lies, fails or visits the far future.</summary>
public sealed class ClockTrustTests() : GameTest(start: false)
{
    // In universal time: 11:00 on the server's clock, which runs nine hours ahead.
    private static readonly DateTime Truth = new(2027, 2, 10, 2, 0, 0);
    private static readonly DateTime FarAhead = new(2100, 1, 1, 3, 0, 0);

    private readonly ScriptedClock server = new(_ => new(Kind.Unreachable));
    private bool started;

    public static TheoryData<string> WaysOfNotAnswering => ["500", "1999", "silent", "unreachable"];

    [Theory]
    [MemberData(nameof(WaysOfNotAnswering))]
    public void AServerThatNeverAnswersProperlyLetsTheMachinesClockPayNoDay(string way)
    {
        Reply wrong = way switch
        {
            "500" => new(Kind.ServerError, Truth),
            "1999" => At(new DateTime(1999, 12, 31, 12, 0, 0)),
            "silent" => new(Kind.Silent),
            _ => new(Kind.Unreachable),
        };
        Game.Clock.Now = Truth;
        StartInTown(At(Truth));
        var paid = Paid();

        // The machine runs a day ahead from here on, which only a server that answers corrects.
        Game.Clock.Now = Truth.AddDays(1);
        List<string> starts = [];
        foreach (Reply reply in new[] { wrong, At(Truth), wrong, At(Truth), wrong })
        {
            StartInTown(reply);
            starts.Add(Paid());
        }

        Assert.All(starts, start => Assert.Equal(paid, start));
    }

    [Fact]
    public void AFarFutureTripPaysItsDayOnceHoweverOftenItIsMade()
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth));
        int days = Saves.m_Personal_Option.Login_Day;

        List<(int Days, int Quests, int Adverts)> trips = [];
        foreach (DateTime answer in new[] { FarAhead, Truth, FarAhead, Truth })
        {
            (Saves.m_SaveData.DailyQuestCount, Saves.m_Timer.RewardStoreCount) = (0, [0, 0, 0]);
            StartInTown(At(answer));
            trips.Add((Saves.m_Personal_Option.Login_Day, Saves.m_SaveData.DailyQuestCount, Saves.m_Timer.RewardStoreCount.Sum()));
        }

        Assert.Equal([(days + 1, 6, 13), (days + 1, 0, 0), (days + 1, 0, 0), (days + 1, 0, 0)], trips);
    }

    [Fact]
    public void TheAttendanceStartsOverWithTheRealMonthAfterAFarFutureTrip()
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth));
        Info_EventPage.Month_Initialize();
        Saves.m_SaveData.Setting_RewardDay(Info_EventPage.AttendanceDays - 1, true);

        StartInTown(At(FarAhead));
        Assert.Equal(0, Saves.m_SaveData.DailyRewardCount);
        Claim();
        // February's cells are found as they were left, and the far month's one is kept apart.
        StartInTown(At(Truth.AddDays(1)));
        Assert.Equal((Info_EventPage.AttendanceDays - 1, "2027-02-11"), (Saves.m_SaveData.DailyRewardCount, MonthStart()[..10]));
        Assert.Equal(["2100-01/1"], Saves.m_SaveData.DailyRewardMonths);

        StartInTown(At(new DateTime(2027, 3, 1, 2, 0, 0)));
        Info_EventPage.Month_Initialize();
        Assert.Equal((0, "2027-03-01"), (Saves.m_SaveData.DailyRewardCount, MonthStart()[..10]));
        Assert.NotNull(Info_EventPage.OpenToday());
    }

    // Each step starts the game at 02:00 universal time on its day, with the machine's clock there and, with an address, the server
    // answering that moment or, marked "silent", not at all; "claim" then claims today's cell.
    public static TheoryData<bool, string[], int> Trips => new()
    {
        // Two cells of January, a clock taken to be right 400 days back, and January again.
        { false, ["2027-01-10 claim", "2027-01-11 claim", "2025-12-07", "2027-01-12 claim"], 3 },
        // A cell claimed before the server's first answer, that answer on the same day, and the next day.
        { true, ["2027-02-10 silent claim", "2027-02-10", "2027-02-11 claim"], 2 },
        // Two trips to December 2100, with a return between them.
        { false, ["2027-02-10", "2100-12-05 claim", "2027-02-11", "2100-12-06 claim"], 2 },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void NoCellOfAMonthIsClaimedTwiceAndNoMonthsCountIsLostWhateverTripsTheClockMakes(bool withAddress, string[] steps, int claimed)
    {
        foreach (string step in steps)
        {
            string[] words = step.Split(' ');
            DateTime day = DateTime.ParseExact(words[0], "yyyy-MM-dd", null).AddHours(2);
            Game.Clock.Now = day;
            StartInTown(words.Contains("silent") ? new(Kind.Silent) : At(day), withAddress);
            if (words.Contains("claim"))
                Claim();
        }

        Assert.Equal(claimed, Saves.m_SaveData.DailyRewardCount);
    }

    [Theory]
    [InlineData("0001-01-01 00:00:00")]
    [InlineData("0001-01-30 23:59:59")]
    [InlineData("9999-12-31 23:59:59")]
    public void ATrustedTimeAtEitherEndOfTheCalendarStopsNoTimer(string saved)
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth), withAddress: false);
        int days = Saves.m_Personal_Option.Login_Day;
        (Saves.m_Timer.TrustedTime, Saves.m_Timer.FreeRewardTime) = (saved, "2031-01-01 00:00:00");
        Game.Clock.Now = Truth.AddDays(1);

        InTown(seconds: 2);

        Assert.Equal((days + 1, RealTimer.ToText(RealTimer.GameTime)[..16]), (Saves.m_Personal_Option.Login_Day, Saves.m_Timer.TrustedTime[..16]));
        Assert.Equal(RealTimer.ToText(RealTimer.GameTime.AddDays(1))[..16], Saves.m_Timer.FreeRewardTime[..16]);
    }

    [Fact]
    public void PaidDaysThatCannotBeReadAreLoggedOnceAndPayNoDayTwice()
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth), withAddress: false);
        int days = Saves.m_Personal_Option.Login_Day;
        List<string> logged = [];
        Game.World.Logged += entry => logged.Add(entry.Message);
        Saves.m_Timer.PaidDays = ["2027-02-10/2027-02-01"];

        InTown(seconds: 3);
        Game.Clock.Now = Truth.AddDays(1);
        InTown(seconds: 3);

        Assert.Single(logged, line => line.Contains("PaidDays") && line.Contains("2027-02-10/2027-02-01"));
        Assert.Equal((days + 1, "1970-01-01/2027-02-11"), (Saves.m_Personal_Option.Login_Day, string.Join(" ", Saves.m_Timer.PaidDays)));
    }

    // Each list holds the day of the start, so that it is paid once; what the clock can have paid ends there.
    public static TheoryData<string[], string[]> HostilePaidDays => new()
    {
        { ["1970-01-01/9999-12-31"], ["1970-01-01/2027-02-10"] },
        { ["0001-01-01/2027-02-10", "2100-01-01/2100-12-31"], ["1970-01-01/2027-02-10"] },
        { ["1969-01-01/1969-12-31", "2000-01-01/2027-02-10", "2027-03-01/2027-03-01"], ["2000-01-01/2027-02-10"] },
    };

    [Theory]
    [MemberData(nameof(HostilePaidDays))]
    public void PaidDaysThatNoTrustedClockCanHavePaidAreCutWithALineEachAndTheNextDayIsPaid(string[] saved, string[] kept)
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth), withAddress: false);
        int days = Saves.m_Personal_Option.Login_Day;
        Game.World.Quit();
        string file = FileNameOf(SavePart.Timer);
        var timers = JsonNode.Parse(File.ReadAllText(Game.DataPath + file))!;
        timers["PaidDays"] = new JsonArray([.. saved.Select(span => JsonValue.Create(span))]);
        File.WriteAllText(Game.DataPath + file, timers.ToJsonString());
        Game.Warnings.Clear();

        started = false;
        StartInTown(At(Truth), withAddress: false);
        Assert.Equal(kept, Saves.m_Timer.PaidDays);
        Assert.All(saved.Index().Where(span => !kept.Contains(span.Item)), span =>
            Assert.Single(Game.Warnings, line => line.Message.StartsWith($"{file}: PaidDays[{span.Index}] was \"{span.Item}\"", StringComparison.Ordinal)));
        Game.Clock.Now = Truth.AddDays(1);
        InTown(seconds: 2);

        Assert.Equal(days + 1, Saves.m_Personal_Option.Login_Day);
    }

    [Fact]
    public void PastTheMostSpansTheNearestTwoBecomeOne()
    {
        Game.Clock.Now = Truth;
        StartInTown(At(Truth), withAddress: false);
        // Thirty-two single days 40 days apart, but for one pair only 35 apart, all long before today.
        var starts = Enumerable.Range(0, 32).Select(span => new DateOnly(2020, 1, 1).AddDays(40 * span + (span >= 10 ? -5 : 0))).ToList();
        Saves.m_Timer.PaidDays = [.. starts.Select(day => $"{day:yyyy-MM-dd}/{day:yyyy-MM-dd}")];
        int days = Saves.m_Personal_Option.Login_Day;
        Game.Clock.Now = Truth.AddDays(1);

        InTown(seconds: 2);

        Assert.Equal(days + 1, Saves.m_Personal_Option.Login_Day);
        Assert.Equal(32, Saves.m_Timer.PaidDays.Count);
        Assert.Equal($"{starts[9]:yyyy-MM-dd}/{starts[10]:yyyy-MM-dd}", Saves.m_Timer.PaidDays[9]);
        Assert.Equal("2027-02-11/2027-02-11", Saves.m_Timer.PaidDays[^1]);
    }

    private static string Paid() => $"day {Saves.m_Personal_Option.Login_Day}, {Saves.m_Timer.PaidDay}, {string.Join(" ", Saves.m_Timer.PaidDays)}";

    private static string MonthStart() => Saves.m_Unique_Events.Event_List.Single(entry => entry.Unique_Id == "Month_Initialize").Expire_Date;

    private static void Claim()
    {
        Assert.NotNull(Info_EventPage.OpenToday());
        Saves.m_SaveData.Setting_RewardDay(1, true);
    }

    /// <summary>Closes the game, which saves everything, starts it again with the server answering as given, and enters the town.</summary>
    private void StartInTown(Reply reply, bool withAddress = true)
    {
        server.Script = _ => reply;
        (Game.Settings, Game.Web, Game.AfterFrame) = (new() { ClockAddress = withAddress ? Address : "" }, server, server.AfterFrame);
        if (started)
            Game.World.Quit();
        Game.StartCore();
        started = true;
        InTown(seconds: 3);
    }

    // The town is registered but never shown, and its pedlar kept in, so that none of its pages is needed.
    private void InTown(float seconds)
    {
        Hub.TownSystem = new();
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Saves.m_Store.RandomStore = true;
            Game.Frames();
        }
    }
}
