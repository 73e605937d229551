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

    private StreamWriter? sw;
    private int renewalsSeen;

    // Start-up errors come before the first frame opens the file.
    private List<string>? early = [];

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (type == LogKind.Info)
            return;

        string time = World.Current.Host.Clock.GetLocalNow().DateTime.ToString("G", CultureInfo.CurrentCulture);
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

        string folder = World.Current.Host.Files.Path;
        if (Path.Exists(folder + LogFileName))
            Attempt(() => File.Move(folder + LogFileName, folder + PreviousLogFileName, overwrite: true));
        Open(FileMode.Create);
        early?.ForEach(Write);
        early = null;
    }

    private void Open(FileMode mode)
    {
        string file = World.Current.Host.Files.Path + LogFileName;
        Attempt(() => sw = new(new FileStream(file, mode, FileAccess.Write, FileShare.Read, bufferSize: 0)));
    }

    protected override void OnDestroy()
    {
        World.Current.Logged -= OnLogged;
        Attempt(() => sw?.Dispose());
    }

    // A log that cannot be written has nowhere to say so: the game goes on without it.
    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{LogFileName} cannot be written: {exception.Message}");
        }
    }

    private void OnLogged(LogEntry entry)
    {
        // The logger of a duplicate root is destroyed before its first frame, and so never replaces the file.
        if (!Node.IsDoomed)
            HandleLog(entry.Message, entry.StackTrace, entry.Kind);
    }

    private void Write(string line)
    {
        // A data folder made again has lost the open log with the old one: the rest of the run goes on in the new folder.
        var files = World.Current.Host.Files;
        if (renewalsSeen != files.Renewals)
        {
            renewalsSeen = files.Renewals;
            Attempt(() => sw?.Dispose());
            Open(FileMode.Append);
        }
        Attempt(() =>
        {
            sw?.WriteLine(line);
            sw?.Flush();
        });
    }
}
