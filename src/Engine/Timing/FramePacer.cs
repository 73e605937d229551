using System.Diagnostics;

namespace Tessivar.Engine;

/// <summary>Turns the time between two presented pictures into a number of logic frames.</summary>
public sealed class FramePacer
{
    public const int MostCatchUp = 5;

    // A frame may run this much early or late, so that the jitter of a 60 Hz screen neither doubles nor drops one.
    private const double Slack = 0.45;

    // Screens sold as 60 Hz are a little off; this much drift per picture is forgiven rather than saved up for a skipped frame.
    private const double ForgivenDrift = 0.004;

    private double owed;
    private long lappedAt = Timestamp();

    /// <summary>How long the caller may sleep before another frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.FramesPerSecond);

    /// <summary>The real time since the last lap, or since the pacer was made, by the machine's monotonic timer.</summary>
    public TimeSpan Lap()
    {
        long now = Timestamp();
        TimeSpan elapsed = Elapsed(lappedAt, now);
        lappedAt = now;
        return elapsed;
    }

    // The one clock that the game's frames are paced by.
#pragma warning disable RS0030
    private static long Timestamp() => Stopwatch.GetTimestamp();

    private static TimeSpan Elapsed(long from, long to) => Stopwatch.GetElapsedTime(from, to);
#pragma warning restore RS0030

    public int FramesDue(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Time.FramesPerSecond;
        int frames = (int)(owed + Slack);
        owed = frames > MostCatchUp ? 0 : owed - frames;
        if (frames == 1)
            owed -= Math.Clamp(owed, -ForgivenDrift, ForgivenDrift);
        return Math.Min(frames, MostCatchUp);
    }
}
