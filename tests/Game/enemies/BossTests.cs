/*
 * Checks how a boss picks its attack patterns, how it makes its entrance, and how a fight of
 * several bosses ends. Boss() adds a row to Tables.Boss, builds a TestBoss from it with three
 * half-second patterns, and opens the fight. When a pattern starts it writes its index to the
 * shared list started, so the order of the list is the order of the attacks. The tests change the
 * boss or the run state, let game time pass, then read that list, the run state or the health bar.
 */
namespace Tessivar.Tests;

public sealed class BossTests : EnemyTest
{
    private readonly List<int> started = [];

    /// <summary>
    /// A negative order can still win: -1 beats -2 and starts pattern 2, while three times -2 start
    /// nothing. In the fourth case the close pattern 0 has the highest order and the hero is 4
    /// units off, so the boss waits and does not fall back to a lower order. With a tie at 1,
    /// pattern 1 goes instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0 }, new[] { 1, 1, 1 }, 1)]
    [InlineData(new[] { -2, -2, -1 }, new[] { 1, 1, 1 }, 2)]
    [InlineData(new[] { -2, -2, -2 }, new[] { 1, 1, 1 }, null)]
    [InlineData(new[] { 1, 0, 0 }, new[] { 0, 1, 1 }, null)]
    [InlineData(new[] { 1, 1, 0 }, new[] { 0, 1, 1 }, 1)]
    public void Only_the_highest_ready_order_may_start_and_a_close_pattern_needs_the_hero_near(int[] order, int[] types, int? expected)
    {
        TestBoss boss = Boss();
        (boss.Order, boss.Attack_Type) = ([.. order], [.. types]);
        // The pause (Delay) is 1 s and a pattern lasts 0.5 s, so 1.2 s leaves room for one start.
        Game.Seconds(1.2f);
        Assert.Equal(expected is { } pattern ? [pattern] : [], started);
    }

    [Fact]
    public void Patterns_wait_out_the_pause_and_their_cooldowns_and_leave_the_row_alone()
    {
        TestBoss boss = Boss();
        boss.Order[2] = -2;
        Game.Seconds(0.9f);
        Assert.Empty(started);
        // Pause and motion make a step of 1.5 s, so starts fall near 1, 2.5, 4, 5.5 and 7 s.
        // Pattern 0 ends at 1.5 s and cools for 3.5 s, so it misses the starts at 2.5 and 4 and is
        // back at 5.5.
        Game.Seconds(6.5f);
        Assert.Equal([0, 1, 1, 0, 1], started);
        // The boss must change its own copy of the order, or the next boss built from the row
        // would inherit it.
        Assert.Equal([2, 1, 0], Tables.Boss[^1].Order);
    }

    [Fact]
    public void A_hidden_boss_fades_in_before_the_fight_and_is_vulnerable_a_moment_later()
    {
        TestBoss boss = Boss();
        Game.Frames();
        (Run.BossReady, boss.Immortal) = (false, true);
        boss.AlpaZero();
        boss.StartRoutine(boss.Appear());
        Game.Frames(95);
        Assert.Equal((false, false, 0), (Run.BossReady, Hero.state.Start, boss.Speed));
        Game.Frames(10);
        Assert.Equal((true, true), (Run.BossReady, boss.Immortal));
        Game.Seconds(1.25f);
        Assert.Equal((false, 2), (boss.Immortal, boss.Speed));
    }

    [Fact]
    public void The_fight_ends_with_the_last_boss_and_takes_the_minions_with_it()
    {
        (TestBoss first, TestBoss second) = (Boss(), Boss());
        Monster_All[] minions = [Slime(), Slime()];
        foreach (Monster_All minion in minions)
            minion.Spawned = minion.Stun = true;
        // This stun would last 9 s, far beyond the second allowed for the bodies to go, so death
        // has to cut it short.
        minions[0].StunAnim(9, Color.Red);
        Game.Seconds(0.2f);

        first.TakeDamage(9999, 1, FontType.Damaged_Fixed, false);
        Assert.Equal((false, 0), (Run.BossDie, Run.CurrentExp));
        second.TakeDamage(9999, 1, FontType.Damaged_Fixed, false);
        // The reward is the last boss's Exp alone: 40, not 80, and nothing for the slimes.
        Assert.Equal((true, second.Exp), (Run.BossDie, Run.CurrentExp));
        Assert.Empty(Player.EnemyList);
        Assert.All(minions, minion => Assert.Equal((true, 0, false), (minion.Die, minion.Hp, minion.Stun)));
        Game.Until(() => !minions.Any(minion => minion.Node.Active) && !second.Node.Active, "the bodies to go", seconds: 1);
    }

    [Fact]
    public void Overkill_on_one_boss_leaves_the_others_health_in_the_bar()
    {
        UI_BossInfo bar = new() { HpBar = new(), NameText = new() };
        World.Spawn(new Node("Bar", new Box(), bar, bar.HpBar, bar.NameText).Hidden());
        Hub.DungeonSystem = new() { UI_BossInfo = bar };
        (TestBoss first, TestBoss second) = (Boss(), Boss());
        Game.Frames();
        first.TakeDamage(9999, 1, FontType.Damaged_Fixed, false);
        // The first boss had 100 health and took 9999. Its share must stop at zero, or the
        // overkill would eat the 100 of the second.
        Assert.Equal((200, 100, true), (bar.MaxBossHp, bar.CurrentBossHp, bar.Node.Active));
        second.TakeDamage(9999, 1, FontType.Damaged_Fixed, false);
        Assert.False(bar.Node.Active);
    }

    private TestBoss Boss()
    {
        Tables.Boss.Add(new()
        {
            Idx = Tables.Boss.Count,
            Unique_Id = "Boss_Test",
            MaxHp = 100,
            Exp = 40,
            Speed = 2,
            Delay = 1,
            Item_Material = ["-"],
            Item_Material_Amount = [0],
            Material_Chance = [Enemy.ChanceScale],
            Cognizance_Attack = [2, 2],
            Attack_Type = [1, 1, 1],
            Cooltime = [3.5f, 0, 0],
            Order = [2, 1, 0],
        });
        var boss = new EnemyBuilder<TestBoss>("Boss", MineMonsters.SlimeFigure(), Vec2.One, Species.Slime);
        boss.Enemy.Boss_Unique_Id = "Boss_Test";
        IEnumerable<Move> patterns = Enumerable.Range(0, 3).Select(i => new Move(EnemyStates.PatternTrigger(i), new Motion(0.5f))
        {
            On = When.Trigger(EnemyStates.PatternTrigger(i)),
            Starts = () => started.Add(i),
            Ends = () => boss.Enemy.CoolTimeReduce(i),
            Then = "Idle",
        });
        // At x = 4 the boss stands farther from the hero at the origin than the 2 in
        // Cognizance_Attack, so patterns of type 0 are out of reach.
        Player.EnemyList.Add(World.Spawn(boss.Build([new("Idle", "idle"), .. patterns, boss.Die(boss.Enemy.Delete)]).At(4, 0)));
        Run.BossReady = true;
        return boss.Enemy;
    }

    private sealed class TestBoss : Boss_All
    {
        protected override void OnFrame()
        {
            base.OnFrame();
            if (IsFighting)
                PatternCycle();
        }
    }
}
