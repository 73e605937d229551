namespace Tessivar.Game;

/// <summary>One talk that a character offers during one main quest.</summary>
public sealed record NPCTalk_Data : IKeyedRow
{
    public int Idx { get; init; }

    /// <summary>A main quest key.</summary>
    public string Stage { get; init; } = "";

    public string Character { get; init; } = "";
    [TextId] public int Title { get; init; }
    public string Unique_Id { get; init; } = "";
}
