/*
 * Splits a wall hit in two: Crash raises a flag and throws the slime back, and RollingCycle later
 * clears the flag and the gathered speed.
 */
namespace Tessivar.Game;

/// <summary>A slime in a stone shell that gathers speed slowly and bounces off the wall.</summary>
public sealed class Monster_StoneSlime() : RollingMonster(RollAnimation, wallReach: 0.65f, gain: 0.05f, topSpeed: 10)
{
    public const string RollAnimation = "attack_1";
    public const string BounceAnimation = "attack_2_1";

    public void Jump() => MyRigidbody.AddImpulse(new(0, 2.5f));

    public override void RollingCycle()
    {
        base.RollingCycle();
        // Zero vertical velocity during the bounce animation counts as landed; a stun postpones
        // the reset.
        if (Stun || MySkeletonAnimation.AnimationName != BounceAnimation || MyRigidbody.Velocity.Y != 0)
            return;

        MyAnimator.SetFlag(MonsterStates.CrashWallFlag, false);
        RollingSpeed = 0;
    }

    protected override void Crash()
    {
        MyAnimator.SetFlag(MonsterStates.CrashWallFlag, true);
        // Cleared first, so the impulse alone shapes the bounce: (-2, 4) when facing right.
        MyRigidbody.Velocity = Vec2.Zero;
        MyRigidbody.AddImpulse(new(-2 * Facing, 4));
    }
}
