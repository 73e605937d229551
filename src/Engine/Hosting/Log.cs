/*
 * Wraps each message in a LogEntry and passes it to World.Report; only errors and exceptions bring
 * a stack trace.
 */
namespace Tessivar.Engine;

/// <summary>Writes to the running world's log event.</summary>
public static class Log
{
    public static void Info(string message) => World.Report(new(LogKind.Info, message));

    public static void Warning(string message) => World.Report(new(LogKind.Warning, message));

    /// <summary>
    /// Skipping one frame leaves this method itself out of the trace.
    /// </summary>
    public static void Error(string message) =>
        World.Report(new(LogKind.Error, message, new System.Diagnostics.StackTrace(1, true).ToString()));

    public static void Exception(Exception exception, Component? source = null)
    {
        string place = source is null ? "" : $" ({source})";
        // An exception that was never thrown has a null StackTrace, logged as empty.
        World.Report(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}{place}", exception.StackTrace ?? ""));
    }
}
