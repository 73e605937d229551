namespace Tessivar.Workbench;

/// <summary>
/// A hero with the defence and health that the campaign sets out with into each dungeon stands beside one enemy of it, and neither
/// strikes, rolls nor dodges: beside each kind of monster that its rooms hold, at its last area, and beside each elite of the chapter in
/// that area, and in the chapter's last dungeon its final boss. It says how often contact hurts him and how long he lives, which is to
/// be no shorter than a player who does nothing about it needs to see what is happening.
/// </summary>
public sealed class ContactScenario : Scenario
{
    public const float LeastSecondsBesideAMonster = 6;
    public const float LeastSecondsBesideABoss = 10;

    private const float MonsterWatchSeconds = 20;
    private const float BossWatchSeconds = 30;
    private const char Place = '?';

    private const string Cell = """
        ##################
        #................#
        #................#
        #................#
        #................#
        #................#
        <.......?........>
        ##################
        """;

    /// <summary>The hero as seed 1's campaign sets out into each dungeon, from its balance sheet: defence and health.</summary>
    private static readonly (string Stage, int Defence, int Health)[] Heroes =
    [
        ("Stage1_1", 10, 200), ("Stage1_2", 11, 216), ("Stage1_3", 14, 272), ("Stage1_4", 17, 296), ("Stage1_5", 28, 312),
        ("Stage2_1", 31, 312), ("Stage2_2", 33, 344), ("Stage2_3", 34, 360), ("Stage2_4", 68, 480), ("Stage2_5", 70, 504),
        ("Stage3_1", 72, 536), ("Stage3_2", 74, 568), ("Stage3_3", 76, 600), ("Stage3_4", 78, 632), ("Stage3_5", 99, 712),
        ("Stage4_1", 121, 776), ("Stage4_2", 127, 792), ("Stage4_3", 129, 824), ("Stage4_4", 142, 1032), ("Stage4_5", 157, 1064),
    ];

    public override string Name => "contact";

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public override void Play(Driver game)
    {
        List<string> brief = [];
        game.StartCore();
        var everyArea = Txt_Data.Instance.Area.ToList();
        foreach (var (stage, defence, health) in Heroes)
        {
            var areas = everyArea.Where(row => row.StageName == stage).ToList();
            game.Expect(areas.Count > 0, $"an area of {stage}");
            var chapter = Chapters.All[areas[0].Chapter - 1];
            int lair = DungeonStart.AreaOf(Arenas.LairName(chapter)).Idx;
            int last = areas.Last(area => area.Idx != lair || areas.Count == 1).Idx;
            foreach (char kind in KindsIn(chapter, areas))
            {
                var hero = new Hero(defence, health);
                Stand(game, hero, MonsterWatchSeconds, EnterBeside(game, chapter, last, kind));
                Report(brief, $"{stage} Monster_{chapter.Number}_{kind}", hero, MonsterWatchSeconds, LeastSecondsBesideAMonster);
            }

            foreach (var encounter in Encounter.All.Where(encounter => encounter.Chapter == chapter))
            {
                if (encounter.Elite is null && !areas.Exists(area => area.Idx == lair))
                    continue;

                var hero = new Hero(defence, health);
                game.StartCore();
                encounter.Enter(game, encounter.Elite is null ? null : last);
                var bot = new Bot(game);
                bot.Wait(() => GameData.Instance.BossReady, "the entrance to end");
                bot.WaitForControl();
                Stand(game, hero, BossWatchSeconds, () => World.All<Boss_All>().FirstOrDefault(boss => boss is { Spawned: false, Die: false }));
                Report(brief, $"{stage} {encounter.Name}", hero, BossWatchSeconds, LeastSecondsBesideABoss);
            }
        }

        game.Expect(brief.Count == 0, $"the hero to live {LeastSecondsBesideAMonster} s beside a monster and {LeastSecondsBesideABoss} s "
            + $"beside a boss, but not beside {string.Join(", ", brief)}");
    }

    /// <summary>The monster kinds, by their digits, that the stage's rooms hold.</summary>
    private static IEnumerable<char> KindsIn(Chapter chapter, List<Area_Data> areas) =>
        areas.SelectMany(area => area.Rooms_Idx).Distinct()
            .SelectMany(room => chapter.StageRooms.TryGetValue(room[(chapter.Name.Length + 1)..], out string? map) ? map : "")
            .Where(char.IsAsciiDigit).Distinct().Order();

    private static Func<Enemy?> EnterBeside(Driver game, Chapter chapter, int area, char kind)
    {
        game.StartCore();
        string id = $"Monster_{chapter.Number}_{kind}";
        var room = DungeonStart.EnterIn(game, () => new RoomBuilder(id, Cell.Replace(Place, kind), chapter).Build(Room_Type.Normal), area);
        var monster = room.EnemyList.Single().Get<Monster_All>();
        return () => monster.Die ? null : monster;
    }

    /// <summary>
    /// Stands beside an enemy until the hits that land have taken the hero's health. He is kept alive, as his numbers are set anew
    /// each frame.
    /// </summary>
    private static void Stand(Driver game, Hero tally, float seconds, Func<Enemy?> enemy)
    {
        var bot = new Bot(game);
        var hero = bot.Hero;
        hero.Hurt += tally.Count;
        game.Help("the hero has the defence and health that the campaign sets out with, and is kept alive");
        void Keep() => (tally.Frame, Stats.TotalDefence, Stats.TotalMaxHp, Stats.Hp) =
            (game.FramesPlayed, tally.Defence, tally.Health, tally.Health);
        Keep();
        bot.AfterFrame = Keep;
        bot.TryPlay(() => enemy() is { } near ? bot.HeadFor(new(near.Position.X, RoomLimits.Current.Bottom)) : default,
            () => tally.Lives is not null, seconds);
        hero.Hurt -= tally.Count;
    }

    private static void Report(List<string> brief, string who, Hero hero, float watched, float least)
    {
        string life = hero.Lives is { } span ? FormattableString.Invariant($"lives {span:0.0} s") : $"lives past {watched} s";
        string often = hero.Hits > 1 ? FormattableString.Invariant($"one every {hero.Seconds / (hero.Hits - 1):0.0} s") : "-";
        Driver.Say(FormattableString.Invariant($"{who}: {hero.Hits} hits in {hero.Seconds:0.0} s, {often}, {life}"));
        if (hero.Lives < least)
            brief.Add(FormattableString.Invariant($"{who} {hero.Lives:0.0} s"));
    }

    /// <summary>The hits that land on a hero of some defence and health, and when they had taken his health.</summary>
    private sealed class Hero(int defence, int health)
    {
        private long first = -1;
        private long last = -1;
        private int taken;

        public int Defence => defence;
        public int Health => health;
        public long Frame { get; set; }
        public int Hits { get; private set; }
        public float Seconds => (float)(last - first) / Time.FramesPerSecond;
        public float? Lives { get; private set; }

        public void Count(int loss, float share, float kept)
        {
            Hits++;
            taken += loss;
            (first, last) = (first < 0 ? Frame : first, Frame);
            if (taken >= health)
                Lives ??= Seconds;
        }
    }
}
