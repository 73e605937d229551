namespace Tessivar.Game;

/// <summary>A portrait and a tip for the loading screen.</summary>
public sealed record Loading_Data : IRow
{
    public int Idx { get; init; }
    public string Character_Sprite { get; init; } = "";
    [TextId] public int Talk { get; init; }
}
