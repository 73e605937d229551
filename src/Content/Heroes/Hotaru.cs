/*
 * Defines the ninja's figure and her motions in a single chain of calls on a Rig. Build lays out
 * the biped with her own proportions, the next calls hang scarf, topknot, blade and firefly on it,
 * the Sway calls keep the loose parts moving, and the Animate calls register motions by name.
 * Crouch is the stance handed to the shared Biped helpers, and Prowl serves both the run and the
 * wind-up of attack_3.
 */
using static Tessivar.Content.Biped;

namespace Tessivar.Content;

/// <summary>The ninja: masked and low to the ground, with a scarf twice her length and a firefly for company.</summary>
public static class Hotaru
{
    /// <summary>
    /// Poses and sways find a part by its name, so the Part call and each use must spell it alike.
    /// </summary>
    private const string Topknot = "topknot";
    private const string Firefly = "firefly";

    private static readonly Pose Crouch = Pose.Of(Lean(14), Wield(-40, -8), ArmBack.Turn(48));
    /// <summary>
    /// Retuning this for the run also changes how attack_3 winds up.
    /// </summary>
    private static readonly Pose Prowl = Pose.Of(Lean(36), Wield(52, 88), "scarf-tail".Turn(-26), Topknot.Turn(14));

    /// <summary>
    /// The scarf's tip hangs on its tail, so the tip's own 16 degrees come on top of the tail's 8.
    /// In attack_3 the body and the shadow both shift by 40, which keeps the shadow beneath her.
    /// The jump_attack spins evenly through 720 degrees in 0.44 seconds: its first hit, at 0.08,
    /// falls near 131 degrees and its second, at 0.28, near 458. Full turns end upright, so no key
    /// is needed to straighten her.
    /// </summary>
    public static Rig Figure() => Build("hotaru", hip: -26, shoulder: -46, neck: -53, eyes: -72, width: 10)
        .Part("scarf-tip", -39, -53, on: "scarf-tail").Behind(ArmBack)
        .Part("scarf-tail", -8, -52, on: Torso).Behind(ArmBack)
        .Part(Topknot, -13, -100, on: Head).Behind(Head)
        .Part("scarf", 0, -52, on: Torso).Behind(ArmFront)
        .Stamp(Weapon, "blade", 3, -27, on: ArmFront, turn: 90).Behind(ArmFront)
        .Glow(Firefly, -14, -103, radius: 20, 0xd8ff8a, on: Head)
        .Sway("scarf-tail".Turn(8), 0.8f)
        .Sway("scarf-tip".Turn(16), 0.8f, lag: 0.22f)
        .Sway(Topknot.Turn(6), 1.3f)
        .Sway(Firefly.Size(1.3f), 1.7f)
        .WithBipedMotions(Crouch)
        .Animate("idle", Idle(Pose.Of(Crouch, Lunge(0)), seconds: 2))
        .Animate("run", new Motion(0.38f, Prowl, ArmBack.Turn(70), Rig.Body.Shift(0, 2))
            .Wave(Legs(-62, 62))
            .Wave(Pose.Of(LegFront.Shift(0, -4), LegBack.Shift(0, 4)), lag: -0.25f)
            .Bounce(Rig.Body.Shift(0, -2), cycles: 2))
        .Animate("jump", new Motion(0.36f, Crouch, Legs(-75, -40), "shadow".Fade()).Blend(0.03f).Key(0.36f, Ease.Out, Rig.Body.Turn(360)))
        .Animate("attack_1", Chop(Crouch, hit: 0.1f, seconds: 0.36f))
        .Animate("attack_2", Uppercut(Crouch, hit: 0.1f, seconds: 0.36f))
        .Animate("attack_3", Swing(Crouch, hit: 0.36f, seconds: 0.95f,
            windUp: Pose.Of(Prowl, Lunge(-14), Rig.Root.Squash(0.12f)),
            strike: Pose.Of(Lean(30), Legs(-60, 64), Rig.Body.Shift(40, 9), "shadow".Shift(40, 0), Wield(-120, 90), ArmBack.Turn(70)),
            followThrough: Wield(-138, 84)))
        .Animate("jump_attack", new Motion(0.44f, Legs(-70, -35), Wield(-110, 80), ArmBack.Turn(80), "shadow".Fade()).Blend(0.03f)
            .Key(0.44f, Ease.Linear, Rig.Body.Turn(720))
            .Hit(0.08f)
            .Hit(0.28f))
        .Animate("skill_1", Swing(Crouch, hit: 0.3f, seconds: 0.55f,
            windUp: Pose.Of(Lean(0), Wield(-75, -15), ArmBack.Turn(-85), "eyes".Size(1, 0.2f), Firefly.Size(3), Rig.Root.Squash(-0.06f)),
            strike: Pose.Of(Lean(40), Lunge(0), Wield(50, 90), ArmBack.Turn(-60), Rig.Root.Squash(0.12f)),
            followThrough: Rig.Root.Squash(0.04f)))
        .Animate("skill_2", Swing(Crouch, hit: 0.24f, seconds: 0.55f,
            windUp: Pose.Of(Lean(28), Lunge(0), Wield(45, 90), ArmBack.Turn(-80), Rig.Root.Squash(0.14f)),
            strike: Pose.Of(Lean(-8), Legs(-50, 50), Wield(-105, 60), ArmBack.Turn(110), Rig.Root.Shift(0, -16).Squash(-0.06f)),
            followThrough: Rig.Root.Shift(0, -20)));
}
