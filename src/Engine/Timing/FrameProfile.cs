using System.Diagnostics;

namespace Tessivar.Engine;

/// <summary>The parts of a frame's logic that <see cref="FrameProfile"/> tells apart.</summary>
public enum FramePhase
{
    /// <summary>Input, widgets, scene changes, every component's own step and the destruction of nodes.</summary>
    Components,
    Physics,
    Routines,
    Skeletons,
    Layout,
    DrawList,
}

/// <summary>Where the time of one frame's logic went, phase by phase. A world keeps none unless a tool hands it one.</summary>
/// <param name="clock">Milliseconds from any start; by default the time on the wall.</param>
public sealed class FrameProfile(Func<double>? clock = null)
{
    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly double[] milliseconds = new double[PhaseCount];
    private readonly Func<double> clock = clock ?? WallMilliseconds;
    private double lastMark;

    public double this[FramePhase phase] => milliseconds[(int)phase];

    public double Total => milliseconds.Sum();

    /// <summary>Forgets the last frame and starts timing the next.</summary>
    public void Begin()
    {
        Array.Clear(milliseconds);
        lastMark = clock();
    }

    /// <summary>Charges the time since the last mark to a phase.</summary>
    public void Mark(FramePhase phase)
    {
        double now = clock();
        milliseconds[(int)phase] += now - lastMark;
        lastMark = now;
    }

#pragma warning disable RS0030 // A profile measures the real time that a frame's logic takes, and decides nothing.
    private static double WallMilliseconds() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
#pragma warning restore RS0030

    /// <summary>The phases by name, for a report.</summary>
    public Dictionary<string, double> ToDictionary(Func<string, string> name, int digits = 2) =>
        Enum.GetValues<FramePhase>().ToDictionary(phase => name(phase.ToString()), phase => Math.Round(this[phase], digits));
}
