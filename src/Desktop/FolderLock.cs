using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tessivar.Desktop;

/// <summary>
/// An exclusive lock on a folder, held through the operating system for as long as this process keeps it: deleting a file cannot
/// lift it, and the end of the process always does.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    // Windows keeps an open file from being deleted; elsewhere the folder itself is locked, which no file's removal touches.
    private const string WindowsLockName = "running.lock";

    // The runtime's portable flags, the same on every Unix.
    private const int ReadOnly = 0x0000;
    private const int CloseOnExec = 0x0010;
    private const int Exclusive = 0x2;
    private const int NoWait = 0x4;

    private readonly IDisposable held;

    private FolderLock(IDisposable held) => this.held = held;

    /// <summary>Null when another holds the folder. Throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
    public static FolderLock? Take(string folder) => OperatingSystem.IsWindows() ? TakeOnWindows(folder) : TakeOnUnix(folder);

    public void Dispose() => held.Dispose();

    private static FolderLock? TakeOnWindows(string folder)
    {
        try
        {
            return new(new FileStream(Path.Combine(folder, WindowsLockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, WindowsLockName)))
        {
            return null;
        }
    }

    private static FolderLock? TakeOnUnix(string folder)
    {
        // Children such as the browser that a link opens must not inherit the lock and keep it past the game's end.
        var handle = new SafeFileHandle(Open(folder, ReadOnly | CloseOnExec, 0), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{folder} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        if (Lock(handle, Exclusive | NoWait) == 0)
            return new(handle);

        handle.Dispose();
        return null;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
