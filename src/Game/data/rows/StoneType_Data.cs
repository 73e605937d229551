namespace Tessivar.Game;

/// <summary>One kind of breakable stone and what it drops.</summary>
public sealed record StoneType_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Type { get; init; } = "";

    /// <summary>The chapter of each sprite.</summary>
    public List<int> BelongingStage_Idx { get; init; } = [];

    public List<string> Sprite { get; init; } = [];
    public List<string> Get_Item_Unique_Id { get; init; } = [];

    /// <summary>Rising weights.</summary>
    public List<int> Percentage { get; init; } = [];

    public List<int> Get_Item_Amount { get; init; } = [];
}
