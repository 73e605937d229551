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
    private bool isAbandoned;

    /// <summary>Ends in a separator, so that a file name can be appended.</summary>
    public string Path { get; } =
        System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path)) + System.IO.Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(Locate(name));

    /// <summary>Throws an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/> when it cannot be read.</summary>
    public string Read(string name) => File.ReadAllText(Locate(name));

    /// <summary>Replaces a file unless it already holds the text. A failure is logged and leaves the old file as it was.</summary>
    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string, string)"/> with the text in UTF-8, which costs nothing when the file already holds it.</summary>
    public bool Write(string name, ReadOnlySpan<byte> text)
    {
        if (isAbandoned)
            return false;
        string file = Locate(name);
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

    /// <summary>Ignores every later write, as the folder of a program that was killed would.</summary>
    public void Abandon() => isAbandoned = true;

    /// <summary>Moves a damaged file to a name that is still free, and logs why.</summary>
    public bool SetAside(string name, string reason)
    {
        string file = Locate(name);
        string kept = file + DamagedSuffix;
        for (int number = 2; File.Exists(kept); number++)
            kept = $"{file}{DamagedSuffix}{number}";

        lastWritten.Remove(file);
        Log.Error($"{file} cannot be read and is kept as {System.IO.Path.GetFileName(kept)}: {reason}");
        return Attempt("set aside", file, () => File.Move(file, kept));
    }

    /// <summary>Waits until everything written so far is on the disk.</summary>
    public void Flush()
    {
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
