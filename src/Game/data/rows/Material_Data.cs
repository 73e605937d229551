/*
 * Holds one design-table row as init-only data. RowLookup.ById finds it by Unique_Id and returns
 * the first match, so a repeated key would hide the later row.
 */
namespace Tessivar.Game;

/// <summary>One stackable material: loot or a jewel.</summary>
public sealed record Material_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";

    /// <summary>"Loot" or "Jewel".</summary>
    public string Category { get; init; } = "";

    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public int Stack_Amount { get; init; }
    public bool Destructible { get; init; }
    public int Sell_Gold { get; init; }
}
