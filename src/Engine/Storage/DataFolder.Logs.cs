using System.Text;

namespace Tessivar.Engine;

public sealed partial class DataFolder
{
    // The files of lines that this run keeps, whose lines owed are written when the folder retries what failed.
    private readonly List<LogFile> logs = [];

    // Why each file of events could not be added to, while it fails, so that it is told once.
    private readonly Dictionary<string, string> appendsFailing = [];

    /// <summary>
    /// Opens a log of this run, written line by line: the log of the start before, if any, is kept under the other name, and this one
    /// begins empty. Its lines go to the folder that this game took, as the saves do.
    /// </summary>
    public LogFile OpenLog(string name, string previousName)
    {
        string file = Locate(name);
        if (System.IO.Path.Exists(file))
            _ = Attempt(() => File.Move(file, Locate(previousName), overwrite: true));
        var log = new LogFile(this, file);
        logs.Add(log);
        return log;
    }

    /// <summary>
    /// Adds a line to a file of events, in the folder that this game took, as a save is written: where the folder was renamed, deleted
    /// or replaced, it is made again and locked first. A file that has reached <paramref name="fullBytes"/> replaces the one older
    /// file beside it, named with ".old". A failure is logged as a warning when it begins, and the line is lost.
    /// </summary>
    public bool Append(string name, string line, int fullBytes)
    {
        if (isAbandoned || !FolderStands())
            return false;
        string file = Locate(name);
        string? failure = Attempt(() =>
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            if (PlainFile.Exists(file) && new FileInfo(file).Length >= fullBytes)
                File.Move(file, file + ".old", overwrite: true);
            using var stream = PlainFile.OpenToAdd(file, anew: false);
            AppendWhole(stream, Encoding.UTF8.GetBytes(line + "\n"));
        });
        if (failure is null)
        {
            appendsFailing.Remove(file);
            return true;
        }
        if (appendsFailing.GetValueOrDefault(file) != failure)
            Log.Warning($"Could not add to {file}: {failure}");
        appendsFailing[file] = failure;
        return false;
    }

    internal void Forget(LogFile log) => logs.Remove(log);

    private void RetryLogs()
    {
        foreach (LogFile log in logs)
            log.TryWrite();
    }

    /// <summary>Writes all the bytes at the file's end, or none: what a full disk cut short is taken off again.</summary>
    internal static void AppendWhole(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        long before = stream.Length;
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            try
            {
                stream.SetLength(before);
                stream.Position = before;
            }
            catch (IOException)
            {
                // The file keeps a line cut short, which the next one follows.
            }
            throw;
        }
    }
}

/// <summary>
/// A log of this run in the data folder, written as each line comes and kept open meanwhile. A line that cannot be written, on a full
/// disk say, is kept, and written in order as soon as it can be: with the next line, or when the folder next retries the saves that
/// failed, every few seconds. A log that cannot be written has nowhere to say so but the error stream.
/// </summary>
public sealed class LogFile : IDisposable
{
    // What is kept while nothing can be written, some thousands of lines; the rest is counted, and the count written in their place.
    private const int MostOwedChars = 1 << 20;

    private readonly DataFolder folder;
    private readonly string file;
    private readonly StringBuilder owed = new();
    private FileStream? stream;
    private bool isBegun;
    private int renewalsSeen;
    private string? lastTrouble;
    private int lost;

    internal LogFile(DataFolder folder, string file)
    {
        this.folder = folder;
        this.file = file;
        renewalsSeen = folder.Renewals;
        TryWrite();
    }

    /// <summary>Whether lines are waiting to be written.</summary>
    public bool IsOwing => owed.Length > 0;

    public void Add(string line)
    {
        if (owed.Length + line.Length > MostOwedChars)
            lost++;
        else
            owed.Append(line).Append(Environment.NewLine);
        TryWrite();
    }

    public void Dispose()
    {
        folder.Forget(this);
        Attempt(() => stream?.Dispose());
        stream = null;
    }

    internal void TryWrite()
    {
        // A data folder made again has lost the open log with the old one: the rest of the run goes on in the new folder.
        if (renewalsSeen != folder.Renewals)
        {
            renewalsSeen = folder.Renewals;
            Attempt(() => stream?.Dispose());
            stream = null;
        }
        if (stream is null && !Attempt(Open) || owed.Length == 0)
            return;
        string text = lost == 0
            ? owed.ToString()
            : $"{owed}({lost} more lines could not be kept while the log could not be written){Environment.NewLine}";
        if (Attempt(() => DataFolder.AppendWhole(stream!, Encoding.UTF8.GetBytes(text))))
        {
            owed.Clear();
            lost = 0;
        }
    }

    private void Open()
    {
        // The first opening begins this run's log; a later one, after a failure or in a folder made again, goes on with it.
        stream = PlainFile.OpenToAdd(file, anew: !isBegun);
        isBegun = true;
    }

    private bool Attempt(Action action)
    {
        try
        {
            action();
            lastTrouble = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (lastTrouble != exception.Message)
                Console.Error.WriteLine($"{file} cannot be written: {exception.Message}");
            lastTrouble = exception.Message;
            return false;
        }
    }
}
