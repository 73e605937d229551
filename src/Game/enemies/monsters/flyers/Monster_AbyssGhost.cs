/*
 * Ties being untouchable, dark and mobile to the Walk tag: outside it the ghost can be hurt,
 * brightens and stands still. Each living frame senses, moves, turns and then, in normal time,
 * tries its skills. Moving comes before turning because it chooses the TargetVector that turning
 * reads.
 */
namespace Tessivar.Game;

/// <summary>A ghost that floats at the hero as an untouchable shadow, lights up to strike, and drifts home.</summary>
/// <remarks>Its position is its centre.</remarks>
public sealed class Monster_AbyssGhost : Monster_All
{
    public Node AttackCol { get; set; } = null!;
    public Node Effect { get; set; } = null!;

    /// <summary>Its home.</summary>
    public Vec2 StartVector { get; private set; }

    public Vec2 TargetVector { get; private set; }

    /// <summary>Its brightness, from 0 to 1.</summary>
    public float ColorValue { get; set; } = 1;

    public float ColorSpeed { get; set; }
    public float ReturnSpeed { get; set; }
    public float CurrentSpeed { get; private set; }

    public void Move_Ghost()
    {
        Immortal = MyAnimator.IsTagged(EnemyStates.WalkTag);
        // With a ColorSpeed of 2 the change from full light to black takes half a second.
        ColorValue = Maths.Clamp01(ColorValue + (Immortal ? -ColorSpeed : ColorSpeed) * Time.Delta);
        MySkeletonAnimation.Color = new(ColorValue, ColorValue, ColorValue);
        if (!Immortal)
            return;

        (TargetVector, CurrentSpeed) = CanSkill[0] ? (Hero.CenterPos.Position.XY, Speed) : (StartVector, ReturnSpeed);
        // CanSkill[0] has picked the goal: the hero's centre at Speed when true, home at
        // ReturnSpeed when false.
        MoveTo(TargetVector, CurrentSpeed * TimeScale);
    }

    public void Trace_Ghost()
    {
        // A negative product means the target lies behind: 3 units to the left while facing right
        // gives -3, so it turns.
        if ((TargetVector.X - Position.X) * Facing < 0)
            ChangeDirection();
    }

    public void DieAttack()
    {
        Shake(0.3f, 0.2f);
        AttackCol.Active = Effect.Active = true;
    }

    protected override void OnFirstFrame()
    {
        ClaimHitboxes(AttackCol);
        ListenForAttackEvent();
        // Home is wherever it stands on its first frame.
        StartVector = Position;
    }

    protected override void OnFrame()
    {
        if (Die)
            return;

        PlayerInCheck_CenterPivot();
        HpBarControl();
        Move_Ghost();
        Trace_Ghost();
        if (TimeScale == 1)
            UseSkills();
    }

    protected override void OnAttackEvent() => DieAttack();
}
