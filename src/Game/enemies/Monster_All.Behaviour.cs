namespace Tessivar.Game;

public abstract partial class Monster_All
{
    private const float AgroSeconds = 5;
    private const float FirstAttackSeconds = 1.5f;
    private const float LedgeProbeAhead = 0.25f;
    private const float LedgeProbeDepth = 1;
    private const float FloorProbeDepth = 50;

    private static readonly LayerMask PatrolLayers = LayerMask.Of(GameLayers.Ground, GameLayers.Platform, GameLayers.Monster_Wall);

    /// <summary>How far behind it the hero may get before a chase turns it.</summary>
    public float TraceLength { get; set; }

    public float RayLength { get; set; }

    /// <summary>An attack is under way.</summary>
    public bool Attack { get; set; }

    /// <summary>Seconds since the hero left the chase box.</summary>
    public float Agrotime { get; set; }

    public RayHit HitRay { get; protected set; }
    public RayHit HitRay_Down { get; protected set; }

    protected static bool IsHeroHidden => PlayerData.Instance.ArtifactBuff.ShadowHide;

    public virtual void Monster_Agro()
    {
        if (PlayerInChaseRange && !IsHeroHidden && TimeScale == 1)
            (Agro, Agrotime) = (true, 0);
        else if (Agro && Agrotime < AgroSeconds)
            Agrotime += Time.Delta;
        else if (Agro)
            LoseInterest();
    }

    /// <summary>Turns at walls and ledges while it is not chasing.</summary>
    public virtual void Patrol()
    {
        if (Agro || TimeScale != 1)
            return;

        Vec2 origin = RayPos[0].Position;
        Vec2 ahead = new(Facing, 0);
        HitRay = Physics.Raycast(origin, ahead, RayLength, PatrolLayers);
        HitRay_Down = Physics.Raycast(origin + ahead * (MyBoxCollider.Size.X * LedgeProbeAhead), Vec2.Down, LedgeProbeDepth, PatrolLayers);
        if (HitRay.IsHit || !HitRay_Down.IsHit)
            ChangeDirection();
    }

    public virtual void Monster_Attack(int idx)
    {
        if (PlayerInAttackRange && !IsHeroHidden && TryStartAttack(idx))
            FaceHero();
    }

    public void PatternCycle_Monster(int idx)
    {
        if (PlayerData.Instance.state.Die)
            return;

        if (!CanSkill[idx])
            PatternTime[idx] += Time.Delta * TimeScale;
        if (PatternTime[idx] >= Cooltime[idx])
            (PatternTime[idx], CanSkill[idx]) = (Cooltime[idx], true);
    }

    /// <summary>Ends the attack and starts the cooldown. Only the first skill ever cools down.</summary>
    public void CoolTimeReduce() => CoolDownFrom(0);

    public void StartCoolTime()
    {
        if (CanSkill.Count > 0)
            CoolDownFrom(Cooltime[0] - FirstAttackSeconds);
    }

    /// <summary>A walker's decisions for one frame.</summary>
    protected void Roam()
    {
        Move();
        Patrol();
        Monster_Agro();
        UseSkills();
    }

    /// <summary>Starts whichever attack is ready and in range, and counts the cooldowns.</summary>
    protected void UseSkills()
    {
        for (int idx = 0; idx < CanSkill.Count; idx++)
        {
            Monster_Attack(idx);
            PatternCycle_Monster(idx);
        }
    }

    /// <summary>The decisions of one that stays where it is.</summary>
    protected void StandGuard()
    {
        Monster_Agro();
        UseSkills();
    }

    /// <summary>Starts an attack if the skill is ready and nothing else is under way.</summary>
    protected bool TryStartAttack(int idx)
    {
        if (Attack || !CanSkill[idx] || Stun)
            return false;

        Attack = true;
        MyAnimator.SetTrigger(EnemyStates.AttackTrigger);
        return true;
    }

    /// <summary>Turns its back on the hero, at the end of a chase.</summary>
    protected virtual void TurnAway() => Face(right: Hero.Position.X <= Position.X);

    /// <summary>Turns at once, even while time is stopped.</summary>
    protected void Face(bool right) => Node.LocalScale = new Vec2(right ? -1 : 1, 1);

    /// <summary>Takes one frame's step straight toward a point, through anything, and says whether it is there.</summary>
    protected bool MoveTo(Vec2 target, float speed)
    {
        Position = Vec2.MoveTowards(Position, target, speed * Time.Delta);
        return Position.XY == target;
    }

    /// <summary>The floor under a point, looked for from <paramref name="lift"/> above it; the point itself if there is none.</summary>
    protected static Vec2 OntoFloor(Vec2 point, float lift) =>
        Physics.Raycast(point + new Vec2(0, lift), Vec2.Down, FloorProbeDepth, StandingLayers) is { IsHit: true } floor
            ? floor.Point
            : point;

    private void LoseInterest()
    {
        (Agro, Agrotime) = (false, AgroSeconds);
        TurnAway();
    }

    private void CoolDownFrom(float elapsed) => (CanSkill[0], PatternTime[0], Attack) = (false, elapsed, false);
}
