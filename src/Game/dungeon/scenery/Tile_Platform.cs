namespace Tessivar.Game;

/// <summary>Lays a platform's tiles, and the stalactites under it, on its node's tilemap.</summary>
public sealed class Tile_Platform : Component
{
    private const int FirstStalactite = 5;

    /// <summary>The two ends, three middles and two stalactites.</summary>
    public Sprite?[] TileSprite { get; set; } = [];

    public Tilemap MyTilemap => field ??= Node.Get<Tilemap>();

    public void ChangeTileTexture(int Start, int End, int Ypos) => TileStrip.Fill(MyTilemap, Start, End, Ypos,
        (x, roll) => TileSprite[x == Start ? 0 : x == End - 1 ? 1 : roll switch { <= 16 => 2, <= 18 => 3, _ => 4 }]);

    public void CreateStalactite(int Start, int End, int Ypos) =>
        TileStrip.Fill(MyTilemap, Start, End, Ypos, (_, roll) => roll < 2 ? TileSprite[FirstStalactite + roll] : null);
}
