/*
 * Fights with a roll and a slam. For the roll, Pattern1_Jump and then Pattern1_Drop throw the body
 * up and down, after which Pattern1_Cycle speeds it up in each frame until a ray meets a wall and
 * it bounces off. The slam comes from the attack event, which switches on the second hitbox and
 * sends out two missiles. Turning and rolling run in Fight, but walking runs in the physics step.
 */
namespace Tessivar.Game;

/// <summary>The slime elite: it rolls into a wall, and slams a missile out to each side.</summary>
public sealed class Boss_Slime : EliteBoss
{
    public const string CrashAnimation = "attack_2_1";

    private const float HopImpulse = 5.5f;
    private const float RollGain = 0.15f;
    private const float TopRollSpeed = 15;
    private const float WallReach = 1.5f;
    private const float MissileHeight = 0.75f;

    /// <summary>The roll's hitbox, then the slam's.</summary>
    public Node[] PatternCol { get; set; } = [];

    public Node PatternPos_1 { get; set; } = null!;
    public RayHit RayCast_Check { get; private set; }
    public float RollingSpeed { get; private set; }

    public void Pattern1_Jump()
    {
        Anim_Control(SlimeRoll.LeapAnimation);
        MyRigidbody.AddImpulse(Vec2.Up * HopImpulse);
    }

    public void Pattern1_Drop()
    {
        // Each roll must start from rest, or it would keep speed left over from the one before.
        RollingSpeed = 0;
        MyRigidbody.AddImpulse(SlimeRoll.Plunge);
    }

    public void Pattern1_Cycle()
    {
        if (this.IsRolling)
        {
            Roll();
        }
        else if (MySkeletonAnimation.AnimationName != CrashAnimation)
        {
            // The roll's hitbox goes off only here, so it stays on through the crash animation.
            PatternCol[0].Active = false;
        }
        else if (MyRigidbody.Velocity.Y == 0)
        {
            MyAnimator.SetFlag(SlimeRoll.CrashFlag, false);
            RollingSpeed = 0;
        }
    }

    public void WarnningSpawn_Pattern2() => Warn(new(0, -1.67f), pixels: new(1205, 150), fadeSpeed: 2);

    public void MissileSpawn(int direction) =>
        Launch(PoolTags.BossSlimeMissile, Position.XY + Vec2.Up * MissileHeight, scale: new(direction, 1));

    public void SpawnPattern1()
    {
        Shake(0.4f, 0.2f);
        ShowGroundWave(new(1.5f, 1.5f, 2.5f));
    }

    public void SpawnPattern1_Vertical()
    {
        Shake(0.4f, 0.2f);
        ShowWallWave(PatternPos_1, new(1.25f, 1.25f, 2));
    }

    protected override void Fight()
    {
        PatternCycle();
        Trace(1.5f, 0);
        Pattern1_Cycle();
    }

    protected override void OnPhysicsStep()
    {
        if (IsFighting)
            Move();
    }

    protected override void OnAttackEvent()
    {
        PlaySound(SoundIds.Stage1Elite1_1);
        PatternCol[1].Active = true;
        // The direction is used as the horizontal scale, so the second missile mirrors the first.
        MissileSpawn(-1);
        MissileSpawn(1);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        base.OnCollisionEnter(other);
        // Only a curled-up body thuds and loses its speed here; other contacts get just the base
        // handling.
        if (!this.IsCurledUp)
            return;

        MyRigidbody.Velocity = Vec2.Zero;
        SpawnPattern1();
        PlaySound_Array(SoundSlots.BossThud);
    }

    /// <summary>
    /// This can only raise OnGround; contact with another layer leaves it as it was.
    /// </summary>
    protected override void OnCollisionStay(Collider other) => OnGround |= other.Layer == GameLayers.Ground;

    private void Roll()
    {
        PatternCol[0].Active = true;
        // The gain is per frame, not per second: at a TimeScale of 1 it takes 100 frames to reach
        // 15, and at 0 the speed stands still.
        RollingSpeed = Math.Min(RollingSpeed + TimeScale * RollGain, TopRollSpeed);
        RayCast_Check = this.RollOn(RollingSpeed, WallReach);
        if (!RayCast_Check.IsHit)
            return;

        RollingSpeed = 0;
        PlaySound_Array(SoundSlots.BossThud);
        SpawnPattern1_Vertical();
        this.BounceOffWall();
    }
}
