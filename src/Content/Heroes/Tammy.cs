/*
 * Describes the pedlar's figure as a rig: the parts added to a biped and the motions it plays by
 * name. Figure first hangs the pack, pan and sack on the body, then adds the shared biped motions
 * and then its own. Heights are negative upwards, so the eyes at -62 are above the hip at -20, and
 * a root shift of -34 lifts her off the ground.
 */
using static Tessivar.Content.Biped;

namespace Tessivar.Content;

/// <summary>The pedlar: a small girl under a huge pack, who waddles, rattles and hits with the day's takings.</summary>
public static class Tammy
{
    /// <summary>
    /// Poses find a part by its name, so these constants tie the part's declaration to the turns
    /// and shifts that move it.
    /// </summary>
    private const string Pack = "pack";
    private const string Pan = "pan";

    /// <summary>
    /// The stance under the shared motions, the idle, the run and the swings; a change here shows
    /// in them all, though not in the fall.
    /// </summary>
    private static readonly Pose Laden = Pose.Of(Wield(-74, 100), ArmBack.Turn(20));

    /// <summary>
    /// The pan hangs on the pack and the pack on the torso, so turning the pack carries the pan
    /// along. In the third attack the sack swells to 1.3, then 1.6, and shrinks to 1.2 after the
    /// blow.
    /// </summary>
    public static Rig Figure() => Build("tammy", hip: -20, shoulder: -41, neck: -47, eyes: -62)
        .Part(Pack, -10, -44, on: Torso).Behind(ArmBack)
        .Part(Pan, -56, -58, on: Pack).Behind(ArmBack)
        .Stamp(Weapon, "sack", 4, -24, on: ArmFront, turn: 90, size: 0.85f).Behind(ArmFront)
        .Sway(Pan.Turn(12), 1)
        .WithBipedMotions(Laden)
        .Animate("idle", Idle(Laden, seconds: 1.3f)
            .Wave(Rig.Body.Turn(2.5f)).Wave(Pack.Turn(3), lag: 0.2f).Wave(Weapon.Turn(7), lag: 0.3f))
        .Animate("run", Run(Pose.Of(Laden, Weapon.Turn(70)), seconds: 0.4f)
            .Wave(Rig.Body.Turn(5))
            .Bounce(Pack.Shift(0, -7).Turn(5), cycles: 2, lag: 0.3f)
            .Wave(Pan.Turn(28), cycles: 2))
        .Animate("fall", Fall(Pose.Of(Wield(-130, 60), Pack.Shift(0, -8), Pan.Turn(120))))
        .Animate("attack_1", Chop(Laden, hit: 0.17f, seconds: 0.48f))
        .Animate("attack_2", Uppercut(Laden, hit: 0.17f, seconds: 0.48f))
        .Animate("attack_3", Swing(Laden, hit: 0.5f, seconds: 1.15f,
            windUp: Pose.Of(Rig.Root.Shift(0, -34), Lean(-26), Legs(-50, 30), Wield(-215, 40), Weapon.Size(1.3f), ArmBack.Turn(150)),
            strike: Pose.Of(Rig.Root.Squash(0.16f), Lean(30), Lunge(16), Wield(-104, 72), Weapon.Size(1.6f), Pack.Turn(20)),
            followThrough: Pose.Of(Rig.Root.Squash(0.03f), Weapon.Size(1.2f))))
        .Animate("jump_attack", Swing(Laden, hit: 0.3f, seconds: 0.62f,
            windUp: Pose.Of(Rig.Body.Turn(-30), Legs(-80, -60), Wield(-160, 70), ArmBack.Turn(150), Rig.Root.Squash(-0.1f)),
            strike: Pose.Of(Rig.Body.Turn(-14).Shift(0, 12), Legs(-78, -70), Wield(-130, 70), ArmBack.Turn(120), Rig.Root.Squash(0.24f)),
            followThrough: Rig.Root.Squash(0.02f)))
        .Animate("skill_1", Swing(Laden, hit: 0.36f, seconds: 0.75f,
            windUp: Pose.Of(Lean(-22), Wield(-190, 60), ArmBack.Turn(160), Pack.Size(1.25f), Rig.Root.Squash(-0.1f)),
            strike: Pose.Of(Lean(40), Lunge(8), Wield(-100, 70), Pack.Turn(38).Shift(0, -14), Rig.Root.Squash(0.1f)),
            followThrough: Pack.Turn(10)))
        .Animate("skill_2", Swing(Laden, hit: 0.34f, seconds: 0.9f,
            windUp: Pose.Of(Lean(24), Lunge(0), Wield(20, 90), Pack.Size(1.3f), Rig.Root.Squash(0.18f)),
            strike: Pose.Of(Lean(-14), Legs(-40, 44), Wield(-150, 70), ArmBack.Turn(140), Pack.Size(0.85f), Rig.Root.Shift(0, -22)),
            followThrough: Pose.Of(Rig.Root.Shift(0, -30), "eyes".Size(1.15f, 0.25f))));
}
