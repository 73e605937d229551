namespace Tessivar.Game;

/// <summary>A heavy slime whose landing shakes the ground.</summary>
public sealed class Monster_AbyssSlime : MeleeMonster
{
    public Node Effect { get; set; } = null!;

    protected override void OnAttackEvent()
    {
        Shake(0.3f, 0.2f);
        base.OnAttackEvent();
        Effect.Active = true;
    }
}
