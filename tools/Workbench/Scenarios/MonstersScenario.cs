namespace Tessivar.Workbench;

/// <summary>The bot meets every kind in a room of its chapter: placed by the map, and in two lives from the spawn pool.</summary>
public sealed class MonstersScenario : Scenario
{
    private const int MostHealth = 70;

    /// <summary>A hit's spread either way, and the grain of the game's truncations.</summary>
    private const double Spread = 0.05;

    private const double Grain = 1;

    /// <summary>What an abyss room adds to its monsters' attack, in percent.</summary>
    private const int AbyssPercent = 30;
    /// <summary>Where <see cref="Cell"/> holds its monster.</summary>
    public const char Place = '?';

    /// <summary>Kinds whose one attack ends their life: a hatching cocoon and a bursting hatchling.</summary>
    private static readonly Type[] SpendThemselves = [typeof(Monster_SpiderCocoon), typeof(Monster_SmallSpider)];

    /// <summary>A room of the mine with one monster, at <see cref="Place"/>, before the hero.</summary>
    public const string Cell = """
        ##################
        ####V.......V.####
        #................#
        #.............L..#
        #................#
        #................#
        #.^..............#
        #===.............#
        #................#
        <.c.v.....?....m.>
        ##################
        """;

    public override string Name => "monsters";

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public override void Play(Driver game)
    {
        foreach (string id in Monsters.ById.Keys)
        {
            game.StartCore();
            Room room = Enter(game, id);
            var bot = new Bot(game);
            Monster_All placed = room.EnemyList.Single().Get<Monster_All>();
            game.Expect(!room.LetsHeroOut, $"{id} to hold the doors");
            Meet(game, bot, placed);
            game.Expect(room is { RewardGet: true, LetsHeroOut: true }, $"the room of {id} to pay and to open");

            Monster_All pooled = Meet(game, bot, Summon(game, room, id));
            game.Expect(Meet(game, bot, Summon(game, room, id)) == pooled, $"{id} to be reused from its pool");
            bot.TakeDoor(Side.Left);
            Driver.Say($"{id} ({placed.GetType().Name}) attacked, harmed the hero and died, three times");
        }
    }

    private static Room Enter(Driver game, string id)
    {
        Chapter chapter = Chapters.All.Single(each => id.StartsWith($"Monster_{each.Number}_", StringComparison.Ordinal));
        int area = Txt_Data.Instance.Area.FindIndex(row => row.Chapter == chapter.Number);
        return DungeonStart.EnterIn(game, () => new RoomBuilder(id, Cell.Replace(Place, id[^1]), chapter).Build(Room_Type.Normal), area);
    }

    private static Monster_All Summon(Driver game, Room room, string id)
    {
        game.Help("a monster is taken from its spawn pool into the room");
        Node node = SpawnMonsterPooler.Instance.SpawnFromPool(id)!;
        Monster_All monster = node.FindBelow<Monster_All>(includeInactive: true)!;
        monster.Spawned = true;
        room.SetPool(monster.Node);
        node.Position = new Vec2(1, RoomLimits.Current.Bottom);
        node.Active = true;
        monster.HpbarSpawn_Monster(true);
        return monster;
    }

    private static Monster_All Meet(Driver game, Bot bot, Monster_All monster)
    {
        string id = monster.Unique_Id;
        game.Help($"monsters have at most {MostHealth} health and no defence, so that a new hero can kill them all",
            monster.MaxHp - Math.Min(monster.MaxHp, MostHealth), "health taken");
        game.Help("gold and the last entry of the loot always drop");
        monster.Hp = monster.MaxHp = Math.Min(monster.MaxHp, MostHealth);
        monster.Def = 0;
        monster.Gold_Chance = Enemy.ChanceScale;
        monster.Material_Chance = [.. monster.Material_Chance.SkipLast(1).Select(_ => 0), Enemy.ChanceScale];
        int experience = GameData.Instance.CurrentExp;
        HashSet<Type> drops = [];
        bot.AfterFrame = () => drops.UnionWith(World.All<Goods>().Select(goods => goods.GetType()));

        void Weigh(int loss, float share, float kept) => ExpectRowsHit(game, loss, share, kept);
        bot.Hero.Hurt += Weigh;
        Endure(game, bot, monster);
        bot.AfterFrame += () => Heal(game);
        bot.FightUntil(() => bot.Hero.EnemyList.Count == 0, $"{id} to be killed", seconds: 90);
        bot.Hero.Hurt -= Weigh;
        bot.Wait(() => !monster.Node.IsShown, $"the body of {id} to go", seconds: 6);
        bot.WaitForControl();

        game.ExpectEqual(monster.Spawned ? 0 : monster.Exp, GameData.Instance.CurrentExp - experience, $"the experience for {id}");
        game.Expect(monster.Spawned || drops.IsSupersetOf([typeof(DropGold), typeof(DropItem)]), $"{id} to drop gold and loot");
        return monster;
    }

    /// <summary>Gets in harm's way until the hero is harmed and the monster has attacked twice, or has burst.</summary>
    private static void Endure(Driver game, Bot bot, Monster_All monster)
    {
        (int attacks, bool wasAttacking, bool harmed) = (0, false, false);
        Heal(game);
        bot.Play(() => bot.HeadFor(new(HarmsWay(bot, monster), RoomLimits.Current.Bottom)), () =>
        {
            bool isAttacking =
                monster.Attack || monster is Monster_TrackerCube { CanMove: true } or Monster_RedSpider { DetectComplete: true };
            attacks += wasAttacking && !isAttacking ? 1 : 0;
            wasAttacking = isAttacking;
            bool isHarmed = Heal(game) || PlayerData.Instance.crowdControl.Darkness;
            if (isHarmed && !harmed && !monster.Spawned)
                game.Shot($"monsters/{monster.Unique_Id}");
            harmed |= isHarmed;

            // A burst that clears the room opens its offer, which shields the hero; the pooled lives then show that it harms.
            bool spent = monster.Die && SpendThemselves.Contains(monster.GetType());
            return (harmed && (attacks >= 2 || spent)) || (spent && !monster.Spawned && bot.Room.RewardGet);
        }, $"{monster.Unique_Id} to attack twice and harm the hero", seconds: 60);
    }

    private static float HarmsWay(Bot bot, Monster_All monster) => monster switch
    {
        StoneCaller when World.Find<Monster_CaveSpirit_Skill>() is { } stone => stone.Position.X,
        Monster_SpiderCocoon or Monster_ChildminderSpider when World.Find<Monster_SmallSpider>() is { } hatchling => hatchling.Position.X,
        Monster_PoisonMaw => monster.Position.X + monster.Facing * 2,
        Monster_RedSpider or Monster_SmallSpider or Monster_TrackerCube => monster.Position.X,
        _ when monster.Attack => bot.Hero.Position.X,
        _ => Maths.Clamp(bot.Hero.Position.X, monster.Position.X - 0.7f, monster.Position.X + 0.7f),
    };

    /// <summary>
    /// Fails unless a hit that landed took what the row of one of the monsters about, strengthened by the area, says, after the
    /// hero's defence and reductions, within the hit's spread.
    /// </summary>
    private static void ExpectRowsHit(Driver game, int loss, float share, float kept)
    {
        var area = Txt_Data.Instance.Area[All_Data.Instance.m_SaveData.CurrentStage];
        var bands = World.All<Monster_All>().DistinctBy(other => other.Monster_Unique_ID).Select(other =>
        {
            string id = other.Monster_Unique_ID;
            // The abyss strengthens the monsters that its room was laid out with, not those that come later.
            int room = other is { Spawned: false, RoomData.RoomType: Room_Type.Abyss } ? AbyssPercent : 0;
            double expected =
                HitLedger.Expected(EnemyRow.Of(id).Stats[EnemyStat.Attack], area.Monster_Improving_Atk, share, Stats.TotalDefence, kept, room);
            return (Id: id, other.Atk, Low: Math.Floor(expected * (1 - Spread)) - Grain, High: expected * (1 + Spread) + Grain);
        }).ToList();
        string dealt = string.Join(", ", bands.Select(band => FormattableString.Invariant(
            $"{band.Id} of attack {band.Atk} deals {band.Low:0} to {band.High:0}")));
        game.Expect(bands.Exists(band => loss >= band.Low && loss <= band.High), FormattableString.Invariant(
            $"a hit of {loss} at {share} of the attack to be what a monster's row deals in {area.StageName} (area {area.Idx}), but {dealt}"));
    }

    /// <summary>Heals the hero after every hit, which is declared as help; says whether he was hurt.</summary>
    private static bool Heal(Driver game)
    {
        if (Stats.Hp >= Stats.TotalMaxHp)
            return false;

        game.Help("the hero is healed after every hit", Stats.TotalMaxHp - Stats.Hp, "health");
        Stats.Hp = Stats.TotalMaxHp;
        return true;
    }
}
