/*
 * Checks what ordinary monsters share: health at the spawn, patrol, chase, the timing of attacks,
 * stuns, and hitboxes opened by animation events. A monster is placed at a chosen distance from
 * the hero at the origin, and frames run until it acts or a time is over. SecondsUntil measures
 * the waits, each from the moment it is called, so the order of the calls decides what is
 * measured.
 */
namespace Tessivar.Tests;

public sealed class MonsterTests : EnemyTest
{
    /// <summary>
    /// The area adds 50 percent: 101 becomes 151.5, cut to 151. The results fit a fifth less for
    /// each statue: two leave 90.6, so 90, and five or more would leave nothing, so the health
    /// stops at 1. MaxHp keeps the 151.
    /// </summary>
    [Theory]
    [InlineData(0, 151)]
    [InlineData(2, 90)]
    [InlineData(5, 1)]
    [InlineData(7, 1)]
    public void The_area_raises_health_and_death_statues_lower_it_but_never_to_nothing(int statues, int health)
    {
        // The rows have to be in place before Slime() builds the monster from them.
        Tables.Monster[0] = Tables.Monster.ById(MonsterIds.Slime)! with { MaxHp = 101 };
        Tables.Area[Saves.m_SaveData.CurrentStage] = new() { Monster_Improving_Hp = 50 };
        Hero.StatueAp.Death = statues;
        Monster_All slime = Slime();
        Assert.Equal((151, health), (slime.MaxHp, slime.Hp));
    }

    [Fact]
    public void A_patrol_turns_at_a_ledge_and_at_a_wall()
    {
        // The shelf's top is at height 3 and runs from x = 0 to 2, with a ledge on the left and
        // the wall from 1.8 on the right. The slime starts between them.
        World.Spawn(new Node("Shelf", BoxCollider.Covering(new(0, 2.7f, 2, 0.3f))) { Layer = GameLayers.Platform });
        World.Spawn(new Node("Wall", BoxCollider.Covering(new(1.8f, 3, 0.2f, 1), isTrigger: true)) { Layer = GameLayers.Monster_Wall });
        Monster_All slime = Place(MonsterIds.Slime, new(1, 3));
        HashSet<bool> facings = [];
        for (int frame = 0; frame < 600; frame++)
        {
            Game.Frames();
            facings.Add(slime.FacesLeft);
            Assert.InRange(slime.Position.X, 0, 1.5f);
        }

        Assert.Equal(2, facings.Count);
    }

    [Fact]
    public void A_chase_outlasts_the_sight_of_the_hero_by_five_seconds_and_ends_facing_away()
    {
        Monster_All slime = Slime(x: 3);
        // With no speed the slime cannot walk back into sight after it is moved.
        slime.Speed = 0;
        Game.Frames(2);
        slime.Position = new Vec2(5, 0);
        Game.Seconds(4.9f);
        Assert.True(slime.Agro);

        // Setting the timer to its limit ends the chase on the next frame, without relying on how
        // exactly 4.9 s of frames add up. The hero is to the left, so facing right is facing away.
        slime.Agrotime = 5;
        Game.Frames();
        Assert.Equal((false, false), (slime.Agro, slime.FacesLeft));
    }

    [Fact]
    public void The_first_attack_comes_after_a_moment_and_the_next_after_the_cooldown()
    {
        Monster_All root = Place(MonsterIds.HellRoot, new(-1, 0));
        Assert.Equal(1.5f, SecondsUntil(() => root.Attack), 0.05f);
        Assert.False(root.FacesLeft);

        // Waits out the attack first, so the next measurement starts at its end and gives the bare
        // cooldown.
        SecondsUntil(() => !root.Attack);
        Assert.True(Stats.Hp < Stats.TotalMaxHp);
        Assert.Equal(root.Cooltime[0], SecondsUntil(() => root.Attack), 0.05f);
    }

    [Fact]
    public void A_time_stop_and_a_hidden_hero_both_hold_an_attack_back()
    {
        Monster_All root = Place(MonsterIds.HellRoot, new(1, 0));
        Run.TimeScale = 0;
        // Three seconds are twice the 1.5 s that a first attack takes, so a root that was not held
        // back would have struck.
        Assert.False(Game.Within(3, () => root.Attack));
        (Run.TimeScale, Hero.ArtifactBuff.ShadowHide) = (1, true);
        Assert.False(Game.Within(3, () => root.Attack));
    }

    [Fact]
    public void A_stun_breaks_off_an_attack_and_leaves_the_monster_ready()
    {
        Monster_All root = Place(MonsterIds.HellRoot, new(1, 0));
        SecondsUntil(() => root.Attack);
        root.Stun = true;
        root.StunAnim(1, Color.Red);
        Assert.Equal(1.1f, SecondsUntil(() => !root.Stun), 0.05f);
        // Full health shows that the stun came before the bite landed, and white that the red tint
        // was taken off again.
        Assert.Equal((Stats.TotalMaxHp, Color.White), (Stats.Hp, root.MySkeletonAnimation.Color));
        Game.Until(() => Stats.Hp < Stats.TotalMaxHp, "the next bite", seconds: 1);
    }

    [Fact]
    public void A_stun_that_arrives_with_the_killing_blow_does_not_freeze_the_death()
    {
        Monster_All slime = Slime();
        slime.TakeDamage(999, 1, FontType.Damaged_Fixed, false);
        // The stun comes after the death here. Taking hold, it would stop the animation that has
        // to play to its end.
        slime.StunAnim(5, Color.Red);
        Game.Seconds(0.3f);
        Assert.Equal(1, slime.MySkeletonAnimation.TimeScale);
    }

    [Fact]
    public void A_collider_control_opens_at_each_event_and_shows_its_effect_at_the_second()
    {
        Motion skill = new Motion(1).Event(0.1f, "open").Event(0.2f, "shut").Event(0.3f, "open");
        Skeleton skeleton = new Rig("burst").Animate("skill", skill).Skeleton();
        Monster_ColliderControl control = new()
        {
            MySkeletonAnimation = skeleton,
            AttackCol = new Node("Hitbox").Hidden(),
            AttackEffect = new Node("Effect").Hidden(),
            Attack = "open",
            End = "shut",
        };
        Node node = World.Spawn(new Node("Burst", skeleton, control));
        // The looks come after 8, 14 and 20 frames in total, one behind each event. The effect
        // stays hidden at the first "open" and shows at the second.
        foreach ((int frames, bool open, bool effect) in new[] { (8, true, false), (6, false, false), (6, true, true) })
        {
            Game.Frames(frames);
            Assert.Equal((open, effect), (control.AttackCol.Active, control.AttackEffect.Active));
        }

        control.AttackEffect = null;
        // The hitbox is not a child of this node, so it does not go off with it: the control has
        // to hide it, and must manage without an effect.
        node.Active = false;
        Game.Frames();
        Assert.False(control.AttackCol.Active);
    }

    private float SecondsUntil(Func<bool> condition)
    {
        double start = Time.Now;
        Game.Until(condition, "the monster to act");
        return (float)(Time.Now - start);
    }
}
