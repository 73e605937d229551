namespace Tessivar.Game;

public sealed partial class Player
{
    /// <summary>The type of trap damage that only the trap reduction lowers.</summary>
    public const int FixedTrapDamage = 4;

    private const float DamageSpread = 0.05f;
    public const float TrapImmunitySeconds = 1.5f;
    private const float BlinkSeconds = 0.1f;

    private Routine? hurtImmunity;
    private Routine? rollImmunity;
    private Routine? absoluteImmunity;
    private Routine? blinking;

    /// <summary>
    /// An enemy's hit has landed: the health it took, the share of the enemy's attack that it carried, and the share of it that the
    /// hero's reductions (his own, a rune's and an artifact's) kept off.
    /// </summary>
    public event Action<int, float, float>? Hurt;

    /// <summary>What the hero's defence leaves of a blow.</summary>
    public static float AfterDefence(float force) => force * (100 / (100 + Stats.TotalDefence * 0.5f));

    /// <summary>An enemy's hit. Whether an immunity keeps it off has been decided by its source.</summary>
    public void TakeDamage(float damage, float coefficient, float immortalTime)
    {
        if (Stats.Hp < 0)
            return;

        PlaySound(SoundIds.PlayerHit);
        float force = Rng.Rules.Range(damage * coefficient * (1 - DamageSpread), damage * coefficient * (1 + DamageSpread));
        float reduce = SpendProtection();
        int loss = (int)(AfterDefence(force) * (1 - reduce));
        if (loss <= 0)
            loss = reduce == 1 ? 0 : 1;
        if (!IsUnDead)
            Stats.Hp -= loss;
        Hurt?.Invoke(loss, coefficient, reduce);
        FontSpawn("-", loss, FontType.Damaged_Normal);
        Shake(0.025f, 0.1f);
        EndHit(immortalTime);
    }

    public void TakeDamageTrap(float trapDamage, int type)
    {
        if (Stats.Hp < 0)
            return;

        PlaySound(SoundIds.PlayerHit);
        float reduce = SpendProtection();
        bool isFixed = type == FixedTrapDamage;
        float loss = MathF.Max(0, trapDamage - (Stats.TrapReduce + (isFixed ? 0 : reduce)) * trapDamage);
        FontSpawn("-", loss, isFixed ? FontType.Damaged_Fixed : FontType.Damaged_Normal);
        Stats.Hp -= (int)loss;
        EndHit(TrapImmunitySeconds);
    }

    public void Reduce_Immortal_Damaged(float second)
    {
        Restart(ref hurtImmunity, Immunity(static on => State.Immortal_Damaged = on, second));
        IndicateImmortal(BlinkSeconds);
    }

    public void Reduce_Immortal_Roll(float second) => Restart(ref rollImmunity, Immunity(static on => State.Immortal_Roll = on, second));

    /// <summary>Its end clears the flag whoever else set it meanwhile, an offer that is open too.</summary>
    public void Reduce_Immortal_Absolute(float second) =>
        Restart(ref absoluteImmunity, Immunity(static on => State.Immortal_Absolute = on, second));

    /// <summary>Blinks for as long as the hurt immunity lasts.</summary>
    public void IndicateImmortal(float second) => Restart(ref blinking, Blink(second));

    /// <returns>The share of this hit that is kept off, for which a helmet charge and the pendant are spent.</returns>
    private static float SpendProtection()
    {
        float reduce = Stats.DamageReduce;
        if (ArtifactBuff.IronHelmet >= 1)
        {
            reduce += FixedData.Instance.Artifact_value.Artifact_IronHelmet[0];
            ArtifactBuff.IronHelmet--;
        }
        if (ArtifactBuff.SilverPendant)
            (ArtifactBuff.SilverPendant, reduce) = (false, 1);
        return reduce;
    }

    private static IEnumerator<Wait> Immunity(Action<bool> set, float second)
    {
        set(true);
        yield return Wait.Seconds(second);
        set(false);
    }

    private void EndHit(float immunitySeconds)
    {
        Hub.TotalStat_Apply();
        Reduce_Immortal_Damaged(immunitySeconds);
        DieCheck();
    }

    private IEnumerator<Wait> Blink(float second)
    {
        MyMeshRenderer.Visible = true;
        while (State.Immortal_Damaged && !Game.RuneSelect && !Game.ArtifactSelect)
        {
            MyMeshRenderer.Visible = false;
            yield return Wait.Seconds(second);
            MyMeshRenderer.Visible = true;
            yield return Wait.Seconds(second);
        }
    }
}
