namespace Tessivar.Game;

/// <summary>A strip under a roof, with one of two stalactites in a tenth of its cells.</summary>
public sealed class Tile_Stalactite : TileStrip
{
    protected override Sprite? Variant(int roll) => roll < 2 ? TileSprite[roll] : null;
}
