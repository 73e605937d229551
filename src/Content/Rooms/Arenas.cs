/*
 * Builds the rooms where bosses are fought, from text maps and per-chapter lists of candidates.
 * Elite prepares a room with all of a chapter's elites hidden in it, and Lair one with the single
 * final boss and the markers of the hero's entrance. Both first call Build, which sets up what the
 * rooms share, and then Place and Platforms, which add bosses and their planks to the finished
 * room. That order matters: Place looks for the room's ceiling, and Lair measures from the arrival
 * marker that Build sets.
 */
namespace Tessivar.Content;

/// <summary>The rooms of each chapter's elites and of its final boss.</summary>
public static class Arenas
{
    /// <summary>
    /// 18 by 11 characters with the rim, 16 by 9 inside. Keep the rows equally long, and the
    /// bosses' positions in mind, when changing it.
    /// </summary>
    private const string Small = """
        ##################
        #V....V....V....V#
        #................#
        #...L........L...#
        #................#
        #................#
        #................#
        #................#
        #................#
        #C.r..m...c..r.R.>
        ##################
        """;

    /// <summary>
    /// 24 by 15 characters, 22 by 13 inside. It serves elites and final bosses alike, so an edit
    /// changes the rooms of several chapters.
    /// </summary>
    private const string Medium = """
        ########################
        #V.....V........V.....V#
        #......................#
        #......................#
        #......................#
        #....L............L....#
        #..........L...........#
        #......................#
        #......................#
        #......................#
        #......................#
        #......................#
        #......................#
        #C.r..c..m....m.c..r.R.>
        ########################
        """;

    /// <summary>
    /// 30 by 20 characters, 28 by 18 inside, used only for the abyss's final boss.
    /// </summary>
    private const string Large = """
        ##############################
        #V.......V..........V.......V#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #.....L................L.....#
        #.............L..............#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #C.r..c..R..m....m..C..c.r.R.>
        ##############################
        """;

    /// <summary>
    /// Serves twice: as the gap from the left wall to the arrival marker, and from there to the
    /// start of the walk.
    /// </summary>
    private const float EntranceInset = 1.5f;
    private const float WalkInLength = 2.5f;
    private const float CameraInset = 3.5f;
    private const float SignInset = 1.3f;

    /// <summary>
    /// Lair names its room with this, so code that looks a lair up by name should call it too.
    /// </summary>
    public static string LairName(Chapter chapter) => $"{chapter.Name}_Lair";

    /// <summary>The room at the end of a normal area, with every elite of the chapter hidden in it.</summary>
    public static Node Elite(Chapter chapter)
    {
        var arena = new RoomBuilder($"{chapter.Name}_Arena", chapter == Chapters.Mine ? Small : Medium, chapter);
        var inside = arena.Map.Inside;
        var room = new BossRoom
        {
            RestMap = chapter == Chapters.Mine ? SharedRooms.MineRest : SharedRooms.Rest,
            CameraMovePos = arena.Marker("Camera goal", new(inside.Left + CameraInset, 0)),
        };
        Build(arena, room);
        // Every elite is built up front and paired with its own platforms, both hidden, so that
        // one can be shown without the planks of another. The array keeps the order of ElitesOf,
        // so reordering that list changes what an index means here.
        room.BossObject = [.. ElitesOf(chapter)
            .Select(elite => new BossObject(Place(arena, elite).Hidden(), Platforms(arena, chapter, elite).Hidden()))];
        return arena.Node;
    }

    /// <summary>The final boss's room. The entrance scripts of the first and the last chapter show their boss themselves.</summary>
    public static Node Lair(Chapter chapter)
    {
        var arena = new RoomBuilder(LairName(chapter), chapter == Chapters.Abyss ? Large : Medium, chapter);
        // Counts from zero: chapter 1 gives 0.
        var room = new BossRoom_Last { MapNum = chapter.Number - 1 };
        Build(arena, room);

        var final = FinalOf(chapter);
        room.Boss = [Place(arena, final)];
        room.Boss[0].Active = chapter == Chapters.Nest || chapter == Chapters.Swamp;
        // Already added to the room inside Platforms, so the result is not needed. Unlike an
        // elite's planks, these are not hidden.
        Platforms(arena, chapter, final);

        // With 1.5 to the arrival marker, the start lies 3 from the left wall and the end of the
        // walk 5.5.
        var entrance = room.PlayerArrivePos[0].Position.XY + Vec2.Right * EntranceInset;
        room.StartPlayerPos = arena.Marker("Start", entrance);
        room.PlayerMovePos = arena.Marker("Walk", entrance + Vec2.Right * WalkInLength);
        return arena.Node;
    }

    /// <summary>The second of the mine's is the one that the first dungeon shows.</summary>
    public static Candidate[] ElitesOf(Chapter chapter) => chapter.Number switch
    {
        1 =>
        [
            new(MineBosses.RockSpirit),
            new(SlimeBosses.Slime) { PassesCeiling = true },
            new(MineBosses.HellRoot, X: 4),
            new(MineBosses.CaveSpirit, X: 4.2f),
            new(BatBoss.Bat, Height: 0.3f) { Platforms = [(-3.4f, 1.8f, 2), (3.4f, 1.8f, 2)] },
        ],
        2 =>
        [
            new(RedSpiderBoss.RedSpider, X: 0) { Platforms = [(-3, 1.8f, 3), (3, 1.8f, 3)] },
            new(NestBosses.GraySpider),
            new(NestBosses.SilverSpider),
            new(NestBosses.ChildMinderSpider),
            new(NestBosses.WardenSpider),
        ],
        3 =>
        [
            new(SporeColony.Build, X: 2, Height: 0.4f) { Platforms = SporeColony.Platforms },
            new(MireBloom.Build, X: 0),
            new(BogStrangler.Build, X: 0),
            new(TwinMaws.Build, X: 0) { Platforms = TwinMaws.Platforms },
        ],
        _ =>
        [
            new(AbyssRoot.Build, X: 2) { Platforms = AbyssRoot.Platforms },
            new(SleeplessEye.Build, X: 0),
            new(RiftWraith.Build, X: 0),
            new(SlimeBosses.SkullSlime) { PassesCeiling = true, Platforms = [(-4.5f, 1.8f, 3), (4.5f, 1.8f, 3)] },
        ],
    };

    /// <summary>
    /// The last case takes every chapter number other than 1 to 3. The queen slime is placed 12
    /// above the floor and is let through the ceiling, while the others use the candidate's default
    /// height.
    /// </summary>
    public static Candidate FinalOf(Chapter chapter) => chapter.Number switch
    {
        1 => new(SlimeBosses.QueenSlime, X: 1, Height: 12) { PassesCeiling = true, Platforms = [(-4.5f, 1.8f, 3), (4.5f, 1.8f, 3)] },

        2 => new(SpiderQueenBoss.SpiderQueen, X: 4.6f),

        3 => new(SwampKing.Build, X: 0),

        _ => new(Arr.Build, X: 0) { Platforms = Arr.Platforms },
    };

    /// <summary>
    /// The shared part of both rooms. The room's type and arrival marker are set before the builder
    /// receives the room, and the sign is added once it has been built.
    /// </summary>
    private static void Build(RoomBuilder arena, Arena room)
    {
        var inside = arena.Map.Inside;
        room.RoomType = Room_Type.Boss;
        room.PlayerArrivePos = [arena.Marker("Arrival", new(inside.Left + EntranceInset, inside.Bottom))];
        arena.Build(room);
        room.Sign = arena.Node.Add(Scenery.Prop("door/sign").At(inside.Right - SignInset, inside.Bottom));
    }

    private static Node Place(RoomBuilder arena, Candidate candidate)
    {
        // X counts from the room node's origin, with negative values to the left, and Height from
        // the floor, so a candidate fits maps of different depth.
        var boss = arena.Node.Add(candidate.Build().At(candidate.X, arena.Map.Inside.Bottom + candidate.Height));
        // If no child carries the ceiling's name the step is skipped silently, and the boss goes
        // on colliding with whatever is above it.
        if (candidate.PassesCeiling && arena.Node.FindChild(RoomTerrain.CeilingName) is { } ceiling)
        {
            // A boss may consist of several bodies, some inactive at first, and each needs the
            // exception. The ceiling is appended, so colliders already ignored stay ignored.
            foreach (var body in boss.AllBelow<Boss_All>(includeInactive: true))
                body.IgnoreCollider = [.. body.IgnoreCollider, ceiling.Get<Collider>()];
        }

        return boss;
    }

    /// <summary>
    /// Returns one group node, even for an empty list, so the caller can hide all the planks
    /// together. A plank of (3.4, 1.8, 2) is two tiles wide, at x 3.4 and 1.8 above the floor.
    /// </summary>
    private static Node Platforms(RoomBuilder arena, Chapter chapter, Candidate candidate) =>
        arena.Node.Add(new Node("Boss platforms").With(
        candidate.Platforms.Select(plank => RoomTerrain.Plank(chapter.Theme.Place, plank.Tiles)
            .At(plank.X, arena.Map.Inside.Bottom + plank.Y))));
}
