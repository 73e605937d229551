/*
 * Turns a hit into lost health. TakeDamage rolls the damage, lowers it by the defence that fits
 * its type, shows the number, takes the health and starts the flash, and DieCheck then decides
 * whether the enemy dies. LoseHealth keeps the shared boss bar in step with Hp.
 */
namespace Tessivar.Game;

public abstract partial class Enemy
{
    private const float Spread = 0.05f;
    private const float FlashSeconds = 0.1f;

    private static readonly Color FlashColor = new(0.7f, 0.7f, 0.7f);

    private Routine? flash;

    /// <summary>What the last hit took, overkill included.</summary>
    public int HitDamage { get; set; }

    public virtual void TakeDamage(float damage, float coefficient, FontType type, bool isLifeSteal)
    {
        if (Immortal || Hp <= 0 || Die)
            return;

        // Damage 100 with coefficient 2 rolls between 190 and 210.
        float rolled = Rng.Rules.Range(damage * coefficient * (1 - Spread), damage * coefficient * (1 + Spread));
        // Fixed damage ignores coefficient, spread and defence. Whatever the type, a hit counts
        // for at least 1.
        HitDamage = Math.Max(1, type switch
        {
            FontType.Damaged_Fixed => (int)damage,
            FontType.Damaged_Magic => MagicDamage(rolled),
            _ => PhysicalDamage(rolled, isLifeSteal),
        });
        FontSpawn(HitDamage, type);
        // Capped so that Hp stops at zero and the shared bar loses no more than this boss had.
        LoseHealth(Math.Min(HitDamage, Hp));
        StartHitColor(FlashSeconds);
        DieCheck(StageEnd: false);
    }

    public void StartHitColor(float second)
    {
        if (!Node.IsShown)
            return;

        // The earlier flash would otherwise end the new one too soon.
        flash?.Stop();
        flash = StartRoutine(Flash(second));
    }

    /// <summary>Ends a hit flash.</summary>
    public void AlphaControl() => MyRenderer.Black = Color.Black;

    /// <summary>Pierce beyond the defence counts half.</summary>
    private static float Mitigated(float damage, float ratio) => damage * (ratio <= 1 ? ratio : 1 + (ratio - 1) * 0.5f);

    /// <summary>
    /// With Mdef 100, a pierce of 50 lets 75% through and 100 lets all through. At 200 the ratio is
    /// 1.5, which Mitigated lowers to 1.25.
    /// </summary>
    private int MagicDamage(float rolled) =>
        (int)Mitigated(rolled, (Mdef * PlayerData.Instance.Ap.TotalArmorPierce / 100f + 100) / (Mdef + 100));

    private int PhysicalDamage(float rolled, bool isLifeSteal)
    {
        PlayerData hero = PlayerData.Instance;
        // Def weighs half as much as Mdef does: 200 without pierce halves the damage.
        float damage = Mitigated(rolled, (Def * hero.Ap.TotalArmorPierce / 200f + 100) / (100 + Def * 0.5f));
        if (hero.ArtifactBuff.EnduranceGlove >= 1)
        {
            damage *= FixedData.Instance.Artifact_value.Artifact_EnduranceGlove[0];
            hero.ArtifactBuff.EnduranceGlove--;
        }

        int dealt = (int)damage;
        // The heal is reckoned before the cap at the remaining Hp, so overkill heals too.
        if (isLifeSteal && hero.Ap.LifeSteal > 0)
            Hero.Heal_Hp(Math.Max(1, (int)(hero.Ap.LifeSteal * dealt / 100)));
        return dealt;
    }

    private void LoseHealth(int lost)
    {
        Hp -= lost;
        FillHpBar();
        if (IsBoss && !Spawned && GameManager.Instance.DungeonSystem?.UI_BossInfo is { } bossBar)
        {
            bossBar.CurrentBossHp -= lost;
            bossBar.HpbarControl();
        }
    }

    private IEnumerator<Wait> Flash(float seconds)
    {
        MyRenderer.Black = FlashColor;
        yield return Wait.Seconds(seconds);
        AlphaControl();
    }
}
