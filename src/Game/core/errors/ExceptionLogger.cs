using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// Writes this run's warnings, errors and exceptions to a file in the data folder: every value brought into range, file set aside
/// and save that failed is among them, so that a player who sends his log sends what was changed.
/// </summary>
public sealed class ExceptionLogger : Component
{
    public const string LogFileName = "Vostrake_Log.txt";

    /// <summary>The log of the start before, kept so that what went wrong then is not lost by starting again to look.</summary>
    public const string PreviousLogFileName = "Vostrake_Log.1.txt";

    private LogFile? sw;

    // Start-up errors come before the first frame opens the file.
    private List<string>? early = [];

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (type == LogKind.Info)
            return;

        // Counted in the game's own frames: a line's place in the run is what a reader needs, and no clock can move it.
        string time = string.Create(CultureInfo.InvariantCulture, $"frame {Time.Frame}, {Time.Now:0.000} s");
        string line = $"Logged at : {time} - Log Desc : {logString} - Trace : {stackTrace} - Type : {type}";
        if (early is null)
            Write(line);
        else
            early.Add(line);
    }

    protected override void OnCreate() => World.Current.Logged += OnLogged;

    protected override void OnFirstFrame()
    {
        // The folder was taken before the world ran, when nothing listened.
        if (World.Current.Host.Files.LockTrouble is { } trouble)
            Log.Warning(trouble);

        sw = World.Current.Host.Files.OpenLog(LogFileName, PreviousLogFileName);
        early?.ForEach(sw.Add);
        early = null;
    }

    protected override void OnDestroy()
    {
        World.Current.Logged -= OnLogged;
        sw?.Dispose();
    }

    private void OnLogged(LogEntry entry)
    {
        // The logger of a duplicate root is destroyed before its first frame, and so never replaces the file.
        if (!Node.IsDoomed)
            HandleLog(entry.Message, entry.StackTrace, entry.Kind);
    }

    // What cannot be written now, on a full disk say, is written as soon as it can be.
    private void Write(string line) => sw?.Add(line);
}
