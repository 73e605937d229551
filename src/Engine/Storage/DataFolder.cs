using System.Text;

namespace Tessivar.Engine;

/// <summary>The player's folder of saved files. A file in it is always whole: either the old one or the new.</summary>
/// <remarks>Files are named relative to the folder, or by a full path that begins with <see cref="Path"/>.</remarks>
public sealed partial class DataFolder(string path)
{
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    /// <summary>The bound of a read that names none: no file of the folder is read whole whatever its length.</summary>
    public const int DefaultMostBytes = 16 << 20;

    private readonly Dictionary<string, Action> owed = [];
    private readonly List<string> keptAside = [];
    private bool isAbandoned;

    /// <summary>Ends in a separator, so that a file name can be appended.</summary>
    public string Path { get; } =
        System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path)) + System.IO.Path.DirectorySeparatorChar;

    /// <summary>The full paths under which files were set aside or kept aside, in the order it happened.</summary>
    public IReadOnlyList<string> KeptAside => keptAside;

    /// <summary>True for a regular file. Anything else in its place, such as a directory, is set aside, so that the file can be written.</summary>
    public bool Exists(string name)
    {
        string file = Settled(name);
        if (Directory.Exists(file))
            SetAside(name, "it is a directory, not a file");
        return File.Exists(file);
    }

    /// <summary>Whether anything at all has the name: a file, a folder, a named pipe.</summary>
    public bool Holds(string name) => System.IO.Path.Exists(Locate(name));

    /// <summary>
    /// As <see cref="Read(string, int)"/>, to <see cref="DefaultMostBytes"/>. Throws an <see cref="IOException"/> or an
    /// <see cref="UnauthorizedAccessException"/> when it cannot be read. Only a plain file is opened: anything else that has the name
    /// is refused as it is.
    /// </summary>
    public string Read(string name) => Read(name, DefaultMostBytes);

    /// <summary>
    /// As <see cref="Read(string)"/>, and throws a <see cref="FileTooLargeException"/>, having read no further, when it holds more than
    /// <paramref name="mostBytes"/>: the length that the system reports is not trusted.
    /// </summary>
    public string Read(string name, int mostBytes) => BoundedText.Read(Settled(name), mostBytes);

    /// <summary>As <see cref="Read(string, int)"/>, the file's bytes as they are, for a text that must be decoded strictly.</summary>
    public byte[] ReadBytes(string name, int mostBytes) => PlainFile.ReadBytes(Settled(name), mostBytes);

    /// <summary>
    /// Why the folder cannot be written, as on a disk mounted read-only, having made it where it was missing; null when it can.
    /// </summary>
    public string? WhyUnwritable() => Attempt(() =>
    {
        Directory.CreateDirectory(Path);
        File.Create(Path + System.IO.Path.GetRandomFileName(), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    });

    /// <summary>
    /// Has a file written at the start of the next frame rather than now, by the given writer, which then writes the file's record as
    /// it is at that moment. Requests for one file within a frame write it once. Reading the file, writing it, or a flush writes it first.
    /// </summary>
    public void WriteSoon(string name, Action write)
    {
        if (!isAbandoned)
            owed[Locate(name)] = write;
    }

    /// <summary>
    /// Writes what <see cref="WriteSoon"/> was asked for, and every few seconds what failed to be written. A writer that fails is logged,
    /// and the others are still written.
    /// </summary>
    public void WriteOwed()
    {
        while (owed.Count > 0)
            Settle(owed.Keys.First());
        RetryInTime();
    }

    /// <summary>Ignores every later write, as the folder of a program that was killed would.</summary>
    public void Abandon()
    {
        isAbandoned = true;
        owed.Clear();
        pending.Clear();
    }

    /// <summary>Moves a damaged file to a name that is still free, and logs why.</summary>
    public bool SetAside(string name, string reason) =>
        MoveAside(name, kept => Log.Error($"{Locate(name)} cannot be read and is kept as {kept}: {reason}"));

    /// <summary>Moves a sound file that is about to be replaced, such as by a new game, to a name that is still free, and logs why.</summary>
    public bool KeepAside(string name, string reason) =>
        MoveAside(name, kept => Log.Warning($"{Locate(name)} is kept as {kept}, since {reason}."));

    /// <summary>Writes what is owed and what failed before, and waits until everything written so far is on the disk.</summary>
    public void Flush()
    {
        WriteOwed();
        if (FolderStands())
            RetryPending();
        // Only a plain file is opened: a named pipe put in its place since it was written would wait for a reader.
        foreach (string file in unflushed.Where(PlainFile.Exists).ToList())
        {
            _ = Logged("flush", file, Attempt(() =>
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
                stream.Flush(flushToDisk: true);
            }));
        }
        unflushed.Clear();
    }

    private string Locate(string name) => System.IO.Path.Combine(Path, name);

    private bool MoveAside(string name, Action<string> log)
    {
        string file = Locate(name);
        string kept = file + DamagedSuffix;
        for (int number = 2; System.IO.Path.Exists(kept); number++)
            kept = $"{file}{DamagedSuffix}{number}";

        lastWritten.Remove(file);
        log(System.IO.Path.GetFileName(kept));
        // A folder or a named pipe in a file's place is moved as it is, unopened.
        bool moved = Logged("set aside", file, Attempt(() =>
        {
            if (Directory.Exists(file))
                Directory.Move(file, kept);
            else
                File.Move(file, kept);
        })) is null;
        if (moved)
            keptAside.Add(kept);
        return moved;
    }

    private string Settled(string name)
    {
        string file = Locate(name);
        Settle(file);
        return file;
    }

    private void Settle(string file)
    {
        if (!owed.Remove(file, out var write))
            return;
        try
        {
            write();
        }
        catch (Exception exception)
        {
            Log.Error($"Could not write {file}: {exception}");
        }
    }

    /// <summary>Null when it succeeded; otherwise why not.</summary>
    private static string? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static string? Logged(string verb, string file, string? failure)
    {
        if (failure is not null)
            Log.Error($"Could not {verb} {file}: {failure}");
        return failure;
    }
}
