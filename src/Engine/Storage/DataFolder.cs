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
    private bool isAbandoned;

    /// <summary>Ends in a separator, so that a file name can be appended.</summary>
    public string Path { get; } =
        System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path)) + System.IO.Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(Settled(name));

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
            return true;

        byte[] bytes = text.ToArray();
        return Attempt("write", file, () =>
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file + TemporarySuffix, bytes);
            File.Move(file + TemporarySuffix, file, overwrite: true);
            lastWritten[file] = bytes;
            unflushed.Add(file);
        });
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

    /// <summary>Moves a damaged file, or whatever else has its name, to a name that is still free, and logs why.</summary>
    public bool SetAside(string name, string reason)
    {
        string file = Locate(name);
        string kept = file + DamagedSuffix;
        for (int number = 2; System.IO.Path.Exists(kept); number++)
            kept = $"{file}{DamagedSuffix}{number}";

        lastWritten.Remove(file);
        Log.Error($"{file} cannot be read and is kept as {System.IO.Path.GetFileName(kept)}: {reason}");
        // A folder or a named pipe in a file's place is moved as it is, unopened.
        return Attempt("set aside", file, () =>
        {
            if (Directory.Exists(file))
                Directory.Move(file, kept);
            else
                File.Move(file, kept);
        });
    }

    /// <summary>Waits until everything written so far is on the disk.</summary>
    public void Flush()
    {
        WriteOwed();
        foreach (string file in unflushed.Where(File.Exists).ToList())
        {
            Attempt("flush", file, () =>
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
                stream.Flush(flushToDisk: true);
            });
        }
        unflushed.Clear();
    }

    private string Locate(string name) => System.IO.Path.Combine(Path, name);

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

    private static bool Attempt(string verb, string file, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {file}: {exception.Message}");
            return false;
        }
    }
}
