/*
 * Builds a plant boss: its jointed picture, its poses, its attack timelines and the two missiles
 * kept for it in pools. Build makes the enemy from Figure, gives its rules component the firing
 * points and the pod, and only then lists the moves, whose attack motions come from Spit. Poses
 * address pieces by the names given in Figure, so a rename has to be made in both places.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The flower elite: a grinning blossom on a thorny stem, in the middle of the room.</summary>
public static class MireBloom
{
    private const string Sheet = "bog-rose";

    /// <summary>
    /// Build writes the same colour again as the plant's tint, so a change here needs one there.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xff7ab8);
    private static readonly Limb Stem = new("stem", "stem", 0, -40, 0, Segments: 5, Size: 1.15f, Taper: 0.95f);
    private static readonly Limb BackVine = new("vine-back", "stem", -50, -10, -58, Segments: 7, Size: 0.75f, Taper: 0.93f);
    private static readonly Limb FrontVine = new("vine-front", "stem", 50, -10, 62, Segments: 7, Size: 0.7f, Taper: 0.93f);

    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.BossFlowerSeed, () =>
            Dart("Seed", new Missile_DelayArrive { FixedSpeed = 7.5f, Second = 0.45f }, 0.34f, Hazards.Picture("seed"), Pink)),
        new(PoolTags.BossFlowerThorn, () =>
            Dart("Thorn", new Missile_Normal { FixedSpeed = 5, UpPos = true }, 0.24f, Part($"{Sheet}/thorn"), Pink)),
    ];

    private static Pose Stance => Pose.Of(Stem.Bend(-16, 9), "blossom".Turn(-12), Vines(0, -10));

    private static Pose Clenched =>
        Pose.Of(Stem.Bend(-34, 15), Rig.Body.Squash(0.12f), "petals*".Size(0.66f), "blossom".Size(1.12f), "mouth".Size(0.4f),
            Vines(-14, -16));

    private static Pose Spread =>
        Pose.Of(Stem.Bend(4, -3), Rig.Body.Squash(-0.08f), "petals*".Size(1.22f), "mouth".Size(1.1f, 1.7f), Vines(6, 2),
            "blossom".Turn(-20));

    /// <summary>
    /// The blossom and the pieces on it are placed from Stem.End, so they stay on the tip when the
    /// stem is made longer or bent otherwise.
    /// </summary>
    public static Rig Figure()
    {
        (float x, float y) = Stem.End;
        Rig rig = new Rig(Sheet).Shadow(320);
        BackVine.GrowOn(rig, Rig.Root, sway: 6);
        FrontVine.GrowOn(rig, Rig.Root, sway: 6);
        return Stem.GrowOn(rig, sway: 3)
            .Stamp("leaf-left", "leaf", -24, -4, on: Rig.Root, mirror: true)
            .Stamp("leaf-right", "leaf", 24, -4, on: Rig.Root)
            .Part("bulb", 0, 0, on: Rig.Root)
            .Joint("blossom", x, y, on: Stem.Tip)
            .Stamp("petals-back", "petals-back", x, y, on: "blossom")
            .Stamp("petals", "petals", x, y, on: "blossom", size: 0.92f)
            .Stamp("face", "face", x + 6, y, on: "blossom")
            .Stamp("mouth", "mouth", x + 10, y + 20, on: "blossom")
            .Ambient(new Motion(2.4f).Wave(Pose.Of("petals".Turn(5), "petals-back".Turn(-5), "leaf-left".Turn(3), "leaf-right".Turn(-3))))
            .Animate("idle", new Motion(1.7f, Stance).Wave("petals*".Size(1.04f)).Wave("mouth".Size(1, 1.15f), lag: 0.2f))
            .Animate("die", BossMotions.Death(Spread, Pose.Of(Stem.Bend(20, 22), "petals*".Size(0.6f).Fade(0.7f), Vines(26, 4))));
    }

    public static Node Build()
    {
        var flower =
            new BossBuilder<Boss_PoisonFlower>(BossIds.PoisonFlower, Figure(), body: new(1.6f, 3.4f), Species.Plant.Tinted(0xff7ab8), 3);
        Boss_PoisonFlower rules = flower.Enemy;
        flower.Float();
        // The firing points below are made on this stage and not on the flower's own node, so they
        // are measured from the stage's origin.
        Node stage = new Node("Mire bloom").With(flower.Node);
        (rules.MissilePos, rules.MissileArrivePos) = (stage.Spot(0, 2.6f), stage.Spot(0, 4.7f));
        // The points lie 0.4 below the ceiling, in the order near right, far right, far left, near
        // left.
        rules.Pattern2Pos = [.. ((float[])[0.5f, 7.8f, -7.8f, -0.5f]).Select(x => stage.Spot(x, CeilingY - 0.4f))];
        rules.Pattern2Missile = stage.Add(new Node("Pod",
            new SpriteRenderer(Part($"{Sheet}/pod"), EnemyOrder.Attack),
            EnemyEffects.Embers(Pink, rate: 60, speed: 2),
            new Thrust { Distance = 5.2f, OutSeconds = 1, Ease = Ease.Linear }).Hidden());

        flower.Build(
            flower.Entrance(Spread, Stance),
            flower.Idle(),
            flower.Pattern(1, Spit(shots: 5, rest: 0.1f)),
            flower.Pattern(2, Spit(shots: 1, rest: 2.6f)),
            flower.Pattern(3, Spit(shots: 1, rest: 0.5f), (1.2f, flower.Show(EnemyEffects.Splash(Pink, 1.6f), up: 5.2f))),
            flower.Death());
        return stage;
    }

    /// <summary>
    /// Both angles are negated for the back vine, so one pair of numbers bends the two as mirror
    /// images: Vines(6, 2) gives -6, -2 behind and 6, 2 in front.
    /// </summary>
    private static Pose Vines(float foot, float curl) => Pose.Of(BackVine.Bend(-foot, -curl), FrontVine.Bend(foot, curl));

    /// <summary>Only the first shot is a hit; the seeds that follow keep time by themselves.</summary>
    private static Motion Spit(int shots, float rest)
    {
        const float First = 0.7f;
        const float Beat = 0.75f;
        // Five shots with a rest of 0.1 last 0.7 + 5 * 0.75 + 0.1 = 4.55 seconds.
        var motion = new Motion(First + shots * Beat + rest, Stance).Hit(First);
        // A shot clenches 0.12 seconds before its beat and spreads on it, so five shots open at
        // 0.7, 1.45, 2.2, 2.95 and 3.7.
        for (int i = 0; i < shots; i++)
            motion.Key(First + i * Beat - 0.12f, Ease.Out, Clenched).Key(First + i * Beat, Ease.In, Spread);
        // The hold ends half a second before the motion does, at 4.05 for five shots. It must fall
        // after the last spread, so rest has to stay above -0.25.
        return motion.Hold(First + shots * Beat + rest - 0.5f);
    }
}
