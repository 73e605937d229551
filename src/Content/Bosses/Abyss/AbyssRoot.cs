/*
 * Builds a boss from a jointed figure, a set of hitboxes and a table of moves. Build makes the
 * figure, hands hitboxes and a spawn marker to the rules component, then lists the moves, whose
 * timed events call back into that component. Triggers choose a move, and the pattern moves fall
 * back to idle when they finish. The poses near the top feed the motions near the bottom, and
 * event times in Build are seconds within those motions, so a change to one has to be checked
 * against the other.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The root elite of the abyss: a skull-faced stump that walks behind plates of obsidian.</summary>
public static class AbyssRoot
{
    private const string Sheet = "void-root";
    private const string Body = Rig.Body;
    private const string Idle = BossBuilder<Boss_AbyssHellLoot>.IdleState;
    /// <summary>
    /// An odd count puts one briar in the exact middle: the index less 8 runs from -8 to 8.
    /// </summary>
    private const int Briars = 17;

    private static readonly Color Rift = Color.Hex(0xff5fd2);
    /// <summary>
    /// Width and height in units of the third pattern's reach. Both its hitbox and the row of
    /// briars are measured from this, so the picture follows the area that hurts.
    /// </summary>
    private static readonly Vec2 Band = new(14.05f, 1.79f);

    /// <summary>Above the briars.</summary>
    public static (float X, float Y, int Tiles)[] Platforms => [(-4.5f, 1.8f, 3), (4.5f, 1.8f, 3)];

    private static Pose Stance => Arms(-24, 20);
    private static Pose Roar => Pose.Of(Arms(-130, 130), "jaw".Shift(0, 20), "skull".Turn(-12), "boughs".Size(1.2f), Body.Squash(-0.08f));
    /// <summary>
    /// The plates are hidden in Figure and only this pose shows them, so a motion built on another
    /// pose leaves him bare.
    /// </summary>
    private static Pose Armoured => Pose.Of("plate*".Show(), Body.Shift(0, 14).Turn(5), Arms(10, -10), "boughs".Size(0.85f));

    /// <summary>
    /// Heights are negative upwards. The legs are named in diagonal pairs, a and b, because Scuttle
    /// swings each pair by wildcard; a renamed leg would stop moving.
    /// </summary>
    public static Rig Figure() => new Rig(Sheet, middle: -40)
        .Shadow(260)
        .Glow("gloom", 0, -170, radius: 210, 0x8a2cc8)
        .Stamp("leg-a1", "leg", -24, -54, on: Rig.Root, mirror: true, size: 0.92f).Shaded()
        .Stamp("leg-b1", "leg", 24, -54, on: Rig.Root, size: 0.92f).Shaded()
        .Stamp("arm-back", "arm", -70, -180, mirror: true, size: 0.92f)
        .Part("boughs", 0, -220)
        .Stamp("leg-b2", "leg", -56, -58, on: Rig.Root, mirror: true)
        .Stamp("leg-a2", "leg", 56, -58, on: Rig.Root)
        .Part("trunk", 0, -40)
        .Stamp("arm-front", "arm", 78, -180)
        .Part("jaw", 18, -142, on: "skull")
        .Part("skull", 16, -170)
        .Eyes(20, -171, on: "skull")
        .Stamp("plate-back", "plate", -44, -22).Hidden()
        .Stamp("plate-front", "plate", 58, -22, mirror: true, size: 0.86f).Hidden()
        .Sway("boughs".Turn(3), seconds: 2.3f)
        .Animate("idle", new Motion(1.5f, Stance).Wave(Body.Shift(0, 4)).Wave(Arms(5, -5), lag: 0.2f).Wave("jaw".Shift(0, 3), lag: 0.3f))
        .Animate("walk", Scuttle(0.7f, Armoured))
        .Animate("die", BossMotions.Death(Roar, Pose.Of(Body.Turn(-24).Shift(0, 36), "skull".Turn(50).Shift(70, 110),
            "boughs".Size(0.6f))));

    public static Node Build()
    {
        var root = new BossBuilder<Boss_AbyssHellLoot>(BossIds.AbyssHellLoot, Figure(), body: new(1.7f, 2.6f),
            Species.Plant.Tinted(0xff5fd2), 3);
        Boss_AbyssHellLoot rules = root.Enemy;
        rules.Pattern1Col = root.Hitbox(from: -0.2f, to: 3.2f, height: 2.2f, Attacks.Shove(5));
        rules.Pattern2Pos = root.Marker(0, 2.9f);
        // Centred on him, from -7.025 to 7.025.
        rules.Pattern3Col = root.Hitbox(from: -Band.X / 2, to: Band.X / 2, Band.Y, Attacks.Shove(2));
        Action impact = root.Sound(SoundIds.BossThud) + root.Show(EnemyEffects.Shockwave(Rift, 1.6f), ahead: 1.8f);

        // It lowers its guard, and with it half of its defence, whenever it attacks from a stand.
        Move Exposed(int number, Motion motion, Action? onHit, params (float, Action)[] events) =>
            new(EnemyStates.PatternTrigger(number - 1), motion)
            {
                Tag = EnemyStates.NoMoveTag,
                OnHit = onHit,
                Events = events,
                Ends = root.EndOf(number),
                Then = Idle,
            };

        // Event times must fit the motions: the two spawns at 1.2 and 1.6 fall within the roar
        // that Shed holds from 0.7 to 1.7, and the warning at 0.4 comes 0.72 seconds before Plunge
        // strikes.
        return root.Build(
            root.Entrance(Roar, Stance),
            root.Idle(then: BossBuilder<Boss_AbyssHellLoot>.WalkState),
            root.Walk(laps: 8),
            Exposed(1, Claw(windUp: 0.7f), impact),
            Exposed(2, Shed(), null, (1.2f, rules.SpawnPattern2), (1.6f, rules.SpawnPattern2)),
            Exposed(3, Plunge(), root.Show(Thicket()), (0.4f, rules.WarnningSpawn_Pattern3)),
            new Move(Boss_AbyssHellLoot.TraceTrigger, Scuttle(0.22f, Pose.Of(Armoured, Body.Turn(20))))
            {
                // This loops with no end of its own, so only the arrival trigger leads on to the
                // rush attack.
                On = When.Trigger(Boss_AbyssHellLoot.TraceTrigger),
                Loops = true,
                Events = [(0, rules.AbandonPattern), (0, rules.AllListClear)],
                Exits = [When.Trigger(Boss_AbyssHellLoot.ArrivedTrigger).Go(Boss_AbyssHellLoot.RushAttackState)],
            },
            new Move(Boss_AbyssHellLoot.RushAttackState, Claw(windUp: 0.6f)) { Tag = EnemyStates.NoMoveTag, OnHit = impact, Then = Idle },
            root.Death());
    }

    private static Pose Arms(float front, float back) => Pose.Of("arm-front".Turn(front), "arm-back".Turn(back));

    /// <summary>
    /// The pairs swing in opposite directions, and the body bobs twice per stride, once for each
    /// pair.
    /// </summary>
    private static Motion Scuttle(float seconds, Pose bearing) => new Motion(seconds, bearing).Blend(0.2f)
        .Wave(Pose.Of("leg-a*".Turn(15), "leg-b*".Turn(-15)))
        .Bounce(Body.Shift(0, -6), cycles: 2);

    /// <summary>
    /// The other times follow from the wind-up: 0.7 gives a raised arm at 0.58, the blow at 0.7, a
    /// hold until 1.15 and an end at 1.6. A wind-up of 0.12 or less would leave no time for the
    /// first key.
    /// </summary>
    private static Motion Claw(float windUp) => new Motion(windUp + 0.9f, Stance)
        .Key(windUp - 0.12f, Ease.Out, Body.Turn(-16), Arms(-190, 40), "arm-front".Size(1.25f), "jaw".Shift(0, 14), "eyes".Size(1.6f))
        .Strike(windUp, Body.Turn(20).Shift(26, 6), Arms(-76, 60), "arm-front".Size(1.4f))
        .Hold(windUp + 0.45f);

    private static Motion Shed() => new Motion(2.2f, Stance)
        .Key(0.55f, Ease.Out, Body.Squash(0.16f), "boughs".Size(0.7f), Arms(20, -20))
        .Strike(0.7f, Roar)
        .Hold(1.7f)
        .Wave("boughs".Turn(7), cycles: 10);

    private static Motion Plunge() => new Motion(2.3f, Stance)
        .Key(0.5f, Ease.Out, Roar, Arms(-170, 170))
        .Hold(1, Rig.Root.Shift(0, -30))
        .Strike(1.12f, Body.Shift(0, 34).Squash(0.1f), Arms(-14, 14), "arm*".Size(1.15f))
        .Hold(1.8f);

    private static Node Thicket()
    {
        var rig = new Rig(Sheet);
        for (int i = 0; i < Briars; i++)
        {
            // Spreads the briars evenly, 0.3 units inside either edge of the band: 13.45 / 16 is a
            // step of about 0.84, so they run from -6.725 to 6.725 before the conversion to
            // pixels.
            float x = (i - Briars / 2) * (Band.X - 0.6f) * Rig.PixelsPerUnit / (Briars - 1);
            // Turn cycles through -7, 0 and 7, size alternates and mirroring changes after two, so
            // the same combination returns only after twelve briars.
            rig.Stamp(FormattableString.Invariant($"briar-{i}"), "briar", x, 0, turn: i % 3 * 7 - 7, size: i % 2 == 0 ? 1 : 0.8f,
                mirror: i % 4 < 2);
        }

        var thicket = new Node("Thicket");
        // Positive is down, so they start below the floor, shoot up within 0.07 seconds and sink
        // back from 0.35 on.
        Pose sunk = "briar*".Shift(0, 190);
        thicket.AddOneShot(rig, new Motion(0.75f).Key(0, sunk).Key(0.07f, Ease.Out).Hold(0.35f).Key(0.75f, Ease.In, sunk), InRock);
        return thicket;
    }
}
