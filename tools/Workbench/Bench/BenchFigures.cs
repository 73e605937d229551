using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivar.Workbench;

/// <summary>What the bench measured in one scene, or the worst of several.</summary>
public sealed record BenchFigures(
    [property: JsonPropertyName("logic_p99_ms")] double LogicP99Ms,
    double FrameMs,
    double ReplayMs,
    int DrawCalls,
    long AllocBytesPerFrame,
    [property: JsonPropertyName("gen2_collections")] int Gen2Collections,
    double SceneLoadMs)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    // The figures of which the summary names the worst scene; for each, more is worse.
    private static readonly (string Name, Func<BenchFigures, double> Read)[] Figures =
    [
        ("logic_p99_ms", scene => scene.LogicP99Ms),
        ("logic_cpu_p99_ms", scene => scene.LogicCpuP99Ms ?? 0),
        ("logic_max_ms", scene => scene.LogicMaxMs),
        ("logic_cpu_max_ms", scene => scene.LogicCpuMaxMs ?? 0),
        ("frames_over_8_ms", scene => scene.FramesOver8Ms),
        ("methods_compiled_late", scene => scene.MethodsCompiledLate),
        ("overhead", scene => scene.FrameMs / scene.ReplayMs),
        ("draw_calls", scene => scene.DrawCalls),
        ("alloc_bytes_per_frame", scene => scene.AllocBytesPerFrame),
        ("gen2_collections", scene => scene.Gen2Collections),
        ("scene_load_ms", scene => scene.SceneLoadMs),
        ("peak_mb", scene => scene.PeakMb),
    ];

    [JsonIgnore]
    public string Scene { get; init; } = "";

    /// <summary>The slowest frame of logic after the scene's first second.</summary>
    public double LogicMaxMs { get; init; }

    /// <summary>How many frames after the first second took longer than <see cref="BenchRun.SlowFrameMs"/> of logic.</summary>
    [JsonPropertyName("frames_over_8_ms")]
    public int FramesOver8Ms { get; init; }

    /// <summary>How many methods the game's thread compiled in those frames, each of which stalls the frame that first runs it.</summary>
    public int MethodsCompiledLate { get; init; }

    /// <summary>The slowest frame's phases, by which it can be found.</summary>
    public SlowFrame? SlowestFrame { get; init; }

    /// <summary>The frame after the first second that kept the game's thread busiest, in processor time.</summary>
    [JsonPropertyName("logic_cpu_max_ms")]
    public double? LogicCpuMaxMs { get; init; }

    /// <summary>That frame's phases, on the wall.</summary>
    public SlowFrame? BusiestFrame { get; init; }

    /// <summary>As <see cref="LogicP99Ms"/>, in the processor time that the game's thread had, which other programs do not inflate.</summary>
    [JsonPropertyName("logic_cpu_p99_ms")]
    public double? LogicCpuP99Ms { get; init; }

    public double StartMs { get; init; }

    /// <summary>The most memory held while this scene ran.</summary>
    public double PeakMb { get; init; }

    /// <summary>In the summary: for each figure, the scene that was worst in it.</summary>
    public Dictionary<string, string>? WorstScenes { get; init; }

    /// <summary>The frame and replay times stay a pair: that of the scene with the most overhead.</summary>
    public static BenchFigures Worst(IReadOnlyList<BenchFigures> scenes) => scenes.MaxBy(scene => scene.FrameMs / scene.ReplayMs)! with
    {
        LogicP99Ms = scenes.Max(scene => scene.LogicP99Ms),
        LogicMaxMs = scenes.Max(scene => scene.LogicMaxMs),
        FramesOver8Ms = scenes.Max(scene => scene.FramesOver8Ms),
        MethodsCompiledLate = scenes.Max(scene => scene.MethodsCompiledLate),
        SlowestFrame = scenes.MaxBy(scene => scene.LogicMaxMs)!.SlowestFrame,
        LogicCpuP99Ms = scenes.Max(scene => scene.LogicCpuP99Ms),
        LogicCpuMaxMs = scenes.Max(scene => scene.LogicCpuMaxMs),
        BusiestFrame = scenes.MaxBy(scene => scene.LogicCpuMaxMs)!.BusiestFrame,
        DrawCalls = scenes.Max(scene => scene.DrawCalls),
        AllocBytesPerFrame = scenes.Max(scene => scene.AllocBytesPerFrame),
        Gen2Collections = scenes.Max(scene => scene.Gen2Collections),
        SceneLoadMs = scenes.Max(scene => scene.SceneLoadMs),
        StartMs = scenes.Max(scene => scene.StartMs),
        PeakMb = scenes.Max(scene => scene.PeakMb),
        Scene = "",
        WorstScenes = Figures.ToDictionary(figure => figure.Name, figure => scenes.MaxBy(figure.Read)!.Scene),
    };

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
