/*
 * Couples a routine that keeps the rhythm with a frame loop that does the moving. Timer, started
 * at each switch-on, hops, sets CanMove for the roll, then clears it, settles the body and pauses.
 * The frame loop reads CanMove: during a pause the cube may turn round, during a roll it moves and
 * spins. The body's angle also decides, on each living frame, from where the cube can be hurt.
 * IsRight holds the direction of travel for all of this.
 */
namespace Tessivar.Game;

/// <summary>A cube that tips over in a fixed rhythm, hurts where it lands, and can be hurt only from the side its eye is on.</summary>
public sealed class Monster_TrackerCube : Monster_All
{
    public const float RollSeconds = 0.25f;
    public const float PauseSeconds = 1.5f;

    private const float RollSpinSpeed = 4;
    private const float QuarterTurn = 90;
    private const float TraceMargin = 0.3f;
    private const float ProbeLength = 1;

    private static readonly Vec2 Hop = new(0, 1.6f);

    /// <summary>It is rolling, not pausing.</summary>
    public bool CanMove { get; private set; }

    public float SpinCycleTime { get; private set; }

    /// <summary>The body that turns; at 0 degrees its eye is on top.</summary>
    public Node SpinObject { get; set; } = null!;

    public Node AttackCol { get; set; } = null!;

    /// <summary>Quarter turns a second.</summary>
    public float SpinSpeed { get; private set; }

    /// <summary>Which way it travels. Its picture never flips.</summary>
    public bool IsRight { get; set; }

    private Vec2 Heading => IsRight ? Vec2.Right : Vec2.Left;

    private float BodyAngle
    {
        get => SpinObject.LocalAngles.Z;
        set => SpinObject.LocalAngles = SpinObject.LocalAngles with { Z = value };
    }

    public IEnumerator<Wait> Timer()
    {
        SpinCycleTime = PauseSeconds;
        while (!Die)
        {
            // A stun drops the hop but not the beat, which goes on.
            if (!Stun)
                MyRigidbody.AddImpulse(Hop);
            CanMove = true;
            yield return Wait.Seconds(RollSeconds);

            // Cleared before settling, so that no later frame spins the body off its face during
            // the pause.
            CanMove = false;
            FixedRotate();
            SpinSpeed = 0;
            yield return Wait.Seconds(SpinCycleTime);
        }
    }

    public void AttackTypeCheck()
    {
        Vec2 hero = Hero.Position.XY - SpinObject.Position.XY;
        bool jumps = PlayerData.Instance.state.Jumping;
        // The arms run in order, so the second covers angles above 30 up to 130. At 90 the eye
        // looks left, and only a hero on the left who faces right can hurt it. Angles between the
        // bands, such as 135, leave it immortal.
        Immortal = !(BodyAngle switch
        {
            <= 30 => hero.Y > 0,
            <= 130 => hero.X < 0 && Hero.FacesRight,
            > 140 and <= 220 => hero.Y < 0 && jumps,
            > 230 and <= 310 => hero.X > 0 && !Hero.FacesRight,
            > 310 => hero.Y > 0 && jumps,
            _ => false,
        });
    }

    /// <summary>
    /// A roll at speed 4 turns 4 * 90 * 0.25 = 90 degrees in normal time, one face. Going right
    /// lowers the angle, so the eye moves from the top to the right.
    /// </summary>
    public void Spin() => BodyAngle -= SpinSpeed * QuarterTurn * Heading.X * Time.Delta * TimeScale;

    /// <summary>Settles on the nearest face, unless it stands on an edge, and hits what is around it.</summary>
    public void FixedRotate()
    {
        // Removes the error that frame steps leave: 85 becomes 90. An angle such as 135 or 225 is
        // kept as it is.
        BodyAngle = BodyAngle switch
        {
            <= 30 or > 310 => 0,
            <= 130 => 90,
            > 140 and <= 220 => 180,
            > 230 => 270,
            var onEdge => onEdge,
        };
        // Opened on an edge as well as on a face.
        AttackCol.Active = true;
        MyAnimator.SetTrigger(MonsterStates.LandTrigger);
    }

    public void SpeedUp() => SpinSpeed = RollSpinSpeed;

    public void DieAnimation()
    {
        SpinObject.LocalAngles = Vec3.Zero;
        // Ends Timer at once, so no further settling can turn the body or open the hitbox.
        StopAllRoutines();
    }

    public override void Move()
    {
        if (MyAnimator.IsTagged(EnemyStates.WalkTag))
            Position += Heading * (Speed * Time.Delta * TimeScale);
    }

    public override void ChangeDirection() => IsRight = !IsRight;

    public override void Trace(float _Range, float pivot_Distance)
    {
        // The product is how far the hero is behind: cube at 5, hero at 4, heading right gives 1,
        // which exceeds the margin of 0.3, so it turns. The margin stops it flipping when he is
        // right beside it.
        if (Agro && !CanMove && MyAnimator.IsTagged(EnemyStates.WalkTag) && (Position.X - Hero.Position.X) * Heading.X > _Range)
            ChangeDirection();
    }

    public override void Patrol()
    {
        // An alerted cube skips these checks, so walls and ledges do not turn it while it chases.
        if (Agro || TimeScale != 1)
            return;

        if (Physics.Raycast(RayPos[0].Position, Heading, ProbeLength, StandingLayers).IsHit)
            ChangeDirection();
        if (!Physics.Raycast(RayPos[0].Position, Vec2.Down, ProbeLength, StandingLayers).IsHit)
            ChangeDirection();
    }

    /// <summary>It finds even a hero who hides.</summary>
    public override void Monster_Agro()
    {
        // In range the alert is renewed and its timer restarted each time; out of range the base
        // rules take over.
        if (PlayerInChaseRange)
            (Agro, Agrotime) = (true, 0);
        else
            base.Monster_Agro();
    }

    /// <summary>
    /// A hero at the same X counts as being on the left, so it goes right.
    /// </summary>
    protected override void TurnAway() => IsRight = Hero.Position.X <= Position.X;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        StartRoutine(Timer());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ClaimHitboxes(AttackCol);
    }

    protected override void OnFrame()
    {
        if (!Die)
            Live();
        // Runs for a dead cube too.
        VelocityControl();
    }

    private void Live()
    {
        PlayerInCheck_FeetPivot();
        AttackTypeCheck();
        HpBarControl();
        if (TimeScale == 1)
            Monster_Agro();

        if (!CanMove)
        {
            Patrol();
            Trace(TraceMargin, 0);
        }
        else if (!Stun)
        {
            SpeedUp();
            Move();
            Spin();
        }
    }
}
