namespace Tessivar.Content;

/// <summary>The rooms that every chapter shares.</summary>
public static class SharedRooms
{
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

    private const string RestMap = """
        ##################
        #####V......V#####
        ###.............##
        #........L.......#
        #................#
        #................#
        #................#
        #................#
        #................#
        #C.b.T..f.m..E..c#
        ##################
        """;

    // TODO: each special room's own map and what happens in it.
    private const string PlainMap = """
        ##################
        ####V........V####
        ##..............##
        #....L......L....#
        #................#
        #................#
        #..^.............#
        #.====...........#
        #................#
        <..c....F....v.m.>
        ##################
        """;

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

    public static Node Rest()
    {
        var room = new RoomBuilder("RestRoom", RestMap).With('E', Doors.Exit).With('T', () => Scenery.Prop("door/tent"))
            .With('f', Campfire);
        return room.Build(new RestRoom { PlayerArrivePos = room.Marker("Arrival", RestArrival) });
    }

    public static Node Artifact() => new RoomBuilder("ArtifactRoom", PlainMap).Build(Room_Type.Artifact);

    public static Node Challenge() => new RoomBuilder("ChallengeRoom", PlainMap).Build(Room_Type.Challange).With(new Ungated());

    public static Node MiniGame() => new RoomBuilder("MiniGameRoom", PlainMap).Build(Room_Type.MiniGame);

    public static Node Sacrifice() => new RoomBuilder("SacrificeRoom", PlainMap).Build(Room_Type.Sacrifice);

    public static Node Shop() => Meeting("ShopRoom", DungeonFolk.Pedlar).Build(Room_Type.Shop);

    public static Node Story() => Meeting("StoryRoom", DungeonFolk.Knight).Build(new Room_Event { RoomType = Room_Type.Event });

    public static Node Library() =>
        Meeting("LibraryRoom", DungeonFolk.Captive).Build(new Room_Event { RoomType = Room_Type.Event2, EventNum = 1 });

    private static RoomBuilder Meeting(string name, Template character) => new RoomBuilder(name, MeetingMap).With('N', character);

    private static Node Campfire() => Scenery.Prop("door/campfire").With(
        Scenery.Light(Scenery.WarmLight, radius: 2.6f, flickerSeconds: 0.5f).At(0, 0.4f),
        new Node("Embers", new ParticleEmitter(Art.Find("fx", "basic/mote"), SceneryOrder.Props)
        {
            Rate = 9,
            Area = new(0.3f, 0.1f),
            Direction = (70, 110),
            Speed = (0.5f, 1.1f),
            Lifetime = (0.7f, 1.5f),
            StartColor = Color.Hex(0xffd98a),
            EndColor = Scenery.WarmLight,
            Additive = true,
        }).At(0, 0.4f));

    // TODO: remove once the challenge's waves open its room's doors.
    private sealed class Ungated : Component
    {
        protected override void OnFrame() => GameData.Instance.ClearChallange = true;
    }
}
