/*
 * Assembles the townspeople's jointed figures and their animations. Cast ties each character's id
 * to the method that builds the figure and to its height, and Figure and Height look it up there.
 * A builder starts from a Biped skeleton, hangs extra parts on it, adds the stock motions around a
 * carrying pose and, for some, a motion of the character's own.
 */
namespace Tessivar.Content;

/// <summary>The figures of the eleven characters. Each has the stock motions, so that it can act in a story.</summary>
public static class Townsfolk
{
    /// <summary>The smith's animation at her anvil.</summary>
    public const string Work = "work";

    private const float GestureSeconds = 0.9f;

    /// <summary>
    /// Holds the builders, not finished rigs, so nothing is drawn up until Figure is called. The
    /// heights are set by hand: when a figure grows or shrinks, change its number too.
    /// </summary>
    private static readonly Dictionary<string, (Func<Rig> Figure, float Height)> Cast = new()
    {
        [NpcIds.Argos] = (Argos, 1.2f),
        [NpcIds.Natalia] = (Natalia.Figure, 1.25f),
        [NpcIds.Blacksmith] = (Borga, 1.58f),
        [NpcIds.EventNpc] = (Pim, 1.05f),
        [NpcIds.Wilhelm] = (Wilhelm.Figure, 1.3f),
        [NpcIds.Luna] = (Luna, 1.2f),
        [NpcIds.Jade] = (Jade, 1.32f),
        [NpcIds.Khan] = (Khan, 1.48f),
        [NpcIds.Sophie] = (Sophie, 1.12f),
        [NpcIds.Tammy] = (Tammy.Figure, 1.2f),
        [NpcIds.Isolet] = (Isolet, 1.7f),
    };

    /// <summary>
    /// Runs the builder at every call. An id that is not in Cast throws.
    /// </summary>
    public static Rig Figure(string id) => Cast[id].Figure();

    /// <summary>To the top of the hat, in world units.</summary>
    public static float Height(string id) => Cast[id].Height;

    /// <summary>
    /// In these measures a higher point has a lower number, from the hip at -26 to the eyes at -81.
    /// The cane is stamped under the name Biped.Weapon, so that poses which turn the weapon turn it
    /// too. Behind concerns the part added just before it, so keep the two together.
    /// </summary>
    public static Rig Argos() => Biped.Build("argos", hip: -26, shoulder: -56, neck: -64, eyes: -81, width: 20)
        .Stamp(Biped.Weapon, "cane", 7, -33, on: Biped.ArmFront).Behind(Biped.ArmFront)
        .WithBipedMotions(Pose.Of(Biped.Arms(-62, 12), Biped.Weapon.Turn(58), Biped.ArmFront.Shift(4, 3)));

    public static Rig Borga()
    {
        Pose carry = Pose.Of(Biped.Arms(-35, 6), Biped.Weapon.Turn(-10));
        // The work motion lifts the hammer to this pose by 0.7 seconds and holds it until 0.85.
        // The blow then falls within 0.15 seconds, rests until 1.15, and the arms are back in the
        // carrying pose at 1.7, which leaves 0.9 seconds of pause before the motion's end at 2.6.
        Pose raised = Pose.Of(Biped.Lean(-9), Biped.Wield(-112, 38), Rig.Root.Squash(-0.03f));
        Pose struck = Pose.Of(Biped.Lean(9), Biped.Wield(-42, 5), Rig.Root.Squash(0.04f));
        return Biped.Build("borga", hip: -34, shoulder: -84, neck: -94, eyes: -112, width: 32)
            .Part("braid", -24, -112, on: Biped.Head).Behind(Biped.Head)
            .Stamp(Biped.Weapon, "hammer", 3, -44, on: Biped.ArmFront, turn: 90).Behind(Biped.ArmFront)
            .Sway("braid".Turn(5), 1.9f)
            .WithBipedMotions(carry)
            .Animate(Work, new Motion(2.6f, carry).Key(0.7f, raised).Hold(0.85f).Strike(1, struck).Hold(1.15f).Key(1.7f));
    }

    public static Rig Khan()
    {
        Pose carry = Pose.Of(Biped.Arms(-48, 4), Biped.Weapon.Turn(52));
        return Biped.Build("khan", hip: -30, shoulder: -74, neck: -84, eyes: -104, width: 28)
            .Part("scrolls", -24, -60, on: Biped.Torso).Behind(Biped.ArmBack)
            .Stamp(Biped.Weapon, "notice", 0, -39, on: Biped.ArmFront).Behind(Biped.ArmFront)
            .WithBipedMotions(carry)
            .Animate("idle_2", Gesture(carry, Biped.Lean(-8), Biped.Head.Turn(-12)).Bounce(Rig.Body.Shift(0, -3), cycles: 4));
    }

    /// <summary>
    /// The pattern "tail*" sways both tail parts at once, so a new part whose name starts with
    /// "tail" would swing along.
    /// </summary>
    public static Rig Luna() => Biped.Build("luna")
        .Part("tail-back", -22, -100, on: Biped.Head).Behind(Biped.ArmBack)
        .Part("tail-front", 22, -102, on: Biped.Head).Behind(Biped.ArmBack)
        .Sway("tail*".Turn(5), 1.7f)
        .WithBipedMotions(Biped.Unarmed)
        .Animate("idle_2", Gesture(Biped.Unarmed, Biped.Arms(-115, 60), Biped.Head.Turn(-7)).Bounce(Rig.Root.Shift(0, -9), cycles: 2));

    public static Rig Jade()
    {
        // The same pose goes to the stock motions and to the gesture, so that the tray does not
        // jump when one gives way to the other.
        Pose carry = Pose.Of(Biped.Arms(-72, 8), Biped.Weapon.Turn(72));
        return Biped.Build("jade", hip: -34, shoulder: -63, neck: -70, eyes: -87)
            .Stamp(Biped.Weapon, "tray", 3, -38, on: Biped.ArmFront)
            .WithBipedMotions(carry)
            .Animate("idle_2", Gesture(carry, Biped.Torso.Turn(16), Biped.Head.Turn(8), Biped.Wield(-88, 72)));
    }

    public static Rig Sophie()
    {
        Pose carry = Pose.Of(Biped.Arms(-70, 20), Biped.Weapon.Turn(95));
        return Biped.Build("sophie", hip: -16, shoulder: -33, neck: -38, eyes: -54, width: 10)
            .Part("ear-back", 11, -80, on: Biped.Head).Behind(Biped.Head)
            .Part("ear-front", -10, -78, on: Biped.Head).Behind(Biped.Head)
            .Stamp(Biped.Weapon, "net", 3, -20, on: Biped.ArmFront).Behind(Biped.ArmFront)
            .Sway("ear*".Turn(7), 1.1f)
            .WithBipedMotions(carry)
            .Animate("idle", Biped.Idle(carry, seconds: 1.1f).Bounce(Rig.Body.Shift(0, -2), cycles: 2));
    }

    /// <summary>
    /// The orb hangs on no limb and so floats beside her. Its light is attached to the orb at the
    /// same point and follows it through the sway and the gesture.
    /// </summary>
    public static Rig Isolet()
    {
        Pose carry = Biped.Arms(-62, 6);
        return Biped.Build("isolet", hip: -34, shoulder: -66, neck: -73, eyes: -90)
            .Part("hair", -12, -100, on: Biped.Head).Behind(Biped.ArmBack)
            .Part("orb", 40, -70)
            .Glow("orb-light", 40, -70, radius: 36, 0x55e6ff, on: "orb")
            .Sway("hair".Turn(3), 2.6f)
            .Sway("orb".Shift(0, 4), 2.1f)
            .WithBipedMotions(carry)
            .Animate("idle_2", Gesture(carry, Biped.ArmFront.Turn(-105), Biped.Head.Turn(-6), "orb".Shift(4, -22).Size(1.35f)));
    }

    public static Rig Pim() => Biped.Build("pim", hip: -16, shoulder: -36, neck: -42, eyes: -59, width: 10)
        .Part("books", -14, -26, on: Biped.Torso).Behind(Biped.ArmBack)
        .Sway("books".Turn(2.5f), 1.5f)
        .WithBipedMotions(Biped.Unarmed)
        .Animate("freedom", new Motion(0.5f, Biped.Arms(-125, 130), Biped.Head.Turn(-8))
            .Bounce(Rig.Root.Shift(0, -18))
            .Wave(Pose.Of(Biped.Arms(14, -14), Biped.Legs(-18, 18))));

    /// <summary>
    /// The pose is reached at 0.25 seconds and held until 0.62, which leaves 0.28 seconds for the
    /// way back to the carrying pose.
    /// </summary>
    private static Motion Gesture(Pose carry, params Pose[] gesture) => new Motion(GestureSeconds, carry).Key(0.25f, gesture).Hold(0.62f);
}
