/*
 * Describes the knight's figure as a rig with a cape, plume, greatsword and glowing gaze, and the
 * motions it plays by name. Figure assembles the parts, adds the shared biped motions around the
 * Guard pose, then gives its own motions. The poses that several motions use are kept as fields,
 * so editing one changes each motion built on it. As heights are negative upwards, a negative y
 * shift raises him.
 */
using static Tessivar.Content.Biped;

namespace Tessivar.Content;

/// <summary>The oath-bound knight: horned helm, torn cape and a greatsword so heavy that he drags it when he runs.</summary>
public static class Wilhelm
{
    private const string Cape = "cape";

    /// <summary>
    /// The resting stance, and the base passed to the shared motions, the idle, the fall and the
    /// attack and skill swings.
    /// </summary>
    private static readonly Pose Guard = Pose.Of(Wield(-52, 2), ArmBack.Turn(-48));
    /// <summary>
    /// Shared by the run and by ShoulderRush, so the sword is held the same way when he breaks from
    /// one into the other.
    /// </summary>
    private static readonly Pose Dragging = Pose.Of(Wield(38, 112), ArmBack.Turn(-10), Cape.Turn(24));
    /// <summary>
    /// Wind-up of the first attack and, with legs and cape changed, of the jump attack. The slight
    /// negative squash here turns positive in Cleft, so the body stretches before the blow and is
    /// pressed down by it.
    /// </summary>
    private static readonly Pose Overhead =
        Pose.Of(Lean(-20), Wield(-200, 10), ArmFront.Shift(-8, -5), ArmBack.Turn(-170), Rig.Root.Squash(-0.06f));
    /// <summary>
    /// The strike that ends both of those swings.
    /// </summary>
    private static readonly Pose Cleft =
        Pose.Of(Lean(26), Lunge(14), Wield(-84, 76), ArmBack.Turn(-70), Rig.Root.Squash(0.08f), Cape.Turn(30));

    /// <summary>
    /// ShoulderRush is registered as "roll", so he barges wherever that motion is asked for. In
    /// both skills the gaze grows to 2 in the wind-up and 3 on the strike, through the same name
    /// that the glow is declared with.
    /// </summary>
    public static Rig Figure() => Build("wilhelm", hip: -30, shoulder: -58, neck: -65, eyes: -86, width: 18)
        .Part(Cape, -6, -66, on: Torso).Behind(ArmBack)
        .Part("plume", 0, -116, on: Head).Behind(Head)
        .Stamp(Weapon, "greatsword", 6, -34, on: ArmFront, turn: 90).Behind(ArmFront)
        .Glow("gaze", 14, -86, radius: 24, 0xff3050, on: Head)
        .Sway(Cape.Turn(4), 1.6f)
        .Sway("plume".Turn(6), 1.6f, lag: 0.2f)
        .WithBipedMotions(Guard)
        .Animate("idle", Idle(Pose.Of(Guard, Legs(-16, 18)), seconds: 2.4f))
        .Animate("run", Run(Dragging, seconds: 0.6f).Bounce(Rig.Root.Squash(-0.04f), cycles: 2).Wave(Cape.Turn(7), cycles: 2))
        .Animate("fall", Fall(Pose.Of(Guard, Cape.Turn(62))))
        .Animate("roll", ShoulderRush())
        .Animate("attack_1", Swing(Guard, hit: 0.24f, seconds: 0.62f, Overhead, Cleft, followThrough: Rig.Root.Squash(0.02f)))
        .Animate("attack_2", Swing(Guard, hit: 0.26f, seconds: 0.72f,
            windUp: Pose.Of(Lean(26), Lunge(-6), Wield(44, 88), Rig.Root.Squash(0.1f)),
            strike: Pose.Of(Lean(-6), Legs(-30, 36), Rig.Body.Shift(16, -6), Wield(-112, 80), ArmBack.Turn(60), Cape.Turn(36)),
            followThrough: Pose.Of(Lean(-20), Wield(-160, 62), Rig.Root.Squash(-0.08f))))
        .Animate("jump_attack", Swing(Guard, hit: 0.3f, seconds: 0.62f, Pose.Of(Overhead, Legs(-50, 30), Cape.Turn(70)), Cleft, Pose.None))
        .Animate("skill_1", Swing(Guard, hit: 0.42f, seconds: 0.9f,
            windUp: Pose.Of(Rig.Root.Shift(0, -30), Legs(-36, 20), Wield(-150, 240), ArmBack.Turn(-140), "gaze".Size(2), Cape.Turn(20)),
            strike: Pose.Of(Lean(10), Lunge(0), Wield(-112, 190), ArmBack.Turn(-95), Rig.Root.Squash(0.12f),
                "gaze".Size(3), Cape.Turn(70)),
            followThrough: Rig.Root.Squash(0.03f)))
        .Animate("skill_2", Swing(Guard, hit: 0.36f, seconds: 1.05f,
            windUp: Pose.Of(Lean(-14), Lunge(-10), Wield(30, -16), ArmFront.Shift(-10, 0), ArmBack.Turn(-90), "gaze".Size(2)),
            strike: Pose.Of(Lean(8), Lunge(-8), Wield(-92, 84), ArmBack.Turn(-84), "gaze".Size(3), Cape.Turn(60)),
            followThrough: Lunge(-20)));

    // Too much armour to tumble in: he lowers a shoulder and barges through.
    private static Motion ShoulderRush() =>
        new Motion(0.42f, Dragging, Lean(36), Lunge(6), ArmBack.Turn(-100), Cape.Turn(48), "gaze".Size(2))
        .Blend(0.04f)
        .Key(0.08f, Ease.Out, Rig.Root.Size(1.18f, 0.88f).Fade(0.35f))
        .Hold(0.3f)
        .Wave(Cape.Turn(8), cycles: 4);
}
