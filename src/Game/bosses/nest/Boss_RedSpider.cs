/*
 * Runs the fight from the web and the ceiling. Fight starts patterns only after a finished climb
 * has set Reday, while OnPhysicsStep calls every mover and lets each one check its own flag or
 * animator state. In the first pattern the spider is lowered, enters LadderMode and follows
 * LadderVector, which the ladder points change. The last point calls Pattern1_Attack, but enough
 * blows on the way call CountHit's knock-off instead.
 */
namespace Tessivar.Game;

/// <summary>
/// The spider elite that hangs from the ceiling: it climbs down a web to slam the floor, and drops on the hero three times.
/// </summary>
public sealed partial class Boss_RedSpider : EliteBoss
{
    /// <summary>The state of the walk down the web.</summary>
    public const string OnLadder = "Pattern1_Move";

    public const string Lowering = "Pattern1_Waiting";
    public const string SlamTrigger = "Pattern1_Attack";
    public const string KnockedOffTrigger = "Pattern1_Back";

    private const float Reach = 6;
    private const float CrawlSpeed = 3;
    private const float CrashLift = 0.4f;
    private const int HitsToKnockOff = 4;
    private const int Rocks = 10;

    public RedSpider_Web RedSpider_Web { get; set; } = null!;

    /// <summary>The body slam's hitbox.</summary>
    public Node Pattern1_Col { get; set; } = null!;

    /// <summary>The thread that it hangs by.</summary>
    public Node Web { get; set; } = null!;

    /// <summary>Holds the ladder points.</summary>
    public Node LadderPoint { get; set; } = null!;

    public Node[] Pattern1StartPos { get; set; } = [];
    public Vec2 LadderVector { get; set; } = Vec2.Down;
    public bool LadderMode { get; private set; }
    public bool IsHorizontal { get; set; }

    /// <summary>Its first climb is over, and patterns may begin.</summary>
    public bool Reday { get; private set; }

    /// <summary>Blows do not count toward knocking it off the web.</summary>
    public bool Invincible { get; private set; }

    public int hit_Count { get; private set; }

    /// <summary>
    /// Starts one unit above a random start point, which leaves Pattern1_StartMove a short way to
    /// lower it.
    /// </summary>
    public void Pattern1_Start() => Position = Rng.Rules.Pick(Pattern1StartPos).Position.XY + Vec2.Up;

    public void Pattern1_StartMove()
    {
        if (!MyAnimator.IsIn(Lowering))
            return;

        // The height comes from the first start point whichever was picked, so the start points
        // need to share one height.
        StepToward(new(Position.X, Pattern1StartPos[0].Position.Y), CrawlSpeed);
        Node.Angles = Vec3.Zero;
    }

    public void Pattern1_Objectspawn()
    {
        (hit_Count, Invincible, LadderVector) = (0, true, Vec2.Down);
        PlaySound(SoundIds.Stage2Elite1_1);
        RedSpider_Web.Node.Active = true;
    }

    public void Pattern1_Move() => (LadderPoint.Active, Invincible, LadderMode) = (true, false, true);

    public void LadderMove()
    {
        if (!LadderMode)
            return;

        Web.Active = false;
        Position += LadderVector * (CrawlSpeed * GameData.Delta);
    }

    public void Pattern1_Attack()
    {
        LeaveLadder(SlamTrigger);
        Spawn_Rock();
    }

    public void Spawn_Rock()
    {
        // Rocks start two units apart at height 5, from x = -10 for the first to x = 8 for the
        // tenth.
        for (int i = 0; i < Rocks; i++)
            Launch(PoolTags.RedSpiderRock, new(2 * i - 10, 5), Vec2.One * Rng.Rules.Range(0.7f, 1));
    }

    /// <summary>Ends the first pattern.</summary>
    public void Pattern1Web_DisActive()
    {
        RedSpider_Web.FadeOut();
        Web.Active = true;
        CoolTimeReduce(0);
    }

    public void Limit_X() => Position = Position with { X = Maths.Clamp(Position.X, -Reach, Reach) };

    public void DieControl()
    {
        Web.Active = LadderMode = false;
        RedSpider_Web.FadeOut();
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        StartRoutine(GetReady(ReadySeconds));
    }

    protected override void Fight()
    {
        if (Reday)
            PatternCycle();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFighting)
            return;

        // The movers come first and Limit_X last, so a step that follows the hero or the web still
        // ends within 6 units of the centre.
        RisingControl();
        Pattern1_StartMove();
        Pattern2_StartMove();
        Pattern2_DropMove();
        Pattern2_CrashMove();
        LadderMove();
        Limit_X();
    }

    protected override void OnAttackEvent()
    {
        Pattern1_Col.Active = true;
        Shake(0.6f, 0.6f);
        this.ShowCrash(CrashLift);
        PlaySound_Array(SoundSlots.BossThud);
        PlaySound(SoundIds.Stage2Elite1_2);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        // The height test keeps ground touched in the upper half of the room, such as the ceiling,
        // from counting as a landing.
        if (other.Layer == GameLayers.Ground && MyAnimator.IsIn(Dropping) && Position.Y < 0)
            Land();
        else if (!Invincible && LadderMode && MyAnimator.IsIn(OnLadder) && other.Node.Find<Player_Attack>() is not null)
            CountHit();
    }

    private void CountHit()
    {
        // Blows one to three only count; the fourth knocks it off, fades the web and starts the
        // cooldown at once.
        if (++hit_Count < HitsToKnockOff)
            return;

        hit_Count = 0;
        LeaveLadder(KnockedOffTrigger);
        Pattern1Web_DisActive();
    }

    private void LeaveLadder(string trigger)
    {
        // With LadderMode off, ladder points ignore the spider. Clearing IsHorizontal makes the
        // first point of the next walk use its BasicVector rather than turn down.
        LadderMode = IsHorizontal = false;
        MyAnimator.SetTrigger(trigger);
    }

    /// <summary>
    /// MoveTowards stops at the target, so calling this on every step cannot overshoot.
    /// </summary>
    private void StepToward(Vec2 target, float speed) => Position = Vec2.MoveTowards(Position, target, speed * GameData.Delta);
}
