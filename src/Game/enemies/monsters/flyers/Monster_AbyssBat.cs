/*
 * Adds a second dive after death to the shared flight and charge. Both dives use ChargePos:
 * ChargePosSetting aims at the hero's centre, ChargePosSetting2 at his position. The animator's
 * tags decide which dive moves.
 */
namespace Tessivar.Game;

/// <summary>A bat that, once killed, dives at the hero's feet and explodes.</summary>
public sealed class Monster_AbyssBat : FlyingMonster
{
    public Node ExplosionCol { get; set; } = null!;
    public Node ExplosionEffect { get; set; } = null!;

    /// <summary>The speed of the last dive.</summary>
    public float ChargeSpeed2 { get; set; }

    public void Bat_Trace() => FaceHero();

    public override void Charge()
    {
        // Keeps it turned to the hero during the charge, though its path stays fixed.
        if (MyAnimator.IsTagged(MonsterStates.ChargeTag))
            Bat_Trace();
        base.Charge();
    }

    public void Charge2()
    {
        if (!MyAnimator.IsTagged(MonsterStates.DieChargeTag))
            return;

        Bat_Trace();
        if (MoveTo(ChargePos, ChargeSpeed2))
            MyAnimator.SetTrigger(MonsterStates.ExplodeTrigger);
    }

    public void ChargePosSetting2() => ChargePos = Hero.Position;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ClaimHitboxes(ExplosionCol);
        ListenForAttackEvent();
    }

    protected override void OnFrame()
    {
        if (!Die)
        {
            SenseAndFly();
            Decide();
            Charge();
        }
        // Stands outside the check for Die, since the last dive happens when that is already set.
        Charge2();
    }

    /// <summary>
    /// Opens the blast's hitbox and its picture together, whatever the state.
    /// </summary>
    protected override void OnAttackEvent() => ExplosionCol.Active = ExplosionEffect.Active = true;
}
