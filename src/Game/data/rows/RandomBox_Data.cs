namespace Tessivar.Game;

/// <summary>One thing that a random box can hold.</summary>
public sealed record RandomBox_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";

    /// <summary>"Material", "Important", "Pet" or "Soul".</summary>
    public string Category { get; init; } = "";

    public int Count { get; init; }

    /// <summary>A rising threshold out of 100,000.</summary>
    public int Percentage { get; init; }

    public int Percentage_Hero { get; init; }
    [TextId] public int Name_Idx { get; init; }
}
