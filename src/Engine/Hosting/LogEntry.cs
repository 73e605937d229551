namespace Tessivar.Engine;

/// <summary>One message of the log event.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsFault => Kind is LogKind.Error or LogKind.Exception;

    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
