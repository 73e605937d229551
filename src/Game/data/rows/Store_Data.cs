namespace Tessivar.Game;

/// <summary>One entry of the normal store.</summary>
public sealed record Store_Data : IKeyedRow
{
    public int Idx { get; init; }

    /// <summary>"Terra", "Goods", "Event" or "Reward".</summary>
    public string Category { get; init; } = "";

    public string Unique_Id { get; init; } = "";
    public int Chapter { get; init; }
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public string Sprite { get; init; } = "";

    /// <summary>"Gold", "Terranite", or "Reward" for watching an advert.</summary>
    public string Need_Goods { get; init; } = "";

    public string Goods_Sprite { get; init; } = "";
    public float Need_Goods_Amount { get; init; }
    public List<string> Get_Item_Unique_Id { get; init; } = [];
    public List<int> Get_Item_Amount { get; init; } = [];
    public bool Duplicate_Purchase { get; init; }
    public string Special_ID { get; init; } = "";
    public bool Sale_Mark { get; init; }
    public bool Open_Sell { get; init; }
}
