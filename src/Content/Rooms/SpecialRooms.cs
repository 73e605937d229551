namespace Tessivar.Content;

/// <summary>The rooms in which something other than a fight for a rune happens, and that every chapter shares.</summary>
public static class SpecialRooms
{
    private const string ArtifactMap = """
        ##################
        #####V......V#####
        ###............###
        #..L..........L..#
        #................#
        #................#
        #.^..............#
        #===...B.T.B.....#
        #......#####.....#
        <..c.#########.v.>
        ##################
        """;

    // Three dens stand at each end, on the floor and on a ledge, so that a wave always has three far from the hero. A campfire lets
    // him mend once before the room's doors lead him on, as often to its chapter's elite.
    private const string ChallengeMap = """
        ################################
        #####V.......V....V.......V#####
        ###..........................###
        #....L........L......L.......L.#
        #..............................#
        #..............*...............#
        #...^...D................D.....#
        #..=======.....====.....=====..#
        #..............................#
        <.k...D.D.B.f.........B.D.D.v..>
        ################################
        """;

    private const string MiniGameMap = """
        ##################
        ####V........V####
        ##..............##
        #..L..........L..#
        #................#
        #................#
        #.^..............#
        #===.............#
        #................#
        <.b.....M.....v..>
        ##################
        """;

    private const string SacrificeMap = """
        ##################
        ####V..V..V..V####
        ##..............##
        #................#
        #................#
        #................#
        #.^..............#
        #===.............#
        #................#
        <.r..B..A..B..v..>
        ##################
        """;

    private static readonly Color Blood = Color.Hex(0xff4058);

    public static Node Artifact() => new RoomBuilder("ArtifactRoom", ArtifactMap)
        .With('T', Furnishings.Chest).With('B', () => Furnishings.Brazier(Scenery.ColdLight)).Build(Room_Type.Artifact);

    public static Node Challenge()
    {
        var builder = new RoomBuilder("ChallengeRoom", ChallengeMap).With('D', Furnishings.Den).With('B', () => Furnishings.Brazier(Blood));
        var waves = new Challenge_Spawn
        {
            RoomFunction = new Room { RoomType = Room_Type.Challange },
            ScorePos = new("Reward"),
            MonsterPos = [.. builder.Map.Find('D').Select(den => builder.Marker("Spawn", RoomMap.Foot(den) + Vec2.Up * 0.1f))],
        };
        return builder.With('*', () => waves.ScorePos).Build(waves.RoomFunction).With(waves);
    }

    public static Node MiniGame() => new RoomBuilder("MiniGameRoom", MiniGameMap).With('M', SlotMachine.Build).Build(Room_Type.MiniGame);

    public static Node Sacrifice() => new RoomBuilder("SacrificeRoom", SacrificeMap)
        .With('A', Statues.Altar).With('B', () => Furnishings.Brazier(Blood)).Build(Room_Type.Sacrifice);
}
