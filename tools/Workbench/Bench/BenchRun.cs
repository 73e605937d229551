using System.Diagnostics;
using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>
/// Times one scene: each frame as the window would run it, and then the same triangles handed to SDL with no game around them.
/// Allocations are counted on every thread, for sounds are made on spare ones.
/// </summary>
public sealed class BenchRun(BenchScene scene, SdlRenderer renderer, int frames)
{
    // Long enough for the runtime to have compiled the frame's code at its best.
    private const int WarmUpFrames = 240;

    private readonly double[] logicTimes = new double[frames];
    private readonly double[] logicProcessorTimes = new double[frames];
    private readonly double[] frameTimes = new double[frames];
    private readonly double[] replayTimes = new double[frames];
    private double slowestLogic;
    private long allocated;
    private int drawCalls;

    public BenchFigures Measure()
    {
        using var game = new Driver();
        scene.Prepare(game);
        renderer.Draw(game.World);
        renderer.Finish();
        long start = Stopwatch.GetTimestamp();
        scene.Load(game);
        renderer.Build(game.World);
        Show();
        double loadTime = Since(start);

        scene.Arrange(game);
        for (int frame = 0; frame < WarmUpFrames; frame++)
            Frame(game, frame, sample: 0);

        GC.Collect();
        (allocated, drawCalls) = (0, 0);
        int collections = GC.CollectionCount(2);
        for (int frame = 0; frame < frames; frame++)
            Frame(game, WarmUpFrames + frame, sample: frame);

        return new(Percentile(logicTimes, 0.99), Percentile(frameTimes, 0.5), Percentile(replayTimes, 0.5), drawCalls,
            allocated / frames, GC.CollectionCount(2) - collections, Math.Round(loadTime))
        {
            LogicMaxMs = Math.Round(slowestLogic, 1),
            LogicCpuP99Ms = ThreadClock.IsAvailable ? Percentile(logicProcessorTimes, 0.99) : null,
        };
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(double[] times, double share) =>
        Math.Round(times.Order().ElementAt((int)(share * (times.Length - 1))), 3);

    private void Frame(Driver game, int frame, int sample)
    {
        scene.Act(game, frame);
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        double processorStart = ThreadClock.Milliseconds();
        game.Frames();
        renderer.Build(game.World);
        logicTimes[sample] = Since(start);
        logicProcessorTimes[sample] = ThreadClock.Milliseconds() - processorStart;
        slowestLogic = Math.Max(slowestLogic, logicTimes[sample]);
        Show();
        frameTimes[sample] = Since(start);
        allocated += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        drawCalls = Math.Max(drawCalls, renderer.List.Batches.Length);

        start = Stopwatch.GetTimestamp();
        Show();
        replayTimes[sample] = Since(start);
    }

    private void Show()
    {
        renderer.Submit();
        renderer.Finish();
        renderer.Present();
    }
}
