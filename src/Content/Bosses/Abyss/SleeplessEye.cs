/*
 * Makes the watcher boss and the two things its attacks take from the pools. Build puts the rig
 * from Figure into a BossBuilder and lists the moves: entrance, idle, three patterns and death.
 * The moves are written as poses over named rig parts, so a name used in Stance, Wide, Shut or a
 * motion has to match one that Figure adds. Obelisk and Ray are handed to Pools as methods and
 * make their nodes when called.
 */
using static Tessivar.Content.BossParts;

namespace Tessivar.Content;

/// <summary>The watcher elite: an eye in a horned shell, under the prism that splits its gaze.</summary>
public static class SleeplessEye
{
    private const string Sheet = "great-watcher";
    private const string Body = Rig.Body;
    private const float Middle = -185;
    /// <summary>
    /// In world units above the ground. Figure negates it and multiplies it by PixelsPerUnit, as
    /// rig heights are pixels that grow downward, while Build uses it unchanged for the laser's
    /// origin and the gathering light, so all of them move together.
    /// </summary>
    private const float PrismHeight = 4.7f;

    private static readonly Color Rift = Color.Hex(0xff5fd2);

    private static readonly Limb[] Nerves =
    [
        new("nerve-a", "nerve", -62, Middle - 96, -34, Segments: 6, Size: 0.7f, Taper: 0.93f),
        new("nerve-b", "nerve", 62, Middle - 96, 32, Segments: 6, Size: 0.66f, Taper: 0.93f),
        new("nerve-c", "nerve", -80, Middle + 84, -128, Segments: 6, Size: 0.62f, Taper: 0.93f),
        new("nerve-d", "nerve", 80, Middle + 84, 126, Segments: 6, Size: 0.66f, Taper: 0.93f),
    ];

    public static IEnumerable<Pool> Pools => [new(PoolTags.WatcherEruption, Obelisk), new(PoolTags.WatcherLaser, Ray)];

    private static Pose Stance => Pose.Of(Curl(-9), "iris".Shift(18, 8));
    private static Pose Wide =>
        Pose.Of(Curl(2), "white".Size(1.04f, 1.15f), "brow".Shift(0, -18), "pupil".Size(0.4f, 0.8f), "ring".Size(1.2f));
    private static Pose Shut => Pose.Of(Curl(-24), "lid*".Show().Size(1), "ring".Size(0.7f), Body.Size(0.94f));

    public static Rig Figure()
    {
        Rig rig = new Rig(Sheet, Middle).Shadow(240)
            .Glow("gloom", 0, Middle, radius: 280, 0x8a2cc8)
            .Stamp("ring", "ring", 0, Middle);
        foreach (Limb nerve in Nerves)
            nerve.GrowOn(rig, sway: 6);
        return rig.Stamp("shell", "shell", 0, Middle)
            .Stamp("white", "white", 0, Middle)
            .Stamp("iris", "iris", 0, Middle)
            .Stamp("pupil", "pupil", 0, Middle, on: "iris")
            .Stamp("lid-lower", "lid", 0, Middle + 84, turn: 180).Hidden()
            .Stamp("lid-upper", "lid", 0, Middle - 84).Hidden()
            .Stamp("brow", "brow", 0, Middle)
            .Glow("prism-light", 0, -PrismHeight * Rig.PixelsPerUnit, radius: 90, 0xff5fd2, on: "prism")
            .Stamp("prism", "prism", 0, -PrismHeight * Rig.PixelsPerUnit, on: Rig.Root, size: 0.8f)
            .Ambient(new Motion(14).Key(14, Ease.Linear, "ring".Turn(360)))
            .Sway(Body.Shift(0, 9), seconds: 2.6f)
            .Animate("idle", new Motion(3, Stance).Hold(1).Key(1.15f, "iris".Shift(34, 14)).Hold(2).Key(2.15f, "iris".Shift(4, 16))
                .Hold(2.85f))
            .Animate("die", BossMotions.Death(Wide, Pose.Of(Shut, Body.Shift(0, 60).Turn(40), "prism".Shift(0, 200).Fade(),
                "ring".Fade())));
    }

    public static Node Build()
    {
        var eye =
            new BossBuilder<Boss_AbyssWatcher>(BossIds.AbyssWatcher, Figure(), body: new(2.4f, 3.1f), Species.Spirit.Tinted(0xff5fd2), 3);
        eye.Float();
        eye.Enemy.MySkeletonAnimation.SortingOrder = BehindWarnings;
        eye.Enemy.LaserPos = eye.Marker(0, PrismHeight);
        Pose open = "lid*".Size(1, 0.1f);
        Pose upwards = Pose.Of(Wide, "iris".Shift(0, -24), "prism".Size(1.4f), "prism-light".Size(2));
        // Event times are written apart from the motions and must be kept in step by hand. The
        // roar at 0.8 falls on the strike that shuts the eye, and the gathering light starts with
        // the hit at 0.5 and hides 1.5 later, at 2, when the eye has reached the upwards pose.
        return eye.Build(
            eye.Entrance(Wide, Stance),
            eye.Idle(),
            eye.Pattern(1, new Motion(1.9f, Stance, open).Key(0.45f, Wide, "iris".Size(1.3f), "pupil".Size(2.6f, 1.2f)).Strike(0.8f, Shut)
                .Hold(1.5f),
                (0.8f, eye.Show(BossEffects.Roar(Color.Hex(0x7a3cff), 4), up: 1.85f))),
            eye.Pattern(2, new Motion(4.6f, Stance).Key(0.5f, Wide, Body.Shift(0, -60))
                .Strike(0.7f, Curl(16), Body.Shift(0, 40).Squash(0.1f), "iris".Shift(0, 28), "brow".Shift(0, 14))
                .Hold(4.2f, Body.Shift(0, 20).Squash(0))
                .Wave("iris".Shift(36, 0), cycles: 5)),
            eye.Pattern(3, new Motion(4.2f, Stance).Key(0.4f, upwards * 0.6f).Hit(0.5f).Key(2, upwards).Hold(3.6f)
                .Wave(Body.Shift(2, 0), 40),
                (0.5f, eye.Show(Gathering(Rift, 1.8f).HiddenAfter(1.5f), up: PrismHeight))),
            eye.Death());
    }

    /// <summary>
    /// Mirrors one angle over both sides by the sign of each nerve's Turn: Curl(-9) bends the left
    /// nerves, whose Turn is negative, by 9 and the right ones by -9. A nerve with a Turn of zero
    /// would not bend at all.
    /// </summary>
    private static Pose Curl(float degrees) => Pose.Of([.. Nerves.Select(nerve => nerve.Bend(0, degrees * MathF.Sign(nerve.Turn)))]);

    /// <summary>Its tip shows for a moment before it strikes, since the warning alone is too short to act on.</summary>
    private static Node Obelisk()
    {
        Node obelisk = Standing("Obelisk", new(0.9f, 2.4f), new() { DieDelete = true, CC_Struct = [Attacks.Shove(2)] });
        BoxCollider box = obelisk.Get<BoxCollider>();
        Pose sunk = Rig.Root.Shift(0, 260);
        // Sunk by 260 at the start and by 208 from 0.08 to 0.25, then up to its full height at
        // 0.33 and down again from 0.6 to 1.
        Motion motion = new Motion(1).Key(0, sunk).Key(0.08f, sunk * 0.8f).Hold(0.25f).Strike(0.33f).Hold(0.6f).Key(1, Ease.In, sunk);
        // The hit event opens the collider and any other event closes it, so it can harm from the
        // strike at 0.33 until the "dull" at 0.6. The "dull" at 0 makes a fresh run start closed.
        obelisk.AddOneShot(new Rig(Sheet).Stamp("obelisk", "obelisk", 0, 0), motion.Event(0, "dull").Event(0.6f, "dull"), InRock)
            .EventRaised += raised => box.Enabled = raised == Motion.HitEvent;
        box.Enabled = false;
        return obelisk.With(new PlaySound_Active { Unique_Id = SoundIds.StoneAttack });
    }

    /// <summary>Thinner than a monster's beam, so that sixteen leave room to stand.</summary>
    private static Node Ray()
    {
        Node ray = Hazards.Beam("Ray", Color.Hex(0xff9ae6), seconds: 0.8f);
        ray.Get<BoxCollider>().Size = new(0.16f, 1);
        ray.Get<LaserBeam>().MyLineRenderer!.Sprite = Part($"{Sheet}/ray");
        return ray;
    }
}
