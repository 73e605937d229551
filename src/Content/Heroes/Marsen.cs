/*
 * Defines the miner's figure and his motions on top of the default biped proportions. Figure adds
 * scarf, pickaxe and lamp, then one skin per held pickaxe in the item art, and registers the
 * motions by name. Those that need a stance take Biped.Armed; Smite, Charge and Rise are kept
 * apart only because their poses are long.
 */
namespace Tessivar.Content;

/// <summary>The miner: a helmet lamp, a red scarf and whichever pickaxe he has equipped.</summary>
public static class Marsen
{
    /// <summary>
    /// Skins are named after the item sprites with "held/" cut off, so this names one only while
    /// the art has "held/Pickaxe_Stone_00".
    /// </summary>
    public const string DefaultSkin = "Pickaxe_Stone_00";

    /// <summary>
    /// The pickaxe is stamped on as Biped.Weapon, the very part that WithPickaxeSkins gives a new
    /// picture in each skin. Stamping it under another name would leave the skins without their
    /// target.
    /// </summary>
    public static Rig Figure() => Biped.Build("marsen")
        .Part("scarf-tip", -30, -56, on: "scarf-tail").Behind(Biped.ArmBack)
        .Part("scarf-tail", -8, -55, on: Biped.Torso).Behind(Biped.ArmBack)
        .Part("scarf", 0, -55, on: Biped.Torso).Behind(Biped.ArmFront)
        .Stamp(Biped.Weapon, "pickaxe", 4, -28, on: Biped.ArmFront, turn: 90).Behind(Biped.ArmFront)
        .Glow("lamp", 23, -99, radius: 46, 0xffd98a, on: Biped.Head)
        .Sway("scarf-tail".Turn(7), 0.9f)
        .Sway("scarf-tip".Turn(13), 0.9f, lag: 0.2f)
        .Sway("lamp".Size(1.08f), 2.3f)
        .WithPickaxeSkins()
        .WithBipedMotions(Biped.Armed)
        .Animate("attack_1", Biped.Chop(Biped.Armed))
        .Animate("attack_2", Biped.Uppercut(Biped.Armed))
        .Animate("attack_3", Biped.Smash(Biped.Armed))
        .Animate("smite", Smite())
        .Animate("charge", Charge())
        .Animate("resurrection", Rise())
        .Animate("jump_attack", Biped.AirSpin(Biped.Armed));

    /// <summary>
    /// He rises by 34 in the wind-up, as negative y is up, and the strike drops that shift. The
    /// first Wield angle goes from -215 to -94, a sweep of 121 degrees, and 0.4 of the 0.6 seconds
    /// remain after the hit.
    /// </summary>
    private static Motion Smite() => Biped.Swing(Biped.Armed, hit: 0.2f, seconds: 0.6f,
        windUp: Pose.Of(Rig.Root.Shift(0, -34), Biped.Lean(-26), Biped.Legs(-50, 30), Biped.Wield(-215, 5), Biped.Weapon.Size(1.3f)),
        strike: Pose.Of(Rig.Root.Squash(0.18f), Biped.Lean(36), Biped.Lunge(14),
            Biped.Wield(-94, 70), Biped.Weapon.Size(1.4f), "lamp".Size(2)),
        followThrough: Rig.Root.Squash(0.06f));

    /// <summary>
    /// One held pose without keys, in which only the scarf waves. It marks no hit itself.
    /// </summary>
    private static Motion Charge() =>
        new Motion(0.2f, Biped.Lean(34), Biped.Legs(40, 70), Biped.Wield(-122, 88), Biped.ArmBack.Turn(70), Rig.Root.Size(1.15f, 0.92f))
            .Blend(0.02f)
            .Wave("scarf-tail".Turn(10), cycles: 2);

    // Starts where the death ends: on his back. The light lifts him and sets him on his feet.
    private static Motion Rise() => new Motion(0.9f, Biped.Armed).Blend(0.03f)
        .Key(0, Rig.Root.Turn(-88).Shift(26, -19), Biped.ArmBack.Turn(-160), Biped.Wield(-12, 100), "eyes".Size(1, 0.2f))
        .Key(0.35f, Rig.Root.Turn(-24).Shift(10, -44), Biped.Legs(14, 30), Biped.Arms(20, 60), "eyes".Size(1, 0.2f), "lamp".Size(1.6f))
        .Key(0.55f, Ease.Out, Rig.Root.Shift(0, -48).Squash(-0.08f), Biped.Wield(-150, 60), Biped.ArmBack.Turn(130), "lamp".Size(2.6f))
        .Key(0.72f, Ease.In, Rig.Root.Squash(0.16f), Biped.Lunge(0))
        .Key(0.9f, Ease.Out);
}
