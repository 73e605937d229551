using System.Text;

namespace Tessivar.Engine;

public sealed partial class DataFolder
{
    // A file that failed is tried again this often, three seconds at sixty frames, as well as at every later write.
    private const int RetryFrames = 180;

    private readonly Dictionary<string, byte[]> lastWritten = [];
    private readonly HashSet<string> unflushed = [];

    // What each file is still to hold, for as long as it fails; and the reasons, of files and of the folder, in the order they began.
    private readonly Dictionary<string, byte[]> pending = [];
    private readonly OrderedDictionary<string, string> failing = [];
    private int framesSinceRetry;

    /// <summary>
    /// A file that could not be written, as a full path, and why: the first while it still fails. Null once every file that failed has
    /// been written again.
    /// </summary>
    public (string File, string Reason)? Trouble => failing.Count == 0 ? null : (failing.GetAt(0).Key, failing.GetAt(0).Value);

    /// <summary>
    /// Replaces a file unless it already holds the text. A failure is logged and leaves the old file as it was; the text is kept and
    /// written again at every later write and every few seconds, until it is on the disk.
    /// </summary>
    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string, string)"/> with the text in UTF-8, which costs nothing when the file already holds it.</summary>
    public bool Write(string name, ReadOnlySpan<byte> text)
    {
        if (isAbandoned)
            return false;
        string file = Locate(name);
        owed.Remove(file);
        if (!IsTheFolderTaken())
        {
            // Making the folder again writes every file, maybe through the very buffer that holds this text.
            byte[] kept = text.ToArray();
            if (!Renew())
            {
                pending[file] = kept;
                return false;
            }
            return Put(file, kept);
        }

        RetryPending(except: file);
        return Put(file, text);
    }

    private bool Put(string file, ReadOnlySpan<byte> text)
    {
        if (lastWritten.TryGetValue(file, out byte[]? last) && text.SequenceEqual(last) && File.Exists(file))
            return Written(file);

        byte[] bytes = text.ToArray();
        string? failure = Attempt(() => PlainFile.Replace(file, file + TemporarySuffix, bytes));
        if (failure is null)
        {
            lastWritten[file] = bytes;
            unflushed.Add(file);
            return Written(file);
        }

        pending[file] = bytes;
        Fail(file, failure);
        return false;
    }

    /// <summary>Logs a failure when it begins or its reason changes: one that goes on failing alike is not logged at every try.</summary>
    private void Fail(string file, string reason)
    {
        if (failing.TryGetValue(file, out string? before) && before == reason)
            return;
        failing[file] = reason;
        Log.Error($"Could not write {file}: {reason}");
    }

    private bool Written(string file)
    {
        pending.Remove(file);
        failing.Remove(file);
        return true;
    }

    private void RetryPending(string? except = null)
    {
        foreach ((string file, byte[] text) in pending.Where(entry => entry.Key != except).ToList())
            Put(file, text);
    }

    private void RetryInTime()
    {
        if (failing.Count == 0 && !logs.Exists(log => log.IsOwing) || ++framesSinceRetry < RetryFrames)
            return;
        framesSinceRetry = 0;
        if (failing.Count > 0 && FolderStands())
            RetryPending();
        RetryLogs();
    }
}
