namespace Tessivar.Game;

/// <summary>A row of tiles that draws a variant for each of its cells before its first frame.</summary>
public abstract class TileStrip : Component
{
    /// <summary>A cell's roll is below this.</summary>
    public const int Rolls = 20;

    public Tilemap tilemap { get; set; } = null!;
    public Sprite?[] TileSprite { get; set; } = [];

    /// <summary>The first column, and the one after the last.</summary>
    public int[] Xpos { get; set; } = [];

    /// <summary>The row.</summary>
    public int[] Ypos { get; set; } = [];

    public void ChangeTileTexture(int Start, int End, int Ypos) => Fill(tilemap, Start, End, Ypos, (_, roll) => Variant(roll));

    internal static void Fill(Tilemap map, int start, int end, int row, Func<int, int, Sprite?> byColumnAndRoll)
    {
        for (int x = start; x < end; x++)
            map.SetTile(x, row, byColumnAndRoll(x, Rng.Decor.Range(0, Rolls)));
    }

    protected abstract Sprite? Variant(int roll);

    protected override void OnFirstFrame() => ChangeTileTexture(Xpos[0], Xpos[1], Ypos[0]);
}
