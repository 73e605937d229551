/*
 * Makes three bosses, the rock spirit, the cave spirit and the hell root, each from a method for
 * its rig and a method that fits that rig with a BossBuilder and moves. The raised and roaring
 * poses are shared by both: a rig's death motion starts from the pose that the builder's entrance
 * also uses. Poses name rig parts by string, and a star covers a group, so renaming a part means
 * following it through the motions too. Pools supplies the wave, the splash and the spores.
 */
namespace Tessivar.Content;

/// <summary>The mine's elites of rock and root.</summary>
public static class MineBosses
{
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;
    /// <summary>
    /// Amber and Cyan stay bare numbers because Glow takes them like this, while other uses wrap
    /// them in Color.Hex.
    /// </summary>
    private const int Amber = 0xffb650;
    private const int Cyan = 0x55e6ff;
    private const int Ember = 0xff8a4a;

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.CaveSpiritWave, CrystalWave),
        new(PoolTags.RootSplash, () => EnemyEffects.Splash(Color.Hex(0xa8703f), size: 1.1f)),
        new(PoolTags.RisingSpore, RisingSpore),
        new(PoolTags.FallingSpore, () => BossEffects.FallingSpore(PoolTags.FallingSpore, Color.Hex(Ember), new CC_Struct(CC.Rooted, 0.3f))),
    ];

    private static Pose FistsRaised { get; } =
        Pose.Of(Body.Turn(-12), "arm-front".Turn(-165), "arm-back".Turn(-150), "head".Turn(-14), "eyes".Size(1.3f), "core".Size(1.8f));

    private static Pose StaffRaised { get; } =
        Pose.Of(Body.Turn(-8).Shift(0, -22), "staff".Shift(0, -60).Turn(-6), "head".Turn(-10), "hand".Shift(-10, -70), "light".Size(2));

    private static Pose RootStance { get; } = Pose.Of(Stalk.Bend(-14, 8), "jaw".Turn(8));
    private static Pose RootRoar { get; } = Pose.Of(Stalk.Bend(-8, -3), Stalk.Crown.Turn(-22), "jaw".Turn(52));

    /// <summary>
    /// The legs hang from Root, so turning or shifting Body leaves the feet where they are. In the
    /// walk the arm and leg of one side swing opposite ways, by 14 and 20 degrees, and the body
    /// bounces twice per cycle, once for each step.
    /// </summary>
    public static Rig RockSpiritFigure() => new Rig("pit-colossus", middle: -70)
        .Shadow(250)
        .Stamp("arm-back", "arm", 84, -186).Shaded()
        .Stamp("leg-back", "leg", 36, -70, on: Root).Shaded()
        .Stamp("leg-front", "leg", -34, -70, on: Root)
        .Part("torso", 0, -70)
        .Glow("core", 44, -150, radius: 50, Amber)
        .Part("head", 60, -215)
        .Eyes(92, -239, on: "head")
        .Stamp("arm-front", "arm", -54, -184)
        .Sway("core".Size(1.2f), 1.4f)
        .Animate("idle", new Motion(1.8f).Wave(Body.Shift(0, 4)).Wave("arm*".Turn(3), lag: 0.2f).Wave("head".Turn(2), lag: 0.3f))
        .Animate("walk", new Motion(1.2f, Body.Turn(4))
            .Wave(Pose.Of("leg-front".Turn(20), "leg-back".Turn(-20), "arm-front".Turn(-14), "arm-back".Turn(14), Body.Turn(2)))
            .Bounce(Body.Shift(0, -7), cycles: 2, lag: 0.5f))
        .Animate("die", BossMotions.Death(FistsRaised * 0.6f, Pose.Of(Body.Turn(38).Shift(0, 60), "head".Shift(70, 50).Turn(50),
            "arm-front".Shift(-60, 110).Turn(50), "arm-back".Turn(-100), "leg*".Size(1.2f, 0.4f).Shift(0, 42), "core".Fade())));

    public static Node RockSpirit()
    {
        var rock = new BossBuilder<Boss_RockSpirit>(BossIds.RockSpirit, RockSpiritFigure(), new(1.9f, 2.7f), Species.Stone, patterns: 1);
        rock.Flourish(EnemyEffects.Dust(size: 1.6f), ahead: 1.5f);
        rock.Flourish(EnemyEffects.Shockwave(Color.Hex(Amber), reach: 1.6f), ahead: 1.5f);
        Pose pounded = Pose.Of(Body.Turn(30).Shift(10, 22), "arm-front".Turn(-72).Shift(50, 0), "arm-back".Turn(-52), "head".Turn(-18));
        // Fists are up by 0.65, drawn 8 percent further by 0.9 and down at 1.02, then stay low
        // until 2.7, which leaves 0.7 for getting up. The thud below repeats 1.02 and has to move
        // with the strike.
        Motion pound = new Motion(3.4f)
            .Key(0.65f, Ease.Out, FistsRaised)
            .Key(0.9f, FistsRaised * 1.08f)
            .Strike(1.02f, pounded, "core".Size(2.2f))
            .Key(1.2f, pounded * 0.92f, "core".Size(2.2f))
            .Key(2.7f, pounded);
        // Joined delegates run in order, so one event gives both the sound and the shake.
        Action thud = rock.Sound(SoundIds.BossThud) + (() => rock.Enemy.Shake(0.3f, 0.25f));
        return rock.Build(rock.Entrance(FistsRaised), rock.Idle(then: "Walk"), rock.Walk(), rock.Pattern(1, pound, (1.02f, thud)),
            rock.Death());
    }

    /// <summary>
    /// The light names the staff as its parent although the staff is added after it; hanging there,
    /// it follows the staff through each swing.
    /// </summary>
    public static Rig CaveSpiritFigure() => new Rig("crystal-hermit", middle: -140)
        .Shadow(190)
        .Glow("aura", 0, -170, radius: 190, 0x2a6ab0)
        .Stamp("shard-1", "shard", -140, -110, turn: -20)
        .Stamp("shard-2", "shard", -118, -286, turn: 15, size: 0.8f)
        .Part("robe", 0, -200)
        .Part("head", 16, -200)
        .Part("beard", 40, -208, on: "head")
        .Eyes(46, -232, on: "head")
        .Part("hand", -72, -122)
        .Glow("light", 126, -286, radius: 64, Cyan, on: "staff")
        .Part("staff", 124, -146)
        .Sway("shard-1".Shift(6, 16).Turn(12), 2.3f)
        .Sway("shard-2".Shift(-6, 14).Turn(12), 1.9f)
        .Sway(Pose.Of("beard".Turn(3), "light".Size(1.15f)), 1.7f)
        .Animate("idle", new Motion(2.2f).Wave(Body.Shift(0, 7)).Wave("robe".Turn(2), lag: 0.2f).Wave("staff".Shift(0, 6), lag: 0.3f))
        .Animate("die", BossMotions.Death(StaffRaised, Pose.Of("robe".Size(1.3f, 0.3f).Shift(0, 140), "head".Shift(10, 150).Turn(24),
            "staff".Turn(84).Shift(30, 130), "hand".Shift(-30, 100), "shard*".Fade(), "aura".Fade(), "beard".Fade())));

    public static Node CaveSpirit()
    {
        var hermit =
            new BossBuilder<Boss_CaveSpirit>(BossIds.CaveSpirit, CaveSpiritFigure(), new(1.7f, 2.9f), Species.Spirit, patterns: 2);

        // From behind its back, so that there is no shelter there.
        hermit.Enemy.Pattern2Pos = hermit.Marker(-1, 0.7f);
        // The staff trembles 11 times in 3.3 seconds, once every 0.3, on top of the raised pose
        // that is held until 2.8.
        Motion summon = new Motion(3.3f)
            .Key(0.6f, Ease.Out, StaffRaised * 0.7f)
            .Strike(0.75f, StaffRaised, "aura".Size(1.4f))
            .Hold(2.8f)
            .Wave("staff".Turn(3), cycles: 11);
        Pose drawnBack = Pose.Of(Body.Turn(-14).Shift(-16, -10), "staff".Turn(-62).Shift(-50, -80), "light".Size(2.2f));
        // The strike lands at 1.07, and the warning is called at 0.35 in the list below, which
        // gives the player 0.72 to react. Moving either time changes that gap.
        Motion sweep = new Motion(1.9f)
            .Key(0.6f, Ease.Out, drawnBack)
            .Key(0.95f, drawnBack * 1.1f)
            .Strike(1.07f, Body.Turn(14).Shift(16, 8), "staff".Turn(96).Shift(0, 50), "robe".Turn(8), "light".Size(2.6f))
            .Hold(1.45f, "light".Size(1));
        return hermit.Build(
            hermit.Entrance(StaffRaised),
            hermit.Idle(),
            hermit.Pattern(1, summon),
            hermit.Pattern(2, sweep, (0.35f, hermit.Enemy.WarnningSpawn_Pattern2)),
            hermit.Death());
    }

    public static Rig HellRootFigure()
    {
        const int Segments = 4;
        const float Length = 48;
        const float Taper = 0.93f;
        // Worked out from the same three numbers that Build gets, so the jaw and eyes, placed
        // relative to it, stay on the crown when the stalk's length changes.
        float neck = Stalk.Top(Segments, Length, Taper);
        return Stalk.Build("elder-hellroot", Segments, Length, Taper, baseWidth: 260)
            .Stamp("jaw", "jaw", 0, neck, on: Stalk.Crown).Behind(Stalk.Crown)
            .Stamp("eyes", "eyes", 66, neck - 56, on: Stalk.Crown)
            .Part("pods", -60, -30, on: Root).Behind("base")
            .Sway("jaw".Turn(5), 1.1f)
            .Sway("pods".Size(1.06f), 1.5f)
            .Animate("idle", Stalk.Idle(RootStance))
            .Animate("die",
                BossMotions.Death(RootRoar, Pose.Of(Stalk.Bend(34, 26), Body.Size(0.9f, 0.75f), "pods".Size(0.3f), "jaw".Turn(20))));
    }

    public static Node HellRoot()
    {
        const float Reach = 4.2f;
        var root = new BossBuilder<Boss_HellRoot>(BossIds.HellRoot, HellRootFigure(), new(1.5f, 2.8f), Species.Plant, patterns: 2);
        Boss_HellRoot boss = root.Enemy;
        boss.AttackCol = root.Hitbox(from: 0, to: Reach, height: 1.5f, Attacks.Shove());
        (boss.Pattern1Pos, boss.Pattern2Pos) = (root.Marker(2.8f, 0.3f), root.Marker(0, 3.3f));

        Pose coiled = Pose.Of(Stalk.Bend(-24, -5), Stalk.Crown.Turn(14), "jaw".Turn(58), "eyes".Size(1.25f));
        Pose struck = Pose.Of(Stalk.Bend(56, 17), "stalk-*".Shift(0, -14), Stalk.Crown.Turn(-96).Size(1.1f), "jaw".Turn(0));
        Pose swollen = Pose.Of(Stalk.Bend(-6, 2), Body.Squash(0.2f), Stalk.Crown.Turn(-50).Size(1.2f), "pods".Size(1.5f), "jaw".Turn(0));
        // The pods swell to 1.5 by 0.8 and collapse to 0.7 by 0.92, so the burst takes 0.12 after
        // a slow build-up.
        Motion belch = new Motion(1.9f, RootStance)
            .Key(0.8f, Ease.Out, swollen)
            .Strike(0.92f, Stalk.Bend(-2, 0), Body.Squash(-0.12f), Stalk.Crown.Turn(-96), "pods".Size(0.7f), "jaw".Turn(58))
            .Hold(1.35f);
        // The warning comes at 0.3 and the thorns at 0.92, just after the wind-up of 0.85 has
        // passed into the lash.
        return root.Build(
            root.Entrance(RootRoar, RootStance),
            root.Idle(),
            root.Pattern(1, Stalk.Lash(RootStance, coiled, struck, windUp: 0.85f), (0.3f, boss.WarnningSpawn_Pattern1),
                (0.92f, Thorns(root))),
            root.Pattern(2, belch),
            root.Death());
    }

    /// <summary>The event of the thorns that fill the root's strike out to its full reach.</summary>
    private static Action Thorns(BossBuilder<Boss_HellRoot> root)
    {
        var thorns = new Node("Thorns");
        // The thorns stand 1.4 to 4 from the root, inside the 4.2 of the hitbox in HellRoot. These
        // places don't follow Reach, so a longer strike needs more thorns here.
        foreach (var (x, size) in new[] { (-1.4f, 0.7f), (-2.1f, 0.9f), (-2.9f, 1), (-3.5f, 1.25f), (-4, 0.9f) })
            thorns.Add(BossEffects.Picture("thorn", EnemyOrder.Hazard).At(x, 0)).LocalScale = new Vec2(-size, size);

        // Full height is reached in 0.08 and held to 0.4; the thorns then shrink for 0.2 and are
        // hidden at 0.6, just as that ends.
        Clip burst = new Clip("burst").Scale(0, 0.08f, thorns, new(1, 0.1f), Vec2.One).Scale(0.4f, 0.2f, thorns, Vec2.One, new(1, 0.05f))
            .Show(0.6f, thorns, shown: false);
        return root.Show(thorns.With(new ClipPlayer { Clips = [burst], AutoPlay = "burst" }));
    }

    private static Node CrystalWave() => Attacks.Projectile(PoolTags.CaveSpiritWave,
        new Missile_Normal { FixedSpeed = 6, Wall_Pass = true, Player_Pass = true }, new(0.9f, 1.3f),
        BossEffects.Picture("crystal-wave").With(BossEffects.Wake(Color.Hex(Cyan), new(0.6f, 0.2f)).At(0.5f, -0.5f)), Color.Hex(Cyan));

    /// <summary>The root turns it about half a turn, so it flies along its down axis.</summary>
    private static Node RisingSpore()
    {
        const float Speed = 7;
        Node spore = EnemyEffects.Brief("Spore", 0.8f, new SpriteRenderer(null, EnemyOrder.Attack));
        // Added in a second step, since the action needs the node it moves. Scaled by the frame's
        // time, the spore covers 7 units a second, or 5.6 in its life of 0.8 seconds.
        return spore.With(new EveryFrame(() => spore.MoveAlongOwnAxes(Vec2.Down * (Speed * GameData.Delta))));
    }
}
