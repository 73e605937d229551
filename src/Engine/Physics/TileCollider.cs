namespace Tessivar.Engine;

/// <summary>One collider for many grid cells, merged so that no floor has a seam.</summary>
/// <remarks>Cell (0, 0) has its bottom left corner at the offset.</remarks>
public sealed class TileCollider : Collider
{
    private readonly Rect[] blocks;

    public TileCollider(Vec2 cellSize, IEnumerable<(int X, int Y)> cells)
    {
        blocks = [.. Merge([.. cells]).Select(block => Rect.Spanning(block.Min * cellSize, block.Max * cellSize))];
    }

    private protected override void AddShapes(List<Shape> shapes, in Affine placement)
    {
        foreach (var block in blocks)
            shapes.Add(Shape.Box(block.Moved(Offset), placement));
    }

    // Every run of a row grows up and down as far as it fits. The blocks overlap, which leaves no thin slice for a body to lodge in.
    private static IEnumerable<Rect> Merge(HashSet<(int X, int Y)> cells) =>
        cells.Where(cell => !cells.Contains((cell.X - 1, cell.Y))).Order().Select(start => BlockFrom(start, cells)).Distinct();

    private static Rect BlockFrom((int X, int Y) start, HashSet<(int X, int Y)> cells)
    {
        int width = 1;
        while (cells.Contains((start.X + width, start.Y)))
            width++;

        bool IsFull(int row) => Enumerable.Range(start.X, width).All(x => cells.Contains((x, row)));

        int bottom = start.Y;
        while (IsFull(bottom - 1))
            bottom--;
        int top = start.Y + 1;
        while (IsFull(top))
            top++;
        return new(start.X, bottom, width, top - bottom);
    }
}
