/*
 * Defines the duellist's figure and her motions on a Rig with her own proportions. Figure hangs
 * hair, coat tail, dagger and rapier on the biped, then registers each motion by name, most of
 * them built from the EnGarde stance. Streaming trails hair and coat in the fast moves, and
 * FullLunge is shared by attack_3 and skill_2. The two acrobatic attacks, RisingFlip and AirDance,
 * are keyed by hand below.
 */
using static Tessivar.Content.Biped;

namespace Tessivar.Content;

/// <summary>The duellist: a feathered hat, a rapier and a dagger, and feet that are never still.</summary>
public static class Natalia
{
    private const string Hair = "hair";
    private const string CoatTail = "coat-tail";

    private static readonly Pose EnGarde = Pose.Of(Wield(-62, 44), ArmBack.Turn(105));
    /// <summary>
    /// Must stay above FullLunge: static fields are initialized in the order they are written, and
    /// FullLunge reads this one.
    /// </summary>
    private static readonly Pose Streaming = Pose.Of(Hair.Turn(34), CoatTail.Turn(32));
    /// <summary>
    /// Serves as the strike of attack_3 and as the whole held pose of skill_2, so a change here
    /// shows in both.
    /// </summary>
    private static readonly Pose FullLunge =
        Pose.Of(Lean(20), Legs(-58, 62), Rig.Body.Shift(20, 12), Wield(-112, 92), ArmFront.Shift(9, 0), ArmBack.Turn(80), Streaming);

    /// <summary>
    /// In skill_2 the pose already holds the full Streaming, and the wave adds a flutter of 0.3 of
    /// it: 34 x 0.3 = 10.2 degrees for the hair and 9.6 for the coat.
    /// </summary>
    public static Rig Figure() => Build("natalia", hip: -32, shoulder: -52, neck: -59, eyes: -74, width: 10)
        .Part(Hair, -18, -80, on: Head).Behind(ArmBack)
        .Part(CoatTail, -3, -38, on: Torso).Behind(ArmBack)
        .Stamp("dagger", "dagger", -5, -33, on: ArmBack, turn: 110).Behind(ArmBack)
        .Stamp(Weapon, "rapier", 3, -31, on: ArmFront, turn: 90).Behind(ArmFront)
        .Sway(Hair.Turn(7), 1.1f)
        .Sway(CoatTail.Turn(6), 1.1f, lag: 0.25f)
        .WithBipedMotions(EnGarde)
        .Animate("idle", Idle(Pose.Of(EnGarde, Legs(-22, 22)), seconds: 1.1f).Bounce(Rig.Body.Shift(2, -3), cycles: 2))
        .Animate("run", Run(Pose.Of(Wield(20, 128), Streaming), seconds: 0.52f)
            .Bounce(Rig.Root.Shift(0, -4), cycles: 2).Wave(Legs(-10, 10)))
        .Animate("fall", Fall(Pose.Of(EnGarde, Hair.Turn(75), CoatTail.Turn(60))))
        .Animate("attack_1", Chop(EnGarde, hit: 0.09f, seconds: 0.32f))
        .Animate("attack_2", Uppercut(EnGarde, hit: 0.09f, seconds: 0.32f))
        .Animate("attack_3", Swing(EnGarde, hit: 0.22f, seconds: 0.7f,
            windUp: Pose.Of(Lean(-12), Rig.Body.Shift(-9, 0), Wield(40, -32), ArmBack.Turn(-70)),
            strike: FullLunge,
            followThrough: Wield(-104, 92)))
        .Animate("attack_4", RisingFlip())
        .Animate("jump_attack", AirDance())
        .Animate("skill_2", new Motion(0.2f, FullLunge, Rig.Root.Size(1.15f, 0.92f)).Blend(0.02f).Wave(Streaming * 0.3f, cycles: 2));

    /// <summary>
    /// The body is at -16 degrees when the strike lands at 0.26 and then turns the remaining 344 by
    /// 0.9. Ending on -360 rather than 0 is what makes the flip, and it still leaves her upright.
    /// </summary>
    private static Motion RisingFlip() => new Motion(0.9f, EnGarde).Blend(0.04f)
        .Key(0.15f, Ease.Out, Lean(24), Lunge(0), Wield(40, 100), Rig.Root.Squash(0.12f))
        .Strike(0.26f, Legs(-70, 20), Wield(-120, 84), Rig.Body.Turn(-16), Rig.Root.Squash(-0.1f), Streaming)
        .Key(0.9f, Ease.Out, Rig.Body.Turn(-360), Legs(-30, 14));

    /// <summary>
    /// Two strikes in one spin. The body's angles climb from -16 through 24 and 170 to 360, so from
    /// the first key on she turns one way only; a smaller value in between would make her swing
    /// back.
    /// </summary>
    private static Motion AirDance() => new Motion(0.46f, EnGarde, Legs(-55, -10), Streaming, "shadow".Fade()).Blend(0.03f)
        .Key(0.04f, Ease.Out, Wield(-190, 40), Rig.Body.Turn(-16))
        .Strike(0.1f, Wield(-80, 80), Rig.Body.Turn(24))
        .Strike(0.26f, Wield(-110, 90), ArmBack.Turn(90), Rig.Body.Turn(170))
        .Key(0.46f, Ease.Out, Rig.Body.Turn(360));
}
