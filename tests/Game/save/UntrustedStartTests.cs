using static Tessivar.Tests.ScriptedClock;

namespace Tessivar.Tests;

/// <summary>
/// A game made, or a save mended, while the clock's server has not yet answered and the machine's clock runs far ahead: what it
/// starts is counted from the first trusted present, never from the machine's clock.
/// </summary>
public sealed class UntrustedStartTests() : GameTest(start: false)
{
    // In universal time; the server's clock runs nine hours ahead, and answers two seconds after it is first asked.
    private static readonly DateTime Truth = new(2027, 2, 10, 2, 0, 0);
    private static readonly DateTime FarAhead = new(2100, 1, 1, 3, 0, 0);
    private static readonly DateTime ServersDay = Truth.AddHours(9).Date;

    private readonly List<string> logged = [];

    public static TheoryData<string> Ready => [.. Waits.Keys];

    // The timers that a new game, or a repair, leaves ready at once.
    private static Dictionary<string, Func<string>> Waits => new()
    {
        ["Server_Save_Timer"] = () => Saves.m_Option.Server_Save_Timer,
        ["Server_Load_Timer"] = () => Saves.m_Option.Server_Load_Timer,
        ["RandomStoreTime"] = () => Saves.m_Store.RandomStoreTime,
    };

    [Theory]
    [MemberData(nameof(Ready))]
    public void ANewGameMadeBeforeTheServerAnswersIsReadyAtOnceWhenItDoes(string timer)
    {
        StartWithTheServerLate();

        Assert.True(RealTimer.Check_Time(Waits[timer]()), $"{timer} holds {Waits[timer]()}");
        Assert.DoesNotContain(logged, line => line.Contains(timer));
    }

    [Fact]
    public void ANewGameMadeBeforeTheServerAnswersCountsItsDayAndRefillFromTheServersTime()
    {
        StartWithTheServerLate();

        DateTime present = RealTimer.TrustedPresent!.Value;
        Assert.Equal(RealTimer.ToText(ServersDay.AddDays(1)), Saves.m_Timer.NextDayTime);
        Assert.InRange(RealTimer.FromText(Saves.m_Timer.AutoRewardTime)!.Value, present, present + RealTimer.RefillInterval);
        Assert.DoesNotContain(logged, line => line.Contains("NextDayTime") || line.Contains("AutoRewardTime"));
    }

    [Theory]
    [MemberData(nameof(Ready))]
    public void ATimerThatCannotBeReadIsReadyAtOnceAfterALoadBeforeTheServerAnswers(string timer)
    {
        Game.Clock.Now = Truth;
        Game.StartCore();
        (Saves.m_Option.Server_Save_Timer, Saves.m_Option.Server_Load_Timer, Saves.m_Store.RandomStoreTime) = ("soon", "soon", "soon");
        Game.World.Quit();

        StartWithTheServerLate();

        Assert.True(RealTimer.Check_Time(Waits[timer]()), $"{timer} holds {Waits[timer]()}");
    }

    /// <summary>Starts the game with the machine's clock far ahead, and plays until the server has answered.</summary>
    private void StartWithTheServerLate()
    {
        var server = new ScriptedClock(request => At(Truth, frames: request == 0 ? 2 * Time.FramesPerSecond : 0));
        (Game.Settings, Game.Web, Game.AfterFrame) = (new() { ClockAddress = Address }, server, server.AfterFrame);
        Game.Clock.Now = FarAhead;
        Game.StartCore();
        Game.World.Logged += entry => logged.Add(entry.Message);
        Game.Seconds(4);
        Assert.True(RealTimer.IsReady);
    }
}
