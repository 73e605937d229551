namespace Tessivar.Content;

/// <summary>The colliders that a room's map stands for.</summary>
public static class RoomTerrain
{
    public const string CeilingName = "Ceiling";

    /// <summary>A doorway in cells.</summary>
    public const int DoorwayHeight = 3;
    public const int DoorwayDepth = 3;

    private const float PlankThickness = 0.17f;

    // In cells. What dashes must not get through, and bosses that hover far above the roof still feel for the walls.
    private const int Thickness = 6;
    private const int WallsAboveRoof = 12;

    /// <summary>Floor and walls, with a doorway behind each gate's mark.</summary>
    public static Node Rock(RoomMap map)
    {
        var doorways = map.Find('<').Concat(map.Find('>')).SelectMany(Doorway);
        var cells = RoomMap.Block(map.Left - Thickness, map.Bottom - Thickness, map.Right + Thickness, map.Top + WallsAboveRoof)
            .Where(cell => map.IsRock(cell.X, cell.Y) && (cell.Y < map.Top || cell.X < map.Left || cell.X >= map.Right));
        return Ground("Rock", new TileCollider(RoomMap.Tile, cells.Except(doorways)));
    }

    /// <summary>
    /// Apart from the rest, so that a boss can be let through it. If the map has a shaft, the hero drops in before it closes.
    /// </summary>
    public static Node Ceiling(RoomMap map)
    {
        var slab = BoxCollider.Covering(map.Inside with { Y = map.Inside.Top, Height = Thickness * RoomMap.Tile.Y });
        slab.Enabled = Enumerable.Range(map.Left, map.Right - map.Left).All(x => map.IsRock(x, map.Top));
        return slab.Enabled ? Ground(CeilingName, slab) : Ground(CeilingName, slab).With(new Tile_Ceiling());
    }

    /// <summary>Fills the doorway behind a gate's mark.</summary>
    public static Node Plug((int X, int Y) gate) => Ground("Wall", new TileCollider(RoomMap.Tile, Doorway(gate)));

    public static IEnumerable<Node> Platforms(RoomMap map) => map.Runs((x, y) => map[x, y] == RoomMap.Platform)
        .Select(run => new Node("Platform", BoxCollider.Covering(Surface(run))) { Layer = GameLayers.Platform });

    /// <summary>A platform with its planks, whose surface is centred on the node.</summary>
    public static Node Plank(string place, int tiles, int layer = GameLayers.Platform)
    {
        var plank = Scenery.Platform(place, tiles);
        plank.Layer = layer;
        float width = tiles * RoomMap.Tile.X;
        return plank.With(BoxCollider.Covering(new Rect(-width / 2, -PlankThickness, width, PlankThickness)));
    }

    /// <summary>A platform lies along the upper edge of its cells.</summary>
    public static Rect Surface((int X, int Y, int Length) run) =>
        new(run.X * RoomMap.Tile.X, (run.Y + 1) * RoomMap.Tile.Y - PlankThickness, run.Length * RoomMap.Tile.X, PlankThickness);

    public static Node Ground(string name, Collider collider) => new(name, collider) { Layer = GameLayers.Ground };

    private static IEnumerable<(int X, int Y)> Doorway((int X, int Y) gate)
    {
        int left = gate.X < 0 ? gate.X - DoorwayDepth + 1 : gate.X;
        return RoomMap.Block(left, gate.Y, left + DoorwayDepth, gate.Y + DoorwayHeight);
    }
}
