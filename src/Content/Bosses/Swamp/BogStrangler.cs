/*
 * Builds a tentacle boss in a pool and the separate arms that strike for it. Build makes the boss,
 * puts its node on a stage, lets Equip hang the spots, pillars and great arm there and store them
 * on the rules, and then adds the moves. Those moves call the rules' methods at set times in their
 * clips. Figure draws the boss from the Arms table, and the poses bend those same arms through
 * Curl. The row of small arms comes from a pool instead.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The tentacle elite: a one-eyed head in a pool, whose longer arms come out of the rock.</summary>
public static class BogStrangler
{
    private const string Sheet = "tentacle-lord";
    private const string Body = Rig.Body;
    private const string Idle = BossBuilder<Boss_Tentacle>.IdleState;
    private const int RowArms = 9;
    private const float PillarLength = 15;

    /// <summary>
    /// Figure takes these by index, the far pair before the mantle and the near pair after it, so
    /// the order matters. Each needs a turn other than 0: Curl multiplies by its sign, and 0 would
    /// leave the arm stiff.
    /// </summary>
    private static readonly Limb[] Arms =
    [
        new("far-left", "arm", -112, 14, -14, Segments: 8, Size: 1),
        new("far-right", "arm", 118, 14, 12, Segments: 8, Size: 1.05f),
        new("near-left", "arm", -70, 18, -52, Segments: 7, Size: 0.9f),
        new("near-right", "arm", 84, 18, 54, Segments: 7, Size: 0.9f),
    ];

    public static IEnumerable<Pool> Pools => [new(PoolTags.RisingTentacle, RowArm)];

    /// <summary>
    /// For a left arm, whose turn is negative, the bend of 26 and -12 becomes -26 and 12, which
    /// mirrors the right side.
    /// </summary>
    private static Pose Stance => Curl(26, -12);
    private static Pose Rear => Pose.Of(Curl(-4, -3), Body.Squash(-0.1f), "beak".Size(1.2f, 1.6f), "eyes".Size(1.15f));
    private static Pose Slap => Pose.Of(Curl(34, 9), Body.Squash(0.12f));
    /// <summary>
    /// Moves only Body down by 380. The pool is fixed to the root, so it stays at the surface and
    /// can ripple during Lurk.
    /// </summary>
    private static Pose Sunk => Pose.Of(Curl(-10, 0), Body.Shift(0, 380), "shadow".Fade());

    public static Rig Figure()
    {
        Rig rig = new Rig(Sheet).Shadow(380);
        Arms[0].GrowOn(rig, sway: 7);
        Arms[1].GrowOn(rig, sway: 7, mirror: true);
        rig.Part("mantle", 0, -150).Part("face", 0, 0).Part("beak", 12, -60).Eyes(12, -134);
        Arms[2].GrowOn(rig, sway: 8);
        return Arms[3].GrowOn(rig, sway: 8, mirror: true)
            .Part("pool", 0, 0, on: Rig.Root)
            .Animate("idle", new Motion(2, Stance).Wave(Body.Shift(0, 6)).Wave("mantle".Turn(3).Squash(0.04f), lag: 0.2f))
            .Animate("die", BossMotions.Death(Rear, Pose.Of(Curl(40, 8), Body.Shift(0, 110), "mantle".Turn(30).Squash(0.3f))));
    }

    public static Node Build()
    {
        var boss = new BossBuilder<Boss_Tentacle>(BossIds.Tentacle, Figure(), body: new(2, 3.2f), Species.Plant.Tinted(0xc77ac4), 3);
        Boss_Tentacle rules = boss.Enemy;
        boss.Float();
        rules.MySkeletonAnimation.SortingOrder = InRock;
        // What Equip adds stands beside the boss node, not under it, so it does not follow the
        // boss when that node moves.
        Node stage = new Node("Bog strangler").With(boss.Node);
        Equip(rules, stage);

        // Pattern1 runs through DownState, Lurk and UpState back to Idle. Immortal_Get comes 0.25
        // seconds before the dive ends and Immortal_Cancle 0.1 into the rise, so with Lurk's 3.9
        // seconds they lie 4.25 seconds apart.
        boss.Build(
            boss.Entrance(Rear, Stance),
            boss.Idle(),
            new Move("Pattern1", new Motion(0.45f, Stance).Key(0.4f, Rear).Stay()) { Then = Boss_Tentacle.DownState },
            new Move(Boss_Tentacle.DownState, new Motion(0.8f, Rear).Strike(0.15f, Stance, Slap).Hit(0.3f).Key(0.8f, Ease.In, Sunk))
            {
                Starts = rules.InitializeUpDownCount,
                Events = [(0.55f, rules.Immortal_Get)],
                Then = "Lurk",
            },
            new Move("Lurk", new Motion(3.9f, Sunk).Wave("pool".Size(1.03f, 1.2f), cycles: 8))
            {
                // Aiming is set up first, and the attack follows 0.35 seconds later. Warning_Up
                // comes 0.9 seconds before the end, and Pattern_Up 0.06 into the next move, which
                // gives 0.96 seconds of notice.
                Events = [(0, rules.Initialize_LookAt), (0.35f, rules.Pattern1), (3, rules.Warning_Up)],
                Then = Boss_Tentacle.UpState,
            },
            new Move(Boss_Tentacle.UpState, new Motion(1, Stance).Key(0, Sunk).Key(0.18f, Ease.Out, Rear).Hit(0.08f).Strike(0.5f, Slap)
                .Key(1))
            {
                Events = [(0, rules.InitializeUpDownCount), (0.06f, rules.Pattern_Up), (0.1f, rules.Immortal_Cancle)],
                Ends = boss.EndOf(1),
                Then = Idle,
            },
            boss.Pattern(2, Summon(3.2f, Pose.Of(Curl(60, 16), Body.Squash(0.1f))), (0.6f, rules.Pattern2)),
            boss.Pattern(3, Summon(2.8f, Slap), (0.5f, rules.Pattern3_Warning), (0.55f, rules.Pattern3)),
            boss.Death());
        // The stage is the root of everything built here; boss.Node alone would lack the spots and
        // the arms.
        return stage;
    }

    private static void Equip(Boss_Tentacle rules, Node stage)
    {
        rules.UpPos = [stage.Spot(0, 0), stage.Spot(2, 0)];
        rules.DownPos = [stage.Spot(-2, 0), stage.Spot(2, 0)];
        rules.UpCollider = stage.Add(Standing("Rise", new(3.4f, 3.2f), Blow(rules)).Hidden());

        // The three arrays below are made in this order, so one index means the same aimer, pillar
        // and collider in each.
        Node[] aimers = [.. ((float[])[-6, 2, -2, 6]).Select(x => stage.Spot(x, CeilingY - 0.05f).With(new LookAt()))];
        rules.Pattern1LookAt = [.. aimers.Select(aimer => aimer.Get<LookAt>())];
        // The spot lies 17 below the aimer in the aimer's own space, 2 beyond the pillar's length,
        // so it swings round with the aim.
        rules.Pattern1Object = [.. aimers.Select(aimer => aimer.Add(Pillar(rules, aimer.Spot(0, -PillarLength - 2)).Hidden()))];
        rules.Pattern1Collider = [.. rules.Pattern1Object.Select(pillar => pillar.Get<Boss_TentaclePattern1>().Collider)];

        // The integer division gives 4, so the arms stand from -7.6 to 7.6 in steps of 1.9. An
        // even count would sit off centre. Row is called twice to get separate nodes, so moving
        // one set leaves the other in place.
        Node[] Row() => [.. Enumerable.Range(0, RowArms).Select(i => stage.Spot((i - RowArms / 2) * 1.9f, 0))];
        (rules.Pattern2_Pos, rules.Pattern2_OriginPos) = (Row(), Row());

        rules.Pattern3Pos = [stage.Spot(-WallX, 0), stage.Spot(WallX, 0)];
        rules.Pattern3Object = stage.Add(GreatArm(rules, stage).Hidden());
        rules.Pattern3Collider = rules.Pattern3Object.Get<Boss_TentaclePattern3>().Collider;
    }

    /// <summary>
    /// Makes a new attack on each call, so every collider that strikes has a component of its own,
    /// credited to the caster.
    /// </summary>
    private static Enemy_Attack Blow(Enemy caster) =>
        new() { CastEnemy = caster, TimeSecond = 0.2f, DieDelete = true, CC_Struct = [Attacks.Shove(4)] };

    private static Node Pillar(Enemy caster, Node lair)
    {
        var limb = new Limb("arm", "arm", 0, 200, 0, Segments: 36, Size: 1.5f, Taper: 0.985f);
        // The ripple skips the first four bones, which keeps the base of the arm steady while the
        // rest trembles.
        Rig rig = limb.GrowOn(new Rig(Sheet)).Animate("stab", new Motion(1.1f).Blend(0)
            .Key(0, Rig.Root.Shift(0, 1700))
            .Strike(0.22f)
            .Stay()
            .Ripple(limb.Bones.Skip(4), degrees: 2.5f, cycles: 2, lag: 0.125f));

        var pillar = new Node("Pillar");
        return pillar.With(new Boss_TentaclePattern1
        {
            MySkeletonAnimation = pillar.AddBrief(rig, InRock),
            eventName = Motion.HitEvent,
            Collider = pillar.Add(Standing("Stab", new(0.6f, PillarLength), Blow(caster)).Hidden()),
            MovePos = lair,
            MoveSpeed = 20,
        });
    }

    /// <summary>
    /// Needs no caster, unlike the other arms, so the pool can call it without a boss at hand.
    /// </summary>
    private static Node RowArm()
    {
        var limb = new Limb("arm", "arm", 0, 30, 0, Segments: 7, Size: 1.3f);
        Skeleton figure =
            limb.GrowOn(new Rig(Sheet)).Animate("writhe", new Motion(0.45f).Ripple(limb.Bones, 7, lag: 0.2f)).Skeleton(InRock);
        return Piston("Arm", new(0.6f, 2.8f), figure).With(new Timer_Skeleton());
    }

    private static Node GreatArm(Enemy caster, Node stage)
    {
        const string SlideEvent = "slide";
        // Half the reach, 4.75, serves three times: it sets the box forward so that it starts at
        // the arm's foot, places the effect at its middle, and sizes the shockwave to the same
        // length.
        Vec2 reach = new(9.5f, 1.3f);
        var limb = new Limb("arm", "arm", -40, -40, 0, Segments: 12, Size: 2.8f, Taper: 0.925f);
        var arm = new Node("Great arm");
        var rules = arm.Add(new Boss_TentaclePattern3
        {
            Collider = arm.Add(Standing("Slam", reach, Blow(caster), offset: reach / 2).Hidden()),
            Effect = stage.Add(EnemyEffects.Shockwave(Color.Hex(0xc6f25a), reach.X / 2).Hidden()),
            EffectPos = arm.Spot(reach.X / 2, 0),
        });

        // The arm rises, leans back, slams flat at 0.92 and bounces slightly. The slide event
        // follows at 1.3, after the blow, and Stay keeps the arm down for the rest of the 3.4
        // seconds.
        Skeleton figure = arm.AddOneShot(limb.GrowOn(new Rig(Sheet)), new Motion(3.4f)
            .Key(0, Rig.Root.Shift(0, 1000), limb.Bend(20, 0))
            .Key(0.45f, Ease.Out, limb.Bend(48, -7))
            .Key(0.75f, limb.Bend(36, -8))
            .Strike(0.92f, limb.Bend(90, 0.3f))
            .Key(1.05f, Ease.Out, limb.Bend(90, -1.5f))
            .Key(1.2f, limb.Bend(90, 0.3f))
            .Event(1.3f, SlideEvent)
            .Stay(), InRock);
        // Any event other than the slide counts as the blow, so a further event added to the clip
        // would also set off AttackAndEffect. The cast gives the conditional its delegate type.
        figure.EventRaised += raised => (raised == SlideEvent ? rules.MovingTrue : (Action)rules.AttackAndEffect)();
        return arm;
    }

    /// <summary>Leans every arm outwards at its foot, and curls it outwards.</summary>
    private static Pose Curl(float foot, float curl) => Pose.Of([.. Arms.Select(arm => arm.Bend(foot, curl) * MathF.Sign(arm.Turn))]);

    /// <summary>
    /// The effort is reached at 0.6 and held until 0.6 seconds before the end: up to 2.6 for a
    /// length of 3.2. The length must therefore exceed 1.2 seconds.
    /// </summary>
    private static Motion Summon(float seconds, Pose effort) => new Motion(seconds, Stance)
        .Key(0.45f, Ease.Out, Rear)
        .Key(0.6f, Ease.In, effort, "eyes".Size(1, 0.6f))
        .Hold(seconds - 0.6f)
        .Wave("mantle".Squash(0.05f), cycles: 8);
}
