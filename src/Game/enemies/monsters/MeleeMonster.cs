namespace Tessivar.Game;

/// <summary>A monster with one hitbox of its own, which its attack animation opens and which then ends by itself.</summary>
public abstract class MeleeMonster : BasicMonster
{
    public Node AttackCol { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        ClaimHitboxes(AttackCol);
        base.OnFirstFrame();
    }

    protected override void OnAttackEvent() => AttackCol.Active = true;
}
