/*
 * Builds three slime bosses and the pool of their missile. Each builder method makes a BossBuilder
 * from its own figure, gives the boss rules their markers and hitboxes, and passes a list of moves
 * to Build. The queen and the skull slime share Giant, which fits out either from the size of its
 * body box, and Slams for their second pattern. Roll serves all three: the boss's methods run at
 * the ends of its clips, and CrashFlag, once set and then cleared, leads it through the crash.
 */
namespace Tessivar.Content;

/// <summary>The slimes that roll and slam.</summary>
public static class SlimeBosses
{
    /// <summary>
    /// Has to equal the name of the state that the builder's Idle makes, since Roll, Slams and the
    /// queen's roar lead back to it by this string.
    /// </summary>
    private const string Idle = "Idle";

    /// <summary>
    /// The tag given here must be the one that Missile passes to its projectile.
    /// </summary>
    public static IEnumerable<Pool> Pools => [new(PoolTags.BossSlimeMissile, Missile)];

    /// <summary>
    /// The crash clip is registered under the name that Slime later hands to Roll. The leap's 0.5
    /// seconds also time the first pattern, because the hop ends, and calls Pattern1_Drop, when
    /// this clip is over.
    /// </summary>
    public static Rig SlimeFigure() => SlimeRig.Build("glutton-slime", new(260, 220), eyes: new(54, -120), Boss_Slime.CrashAnimation)
        .Animate(SlimeRoll.LeapAnimation, SlimeRig.Leap(0.5f));

    public static Node Slime()
    {
        var slime = new BossBuilder<Boss_Slime>(BossIds.Slime, SlimeFigure(), body: new(2.2f, 2), Species.Slime, patterns: 2);
        Boss_Slime boss = slime.Enemy;
        boss.MyRigidbody.GravityScale = 1;
        boss.PatternPos_1 = slime.Marker(1.4f, 1.1f);
        // The boxes carry no names in the array, so their order matters: the rolling body first,
        // the slam second. The wake is a child of the rolling box and goes wherever it goes.
        boss.PatternCol =
        [
            RollHitbox(slime, new(1.6f, 1.4f)).With(BossEffects.Wake(slime.Species.Remains, new(1, 0.2f)).At(0, -0.6f)),
            slime.Hitbox(from: -1.6f, to: 1.6f, height: 1.3f, Attacks.Shove()),
        ];
        slime.Flourish(EnemyEffects.Shockwave(slime.Species.Remains, reach: 1.9f));
        // In the second pattern the warning comes at 0.5, which is 0.2 seconds before the 0.7
        // wind-up is over.
        return slime.Build(
        [
            slime.Entrance(SlimeRig.Roar),
            slime.Idle(then: "Walk"),
            slime.Walk(),
            .. Roll(slime, boss.Pattern1_Jump, boss.Pattern1_Drop, Boss_Slime.CrashAnimation, slime.Sound(SoundIds.SlimeAttack)),
            slime.Pattern(2, Blob.Slam(windUp: 0.7f, height: 170), (0.5f, boss.WarnningSpawn_Pattern2)),
            slime.Death(),
        ]);
    }

    /// <summary>
    /// No move here plays the landing and hop clips; they are registered under names that the boss
    /// class defines.
    /// </summary>
    public static Rig QueenFigure() => SlimeRig.Build("queen-slime", new(400, 320), eyes: new(88, -172), GiantSlime.CrashAnimation)
        .Animate(SlimeRoll.LeapAnimation, SlimeRig.Leap(0.65f))
        .Animate(Boss_QueenSlime.LandingAnimation, SlimeRig.Landing(0.7f))
        .Animate(Boss_QueenSlime.HopAnimation, Blob.Hop(45, seconds: 0.85f));

    public static Node QueenSlime()
    {
        var queen = new BossBuilder<Boss_QueenSlime>(BossIds.QueenSlime, QueenFigure(), new(3.4f, 3), Species.Slime.Tinted(0xf57fb4), 2);
        queen.Enemy.LastBoss = true;

        // Every sound of hers is the one thud, her death's too.
        queen.Enemy.DeadSoundIdx = [SoundSlots.BossThud];
        // The body swells up by 0.2 and holds the pose until 0.9, leaving 0.3 seconds of the clip.
        Motion roar = new Motion(1.2f).Key(0.2f, Ease.Out, SlimeRig.Roar).Hold(0.9f);
        // She has two opening states instead of the builder's Entrance. Roar has no Then, so the
        // fight waits there until StartTrigger is raised.
        return queen.Build(
        [
            new("Entrance", SlimeRig.Leap(1.05f)) { Then = "Roar" },
            new("Roar", roar)
            {
                Starts = queen.Roar(queen.Sound(SoundSlots.BossThud)),
                Exits = [When.Trigger(Boss_QueenSlime.StartTrigger).Go(Idle)],
            },
            .. Giant(queen),
        ]);
    }

    public static Rig SkullFigure() => SlimeRig.Build("skull-slime", new(320, 270), eyes: new(62, -144), GiantSlime.CrashAnimation)
        .Animate(SlimeRoll.LeapAnimation, SlimeRig.Leap(0.65f));

    public static Node SkullSlime()
    {
        var skull =
            new BossBuilder<Boss_SkullSlime>(BossIds.SkullSlime, SkullFigure(), new(2.8f, 2.5f), Species.Slime.Tinted(0xb46af0), 2);
        // Giant finishes setting up the boss while this list is being evaluated, before Build is
        // entered.
        return skull.Build([skull.Entrance(SlimeRig.Roar), .. Giant(skull)]);
    }

    /// <summary>Fits a giant slime out, and gives its moves but for the entrance. Each of its clips sounds the thud.</summary>
    private static Move[] Giant<T>(BossBuilder<T> slime) where T : GiantSlime, new()
    {
        // Sizes below follow the body box. For the queen's 3.4 by 3 the rolling box is 2.55 by
        // 2.25, and the slam box runs from -1.7 to 1.7 at a height of 1.5.
        T boss = slime.Enemy;
        Vec2 body = boss.MyBoxCollider.Size;
        boss.MyRigidbody.GravityScale = 1;
        boss.eventName = "";
        boss.PatternPos_1 = slime.Marker(2.3f, body.Y / 2);
        boss.PatternCol_1 = RollHitbox(slime, body * 0.75f);
        boss.PatternCol_2 = slime.Hitbox(from: -body.X / 2, to: body.X / 2, height: body.Y / 2, Attacks.Shove());
        boss.Pattern1Effect = slime.Attach(BossEffects.Wake(slime.Species.Remains, new(body.X / 2, 0.3f), size: 2.2f).Hidden(), up: 0.2f);
        return
        [
            slime.Idle(then: "Walk"),
            slime.Walk(),
            .. Roll(slime, boss.Pattern1_Jump, boss.Pattern1_Drop, GiantSlime.CrashAnimation, slime.Sound(SoundSlots.BossThud)),
            .. Slams(slime),
            slime.Death(),
        ];
    }

    /// <summary>Pattern 2: it leaps out of sight, and the floor flashes under it just before each fall.</summary>
    private static Move[] Slams<T>(BossBuilder<T> slime) where T : GiantSlime, new()
    {
        const float Floor = -3.6f;
        T boss = slime.Enemy;
        Transition jump = When.Trigger(GiantSlime.JumpTrigger).Go("Pattern2_Jump");
        // The flash hangs on the slime but must appear on the floor, so the hover height is taken
        // off: at a height of 5 it would sit at -8.6. HoverHeight is read once, here, so a later
        // change would not move the flash.
        Action flash = slime.Show(EnemyEffects.Shockwave(Color.White, boss.MyBoxCollider.Size.X / 2), up: Floor - boss.HoverHeight);
        Action thud = slime.Sound(SoundSlots.BossThud);
        // The flash comes at 1.4 of the 1.7 second hover, 0.3 seconds before Pattern2_Drop. Hover
        // is left only on LandedTrigger. Crouch and landing both end in Pattern2_Upper, and the
        // trigger raised decides between another jump and, after a landing, Idle.
        return
        [
            new("Pattern2", SlimeRig.Crouch(0.7f)) { Ends = boss.Pattern2_Upper, Exits = [jump] },
            new("Pattern2_Jump", SlimeRoll.LeapAnimation) { Starts = thud, Then = "Pattern2_Hover" },
            new("Pattern2_Hover", SlimeRig.Leap(1.7f))
            {
                Starts = boss.Pattern2_Warning,
                Events = [(1.4f, flash + thud)],
                Ends = boss.Pattern2_Drop,
                Exits = [When.Trigger(GiantSlime.LandedTrigger).Go("Pattern2_Landing")],
            },
            new("Pattern2_Landing", SlimeRig.Landing(1.4f))
            {
                Ends = boss.Pattern2_Upper,
                Exits = [jump, When.Trigger(GiantSlime.SeriesEndTrigger).Go(Idle)],
            },
        ];
    }

    /// <summary>Pattern 1: it crouches, hops, rolls until it crashes, and lies open to blows.</summary>
    private static Move[] Roll<T>(BossBuilder<T> slime, Action jump, Action drop, string crash, Action cry) where T : Boss_All, new() =>
    [
        new("Pattern1", SlimeRig.Crouch(0.7f)) { Starts = cry, Ends = jump, Then = "Pattern1_Hop" },
        new("Pattern1_Hop", SlimeRoll.LeapAnimation) { Ends = drop, Then = "Pattern1_Roll" },
        new("Pattern1_Roll", SlimeRoll.RollAnimation) { Loops = true, Exits = [When.Set(SlimeRoll.CrashFlag).Go("Pattern1_Crash")] },
        new("Pattern1_Crash", crash) { Loops = true, Exits = [When.Clear(SlimeRoll.CrashFlag).Go("Pattern1_Dazed")] },
        new("Pattern1_Dazed", SlimeRig.Dazed) { Laps = 2, Ends = slime.EndOf(1), Then = Idle },
    ];

    /// <summary>
    /// Centres the box on the node and stands it on the node's base: a size of 1.6 by 1.4 spans
    /// -0.8 to 0.8 and 0 to 1.4.
    /// </summary>
    private static Node RollHitbox<T>(BossBuilder<T> slime, Vec2 size) where T : Boss_All, new() =>
        slime.Hitbox(new Rect(-size.X / 2, 0, size.X, size.Y), new() { DieDelete = true, CC_Struct = [Attacks.Shove()] });

    private static Node Missile() =>
        Attacks.Projectile(PoolTags.BossSlimeMissile, new Missile_Normal { FixedSpeed = 5.5f }, new(0.6f, 0.55f),
        BossEffects.Picture("slime-wave"), Species.Slime.Remains);
}
