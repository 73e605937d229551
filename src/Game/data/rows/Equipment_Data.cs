namespace Tessivar.Game;

/// <summary>One kind of equipment; an owned piece is keyed by this key, "-" and a running number.</summary>
public sealed record Equipment_Data : IKeyedRow
{
    public int Idx { get; init; }

    /// <summary>"Pickaxe", "Armor", "Bag", "Runestone" or "Relic".</summary>
    public string Category { get; init; } = "";

    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public float Base_Stat { get; init; }
    [TextId] public int Prefix_Comment { get; init; }

    /// <summary>The stat that the prefix raises; "-" for none.</summary>
    public string Prefix_Category { get; init; } = "";

    public float Prefix_Value { get; init; }
    public List<string> Decomposition { get; init; } = [];
    public List<int> Decomposition_Amount { get; init; } = [];
    public int Sale { get; init; }
    public List<int> Reinforce_Need_Gold { get; init; } = [];

    /// <summary>Rising weights of the five ranks.</summary>
    public List<int> Tier_Percentage { get; init; } = [];

    /// <summary>Rising thresholds out of 100,000 for the rank in a reward bundle.</summary>
    public List<int> Shop_Percentage { get; init; } = [];
}
