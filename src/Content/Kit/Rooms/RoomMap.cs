namespace Tessivar.Content;

/// <summary>
/// A room's text map, walls included, on the grid of tiles whose cell (0, 0) has its bottom left corner at the room's origin.
/// </summary>
public sealed class RoomMap
{
    public const char Rock = '#';
    public const char Air = '.';
    public const char Platform = '=';

    /// <summary>By <see cref="Side"/>. A gate's mark replaces the wall's cell beside its floor.</summary>
    public const string DoorMarks = "<>^v";

    public static readonly Vec2 Tile = RockTiles.CellSize;

    // The widest inside of the sizes 1 and 2, in cells.
    private const int SmallWidth = 16;
    private const int MediumWidth = 22;

    private readonly string[] lines;

    public RoomMap(string name, string text)
    {
        Name = name;
        lines = text.ReplaceLineEndings("\n").Split('\n');
        if (Array.FindIndex(lines, line => line.Length != lines[0].Length) is var ragged and >= 0)
            throw new ContentException($"Room \"{name}\", line {ragged + 1}: it is not as long as the first line.");
        if (lines[0].Length % 2 != 0)
            throw new ContentException($"Room \"{name}\": an odd number of columns cannot be centred on the origin.");

        Right = lines[0].Length / 2 - 1;
        Bottom = -(lines.Length - 3) / 2;
        Top = Bottom + lines.Length - 2;
    }

    public string Name { get; }

    // The inside is the columns from Left to just before Right, and the rows from Bottom to just before Top.
    public int Left => -Right;
    public int Right { get; }
    public int Bottom { get; }
    public int Top { get; }

    /// <summary>In units.</summary>
    public Rect Inside => Rect.Spanning(new Vec2(Left, Bottom) * Tile, new Vec2(Right, Top) * Tile);

    public int Size => (Right - Left) switch { <= SmallWidth => 1, <= MediumWidth => 2, _ => 3 };

    public IEnumerable<(int X, int Y)> Cells => Block(Left - 1, Bottom - 1, Right + 1, Top + 1);

    /// <summary>The map's border goes on for ever.</summary>
    public char this[int x, int y] => lines[Top - Math.Clamp(y, Bottom - 1, Top)][Math.Clamp(x, Left - 1, Right) - Left + 1];

    public static IEnumerable<(int X, int Y)> Block(int left, int bottom, int right, int top) =>
        from y in Enumerable.Range(bottom, top - bottom) from x in Enumerable.Range(left, right - left) select (x, y);

    /// <summary>The middle of a cell's lower edge, where things stand.</summary>
    public static Vec2 Foot((int X, int Y) cell) => new Vec2(cell.X + 0.5f, cell.Y) * Tile;

    public bool IsRock(int x, int y) => this[x, y] is Rock or '<' or '>';

    public bool IsFloor(int x, int y) => IsRock(x, y) || this[x, y] == Platform;

    public IEnumerable<(int X, int Y)> Find(char mark) => Cells.Where(cell => this[cell.X, cell.Y] == mark);

    /// <summary>Where a mark stands that the map may have only once.</summary>
    public (int X, int Y)? FindOne(char mark) => Find(mark).ToList() switch
    {
        [] => null,
        [var only] => only,
        [_, var second, ..] => throw Fault(second, $"a second '{mark}'"),
    };

    /// <summary>The unbroken rows of cells that pass a test.</summary>
    public IEnumerable<(int X, int Y, int Length)> Runs(Func<int, int, bool> test)
    {
        bool Counts(int x, int y) => x >= Left && x < Right && test(x, y);

        return from cell in Block(Left, Bottom, Right, Top)
               where Counts(cell.X, cell.Y) && !Counts(cell.X - 1, cell.Y)
               select (cell.X, cell.Y, Enumerable.Range(cell.X, Right - cell.X).TakeWhile(x => Counts(x, cell.Y)).Count());
    }

    /// <summary>How many cells lie between this one and the first above (1) or below (-1) it that passes a test.</summary>
    public int Gap((int X, int Y) cell, int direction, Func<int, int, bool> stops) =>
        Enumerable.Range(1, Top - Bottom).TakeWhile(step => !stops(cell.X, cell.Y + step * direction)).Count();

    public ContentException Fault((int X, int Y) cell, string what) =>
        new($"Room \"{Name}\", line {Top - cell.Y + 1}, column {cell.X - Left + 2}: {what}.");
}
