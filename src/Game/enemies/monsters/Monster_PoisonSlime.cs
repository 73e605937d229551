/*
 * Lets one animation event serve both the pounce and the death burst, with the animator's state
 * choosing the hitbox.
 */
namespace Tessivar.Game;

/// <summary>A slime that bursts when it dies.</summary>
public sealed class Monster_PoisonSlime : MeleeMonster
{
    public Node ExplosionCol { get; set; } = null!;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        ExplosionCol.Active = false;
    }

    protected override void OnFirstFrame()
    {
        ResetLook();
        ClaimHitboxes(ExplosionCol);
        base.OnFirstFrame();
    }

    protected override void OnAttackEvent()
    {
        // The base method is not called, as it would open AttackCol in the death state too.
        if (MyAnimator.IsIn(MonsterStates.Attack))
            AttackCol.Active = true;
        else if (MyAnimator.IsIn(MonsterStates.Die))
            ExplosionCol.Active = true;
    }
}
