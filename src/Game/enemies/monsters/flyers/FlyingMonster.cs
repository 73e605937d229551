/*
 * Supplies the waypoint flight, the aiming and the charge that the bats combine in their own
 * OnFrame. SenseAndFly scales movement by TimeScale, while Decide does nothing unless time runs
 * normally. A charge heads for the stored ChargePos, so that must be set before the charging state
 * begins.
 */
namespace Tessivar.Game;

/// <summary>A monster that flies between waypoints, in a container with them, and charges in a straight line.</summary>
public abstract class FlyingMonster : Monster_All
{
    private const float ArrivalDistance = 0.2f;

    /// <summary>
    /// Needs at least one entry, because Monster_Flying indexes it without a check.
    /// </summary>
    public Node[] MoveSpots { get; set; } = [];

    /// <summary>The container, which is hidden in its place at the end.</summary>
    public Node Parents { get; set; } = null!;

    public Node AttackCol { get; set; } = null!;
    public int RandomSpot { get; private set; }
    public float WaitTime { get; set; }

    /// <summary>Seconds of hovering at each waypoint.</summary>
    public float StartWaitTime { get; set; }

    public float ChargeSpeed { get; set; }
    public Vec2 ChargePos { get; protected set; }

    public void Monster_Flying()
    {
        if (Attack || Stun)
            return;

        Node spot = MoveSpots[RandomSpot];
        MoveTo(spot.Position, Speed * TimeScale);
        // Local positions can be compared because ghost-free siblings share the container's axes.
        Face(right: spot.LocalPosition.X > Node.LocalPosition.X);
        if (Vec2.Distance(Position, spot.Position) >= ArrivalDistance)
            return;

        // The wait counts down only within 0.2 of the spot. The draw may repeat the same spot,
        // which simply adds another wait.
        if (WaitTime <= 0)
            (RandomSpot, WaitTime) = (Rng.Rules.Range(0, MoveSpots.Length), StartWaitTime);
        else
            WaitTime -= Time.Delta * TimeScale;
    }

    public void Attack_Direction()
    {
        if (!Attack && !Stun && MyAnimator.IsIn(MonsterStates.Ready))
            FaceHero();
    }

    /// <summary>A charge under way is not slowed by a time stop.</summary>
    public virtual void Charge()
    {
        // The hitbox follows the tag every frame, so it closes by itself once the charging state
        // is left.
        AttackCol.Active = MyAnimator.IsTagged(MonsterStates.ChargeTag);
        if (!AttackCol.Active || !MoveTo(ChargePos, ChargeSpeed))
            return;

        // Reached only on arrival, which is when the cooldown is started and the animation
        // released.
        CoolTimeReduce();
        MyAnimator.SetTrigger(MonsterStates.AttackEndTrigger);
    }

    /// <summary>
    /// Stores a point, not the node, so a hero who moves afterwards is not followed.
    /// </summary>
    public void ChargePosSetting() => ChargePos = Hero.CenterPos.Position;

    public void StartPos() => Position = Rng.Rules.Pick(MoveSpots).Position;

    public void Delete_Bat()
    {
        QuestData.Instance.QuestCheck_Kill(Unique_Id);
        Parents.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RandomSpot = Rng.Rules.Range(0, MoveSpots.Length);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ClaimHitboxes(AttackCol);
    }

    protected void SenseAndFly()
    {
        PlayerInCheck_FeetPivot();
        HpBarControl();
        Monster_Flying();
    }

    protected void Decide()
    {
        if (TimeScale != 1)
            return;

        Monster_Agro();
        Attack_Direction();
        UseSkills();
    }
}
