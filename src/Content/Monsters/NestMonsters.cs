/*
 * Builds the monsters of the spiders' nest and the pooled web shot and blast. A Figure method lays
 * out the parts and names the animations; the matching template method puts that figure into a
 * MonsterBuilder, fills in fields of the enemy and picks the states. Simple kinds end in Walker()
 * with no arguments, while the others list states that lead to one another by name through Then,
 * Exits and On. Hooks such as Starts and Ends call back into the enemy, so removing a state also
 * removes its calls.
 */
namespace Tessivar.Content;

/// <summary>The monsters of the spiders' nest.</summary>
public static class NestMonsters
{
    private const int Silk = 0xefeaf8;
    /// <summary>
    /// Shared by the blast, the small spider, its fuse and the childminder, so a change here
    /// recolours all of them.
    /// </summary>
    private const int Amber = 0xffb23e;

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.GraySpiderMissile, () =>
            Attacks.Shot("web", new Missile_Normal { FixedSpeed = 4.2f }, size: 0.34f, Silk, new CC_Struct(CC.Slowed, 2.5f, 40))),
        new(PoolTags.SmallSpiderAttack, () => Hazards.Blast("Blast", Color.Hex(Amber), radius: 0.8f, Attacks.Shove(2))),
    ];

    public static Rig BlackSpiderFigure() => Spider.Build("black-spider", hip: -23, spread: 11, eyes: new(28, -32), fangs: new(30, -21))
        .WithSpiderMotions(stride: 0.3f)
        .Animate("attack", Spider.Bite(windUp: 0.42f, reach: 44));

    public static Node BlackSpider()
    {
        var spider = new MonsterBuilder<Monster_BlackSpider>(MonsterIds.BlackSpider, BlackSpiderFigure(), new(0.85f, 0.6f), Species.Spider);
        spider.Enemy.AttackCol = spider.Hitbox(from: 0.15f, to: 1, height: 0.55f);
        return spider.Walker();
    }

    public static Rig WardenSpiderFigure() => Spider.Build("warden-spider", hip: -30, spread: 14, eyes: new(38, -40), fangs: new(42, -29))
        .WithSpiderMotions(stride: 0.6f)
        .Animate("die", Spider.Die(height: 90))
        .Animate("attack", Spider.Stamp(windUp: 0.65f));

    public static Node WardenSpider()
    {
        // A copy with its own attack sound; Species.Spider, which the black spider uses as it is,
        // stays unchanged.
        Species species = Species.Spider with { AttackSound = SoundIds.StoneAttack };
        var warden = new MonsterBuilder<Monster_WardenSpider>(MonsterIds.WardenSpider, WardenSpiderFigure(), new(1.2f, 0.9f), species);
        warden.Enemy.AttackCol = warden.Hitbox(from: 0.1f, to: 1.3f, height: 0.8f, Attacks.Shove());
        warden.Flourish(EnemyEffects.Dust(size: 0.8f), ahead: 0.9f);
        return warden.Walker();
    }

    /// <summary>It hangs head down and is seen from the front.</summary>
    public static Rig RedSpiderFigure()
    {
        // Turns the two sides by opposite angles, so one number moves them as mirror images:
        // Legs(38) gives the right legs -38 and the left ones 38. The patterns rely on the name
        // prefixes stamped in the loop below.
        static Pose Legs(float raised) => Pose.Of("leg-right*".Turn(-raised), "leg-left*".Turn(raised));

        Rig rig = new("red-spider", middle: -80);
        // The index sets the height of each pair and the array its angle: the first sits at -24
        // with a turn of -42, the last at 3 * 5 - 24 = -9 with 48.
        foreach ((int i, float turn) in new float[] { -42, -12, 18, 48 }.Index())
        {
            rig.Stamp($"leg-right-{i}", "leg", 10, i * 5 - 24, turn: turn)
                .Stamp($"leg-left-{i}", "leg", -10, i * 5 - 24, turn: -turn, mirror: true);
        }
        // This figure takes no common motions as the walking spiders do, so idle, attack, hurt and
        // die are all spelled out here.
        return rig.Part("abdomen", 0, -20).Part("fangs", 0, 4, on: "head").Part("head", 0, -16).Eyes(0, -8, on: "head")
            .Animate("idle", new Motion(1.8f).Wave(Rig.Body.Turn(5)).Wave(Legs(6), cycles: 2))
            .Animate("attack", new Motion(1.5f)
                .Key(0.3f, Ease.Out, Rig.Body.Squash(0.16f), Legs(38), "fangs".Size(1.5f, 1.1f), "eyes".Size(1.3f))
                .Hold(0.42f)
                .Strike(0.5f, Rig.Body.Size(0.95f, 1.35f), Legs(-28), "fangs".Size(0.8f, 1.3f))
                .Hold(0.65f)
                .Key(0.95f, Legs(-12), "eyes".Size(1, 0.5f)))
            .Animate("hurt", new Motion(0.4f, Legs(24), "eyes".Size(1.1f, 0.3f)).Wave(Rig.Body.Turn(7), cycles: 2))
            .Animate("die", new Motion(0.7f, "eyes".Size(1.1f, 0.3f))
                .Key(0.15f, Ease.Out, Legs(35))
                .Key(0.7f, Ease.In, Legs(-55), Rig.Root.Shift(0, 70).Fade(), Rig.Body.Turn(35)));
    }

    public static Node RedSpider()
    {
        Species species = Species.Spider.Tinted(0xe8605a);
        var spider = new MonsterBuilder<Monster_RedSpider>(MonsterIds.RedSpider, RedSpiderFigure(), body: new(0.75f, 1), species);
        Monster_RedSpider red = spider.Enemy;
        spider.Float();
        spider.CentreAt(0.25f);
        red.AttackCol = spider.Hitbox(new Rect(-0.45f, -0.55f, 0.9f, 0.9f), new() { TimeSecond = 0.15f, DieDelete = true });
        red.DetectRayPos = [spider.Marker(-0.35f, 0), spider.Marker(0, 0), spider.Marker(0.35f, 0)];

        // Behind the rock, into which it may reach.
        static Node Thread() => new("Thread", new SpriteRenderer(Hazards.Picture("thread"), SceneryOrder.Ground - 1));
        const float Stub = 0.55f;
        // The thread is placed by its middle, so half the stub's length is taken off to bring its
        // upper end to WebEndHeight.
        spider.Attach(Thread(), up: Monster_RedSpider.WebEndHeight - Stub / 2).LocalScale = new Vec2(1, Stub * Monster_RedSpider.WebScale);
        red.Web = spider.Attach(Thread(), up: Surroundings.OpenFloor.Above);
        // Fits the spider to the room around the spot where it is placed. The lift is added to the
        // position, so running this twice on one node would raise it twice.
        spider.Node.Add(new Fitting(space =>
        {
            // Leaves 1 free above, lifts by at most 2.4, and not at all when there is room below.
            // With nothing below, 3 above gives a lift of 2, 5 above is held at 2.4, and 0.5 above
            // gives 0.
            float lift = space.Below > 0 ? 0 : Maths.Clamp(space.Above - 1, 0, 2.4f);
            spider.Node.LocalPosition += new Vec2(0, lift);
            // The web is attached to the node that was just raised, so the lift is taken off to
            // keep its height in the world: 3 above with a lift of 2 puts it 1 over the spider.
            red.Web.At(0, space.Above - lift);
        }));

        // The drop asks for the strike in every frame, and would start a second one from the hanging point.
        void Climb()
        {
            red.Move_Up();
            red.MyAnimator.ResetTrigger(EnemyStates.AttackTrigger);
        }
        // The attack motion lasts 1.5 s, so 1.49 calls Climb just before it ends; a change of
        // length must move this time too. Being hurt also starts with Climb, so a hit during the
        // strike still sends the spider up.
        return spider.Build(spider.Idle(), spider.Attack((1.49f, Climb)), spider.Damaged(starts: Climb), spider.Die());
    }

    public static Rig GraySpiderFigure() => Spider.Build("gray-spider", hip: -23, spread: 11, eyes: new(29, -32), fangs: new(31, -21))
        .WithSpiderMotions()
        .Animate("attack", Spider.Spit(windUp: 0.55f));

    public static Node GraySpider()
    {
        Species species = Species.Spider with { AttackSound = SoundIds.MonsterSpit };
        var spider = new MonsterBuilder<Monster_GraySpider>(MonsterIds.GraySpider, GraySpiderFigure(), body: new(0.85f, 0.75f), species);
        spider.Enemy.MissilePos = spider.Marker(0.35f, 0.7f);
        return spider.Walker();
    }

    public static Rig SilverSpiderFigure() => Spider.Build("silver-spider", hip: -38, spread: 9, eyes: new(28, -43), fangs: new(30, -35))
        .WithSpiderMotions(stride: 0.36f)
        .Animate("vanish", new Motion(0.6f)
            .Key(0.3f, Ease.Out, Rig.Body.Shift(0, -8), Spider.Legs(55, 20), "eyes".Size(1.4f))
            .Key(0.6f, Rig.Body.Shift(0, 20), Spider.Legs(8, 8)))
        .Animate("attack", Spider.Bite(windUp: 0.9f, reach: 44))
        .Animate("die", Spider.Die(height: 75));

    public static Node SilverSpider()
    {
        Species species = Species.Spider.Tinted(0xdfe8ff);
        var spider = new MonsterBuilder<Monster_SilverSpider>(MonsterIds.SilverSpider, SilverSpiderFigure(), new(0.85f, 0.7f), species);
        Monster_SilverSpider silver = spider.Enemy;
        silver.HideTime = 1.7f;
        silver.AttackCol = spider.Hitbox(from: 0, to: 1.05f, height: 0.7f);
        Node glitter = spider.Attach(EnemyEffects.Splash(Color.Hex(0xb98cff), size: 1).Hidden(), up: 0.4f);
        When returns = When.Trigger(MonsterStates.TeleportTrigger);
        Action shimmer = spider.Sound(SoundIds.Smoke) + (() => glitter.Active = true);
        // Attack plays vanish here, and the animation named attack belongs to Ambush. Attack has
        // no Then, so after Disappear it waits for TeleportTrigger to lead on to Ambush.
        // ImmortalCancle is called before the bite begins, and CoolTimeReduce only once it has
        // ended.
        return spider.Walker(
            new(MonsterStates.Attack, "vanish") { Ends = silver.Disappear + shimmer, Exits = [returns.Go("Ambush")] },
            new("Ambush", "attack")
            {
                On = returns,
                Starts = silver.ImmortalCancle + shimmer,
                OnHit = spider.Sound(species.AttackSound),
                Ends = silver.CoolTimeReduce,
                Then = MonsterStates.Idle,
            });
    }

    public static Rig SpiderCocoonFigure() => Blob.Build("spider-cocoon", width: 96, height: 96, eyesX: 9, eyesY: -52)
        .WithBlobMotions()
        .Animate("ripen", new Motion(0.5f, "eyes".Size(1.3f)).Bounce(Rig.Root.Size(1.12f, 1.06f)).Wave("blob".Turn(4), cycles: 2));

    public static Node SpiderCocoon()
    {
        Species species = Species.Spider.Tinted(Silk);
        var cocoon = new MonsterBuilder<Monster_SpiderCocoon>(MonsterIds.SpiderCocoon, SpiderCocoonFigure(), new(0.7f, 0.95f), species);
        (cocoon.Enemy.HatchingTime, cocoon.Enemy.eventName) = (9, "");
        // There is no attack or walk: the cocoon changes between Idle and Ripen as RipeningFlag is
        // set and cleared. Both loop, so either look holds for as long as the flag stays the same.
        return cocoon.Build(
            new(MonsterStates.Idle, "idle") { Loops = true, Exits = [When.Set(MonsterStates.RipeningFlag).Go("Ripen")] },
            new("Ripen", "ripen") { Loops = true, Exits = [When.Clear(MonsterStates.RipeningFlag).Go(MonsterStates.Idle)] },
            cocoon.Damaged(),
            cocoon.Die());
    }

    /// <summary>It wears a slab of the floor, under which it hides.</summary>
    public static Rig GroundSpiderFigure()
    {
        // The lid's shift counts from where it is stamped: (-14, -42) moved by (14, 34) comes to
        // (0, -8), close to the floor.
        Pose hidden = Pose.Of(Rig.Body.Size(0.4f).Shift(0, 16).Fade(), "leg*".Size(0.2f).Shift(0, 16).Fade(),
            "lid".Shift(14, 34).Turn(2), "peek".Show());
        Pose reared = Pose.Of(Rig.Body.Turn(-22).Shift(-4, -8), "lid".Shift(-14, -8).Turn(-26),
            Spider.Legs(70, 0), Spider.Fangs.Size(1.3f));
        // Idle holds the hidden pose and the attack has it as its key at 0, so the one runs into
        // the other without a jump. In the strike the shadow gets the same shift of 40 as the
        // root; change the two together.
        return Spider.Build("ground-spider", hip: -23, spread: 11, eyes: new(28, -33), fangs: new(36, -27))
            .Part("peek", 0, 0, on: Rig.Root).Hidden()
            .Stamp("lid", "lid", -14, -42, on: Rig.Root, turn: -9)
            .WithSpiderMotions()
            .Animate("idle", new Motion(2.2f, hidden).Wave("lid".Turn(3).Shift(0, 3)))
            .Animate("attack", new Motion(2.3f)
                .Key(0, hidden)
                .Key(0.12f, hidden, "lid".Shift(14, 22).Turn(-12))
                .Key(0.32f, Ease.Out, reared)
                .Hold(0.48f)
                .Strike(0.56f, Rig.Root.Shift(40, 0), Rig.Body.Turn(8), "shadow".Shift(40, 0))
                .Hold(0.7f)
                .Key(1)
                .Key(1.5f, Rig.Body.Shift(0, 3), "lid".Shift(0, 4), "eyes".Size(1, 0.5f))
                .Key(2.05f));
    }

    public static Node GroundSpider()
    {
        Species species = Species.Spider.Tinted(0xc99a62);
        var spider = new MonsterBuilder<Monster_GroundSpider>(MonsterIds.GroundSpider, GroundSpiderFigure(), new(0.85f, 0.65f), species);
        spider.Enemy.AttackCol = spider.Hitbox(from: 0, to: 1.05f, height: 0.6f);
        Node dust = spider.Attach(EnemyEffects.Dust(size: 0.7f).Hidden());
        void Dig() => dust.Active = true;
        // Dust rises at 0 s, as the spider breaks out, and at 2.1 s, just after the last key at
        // 2.05 s, when the motion is about to give way to the hidden idle.
        return spider.Build(spider.Idle(), spider.Attack((0, Dig), (2.1f, Dig)), spider.Damaged(), spider.Die());
    }

    /// <summary>
    /// The glow and the spark share the point (-23, -51) on the abdomen, so they have to be moved
    /// together.
    /// </summary>
    public static Rig SmallSpiderFigure() => Spider.Build("small-spider", hip: -13, spread: 6, eyes: new(16, -19), fangs: new(16, -11))
        .Glow("fuse", -23, -51, radius: 22, Amber, on: Spider.Abdomen)
        .Stamp("spark", "spark", -23, -51, on: Spider.Abdomen, size: 0.8f)
        .Sway("spark".Size(1.4f).Turn(30), 0.16f)
        .WithSpiderMotions(stride: 0.2f)
        .Animate("appear", new Motion(0.55f).Blend(0)
            .Key(0, Rig.Root.Size(0.4f), Spider.Legs(-50, -50))
            .Key(0.3f, Ease.Out, Rig.Root.Size(1.15f), Spider.Legs(40, 40))
            .Key(0.55f))
        .Animate("die", Spider.Die(height: 36));

    public static Node SmallSpider()
    {
        Species species = Species.Spider.Tinted(Amber);
        var spider = new MonsterBuilder<Monster_SmallSpider>(MonsterIds.SmallSpider, SmallSpiderFigure(), new(0.45f, 0.42f), species);
        Monster_SmallSpider small = spider.Enemy;
        (small.BombTime, small.eventName) = (4, "");
        // Idle plays once and Walk for 25 laps, each leading to the other, with no attack state
        // between them. AppearTrigger brings in Appear, which calls ColorInitialize first and
        // StartMoving at its end. Damaged goes straight to Walk, so it has to call StartMoving as
        // well.
        return spider.Build(
            new(MonsterStates.Idle, "idle") { Then = "Walk" },
            new("Appear", "appear")
            {
                On = When.Trigger(MonsterStates.AppearTrigger),
                Starts = small.ColorInitialize,
                Ends = small.StartMoving,
                Then = "Walk",
            },
            new("Walk", "walk") { Tag = EnemyStates.WalkTag, Laps = 25, Then = MonsterStates.Idle },
            spider.Damaged(then: "Walk", starts: small.StartMoving),
            spider.Die());
    }

    /// <summary>
    /// The pattern egg* picks out the three eggs by their prefix, so the sway and the hatching
    /// treat them as one; an egg named otherwise would not shrink away.
    /// </summary>
    public static Rig ChildminderSpiderFigure() =>
        Spider.Build("childminder-spider", hip: -28, spread: 14, eyes: new(36, -39), fangs: new(38, -27))
            .Stamp("egg-back", "egg", -52, -66, on: Spider.Abdomen, turn: -20).Behind(Spider.Abdomen)
            .Stamp("egg-front", "egg", -9, -66, on: Spider.Abdomen, turn: 16).Behind(Spider.Abdomen)
            .Stamp("egg-top", "egg", -30, -70, on: Spider.Abdomen, size: 1.25f).Behind(Spider.Abdomen)
            .Sway("egg*".Squash(0.06f), 0.8f)
            .WithSpiderMotions(stride: 0.55f)
            .Animate("attack", Spider.Bite(windUp: 0.55f, reach: 50))
            .Animate("hatch", new Motion(1.3f)
                .Key(0.6f, Spider.Abdomen.Turn(16), "egg*".Size(1.45f), "eyes".Size(1, 0.3f))
                .Key(0.7f, Ease.In, Spider.Abdomen.Turn(-6), "egg*".Size(0))
                .Wave(Spider.Abdomen.Shift(2, 0), cycles: 10))
            .Animate("die", Spider.Die(height: 80));

    public static Node ChildminderSpider()
    {
        var spider = new MonsterBuilder<Monster_ChildminderSpider>(MonsterIds.ChildminderSpider, ChildminderSpiderFigure(),
            body: new(1.15f, 0.9f), Species.Spider.Tinted(Amber));
        spider.Enemy.AttackCol = spider.Hitbox(from: 0.15f, to: 1.2f, height: 0.7f);
        // A bite that runs to its end leads to Hatch. SpiderHatching is called at 0.68 s, just
        // before the eggs shrink to nothing at 0.7 s, so the figure's keys and this time must move
        // together. CoolTimeReduce waits for the end of Hatch, which makes bite and hatching one
        // attack.
        return spider.Walker(
            new(MonsterStates.Attack, "attack") { OnHit = spider.Sound(spider.Species.AttackSound), Then = "Hatch" },
            new("Hatch", "hatch")
            {
                Events = [(0.68f, spider.Enemy.SpiderHatching + spider.Sound(SoundIds.MonsterSpawn))],
                Ends = spider.Enemy.CoolTimeReduce,
                Then = MonsterStates.Idle,
            });
    }
}
