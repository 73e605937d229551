using System.Diagnostics;

namespace Tessivar.Engine;

/// <summary>
/// A share of one frame's real time, by the machine's monotonic timer, for work that may wait for the next frame when it is spent:
/// it decides how much is done in a frame, never what the game does.
/// </summary>
internal readonly struct TimeBudget(double milliseconds)
{
#pragma warning disable RS0030 // How much is done in a frame, by real time; never what is done.
    private readonly long start = Stopwatch.GetTimestamp();

    public bool IsLeft => Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds;
#pragma warning restore RS0030
}
