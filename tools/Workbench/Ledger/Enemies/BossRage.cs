namespace Tessivar.Workbench;

/// <summary>
/// The bosses that change their ways at a share of their health, struck down from full health by fixed hits of a small share each:
/// the share of health left at the hit that turns them is to be their row's first <c>Hp_Limit</c>. No other kind reads the column.
/// </summary>
public static class BossRage
{
    /// <summary>Each hit takes this share of the boss's full health, in percent: the grain of the measure.</summary>
    private const float StepPercent = 0.25f;

    /// <summary>
    /// How each such kind shows its change, and what of the game looks again after a hit: the abyss's lord looks on every hit
    /// he takes, the spider queen as each of her patterns starts.
    /// </summary>
    private static readonly Dictionary<Type, Rage> Raging = new()
    {
        [typeof(Boss_Arr)] = new(boss => ((Boss_Arr)boss).Berserk, LooksAgain: null),
        [typeof(Boss_SpiderQueen)] = new(boss => ((Boss_SpiderQueen)boss).Berserk, boss => ((Boss_SpiderQueen)boss).BerserkCheck()),
    };

    public static string Column => TableColumns.Of<Boss_Data>(nameof(Boss_Data.Hp_Limit));

    /// <summary>Strikes a boss of a raging kind down until it turns, and writes the line; does nothing for any other kind.</summary>
    public static void Measure(ShownLedger ledger, string kind, Boss_All boss, Boss_Data row)
    {
        if (!Raging.TryGetValue(boss.GetType(), out Rage? rage))
            return;

        (boss.Immortal, boss.Hp) = (false, boss.MaxHp);
        float hit = boss.MaxHp * StepPercent / 100;
        double share = double.NaN;
        while (boss.Hp > hit && double.IsNaN(share))
        {
            boss.TakeDamage(hit, 1, FontType.Damaged_Fixed, isLifeSteal: false);
            rage.LooksAgain?.Invoke(boss);
            if (rage.Raged(boss))
                share = boss.Hp * 100.0 / boss.MaxHp;
        }

        // It turns at the first hit that leaves it at or below the share, so up to a hit's share below it.
        ledger.Within(kind, row.Unique_Id, "share of its health, in percent, at which it changes its ways", row.Hp_Limit[0] - StepPercent,
            row.Hp_Limit[0], share, Column);
    }

    private sealed record Rage(Func<Boss_All, bool> Raged, Action<Boss_All>? LooksAgain);
}
