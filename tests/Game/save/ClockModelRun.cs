using CsCheck;

namespace Tessivar.Tests;

/// <summary>What a sequence can do to the clock: each step is an act and two numbers whose meaning depends on it.</summary>
public enum ClockAct
{
    /// <summary>Plays A seconds, and five minutes more when B is 0, so that the clock asks its server again by itself.</summary>
    Play,

    /// <summary>The server answers from now on, moved from its own clock by B units of A (0 back to it, then minutes, hours, days, years).</summary>
    Server,

    /// <summary>The server fails from now on in way A (a fault's status, silence, no network, a date in 1999, late by B × 10 frames, too late).</summary>
    Fail,

    /// <summary>The game comes back from a pause, which asks the server at once.</summary>
    Ask,

    /// <summary>The machine's clock moves by B units of A (minutes, hours, days, years).</summary>
    Machine,

    /// <summary>The machine's time zone becomes A hours from universal time.</summary>
    Zone,

    /// <summary>The game starts again; with A of 0 the clock's address is given or taken away.</summary>
    Restart,

    /// <summary>The player leaves the town (A of 0) or enters it.</summary>
    Town,

    /// <summary>The player claims today's attendance cell.</summary>
    Claim,

    /// <summary>The player opens the free box (A of 0) or the advert's box.</summary>
    Box,

    /// <summary>The player watches an advert for counter A of the reward store, whose row B then cools down.</summary>
    Advert,
}

public readonly record struct ClockStep(ClockAct Act, int A = 0, int B = 0)
{
    public override string ToString() => $"new(ClockAct.{Act}, {A}, {B})";
}

/// <summary>
/// Plays sequences of clock steps on one game without a window, and after every frame holds what the game paid to what a
/// <see cref="ClockModel"/> says it should have. The town is registered but never shown.
/// </summary>
internal sealed class ClockModelRun : IDisposable
{
    public const int Patience = 5 * Time.FramesPerSecond;

    private static readonly DateTime Beginning = new(2027, 3, 10, 12, 0, 0);
    private static readonly DateTime EarliestMachine = new(100, 1, 1);
    private static readonly DateTime LatestMachine = new(9000, 1, 1);
    private static readonly TimeSpan[] Units = [TimeSpan.Zero, TimeSpan.FromMinutes(1), TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(365.2425)];

    private readonly Driver game = new();
    private readonly ScriptedClock server;
    private readonly List<(long Frame, int Late, bool Good)> requests = [];
    private ClockModel model = null!;
    private (ScriptedClock.Kind Kind, int Late) failing;
    private bool answering;
    private TimeSpan offset;
    private bool address;
    private int firstRequestOfStart;
    private long tickPhase;
    private int step;
    private int daysSeen;
    private long firstFrame;

    public ClockModelRun()
    {
        server = new(Answer);
        (game.Web, game.AfterFrame) = (server, server.AfterFrame);
        game.StartCore();
    }

    public static Gen<(bool Address, ClockStep[] Steps)> Sequences { get; } =
        Gen.Select(Gen.Bool, Gen.Select(Gen.Int[0, 99], Gen.Int[-40, 40], Gen.Int[0, 40], StepOf).Array[1, 40]);

    private static All_Data Saves => All_Data.Instance;

    public void Play((bool Address, ClockStep[] Steps) sequence)
    {
        Begin(sequence.Address);
        for (step = 0; step < sequence.Steps.Length; step++)
            Do(sequence.Steps[step]);
    }

    public void Dispose() => game.Dispose();

    private static ClockStep StepOf(int kind, int a, int b) => kind switch
    {
        < 15 => new(ClockAct.Play, 1 + Math.Abs(a) % 20, b % 20),
        < 35 => new(ClockAct.Server, Math.Abs(a) % 5, b - 20),
        < 45 => new(ClockAct.Fail, Math.Abs(a) % 6, b % 30),
        < 55 => new(ClockAct.Ask),
        < 63 => new(ClockAct.Machine, 1 + Math.Abs(a) % 4, b - 20),
        < 67 => new(ClockAct.Zone, a % 15),
        < 73 => new(ClockAct.Restart, Math.Abs(a) % 4),
        < 83 => new(ClockAct.Town, Math.Abs(a) % 3),
        < 91 => new(ClockAct.Claim),
        < 96 => new(ClockAct.Box, Math.Abs(a) % 2),
        _ => new(ClockAct.Advert, Math.Abs(a) % 3, b),
    };

    private void Begin(bool withAddress)
    {
        GameManager.Instance.TownSystem = null;
        (game.Clock.Now, game.Clock.Zone) = (Beginning, TimeZoneInfo.Utc);
        (answering, offset, failing, firstFrame) = (true, TimeSpan.Zero, default, Time.Frame);
        StartClock(withAddress);
        Saves.Initialize_Data();
        Saves.m_SaveData.DailyQuestCount = 0;
        model = new(RealTimer.FromText(Saves.m_Timer.NextDayTime), Saves.m_Timer.RewardStoreTime.Count, Saves.m_Personal_Option.Login_Day);
        daysSeen = model.Days;
        Saves.CurrentTime = "";
        Frames(1);
    }

    private void Do(ClockStep next)
    {
        switch (next.Act)
        {
            case ClockAct.Play:
                Frames(next.A * Time.FramesPerSecond + (next.B == 0 ? 300 * Time.FramesPerSecond : 0));
                return;
            case ClockAct.Server:
                offset = next.A == 0 ? TimeSpan.Zero : offset + next.B * Units[next.A];
                answering = true;
                break;
            case ClockAct.Fail:
                (answering, failing) = next.A switch
                {
                    0 => (false, (ScriptedClock.Kind.ServerError, 0)),
                    1 => (false, (ScriptedClock.Kind.Silent, 0)),
                    2 => (false, (ScriptedClock.Kind.Unreachable, 0)),
                    3 => (false, (ScriptedClock.Kind.Date, -1)),
                    4 => (true, (ScriptedClock.Kind.Date, Math.Min(next.B * 10, Patience - 10))),
                    _ => (false, (ScriptedClock.Kind.Date, Patience + next.B)),
                };
                break;
            case ClockAct.Ask:
                game.World.SetPaused(true);
                game.World.SetPaused(false);
                break;
            case ClockAct.Machine:
                game.Clock.Now = Clamp(game.Clock.Now + next.B * Units[next.A]);
                break;
            case ClockAct.Zone:
                game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Moved", TimeSpan.FromHours(next.A), "Moved", "Moved");
                break;
            case ClockAct.Restart:
                StartClock(next.A == 0 ? !address : address);
                break;
            case ClockAct.Town:
                GameManager.Instance.TownSystem = next.A == 0 ? null : new();
                break;
            case ClockAct.Claim:
                Claim();
                break;
            case ClockAct.Box:
                OpenBox(next.A == 0);
                break;
            case ClockAct.Advert:
                UseAdvert(next.A, next.B % Saves.m_Timer.RewardStoreTime.Count);
                break;
        }
        Frames(20);
    }

    /// <summary>As the game does when it starts: a new clock, which has heard from no server yet, over the same saves.</summary>
    private void StartClock(bool withAddress)
    {
        address = withAddress;
        firstRequestOfStart = requests.Count;
        Node node = RealTimer.Instance.Node;
        Node core = node.Parent!;
        node.DestroyNow();
        // Its tick runs first in the next frame, and once a second from then on.
        tickPhase = (Time.Frame + 1) % Time.FramesPerSecond;
        core.Add(new Node(nameof(RealTimer), new RealTimer { Address = withAddress ? ScriptedClock.Address : "" }));
    }

    private ScriptedClock.Reply Answer(int request)
    {
        var (kind, late) = answering ? (ScriptedClock.Kind.Date, failing.Late) : failing;
        DateTime date = late < 0 ? new DateTime(1999, 12, 31, 12, 0, 0) : Shifted(Truth, offset);
        late = Math.Max(late, 0);
        // An answer is never taken in a frame of the tick, which would leave it to the order of the two routines which came first.
        if (kind != ScriptedClock.Kind.Silent && late < Patience && (Time.Frame + late + 1) % Time.FramesPerSecond == tickPhase)
            late++;
        bool good = kind == ScriptedClock.Kind.Date && late < Patience && date.Year is >= 2000 and <= 9000;
        requests.Add((Time.Frame, late, good));
        return new(kind, date, late);
    }

    /// <summary>Whether the clock has taken an answer since it started: one that came within its patience and before it was stopped.</summary>
    private bool HasAnswered()
    {
        for (int at = firstRequestOfStart; at < requests.Count; at++)
        {
            var (frame, late, good) = requests[at];
            long taken = frame + late + 1;
            if (good && taken <= Time.Frame && (at + 1 == requests.Count || requests[at + 1].Frame >= taken))
                return true;
        }
        return false;
    }

    private bool Trusted => !address || HasAnswered();

    // The server's own clock, which the machine's moves do not touch.
    private DateTime Truth => Beginning.AddSeconds((double)(Time.Frame - firstFrame) / Time.FramesPerSecond);

    private DateTime Reading => Whole(RealTimer.GameTime);

    // Taken as the game takes it to pay by, which moves the latest trusted moment on.
    private DateTime? Present => Trusted ? model.Follow(Reading) : null;

    private void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Saves.m_Store.RandomStore = true;
            game.Frames();
            string reading = Saves.CurrentTime;
            Saves.CurrentTime = "";
            if (address)
                Expect(HasAnswered() == RealTimer.IsReady, $"the clock to have answered: {HasAnswered()}");
            if (reading != "")
            {
                Expect(Time.Frame % Time.FramesPerSecond == tickPhase, "the tick once a second");
                model.Tick(RealTimer.FromText(reading)!.Value, Trusted, GameManager.Instance.TownSystem is not null);
            }
            Compare();
        }
    }

    private void Claim()
    {
        bool given = Info_EventPage.OpenToday() is not null;
        if (given)
            Saves.m_SaveData.Setting_RewardDay(1, true);
        Expect(given == model.Claim(Present), $"the claim to be given: {!given}");
        Compare();
    }

    private void OpenBox(bool free)
    {
        var timers = Saves.m_Timer;
        string due = free ? timers.FreeRewardTime : timers.ADRewardTime;
        bool ready = RealTimer.Check_Time(due);
        ClockModel.Timed? timer = free ? model.FreeBox : model.AdBox;
        // Only looked at: the present is kept once the box is opened.
        DateTime? present = Trusted ? Later(Reading, model.Latest) : null;
        Expect(ready == ClockModel.IsReady(timer, present), $"the box to be ready: {!ready}");
        if (!ready)
            return;

        timer?.MustHaveWaited(present!.Value);
        TimeSpan period = free ? TimeSpan.FromHours(24) : TimeSpan.FromHours(6);
        string next = RealTimer.After(period);
        if (free)
            (timers.FreeRewardTime, model.FreeBox) = (next, model.Start(Reading, period, Trusted));
        else
            (timers.ADRewardTime, model.AdBox) = (next, model.Start(Reading, period, Trusted));
        Expect(RealTimer.FromText(next) == (free ? model.FreeBox : model.AdBox)!.Due, $"the box to wait until its period is over, not {next}");
    }

    private void UseAdvert(int counter, int row)
    {
        var timers = Saves.m_Timer;
        bool used = timers.RewardStoreCount[counter] > 0 && timers.RewardStoreTime[row] == RealTimer.NotRunning;
        if (used)
        {
            timers.RewardStoreCount[counter]--;
            timers.RewardStoreTime[row] = RealTimer.After(TimeSpan.FromMinutes(10));
        }
        Expect(used == model.UseAdvert(counter, row, Reading, Trusted), $"the advert to be given: {!used}");
    }

    private void Compare()
    {
        var (progress, timers) = (Saves.m_SaveData, Saves.m_Timer);
        Expect(progress.DailyQuestCount == (model.Drawn ? 6 : 0), $"daily quests drawn: {!model.Drawn}");
        (progress.DailyQuestCount, model.Drawn) = (0, false);
        Expect(Saves.m_Personal_Option.Login_Day == model.Days, $"{model.Days} days paid, not {Saves.m_Personal_Option.Login_Day}");
        // The day that a day change paid, as it says at once: later, like any timer, it is brought back to the trusted present.
        if (model.Days != daysSeen)
        {
            Expect(timers.PaidDay == RealTimer.ToText(model.LastPaid!.Value.ToDateTime(TimeOnly.MinValue)), $"the day paid to be {model.LastPaid}, not {timers.PaidDay}");
            daysSeen = model.Days;
        }
        Expect((progress.DailyRewardCount, progress.GetDailyReward) == (model.Attendance, model.Claimed),
            $"the attendance to be {model.Attendance} claimed {model.Claimed}, not {progress.DailyRewardCount} {progress.GetDailyReward}");
        Expect(timers.RewardStoreCount.SequenceEqual(model.Adverts), $"the advert counts to be {string.Join(" ", model.Adverts)}");
        for (int row = 0; row < model.Cooldowns.Length; row++)
            Expect((timers.RewardStoreTime[row] == RealTimer.NotRunning) == (model.Cooldowns[row] is null), $"cooldown {row} to have ended");
    }

    private void Expect(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"At step {step}, frame {Time.Frame}, reading {RealTimer.ToText(RealTimer.GameTime)}, " +
                $"latest trusted {model.Latest}, days paid {string.Join(" ", Saves.m_Timer.PaidDays)}, expected {what}.");
        }
    }

    private static DateTime Shifted(DateTime moment, TimeSpan by) => by > TimeSpan.Zero && DateTime.MaxValue - moment < by || by < TimeSpan.Zero && moment - DateTime.MinValue < -by ? (by > TimeSpan.Zero ? DateTime.MaxValue.AddDays(-1) : DateTime.MinValue.AddDays(1)) : moment + by;

    private static DateTime Clamp(DateTime moment) => Clamp(moment, EarliestMachine, LatestMachine);

    private static DateTime Clamp(DateTime moment, DateTime earliest, DateTime latest) =>
        moment < earliest ? earliest : moment > latest ? latest : moment;

    private static DateTime Whole(DateTime moment) => new(moment.Ticks - moment.Ticks % TimeSpan.TicksPerSecond);

    private static DateTime Later(DateTime moment, DateTime? other) => other is { } later && later > moment ? later : moment;
}
