namespace Tessivar.Game;

/// <summary>The recipe for the equipment of the same key.</summary>
public sealed record Craft_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public int Need_Chapter { get; init; }
    public float Need_Gold { get; init; }
    public List<string> Need_Item { get; init; } = [];
    public List<int> Need_ItemCount { get; init; } = [];
}
