namespace Tessivar.Game;

/// <summary>For developers: makes tiles without placing any, so a room with it is unchanged.</summary>
public sealed class TileTest : Component
{
    private const int FirstBatch = 10;

    public Tilemap? Tilemap { get; set; }
    public Sprite?[] TileSprite { get; set; } = [];

    public IReadOnlyList<Sprite?> Made { get; private set; } = [];

    public void ChangeTileTexture(int Start, int End, int Ypos) => Made = new Sprite?[Math.Max(0, End - Start)];

    protected override void OnFirstFrame() => Made = [.. Enumerable.Repeat(TileSprite[0], FirstBatch)];
}
