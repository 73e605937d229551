/*
 * Attack events drive this boss: OnAttackEvent looks at the current pattern or animator state and
 * claws, shoots the pulling line, strikes the caught hero or fires one web. The pull spans several
 * events, since Pattern2_Hit and Pattern2_Attack only set triggers, and the strike waits for an
 * event in the PulledIn state.
 */
namespace Tessivar.Game;

/// <summary>The spider elite that reels the hero in for a strike, and shoots a series of webs.</summary>
public sealed class Boss_GraySpider : WalkingSpider
{
    public const string CaughtTrigger = "Pattern2_Hit";

    /// <summary>The trigger, and the state that it leads to.</summary>
    public const string PulledIn = "Pattern2_Attack";

    public const string SeriesEndTrigger = "Pattern3_End";

    public Node MissilePos { get; set; } = null!;
    public int WebCount { get; private set; }
    public int MaxWebCount { get; set; }

    /// <summary>
    /// Launch may return nothing, and then no CastBoss is set.
    /// </summary>
    public void Pattern2() => Launch(PoolTags.GraySpiderLine, MissilePos.Position, FacingScale)?.Get<Missile_Grab>().CastBoss = this;

    public void Pattern2_Hit() => MyAnimator.SetTrigger(CaughtTrigger);

    public void Pattern2_Attack() => MyAnimator.SetTrigger(PulledIn);

    public void Pattern3()
    {
        Launch(PoolTags.GraySpiderWeb, MissilePos.Position, FacingScale);
        // The count drops before the test, so with a maximum of 3 the third web ends the series.
        if (--WebCount > 0)
            return;

        MyAnimator.SetTrigger(SeriesEndTrigger);
        CoolTimeReduce(2);
        WebCount = MaxWebCount;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        WebCount = MaxWebCount;
    }

    protected override void Fight()
    {
        PatternCycle();
        Trace(1.5f, 4);
    }

    protected override void OnAttackEvent()
    {
        if (IsInPattern(0))
            Claw();
        else if (IsInPattern(1))
            Pattern2();
        else if (MyAnimator.IsIn(PulledIn))
            StrikeAndLetGo();
        else if (IsInPattern(2))
            Pattern3();
        PlaySound(SoundIds.Stage2Elite2_1);
    }

    private void StrikeAndLetGo()
    {
        this.Claw(Pattern1_Col, FontPos);
        // Clears both triggers so that one still pending cannot start the pull again after the
        // hero is let go.
        MyAnimator.ResetTrigger(CaughtTrigger);
        MyAnimator.ResetTrigger(PulledIn);
        PlayerData.Instance.crowdControl.Grab = false;
        Hero.StunRelease();
    }
}
