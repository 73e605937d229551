namespace Tessivar.Game;

/// <summary>One coupon code and its rewards.</summary>
public sealed record Coupon_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";

    /// <summary>The last valid day, as yyyy.MM.dd.</summary>
    public string Expire_Date { get; init; } = "";

    public List<string> Category { get; init; } = [];
    public List<string> Get_Item_Unique_Id { get; init; } = [];
    public List<int> Get_Item_Amount { get; init; } = [];
}
