/*
 * Turns the map into two arrays of rectangles once, in the constructor; Draw only fills them, so
 * later changes to the map do not show.
 */
namespace Tessivar.Content;

/// <summary>Draws a room's air and platforms for the minimap's camera.</summary>
public sealed class RoomPlan : Renderer
{
    private const float PlatformThickness = 0.16f;

    private static readonly Color Air = Color.Hex(0x453a6b);
    private static readonly Color Plank = Color.Hex(0xa897d6);

    private readonly Rect[] air;
    private readonly Rect[] planks;

    private RoomPlan(RoomMap map) : base(SceneryOrder.Backdrop)
    {
        // The far corner is exclusive: a run at X 2 of Length 3 ends at 5 tiles.
        air = [.. map.Runs((x, y) => !map.IsRock(x, y)).Select(run => Rect.Spanning(
            new Vec2(run.X, run.Y) * RoomMap.Tile, new Vec2(run.X + run.Length, run.Y + 1) * RoomMap.Tile))];
        // Only Height changes, so a plank's lower edge stays on the collider's.
        planks = [.. map.Runs((x, y) => map[x, y] == RoomMap.Platform)
            .Select(run => RoomTerrain.Surface(run) with { Height = PlatformThickness })];
    }

    public static Node Build(RoomMap map) => new("Plan", new RoomPlan(map)) { Layer = GameLayers.Minimap };

    public override void Draw(Painter painter)
    {
        foreach (var run in air)
            painter.Fill(run, Air);
        foreach (var plank in planks)
            painter.Fill(plank, Plank);
    }
}
