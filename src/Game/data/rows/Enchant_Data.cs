namespace Tessivar.Game;

/// <summary>One enchant line that equipment can carry, keyed by the stat bonus that it raises.</summary>
public sealed record Enchant_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Talk { get; init; }
    public List<string> Tier { get; init; } = [];

    /// <summary>Rising thresholds out of 100, one per tier.</summary>
    public List<int> Percentage { get; init; } = [];

    public List<float> Value { get; init; } = [];
    public string Unit { get; init; } = "";
}
