/*
 * Builds the last boss of the swamp: its figure, its pooled hazards, the points and hitboxes its
 * rules component works with, and its moves. Build creates the enemy, has Equip fill the rules,
 * and then lists the moves. He loops asleep until the shout is triggered, shouts once and goes to
 * idle, from which the patterns start. Pattern 4 is a chain of four moves, while the others are
 * one move each. The motions at the end of the class hold times that the events in Build repeat,
 * so the two have to be changed together.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The swamp's final boss: a tusked toad on his hoard, in the middle of his court.</summary>
public static class SwampKing
{
    private const string Sheet = "swamp-king";
    private const string Root = Rig.Root;
    /// <summary>
    /// The tongue's starting points are set at this height, and Tongue subtracts it again to bring
    /// its effect point back down to the floor.
    /// </summary>
    private const float MouthHeight = 2.05f;
    /// <summary>
    /// How far to either side of him the middle of a tongue slam lies.
    /// </summary>
    private const float SlamMiddle = 3;
    private const int Spikes = 7;

    private static readonly Color Acid = Color.Hex(0xc6f25a);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.SwampKingSpike, () => Piston("Stake", new(0.55f, 2.3f), new SpriteRenderer(Part($"{Sheet}/stake"), InRock))),
        new(PoolTags.SwampKingWisp, () => Dart("Wisp", new Missile_Delay { FixedSpeed = 8 }, 0.36f, Part($"{Sheet}/wisp"), Acid)),
        new(PoolTags.SwampKingDrop, () => Attacks.Debris("Hoard", new(0.9f, 0.8f), 0.3f, Part($"{Sheet}/chest"), Part($"{Sheet}/bell"))),
    ];

    /// <summary>
    /// The eyes are flattened to 0.12 of their height, which closes them without a second picture.
    /// </summary>
    private static Pose Asleep => Pose.Of("head".Shift(0, 26).Turn(5), "eyes".Size(1, 0.12f), "crown".Turn(14), Root.Squash(0.05f));
    private static Pose Swollen => Pose.Of("belly".Size(1.14f, 1.05f), "head".Shift(0, -16), "jaw".Size(1.12f, 1.35f), "eyes".Size(1.12f));

    /// <summary>
    /// Pieces may name a joint that is added further down: the gullet and jaw hang on the head
    /// before the head is listed. The gullet starts hidden, and Gape shows it.
    /// </summary>
    public static Rig Figure() => new Rig(Sheet)
        .Shadow(540)
        .Part("mantle", 0, 0)
        .Part("haunches", 0, 0, on: Root)
        .Part("belly", 0, 0)
        .Stamp("arm-left", "arm", -146, -186, mirror: true)
        .Stamp("arm-right", "arm", 146, -186)
        .Part("hoard", 0, 0, on: Root)
        .Part("gullet", 0, -250, on: "head").Hidden()
        .Part("jaw", 0, -240, on: "head")
        .Part("head", 0, -240)
        .Eyes(0, -334, on: "head")
        .Part("tusks", 0, -230, on: "jaw")
        .Part("crown", 0, -346, on: "head")
        .Animate("idle", new Motion(2.2f)
            .Wave("belly".Size(1.03f, 1.01f))
            .Wave("head".Shift(0, 4), lag: 0.15f)
            .Wave("jaw".Size(1.01f, 1.07f), lag: 0.3f)
            .Wave("crown".Turn(2.5f), lag: 0.4f))
        .Animate("die", BossMotions.Death(
            agony: Pose.Of(Gape(1), Arms(120), Root.Squash(-0.06f)),
            fallen: Pose.Of(Gape(0.4f), Arms(50), Root.Squash(0.35f), "crown".Turn(70).Shift(150, 60))));

    public static Node Build()
    {
        var king = new BossBuilder<Boss_SwampKing>(BossIds.SwampKing, Figure(), body: new(3.6f, 3.8f), Species.Slime.Tinted(0xf5b83d), 5);
        Boss_SwampKing rules = king.Enemy;
        king.Float();
        (rules.LastBoss, rules.MySkeletonAnimation.SortingOrder) = (true, BehindWarnings);
        // The rules get their points, hitbox and tongue before the moves below are built on them.
        Equip(king);

        // The bite reaches 2.5 units to either side and is switched on by chomp, when the motion
        // of Pattern4_Bite strikes.
        Node bite = king.Hitbox(from: -2.5f, to: 2.5f, height: 2.4f, Attacks.Shove(6));
        // The draught blows across two moves: it is switched on when charging starts and off when
        // the bite starts. Death switches it off too, since he may die between the two.
        Node draught = king.Attach(Draught().Hidden(), up: 1.3f);
        // The warning takes its place and size from the bite's own collider, turned from units
        // into pixels, so it follows any change to the hitbox. It appears 0.3 seconds into a
        // breathing motion of 1.3, and the bite strikes 0.3 into the next, which gives about 1.3
        // seconds of notice.
        void WarnOfBite() =>
            rules.WarningSpawn(bite.Position, Vec3.Zero, bite.Get<BoxCollider>().Size * Screen.PixelsPerUnit, 0.8f, -2, Color.Red);
        // The joined actions run in this order: sound, shockwave, then the hitbox.
        Action chomp = king.Sound(SoundIds.BossThud) + king.Show(EnemyEffects.Shockwave(Acid, 2.5f)) + (() => bite.Active = true);
        // The moves refer to each other by name through Then and Exits. Pattern2 loops until the
        // spikes' end trigger arrives, whatever its motion's length. EndOf(4) stands on the bite
        // alone, because that is the last link of pattern 4's chain.
        return king.Build(
            new Move("Asleep", new Motion(3, Asleep).Wave("belly".Size(1.06f, 1.02f)).Wave("head".Shift(0, 7), lag: 0.1f))
            {
                Loops = true,
                Exits = [When.Trigger(Boss_SwampKing.ShoutState).Go(Boss_SwampKing.ShoutState)],
            },
            new Move(Boss_SwampKing.ShoutState, Shout()) { OnHit = king.Roar(), Then = BossBuilder<Boss_SwampKing>.IdleState },
            king.Idle(),
            king.Pattern(1, Spit(hold: 1.3f), (0.15f, () => rules.Warning_Pattern1(1))),
            new Move("Pattern2", Pound())
            {
                Loops = true,
                Events = [(0.1f, rules.Warning_Pattern2), (1.15f, rules.Pattern2)],
                Ends = rules.Pattern2_End,
                Exits = [When.Trigger(Boss_SwampKing.SpikesEndTrigger).Go(BossBuilder<Boss_SwampKing>.IdleState)],
            },
            king.Pattern(3, Spit(hold: 0.7f)),
            new Move("Pattern4", new Motion(0.7f).Key(0.6f, Root.Squash(0.1f), "belly".Size(0.86f, 1), Arms(-12)).Stay())
            {
                // Pattern 4 goes on to charging, breathing and the bite before it returns to idle.
                Then = Boss_SwampKing.ChargingState,
            },
            new Move(Boss_SwampKing.ChargingState, Inhale(0.6f))
            {
                Starts = king.Sound(SoundIds.Stage3Boss_4_1) + (() => draught.Active = true) + (() => rules.Pattern4_Shake(0.1f)),
                Then = Boss_SwampKing.BreathingState,
            },
            new Move(Boss_SwampKing.BreathingState, Inhale(1)) { Events = [(0.3f, WarnOfBite)], Then = "Pattern4_Bite" },
            new Move("Pattern4_Bite", Chomp())
            {
                Starts = () => draught.Active = false,
                OnHit = chomp,
                Ends = king.EndOf(4),
                Then = BossBuilder<Boss_SwampKing>.IdleState,
            },
            king.Pattern(5, Leap(), (1.9f, rules.Pattern5_Spawn)),
            king.Death(starts: () => draught.Active = rules.Pattern1Effect.Active = false));
    }

    /// <summary>
    /// Fills the rules component with what the patterns use. The points are made on his own node,
    /// so their coordinates are measured from him, with negative x on the left.
    /// </summary>
    private static void Equip(BossBuilder<Boss_SwampKing> king)
    {
        Boss_SwampKing rules = king.Enemy;
        Node court = king.Node;
        // Marked on the floor for over a second: the hero steps out of it, for a roll does not escape it.
        rules.PatternCol_1 = king.Hitbox(from: 0, to: 5.2f, height: 1.6f, new CC_Struct(CC.Knuckback_Fixed, 0.3f, 6, Vec2.Right))
            .Ignoring(DamagedType.Ignore_Roll);
        // The tongue is built once and kept hidden until it is needed. It is given the rules
        // because its own component refers back to them.
        rules.Pattern1Effect = court.Add(Tongue(rules).Hidden());
        rules.Pattern1_Pos = [court.Spot(SlamMiddle, 0.8f), court.Spot(-SlamMiddle, 0.8f)];
        // Both points lie at the mouth; they differ only in the mirroring that the next line gives
        // the second one.
        rules.Pattern1_EffectPos = [court.Spot(0, MouthHeight), court.Spot(0, MouthHeight)];
        rules.Pattern1_EffectPos[1].LocalScale = new Vec2(-1, 1);
        // Seven separate points that start together at his origin.
        rules.Pattern2_Pos = [.. Enumerable.Range(0, Spikes).Select(_ => court.Spot(0, 0))];
        // Both patterns share these two points, 0.7 inside each wall, so moving one for pattern 2
        // moves it for pattern 5 as well.
        rules.Pattern2_WarningPos = rules.Pattern5_Pos = [court.Spot(0.7f - WallX, 0), court.Spot(WallX - 0.7f, 0)];
        // Six points on an arc of radius 3.1 around a centre 2 units up, at 15, 45, 75, 105, 135
        // and 165 degrees. The half step of 15 at each end keeps the arc even on both sides.
        rules.Pattern3_Pos =
            [.. Enumerable.Range(0, 6).Select(i => Vec2.FromAngle(15 + 30 * i) * 3.1f).Select(at => court.Spot(at.X, at.Y + 2))];
    }

    private static Node Tongue(Boss_SwampKing king)
    {
        var limb = new Limb("tongue", "tongue", 0, 0, 0, Segments: 11, Size: 1.35f, Taper: 0.975f);
        // The foot's 112 degrees and the turns of 18 + 4 - 16 - 18 - 10 = -22 add up to 90, so the
        // tongue arches out of the mouth and then lies flat.
        Pose lying =
            Pose.Of(limb.Bend(112, 0), limb.Bone(1).Turn(18), limb.Bone(2).Turn(4), limb.Bone(3).Turn(-16), limb.Bone(4).Turn(-18),
            limb.Bone(5).Turn(-10));
        // The animation carries the name that the tongue's component defines. It grows from a
        // tenth of its size, strikes at 0.6, lies until 0.95 and has shrunk away by 1.3.
        Rig rig = limb.GrowOn(new Rig(Sheet)).Animate(Boss_SwampKing_Pattern1.Animation, new Motion(1.3f).Blend(0)
            .Key(0, Root.Size(0.1f), limb.Bend(40, 20))
            .Key(0.3f, Ease.Out, Root.Size(0.8f), limb.Bend(56, -14))
            .Key(0.48f, Root.Size(0.85f), limb.Bend(40, -15))
            .Strike(0.6f, lying)
            .Hold(0.95f)
            .Key(1.3f, Ease.In, Root.Size(0.05f), limb.Bend(100, -20)));

        // The node is made first because both the figure and the effect point are added to it
        // while its component is being set up.
        var tongue = new Node("Tongue");
        return tongue.With(new Boss_SwampKing_Pattern1
        {
            MySkeletonAnimation = tongue.AddBrief(rig, EnemyOrder.Monster),
            Swampking = king,
            EffectPos = tongue.Spot(4.2f, -MouthHeight),
            eventName = Motion.HitEvent,
        });
    }

    /// <summary>Air that streams to him from both walls.</summary>
    private static Node Draught()
    {
        // Side 1 puts the stream at x = 6, blowing left, and side -1 at x = -6, blowing right. At
        // 9 to 12 units a second for 0.45 seconds a spark flies 4.05 to 5.4 units, so it fades
        // before it crosses him.
        static Node From(float side) => new Node("Stream", new ParticleEmitter(Art.Find("fx", "basic/spark"), EnemyOrder.Attack)
        {
            Rate = 50,
            Area = new(3, 2.4f),
            Direction = side > 0 ? (174, 180) : (0, 6),
            Speed = (9, 12),
            Lifetime = 0.45f,
            StartSize = (1.4f, 3),
            FacesVelocity = true,
            StartColor = Color.Hex(0xe6ffd0, 0.6f),
            FadeIn = 0.3f,
        }).At(side * 6, 0);

        return new Node("Draught").With(From(1), From(-1));
    }

    /// <summary>
    /// The arms turn by opposite angles, so one number raises or lowers both alike.
    /// </summary>
    private static Pose Arms(float raised) => Pose.Of("arm-left".Turn(raised), "arm-right".Turn(-raised));

    /// <summary>
    /// Opens the mouth by a share, where 1 is wide: the jaw drops by 100, the head lifts by 26 and
    /// the gullet has its full height. At 0.4 these are 40, 10.4 and 0.67. Chomp goes slightly past
    /// 1 for its windup.
    /// </summary>
    private static Pose Gape(float share) =>
        Pose.Of("gullet".Show().Size(1, 0.45f + 0.55f * share), "jaw".Shift(0, 100 * share), "head".Shift(0, -26 * share));

    /// <summary>
    /// The crown is thrown up by the strike and settles back by 1.5 seconds, while the whole body
    /// shakes 22 times in 2 seconds.
    /// </summary>
    private static Motion Shout() => new Motion(2).Blend(0.25f)
        .Key(0.4f, Swollen, Root.Squash(0.08f))
        .Strike(0.55f, Gape(1), Arms(125), Root.Squash(-0.07f), "crown".Shift(0, -34))
        .Hold(1.5f, "crown".Shift(0, 0))
        .Wave(Rig.Body.Shift(3, 0), cycles: 22);

    /// <summary>
    /// The mouth opens at 0.55 and stays open for the hold, which leaves 0.4 seconds to close. A
    /// hold of 1.3 gives a motion of 2.25 seconds, and 0.7 gives 1.65.
    /// </summary>
    private static Motion Spit(float hold) => new Motion(hold + 0.95f)
        .Key(0.42f, Ease.Out, Swollen)
        .Strike(0.55f, Gape(0.65f), Arms(24))
        .Hold(0.55f + hold);

    /// <summary>
    /// The fists land at 1.15, the same time at which Build calls rules.Pattern2; move both
    /// together.
    /// </summary>
    private static Motion Pound() => new Motion(2.2f)
        .Key(0.6f, Ease.Out, Arms(150), Root.Squash(-0.06f), "eyes".Size(1.12f))
        .Hold(1.02f, Arms(165))
        .Strike(1.15f, Arms(8), Root.Squash(0.12f), Gape(0.2f), "crown".Shift(0, -28))
        .Hold(1.7f, "crown".Shift(0, 0), Root.Squash(0.06f));

    /// <summary>
    /// Strength scales the gape, the arms and the belly: 0.6 raises the arms by 42 and widens the
    /// belly to 1.12, and 1 gives 70 and 1.2. Charging and breathing are thus one motion at two
    /// strengths.
    /// </summary>
    private static Motion Inhale(float strength) =>
        new Motion(1.3f, Gape(strength), Arms(70 * strength), "belly".Size(1 + 0.2f * strength, 1))
        .Blend(0.3f)
        .Wave(Pose.Of("jaw".Shift(0, 4), "mantle".Size(1.02f, 1), "crown".Turn(4)), cycles: 10);

    /// <summary>
    /// It starts without a blend, so its first key repeats the gape and arms that Inhale(1) ends
    /// with; otherwise he would jump between the moves.
    /// </summary>
    private static Motion Chomp() => new Motion(1.6f).Blend(0)
        .Key(0, Gape(1), Arms(70))
        .Key(0.2f, Gape(1.1f), Arms(110), Root.Squash(-0.08f))
        .Strike(0.3f, Swollen, Arms(-14), Root.Squash(0.14f))
        .Key(0.9f, Swollen)
        .Key(1.6f);

    /// <summary>
    /// Two jumps, landing at 1 and 1.9 seconds. The hoard hangs on the root, so it is shifted down
    /// as the root goes up, which leaves it on the floor. Build calls Pattern5_Spawn at 1.9, on the
    /// second landing.
    /// </summary>
    private static Motion Leap() => new Motion(3.2f)
        .Key(0.4f, Root.Squash(0.16f))
        .Key(0.75f, Ease.Out, Root.Shift(0, -120).Squash(-0.08f), Arms(100), "hoard".Shift(0, 110), "shadow".Size(0.8f))
        .Strike(1, Root.Squash(0.2f), Arms(20), "crown".Shift(0, -40))
        .Key(1.35f, Gape(0.3f), "head".Turn(-4))
        .Key(1.6f, Ease.Out, Root.Shift(0, -50), Arms(70), "hoard".Shift(0, 50))
        .Key(1.9f, Ease.In, Root.Squash(0.14f), Gape(0.3f), "head".Turn(4))
        .Key(2.4f, Gape(0.2f));
}
