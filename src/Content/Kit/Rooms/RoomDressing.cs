/*
 * Builds the look of a room by reading its map several times: for runs of platform cells, for prop
 * marks, and for open cells that touch rock above or below. Build gathers the results under one
 * new node, so the same map can be dressed in several themes. Strips and Repeated do the shared
 * work of laying tiles along a row and hanging a sprite downwards.
 */
namespace Tessivar.Content;

/// <summary>Everything of a room that is only seen: rock, planks, props and dust, in one chapter's theme.</summary>
public sealed class RoomDressing(RoomMap map, RoomTheme theme)
{
    /// <summary>Frame, two large lights, small light, plant, wreck, two stores and a tuft; then lamp and growth, which hang.</summary>
    public const string PropMarks = "FCRcmkbxr" + HangingMarks;

    private const string HangingMarks = "LV";
    private const char Lamp = 'L';
    private const float PostInset = 0.35f;

    // As far past the walls as the camera can see, in cells.
    private const int SideMargin = 12;
    private const int EndMargin = 7;

    /// <summary>
    /// Drips also need the cell three below to be free of rock. The rock reaches past the map,
    /// where IsRock repeats the border: an inside 16 columns wide is drawn 40 wide.
    /// </summary>
    public Node Build() => new Node($"Dressing {theme.Place}").With(
    [
        .. map.Runs((x, y) => map[x, y] == RoomMap.Platform).SelectMany(Platform),
        .. map.Cells.Where(cell => PropMarks.Contains(map[cell.X, cell.Y])).Select(Prop),
        Strips<Tile_Floor>((x, y) => !map.IsRock(x, y) && map.IsRock(x, y - 1), "litter", variants: 3),
        Strips<Tile_Stalactite>((x, y) => !map.IsRock(x, y) && map.IsRock(x, y + 1) && !map.IsRock(x, y - 3), "drip", variants: 2),
        new RockTiles(theme.Place, map.IsRock).Build(map.Left - SideMargin, map.Bottom - EndMargin,
            map.Right - map.Left + 2 * SideMargin, map.Top - map.Bottom + 2 * EndMargin),
        Scenery.Motes(map.Inside.Size, theme.Motes).At(map.Inside.Center),
    ]);

    private Sprite? Sprite(string name) => Scenery.Sprite($"{theme.Place}/{name}");

    private IEnumerable<Node> Platform((int X, int Y, int Length) run)
    {
        var surface = RoomTerrain.Surface(run);
        yield return Scenery.Platform(theme.Place, run.Length).At(surface.Center.X, surface.Top);
        // Posts stand under the run's first and last cells. With three open cells below, a post is
        // four long, as it also spans the platform's own row.
        foreach (var (column, x) in new[] { (run.X, surface.Left + PostInset), (run.X + run.Length - 1, surface.Right - PostInset) })
            yield return Repeated("post", map.Gap((column, run.Y), -1, map.IsFloor) + 1).At(x, surface.Top);
    }

    private Node Prop((int X, int Y) cell)
    {
        char mark = map[cell.X, cell.Y];
        var template = theme.Props.GetValueOrDefault(mark) ?? throw map.Fault(cell, $"the theme \"{theme.Place}\" has no '{mark}'");
        // The foot of the cell above is the upper edge of this one, from which hanging props are
        // placed.
        var prop = template().At(RoomMap.Foot(HangingMarks.Contains(mark) ? (cell.X, cell.Y + 1) : cell));
        // With two open cells above the lamp, the chain starts two cells up and runs down to the
        // lamp's origin. With none, it is left out.
        if (mark == Lamp && map.Gap(cell, 1, map.IsFloor) is var drop and > 0)
            prop.Add(Repeated("chain", drop).At(0, drop * RoomMap.Tile.Y));
        return prop;
    }

    /// <summary>A sprite that repeats from its node down, over so many cells.</summary>
    private Node Repeated(string name, int cells)
    {
        var sprite = Sprite(name);
        var size = new Vec2(sprite?.UnitBounds.Width ?? 0, cells * RoomMap.Tile.Y);
        var picture = new SpriteRenderer(sprite, SceneryOrder.Supports) { Size = size, Fit = SpriteFit.Tile };
        return new Node(name).With(new Node(name, picture).At(0, -size.Y / 2));
    }

    /// <summary>
    /// The strips share one tilemap. A run of 4 cells from column -3 gives Xpos -3 and 1, the end
    /// being exclusive.
    /// </summary>
    private Node Strips<T>(Func<int, int, bool> lies, string name, int variants) where T : TileStrip, new()
    {
        var tiles = new Tilemap(SceneryOrder.Props);
        Sprite?[] sprites = [.. Enumerable.Range(0, variants).Select(variant => Sprite($"{name}-{variant}"))];
        var strips = map.Runs(lies)
            .Select(run => new T { tilemap = tiles, TileSprite = sprites, Xpos = [run.X, run.X + run.Length], Ypos = [run.Y] });
        return new Node(name, [tiles, .. strips]);
    }
}
