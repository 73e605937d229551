namespace Tessivar.Engine;

/// <summary>
/// An exclusive lock on a folder, held through the operating system for as long as this process keeps it: deleting a file cannot
/// lift it, and the end of the process always does. Where the folder itself cannot be locked, a file in it is locked instead, and
/// its deletion, which lifts that lock on some systems, is noticed (<see cref="IsLost"/>).
/// </summary>
internal sealed class FolderLock : IDisposable
{
    // Where the folder itself cannot be locked, an open file in it is: Windows keeps it from being deleted, and elsewhere the runtime
    // locks a file opened for itself alone without waiting.
    private const string LockFileName = "running.lock";

    // What the runtime's refusal carries when another holds the file: Windows's sharing violation, elsewhere the system's number.
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly Action release;
    private readonly Func<bool> isLost;

    private FolderLock(Action release, Func<bool>? isLost = null)
    {
        this.release = release;
        this.isLost = isLost ?? (() => false);
    }

    /// <summary>Whether the lock no longer keeps a second copy out: its file was deleted, or replaced by another's.</summary>
    public bool IsLost => isLost();

    /// <summary>
    /// Null when another process holds the folder. Otherwise the lock, which holds nothing where the folder cannot be locked, on a file
    /// system without locks say: then <paramref name="trouble"/> says why.
    /// </summary>
    public static FolderLock? Take(string folder, out string? trouble) =>
        SystemCalls.CanLock ? TakeThroughLibrary(folder, out trouble) : TakeThroughFile(folder, out trouble);

    public void Dispose() => release();

    private static FolderLock? TakeThroughLibrary(string folder, out string? trouble)
    {
        nint held = SystemCalls.Lock(folder, out trouble, out bool heldByAnother);
        return heldByAnother ? null : new(held == 0 ? () => { } : () => SystemCalls.Unlock(held));
    }

    private static FolderLock? TakeThroughFile(string folder, out string? trouble)
    {
        string file = Path.Combine(folder, LockFileName);
        try
        {
            trouble = null;
            var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            var taken = IdentityOf(file);
            return new(stream.Dispose, () => !File.Exists(file) || IdentityOf(file) != taken);
        }
        catch (IOException problem) when (problem.HResult == SharingViolation || problem.HResult == SystemCalls.WouldBlock)
        {
            trouble = null;
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            trouble = problem.Message;
            return new(() => { });
        }
    }

    // Where the system tells no identity, only the file's being gone can be seen.
    private static (ulong, ulong, long)? IdentityOf(string file) => SystemCalls.Status?.Invoke(file)?.Identity;
}
