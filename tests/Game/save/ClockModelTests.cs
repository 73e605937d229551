using CsCheck;

namespace Tessivar.Tests;

/// <summary>
/// Long random sequences of what can happen to the clock, held frame by frame to a small model of what should be paid. A longer
/// run takes its number of sequences from TESSIVAR_CLOCK_SEQUENCES, and CsCheck_Seed replays one that failed.
/// </summary>
public sealed class ClockModelTests : IDisposable
{
    private const int NormalSequences = 2000;

    private readonly ClockModelRun run = new();

    private static int Sequences =>
        int.TryParse(Environment.GetEnvironmentVariable("TESSIVAR_CLOCK_SEQUENCES"), out int sequences) ? sequences : NormalSequences;

    [Fact]
    public void WhateverTheClocksSayNoDayIsPaidTwiceAndNothingIsReadyBeforeItsPeriod() =>
        ClockModelRun.Runs.Sample(run.Play, iter: Sequences, threads: 1,
            print: sequence => $"({sequence.Address.ToString().ToLowerInvariant()}, [{string.Join(", ", sequence.Steps)}])");

    // Shrunk from a run in which the day change read the clock whether its server had answered or not: every answer is from the
    // last century and refused, and the machine's clock, ten years and twenty days ahead, must not pay the day.
    [Fact]
    public void AMachineClockFarAheadPaysNothingWhileTheServerAnswersFromTheLastCentury() =>
        run.Play((true, [new(ClockAct.Fail, 3, 24), new(ClockAct.Play, 1, 6), new(ClockAct.Ask, 0, 0), new(ClockAct.Restart, 3, 0),
            new(ClockAct.Town, 1, 0), new(ClockAct.Machine, 4, 10), new(ClockAct.Machine, 3, 20), new(ClockAct.Town, 1, 0),
            new(ClockAct.Town, 0, 0)]));

    // Found by a run of 100,000: a cooldown started from the server's first answer before any tick had kept that time, and the
    // game started again without an address, whose machine clock nine hours behind was then taken for the present that it began at.
    [Fact]
    public void ACooldownStartedFromAServersFirstAnswerIsNotCountedFromAnEarlierClock() =>
        run.Play((true, [new(ClockAct.Restart, 1, 0), new(ClockAct.Town, 1, 0), new(ClockAct.Advert, 1, 30), new(ClockAct.Restart, 0, 0),
            new(ClockAct.Server, 4, -2), new(ClockAct.Town, 1, 0), new(ClockAct.Fail, 1, 3), new(ClockAct.Zone, 6, 0),
            new(ClockAct.Advert, 0, 29), new(ClockAct.Town, 2, 0)]));

    // The game starts on 10 March with the machine's clock, which a trip takes to 14 April, where it pays the day and claims its
    // cell, and back. The walk pays 11 March to 24 April but the 14th, which it reaches paid: April's cells are the trip's one and
    // those of the walk's 23 other April days, and 46 days are paid in all, the new game's own included.
    [Fact]
    public void AWalkPastADayPaidFarAheadPaysItOnceAndFindsItsMonthsCellOnReturn()
    {
        run.Play((false, ClockModelRun.Walk([], ahead: 35, days: 45, between: [[]])));

        Assert.Equal((46, 24), (All_Data.Instance.m_Personal_Option.Login_Day, All_Data.Instance.m_SaveData.DailyRewardCount));
    }

    // Shrunk from a run in which a new game made before the server's first answer knew no day of its own: a claim then, and
    // another once in town, must find the month of the present and claim its cell once.
    [Fact]
    public void AClaimBeforeTheServersFirstAnswerCountsInTheMonthOfThePresent() =>
        run.Play((true, [new(ClockAct.Claim, 0, 0), new(ClockAct.Town, 1, 0), new(ClockAct.Claim, 0, 0), new(ClockAct.Town, 0, 0)]));

    // Found by a run of 100,000: the machine's clock, trusted without an address, read a day of 1966, before the first day that a
    // save may hold, and the day change paid it as a day never paid.
    [Fact]
    public void AMachineClockBeforeTheFirstDayASaveMayHoldPaysNothing() =>
        run.Play((false, [new(ClockAct.Machine, 4, -14), new(ClockAct.Server, 3, -15), new(ClockAct.Box, 0, 0), new(ClockAct.Advert, 1, 27),
            new(ClockAct.Machine, 4, -17), new(ClockAct.Machine, 4, -14), new(ClockAct.Machine, 3, 3), new(ClockAct.Server, 4, 8),
            new(ClockAct.Play, 12, 17), new(ClockAct.Server, 1, 9), new(ClockAct.Ask, 0, 0), new(ClockAct.Play, 1, 13), new(ClockAct.Ask, 0, 0),
            new(ClockAct.Play, 5, 6), new(ClockAct.Claim, 0, 0), new(ClockAct.Restart, 2, 0), new(ClockAct.Restart, 2, 0), new(ClockAct.Claim, 0, 0),
            new(ClockAct.Play, 11, 19), new(ClockAct.Advert, 2, 26), new(ClockAct.Server, 0, -16), new(ClockAct.Restart, 3, 0),
            new(ClockAct.Fail, 2, 16), new(ClockAct.Town, 1, 0), new(ClockAct.Machine, 2, -2), new(ClockAct.Play, 9, 0),
            new(ClockAct.Machine, 4, -16), new(ClockAct.Server, 0, 0), new(ClockAct.Machine, 3, 10), new(ClockAct.Ask, 0, 0)]));

    public void Dispose() => run.Dispose();
}
