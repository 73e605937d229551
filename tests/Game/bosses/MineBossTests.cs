/*
 * Plays fights against the giant slimes, the bat, the root and the cave spirit, and checks what
 * their patterns leave behind in the arena. Meet sits through the entrance and sets the boss's
 * delay so high that its scheduler stays idle; the tests then start patterns themselves. Perform
 * runs one to its end with an optional probe in every frame, while Begin followed by Game.Until
 * stops partway to look at it. Living enemies are counted in Miner.EnemyList, the boss included,
 * and pooled objects through InPlay. The sign's test casts nothing and compares pictures instead.
 */
namespace Tessivar.Tests;

public sealed class MineBossTests : ArenaTest
{
    [Theory]
    [InlineData(true, 3, 2)]
    [InlineData(false, 4, 0)]
    public void A_giant_slime_repeats_each_pattern_its_number_of_times_and_only_the_queen_sheds_slimes(bool isQueen, int repeats, int shed)
    {
        GiantSlime slime = isQueen ? Meet<Boss_QueenSlime>() : Meet<Boss_SkullSlime>();
        HashSet<int> wallsLeft = [];
        // The set drops the repeats from frame to frame, so three rolls must leave exactly 0, 1, 2
        // and 3: no count may be skipped.
        Perform(slime, 1, () => wallsLeft.Add(slime.RollingCount));
        Assert.Equal(Enumerable.Range(0, repeats + 1), wallsLeft.Order());
        Assert.Equal(1 + shed, Miner.EnemyList.Count);

        // In a corner the body hovers and falls right beside the wall, which must not count as the floor.
        List<float> landings = [];
        // One landing is kept per drop. DropCycle counts down, so with 3 repeats and a DropCycle
        // of 2 one drop is done and the empty list gets its first entry. A drop that is counted
        // while the slime is still up is stored as NaN, which fails the height check below.
        Perform(slime, 2, () =>
        {
            PutHeroAt(RoomLimits.Current.Left + 0.3f);
            if (repeats - slime.DropCycle > landings.Count)
                landings.Add(slime.IsUpper ? float.NaN : slime.Position.Y);
        });
        Assert.Equal(repeats, landings.Count);
        Assert.All(landings, y => Assert.Equal(RoomLimits.Current.Bottom, y, 0.15f));
        // The brood of the first pattern is still listed: the queen's count is 1 + 2 × 2 = 5, and
        // the skull slime's stays 1.
        Assert.Equal(1 + 2 * shed, Miner.EnemyList.Count);
    }

    [Fact]
    public void A_queen_slime_killed_in_the_air_lies_on_the_floor_and_takes_her_brood_with_her()
    {
        var queen = Meet<Boss_QueenSlime>();
        queen.SpawnSlime();
        Enemy young = Miner.EnemyList[^1].Get<Enemy>();
        Begin(queen, 2);
        // Begin returns while she may still be on the ground, so the blow has to wait until she is
        // exactly at her hovering height.
        Game.Until(() => queen.Position.Y == queen.HoverHeight, "the hover");

        Wound(queen, queen.Hp);
        Game.Frames(2);
        Assert.Equal(-3.7f, queen.Position.Y, 0.15f);
        Assert.True(young.Die);
        Assert.Empty(Miner.EnemyList);
    }

    [Fact]
    public void Every_sound_of_the_queen_slime_from_her_fall_to_her_death_is_the_thud()
    {
        HashSet<string> heard = [];
        // Listening starts before Meet, so that the sounds of the entrance are caught too.
        Game.World.Audio.EffectPlayed += (clip, _) => heard.Add(clip.Name);
        var queen = Meet<Boss_QueenSlime>();

        // Her young have voices of their own.
        void Hush() => Miner.EnemyList.FindAll(enemy => enemy != queen.Node).ForEach(young => young.Active = false);
        // Hush runs in every frame because slimes can be shed at any moment of a pattern. It hides
        // them rather than killing them, and it runs once more before the queen's death.
        Perform(queen, 1, Hush);
        Perform(queen, 2, Hush);
        Hush();
        Wound(queen, queen.Hp);
        Game.Seconds(3);

        var sounds = SoundManager.Instance.Sounds;
        string[] others = [SoundIds.SlimeAttack, SoundIds.SlimeHurt, SoundIds.BossRoar,
            sounds[SoundSlots.SlimeDeath].Name, sounds[SoundSlots.BossDeath].Name];
        Assert.Contains(sounds[SoundSlots.BossThud].Name, heard);
        Assert.Empty(heard.Intersect(others));
    }

    [Fact]
    public void The_bat_charges_under_its_warning_and_returns_to_its_height_every_time()
    {
        var bat = Meet<Boss_Bat>();
        HashSet<int> lanes = [];
        // The lane differs from charge to charge, so charges go on until both have been seen. If
        // the lanes were equally likely, twelve charges would miss one about once in 2048 runs.
        for (int charge = 0; charge < 12 && lanes.Count < 2; charge++)
        {
            Begin(bat, 2);
            Game.Until(() => World.Find<WarningSign>() is not null, "the warning");
            // The band is read while the sign is up, and is compared with the hitbox only later,
            // when the bat passes the middle of the room.
            Rect band = World.Find<WarningSign>()!.Picture.Bounds!.Value;
            Game.Until(() => bat.Charge && Math.Abs(bat.Position.X) < 1, "the charge");
            Rect hitbox = bat.Pattern2_Col.Get<Collider>().Bounds;
            Assert.True(band.Contains(hitbox.Min) && band.Contains(hitbox.Max));

            lanes.Add(bat.random_Pos);
            Finish(bat);
            Assert.Equal(bat.StartYpos, bat.Position.Y, 0.001f);
        }
        Assert.Equal(2, lanes.Count);
    }

    [Fact]
    public void Each_bat_of_the_ring_dives_once_and_the_ring_goes_back_to_its_pool()
    {
        Perform(Meet<Boss_Bat>(), 1);
        var ring = World.Find<Boss_Bat_Pattern1>()!;
        // The ring outlives the pattern that called it: Perform has already returned, and the
        // dives are still to come.
        Game.Until(() => InPlay(PoolTags.BatMissile).Count > 0, "a dive");
        Game.Until(() => !ring.Spin, "the last dive");
        Assert.DoesNotContain(ring.BatMissile, small => small.Active);

        Game.Seconds(10.1f);
        Assert.False(ring.Node.Active);
        // Being inactive is not enough: the ring must also hang under a parent again, as a pooled
        // object does.
        Assert.NotNull(ring.Node.Parent);
    }

    [Fact]
    public void Spores_sway_about_where_they_were_dropped_in_every_life_and_float_through_the_ceiling()
    {
        var root = Meet<Boss_HellRoot>();
        Hero.state.Immortal_Absolute = true;
        // The second round can be handed the same pooled spores, so a sway centre left over from
        // the first would show up here.
        for (int life = 0; life < 2; life++)
        {
            root.Pattern2();
            var spores = InPlay(PoolTags.FallingSpore).ConvertAll(node => node.Get<Boss_HellRoot_Pattern2>());
            Assert.Equal(6, spores.Count);
            Assert.All(spores, spore => Assert.Equal(spore.Position.X + spore.Spore.LimitX, spore.Spore.Limitpos_PlusX, 0.001f));

            Game.Seconds(4);
            Assert.Contains(spores, spore => spore.Node.Get<Collider>().Enabled && spore.Position.Y is > 0 and < 2);
            Game.Seconds(7);
        }
    }

    [Fact]
    public void The_cave_spirit_drops_eight_rocks_three_of_them_just_before_itself()
    {
        var spirit = Meet<Boss_CaveSpirit>();
        // A rock is known by its node and its column together, so a pooled rock that hangs again
        // in another column counts as new. The set is replaced in each frame, not added to, so a
        // rock that has fallen may also count again in its old column.
        HashSet<(Node Rock, float X)> seen = [];
        List<float> columns = [];
        Perform(spirit, 1, () =>
        {
            var hanging =
                InPlay(PoolTags.CaveSpiritSkill).Where(rock => rock.Position.Y == 5).Select(rock => (rock, rock.Position.X)).ToList();
            columns.AddRange(hanging.Except(seen).Select(rock => rock.Item2));
            seen = [.. hanging];
        });
        Assert.Equal(8, columns.Count);
        // The first, fourth and eighth rocks are the ones that fall 2.4 to the left of the spirit.
        Assert.All([columns[0], columns[3], columns[7]], x => Assert.Equal(spirit.Position.X - 2.4f, x, 0.01f));
    }
    // A player saw the sign home vanish behind the hero as he walked past it to the door.
    [Fact]
    public void The_sign_home_shows_over_the_hero_who_walks_past_it()
    {
        const float LeastShown = 0.5f;
        Meet<Boss_QueenSlime>();
        var sign = World.Find<Arena>()!.Sign;
        PutHeroAt(sign.Position.X);
        Game.Seconds(2);

        // Over the hero the board may stand out from more of what lies behind it than over the cave alone, so that more than the whole
        // of it is counted: only too little is a fault.
        float whole = SeenOf(sign, hero: false);
        // SeenOf returns a float, so this is a true fraction: 400 of 800 pixels give 0.5, which
        // just passes.
        float shown = SeenOf(sign, hero: true) / whole;
        Assert.True(shown >= LeastShown, $"{shown:P0} of the sign shows over the hero");
    }

    /// <summary>The pixels that a thing changes in a picture of this moment, with the hero drawn or not.</summary>
    private static float SeenOf(Node thing, bool hero)
    {
        Miner.MyMeshRenderer.Visible = hero;
        // Renderers without bounds drop out at OfType, and the rest are joined into one rectangle.
        // At least one must have bounds, since Aggregate throws on an empty sequence.
        Vec2 size = thing.AllBelow<Renderer>().Select(renderer => renderer.Bounds).OfType<Rect>().Aggregate((a, b) => a.Union(b)).Size;
        int seen = Photos.ShownBy(thing.Name, size, () => thing.Active = false, () => thing.Active = true, inFullView: !hero);
        Miner.MyMeshRenderer.Visible = true;
        return seen;
    }
}
