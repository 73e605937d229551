namespace Tessivar.Game;

/// <summary>The characters who stand in the town during one main quest.</summary>
public sealed record NPCAppear_Data : IRow
{
    public int Idx { get; init; }

    /// <summary>A main quest key.</summary>
    public string Stage { get; init; } = "";

    public List<string> Character { get; init; } = [];
}
