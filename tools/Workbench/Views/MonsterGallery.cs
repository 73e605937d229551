/*
 * Defines the monster views, each a named scene that a method brings about with the Driver. Fight
 * and Signs follow one order: start the game, enter a room, set the figures, then let time pass up
 * to the moment wanted. Fight runs once for each chapter with the same map. Roster needs no room:
 * it only takes the skeleton data out of built monsters and lays it on a contact sheet.
 */
namespace Tessivar.Workbench;

/// <summary>The roster at playing size beside the hero, and the marks, warnings and bursts that enemies share.</summary>
public sealed class MonsterGallery : Gallery
{
    public override IEnumerable<View> Views =>
    [
        new("monsters/roster", Roster),
        new("monsters/signs", Signs),
        .. Chapters.All.Select(chapter => new View($"monsters/fight-{chapter.Number}", game => Fight(game, chapter))),
    ];

    /// <summary>Seven kinds of a chapter around the hero, at the moment of their first attacks.</summary>
    private static void Fight(Driver game, Chapter chapter)
    {
        // The digits 1 to 7 stand once each. The chapter goes to the RoomBuilder along with the
        // map, so the same rows serve every chapter.
        const string Map = """
            ##################
            ####V.......V.####
            #................#
            #....L...........#
            #................#
            #......2.........#
            #.^.......6......#
            #===....====.....#
            #................#
            <.v.4.5...3.1..7.>
            ##################
            """;
        game.StartCore();
        // The first row of the chapter; FindIndex would give -1 for a chapter with no area, and
        // that would be passed on as it is.
        int area = Txt_Data.Instance.Area.FindIndex(row => row.Chapter == chapter.Number);
        DungeonStart.EnterIn(game, () => new RoomBuilder("Fight", Map, chapter).Build(Room_Type.Normal), area);
        PlayerData.Instance.state.Immortal_Absolute = true;
        // RoomLimits.Current is read after EnterIn, so that the hero is put at the bottom of the
        // room just entered.
        GameManager.Instance.Player!.Position = new Vec2(-0.6f, RoomLimits.Current.Bottom);
        DungeonStart.Rooms.SpecialRoomProduce.Node.Active = false;
        game.Seconds(2.6f);
    }

    private static void Roster(Driver game)
    {
        // Each monster is built once only to reach its skeleton data, and a builder without a
        // Skeleton below it would throw here. The exhibits then make new skeletons from that data.
        var figures = Monsters.ById.Select(entry => (entry.Key, entry.Value().FindBelow<Skeleton>(includeInactive: true)!.Data));
        ContactSheet.Shoot(game, "monsters/roster", figures.Prepend((Key: HeroIds.Marsen, Marsen.Figure().Data)).Select(figure =>
            new Exhibit(figure.Key, new Skeleton { Data = figure.Data }.Measure(),
                () => new("Figure", new Skeleton { Data = figure.Data }))));
    }

    private static void Signs(Driver game)
    {
        game.StartCore();
        Player hero = TrainingRoom.Enter(game);
        Node pupil = Monsters.Build(MonsterIds.Slime).At(hero.Position.X - 2, TrainingRoom.Floor);
        // Set before the spawn, so that the slime is never in the world without it.
        pupil.Get<Monster_All>().Tutorial = true;
        World.Spawn(pupil);
        Enemy wounded = TrainingRoom.Summon(MonsterIds.WardenSpider, ahead: 2.2f);
        Enemy dying = TrainingRoom.Summon(MonsterIds.Slime, ahead: 4);
        wounded.HpbarSpawn_Monster(true);
        wounded.WarningSpawn(hero.Position + new Vec2(3, 0.5f), Vec3.Zero, new(420, 100), speed: 1, orderLayer: -2, Color.Red);
        wounded.WarningSpawn(hero.Position + new Vec2(-3.5f, 2), new(0, 0, 20), new(70, 420), speed: 1, orderLayer: -2, Color.Red);
        dying.TakeDamage(dying.Hp, 1, FontType.Damaged_Fixed, isLifeSteal: false);
        // The deadly hit gets a head start: at the end it is 8 + 2 = 10 frames old and the
        // critical hit only 2, so both are caught in one picture.
        game.Frames(8);
        wounded.TakeDamage(wounded.Hp / 3, 1, FontType.Damaged_Crit, isLifeSteal: false);
        game.Frames(2);
    }
}
