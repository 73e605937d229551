/*
 * Makes the gray, silver, child minder and warden spiders, and the silver spider's clone, on one
 * body plan. Scaled creates the builder and shrinks its node, Walker adds the claw's hitbox and
 * marker, and Basics gives the entrance, idle, walk, claw and death; the clone uses Scaled alone
 * and picks its own moves. The bosses add their patterns as named moves, which go on through Then
 * when the motion ends or through Exits when a trigger is set. The methods at the end make the
 * pooled claws, line, web and cloud.
 */
namespace Tessivar.Content;

/// <summary>The nest's four walking elites. They stand at three quarters of the size in which they are drawn and measured here.</summary>
public static class NestBosses
{
    private const string Idle = "Idle";
    private const int Silk = 0xefe9f7;
    private const int Bile = 0xa8f04a;

    private static readonly Vec2 BodySize = new(2.8f, 2.4f);
    /// <summary>
    /// Reaches from 0.4 behind to 3.4 ahead, before the node's scale of three quarters makes that
    /// 2.55. Both the claw's hitbox and the silver spider's warning read it, so they agree.
    /// </summary>
    private static readonly Rect ClawArea = new(-0.4f, 0, 3.8f, 1.7f);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.SpiderClaw, Slash),
        new(PoolTags.SpiderCrash, () => EnemyEffects.Dust(size: 2.2f)),
        new(PoolTags.GraySpiderLine, Line),
        new(PoolTags.GraySpiderWeb, Web),
        new(PoolTags.WardenCloud, PoisonCloud),
    ];

    public static Rig GraySpiderFigure() => Figure("ashen-angler", stride: 0.55f);

    public static Node GraySpider()
    {
        // The moment the line is spat, given to Spit as its wind-up. The telegraph runs from 0.15
        // to 0.75 and so is over 0.15 before it.
        const float Throw = 0.9f;
        var gray = Walker<Boss_GraySpider>(BossIds.GraySpider, GraySpiderFigure(), patterns: 3);
        gray.Enemy.MissilePos = gray.Marker(2, 0.8f);
        gray.Enemy.MaxWebCount = 3;

        // The line reports its return until it has faded, so the strike that clears the report comes later than that.
        Move strike = new(Boss_GraySpider.PulledIn, GreatSpider.Claw()) { Ends = gray.EndOf(2), Then = Idle };
        // Pattern 2 has two ways out. A throw that catches nobody plays to its end and returns to
        // Idle; a catch leads through Pattern2_Pull to the strike. Both the throw and the strike
        // carry EndOf(2), so the pattern is closed either way.
        return gray.Build(
        [
            .. Basics(gray),
            new("Pattern2", GreatSpider.Spit(Throw, seconds: 1.9f))
            {
                Events = [(0.15f, gray.Telegraph(new(2, 0.45f, 9.3f, 0.7f), seconds: 0.6f))],
                Ends = gray.EndOf(2),
                Exits = [When.Trigger(Boss_GraySpider.CaughtTrigger).Go("Pattern2_Pull")],
                Then = Idle,
            },
            new("Pattern2_Pull", new Motion(0.25f, Rig.Body.Shift(-20, 0).Turn(-8)).Wave(Spider.Legs(24, 0)))
            {
                // The pull lasts as long as the line takes, so the short motion repeats until
                // PulledIn, which is the trigger and also the name of the move it opens.
                Loops = true,
                Exits = [When.Trigger(Boss_GraySpider.PulledIn).Go(strike.Name)],
            },
            strike,
            new("Pattern3", GreatSpider.Spit(0.7f, seconds: 1.15f))
            {
                Loops = true,
                Exits = [When.Trigger(Boss_GraySpider.SeriesEndTrigger).Go(Idle)],
            },
        ]);
    }

    public static Rig SilverSpiderFigure() => Figure("silver-phantom", stride: 0.45f);

    public static Node SilverSpider()
    {
        var silver = Walker<Boss_SilverSpider>(BossIds.SilverSpider, SilverSpiderFigure(), patterns: 3);
        Boss_SilverSpider boss = silver.Enemy;
        (boss.ClonePos, boss.HideTime) = ([new(-5.5f, -3.5f), new(5.5f, -3.4f)], 1);
        Action shimmer = silver.Show(EnemyEffects.Splash(Color.Hex(0xb9a8ff), size: 1.6f), up: 1.4f);
        // Lasts 0.6 from the start of an ambush whose claw lands at 0.8, so it ends 0.2 before the
        // blow.
        Action warn = silver.Telegraph(ClawArea, seconds: 0.6f);

        // It has no Then, so the spider stays gone until the trigger named by strike is set, which
        // is also the next move's name. Disappear is called at 0.45, while the figure is still
        // fading toward 0.6.
        Move Vanish(string name, string strike) => new(name, GreatSpider.Vanish())
        {
            Starts = silver.Sound(SoundIds.SpiritAttack),
            Events = [(0.45f, boss.Disappear + shimmer)],
            Exits = [When.Trigger(strike).Go(strike)],
        };
        // ImmortalCancle is called at 0.25, the moment at which the ambush motion has brought the
        // figure back in full.
        Move Ambush(string name, Action ends) =>
            new(name, GreatSpider.Ambush()) { Starts = warn, Events = [(0.25f, boss.ImmortalCancle)], Ends = ends, Then = Idle };

        return silver.Build(
        [
            .. Basics(silver),
            Vanish("Pattern2", Boss_SilverSpider.CloneStrikeTrigger),
            Ambush(Boss_SilverSpider.CloneStrikeTrigger, silver.EndOf(2)),
            Vanish("Pattern3", Boss_SilverSpider.AmbushTrigger),
            Ambush(Boss_SilverSpider.AmbushTrigger, boss.Pattern3_Cycle),
        ]);
    }

    public static Node SilverSpiderClone()
    {
        // The clone goes around Walker and Basics: it sets its claw hitbox itself, has no
        // entrance, and at death plays the dissolve motion and is deleted.
        var clone = Scaled<Boss_SilverSpiderClone>(BossIds.SilverSpiderClone, SilverSpiderFigure(), patterns: 1);
        clone.Enemy.Immortal = false;
        clone.Enemy.DeadSoundIdx = [SoundSlots.SpiritDeath];
        clone.Enemy.Pattern1_Col = ClawHitbox(clone);
        return clone.Build(clone.Idle(then: "Walk"), clone.Walk(laps: 6), Claw(clone), clone.Die(clone.Enemy.Delete, "dissolve"));
    }

    public static Rig ChildMinderSpiderFigure() => Figure("brood-nurse", stride: 0.65f);

    public static Node ChildMinderSpider()
    {
        var nurse = Walker<Boss_ChildMinderSpider>(BossIds.ChildMinderSpider, ChildMinderSpiderFigure(), patterns: 2);
        nurse.Enemy.MaxSpiderCount = 4;
        // One lap of 0.8 crouches until 0.45 and throws at 0.55. Pattern2 repeats it, with a
        // splash on the hit, until BroodEndTrigger is set.
        Motion toss = new Motion(0.8f)
            .Key(0.45f, Ease.Out, Rig.Body.Shift(0, 22), Spider.Abdomen.Turn(-10).Squash(0.14f), "eyes".Size(1.1f, 0.3f))
            .Strike(0.55f, Rig.Body.Shift(0, -14), Spider.Abdomen.Turn(30).Squash(-0.12f));
        return nurse.Build(
        [
            .. Basics(nurse),
            new("Pattern2", toss)
            {
                Loops = true,
                OnHit = nurse.Show(EnemyEffects.Splash(Color.Hex(0xffc04a), size: 0.9f), ahead: -0.3f, up: 2.8f),
                Exits = [When.Trigger(Boss_ChildMinderSpider.BroodEndTrigger).Go(Idle)],
            },
        ]);
    }

    /// <summary>
    /// Climb, cling and fall fade the shadow from their first frame, as there is no floor right
    /// under the spider then.
    /// </summary>
    public static Rig WardenSpiderFigure() => Figure("ironback-warden", stride: 0.38f)
        .Animate("climb", GreatSpider.Walk(0.34f).Key(0, "shadow".Fade()))
        .Animate("cling", GreatSpider.Idle(0.4f).Key(0, "shadow".Fade()))
        .Animate(Boss_WardenSpider.FallAnimation, new Motion(0.3f, Spider.Legs(40, 40), "shadow".Fade()).Wave(Spider.Legs(8, 8)).Blend(0));

    public static Node WardenSpider()
    {
        var warden = Walker<Boss_WardenSpider>(BossIds.WardenSpider, WardenSpiderFigure(), patterns: 2);
        Boss_WardenSpider boss = warden.Enemy;
        boss.MyRigidbody.GravityScale = 1.1f;

        // It turns a corner before its body can touch the wall, for a fall along a wall would never land.
        boss.RayPos = [warden.Marker(-0.6f, 0.25f)];
        // Range(-4, 9) counts from -4 to 4, giving nine markers from -2 to 2 at steps of 0.5, all
        // at height 1.
        boss.DownRayPos = [.. Enumerable.Range(-4, 9).Select(i => warden.Marker(i * 0.5f, 1))];
        boss.Pattern2_Col = warden.Hitbox(new Rect(-1.4f, 0, 2.8f, 1.6f), new() { DieDelete = true });
        // As wide as the fall's telegraph below, 2.4 to each side, so the warning shows the width
        // that the landing will hit.
        boss.Pattern2_DropCol = warden.Hitbox(from: -2.4f, to: 2.4f, height: 1.2f, Attacks.Shove());

        Transition fall = When.Trigger(Boss_WardenSpider.Falling).Go(Boss_WardenSpider.Falling);
        // Nine laps of climbing and one of clinging take turns through Then, until the Falling
        // trigger takes the spider out of either by the shared transition.
        Move Climb(string name, string animation, string tag, int laps, string then) =>
            new(name, animation) { Tag = tag, Laps = laps, Exits = [fall], Then = then };
        return warden.Build(
        [
            .. Basics(warden, dying: boss.BodyTypeChange),
            new("Pattern2", new Motion(0.7f).Key(0.35f, GreatSpider.Reared * 0.6f))
            {
                Ends = boss.WallclimbStart,
                Then = Boss_WardenSpider.ClimbingState,
            },
            Climb(Boss_WardenSpider.ClimbingState, "climb", EnemyStates.WalkTag, laps: 9, then: Boss_WardenSpider.ClingingState),
            Climb(Boss_WardenSpider.ClingingState, "cling", EnemyStates.NoMoveTag, laps: 1, then: Boss_WardenSpider.ClimbingState),
            new(Boss_WardenSpider.Falling, Boss_WardenSpider.FallAnimation)
            {
                Starts = warden.Telegraph(new(-2.4f, -7.2f, 4.8f, 8), seconds: 0.85f),
                Exits = [When.Trigger(Boss_WardenSpider.Landing).Go(Boss_WardenSpider.Landing)],
            },
            new(Boss_WardenSpider.Landing, GreatSpider.Landing(1.4f).Hit(0.03f)) { Then = Idle },
        ]);
    }

    private static Rig Figure(string sheet, float stride) =>
        Spider.Build(sheet, hip: -110, spread: 40, eyes: new(112, -138), fangs: new(108, -94))
        .WithGreatSpiderMotions(stride)
        .Animate("dissolve", GreatSpider.Vanish());

    private static BossBuilder<T> Scaled<T>(string id, Rig rig, int patterns) where T : Boss_All, new()
    {
        var spider = new BossBuilder<T>(id, rig, BodySize, Species.Spider, patterns);
        spider.Node.LocalScale = Vec2.One * WalkingSpider.Scale;
        return spider;
    }

    private static BossBuilder<T> Walker<T>(string id, Rig rig, int patterns) where T : WalkingSpider, new()
    {
        var spider = Scaled<T>(id, rig, patterns);
        (spider.Enemy.Pattern1_Col, spider.Enemy.Pattern1Pos) = (ClawHitbox(spider), spider.Marker(2.4f, 1));
        return spider;
    }

    private static Move[] Basics<T>(BossBuilder<T> spider, Action? dying = null) where T : WalkingSpider, new() =>
        [spider.Entrance(GreatSpider.Reared, awaitsReady: true), spider.Idle(then: "Walk"), spider.Walk(laps: 8), Claw(spider),
            spider.Death(dying)];

    /// <summary>
    /// Asks only for Boss_All, so that the clone can share it with the walkers.
    /// </summary>
    private static Node ClawHitbox<T>(BossBuilder<T> spider) where T : Boss_All, new() =>
        spider.Hitbox(ClawArea.Left, ClawArea.Right, ClawArea.Height);

    private static Move Claw<T>(BossBuilder<T> spider) where T : Boss_All, new() => spider.Pattern(1, GreatSpider.Claw());

    /// <summary>Three rakes, drawn toward the right, that sweep down and fade.</summary>
    private static Node Slash()
    {
        const float Seconds = 0.25f;
        Node rakes = BossEffects.Picture("claw");
        var slash = new Node(PoolTags.SpiderClaw).With(rakes);
        Clip sweep = new Clip("sweep").Animate(0, Seconds, share =>
        {
            // At a share of 0.5 the angle is 2.5 and the alpha still 0.75: squaring the share
            // keeps the claws bright at first and drops them quickly at the end.
            rakes.LocalAngles = new(0, 0, 20 - 35 * share);
            rakes.Get<SpriteRenderer>().Color = Color.White.WithAlpha(1 - share * share);
        }, Ease.Out).Show(Seconds, slash, shown: false);
        return slash.With(new ClipPlayer { Clips = [sweep], AutoPlay = "sweep" });
    }

    private static Node Line()
    {
        Node line = Attacks.Hitbox(PoolTags.GraySpiderLine, new(0.5f, 0.45f), new() { Coefficient = 0.3f, CC_Struct = [new(CC.Grab, 3)] });
        Node thread = line.Add(BossEffects.Picture("strand"));
        SpriteRenderer hook = line.Add(BossEffects.Picture("hook")).Get<SpriteRenderer>();
        var grab = new Missile_Grab
        {
            MyBoxCollider = line.Get<BoxCollider>(),
            MissileRenderer = [hook, thread.Get<SpriteRenderer>()],
            MissileSprite = [hook.Sprite!, Art.Find("fx", "boss/hook-closed")!],
            ArrivePosX = 6.8f,
            FowardSpeed = 11,
            GrabSpeed = 9,
        };
        return line.With(grab, new EveryFrame(() =>
        {
            // Centred between the line and BackVector, then stretched to their distance along x:
            // with 6 and 2 the strand sits at 4 and is scaled to 4.
            thread.Position = (line.Position.XY + grab.BackVector) / 2;
            // The floor of 0.01 keeps the width above zero when both points meet.
            thread.LocalScale = new Vec2(Math.Max(0.01f, Math.Abs(line.Position.X - grab.BackVector.X)), 1);
        }));
    }

    public static Node SpinningWeb() => BossEffects.Picture("web").With(new Turning(240));

    private static Node Web() => Attacks.Projectile(PoolTags.GraySpiderWeb, new Missile_Normal { FixedSpeed = 5 }, new(0.55f, 0.55f),
        SpinningWeb(), Color.Hex(Silk), new CC_Struct(CC.Slowed, 2, 30));

    private static Node PoisonCloud()
    {
        const float Seconds = 3;
        Vec2 size = new(3, 1.2f);
        var attack = new Enemy_Attack { Coefficient = 0.25f, Continuous = true, DieDelete = true, CC_Struct = [new(CC.Poison, 4)] };
        Node cloud = EnemyEffects.Brief(PoolTags.WardenCloud, Seconds, attack, BoxCollider.Standing(size, isTrigger: true));
        cloud.Layer = GameLayers.EnemyAttack;
        // Puffs stop at 2.4 so that the cloud thins before it goes at 3. They spawn in 2.7 by
        // 0.72, inside the collider of 3 by 1.2, around a centre raised by 0.6, half the
        // collider's height, because that collider stands on the floor.
        return cloud.With(new Node("Fumes", new ParticleEmitter(Art.Find("fx", "basic/puff"), EnemyOrder.Attack)
        {
            Burst = 14,
            Rate = 22,
            Duration = Seconds - 0.6f,
            Area = size * new Vec2(0.9f, 0.6f),
            Speed = (0.1f, 0.4f),
            Lifetime = (0.6f, 0.9f),
            StartSize = (2, 3.2f),
            StartRotation = (0, 360),
            StartColor = Color.Hex(Bile, 0.45f),
            FadeIn = 0.2f,
        }).At(0, size.Y / 2));
    }
}
