namespace Tessivar.Game;

/// <summary>A walker whose attack is a roll, faster in every frame, that only rock stops. It rolls while one animation plays.</summary>
/// <param name="gain">Speed gained in each frame.</param>
public abstract class RollingMonster(string rollAnimation, float wallReach, float gain, float topSpeed) : BasicMonster
{
    private static readonly Vec2 RayLift = new(0, 0.1f);

    public Node AttackCol { get; set; } = null!;
    public float RollingSpeed { get; protected set; }
    public RayHit RayCast_Check { get; private set; }

    private bool IsRolling => !Stun && MySkeletonAnimation.AnimationName == rollAnimation;

    public void AttackColControl()
    {
        AttackCol.Active = IsRolling;
        if (IsRolling)
            RayCast_Check = Physics.Raycast(Position.XY + RayLift, new(Facing, 0), wallReach, GameLayers.GroundOnly);
    }

    public virtual void RollingCycle()
    {
        if (Stun)
            RollingSpeed = 0;
        if (!IsRolling)
            return;

        RollingSpeed += gain * TimeScale;
        Position += new Vec2(Facing * RollingSpeed * Time.Delta * TimeScale, 0);
        if (RayCast_Check.IsHit)
            Crash();
        RollingSpeed = Math.Min(RollingSpeed, topSpeed);
    }

    protected abstract void Crash();

    // One that was killed in mid-roll would otherwise start its next life's first roll at full speed.
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        RollingSpeed = 0;
    }

    protected override void OnFirstFrame() => ClaimHitboxes(AttackCol);

    protected override void OnCollisionStay(Collider other) => OnCollisionEnter(other);

    protected override void Decide()
    {
        Move();
        Patrol();
        Monster_Agro();
        AttackColControl();
        RollingCycle();
        UseSkills();
    }
}
