/*
 * Holds one offer's price in the Need_ columns and its yield in the Get_Item_ columns, as
 * init-only values. RowLookup.ById returns the first row with a given Unique_Id, so a repeated key
 * would hide the later offer from that lookup.
 */
namespace Tessivar.Game;

/// <summary>One offer of the random store; saves hold positions, so rows are only ever appended.</summary>
public sealed record RandomStore_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    [WholeNumber(Strict = true)] public int Chapter { get; init; }
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public string Equipment_Tier { get; init; } = "";
    public string Need_Goods { get; init; } = "";
    [WholeNumber] public float Need_Goods_Amount { get; init; }
    public string Goods_Sprite { get; init; } = "";
    public string Get_Item_Category { get; init; } = "";
    public string Get_Item_Unique_Id { get; init; } = "";
    public int Percentage { get; init; }
    public int Get_Item_Amount { get; init; }
}
