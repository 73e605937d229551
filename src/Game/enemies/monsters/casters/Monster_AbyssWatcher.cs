namespace Tessivar.Game;

/// <summary>An eye whose stare does no harm but takes the hero's sight. It never turns, and sees him even when he hides.</summary>
public sealed class Monster_AbyssWatcher : BasicMonster
{
    private const float DarknessSeconds = 3;
    private const string DarknessIcon = "CC_Darkness";

    public override void Monster_Attack(int idx)
    {
        if (PlayerInAttackRange)
            TryStartAttack(idx);
    }

    protected override void Decide() => UseSkills();

    protected override void OnAttackEvent()
    {
        if (PlayerInAttackRange && PlayerData.Instance.state is { Immortal_Absolute: false, Immortal_Roll: false })
            GameManager.Instance.CC_Apply(CC.Darkness, DarknessIcon, DarknessSeconds, 0, setSprite: true, Vec2.Zero);
    }
}
