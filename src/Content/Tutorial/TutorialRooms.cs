/*
 * Turns text maps into the tutorial's rooms, where each character is one cell. Build makes a room
 * from each map, links neighbours through NextMap, and then sets the height and camera marks of
 * the first room, whose map has a tall shaft on top. While RoomBuilder reads a map, the callbacks
 * in Room also enter rocks and slimes in the room's own lists.
 */
namespace Tessivar.Content;

/// <summary>The tutorial's five rooms, of which only the first is shown at the start.</summary>
public static class TutorialRooms
{
    public const int ShaftRows = 44;
    /// <summary>
    /// The index of Ambush in the array of maps, the only map with slimes; it must change if the
    /// rooms are reordered.
    /// </summary>
    public const int SlimeRoom = 2;

    /// <summary>Where the first room has its floor, however tall its shaft is.</summary>
    public const float Floor = -2.4f;

    private const string ShaftRow = "######....######\n";
    /// <summary>
    /// Three rows, not one, which is why Shaft takes 3 off its count of plain rows.
    /// </summary>
    private const string LitShaftRow = "######L...######\n######....######\n######...V######\n";

    private const string Landing = """
        ######....######
        ####V......V####
        #...........L..#
        #..............#
        #..............#
        #..............#
        #..............#
        <.C.k.r..x.m.F.>
        ################
        """;

    /// <summary>
    /// The jump marker J stands on top of the block, two rows above the floor.
    /// </summary>
    private const string Ledge = """
        ########################
        ###V......V.......V..###
        #...L...........L......#
        #......................#
        #......................#
        #......................#
        #......................#
        #...........mJc.o......#
        #..........########....#
        <..F..r.o..########.C..>
        ########################
        """;

    private const string Ambush = """
        ################
        ###V.......V.###
        #...L....s..s..#
        #..........s...#
        #..............#
        #..............#
        #..............#
        #..............#
        #..............#
        <.r.c..F..m..b.>
        ################
        """;

    private const string Den = """
        ####################
        ###V.........V...###
        #....L.........L...#
        #..................#
        #..................#
        #..................#
        #.........xo.......#
        #........=====.....#
        #..................#
        <.F..R..1.k..1..1c.>
        ####################
        """;

    private const string CaveIn = """
        ######################
        ##V...V....V...V....##
        #....................#
        #....................#
        #...L.......L........#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        <..r..F..k..C..F..R..>
        ######################
        """;

    public static Room_Tutorial[] Build(Node goArrow)
    {
        string[] maps = [Shaft() + Landing, Ledge, Ambush, Den, CaveIn];
        Room_Tutorial[] rooms = Several(maps.Length, num => Room(maps[num], new()
        {
            Num = num,
            Go_Arrow = goArrow,
            Type = num == 0 ? Room_Tutorial.FirstType : num < maps.Length - 1 ? Room_Tutorial.MiddleType : Room_Tutorial.LastType,
        }));
        // Needs a second pass, since a room's successor must exist first. The previous room comes
        // first, then the next; the ends get null, so room 0 has null and room 1.
        foreach (var room in rooms)
            room.NextMap = [rooms.ElementAtOrDefault(room.Num - 1)?.Node, rooms.ElementAtOrDefault(room.Num + 1)?.Node];
        // Moves the room so that its lower camera mark comes to lie at Floor, the height against
        // which Plunge checks the hero's landing.
        rooms[0].Node.At(0, Floor - rooms[0].CameraPos[Side.Down].LocalPosition.Y);
        // Replaces the upper mark of the tall room with that of an ordinary one. It is a world
        // position, so it is set after the room has been moved.
        rooms[0].CameraPos[Side.Up].Position = rooms[1].CameraPos[Side.Up].Position;
        return rooms;
    }

    private static string Shaft()
    {
        const int RowsApart = 11;
        // Eight plain rows and three lit ones make a stretch of 11, and four stretches make the 44
        // rows. Keep ShaftRows a multiple of 11, as the division drops any remainder. One more
        // row, filled with rock, closes the top.
        string stretch = string.Concat(Enumerable.Repeat(ShaftRow, RowsApart - 3)) + LitShaftRow;
        return ShaftRow.Replace('.', RoomMap.Rock) + string.Concat(Enumerable.Repeat(stretch, ShaftRows / RowsApart));
    }

    private static Room_Tutorial Room(string map, Room_Tutorial room)
    {
        new RoomBuilder(FormattableString.Invariant($"Tutorial room {room.Num}"), map, Chapters.Mine)
            .With('o', () => Listed(room.StoneList, Rocks.Of("RockNormal_Copper", tutorial: true)))
            .With('s', () => Listed(room.EnemyList, Monsters.Build(MonsterIds.Slime).Hidden()))
            .With('J', JumpMarker)
            .Build(room).Active = room.Num == 0;
        return room;
    }

    /// <summary>
    /// Returns the thing it lists, so that the builder can place the very node that the room keeps.
    /// </summary>
    private static Node Listed(List<Node> list, Node thing)
    {
        list.Add(thing);
        return thing;
    }

    private static Node JumpMarker() =>
        new("Jump marker", BoxCollider.Standing(new(0.5f, 4), isTrigger: true), new Simple_Tutorial_JumpCheck())
        { Layer = GameLayers.Portal };
}
