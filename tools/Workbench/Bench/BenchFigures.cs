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
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>The slowest frame of logic, counting the first ones, in which everything is new.</summary>
    public double LogicMaxMs { get; init; }

    /// <summary>As <see cref="LogicP99Ms"/>, in the processor time that the game's thread had, which other programs do not inflate.</summary>
    [JsonPropertyName("logic_cpu_p99_ms")]
    public double? LogicCpuP99Ms { get; init; }

    public double StartMs { get; init; }
    public double PeakMb { get; init; }

    /// <summary>The frame and replay times stay a pair: that of the scene with the most overhead.</summary>
    public static BenchFigures Worst(IReadOnlyList<BenchFigures> scenes) => scenes.MaxBy(scene => scene.FrameMs / scene.ReplayMs)! with
    {
        LogicP99Ms = scenes.Max(scene => scene.LogicP99Ms),
        LogicMaxMs = scenes.Max(scene => scene.LogicMaxMs),
        LogicCpuP99Ms = scenes.Max(scene => scene.LogicCpuP99Ms),
        DrawCalls = scenes.Max(scene => scene.DrawCalls),
        AllocBytesPerFrame = scenes.Max(scene => scene.AllocBytesPerFrame),
        Gen2Collections = scenes.Max(scene => scene.Gen2Collections),
        SceneLoadMs = scenes.Max(scene => scene.SceneLoadMs),
        StartMs = scenes.Max(scene => scene.StartMs),
        PeakMb = scenes.Max(scene => scene.PeakMb),
    };

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
