namespace Tessivar.Engine;

public sealed partial class DataFolder
{
    private const string AnotherCopy = "another copy of the game now uses this folder, so this one leaves it alone";

    // What a folder is known by where the system tells no identity: only its being gone can then be seen.
    private static readonly (ulong, ulong, long) Untold = (0, 0, 0);

    private FolderLock? held;
    private bool isLocking;
    private bool isMarked;
    private (ulong Device, ulong Inode, long Born)? mark;
    private bool isRenewing;

    /// <summary>
    /// Writes every file that the game keeps, as it is now. Called once the folder was found gone or replaced, and made again, so
    /// that none of its files is missing there.
    /// </summary>
    public Action? WriteEverything { get; set; }

    /// <summary>How many times the folder was found gone or replaced at a write, and made again.</summary>
    public int Renewals { get; private set; }

    /// <summary>Why the folder could not be locked, as on a file system without locks; null while it is locked or was never asked to be.</summary>
    public string? LockTrouble { get; private set; }

    /// <summary>
    /// Takes the folder against a second copy of the game, for as long as this one runs, and removes what writes that were cut short
    /// left behind. False when another process holds it. Where the file system cannot lock, <see cref="LockTrouble"/> says so, and
    /// the folder is used all the same.
    /// </summary>
    public bool Lock()
    {
        isLocking = true;
        if (!TakeLock())
            return false;
        Remark();
        _ = Attempt(() =>
        {
            foreach (string temporary in Directory.EnumerateFiles(Path, "*" + TemporarySuffix))
                PlainFile.RemoveMade(temporary);
        });
        return true;
    }

    public void Unlock()
    {
        isLocking = false;
        held?.Dispose();
        held = null;
    }

    private bool TakeLock()
    {
        held = FolderLock.Take(Path, out string? trouble);
        LockTrouble = trouble is null ? null : $"{Path} cannot be locked, so a second copy of the game is not kept out of it: {trouble}";
        return held is not null;
    }

    // The device, the inode and the moment of birth, which a folder made again under the same name does not share; null when
    // nothing has its name.
    private (ulong, ulong, long)? Identify() =>
        Directory.Exists(Path) ? SystemCalls.Status?.Invoke(Path)?.Identity ?? Untold : null;

    private void Remark()
    {
        mark = Identify();
        isMarked = true;
    }

    /// <summary>
    /// True when the folder is the one that this game took. Otherwise it is made again and taken, and every file written there; false
    /// when that fails, or another copy of the game holds the new folder.
    /// </summary>
    private bool FolderStands() => IsTheFolderTaken() || Renew();

    private bool IsTheFolderTaken()
    {
        if (isRenewing)
            return true;
        // A folder that is not there yet at the first write is new, not lost.
        if (!isMarked)
        {
            _ = Attempt(() => Directory.CreateDirectory(Path));
            Remark();
        }
        return Identify() is { } now && now == mark && held?.IsLost != true;
    }

    private bool Renew()
    {
        string what = !Directory.Exists(Path) ? "is gone: it is made again"
            : Identify() == mark ? "lost the file that locked it, which a second copy of the game could have taken: it is locked again"
            : "was replaced: it is made again";
        if (Attempt(() => Directory.CreateDirectory(Path)) is { } failure)
        {
            Fail(Path, failure);
            return false;
        }
        if (isLocking)
        {
            held?.Dispose();
            if (!TakeLock())
            {
                Fail(Path, AnotherCopy);
                return false;
            }
            if (LockTrouble is not null)
                Log.Warning(LockTrouble);
        }

        Remark();
        failing.Remove(Path);
        lastWritten.Clear();
        unflushed.Clear();
        Renewals++;
        Log.Warning($"{Path} {what}, and every file written there anew.");
        isRenewing = true;
        try
        {
            WriteEverything?.Invoke();
            RetryPending();
        }
        finally
        {
            isRenewing = false;
        }
        return true;
    }
}
