namespace Tessivar.Game;

/// <summary>One board of the help room.</summary>
public sealed record HelpRoom_Data : IRow
{
    public int Idx { get; init; }
    public string Sprite { get; init; } = "";
    [TextId] public int Name { get; init; }
    [TextId] public int Talk { get; init; }
}
