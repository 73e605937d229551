/*
 * Finds the stage room that holds the most enemies, fills its area with copies of that room, and
 * walks the hero into one; Load and Arrange both read the name that Prepare stores.
 */
namespace Tessivar.Workbench;

/// <summary>The room with the most monsters, in an area of full size.</summary>
public sealed class RoomBench : FightBench
{
    private string busiest = "";

    public override string Name => "room";

    public override void Prepare(Driver game)
    {
        base.Prepare(game);
        busiest = game.World.Catalog.TemplatesIn(RoomPaths.Stage)
            .Select(room => (room.Name, Monsters: room.Build().AllBelow<Enemy>(includeInactive: true).Count()))
            .MaxBy(room => room.Monsters).Name;

        var areas = Txt_Data.Instance.Area;
        var area = DungeonStart.AreaOf(busiest);
        int size = areas.Max(row => row.Room_Count);
        // The row's Idx is also its place in the list; were the longest area 12 rooms, this one
        // would list the same room 12 times.
        areas[area.Idx] = area with { Room_Count = size, Rooms_Idx = [.. Enumerable.Repeat(busiest, size)] };
    }

    public override void Load(Driver game) => DungeonStart.Enter(game, DungeonStart.AreaOf(busiest).Idx);

    public override void Arrange(Driver game)
    {
        var bot = new Bot(game);
        bot.WaitForControl();
        bot.TryPlay(() => default, () => false, seconds: 3);
        while (bot.Hero.EnemyList.Count == 0)
        {
            // WayTo never returns the room he stands in, so each pass leads into another copy.
            bot.TakeDoor(bot.WayTo(room => room.Node.Name.Contains(busiest, StringComparison.Ordinal))!.Value);
            game.Frames(5);
        }
    }
}
