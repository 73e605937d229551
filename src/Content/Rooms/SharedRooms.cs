/*
 * Builds the rooms that belong to no chapter, all but the bare placeholder from character maps. A
 * map goes to a RoomBuilder, letters that need something particular are bound with With, and Build
 * is given either a room type or a ready room component. No chapter is passed, so a digit in these
 * maps would have no monster behind it. The two kinds of rest share one private method, and so do
 * the two meetings.
 */
namespace Tessivar.Content;

/// <summary>The rooms that every chapter shares.</summary>
public static class SharedRooms
{
    /// <summary>
    /// The gap in the top row is the shaft. It takes columns 7 to 10 of 18, counted from 0, which
    /// is the middle, and so Start hangs its daylight at x 0.
    /// </summary>
    private const string StartMap = """
        #######....#######
        #####V......V#####
        ###............###
        #..L.......L.....#
        #................#
        #................#
        #.............^..#
        #...........====.#
        #................#
        <.cv.rm....k..b..>
        ##################
        """;

    /// <summary>
    /// Unlike the other maps here, this one has no &lt; or &gt; at its ends; the way on is the E,
    /// which Rest binds to Doors.Exit.
    /// </summary>
    private const string RestMap = """
        ##################
        #####V......V#####
        ###.............##
        #..............L.#
        #................#
        #................#
        #................#
        #................#
        #................#
        #.f.bT..H.....E.C#
        ##################
        """;

    private const string ShopMap = """
        ##################
        ####V........V####
        ##..............##
        #....L.......L...#
        #................#
        #................#
        #..^.............#
        #.====...........#
        #................#
        <..x...T..N....v.>
        ##################
        """;

    /// <summary>
    /// Story and Library share this map and differ in who stands at the N.
    /// </summary>
    private const string MeetingMap = """
        ##################
        ####V........V####
        ##..............##
        #....L......L....#
        #................#
        #................#
        #.^..............#
        #====............#
        #................#
        <..c.....N....v.m>
        ##################
        """;

    private static readonly Vec2 RestArrival = new(-4.6f, -2.4f);

    /// <summary>The hero drops in through the shaft, in a beam of daylight.</summary>
    public static Node Start()
    {
        var daylight = new SpriteRenderer(Scenery.Sprite("door/daylight"), SceneryOrder.Light)
        { Color = Color.Hex(0xffe9b8, 0.55f), Additive = true };
        return new RoomBuilder("StartRoom", StartMap).Build(new Room { RoomType = Room_Type.First, Visit = true })
            .With(new Node("Daylight", daylight, new Flicker { Seconds = 6 }).At(0, 4.6f));
    }

    public static Node Placeholder() => new("Placeholder", new Room_Dummy { RoomType = Room_Type.Dummy });

    /// <summary>Where the hero rests between two areas, by a fire that heals him a little.</summary>
    public static Node Rest() => Rest(Statues.Campfire);

    /// <summary>The mine's, where players learn the game: its goddess heals the hero wholly before the second area.</summary>
    public static Node MineRest() => Rest(Statues.Goddess);

    /// <summary>
    /// The healer takes the letter f, which the common legend gives to a campfire, so one map
    /// serves both kinds of rest.
    /// </summary>
    private static Node Rest(Template healer)
    {
        var room = new RoomBuilder("RestRoom", RestMap).With('E', Doors.Exit).With('T', () => Scenery.Prop("door/tent"))
            .With('f', healer).With('H', Furnishings.HelpBoard);
        // The marker is made on the builder before Build runs, because the argument is evaluated
        // first, and the rest room keeps it as the place where the hero arrives.
        return room.Build(new RestRoom { PlayerArrivePos = room.Marker("Arrival", RestArrival) });
    }

    public static Node Shop() =>
        new RoomBuilder("ShopRoom", ShopMap).With('T', Furnishings.ShopTable).With('N', DungeonFolk.Pedlar).Build(Room_Type.Shop);

    public static Node Story() => Meeting("StoryRoom", DungeonFolk.Knight).Build(new Room_Event { RoomType = Room_Type.Event });

    /// <summary>
    /// The room type Event2 and the EventNum of 1 set this room apart from Story, which leaves
    /// EventNum at its default.
    /// </summary>
    public static Node Library() =>
        Meeting("LibraryRoom", DungeonFolk.Captive).Build(new Room_Event { RoomType = Room_Type.Event2, EventNum = 1 });

    private static RoomBuilder Meeting(string name, Template character) => new RoomBuilder(name, MeetingMap).With('N', character);
}
