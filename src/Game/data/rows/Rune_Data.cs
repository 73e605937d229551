namespace Tessivar.Game;

/// <summary>A stackable power-up offered after a cleared room.</summary>
public sealed record Rune_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";

    /// <summary>"Red", "Blue", "Green" or "Yellow".</summary>
    public string Color { get; init; } = "";

    [TextId] public int Name { get; init; }
    [TextId] public int Comment { get; init; }
    public List<float> Value { get; init; } = [];

    /// <summary>One per value; "%" divides it by 100.</summary>
    public List<string> Unit { get; init; } = [];

    /// <summary>The most copies that count in a run; 0 disables the rune.</summary>
    public int MaxCount { get; init; }

    /// <summary>The first area position at which it is offered.</summary>
    public int Condition_Stage { get; init; }

    public bool Consumable { get; init; }
}
