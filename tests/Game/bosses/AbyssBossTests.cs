/*
 * Plays parts of the abyss boss fights and checks their outcome. A test meets a boss, begins a
 * pattern or calls it directly, runs the game until a given state is reached, and then looks at
 * health, the pooled nodes in play and the boss's own pattern flags and order. Begin counts
 * patterns from 1, while Patterning and Order count from 0, so pattern 3 is Patterning[2].
 */
namespace Tessivar.Tests;

public sealed class AbyssBossTests : ArenaTest
{
    [Fact]
    public void Every_eruption_of_the_watcher_rises_where_it_was_announced()
    {
        var watcher = Meet<Boss_AbyssWatcher>();
        // Three runs of one pattern overlap, so each must remember its own place; one shared by
        // them all would put the eruptions together.
        for (int i = 0; i < 3; i++)
            watcher.StartRoutine(watcher.Pattern2(0.3f));
        // The positions are copied out now, because the signs may be gone or reused by the time
        // the eruptions are compared.
        float[] warned = [.. InPlay(PoolTags.WarningSign).Select(sign => sign.Position.X).Order()];
        Game.Seconds(0.4f);
        Assert.Equal(3, warned.Length);
        Assert.Equal(warned, InPlay(PoolTags.WatcherEruption).Select(eruption => eruption.Position.X).Order());
    }

    [Fact]
    public void The_ghost_is_hurt_only_while_it_attacks_and_a_crowd_holds_its_summons_back()
    {
        var ghost = Meet<Boss_AbyssGhost>();
        Game.Frames(2);
        Wound(ghost, 10);
        Begin(ghost, 1);
        Game.Frames(3);
        Wound(ghost, 7);
        // Only the 7 dealt during the attack may count; the 10 dealt before it must leave no
        // trace.
        Assert.Equal(ghost.MaxHp - 7, ghost.Hp);

        for (int i = 0; i < 5; i++)
            ghost.Pattern2();
        Game.Frames();
        Assert.Equal((6, Boss_All.LastResort), (Miner.EnemyList.Count, ghost.Order[1]));
        // The ghost may change only its own order: a write through to the table's array would
        // carry over to later fights.
        Assert.Equal(0, Tables.Boss.ById(BossIds.AbyssGhost)!.Order[1]);
    }

    [Fact]
    public void The_roots_rush_ends_the_pattern_it_cuts_short_and_survives_a_time_stop()
    {
        var root = Meet<Boss_AbyssHellLoot>();
        Begin(root, 2);
        Game.Until(() => root.Pattern2List.Count > 0, "the spores");
        // Calling the hit directly stands for a spore touching the hero, which must set off the
        // rush in the middle of pattern 2.
        root.Pattern2List[0].Get<Enemy_Attack>().Hit_Damage(Miner.Node);
        Game.Frames(3);
        Assert.True(root.MyAnimator.IsIn(Boss_AbyssHellLoot.TraceTrigger) && Hero.crowdControl.Rooted);
        Assert.DoesNotContain(true, root.Patterning);
        Assert.Equal(root.UpperDefence * 2, root.Def);

        // Time is stopped after the rush has begun, and its blow must still come once time runs
        // again.
        Miner.SilverClock(5);
        Game.Until(() => Run.TimeScale == 1, "time to run again");
        Game.Until(() => root.Pattern1Col.Active, "the rush's blow", seconds: 3);
    }

    [Fact]
    public void A_sword_that_hits_explodes_only_the_swords_in_play_and_sets_off_a_charge()
    {
        var arr = Meet<Boss_Arr>();
        // Keeps the first rain from hitting the hero, which would set off the charge too early.
        Hero.state.Immortal_Absolute = true;
        Begin(arr, 3);
        Game.Until(() => !arr.Patterning[2], "the first rain");
        Game.Seconds(2);
        Begin(arr, 3);
        Game.Until(() => InPlay(PoolTags.ArrFallingSword).Count == 2, "two swords of the second");
        // The list still holds swords of the first rain, which are no longer in play, so exploding
        // all of it would give more than the two explosions expected.
        Assert.True(arr.Sword.Count > 2);

        Hero.state.Immortal_Absolute = false;
        InPlay(PoolTags.ArrFallingSword)[0].Get<Enemy_Attack>().Hit_Damage(Miner.Node);
        Assert.Equal((2, 0), (InPlay(PoolTags.ArrSwordExplosion).Count, arr.Sword.Count));
        Game.Until(() => arr.Pattern2Col.Active, "the charge");
        Assert.Empty(InPlay(PoolTags.ArrFallingSword));
        Game.Until(() => !arr.Patterning.Contains(true), "both patterns to end");
        Assert.True(!arr.Immortal && RoomLimits.Current.Grown(0.1f).Contains(arr.Position));
    }

    [Fact]
    public void A_sword_explodes_where_its_last_aim_took_it()
    {
        var arr = Meet<Boss_Arr>();
        Hero.state.Immortal_Absolute = true;
        Begin(arr, 3);
        Game.Until(() => InPlay(PoolTags.WarningSign).Count > 0, "the first aim");
        // The hero moves after the first aim, so a sword that kept to the first warning would land
        // 4 away.
        Miner.Position += Vec2.Right * 4;
        Game.Until(() => arr.Sword.Count > 0, "the first sword");
        Assert.Equal(Miner.Position.X, arr.Sword[0].Get<Boss_Arr_Pattern3>().HitDown.Point.X, tolerance: 0.1f);
    }

    // Held as if just hurt, the hero stands in each sweep: the first is stopped by that, the second lands all the same; a roll stops both.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Arrs_second_sweep_lands_through_the_immunity_of_a_fresh_hurt_and_a_roll_stops_it(bool rolling, bool hurts)
    {
        var arr = Meet<Boss_Arr>();
        int sweeps = 0;
        Node? last = null;
        Begin(arr, 1);
        Finish(arr, () =>
        {
            (Hero.state.Immortal_Damaged, Hero.state.Immortal_Roll, Hero.state.Roll) = (true, rolling, rolling);
            if (InPlay(PoolTags.ArrStrike1).Concat(InPlay(PoolTags.ArrStrike2)).FirstOrDefault(Striking) is not { } sweep)
                return;
            PutHeroAt(sweep.Position.X);
            // A sweep stays out for several frames, so it is counted only when the node differs
            // from the last one seen.
            sweeps += sweep == last ? 0 : 1;
            last = sweep;
        });
        Assert.Equal((2, hurts), (sweeps, Stats.Hp < Stats.TotalMaxHp));

        static bool Striking(Node sweep) => sweep.Get<BoxCollider>().Enabled;
    }

    [Fact]
    public void Arr_blasts_only_once_berserk_and_his_regenerations_add_up()
    {
        var arr = Meet<Boss_Arr>();
        // Hp_Limit is a percentage. With a limit of 50 and 1000 health this deals 495, leaving
        // 505, just above the threshold; the next 10 take it to 495 and across.
        Wound(arr, (int)(arr.MaxHp * (1 - arr.Hp_Limit[0] / 100)) - 5);
        Assert.Equal((false, Boss_All.LastResort), (arr.Berserk, arr.Order[3]));
        Wound(arr, 10);
        Assert.Equal((true, Tables.Boss.ById(BossIds.Arr)!.Order[3]), (arr.Berserk, arr.Order[3]));

        foreach (var (index, state) in new[] { Boss_Arr.BerserkState, Boss_Arr.BlastState }.Index())
        {
            Begin(arr, 4);
            Game.Frames(2);
            Assert.True(arr.MyAnimator.IsIn(state));
            Game.Until(() => !arr.Patterning[3], "the blast");
            int before = arr.Hp;
            Game.Seconds(2);
            // Each use adds a regeneration of Atk / 2 a second, rounded down. With an Atk of 25,
            // two seconds heal 24 after the first use and 48 after the second.
            Assert.Equal(before + (index + 1) * 2 * (arr.Atk / 2), arr.Hp);
            Assert.Equal(arr.Hp, Dungeon.UI_BossInfo.CurrentBossHp);
        }
    }
}
