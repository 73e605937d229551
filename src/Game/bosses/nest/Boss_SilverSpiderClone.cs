/*
 * Runs a reduced fight with a single claw attack. OnSwitchOn makes the clone transparent, and
 * OnFrame then shows the current opacity, raises it with the silver spider's own fade step and
 * looks for a chance to attack. PatternCycle is replaced so that only Clone_Attack can start a
 * pattern.
 */
namespace Tessivar.Game;

/// <summary>A dim copy of the silver spider that fades in, walks and claws.</summary>
public class Boss_SilverSpiderClone : Boss_All
{
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f);

    public Node Pattern1_Col { get; set; } = null!;
    public bool DisAppear { get; private set; }
    public float DisAppearAlpha { get; private set; }

    public override void PatternCycle()
    {
        // Cooldowns also stand still while a pattern runs or the hero is dead.
        if (Patterning.Contains(true) || PlayerData.Instance.state.Die)
            return;

        DelayCoolTimeReduce();
        Clone_Attack();
        SkillCoolTimeReduce();
    }

    public virtual void Clone_Attack()
    {
        if (!CanPattern || !CanSkill[0] || !IsHeroWithin(Recognition_Attack_X, Recognition_Attack_Y, lift: 0))
            return;

        FaceHero();
        MyAnimator.SetTrigger(EnemyStates.PatternTrigger(0));
        // Keeps the following frames from triggering the claw again.
        CanPattern = false;
    }

    public void DisappearAlphaControl() => DisAppearAlpha = Boss_SilverSpider.Faded(DisAppearAlpha, DisAppear);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        RayControl();
        (DisAppear, DisAppearAlpha) = (false, 0);
        // Hides it at once, before the first OnFrame applies the opacity.
        MyRenderer.Tint = Dim.WithAlpha(0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ListenForAttackEvent();
        MySkeletonAnimation.Color = new(0, 1, 0);
    }

    protected override void OnFrame()
    {
        MyRenderer.Tint = Dim.WithAlpha(DisAppearAlpha);
        base.OnFrame();
        DisappearAlphaControl();
        // Death stops new attacks only; the fade and Trace go on.
        if (!Die)
            PatternCycle();
        Trace(1.5f, 0);
    }

    protected override void OnPhysicsStep() => Move();

    protected override void OnAttackEvent()
    {
        Pattern1_Col.Active = true;
        PlaySound(SoundIds.Stage2Elite3_1);
    }
}
