/*
 * Plays fights against the swamp king, the poison spore and the poison flower, and checks one
 * calculation of the poison maw. The king's tests follow his entrance, his slam and his breath
 * through the game's clock, with the hero's position and state set by hand. The spore's tests
 * cover its turning at walls and its splitting, and the flower's test casts one pattern twice
 * because rain and seeds come from separate casts. Apart from the entrance and the maw, which
 * needs no game at all, each test begins with Meet.
 */
namespace Tessivar.Tests;

public sealed class SwampBossTests : ArenaTest
{
    [Fact]
    public void The_kings_entrance_waits_for_a_story_to_end()
    {
        // No quest tells a story in his room, so the spider queen's is moved there.
        Game.StartInTown("MainQuest_2_6");
        Tables.MainQuest.ById("MainQuest_2_6")!.Purpose_Id[0] = "Stage3_5";
        Encounter.Named("SwampKing").Enter(Game);
        Game.Seconds(12);
        Assert.Equal((true, false), (Run.Storying, Run.BossReady));

        new Bot(Game).Wait(() => !Run.Storying, "the story's end", seconds: 120);
        // Ready comes between 7.8 and 8.4 seconds after the story's end, and the king must stop
        // being immortal by the same moment.
        Game.Seconds(7.8f);
        Assert.True(!Run.BossReady && World.Find<Boss_SwampKing>()!.Immortal);
        Game.Seconds(0.6f);
        Assert.True(Run.BossReady && !World.Find<Boss_SwampKing>()!.Immortal);
    }

    [Fact]
    public void The_kings_slam_lands_after_a_time_stop_and_throws_the_hero_outwards()
    {
        var king = Meet<Boss_SwampKing>();
        Begin(king, 1);
        Game.Until(() => king.Pattern1Effect.Active, "the tongue");
        Miner.SilverClock(1);
        Game.Until(() => Run.TimeScale == 1, "time to run again");
        // The slam may not land while time stands still. It is due within a second of time running
        // again, so the stop delays it but does not cancel it.
        Assert.False(king.PatternCol_1.Active);

        Game.Until(() => king.PatternCol_1.Active, "the slam", seconds: 1);
        // Outwards means away from the middle of the room: a slam at a negative X throws to the
        // left, one at a positive X to the right.
        Assert.Equal(MathF.Sign(king.PatternCol_1.Position.X), king.PatternCol_1.Get<Enemy_Attack>().CC_Struct[0].CC_Direction.X);
    }

    // A roll does not escape the slam; rolled through where nothing hurts (as in a safe zone) it pays int(14 + intellect × 0.2 + the
    // jewels' points + the roll enchant's): with 33 intellect and the enchant at its top tier, 10 in its row, 14 + 6.6 + 10 is 30.
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 30)]
    public void A_roll_does_not_escape_the_kings_slam_and_rolled_through_untouchable_it_is_a_perfect_dodge(
        bool untouchable, bool hurts, int points)
    {
        const int Intellect = 33;
        const float TopRollEnchant = 10;
        var king = Meet<Boss_SwampKing>();
        (Stats.Ap, Stats.MaxAp) = (0, 100);
        bool slammed = false;
        Begin(king, 1);
        // Everything is set again in every frame, so that the game cannot end the roll or
        // recompute the stats before the slam lands. The hero is kept under the slam for as long
        // as the tongue shows.
        Finish(king, () =>
        {
            if (king.Pattern1Effect.Active)
                PutHeroAt(king.PatternCol_1.Position.X);
            (Hero.state.Roll, Hero.state.Immortal_Roll, Hero.state.Immortal_Absolute) = (true, true, untouchable);
            (Stats.Stat_TotalInt, All_Data.Instance.Enchant_RollAp, All_Data.Instance.Socket_ApUp) = (Intellect, TopRollEnchant, 0);
            slammed |= king.PatternCol_1.Active;
        });
        Assert.Equal((true, hurts, points), (slammed, Stats.Hp < Stats.TotalMaxHp, Stats.Ap));
    }

    [Fact]
    public void The_king_pulls_only_while_he_inhales()
    {
        var king = Meet<Boss_SwampKing>();
        Begin(king, 4);
        foreach (var (state, speed) in new[] { ("Pattern4", 0f), (Boss_SwampKing.ChargingState, 3), (Boss_SwampKing.BreathingState, 5) })
        {
            Game.Until(() => king.MyAnimator.IsIn(state), state);
            // He goes back to -7 for each state, so one state's pull does not add to the next.
            // Half a second at speed 5 takes him to -4.5, at speed 3 to -5.5, and at 0 he stays.
            Miner.Position = new Vec2(-7, Miner.Position.Y);
            Game.Seconds(0.5f);
            Assert.Equal(-7 + speed / 2, Miner.Position.X, tolerance: 0.2f);
        }
    }

    [Fact]
    public void A_spore_at_rest_beside_a_wall_keeps_heading_away_from_it()
    {
        var spore = Meet<Boss_PoisonSpore>();
        // The spore's edge is 0.1 short of the right wall, and it is heading into it.
        spore.Position = new Vec2(RoomLimits.Current.Right - spore.MyBoxCollider.Size.X / 2 - 0.1f, -1);
        spore.Direction = new(1, 0.5f);
        // The first look turns X from 1 to -1. The spore has not moved by the second look, so
        // simply reversing at each contact would send it back into the wall.
        for (int look = 0; look < 2; look++)
        {
            spore.Detect_Wall();
            Assert.Equal(new Vec2(-1, 0.5f), spore.Direction);
        }
    }

    [Fact]
    public void Seven_spores_share_the_rows_health_and_only_the_last_ends_the_fight()
    {
        Meet<Boss_PoisonSpore>();
        Assert.Equal(Tables.Boss.ById(BossIds.PoisonSpore)!.MaxHp, Dungeon.UI_BossInfo.MaxBossHp);
        // One spore splits into two and those into four, 1 + 2 + 4 = 7 in all. Each round kills
        // all that live, and the fight must still be on when the next begins.
        foreach (int count in (int[])[1, 2, 4])
        {
            Assert.False(Run.BossDie);

            // As an artifact does, this strikes the hidden ones too.
            Assert.Equal(count, World.All<Boss_PoisonSpore>().Count(spore => !spore.Die));
            // The list is copied first, because deaths and splits change it during the loop.
            Miner.EnemyList.ToList().ForEach(node => Wound(node.Get<Enemy>(), 99_999));
            Game.Seconds(3);
        }
        Assert.True(Run.BossDie);
    }

    [Fact]
    public void The_flower_rains_spores_that_sway_about_their_own_places_and_then_spits_seeds()
    {
        var flower = Meet<Boss_PoisonFlower>();
        Hero.state.Immortal_Absolute = true;
        Begin(flower, 1);
        Game.Until(() => InPlay(PoolTags.FallingSpore).Count == 10, "the rain");
        var starts = InPlay(PoolTags.FallingSpore).ToDictionary(spore => spore, spore => spore.Position.X);
        Game.Until(() => !flower.Patterning[0], "the pattern's end");
        // The rain came from the first cast; the seeds are awaited only after this second one.
        Begin(flower, 1);
        Game.Until(() => InPlay(PoolTags.BossFlowerSeed).Count > 0, "a seed");

        // A sway about another place would carry a spore off for as long as it falls.
        Assert.All(starts, start => Assert.InRange(start.Key.Position.X - start.Value, -2.05f, 2.05f));
    }

    /// <summary>
    /// The point moves 0.5 inwards from the face that was struck: 8.7 becomes 8.2 across, and 4.2
    /// becomes 3.7 in height. A beam that ends at (7.9, 0) has reached no face, so there is no
    /// point.
    /// </summary>
    [Theory]
    [InlineData(8.7f, 0, 8.2f, 0f)]
    [InlineData(-8.25f, -3.5f, -7.75f, -3.5f)]
    [InlineData(2, 4.2f, 2f, 3.7f)]
    [InlineData(2, -3.6f, 2f, -3.1f)]
    [InlineData(7.9f, 0, null, null)]
    public void Slimes_come_out_inside_the_face_that_a_maws_beam_struck(float x, float y, float? slimeX, float? slimeY) =>
        Assert.True(Boss_PoisonMaw.SlimePoint(new(x, y)) == (slimeX is { } at ? new Vec2(at, slimeY!.Value) : (Vec2?)null));
}
