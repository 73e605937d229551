using System.Runtime.InteropServices;

namespace Tessivar.Desktop;

/// <summary>Tunes the C library's allocator, which SDL, Skia and the graphics driver share, to hand back to the system what they free.</summary>
public static partial class NativeHeap
{
    // The GNU C library's numbers for its options.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // A block this big gets a mapping of its own, which goes back to the system when it is freed. Left alone, the library raises
    // the bound to the biggest block freed so far, and keeps the driver's and Skia's big buffers in its heaps once they are freed.
    private const int OwnMappingFrom = 256 * 1024;

    // Each thread that allocates would otherwise get a heap of its own, which keeps what it freed: the warm-up's and the driver's
    // threads came to some 20 MB of them.
    private const int Heaps = 2;

    /// <summary>To be called first, before any thread is started. Does nothing where the library is another.</summary>
    public static void HandBackWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMax, Heaps);
            mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Such as a C library that has no such options.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
