namespace Tessivar.Engine;

/// <summary>
/// A grid of sprites. Cell (0, 0) has its bottom left corner on the node, and each sprite's pivot is at its cell's centre.
/// </summary>
public class Tilemap(int sortingOrder = 0) : Renderer(sortingOrder)
{
    // How far a tile's art may reach out of its cell, such as grass over an edge.
    private const int OverhangCells = 2;

    // A map spread wider than this is looked up cell by cell rather than laid out as a grid for drawing.
    private const long MostGridCells = 1 << 20;

    private readonly Dictionary<(int X, int Y), (Sprite Sprite, Color Color)> tiles = [];

    // The tiles between the corners, row by row, which a frame reads far faster than the dictionary; null when it must be redone.
    private (Sprite? Sprite, Color Color)[]? grid;
    private (int X, int Y) min = (int.MaxValue, int.MaxValue);
    private (int X, int Y) max = (int.MinValue, int.MinValue);

    public Vec2 CellSize { get; set; } = new(0.75f, 0.6f);

    public Color Color { get; set; } = Color.White;

    public int Count => tiles.Count;

    public Sprite? GetTile(int x, int y) => tiles.GetValueOrDefault((x, y)).Sprite;

    /// <summary>A null sprite empties the cell.</summary>
    public void SetTile(int x, int y, Sprite? sprite, Color? color = null)
    {
        grid = null;
        if (sprite is null)
        {
            tiles.Remove((x, y));
            return;
        }
        tiles[(x, y)] = (sprite, color ?? Color.White);
        min = (Math.Min(min.X, x), Math.Min(min.Y, y));
        max = (Math.Max(max.X, x), Math.Max(max.Y, y));
    }

    public void Clear()
    {
        tiles.Clear();
        grid = null;
    }

    /// <summary>In the node's space.</summary>
    public Vec2 CellCenter(int x, int y) => new Vec2(x + 0.5f, y + 0.5f) * CellSize;

    /// <summary>Rows are drawn from the bottom up, so that what hangs from a tile lies over the one below.</summary>
    protected internal override void Stage(Painter painter, bool everySize)
    {
        foreach (Sprite sprite in tiles.Values.Select(tile => tile.Sprite).Distinct())
            painter.Stage(sprite, everySize: false);
    }

    public override void Draw(Painter painter)
    {
        grid ??= LaidOut();
        Rect seen = painter.VisibleArea;
        int left = Math.Max(min.X, (int)(seen.Left / CellSize.X) - OverhangCells);
        int right = Math.Min(max.X, (int)(seen.Right / CellSize.X) + OverhangCells);
        int top = Math.Min(max.Y, (int)(seen.Top / CellSize.Y) + OverhangCells);
        for (int y = Math.Max(min.Y, (int)(seen.Bottom / CellSize.Y) - OverhangCells); y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var (sprite, color) = TileAt(x, y);
                if (sprite is not null)
                    painter.DrawSprite(sprite, sprite.UnitBounds.Moved(CellCenter(x, y)), color * Color);
            }
        }
    }

    private int GridWidth => max.X - min.X + 1;

    private (Sprite? Sprite, Color Color) TileAt(int x, int y) =>
        grid is { Length: > 0 } ? grid[(y - min.Y) * GridWidth + x - min.X] : tiles.GetValueOrDefault((x, y));

    private (Sprite?, Color)[] LaidOut()
    {
        long cells = tiles.Count == 0 ? 0 : (long)GridWidth * (max.Y - min.Y + 1);
        if (cells is 0 or > MostGridCells)
            return [];

        var laidOut = new (Sprite?, Color)[cells];
        foreach (var ((x, y), tile) in tiles)
            laidOut[(y - min.Y) * GridWidth + x - min.X] = tile;
        return laidOut;
    }
}
