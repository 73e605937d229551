namespace Tessivar.Game;

/// <summary>What the rolling charges of the three slime bosses share.</summary>
public static class SlimeRoll
{
    public const string CrashFlag = "CrashWall";
    public const string RollAnimation = "attack_1";
    public const string LeapAnimation = "attack_2_2";

    /// <summary>The impulse that ends the hop before a roll.</summary>
    public static readonly Vec2 Plunge = new(0, -10);

    private const float SteadyFallSpeed = 0.1f;
    private const float ProbeHeight = 3.5f;

    private static readonly Vec2 Rebound = new(3, 5);

    extension(Boss_All slime)
    {
        internal bool IsCurledUp => slime.MySkeletonAnimation.AnimationName == RollAnimation;

        internal bool IsRolling => slime.IsCurledUp && Math.Abs(slime.MyRigidbody.Velocity.Y) <= SteadyFallSpeed;

        /// <summary>Rolls on for one frame, and feels for a wall <paramref name="reach"/> ahead.</summary>
        internal RayHit RollOn(float speed, float reach)
        {
            slime.Position += new Vec2(slime.Facing * speed * GameData.Delta, 0);
            return Physics.Raycast(slime.Position.XY + Vec2.Up * ProbeHeight, new(slime.Facing, 0), reach, GameLayers.GroundOnly);
        }

        internal void BounceOffWall()
        {
            slime.MyAnimator.SetFlag(CrashFlag, true);
            slime.MyRigidbody.Velocity = Vec2.Zero;
            slime.MyRigidbody.AddImpulse(Rebound with { X = -slime.Facing * Rebound.X });
        }
    }
}
