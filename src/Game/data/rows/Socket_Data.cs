namespace Tessivar.Game;

/// <summary>The stat that a jewel gives in a socket, keyed by the stat bonus that it raises.</summary>
public sealed record Socket_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string JewelUnique_Id { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int StatTalk { get; init; }
    public string Sprite { get; init; } = "";
    public string Sprite_Small { get; init; } = "";
    public string Unit { get; init; } = "";

    /// <summary>The amount when inserted, then the amount that each upgrade adds.</summary>
    public List<float> Value { get; init; } = [];
}
