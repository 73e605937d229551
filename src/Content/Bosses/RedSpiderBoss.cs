/*
 * Builds a spider boss that hangs from a strand, the curtain of web it climbs down, and the pool
 * for its falling rocks. RedSpider creates the boss through a BossBuilder, fills the fields its
 * rules use and hands the builder one list of moves: Ladder supplies those of the first pattern,
 * Drops those of the second. Moves name their successors by string, so a name in a Then or an exit
 * has to match a move in that list. Curtain then fills the web fields of the same boss, and the
 * lair node holds spider, curtain and ladder tops as siblings.
 */
namespace Tessivar.Content;

/// <summary>The red spider elite, with the curtain of web that it climbs down.</summary>
public static class RedSpiderBoss
{
    private const string Root = Rig.Root;
    private const string Rising = "Rising";
    private const int WebOrder = -4;
    private const float Floor = -3.6f;
    private const float LadderTop = 0.8f;
    private const float Gap = 3;

    /// <summary>How far above the node the body's middle is, which follows the strands.</summary>
    private const float Middle = 1.1f;

    /// <summary>
    /// With Gap at 3 the columns stand at -4.5, -1.5, 1.5 and 4.5. Neighbours must stay exactly one
    /// Gap apart, because Tie makes its strand that long.
    /// </summary>
    private static readonly float[] Columns = [-1.5f * Gap, -0.5f * Gap, 0.5f * Gap, 1.5f * Gap];
    /// <summary>
    /// With its node at LadderTop the spider has its move point at 0.8 + 1.1 = 1.9, above the
    /// highest row. The lowest row still lies above the last point at -2.62, so a climb down meets
    /// the rows first.
    /// </summary>
    private static readonly float[] Rows = [0.9f, -0.1f, -1.1f];
    private static readonly Vec2 Knot = new(0.12f, 0.12f);

    public static IEnumerable<Pool> Pools => [new(PoolTags.RedSpiderRock, Rock)];

    /// <summary>Head down, and low enough to be seen from the floor while its node is at the ceiling.</summary>
    private static Pose Hanging { get; } = Pose.Of(Root.Turn(85).Shift(-110, 110), "shadow".Fade());

    /// <summary>
    /// In poses y grows downwards, unlike the heights of nodes: -110 lifts the body where Hanging
    /// lowers it by 110, and the -260 of Gone is higher still.
    /// </summary>
    private static Pose Clinging { get; } = Pose.Of(Hanging, Root.Shift(-110, -110));
    private static Pose Gone { get; } = Pose.Of(Hanging, Root.Shift(-110, -260).Fade());

    /// <summary>
    /// Keying Hanging or Clinging at 0 turns the shared spider clips head down. The legs wave with
    /// a lag of 0.3, so they trail the swing of the body.
    /// </summary>
    public static Rig Figure() => Spider.Build("crimson-weaver", hip: -80, spread: 28, eyes: new(78, -98), fangs: new(76, -68))
        .Animate("idle", GreatSpider.Idle().Key(0, Hanging).Wave(Root.Turn(4)).Wave(Spider.Legs(8, 8), lag: 0.3f))
        .Animate("haul", Spider.Scuttle(0.25f).Key(0, Hanging).Blend(0.25f))
        .Animate("crawl", Spider.Scuttle(0.3f).Key(0, Clinging))
        .Animate("die", BossMotions.Death(Spider.Legs(50, 50), Pose.Of(Spider.Legs(-45, -45), Root.Size(0.85f))));

    /// <summary>The spider, and beside it what must not move with it.</summary>
    public static Node RedSpider()
    {
        var red =
            new BossBuilder<Boss_RedSpider>(BossIds.RedSpider, Figure(), new(2.2f, 2.2f), Species.Spider.Tinted(0xff6a6a), patterns: 2);
        Boss_RedSpider boss = red.Enemy;
        red.Float();
        boss.MyBoxCollider.IsTrigger = true;
        // Spans -1.1 to 1.1, the full width of the 2.2 body, and reaches 1.6 up from the node.
        boss.Pattern2_Col = red.Hitbox(new Rect(-1.1f, 0, 2.2f, 1.6f), new() { DieDelete = true, CC_Struct = [Attacks.Shove()] })
            .With(new Boss_RedSpider_Pattern2Col());
        boss.Web = red.Attach(Strand(length: 9, upright: true), up: Middle + 4.5f);

        // With a body of its own, so that the blows that touch it are not counted on the spider as well.
        Node walker = red.Attach(Trigger("Move point", Knot, new Boss_RedSpider_MovePoint { Boss_RedSpider = boss }), up: Middle);
        walker.With(new Body { Kind = BodyKind.Kinematic }).Tag = Tags.MovePoint;

        // The list is evaluated before Build is entered, so Ladder has already set Pattern1_Col.
        // Moves hold methods bound to boss, not copies of its fields, so what is assigned after
        // this call still reaches them.
        red.Build(
        [
            red.Entrance(GreatSpider.Reared, awaitsReady: true, then: Rising),
            new(Rising, "haul") { Laps = 4, Starts = boss.GetRising, Exits = [When.Trigger(EnemyStates.ReadyTrigger).Go("Idle")] },
            red.Idle(),
            .. Ladder(red),
            .. Drops(boss),
            red.Death(starts: boss.DieControl),
        ]);

        // The arena stands this node on the middle of its floor.
        var lair = new Node("Red spider").With(red.Node.At(3, 0), Curtain(boss).Hidden());
        // LadderTop counts from the same zero as Floor, but the lair stands on the floor itself.
        // Subtracting Floor converts it: 0.8 - (-3.6) = 4.4 above the lair.
        boss.Pattern1StartPos = [.. Columns.Select(x => lair.Add(new Node("Ladder top").At(x, LadderTop - Floor)))];
        return lair;
    }

    /// <summary>
    /// Pattern1 leads to Lowering and OnLadder, then by trigger to the slam or to the dangle, and
    /// both of these go on to Rising. It also sets Pattern1_Col on the boss, so it does more than
    /// return moves.
    /// </summary>
    private static Move[] Ladder(BossBuilder<Boss_RedSpider> red)
    {
        Boss_RedSpider boss = red.Enemy;
        // One rectangle, from -2.6 to 2.6 and 1.4 high, feeds both the hitbox and the telegraph,
        // so the warned area cannot drift from the area that hits.
        Rect slammed = new(-2.6f, 0, 5.2f, 1.4f);
        boss.Pattern1_Col = red.Hitbox(slammed.Left, slammed.Right, slammed.Height, Attacks.Shove());
        Motion slam = new Motion(2.6f).Blend(0.15f)
            .Key(0.55f, Ease.Out, GreatSpider.Reared, Root.Shift(0, -110))
            .Strike(0.7f, GreatSpider.Sprawled)
            .Key(2.1f, GreatSpider.Sprawled * 0.8f);
        // Three swings in 2.4 seconds, 0.8 seconds each.
        Motion dangle = new Motion(2.4f, Clinging, Spider.Legs(-35, -35), "eyes".Size(1.1f, 0.3f)).Wave(Root.Turn(14), cycles: 3);
        return
        [
            new("Pattern1", new Motion(0.5f, Hanging).Key(0.5f, Ease.In, Gone))
            {
                // Runs when the climb has reached Gone, with the figure faded out. Lowering opens
                // on the same pose and holds it until 0.7, so the two clips join without a visible
                // jump.
                Ends = boss.Pattern1_Start,
                Then = Boss_RedSpider.Lowering,
            },
            new(Boss_RedSpider.Lowering, new Motion(2, Clinging).Key(0, Gone).Hold(0.7f).Key(1.3f, Ease.Out).Stay())
            {
                Starts = boss.Pattern1_Objectspawn,
                Ends = boss.Pattern1_Move,
                Then = Boss_RedSpider.OnLadder,
            },
            new(Boss_RedSpider.OnLadder, "crawl")
            {
                Loops = true,
                Exits = [To(Boss_RedSpider.SlamTrigger), To(Boss_RedSpider.KnockedOffTrigger)],
            },
            new(Boss_RedSpider.SlamTrigger, slam)
            {
                Starts = red.Telegraph(slammed, 0.55f),
                Ends = boss.Pattern1Web_DisActive,
                Then = Rising,
            },
            new(Boss_RedSpider.KnockedOffTrigger, dangle) { Starts = red.Sound(SoundIds.SpiderHurt), Then = Rising },
        ];
    }

    /// <summary>
    /// Stalking, aiming and dropping follow in turn, then a crash or a stun, then Climbing. From
    /// there a new Pattern2 trigger goes straight to Stalking, skipping the opening haul, and the
    /// series end trigger returns to Idle.
    /// </summary>
    private static Move[] Drops(Boss_RedSpider boss) =>
    [
        new("Pattern2", "haul") { Then = Boss_RedSpider.Stalking },
        new(Boss_RedSpider.Stalking, "haul") { Laps = 4, Ends = boss.Spawn_Warning, Then = "Pattern2_Aim" },
        new("Pattern2_Aim", new Motion(1.15f, Hanging).Key(0.9f, Root.Shift(-110, 50), Spider.Legs(60, 40)).Stay())
        {
            Then = Boss_RedSpider.Dropping,
        },
        new(Boss_RedSpider.Dropping, new Motion(0.2f, Spider.Legs(45, 45), "shadow".Fade()))
        {
            // No Then is given, so the 0.2 second clip does not end the fall: one of these two
            // triggers has to be raised.
            Exits = [To(Boss_RedSpider.Crash), To(Boss_RedSpider.StunTrigger)],
        },
        new(Boss_RedSpider.Crash, GreatSpider.Landing(1.1f)) { Starts = boss.Pattern2_CrashPos, Then = Boss_RedSpider.Climbing },
        new(Boss_RedSpider.StunTrigger, GreatSpider.Landing(4).Wave(Spider.Head.Turn(8), cycles: 6)) { Then = Boss_RedSpider.Climbing },
        new(Boss_RedSpider.Climbing, "haul")
        {
            Laps = 4,
            Starts = boss.GetRising,
            Exits = [When.Trigger(Boss_RedSpider.SeriesEndTrigger).Go("Idle"), When.Trigger("Pattern2").Go(Boss_RedSpider.Stalking)],
        },
    ];

    /// <summary>A trigger that leads to the state of its own name.</summary>
    private static Transition To(string name) => When.Trigger(name).Go(name);

    /// <summary>
    /// Builds the web and stores its parts on the boss. Heights here count from the zero that puts
    /// the floor at -3.6.
    /// </summary>
    private static Node Curtain(Boss_RedSpider boss)
    {
        var curtain = new Node("Curtain");
        // A strand of 8 centred 4 above the floor runs from -3.6 to 4.4.
        Node[] uprights = [.. Columns.Select(x => curtain.Add(Strand(length: 8, upright: true).At(x, Floor + 4)))];
        // The last column has no neighbour to its right, so it starts no tie: three rows of three.
        // They begin hidden, which is why the renderer search below must include inactive nodes.
        Web_Horizontal[] rows = [.. Rows.Select(y => new Web_Horizontal([.. Columns[..^1].Select(x => curtain.Add(Tie(x, y).Hidden()))]))];
        var lastPoint = new Boss_RedSpider_LadderPoint { LastPoint = true };
        // Twelve wide, it lies under all four columns. Its centre is one knot height below the
        // move point of a spider on the floor: -3.6 + 1.1 - 0.12 = -2.62 against -2.5, so the two
        // boxes meet just as the floor is reached.
        boss.LadderPoint = curtain.Add(Trigger("Last point", new(4 * Gap, Knot.Y), lastPoint).At(0, Floor + Middle - Knot.Y).Hidden());
        return curtain.With(boss.RedSpider_Web = new()
        {
            Speed = 8,
            Web_Horizontal = rows,
            WebRenderer_Vertical = [.. uprights.Select(strand => strand.Get<SpriteRenderer>())],
            WebRenderer_Horizontal =
                [.. rows.SelectMany(row => row.Web).SelectMany(tie => tie.AllBelow<SpriteRenderer>(includeInactive: true))],
            AttackPoint = curtain.Add(new Node("Anchors")
                .With(Columns.Select(x => BossEffects.Picture("web-patch", WebOrder).At(x, Floor))).Hidden()),
        });
    }

    /// <summary>A strand from one upright to the next, with a knot at each end that sends the spider across.</summary>
    private static Node Tie(float left, float y) => new Node("Tie").At(left, y).With(
        Strand(Gap, upright: false).At(Gap / 2, 0),
        KnotToward(Vec2.Right),
        KnotToward(Vec2.Left).At(Gap, 0));

    /// <summary>
    /// Only the picture is scaled to 0.6; the trigger keeps its 0.12 size. Neighbouring ties of a
    /// row put a knot on the same spot, one pointing left and one right.
    /// </summary>
    private static Node KnotToward(Vec2 way)
    {
        Node rosette = BossEffects.Picture("web", WebOrder);
        rosette.LocalScale = Vec3.One * 0.6f;
        return Trigger("Knot", Knot, new Boss_RedSpider_LadderPoint { BasicVector = way }).With(rosette);
    }

    /// <summary>
    /// The picture is stretched along its own x axis and then turned, so length means the same for
    /// an upright and a level strand.
    /// </summary>
    private static Node Strand(float length, bool upright)
    {
        Node strand = BossEffects.Picture("strand", WebOrder);
        (strand.LocalScale, strand.LocalAngles) = (new Vec2(length, 1), new(0, 0, upright ? 90 : 0));
        return strand;
    }

    private static Node Trigger(string name, Vec2 size, Component rule) =>
        new(name, new BoxCollider { Size = size, IsTrigger = true }, rule);

    /// <summary>It hangs out of sight for a moment, while grit marks its way down.</summary>
    private static Node Rock()
    {
        // Shared by the rock's wait and the emitter, so the grit stops when the hanging ends. At a
        // rate of 26 that makes about 23 grains.
        const float HangSeconds = 0.9f;
        return Attacks.Debris(PoolTags.RedSpiderRock, new(0.65f, 0.65f), HangSeconds, Art.Find("fx", "boss/nest-rock")!).With(
            new ThroughCeiling(),
            new ParticleEmitter(Art.Find("fx", "basic/chip"), EnemyOrder.Attack)
            {
                Rate = 26,
                Duration = HangSeconds,
                Area = new(0.4f, 0),
                Direction = 270,
                Speed = (9, 13),
                Lifetime = 0.7f,
                StartSize = (1.2f, 2),
                StartColor = Color.Hex(0xd8ccf0),
                FadeOut = 0.2f,
            });
    }
}
