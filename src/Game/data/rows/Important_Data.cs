/*
 * Holds plain values whose property types decide how RowConverter reads each cell, so changing a
 * type also changes which cells are accepted.
 */
namespace Tessivar.Game;

/// <summary>One usable or key item.</summary>
public sealed record Important_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Category { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    /// <summary>
    /// The cell must spell true or false, in any letter case; 1 and 0 are refused.
    /// </summary>
    public bool Stack { get; init; }
    public int Stack_Amount { get; init; }
    public bool Destructible { get; init; }
    public string Use_Get_Effect { get; init; } = "";

    /// <summary>Rising weights.</summary>
    public List<int> Percentage { get; init; } = [];

    public List<string> Get_Item_Unique_Id { get; init; } = [];
    /// <summary>
    /// A single number, although the ids above form a list.
    /// </summary>
    public int Get_Item_Amount { get; init; }
    public bool Get_UseButton { get; init; }
}
