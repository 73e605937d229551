namespace Tessivar.Game;

/// <summary>A trap that acts in every frame in which the hero is inside its trigger.</summary>
public abstract class TrapZone : Component
{
    /// <summary>The hero is inside.</summary>
    public bool Check { get; private set; }

    /// <summary>The damage, usually as a share of the hero's maximum health.</summary>
    public float Coefficient { get; set; }

    protected static int MaxHealth => PlayerData.Instance.Ap.TotalMaxHp;

    protected static void Hurt(float damage, int type = 0)
    {
        if (PlayerData.Instance.state is { Immortal_Damaged: false, Immortal_Roll: false, Immortal_Absolute: false })
            GameManager.Instance.Player?.TakeDamageTrap(damage, type);
    }

    protected abstract void ActOnHero();

    protected override void OnFrame()
    {
        if (Check)
            ActOnHero();
    }

    protected override void OnSwitchOff() => Check = false;

    protected override void OnOverlapEnter(Collider other) => Check |= other.Tag == Tags.Player;

    protected override void OnOverlapExit(Collider other) => Check &= other.Tag != Tags.Player;
}
