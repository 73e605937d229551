using System.Runtime.InteropServices;
using System.Text;

namespace Tessivar.Engine;

/// <summary>
/// The C library's calls on files, found by name at run time: their interface is stable on every Unix, and a call that a system
/// lacks is null rather than an exception, so that its caller can fall back.
/// </summary>
internal static unsafe class SystemCalls
{
    private static readonly string[] Libraries = OperatingSystem.IsMacOS() ? ["/usr/lib/libSystem.B.dylib"] : ["libc.so.6", "libc.so", "libc"];

    private static readonly nint Library = Libraries.Select(name => NativeLibrary.TryLoad(name, out nint handle) ? handle : 0)
        .FirstOrDefault(handle => handle != 0);

    // The operations of flock, the same on every Unix.
    private const int Exclusive = 2;
    private const int NoWait = 4;

    /// <summary>"Held by another", the only refusal of a lock that means another copy; its number is the system's own.</summary>
    internal static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// The ways to ask for a path's status that this system's library offers, the best first. A way that the library offers may still
    /// fail when it is called, as where a sandbox refuses the newer call: then the next is asked.
    /// </summary>
    internal static IReadOnlyList<Func<string, StatusReading>> StatusWays { get; set; } = [.. FindStatusWays()];

    /// <summary>How a path's status is asked; null where the library offers no way, when only the runtime's own checks remain.</summary>
    /// <remarks>Null as well when nothing has the name, or when every way failed.</remarks>
    internal static Func<string, FileStatus?>? Status { get; set; } = StatusWays.Count == 0 ? null : InOrder;

    // The numbers of "no such file" and "not a folder", the same on every Unix: each way would say the same.
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    /// <summary>What one way to ask for a status gave: the status, or the system's number for why not.</summary>
    internal readonly record struct StatusReading(FileStatus? Status, int Error);

    private static FileStatus? InOrder(string path)
    {
        foreach (var way in StatusWays)
        {
            var reading = way(path);
            if (reading.Status is not null || reading.Error is NoSuchFile or NotAFolder)
                return reading.Status;
        }
        return null;
    }

    private static readonly delegate* unmanaged<byte*, nint> OpenFolder = (delegate* unmanaged<byte*, nint>)Export("opendir");
    private static readonly delegate* unmanaged<nint, int> NumberOfFolder = (delegate* unmanaged<nint, int>)Export("dirfd");
    private static readonly delegate* unmanaged<nint, int> CloseFolder = (delegate* unmanaged<nint, int>)Export("closedir");
    private static readonly delegate* unmanaged<int, int, int> LockFile = (delegate* unmanaged<int, int, int>)Export("flock");

    /// <summary>Whether a folder can be locked through the library.</summary>
    internal static bool CanLock { get; set; } = OpenFolder != null && NumberOfFolder != null && CloseFolder != null && LockFile != null;

    /// <summary>Takes an exclusive lock on an open file without waiting: 0, or the system's number for why not.</summary>
    internal static Func<int, int> TryLock { get; set; } = file => LockFile(file, Exclusive | NoWait) == 0 ? 0 : Marshal.GetLastSystemError();

    /// <summary>
    /// Opens a folder and takes an exclusive lock on it without waiting. The library opens a folder closed to child processes, so that
    /// a browser that a link opens cannot keep the lock past the game's end.
    /// </summary>
    /// <returns>The open folder, to be closed with <see cref="Unlock"/>; or null, with why not, and whether another holds it.</returns>
    internal static nint Lock(string folder, out string? refusal, out bool heldByAnother)
    {
        heldByAnother = false;
        nint opened;
        fixed (byte* name = Terminated(folder))
            opened = OpenFolder(name);
        if (opened == 0)
        {
            refusal = Marshal.GetPInvokeErrorMessage(Marshal.GetLastSystemError());
            return 0;
        }
        int error = TryLock(NumberOfFolder(opened));
        if (error == 0)
        {
            refusal = null;
            return opened;
        }

        CloseFolder(opened);
        heldByAnother = error == WouldBlock;
        refusal = Marshal.GetPInvokeErrorMessage(error);
        return 0;
    }

    /// <summary>Closing the folder lifts its lock.</summary>
    internal static void Unlock(nint folder) => CloseFolder(folder);

    private static nint Export(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint function) ? function : 0;

    private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + '\0');

    private static IEnumerable<Func<string, StatusReading>> FindStatusWays()
    {
        if (OperatingSystem.IsLinux() && Export("statx") is not 0 and var statx)
            yield return path => Extended(statx, path);
        // The 64-bit inode form, which is the plain name on arm64 Macs, and the default since well before the oldest supported.
        string plain = OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "stat$INODE64" : "stat";
        if (StatLayout.OfThisSystem() is { } layout && Export(plain) is not 0 and var stat)
            yield return path => Plain(stat, layout, path);
    }

    // Linux's extended status has one layout on every architecture.
    private static StatusReading Extended(nint statx, string path)
    {
        const int CurrentFolder = -100;
        const uint TypeInodeAndBirth = 0x1 | 0x100 | 0x800;
        const uint Birth = 0x800;
        const int Room = 256;
        byte* status = stackalloc byte[Room];
        int result;
        fixed (byte* name = Terminated(path))
            result = ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)statx)(CurrentFolder, name, 0, TypeInodeAndBirth, status);
        if (result != 0)
            return new(null, Marshal.GetLastSystemError());
        ulong device = ((ulong)*(uint*)(status + 0x88) << 32) | *(uint*)(status + 0x8C);
        // Not every file system keeps the moment of birth; where one does, a folder that reuses an inode is still told apart.
        long born = (*(uint*)status & Birth) == 0 ? 0 : *(long*)(status + 0x50) * 1_000_000_000 + *(uint*)(status + 0x58);
        return new(new FileStatus(*(ushort*)(status + 0x1C), device, *(ulong*)(status + 0x20), born), 0);
    }

    private static StatusReading Plain(nint stat, StatLayout layout, string path)
    {
        const int Room = 512;
        byte* status = stackalloc byte[Room];
        int result;
        fixed (byte* name = Terminated(path))
            result = ((delegate* unmanaged<byte*, byte*, int>)stat)(name, status);
        if (result != 0)
            return new(null, Marshal.GetLastSystemError());
        ulong device = layout.DeviceBytes == sizeof(ulong) ? *(ulong*)status : *(uint*)status;
        return new(new FileStatus(*(ushort*)(status + layout.Mode), device, *(ulong*)(status + layout.Inode)), 0);
    }

    /// <summary>Where the plain status keeps the fields that are read, which differs by system and architecture; the device comes first.</summary>
    private sealed record StatLayout(int DeviceBytes, int Inode, int Mode)
    {
        public static StatLayout? OfThisSystem() => (OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, _) => new(sizeof(uint), Inode: 8, Mode: 4),
            (false, Architecture.X64) when OperatingSystem.IsLinux() => new(sizeof(ulong), Inode: 8, Mode: 24),
            (false, Architecture.Arm64) when OperatingSystem.IsLinux() => new(sizeof(ulong), Inode: 8, Mode: 16),
            _ => null,
        };
    }
}
