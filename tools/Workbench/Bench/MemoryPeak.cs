using System.Diagnostics;

namespace Tessivar.Workbench;

/// <summary>
/// The most memory that the process held while one scene ran. Linux can be told to start its peak afresh; elsewhere the
/// working set is sampled between frames, which may miss a peak inside one.
/// </summary>
internal sealed class MemoryPeak
{
    public const int FramesBetweenSamples = 30;

    private const double BytesPerMegabyte = 1 << 20;
    private const string ClearRefs = "/proc/self/clear_refs";

    // Written to the file above, this makes the kernel's peak resident size the present one.
    private const string ResetPeak = "5";

    private bool kernelKeepsPeak;
    private long sampled;

    /// <summary>
    /// Starts afresh from a collected heap: what the scene before left is garbage, which the game would have collected on its way
    /// through the loading scene, and is not this scene's.
    /// </summary>
    public void Reset()
    {
        LoadingSystem.HandBackTheOldScene();
        sampled = 0;
        kernelKeepsPeak = OperatingSystem.IsLinux() && TryResetKernelPeak();
        Sample();
    }

    public void Sample()
    {
        using var process = Process.GetCurrentProcess();
        sampled = Math.Max(sampled, process.WorkingSet64);
    }

    public double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        long peak = kernelKeepsPeak ? process.PeakWorkingSet64 : Math.Max(sampled, process.WorkingSet64);
        return Math.Round(peak / BytesPerMegabyte);
    }

    private static bool TryResetKernelPeak()
    {
        try
        {
            File.WriteAllText(ClearRefs, ResetPeak);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
