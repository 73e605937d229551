using System.Text;

namespace Tessivar.Engine;

/// <summary>The player's folder of saved files. A file in it is always whole: either the old one or the new.</summary>
/// <remarks>Files are named relative to the folder, or by a full path that begins with <see cref="Path"/>.</remarks>
public sealed class DataFolder(string path)
{
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, byte[]> lastWritten = [];
    private readonly HashSet<string> unflushed = [];
    private readonly Dictionary<string, Action> owed = [];
    private readonly Dictionary<string, string> failing = [];
    private readonly List<string> keptAside = [];
    private bool isAbandoned;

    /// <summary>Ends in a separator, so that a file name can be appended.</summary>
    public string Path { get; } =
        System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path)) + System.IO.Path.DirectorySeparatorChar;

    /// <summary>
    /// A file that could not be written, as a full path, and why: the first while it still fails. Null once every file that failed has
    /// been written again.
    /// </summary>
    public (string File, string Reason)? Trouble { get; private set; }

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
    /// Throws an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/> when it cannot be read. Only a plain file
    /// is opened: anything else that has the name is refused as it is.
    /// </summary>
    public string Read(string name)
    {
        string file = Settled(name);
        return FileKind.OtherThanFile(file) is { } kind ? throw new IOException($"{file} is {kind}, not a file.") : File.ReadAllText(file);
    }

    /// <summary>As <see cref="Read(string)"/>, and an <see cref="IOException"/> too, unread, when it holds more than <paramref name="mostBytes"/>.</summary>
    public string Read(string name, int mostBytes)
    {
        string file = Settled(name);
        return FileKind.OtherThanFile(file) is { } kind ? throw new IOException($"{file} is {kind}, not a file.") : BoundedText.Read(file, mostBytes);
    }

    /// <summary>Replaces a file unless it already holds the text. A failure is logged and leaves the old file as it was.</summary>
    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string, string)"/> with the text in UTF-8, which costs nothing when the file already holds it.</summary>
    public bool Write(string name, ReadOnlySpan<byte> text)
    {
        if (isAbandoned)
            return false;
        string file = Locate(name);
        owed.Remove(file);
        if (lastWritten.TryGetValue(file, out byte[]? last) && text.SequenceEqual(last) && File.Exists(file))
            return Written(file);

        byte[] bytes = text.ToArray();
        var failure = Attempt("write", file, () =>
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file + TemporarySuffix, bytes);
            File.Move(file + TemporarySuffix, file, overwrite: true);
            lastWritten[file] = bytes;
            unflushed.Add(file);
        });
        if (failure is null)
            return Written(file);

        failing[file] = failure;
        Trouble ??= (file, failure);
        return false;
    }

    /// <summary>
    /// Has a file written at the start of the next frame rather than now, by the given writer, which then writes the file's record as
    /// it is at that moment. Requests for one file within a frame write it once. Reading the file, writing it, or a flush writes it first.
    /// </summary>
    public void WriteSoon(string name, Action write)
    {
        if (!isAbandoned)
            owed[Locate(name)] = write;
    }

    /// <summary>Writes what <see cref="WriteSoon"/> was asked for. A writer that fails is logged, and the others are still written.</summary>
    public void WriteOwed()
    {
        while (owed.Count > 0)
            Settle(owed.Keys.First());
    }

    /// <summary>Ignores every later write, as the folder of a program that was killed would.</summary>
    public void Abandon()
    {
        isAbandoned = true;
        owed.Clear();
    }

    /// <summary>Moves a damaged file to a name that is still free, and logs why.</summary>
    public bool SetAside(string name, string reason) =>
        MoveAside(name, kept => Log.Error($"{Locate(name)} cannot be read and is kept as {kept}: {reason}"));

    /// <summary>Moves a sound file that is about to be replaced, such as by a new game, to a name that is still free, and logs why.</summary>
    public bool KeepAside(string name, string reason) =>
        MoveAside(name, kept => Log.Warning($"{Locate(name)} is kept as {kept}, since {reason}."));

    /// <summary>Waits until everything written so far is on the disk.</summary>
    public void Flush()
    {
        WriteOwed();
        foreach (string file in unflushed.Where(File.Exists).ToList())
        {
            _ = Attempt("flush", file, () =>
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
                stream.Flush(flushToDisk: true);
            });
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
        bool moved = Attempt("set aside", file, () =>
        {
            if (Directory.Exists(file))
                Directory.Move(file, kept);
            else
                File.Move(file, kept);
        }) is null;
        if (moved)
            keptAside.Add(kept);
        return moved;
    }

    private bool Written(string file)
    {
        if (failing.Remove(file) && Trouble?.File == file)
            Trouble = failing.Count == 0 ? null : (failing.Keys.First(), failing.Values.First());
        return true;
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

    /// <summary>Null when it succeeded; otherwise why not, which is logged.</summary>
    private static string? Attempt(string verb, string file, Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {file}: {exception.Message}");
            return exception.Message;
        }
    }
}
