/*
 * Stages the town, a dungeon fight, a boss fight and the storage with a well equipped hero. Town
 * and Storage start from Settle, which equips him in town; Dungeon and Boss enter their fight
 * first and then call Outfit, which needs a Bot to play through the artifact choices. Town and
 * Dungeon take numbered or named shots on their way, while Storage and Boss only bring the game to
 * the moment and stop there.
 */
namespace Tessivar.Workbench;

/// <summary>The moments from which the README's pictures are chosen.</summary>
public sealed class PosterGallery : Gallery
{
    private const int Takes = 12;
    private const string Pickaxe = "Pickaxe_Diamond_01";

    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        new("poster/town", Town),
        new("poster/dungeon", Dungeon),
        new("poster/boss", Boss),
        new("poster/storage", Storage),
    ];

    private static void Settle(Driver game)
    {
        game.StartInTown();
        Hoard.Grant();
        // The goods and gear are given with save: false, as are the other items handed out in
        // these scenes.
        TownVisit.Progress.Add_Goods(Currency.Terranite, 320, save: false);
        foreach (string id in (string[])[Pickaxe, "Armor_Starsteel_01", Hoard.Relic, ItemIds.Runestone])
            Hoard.Items.Equip(Hoard.Gear(id).Unique_Id, save: false);
        Hoard.Items.Equip_Pet("Pet_01", save: false);
        GameManager.Instance.GaugeFull();
        game.Seconds(4);
    }

    private static void Town(Driver game)
    {
        Settle(game);
        TownVisit.WalkTo(game, TownMap.Gate);
        game.Seconds(1);
        // Taken before PassGate, which leads the hero away from the square.
        game.Shot("poster/town-square");
        TownVisit.PassGate(game);
        game.Seconds(4);
        game.Shot("poster/town-market");
    }

    private static void Storage(Driver game)
    {
        Settle(game);
        string[] spares =
        [
            "Pickaxe_Starsteel_01", "Armor_Puregold_01", "Bag_Mithril_01", "Pickaxe_Obsidian_01",
            "Relic_08", "Pickaxe_Puregold_00", "Armor_Diamond_00", "Relic_05",
        ];
        Rank[] ranks = [Rank.Legendary, Rank.Rare, Rank.Advanced, Rank.Epic, Rank.Rare];
        // The five ranks repeat over the eight spares: index 5, Pickaxe_Puregold_00, is Legendary
        // again, and index 7, Relic_05, is Advanced.
        foreach (var (i, id) in spares.Index())
            Hoard.Items.Add_Equipment(id, ranks[i % ranks.Length], save: false);
        game.OpenStorage(Info_Storage.EquipmentTab);
        game.Seconds(0.5f);
    }

    private static void Dungeon(Driver game)
    {
        const string Map = """
            ######################
            #####V........V..#####
            #....................#
            #......L........L....#
            #....................#
            #............2..2....#
            #....c.........m.o...#
            #...====......=====..#
            #....................#
            <.b.C...F..1.13.5R.k.>
            ######################
            """;
        game.StartCore();
        game.Reach("MainQuest_1_8");
        DungeonStart.EnterIn(game, () => new RoomBuilder("Poster", Map, Chapters.All[0]).Build(Room_Type.Normal), area: 1);
        DungeonStart.Rooms.SpecialRoomProduce.Node.Active = false;
        var bot = new Bot(game) { IsHealed = true };
        // Comes after EnterIn, since the artifact choices inside are played by the bot in the
        // running dungeon.
        Outfit(bot, "Pickaxe_Iron_01");
        GameManager.Instance.GaugeFull();
        ShootBlows(game, bot, "poster/dungeon");
    }

    private static void Boss(Driver game)
    {
        var fight = new BossFight(game, Encounter.Named("Arr"));
        // The order matters: the boss must be ready and the hero under control before the tracker
        // is clicked and the outfit given.
        fight.Bot.Wait(() => GameData.Instance.BossReady, "the entrance to end");
        fight.Bot.WaitForControl();
        game.Click("Slide the tracker");
        Outfit(fight.Bot, Pickaxe);
        var boss = fight.Bodies.First();
        // Both must hold: with 1000 MaxHp the boss has to be below 800 and also between patterns,
        // so that the swing awaited next is seen from its beginning.
        fight.Bot.FightUntil(() => boss.Hp < boss.MaxHp * 0.8f && fight.Pattern < 0, "the boss to be wounded");

        const int Swing = 0;
        fight.Bot.Play(fight.Loiter, () => fight.Pattern == Swing, "his swing", seconds: 150);
        const float JustOutOfReach = 4.9f;
        var hero = fight.Bot.Hero;
        // 1 with the hero to the right of the boss, -1 to the left. It is taken once, so HoldBack
        // keeps him on the same side throughout.
        float side = MathF.Sign(hero.Position.X - boss.Position.X);
        // The hero walks towards the boss, but while there is no Enemy_Attack each test also runs
        // HoldBack, which returns false and so never ends the wait. Once an attack exists the
        // second half is skipped, hence the separate call below.
        fight.Bot.Play(() => new((int)-side), () => World.All<Enemy_Attack>().Any() || HoldBack(), "the blow");
        HoldBack();
        game.Frames(3);

        bool HoldBack()
        {
            // With the boss at 2 and side 1, the hero is put at 6.9; his height stays as it was.
            hero.Position = hero.Position with { X = boss.Position.X + side * JustOutOfReach };
            return false;
        }
    }

    /// <summary>A better pickaxe, a pet, some loot and two artifacts.</summary>
    private static void Outfit(Bot bot, string pickaxe)
    {
        Hoard.Items.Add_Equipment(pickaxe, Rank.Normal, save: false);
        // Equip wants the id of the owned piece, so the pickaxe must be added before Hoard.Gear
        // can look it up.
        Hoard.Items.Equip(Hoard.Gear(pickaxe).Unique_Id, save: false);
        Hoard.Items.Add_Pet("Pet_02", 12, save: false);
        Hoard.Items.Equip_Pet("Pet_02", save: false);
        RunStart.Enrich();
        for (int slot = 0; slot < 2; slot++)
        {
            RunStart.Dungeon.ArtifactSelect();
            // The condition is never true, so the bot stands still for the whole 0.1 second before
            // control is awaited. The second choice opens only when the first has given control
            // back.
            bot.TryPlay(() => default, () => false, seconds: 0.1f);
            bot.WaitForControl();
        }
    }

    private static void ShootBlows(Driver game, Bot bot, string name)
    {
        int HealthOfFoes() => World.All<Enemy>().Sum(enemy => enemy.Hp);

        // Ends after twelve takes, or earlier when the foes have no health left between them.
        for (int take = 1; take <= Takes && HealthOfFoes() > 0; take++)
        {
            int before = HealthOfFoes();
            // Any change of the total counts as a blow, from whichever enemy it comes. Six more
            // frames pass before the shot.
            bot.FightUntil(() => HealthOfFoes() != before, "a blow to land");
            game.Frames(6);
            game.Shot($"{name}-{take:00}");
        }
    }
}
