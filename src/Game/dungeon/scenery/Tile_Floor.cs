namespace Tessivar.Game;

/// <summary>A strip of floor: mostly its first tile, with two rarer ones.</summary>
public sealed class Tile_Floor : TileStrip
{
    protected override Sprite? Variant(int roll) => TileSprite[roll switch { <= 16 => 0, 17 => 1, _ => 2 }];
}
