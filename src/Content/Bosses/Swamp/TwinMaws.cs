/*
 * Builds a pair of worm bosses that fire beams from holes in the room, along with the pooled beam
 * and its spray. Build calls Maw once for each side, and the two are separate enemies under one
 * stage. Each waits hidden for its start trigger, enters and idles. Its one attack then runs
 * through aiming, the beam, the beam's end, panting and sinking, after which it changes its place
 * and idles again.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The maw elite: two worms that live in the rock, one on each side of the room.</summary>
public static class TwinMaws
{
    private const string Sheet = "twin-maw";
    private const string Root = Rig.Root;
    private const string TwinSkin = "twin";
    /// <summary>
    /// A short name for the builder's idle state, to which the attack returns after sinking.
    /// </summary>
    private const string Idle = BossBuilder<Boss_PoisonMaw>.IdleState;
    private const float LowHole = 0.85f;
    private const float HighHole = 2.6f;

    private static readonly Color Acid = Color.Hex(0xc6f25a);

    public static IEnumerable<Pool> Pools => [new(PoolTags.BossMawLaser, Beam), new(PoolTags.BossMawLaserEffect, Spray)];

    /// <summary>To escape the low beam, and to reach the upper holes.</summary>
    public static (float X, float Y, int Tiles)[] Platforms => [(-4.9f, 1.8f, 3), (0, 1.8f, 3), (4.9f, 1.8f, 3), (0, 3.6f, 5)];

    /// <summary>
    /// The throat, jaws and charge hang on the head joint and so follow its turns. The charge is
    /// hidden until a pose shows it. The twin's skin swaps the neck and jaws, and both worms share
    /// the remaining pieces.
    /// </summary>
    public static Rig Figure() => new Rig(Sheet)
        .Part("throat", 100, 0, on: "head")
        .Part("neck", 0, 0)
        .Joint("head", 70, 0)
        .Part("jaw-lower", 76, 0, on: "head")
        .Part("jaw-upper", 76, 0, on: "head")
        .Glow("charge", 190, 0, radius: 110, 0xc6f25a, on: "head").Hidden()
        .Skin(TwinSkin, ("neck", "neck-twin"), ("jaw-lower", "jaw-lower-twin"), ("jaw-upper", "jaw-upper-twin"))
        .Animate("idle", new Motion(1.4f, Gape(7)).Wave(Gape(5)).Wave("head".Turn(4), lag: 0.25f).Wave("neck".Size(1.03f, 0.96f)))
        .Animate("die", BossMotions.Death(Gape(40), Pose.Of(Gape(10), "head".Turn(36), Root.Size(0.8f))));

    public static Node Build()
    {
        var stage = new Node("Twin maws");
        // The first worm starts on the left in the high hole, the second on the right in the low
        // one.
        return stage.With(Maw(stage, num: 1, side: -1), Maw(stage, num: 2, side: 1));
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. It multiplies the x of the holes and mirrors the worm,
    /// so one set of numbers serves both.
    /// </summary>
    private static Node Maw(Node stage, int num, float side)
    {
        var maw = new BossBuilder<Boss_PoisonMaw>(BossIds.PoisonMaw, Figure(), body: new(2.3f, 1.7f), Species.Plant, 1);
        Boss_PoisonMaw rules = maw.Enemy;
        maw.Float();
        (rules.Num, rules.MyBoxCollider.Offset) = (num, new(-1.15f, 0));
        (rules.MySkeletonAnimation.SortingOrder, rules.MySkeletonAnimation.Skin) = (InRock, num == 2 ? TwinSkin : null);
        (rules.FontPos, rules.GoldPos, rules.MovingPos) = (maw.Marker(1.6f, 0.6f), maw.Marker(2, 0), maw.Marker(-2.7f, 0));
        (rules.LaserStartPos, rules.LaserEndPos) = (maw.Marker(1.5f, 0), stage.Spot(0, 0));
        // The ray starts from the same marker as the laser, so moving that marker moves both.
        rules.RayPos = [rules.LaserStartPos];
        // The places where this worm may come out, in order: ceiling, low hole, high hole, floor.
        // They belong to the stage and stay put when the worm moves, and they lie on its own side
        // of the room.
        rules.AppearTransform =
        [
            stage.Spot(side * 2.4f, CeilingY),
            stage.Spot(side * WallX, LowHole),
            stage.Spot(side * WallX, HighHole),
            stage.Spot(side * 2.6f, 0),
        ];
        maw.Node.At(side * WallX, side < 0 ? HighHole : LowHole).LocalScale = new Vec2(side, 1);

        // Aim ends in this pose and the beam's motion is built on it, so the worm does not jump
        // when the beam starts.
        Pose firing = Pose.Of(Gape(36), "charge".Show(), Root.Shift(-14, 0));
        Action rubble = maw.Show(EnemyEffects.Dust(1.6f));
        // The attack is a chain of moves joined by Then. EndOf(1) comes only when Sink ends, so
        // panting and sinking still count as part of the pattern. Death also calls Laser_Delete,
        // since the worm may die while its beam is out.
        return maw.Build(
            new Move("Hidden", "idle") { Loops = true, Exits = [When.Trigger(Boss_PoisonMaw.StartTrigger).Go("Entrance")] },
            maw.Entrance(Gape(38)),
            maw.Idle(),
            new Move("Pattern1", Aim(firing)) { Tag = Boss_PoisonMaw.AimingTag, Then = Boss_PoisonMaw.BeamState },
            new Move(Boss_PoisonMaw.BeamState, new Motion(0.45f, firing).Wave(Root.Shift(4, 0), cycles: 7))
            {
                // The sound plays first, then the beam is spawned.
                Starts = maw.Sound(SoundIds.Stage4Elite2_3) + rules.Spawn_Laser,
                Then = Boss_PoisonMaw.BeamEndState,
            },
            new Move(Boss_PoisonMaw.BeamEndState, new Motion(0.4f, Gape(20)).Blend(0.3f))
            {
                // Both run as the move begins: the beam is removed and the slime is spawned.
                Events = [(0, rules.Laser_Delete), (0, rules.Slime_Spawn)],
                Then = "Pant",
            },
            new Move("Pant", new Motion(3, Gape(15), "head".Turn(8)).Blend(0.3f).Wave(Gape(7), cycles: 5)) { Then = "Sink" },
            new Move("Sink", new Motion(1.1f, "neck".Size(1, 0.9f)))
            {
                // Rubble is shown as the worm starts to move. Its place changes when the move
                // ends, after the 1.1 seconds of sinking.
                Starts = rubble + rules.MovingTrue,
                Ends = maw.EndOf(1) + rules.PositionChange,
                Then = Idle,
            },
            maw.Death(starts: rules.Laser_Delete));
    }

    /// <summary>
    /// The upper jaw turns by the full angle, the lower by 0.8 of it the other way, and the throat
    /// grows with them. Gape(36) gives -36, 28.8 and a throat height of 0.6 + 0.72 = 1.32.
    /// </summary>
    private static Pose Gape(float degrees) =>
        Pose.Of("jaw-upper".Turn(-degrees), "jaw-lower".Turn(degrees * 0.8f), "throat".Size(1, 0.6f + degrees / 50));

    /// <summary>Its hit shows the warning.</summary>
    private static Motion Aim(Pose firing) => new Motion(1.25f)
        .Key(0.45f, Root.Shift(-30, 0), "neck".Size(0.9f, 1.25f), "head".Size(1.08f), "charge".Show(0.5f).Size(0.5f))
        .Hit(0.5f)
        .Hold(1.1f, Gape(14), "charge".Show())
        .Key(1.25f, Ease.In, firing);

    private static Node Beam()
    {
        // The hitbox is one unit long, as is the picture below, so scaling the beam along its
        // length stretches both alike.
        Node beam = Attacks.Hitbox("Beam", new(1, 0.55f), new() { OnlyCollider = true, DieDelete = true });
        return beam.With(new SpriteRenderer(Hazards.Picture("jet")) { Size = Vec2.One }, new Follow_Tail { Tail = beam });
    }

    private static Node Spray()
    {
        // The embers' own sizes are replaced on the next line before the emitter joins the node.
        ParticleEmitter drops = EnemyEffects.Embers(Acid, rate: 140, speed: 7);
        drops.StartSize = (2, 4);
        return new("Spray", drops, new SpriteRenderer(Art.Find("fx", "basic/glow"), EnemyOrder.Attack) { Color = Acid, Additive = true });
    }
}
