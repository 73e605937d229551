namespace Tessivar.Game;

/// <summary>One line that a rune stone can carry, keyed by the rune that it grants.</summary>
public sealed record Runestone_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public string Sprite { get; init; } = "";
}
