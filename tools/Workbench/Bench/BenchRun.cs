using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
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

    // What a scene does in its first second is its loading, and is timed as that; a frame after it must not be slow.
    private const int LoadingFrames = Time.FramesPerSecond;

    /// <summary>Half of a frame at 60 Hz: a frame whose logic takes longer leaves too little for drawing.</summary>
    public const double SlowFrameMs = 8;

    private readonly double[] logicTimes = new double[frames];
    private readonly double[] logicProcessorTimes = new double[frames];
    private readonly double[] frameTimes = new double[frames];
    private readonly double[] replayTimes = new double[frames];
    private readonly FrameProfile profile = new();
    private readonly MemoryPeak memory = new();
    private SlowFrame? slowest;
    private SlowFrame? slowestInProcessor;
    private long loadedAt;
    private int loadsSeen;
    private int slowFrames;
    private int lateCompiles;
    private long allocated;
    private int drawCalls;

    public BenchFigures Measure()
    {
        using var game = new Driver();
        memory.Reset();
        scene.Prepare(game);
        renderer.Draw(game.World);
        renderer.Finish();
        long start = Stopwatch.GetTimestamp();
        scene.Load(game);
        renderer.Build(game.World);
        Show();
        double loadTime = Since(start);
        loadedAt = game.FramesPlayed;
        loadsSeen = game.World.Scenes.Swaps;
        game.World.Profile = profile;

        // The window draws every frame, so what a scene shows while it is arranged is on the pages before the timing starts.
        game.AfterFrame = () =>
        {
            renderer.Build(game.World);
            Show();
            NoteLoad(game);
        };
        scene.Arrange(game);
        game.AfterFrame = null;
        memory.Sample();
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
            Scene = scene.Name,
            LogicMaxMs = Math.Round(slowest?.Milliseconds ?? 0, 1),
            SlowestFrame = slowest,
            LogicCpuMaxMs = slowestInProcessor is { } busiest ? Math.Round(busiest.ProcessorMilliseconds ?? 0, 1) : null,
            BusiestFrame = slowestInProcessor,
            FramesOver8Ms = slowFrames,
            MethodsCompiledLate = lateCompiles,
            LogicCpuP99Ms = ThreadClock.IsAvailable ? Percentile(logicProcessorTimes, 0.99) : null,
            PeakMb = memory.PeakMegabytes(),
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
        long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        game.Frames();
        renderer.Build(game.World);
        profile.Mark(FramePhase.DrawList);
        logicTimes[sample] = Since(start);
        logicProcessorTimes[sample] = ThreadClock.Milliseconds() - processorStart;
        int compiled = (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore);
        Show();
        frameTimes[sample] = Since(start);
        allocated += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        drawCalls = Math.Max(drawCalls, renderer.List.Batches.Length);
        NoteLoad(game);
        Judge(game.FramesPlayed - loadedAt, logicTimes[sample], logicProcessorTimes[sample], compiled);
        if (frame % MemoryPeak.FramesBetweenSamples == 0)
            memory.Sample();

        start = Stopwatch.GetTimestamp();
        Show();
        replayTimes[sample] = Since(start);
    }

    /// <summary>A scene loaded since the last frame starts a first second of its own.</summary>
    private void NoteLoad(Driver game)
    {
        if (game.World.Scenes.Swaps == loadsSeen)
            return;
        loadsSeen = game.World.Scenes.Swaps;
        loadedAt = game.FramesPlayed - 1;
    }

    /// <summary>
    /// Keeps the slowest frame on the wall and the one busiest in the processor: a frame slow on the wall alone was kept waiting
    /// by another program. A method that the game's thread compiles after the first second is one that the warm-up missed.
    /// </summary>
    private void Judge(long sinceLoad, double logic, double processor, int compiled)
    {
        if (sinceLoad <= LoadingFrames)
            return;
        lateCompiles += compiled;
        if (logic > SlowFrameMs)
            slowFrames++;
        if (logic > (slowest?.Milliseconds ?? 0))
            slowest = Describe(sinceLoad, logic, processor, compiled);
        if (processor > (slowestInProcessor?.ProcessorMilliseconds ?? 0))
            slowestInProcessor = Describe(sinceLoad, logic, processor, compiled);
    }

    private SlowFrame Describe(long sinceLoad, double logic, double processor, int compiled) =>
        new(sinceLoad, Math.Round(logic, 2), double.IsNaN(processor) ? null : Math.Round(processor, 2), compiled,
            profile.ToDictionary(JsonNamingPolicy.SnakeCaseLower.ConvertName));

    private void Show()
    {
        renderer.Submit();
        renderer.Finish();
        renderer.Present();
    }
}
