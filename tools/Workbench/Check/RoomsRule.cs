/*
 * Checks rooms in two ways: as places to move through and as entries in the area table. CheckRoom
 * tests a room's own lists and markers, then CheckWays and CheckCaptions build a RouteMap from its
 * colliders to test doors, arrival points, monsters, rocks and statues. CheckAreas compares the
 * table with the room templates and with the elite arenas, which Check fetches once, in chapter
 * order, for both uses. Rest rooms get just a test that their exit can be reached.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Every room has the doors, markers and lists that the dungeon's rules use, and the hero's jump gets him everywhere in it.
/// </summary>
public sealed class RoomsRule : ContentRule
{
    /// <summary>
    /// Metres from every way in to the nearest monster: a slime, the slowest to strike, takes two seconds from there to reach him and
    /// wind up, and one that stood at half of it had struck before a player saw the room.
    /// </summary>
    public const float ArrivalClearance = 3;
    /// <summary>
    /// The fewest different rooms that the areas of one chapter may name between them; a room named
    /// by two areas counts once.
    /// </summary>
    private const int LeastStageRooms = 8;

    public override void Check(Inspection content)
    {
        // The order of Chapters.All matters: CheckAreas finds a chapter's arena at its number less
        // one.
        var arenas = Chapters.All.Select(chapter => Arenas.Elite(chapter).Get<BossRoom>()).ToList();
        // Each room has its own Attempt, so an exception in one is reported under its name and the
        // rest are still checked.
        foreach (var room in content.All<Room>().Where(room => room is not Room_Dummy).Concat(arenas))
            content.Attempt(room.Node.Name, () => CheckRoom(content, room));
        CheckAreas(content, arenas);

        foreach (var rest in content.All<RestRoom>())
        {
            var exit = rest.Node.FindBelow<NextStage>();
            // The null test comes first because the route needs the exit's position.
            content.Require(exit is not null && MapOf(rest.Node).Connects(rest.PlayerArrivePos.Position, exit.Position),
                rest, "the exit cannot be reached");
        }
    }

    private static RouteMap MapOf(Node room) => new(new Terrain(room.AllBelow<Collider>()));

    private static void CheckRoom(Inspection content, Room room)
    {
        void Require(bool holds, string problem) => content.Require(holds, room, problem);

        var inside = RoomLimits.Of(room.CameraPos);
        Require(room.Node.Parent is null && MathF.Abs(inside.Center.X) < Maths.Tolerance,
            "it is not a top-level object centred on the origin");
        Require(room.Size is >= 1 and <= 3, "Size is not 1, 2 or 3");
        Require(room.StageObject.Length == 0 || room.StageObject.Length == Chapters.All.Count, "StageObject is not one set a chapter");
        // These conditions read as "not this type, or else": a room of another type passes at
        // once, while a normal one needs a monster and no chapter sets.
        Require(room.RoomType != Room_Type.Normal || (room.EnemyList.Count > 0 && room.StageObject.Length == 0),
            "a stage room needs a monster, or it never pays, and one chapter's dressing");
        Require(room.RoomType != Room_Type.First || (room.Visit && room.EnemyList.Count == 0),
            "the start room is visited and has no monster");
        Require(room.Node.AllBelow<Statue>(includeInactive: true).Count() <= 1, "it has more than one statue");
        Require(room.EnemyList.TrueForAll(enemy => enemy.Get<Enemy>().RoomData == room), "a listed monster does not know its room");

        int[] sides = room is Arena ? [Side.Right] : [.. Side.All];
        // OfType drops empty entries, so a missing door shows up as a shorter list in the
        // comparison below.
        Door[] doors = [.. room.PassageObject.OfType<Node>().Select(door => door.Get<Door>())];
        // The order counts as well as the set: four doors listed in another order than Side.All
        // are reported too.
        Require(doors.Select(door => door.Direction).SequenceEqual(sides),
            room is Arena ? "it needs the right gate alone" : "it needs all four doors");
        CheckWays(content, room, doors);
        CheckCaptions(content, room);
    }

    /// <summary>No floor that a hero may stand on lies where a statue's words would be across him.</summary>
    private static void CheckCaptions(Inspection content, Room room)
    {
        var terrain = MapOf(room.Node).Terrain;
        var (low, high) = Statues.LabelReach;
        foreach (var statue in room.Node.AllBelow<Statue>(includeInactive: true))
        {
            Vec2 foot = statue.Position.XY;
            // The band holds the heights at which a hero's feet put some part of him across the
            // words. If the words ran from 2 to 3 above the statue's foot and he were 1.5 tall, it
            // would run from 0.5 to 3.
            var band = new Rect(foot.X - Statues.LabelHalfWidth, foot.Y + low - Terrain.HeroSize.Y,
                2 * Statues.LabelHalfWidth, high - low + Terrain.HeroSize.Y);
            // The tolerance leaves out the floor that the statue itself stands on, and Take(1)
            // keeps it to one report a statue.
            foreach (var floor in terrain.Floors.Where(floor => floor.Top > foot.Y + Maths.Tolerance && floor.Top > band.Bottom
                && floor.Top < band.Top && IsStoodOn(terrain, floor, band)).Take(1))
                content.Report(room, $"a hero on the floor at {floor.Top - foot.Y:0.##} over the statue at {foot} stands in its words");
        }
    }

    /// <summary>Whether a hero finds room to stand on the floor somewhere across the band: a wall's inner part holds nobody.</summary>
    private static bool IsStoodOn(Terrain terrain, Rect floor, Rect band)
    {
        // Three points of the shared stretch are tried, its two ends and its middle; a floor that
        // does not overlap the band gives false.
        float from = MathF.Max(floor.Left, band.Left), to = MathF.Min(floor.Right, band.Right);
        return from < to && new[] { from, (from + to) / 2, to }.Any(x => terrain.HasSpaceAt(new Vec2(x, floor.Top)));
    }

    private static void CheckWays(Inspection content, Room room, Door[] doors)
    {
        var map = MapOf(room.Node);
        (string Name, Vec2 At)[] stops =
        [
            .. doors.Select(door => (door.Node.Name, Bot.Doorstep(door))),
            .. room.PlayerArrivePos.Select(arrival => ("an arrival point", arrival.Position.XY)),
        ];
        // The landing must be below height 0. Where there is no landing the comparison with null
        // is false, so that is reported too.
        if (room.RoomType == Room_Type.First)
            content.Require(map.Terrain.Landing(DungeonSystem.DropPoint, new(false, 0))?.Y < 0, room, "the hero cannot drop in");
        // The first stop, normally the first door, is where all routes are measured from; without
        // a floor there the remaining checks have no start, so the method ends.
        if (map.SpotAt(stops[0].At) is not { } start)
        {
            content.Report(room, $"{stops[0].Name} has no floor");
            return;
        }

        var reached = map.RoutesFrom(start).Keys.ToList();
        foreach (var (name, at) in stops)
        {
            content.Require(map.Connects(start, at), room, $"the hero's jump does not reach {name} at {at}");
        }

        // Arenas are left out of the distance check, which applies to listed monsters in other
        // rooms.
        foreach (var enemy in room is Arena ? [] : room.EnemyList)
        {
            Vec2 place = enemy.Position.XY;
            var (name, at) = stops.MinBy(stop => Vec2.Distance(place, stop.At));
            // Just the nearest stop is tested. A monster at exactly 3 passes, thanks to the
            // tolerance, and one at 2.9 is reported.
            if (Vec2.Distance(place, at) < ArrivalClearance - Maths.Tolerance)
            {
                content.Report(room, FormattableString.Invariant($"the monster {enemy.Name} at {place}{MapPlace(room, place)} stands ")
                    + FormattableString.Invariant($"{Vec2.Distance(place, at):0.##} from {name} at {at}, within {ArrivalClearance}"));
            }
        }

        // Reaching a spot does not prove a return, as a drop may be too high to jump back up, so
        // each reached spot is searched for a route to the start. The first failure is enough.
        foreach (var spot in reached.Where(spot => !map.RoutesFrom(spot).ContainsKey(start)).Take(1))
            content.Report(room, $"there is no way back from {spot}");
        // A rock counts as reached when some reached spot lies less than 1 from it.
        foreach (var rock in room.StoneList.Where(rock => !reached.Exists(spot => Vec2.Distance(spot, rock.Position) < 1)))
            content.Report(room, $"the rock at {rock.Position.XY} cannot be reached");
    }

    /// <summary>Where a place of a chapter's ordinary room lies on its text map, as ", on line 3, column 7 of its map".</summary>
    private static string MapPlace(Room room, Vec2 place)
    {
        // A stage room's node is named after its chapter, an underscore and its key in StageRooms.
        // A name that fits no chapter gives an empty string, and the report simply omits the map
        // place.
        foreach (var chapter in Chapters.All.Where(chapter => room.Node.Name.StartsWith(chapter.Name + "_", StringComparison.Ordinal)))
        {
            if (!chapter.StageRooms.TryGetValue(room.Node.Name[(chapter.Name.Length + 1)..], out string? text))
                continue;
            var map = new RoomMap(room.Node.Name, text);
            // Turns metres into tile indexes. With tiles 2 wide, an X of 5 gives 2.5 - 0.5, so
            // tile 2: the half shifts a tile's centre onto its index.
            int x = (int)MathF.Round(place.X / RoomMap.Tile.X - 0.5f), y = (int)MathF.Round(place.Y / RoomMap.Tile.Y);
            return FormattableString.Invariant($", on line {map.Top - y + 1}, column {x - map.Left + 2} of its map,");
        }

        return "";
    }

    private static void CheckAreas(Inspection content, List<BossRoom> arenas)
    {
        var areas = Txt_Data.Instance.Area;
        var catalog = World.Current.Catalog;
        foreach (var run in areas.GroupBy(area => area.StageName))
        {
            // Chapter numbers start at 1 and the arenas list at 0. Areas with more than one room
            // are the ones counted against the elites.
            int elites = arenas[run.First().Chapter - 1].BossObject.Length;
            content.Require(run.Count(area => area.Room_Count > 1) <= elites, run.Key,
                "it has more boss rooms than its chapter has elites");
        }

        foreach (var area in areas.Where(area => area.Room_Count == 1))
        {
            // An area of one room must name exactly one, and a final boss template must exist
            // under that name.
            content.Require(area.Rooms_Idx is [var lair] && catalog.Templates.ContainsKey($"{RoomPaths.FinalBoss}/{lair}"),
                $"Area_Data row {area.Idx}", "it names no final boss's room");
        }

        foreach (var chapter in areas.GroupBy(area => area.Chapter))
        {
            int rooms = chapter.Where(area => area.Room_Count > 1).SelectMany(area => area.Rooms_Idx).Distinct().Count();
            content.Require(rooms >= LeastStageRooms, $"Chapter {chapter.Key}", $"its areas name fewer than {LeastStageRooms} rooms");
        }

        // The reverse check: a stage room template that no area lists is reported by its name.
        foreach (var (name, _) in catalog.TemplatesIn(RoomPaths.Stage))
            content.Require(areas.Exists(area => area.Rooms_Idx.Contains(name)), name, "no area names it");
        foreach (var arena in arenas)
        {
            content.Require(arena.EnemyList.Count == 0 && Array.TrueForAll(arena.BossObject, entry => !entry.Boss.Active), arena,
                "every candidate starts hidden and unlisted");
            // The length must exceed FirstDungeonBoss for that index to be a valid candidate.
            content.Require(arena.BossObject.Length > BossRoom.FirstDungeonBoss, arena, "it has too few candidates");
        }
    }
}
