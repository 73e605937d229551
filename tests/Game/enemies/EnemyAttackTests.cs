/*
 * Checks what enemy attacks and projectiles do to the hero, and when they disappear. A test builds
 * an attack with Attacks, and Launch or Shoot gives it a caster before it enters the world, where
 * running frames lets it move and collide. The hero stands at the origin with full health, so
 * where an attack is placed decides whether it touches him at once, has to travel, or misses him.
 * Results are read from his health and state and from whether the attack's node is still active.
 */
namespace Tessivar.Tests;

public sealed class EnemyAttackTests : EnemyTest
{
    /// <summary>
    /// Stays true after the first hit, so tests that look for a second one compare Stats.Hp with a
    /// stored value.
    /// </summary>
    private static bool IsHurt => Stats.Hp < Stats.TotalMaxHp;

    /// <summary>
    /// Ignore_Damaged passes the immunity after a hurt but not a roll, Ignore_Roll passes a roll,
    /// and the absolute immunity stops even that.
    /// </summary>
    [Theory]
    [InlineData(DamagedType.Normal, "", true)]
    [InlineData(DamagedType.Normal, "hurt", false)]
    [InlineData(DamagedType.Ignore_Damaged, "hurt", true)]
    [InlineData(DamagedType.Ignore_Damaged, "roll", false)]
    [InlineData(DamagedType.Ignore_Roll, "roll", true)]
    [InlineData(DamagedType.Ignore_Roll, "absolute", false)]
    public void Immunities_block_a_hit_with_all_that_it_carries(DamagedType type, string immunity, bool lands)
    {
        Monster_All caster = Dummy();
        (Hero.state.Immortal_Damaged, Hero.state.Immortal_Roll) = (immunity == "hurt", immunity == "roll");
        (Hero.state.Immortal_Absolute, Hero.ArtifactBuff.SpikeArmor) = (immunity == "absolute", true);
        // The blow covers the hero from its first frame. Spike armor is on in each case, so a
        // blocked hit has to leave three things undone: the damage, the root and the harm to the
        // caster.
        Launch(Attacks.Hitbox("Blow", Vec2.One, new() { DamagedType = type, CC_Struct = [new(CC.Rooted, 1)] }), caster, 0, 0.5f);
        Game.Frames();
        Assert.Equal((lands, lands, lands), (IsHurt, Hero.crowdControl.Rooted, caster.Hp < caster.MaxHp));
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_push_throws_the_hero_away_from_what_carries_the_blow_and_turns_him_to_it(bool carried, int away)
    {
        // The hero stands in a long blow between its middle and the caster.
        Monster_All caster = Dummy();
        caster.Position = new(1.5f, 0);
        Node blow = Attacks.Hitbox("Lunge", new(4, 1), new() { CC_Struct = [new(CC.Knuckback_Relative, 0.3f, 3)] });
        blow.Get<Enemy_Attack>().CastEnemy = caster;
        if (carried)
            caster.Node.Add(blow);
        else
            World.Spawn(blow);
        // The middle of the blow is now left of the hero and the caster right of him. A blow
        // carried by its caster throws him from the caster, to the left; a free one throws him
        // from its own middle, to the right.
        blow.Position = new(-0.5f, 0.5f);
        Game.Frames(4);
        Assert.Equal((away, -away), (Math.Sign(Player.Position.X), Math.Sign(Player.Node.LocalScale.X)));
    }

    [Fact]
    public void A_perfect_dodge_earns_points()
    {
        Node blow = Launch(Attacks.Hitbox("Blow", Vec2.One, new() { DamagedType = DamagedType.Ignore_Roll }), Dummy(), 3, 3);
        (Hero.state.Immortal_Absolute, Hero.state.Roll, Stats.Ap, Stats.Stat_TotalInt) = (true, true, 0, 30);
        // The blow hangs at (3, 3), out of the hero's reach, and the hit is delivered by hand, so
        // the points come from exactly one dodge.
        blow.Get<Enemy_Attack>().Hit_Damage(Player.Node);
        Assert.Equal((20, false), (Stats.Ap, IsHurt));
    }

    [Fact]
    public void A_lingering_area_hits_again_and_goes_with_its_caster()
    {
        Monster_All caster = Dummy();
        Enemy_Attack lingering = new() { Continuous = true, TimeSecond = 0.1f, DieDelete = true };
        Node cloud = Launch(Attacks.Hitbox("Cloud", Vec2.One, lingering), caster, 0, 0.5f);
        Game.Frames(2);
        int afterFirst = Stats.Hp;
        Game.Until(() => Stats.Hp < afterFirst, "a second hit", seconds: 1.3f);
        // Health is set straight to zero without a killing hit, so the cloud has one frame to
        // notice that its caster is dead.
        caster.Hp = 0;
        Game.Frames();
        Assert.False(cloud.Active);
    }

    /// <summary>
    /// The shot comes from x = 2 and the left wall's face is at x = -8, so a burst at positive x
    /// happened on the hero. A passing shot hurts him and flies on; a rolling hero is not hurt and
    /// does not stop the shot.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    public void A_projectile_bursts_on_a_hero_it_can_hurt_and_else_on_the_wall(bool passes, bool rolling, bool hurts, bool burstsOnHero)
    {
        Hero.state.Immortal_Roll = rolling;
        Node shot = Shoot(new Missile_Normal { Player_Pass = passes }, 2, 0.5f);
        Game.Until(() => shot.Get<Missile_All>().Explosion!.Active, "the burst");
        Assert.Equal((hurts, burstsOnHero), (IsHurt, shot.Position.X > 0));
        Game.Seconds(1.05f);
        Assert.False(shot.Active);
    }

    [Theory]
    [InlineData("delay")]
    [InlineData("arrive")]
    [InlineData("first")]
    [InlineData("homing")]
    [InlineData("limit")]
    public void Every_aimed_projectile_finds_a_standing_hero(string kind)
    {
        // The shot starts at (3, 3), up and to the side, so flying straight along one axis would
        // miss. The "arrive" missile has its post at (-2, 3), beyond the hero, and must find him
        // from there.
        Missile_All missile = kind switch
        {
            "delay" => new Missile_Delay { Second = 0.5f },
            "arrive" => new Missile_DelayArrive { Second = 0.5f, ArrivePos = World.Spawn(new Node("Post").At(-2, 3)) },
            "first" => new Missile_FirstHoming { Target = Player.CenterPos },
            "homing" => new Missile_Homing(),
            _ => new Missile_Limit { ArrivePos = new(0, 0.5f) },
        };
        Shoot(missile, 3, 3);
        Game.Until(() => IsHurt, "the hit", seconds: 3);
    }

    [Fact]
    public void A_landing_projectile_leaves_a_hazard_that_outwaits_an_immune_hero_and_strikes_once()
    {
        Node hazard = World.Spawn(Attacks.Hazard("Puddle", Vec2.One, null, new(CC.Poison, 1), patience: 1).Hidden());
        // The pool is filled by hand under the tag that the missile asks for. Its one object is
        // the hazard held here, so the test can watch the very node that the landing brings out.
        MonsterObjectPooler.Instance.poolDictionary["Puddle"] =
            new("Puddle", () => hazard, MonsterObjectPooler.Instance.Node) { ObjectList = { hazard } };
        Hero.state.Immortal_Absolute = true;
        Shoot(new Missile_Trap { TrapTag = "Puddle" }, 0.9f, 0.1f, new CC_Struct(CC.Slowed, 1));
        Game.Seconds(0.9f);
        // The puddle was built with poison and now carries the slow of the shot: the projectile
        // hands its own effects to the hazard it leaves.
        Assert.Equal((true, CC.Slowed, false), (hazard.Active, hazard.Get<Enemy_Attack>().CC_Struct[0].CC_Type, IsHurt));

        Game.Until(() => IsHurt, "the hazard to strike", seconds: 0.3f);
        int afterStrike = Stats.Hp;
        Game.Until(() => !hazard.Active, "the hazard to fade", seconds: 1);
        // The hazard stayed on for a while after its strike, so unchanged health shows that it did
        // not hit twice.
        Assert.Equal(afterStrike, Stats.Hp);
    }

    [Fact]
    public void A_hook_that_has_caught_the_hero_comes_all_the_way_back_even_through_rock()
    {
        Sprite look = Art.Find("fx", "basic/dot")!;
        Node node = Attacks.Hitbox("Hook", new(0.3f, 0.3f), new() { CC_Struct = [new(CC.Grab, 9)] });
        Missile_Grab hook = node.Add(new Missile_Grab
        {
            MyBoxCollider = node.Get<BoxCollider>(),
            MissileRenderer = [node.Add(new SpriteRenderer())],
            MissileSprite = [look, look],
            ArrivePosX = 5,
            FowardSpeed = 10,
            GrabSpeed = 2,
        });
        Launch(node, Dummy(), 4, 0.6f);
        Game.Until(() => hook.Catch, "the catch");
        // The rock appears only after the catch, between the hero and the hook's start, so it lies
        // in the way back and not in the way out.
        World.Spawn(new Node("Rock", new BoxCollider { IsTrigger = true }) { Layer = GameLayers.Ground }.At(1.2f, 0.6f));
        Game.Until(() => !node.Active, "the hook to go");
        // The hook must vanish exactly where it was launched; a stop at the rock would leave it
        // near 1.2.
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void Debris_hangs_then_falls_and_breaks_on_the_floor()
    {
        // Dropped at x = 3, clear of the hero, so that it is the floor at height 0 that breaks it.
        Node rock = Launch(Attacks.Debris("Rock", new(0.4f, 0.4f), delay: 0.8f, Art.Find("fx", "basic/chip")!), Dummy(), 3, 3);
        Game.Seconds(0.75f);
        Assert.Equal(3, rock.Position.Y);
        Game.Until(() => !rock.Active, "the rock to break", seconds: 1.5f);
        Assert.InRange(rock.Position.Y, -0.3f, 0.3f);
    }

    [Fact]
    public void A_warning_follows_on_one_axis_fades_and_comes_back_clean()
    {
        Monster_All caster = Dummy();
        caster.WarningSpawn_Trace(new(100, 50), new(0, 2), speed: 2, -2, caster.Node, traceX: true, traceY: false, Color.Red);
        WarningSign sign = World.Find<WarningSign>()!;
        Game.Seconds(sign.Delay + 0.4f);
        // X has followed the caster while Y kept the 2 it was given, since only traceX is on.
        Assert.Equal(new Vec2(caster.Position.X, 2), sign.Position.XY);
        Game.Until(() => !sign.Node.Active, "the sign to go", seconds: 0.2f);

        // The check below reads the same sign object, so it must have been reused, with the old
        // tracing and the faded tint cleared. Here the position is the first argument; in the
        // tracing call it was the second.
        caster.WarningSpawn(new(1, 1), Vec3.Zero, new(100, 50), speed: 2, -2, Color.Red);
        Game.Frames();
        Assert.Equal((new Vec2(1, 1), Color.Red), (sign.Position.XY, sign.Picture.Tint));
    }

    /// <summary>
    /// Sets one speed for all kinds of missile before the launch and makes a fresh dummy as the
    /// caster, so the waits in the tests do not depend on a kind's own speed.
    /// </summary>
    private Node Shoot(Missile_All missile, float x, float y, params CC_Struct[] effects)
    {
        missile.FixedSpeed = 6;
        return Launch(Attacks.Projectile("Shot", missile, new(0.3f, 0.3f), new Node("Picture"), Color.White, effects), Dummy(), x, y);
    }
}
