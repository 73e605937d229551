/*
 * Makes the bat boss, its ring of small bats and its diving missile. Bat fills a BossBuilder with
 * the rig from Figure, the colliders and the moves; pattern 1 is one motion with a call into
 * Boss_Bat, while pattern 2 is the chain of moves from Charge. In that chain a move goes on either
 * when its motion ends or, if it loops, when the boss sets a trigger. Ring and Diver are the
 * makers behind the two pools.
 */
namespace Tessivar.Content;

/// <summary>The bat elite and its swarm.</summary>
public static class BatBoss
{
    private const string Body = Rig.Body;
    private const int SwarmSize = 5;
    private const float SwarmRadius = 1.35f;

    /// <summary>How far the trunk is above the node, which the heights of the charge's lanes allow for.</summary>
    private const float Middle = 1.35f;

    private static readonly Color Wine = Color.Hex(0xb03a62);

    public static IEnumerable<Pool> Pools => [new(PoolTags.BatRing, Ring), new(PoolTags.BatMissile, Diver)];

    private static Pose Spread { get; } = Pose.Of(Flyer.Wings(32), "wing*".Size(1.12f), "trunk".Size(1.08f), "eyes".Size(1.3f));

    /// <summary>
    /// Negated and turned into pixels, as rig heights grow downward, so the drawn trunk sits at the
    /// height that Bat gives its colliders.
    /// </summary>
    public static Rig Figure() => Flyer.Build("baron-nightwing", middle: -Middle * Rig.PixelsPerUnit, shoulder: 36, eyes: new(8, -180))
        .Animate("idle", Flyer.Hover(0.75f).Wave(Body.Shift(0, 8), lag: 0.1f))
        .Animate("walk", Flyer.Hover(0.6f, lean: 8).Wave(Body.Shift(0, 8), lag: 0.1f))
        .Animate("soar", Flyer.Hover(0.28f))
        .Animate("charge", new Motion(0.2f, Body.Turn(82), Flyer.Wings(-72), "wing*".Size(0.75f)).Wave(Flyer.Wings(4)).Blend(0))
        .Animate("die", BossMotions.Death(Spread, Pose.Of(Body.Shift(-20, 105).Turn(-80), Flyer.Wings(-70), "wing*".Size(0.7f))));

    public static Node Bat()
    {
        var bat = new BossBuilder<Boss_Bat>(BossIds.Bat, Figure(), body: new(1.5f, 1.9f), Species.Bat, patterns: 2);
        Boss_Bat boss = bat.Enemy;
        // Its patterns start from clip cues, so it listens for no hit.
        boss.eventName = "";
        bat.Float();
        boss.MyBoxCollider.Offset = new(0, Middle);
        boss.Pattern2_Col =
            bat.Hitbox(Rect.Around(new(0, Middle), new(1.8f, 1.2f)), new() { DieDelete = true, CC_Struct = [Attacks.Shove()] });
        boss.AfterImage = bat.Attach(BossEffects.Wake(Wine, new(0.8f, 0.8f), size: 2.2f).Hidden(), up: Middle);

        Pose wrapped = Pose.Of(Flyer.Wings(-70), "wing*".Size(0.7f), "eyes".Size(1.1f, 0.3f));
        // The wings are wrapped by 0.5, held to 0.65 and flung open by 0.78, so the call to
        // Pattern1 at 0.72 comes while they open.
        Motion call = new Motion(1.5f).Key(0.5f, Ease.Out, wrapped).Hold(0.65f).Key(0.78f, Ease.Out, Spread).Hold(1.2f);
        return bat.Build(
        [
            bat.Entrance(Spread),
            bat.Idle(then: "Walk"),
            bat.Walk(laps: 5),
            bat.Pattern(1, call, (0.72f, boss.Pattern1)),
            .. Charge(boss),
            bat.Death(),
        ]);
    }

    /// <summary>
    /// The looping moves have no end of their own and wait for the boss's trigger. Where Ends joins
    /// two actions, the boss's method runs first and the reset after it; a trigger still set would
    /// let the next pass through the waiting loop end at once.
    /// </summary>
    private static Move[] Charge(Boss_Bat boss) =>
    [
        new("Pattern2", Flyer.Gather(0.6f)) { Ends = boss.Pattern2_Start, Then = "Pattern2_Rise" },
        new("Pattern2_Rise", "soar") { Loops = true, Exits = [When.Trigger(Boss_Bat.ChargeStartTrigger).Go("Pattern2_Aim")] },
        new("Pattern2_Aim", Flyer.Gather(0.25f))
        {
            Starts = boss.WarnningSpawn,
            Ends = boss.Pattern2_Reday + Reset(boss, Boss_Bat.ChargeStartTrigger),
            Then = "Pattern2_Charge",
        },
        new("Pattern2_Charge", "charge") { Loops = true, Exits = [When.Trigger(Boss_Bat.ChargeEndTrigger).Go("Pattern2_Turn")] },
        new("Pattern2_Turn", "soar")
        {
            Ends = boss.Pattenr2_Downturn_StartPos + Reset(boss, Boss_Bat.ChargeEndTrigger),
            Then = "Pattern2_Return",
        },
        new("Pattern2_Return", "idle") { Loops = true, Exits = [When.Trigger(Boss_Bat.ReturnedTrigger).Go("Idle")] },
    ];

    /// <summary>
    /// The animator is looked up when the action runs, not when the moves are built.
    /// </summary>
    private static Action Reset(Boss_Bat boss, string trigger) => () => boss.MyAnimator.ResetTrigger(trigger);

    private static Node Ring()
    {
        var ring = new Boss_Bat_Pattern1 { Speed = 130, SpinObject = new("Spin") };
        // Spaced by Tau / 5, or 72 degrees: the bats stand at 0, 72, 144, 216 and 288, so the last
        // does not land on the first.
        ring.BatMissile = [.. Enumerable.Range(0, SwarmSize).Select(i => ring.SpinObject.Add(SmallBat(MathF.Tau * i / SwarmSize)))];
        return new Node(PoolTags.BatRing, new Trace { Ypos = Middle }, ring).With(ring.SpinObject);
    }

    public static Rig SmallBatFigure() => new Rig("small-bat")
        .Stamp("bat", "fx:boss/small-bat", 0, 0)
        .Animate("idle", new Motion(0.22f).Wave("bat".Size(1.2f, 0.88f)));

    private static Node SmallBat(float radians) => Attacks.Hitbox("Bat", new(0.35f, 0.3f), new() { DieDelete = true, Coefficient = 0.5f })
        .With(SmallBatFigure().Skeleton(EnemyOrder.Attack))
        .At(MathF.Cos(radians) * SwarmRadius, MathF.Sin(radians) * SwarmRadius);

    private static Node Diver() =>
        Attacks.Projectile(PoolTags.BatMissile, new Missile_FirstHoming { FixedSpeed = 5.5f, CanDestroyed = true },
        new(0.35f, 0.35f), BossEffects.Picture("diving-bat"), Wine);
}
