namespace Tessivar.Game;

/// <summary>The attendance reward of one day, at the position of the days collected so far.</summary>
public sealed record EventPage_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Category { get; init; } = "";
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
    public int Value { get; init; }
    public string Link_Select { get; init; } = "";
    public string Link_URL { get; init; } = "";
}
