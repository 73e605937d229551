namespace Tessivar.Game;

/// <summary>One blessing that a dungeon statue can give; the first row is the bonfire.</summary>
public sealed record Statue_Data : IRow
{
    public int Idx { get; init; }
    public string Statue { get; init; } = "";
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Effect { get; init; }

    /// <summary>A rising threshold out of 100,000.</summary>
    public int Percentage { get; init; }
}
