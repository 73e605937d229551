namespace Tessivar.Content;

/// <summary>
/// Dresses a map of solid cells in a place's rock: turf on top, edges where it meets air, and stones that fade with depth.
/// </summary>
/// <param name="place">The prefix of the place's tiles, such as "mine".</param>
/// <param name="isSolid">Is also asked about cells beyond the ones that are drawn.</param>
public sealed class RockTiles(string place, Func<int, int, bool> isSolid)
{
    private const int StoneVariants = 4;
    private const int EdgeVariants = 3;

    public static readonly Vec2 CellSize = new(0.75f, 0.6f);

    private static readonly float[] StoneAlphaByDepth = [1, 0.6f, 0.32f, 0.16f];

    private enum Layer
    {
        Fill,
        Light,
        Stones,
        Left,
        Right,
        Under,
        Top,
        LeftCap,
        RightCap,
    }

    /// <summary>A node of tilemaps that cover the solid cells among these columns and rows.</summary>
    public Node Build(int left, int bottom, int columns, int rows)
    {
        Tilemap[] layers = [.. Enum.GetValues<Layer>().Select(_ => new Tilemap(SceneryOrder.Ground) { CellSize = CellSize })];
        for (int y = bottom; y < bottom + rows; y++)
        {
            for (int x = left; x < left + columns; x++)
            {
                foreach (var (layer, name, alpha) in TilesAt(x, y))
                    layers[(int)layer].SetTile(x, y, Scenery.Sprite($"{place}/{name}"), Color.White.WithAlpha(alpha));
            }
        }
        return new Node("Tiles", layers);
    }

    // A hash of the cell, so that a room looks the same at every visit.
    private static int Variant(int x, int y, int count)
    {
        uint hash = (uint)(x * 73856093 ^ y * 19349663);
        return (int)((hash ^ hash >> 13) * 2654435761u >> 16) % count;
    }

    private IEnumerable<(Layer Layer, string Name, float Alpha)> TilesAt(int x, int y)
    {
        if (!isSolid(x, y))
            yield break;

        yield return (Layer.Fill, "fill", 1);
        yield return (Layer.Stones, $"stones-{Variant(x, y, StoneVariants)}", StoneAlphaByDepth[Depth(x, y)]);
        if (!isSolid(x, y - 1))
            yield return (Layer.Under, $"under-{Variant(x, y, EdgeVariants)}", 1);
        if (!isSolid(x - 1, y))
            yield return (Layer.Left, "left", 1);
        if (!isSolid(x + 1, y))
            yield return (Layer.Right, "right", 1);
        if (isSolid(x, y + 1))
            yield break;

        yield return (Layer.Top, $"top-{Variant(x, y, EdgeVariants)}", 1);
        if (isSolid(x, y - 1))
            yield return (Layer.Light, "light", 1);
        if (!isSolid(x - 1, y) || isSolid(x - 1, y + 1))
            yield return (Layer.LeftCap, "cap-left", 1);
        if (!isSolid(x + 1, y) || isSolid(x + 1, y + 1))
            yield return (Layer.RightCap, "cap-right", 1);
    }

    /// <summary>How many solid cells lie between this one and the nearest air.</summary>
    private int Depth(int x, int y)
    {
        for (int reach = 1; reach < StoneAlphaByDepth.Length; reach++)
        {
            for (int across = -reach; across <= reach; across++)
            {
                int along = reach - Math.Abs(across);
                if (!isSolid(x + across, y + along) || !isSolid(x + across, y - along))
                    return reach - 1;
            }
        }
        return StoneAlphaByDepth.Length - 1;
    }
}
