namespace Tessivar.Content;

/// <summary>The miner: a helmet lamp, a red scarf and whichever pickaxe he has equipped.</summary>
public static class Marsen
{
    public const string DefaultSkin = "Pickaxe_Stone_00";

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
        .Animate("smite", Biped.Smash(Biped.Armed, hit: 0.25f, seconds: 0.6f))
        .Animate("charge", Biped.Thrust(Biped.Armed, hit: 0.05f))
        .Animate("resurrection", Biped.Cast(Biped.Armed))
        .Animate("jump_attack", Biped.AirSpin(Biped.Armed));
}
