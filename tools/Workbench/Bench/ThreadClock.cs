using System.Runtime.InteropServices;

namespace Tessivar.Workbench;

/// <summary>
/// The processor time that the calling thread has had, which a busy machine does not inflate as it does the time on the wall.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;
    private const double MillisecondsPerSecond = 1000;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>Only Linux is asked; elsewhere there is no reading.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    public static double Milliseconds()
    {
        if (!IsAvailable || clock_gettime(ThreadCpuTime, out var time) != 0)
            return double.NaN;
        return time.Seconds * MillisecondsPerSecond + time.Nanoseconds / NanosecondsPerMillisecond;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
