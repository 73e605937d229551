/*
 * Plays fights against the spider bosses and checks their movement, their hold on the hero, and
 * the lives of the clones, broods and elites they bring. Most tests call Meet for an idle boss,
 * then drive it with Begin, Perform and Finish, or call one of its methods directly. The hero's
 * state flags decide whether a blow lands on him, and some tests rewrite them in every frame.
 * Where helpers die, the boss bar and Run.BossDie are checked to show that the fight goes on. The
 * test of the queen's entrance avoids Meet, which would wait past the moments it measures.
 */
namespace Tessivar.Tests;

public sealed class NestBossTests : ArenaTest
{
    [Fact]
    public void The_red_spider_keeps_to_its_strands_and_its_rocks_reach_the_room()
    {
        var red = Meet<Boss_RedSpider>();
        bool wentSideways = false;
        for (int descent = 0; descent < 5; descent++)
        {
            Begin(red, 1);
            Game.Until(() => red.LadderMode, "the walk");
            // The |= operator evaluates its right side even when the flag is already true, so each
            // descent watches for a sideways walk. One such walk in five descents is enough.
            wentSideways |= Game.Within(seconds: 1.2f, () => red.IsHorizontal);
            Game.Until(() => red.MyAnimator.IsIn(Boss_RedSpider.SlamTrigger), "the slam");
            // The slam must come down within 0.2 of one of the columns where the strands start.
            Assert.Contains(red.Pattern1StartPos, column => Math.Abs(column.Position.X - red.Position.X) < 0.2f);
            Assert.Equal(RoomLimits.Current.Bottom, red.Position.Y, 0.15f);

            Game.Until(() => InPlay(PoolTags.RedSpiderRock).Count(rock => rock.Position.Y < 0) >= 7, "the rocks", seconds: 3);
            Finish(red);
            Game.Seconds(1);
        }
        Assert.True(wentSideways);
    }

    [Fact]
    public void The_fourth_blow_on_the_web_knocks_the_red_spider_off_and_earlier_ones_do_not_count()
    {
        var red = Meet<Boss_RedSpider>();
        void Strike()
        {
            // The blow is a trigger on the attack layer at the middle of the spider's box. It
            // lives for two frames, long enough to be noticed, and is then destroyed so that it
            // cannot linger into the next strike.
            Node blow =
                World.Spawn(() => new("Blow", new Player_Attack(), new BoxCollider { IsTrigger = true }) { Layer = GameLayers.Attack },
                red.MyBoxCollider.Bounds.Center);
            Game.Frames(2);
            blow.Destroy();
        }

        Begin(red, 1);
        Game.Until(() => red.Invincible, "the curtain");
        // This blow lands while she is invincible. The loop below expects a count of 0 on its
        // first pass, which proves that the blow was not counted.
        Strike();
        Game.Until(() => red.MyAnimator.IsIn(Boss_RedSpider.OnLadder), "the walk");
        for (int blows = 0; blows < 4; blows++)
        {
            // Checked before each blow: after 0, 1, 2 and 3 blows she still hangs on, and only the
            // fourth, struck at the end of the last pass, brings her down.
            Assert.Equal((blows, true), (red.hit_Count, red.LadderMode));
            Strike();
        }

        Assert.True(red.MyAnimator.IsIn(Boss_RedSpider.KnockedOffTrigger));
        // Knocked off the web, she never reached her slam, so no rocks may have been thrown up.
        Assert.Empty(InPlay(PoolTags.RedSpiderRock));
        Perform(red, 2);
        Assert.False(red.RedSpider_Web.Node.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_red_spider_lies_stunned_only_when_its_third_drop_misses(bool dodges)
    {
        var red = Meet<Boss_RedSpider>();
        PutHeroAt(0);
        bool wasStunned = false;
        Perform(red, 2, () =>
        {
            // The flag is written anew in every frame, so the hero can be missed only while
            // DropCount is 1.
            Hero.state.Immortal_Roll = dodges && red.DropCount == 1;
            wasStunned |= red.MyAnimator.IsIn(Boss_RedSpider.StunTrigger);
        });
        Assert.Equal((dodges, 3), (wasStunned, red.DropCount));
    }

    [Fact]
    public void The_gray_spider_reels_the_hero_in_and_lets_go_each_time_but_ends_a_throw_that_misses()
    {
        var gray = Meet<Boss_GraySpider>();
        // The first two throws hit, to show that a second one works after the hero was let go; the
        // third misses.
        foreach (bool dodges in new[] { false, false, true })
        {
            // Spider and hero start on opposite sides of the middle, so a hero who ends at an X
            // above 0 has been reeled across it.
            gray.Position = new Vec2(3, gray.Position.Y);
            PutHeroAt(-3);
            Hero.state.Immortal_Absolute = dodges;
            bool wasHeld = false;
            Perform(gray, 2, () => wasHeld |= Hero.crowdControl.Grab);
            Assert.Equal((!dodges, !dodges, false), (wasHeld, Miner.Position.X > 0, Hero.crowdControl.Grab));
            Game.Seconds(1.2f);
        }
    }

    [Fact]
    public void The_silver_spider_has_two_clones_at_most_whose_deaths_leave_the_bar_alone()
    {
        var silver = Meet<Boss_SilverSpider>();
        for (int i = 0; i < 3; i++)
            Perform(silver, 2);
        // Three casts leave three enemies: the spider herself and two clones. The third cast adds
        // none.
        Assert.Equal(3, Miner.EnemyList.Count);

        Enemy clone = Miner.EnemyList[^1].Get<Boss_SilverSpiderClone>();
        Wound(clone, clone.Hp);
        Assert.True(clone.Die);
        Assert.Equal((silver.Hp, false), (Dungeon.UI_BossInfo.CurrentBossHp, Run.BossDie));
    }

    /// <summary>
    /// She appears 0.3 behind the hero: at 0 and facing right he gets her at -0.3. At -7.7 the same
    /// step would take her to -8, into the wall, so she appears in front of him at -7.4. In each
    /// case she faces him, which is why her facing has the opposite sign to the offset.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -0.3f)]
    [InlineData(0, -1, 0.3f)]
    [InlineData(-7.7f, 1, 0.3f)]
    [InlineData(7.7f, -1, -0.3f)]
    public void The_silver_spider_appears_behind_the_hero_unless_a_wall_is_there(float x, int facing, float offset)
    {
        var silver = Meet<Boss_SilverSpider>();
        PutHeroAt(x);
        Miner.Node.LocalScale = Miner.Node.LocalScale with { X = facing };
        silver.TelePort();
        Assert.Equal(x + offset, silver.Position.X, 0.001f);
        Assert.Equal(-Math.Sign(offset), silver.Facing);
    }

    [Fact]
    public void A_brood_cannot_be_hurt_and_dies_with_its_nurse()
    {
        var nurse = Meet<Boss_ChildMinderSpider>();
        Perform(nurse, 2);
        List<Monster_SmallSpider> brood = [.. World.All<Monster_SmallSpider>().Where(young => !young.Die)];
        Assert.NotEmpty(brood);
        Assert.All(brood, young => Assert.True(young.Immortal));

        Wound(nurse, nurse.Hp);
        // No frame runs between the blow and this check, so the brood has to die within the
        // nurse's own death.
        Assert.All(brood, young => Assert.True(young.Die));
    }

    [Fact]
    public void The_warden_falls_upright_on_the_hero_wherever_he_stands_and_starts_each_climb_afresh()
    {
        var warden = Meet<Boss_WardenSpider>();
        // Each pair holds the warden's start and the hero's last place. With (3, -7.9) the hero
        // waits at 7.9 until the climb begins and then moves to -7.9. Where the last place is 0 he
        // does not move at all.
        foreach (var (from, to) in new (float, float)[] { (3, -7.9f), (-3, 7.9f), (7, 7.9f), (3, 0), (-3, 0), (-7, -7.9f) })
        {
            // It sets off toward the hero, who then goes to the far side.
            warden.Position = new Vec2(from, warden.Position.Y);
            PutHeroAt(-to);
            Begin(warden, 2);
            Game.Until(() => warden.Wallclimb, "the climb");
            // The forward ray must be clear as a climb starts; a hit left over from the climb
            // before would fail here.
            Assert.False(warden.Ray_Foward.IsHit);

            PutHeroAt(to);
            Game.Until(() => warden.MyAnimator.IsIn(Boss_WardenSpider.Falling), "the fall", seconds: 20);
            Finish(warden, () => Assert.Equal(0, warden.Node.Angles.Z));
            Assert.InRange(warden.Position.X, to - 2, to + 2);
            Game.Seconds(2);
        }
    }

    [Fact]
    public void The_spider_queen_counts_her_entrance_from_the_end_of_the_story()
    {
        Game.StartInTown("MainQuest_2_6");
        Encounter.Named("SpiderQueen").Enter(Game);
        Game.Seconds(13);
        Assert.Equal((true, false), (Run.Storying, Run.BossReady));

        new Bot(Game).Wait(() => !Run.Storying, "the story's end", seconds: 120);
        // The entrance is timed from the story's end: she is not yet ready after 10.8 seconds, but
        // is after 11.4.
        Game.Seconds(10.8f);
        Assert.False(Run.BossReady);
        Game.Seconds(0.6f);
        Assert.True(Run.BossReady && Player.ControlsAreOn);
    }

    [Fact]
    public void The_queen_turns_berserk_at_her_threshold_and_then_calls_each_elite_once_and_revives_the_fallen()
    {
        var queen = Meet<Boss_SpiderQueen>();
        // This leaves her just above half. With a MaxHp of 1000 the blow of 499 leaves 501, and
        // one more point makes 500, where she turns berserk.
        Wound(queen, queen.MaxHp / 2 - 1);
        queen.BerserkCheck();
        Assert.False(queen.Berserk);
        Wound(queen, 1);
        queen.BerserkCheck();
        Assert.True(queen.Berserk);

        // There are two elites to call, so the third call finds none left and returns false. The
        // ids are sorted below because the order of the calls is free.
        Assert.Equal([true, true, false], new[] { queen.Pattern3_Berserk(), queen.Pattern3_Berserk(), queen.Pattern3_Berserk() });
        var elites = queen.spawned_Boss_SpiderList.ConvertAll(node => node.Get<Boss_All>());
        Assert.Equal([BossIds.GraySpider, BossIds.SilverSpider], elites.Select(elite => elite.Unique_Id).Order());
        queen.SpiderSpawnSetting();
        // The queen's own order changes while the table's row keeps its 1. Were the array shared,
        // the change would carry over into later fights.
        Assert.Equal((-1, 1), (queen.Order[2], Tables.Boss.ById(BossIds.SpiderQueen)!.Order[2]));

        Game.Seconds(1.4f);
        Assert.True(Player.ControlsAreOn);
        elites.ForEach(elite => Wound(elite, elite.Hp));
        Game.Seconds(2.5f);
        Assert.Equal((queen.Hp, false), (Dungeon.UI_BossInfo.CurrentBossHp, Run.BossDie));

        Assert.True(queen.Pattern3_Berserk());
        // Both elites are dead by now, so the call succeeds again, but it brings back exactly one
        // of them.
        Boss_All revived = Assert.Single(elites, elite => elite.Node.Active);
        Game.Until(() => revived.Patterning.Contains(true), "the revived elite to fight");
        // A revived elite needs its full health and a body that is opaque again after its death;
        // it must also be listed only once.
        Assert.Equal((revived.MaxHp, 1), (revived.Hp, revived.MySkeletonAnimation.Alpha));
        Assert.Single(Miner.EnemyList, revived.Node);
    }

    [Fact]
    public void The_dead_queen_stays_lying_in_her_room_and_cannot_be_struck()
    {
        var queen = Meet<Boss_SpiderQueen>();
        Wound(queen, queen.Hp);
        Game.Seconds(4);
        Assert.Equal((true, false), (queen.Node.IsShown, queen.MyBoxCollider.Enabled));
        Assert.Equal(RoomLimits.Current.Bottom, queen.Position.Y, 0.05f);
    }

    [Fact]
    public void A_monster_that_the_queen_places_is_alive_and_unsummoned_whatever_its_last_life_was()
    {
        var queen = Meet<Boss_SpiderQueen>();
        Enemy spider = queen.SpawnSpider_PosRand(MonsterIds.BlackSpider)!.Get<Enemy>();
        Game.Frames(2);
        Wound(spider, spider.Hp);
        Game.Until(() => !spider.Node.Active, "its end");

        // The checks look at the same spider object as before, so they rely on the pool handing
        // back the one that has just died.
        queen.SpawnSpider_Decided(MonsterIds.BlackSpider);
        Assert.Equal((true, false, spider.MaxHp), (spider.Node.Active, spider.Spawned, spider.Hp));
    }
}
