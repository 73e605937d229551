/*
 * Carries the fight shared by the large slimes, whose subclasses supply the heights, rates and
 * counts. OnFrame drives both patterns. A roll is prepared by Pattern1_Drop and advanced by
 * Pattern1_Cycle, with MeetWall counting its contacts. A slam starts in Pattern2_Upper, hovers
 * over the hero until Pattern2_Drop is called, and ends in LandSlam when the ground is hit;
 * Pattern2_Upper must then be called again for the next slam or the end of the series. Both
 * patterns finish through OnPatternSpent, where a subclass can add its own effect.
 */
namespace Tessivar.Game;

/// <summary>The two patterns of the queen slime and the skull slime: a roll from wall to wall, and a series of slams from above.</summary>
public abstract class GiantSlime : Boss_All
{
    public const string CrashAnimation = "attack_1_1";
    public const string JumpTrigger = "Pattern2_Jump";
    public const string LandedTrigger = "Pattern2_Drop";
    public const string SeriesEndTrigger = "Pattern2_End";

    private const float HopImpulse = 8.5f;
    private const float TopRollSpeed = 30;
    private const float WallReach = 2.5f;
    private const float RiseSpeed = 20;
    private const float FallSpeed = 50;
    private const float LandingSink = 0.1f;

    /// <summary>Walls and floor are one collider, so a body that touched a wall on its way down would never hear of its landing.</summary>
    private const float WallGap = 0.05f;

    /// <summary>The roll's hitbox.</summary>
    public Node PatternCol_1 { get; set; } = null!;

    /// <summary>The slam's hitbox.</summary>
    public Node PatternCol_2 { get; set; } = null!;

    public Node Pattern1Effect { get; set; } = null!;
    public Node PatternPos_1 { get; set; } = null!;
    public RayHit RayCast_Check { get; private set; }
    public float RollingSpeed { get; private set; }

    /// <summary>Wall contacts left in the roll.</summary>
    public int RollingCount { get; private set; }

    public bool IsUpper { get; private set; }
    public bool IsDrop { get; private set; }

    /// <summary>Slams left in the series.</summary>
    public int DropCycle { get; private set; }

    /// <summary>Its size, which a turn at a wall restores.</summary>
    public float BasicScale { get; protected set; } = 1;

    /// <summary>The world height at which it waits over the hero.</summary>
    public abstract float HoverHeight { get; }

    /// <summary>Both the wall contacts of a roll and the slams of a series.</summary>
    protected abstract int Repeats { get; }

    /// <summary>Speed gained in each frame of rolling.</summary>
    protected abstract float RollGain { get; }

    /// <summary>
    /// The share of the gap to the hero closed per second while hovering: at 7.5 and a frame of
    /// 0.02 seconds, 15% of what remains.
    /// </summary>
    protected abstract float FollowRate { get; }
    /// <summary>
    /// Height of the slam's warning column, in pixels.
    /// </summary>
    protected abstract float ColumnPixels { get; }
    protected abstract float DeathHeight { get; }

    public override void Trace(float _Range, float pivot_Distance)
    {
        // There is no turning towards the hero during the roll, since the walls turn the body
        // then. The parameter pivot_Distance has no effect here.
        if (!Patterning[0] && IsHeroBehind(_Range))
            ChangeDirection();
    }

    /// <summary>
    /// Runs in each frame, even when the fight is over, so a dead slime is held at DeathHeight with
    /// its hitboxes and roll effect off, wherever it was killed.
    /// </summary>
    public void DeadPosition()
    {
        if (Hp > 0)
            return;

        Position = new Vec2(Position.X, DeathHeight);
        PatternCol_1.Active = PatternCol_2.Active = Pattern1Effect.Active = false;
    }

    /// <summary>
    /// Sets the hitbox anew in each frame of the fight, so a change made elsewhere lasts only until
    /// the next one.
    /// </summary>
    public void AttackColControl() => PatternCol_1.Active = this.IsCurledUp;

    public void Pattern1_Jump()
    {
        Anim_Control(SlimeRoll.LeapAnimation);
        MyRigidbody.AddImpulse(Vec2.Up * HopImpulse);
    }

    public void Pattern1_Drop()
    {
        (RollingCount, RollingSpeed) = (Repeats, 0);
        MyRigidbody.AddImpulse(SlimeRoll.Plunge);
        Pattern1Effect.Active = true;
    }

    public void Pattern1_Cycle()
    {
        if (this.IsRolling)
        {
            // Gained per frame: at a TimeScale of 1 the queen's 0.15 reaches the top speed after
            // 200 frames, the skull slime's 0.3 after 100.
            RollingSpeed = Math.Min(RollingSpeed + TimeScale * RollGain, TopRollSpeed);
            RayCast_Check = this.RollOn(RollingSpeed, WallReach);
            if (RayCast_Check.IsHit)
                MeetWall();
        }

        // Tested apart from the roll, not as its alternative, so a roll that has just crashed into
        // the wall can be handled in the same frame.
        if (MySkeletonAnimation.AnimationName == CrashAnimation && MyRigidbody.Velocity.Y == 0)
        {
            MyAnimator.SetFlag(SlimeRoll.CrashFlag, false);
            RollingSpeed = 0;
        }
    }

    /// <summary>Starts the next jump, or ends the series.</summary>
    public void Pattern2_Upper()
    {
        // LandSlam counts DropCycle down. With three repeats, three calls start jumps and the
        // fourth ends the series, refilling the count for the next one.
        if (DropCycle < 1)
        {
            DropCycle = Repeats;
            MyAnimator.SetTrigger(SeriesEndTrigger);
            OnPatternSpent();
            CoolTimeReduce(1);
            return;
        }

        MyAnimator.SetTrigger(JumpTrigger);
        Anim_Control(SlimeRoll.LeapAnimation);
        IsUpper = true;
    }

    /// <summary>
    /// The width comes from the slam's hitbox, so the warning covers the strip that will be hit.
    /// </summary>
    public void Pattern2_Warning() => WarnBelow(PixelsOf(PatternCol_2) with { Y = ColumnPixels }, fadeSpeed: 0.5f);

    public void Pattern2_Drop() => (IsUpper, IsDrop) = (false, true);

    public void Pattern2_Cycle()
    {
        Upper();
        Drop();
    }

    public void Upper()
    {
        if (!IsUpper)
            return;

        // Gravity must be off, or it would pull against the climb and the hover; LandSlam turns it
        // on again.
        MyRigidbody.GravityScale = 0;
        Position += Vec2.Up * (RiseSpeed * GameData.Delta);
        // While hovering, the body still climbs a little in each frame and is then set back: at
        // 0.02 seconds the queen goes from 5.5 to 5.9 and back to 5.5. That small climb is what
        // makes this test pass again, so that she keeps following the hero.
        if (Position.Y <= HoverHeight)
            return;

        Rect room = RoomLimits.Current;
        // Half the body's width plus the gap keeps its edges clear of both walls, even when the
        // hero stands against one.
        float margin = MyBoxCollider.Bounds.Width / 2 + WallGap;
        float x = Maths.Lerp(Position.X, Hero.Position.X, FollowRate * GameData.Delta);
        Position = new Vec2(Maths.Clamp(x, room.Left + margin, room.Right - margin), HoverHeight);
    }

    public void Drop()
    {
        if (!IsDrop)
            return;

        PatternCol_2.Active = true;
        // The fall moves the position directly and goes on until LandSlam clears IsDrop, so it
        // depends on the ground contact being reported.
        Position += Vec2.Down * (FallSpeed * GameData.Delta);
    }

    public void SpawnPattern1()
    {
        Shake(0.5f, 0.3f);
        ShowGroundWave(new(3, 3, 5));
    }

    public void SpawnPattern1_Vertical()
    {
        Shake(0.5f, 0.3f);
        ShowWallWave(PatternPos_1, new(2, 2, 4));
    }

    /// <summary>The roll has crashed, or the last slam has landed.</summary>
    protected virtual void OnPatternSpent() { }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        // Without this, a body switched on again could begin with the remainder of a broken-off
        // series.
        DropCycle = Repeats;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Comes before the IsFighting test, because it must still act after death.
        DeadPosition();
        if (!IsFighting)
            return;

        PatternCycle();
        Move();
        Trace(1.5f, 0);
        AttackColControl();
        Pattern1_Cycle();
        Pattern2_Cycle();
    }

    protected override void OnCollisionEnter(Collider other)
    {
        base.OnCollisionEnter(other);
        if (other.Layer != GameLayers.Ground)
            return;

        // A body with sideways speed is already rolling, so only a straight plunge counts as the
        // landing that opens the roll.
        if (this.IsCurledUp && MyRigidbody.Velocity.X == 0)
        {
            MyRigidbody.Velocity = Vec2.Zero;
            Thud();
            PatternCol_1.Active = true;
        }

        if (IsDrop)
            LandSlam();
    }

    protected void Thud()
    {
        PlaySound_Array(SoundSlots.BossThud);
        SpawnPattern1();
    }

    private void MeetWall()
    {
        RollingSpeed = 0;
        PlaySound_Array(SoundSlots.BossThud);
        SpawnPattern1_Vertical();
        // With Repeats at 3, the count goes 3, 2, 1: the first two contacts turn the slime round
        // and the third ends the roll.
        if (RollingCount >= 2)
        {
            Node.LocalScale = new Vec2(Facing * BasicScale, BasicScale);
            RollingCount--;
            return;
        }

        // The last contact counts as the crash: the subclass acts first, then the effect and
        // hitbox go off and the body is thrown back.
        OnPatternSpent();
        Pattern1Effect.Active = PatternCol_1.Active = false;
        this.BounceOffWall();
    }

    private void LandSlam()
    {
        // A slam covers a whole unit in 0.02 seconds, so the body may stop at varying depths; this
        // puts it at one fixed height.
        Position = new Vec2(Position.X, RoomLimits.Current.Bottom - LandingSink);
        MyRigidbody.GravityScale = 1;
        Thud();
        MyAnimator.SetTrigger(LandedTrigger);
        IsDrop = false;
        // Read by the next Pattern2_Upper, which jumps again or ends the series.
        DropCycle--;
    }
}
