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
        ClockModelRun.Sequences.Sample(run.Play, iter: Sequences, threads: 1,
            print: sequence => $"({sequence.Address.ToString().ToLowerInvariant()}, [{string.Join(", ", sequence.Steps)}])");

    public void Dispose() => run.Dispose();
}
