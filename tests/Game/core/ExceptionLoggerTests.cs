/*
 * Reads the log file back after one logger's life, to check which messages it holds, in what
 * order, and what became of the file before it.
 */
namespace Tessivar.Tests;

public sealed class ExceptionLoggerTests : EngineTest
{
    [Fact]
    public void TheLogHoldsThisRunsWarningsAndErrorsInOrderStartUpOnesIncludedAndKeepsTheRunBefore()
    {
        World.Host.Files.Write(ExceptionLogger.LogFileName, "an older run");
        var logger = Spawn(new ExceptionLogger());
        Log.Error("before the file is open");
        Step();
        Log.Info("only news");
        Log.Warning("a value brought into range");
        Log.Exception(new InvalidOperationException("later"));
        logger.Node.DestroyNow();

        // The pattern spans the whole file, so the information message, which it does not mention,
        // must be absent.
        Assert.Matches(@"(?s)^Logged at : .* - Log Desc : before the file is open - Trace : .* - Type : Error\s+"
            + @"Logged at : [^\n]* - Log Desc : a value brought into range - Trace :  - Type : Warning\s+"
            + @"Logged at : [^\n]*later - Trace :  - Type : Exception\s+$", World.Host.Files.Read(ExceptionLogger.LogFileName));
        Assert.Equal("an older run", World.Host.Files.Read(ExceptionLogger.PreviousLogFileName));
        // The error and the exception count as faults, the warning does not.
        Assert.Equal(2, TakeFaults().Count);
    }
}
