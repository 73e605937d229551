namespace Tessivar.Workbench;

/// <summary>How each rune's figures are measured: what changed, per copy as its card puts it, once <c>count</c> copies are picked.</summary>
public static class RuneMeasures
{
    /// <summary>The finest that the stats are measured: a tenth of a percent of the round numbers.</summary>
    public const double Grain = 0.1;

    private const float Blow = 500;

    /// <summary>A measure gets the count and a way to pick another count (from none), and gives one reading per figure of the card.</summary>
    public delegate double[] Measure(int count, Action<int> pickTo);

    public static Dictionary<string, Measure> Table(CardBench bench)
    {
        var acts = new HeroActs(bench);
        var stats = CardBench.Stats;
        double Percent(double value) => 100 * value;
        int tapAlone = 0;

        return new()
        {
            ["PowerUp"] = (n, _) => [Percent((stats.TotalPower / (double)stats.BasicPower - 1) / n), (stats.BasicPower - CardBench.Power) / (double)n],
            ["DamageReduce"] = (n, _) => [Percent((1 - acts.Taken(Blow) / Blow) / n)],
            ["MoveSpeed"] = (n, _) => [(stats.TotalMoveSpeed - stats.BasicMoveSpeed) / (double)n],
            ["MaxHp"] = (n, _) => [Percent((stats.TotalMaxHp / (double)CardBench.Health - 1) / n)],
            ["CritPercent"] = (n, _) => [(stats.TotalCritPercent - stats.BasicCritPercent) / (double)n],
            ["CritDamage"] = (n, _) => [(stats.TotalCritDamage - stats.BasicCritDamage) / (double)n],
            ["AttackSpeed"] = (n, _) => [(stats.TotalAttackSpeed - stats.BasicAttackSpeed) / (double)n],
            ["RollLength"] = (n, _) => [(stats.TotalRollLength - stats.BasicRollLength) / n],
            ["ArmorPierce"] = (n, _) => [stats.TotalArmorPierce / (double)n],
            ["AllStat"] = (n, _) => [new[] { stats.Stat_TotalStr, stats.Stat_TotalDex, stats.Stat_TotalHp, stats.Stat_TotalInt - CardBench.Intellect }.Min() / (double)n],
            ["Luck"] = (n, _) => [Percent(stats.TotalGoldUp / (double)n), stats.TotalJewelUp / (double)n],
            ["TrapReduce"] = (n, _) => [Percent(stats.TrapReduce / n)],
            ["RollImmortal"] = (n, pickTo) => PerCopy(n, pickTo, acts.RollSafety),
            ["AttackRange"] = (n, pickTo) => PerCopy(n, pickTo, () => Percent(acts.BlowScale())),
            ["JumpAttackDamage"] = (n, pickTo) => PerCopy(n, pickTo, () => Percent(acts.JumpAttack() / (double)CardBench.Power)),
            ["FireExplosion"] = (n, pickTo) => FirstAndEachCopy(n, pickTo, () => Percent(acts.Combo() / (double)stats.TotalMagicPower)),
            ["Frozen"] = (n, _) => [Percent(acts.Threshold(() => Freezes(bench, acts), top: 0.5) / n)],
            ["Lightning"] = (n, pickTo) =>
            {
                tapAlone = acts.Tap();
                bool Bolts() => acts.Tap() > tapAlone;
                double chance = acts.Threshold(Bolts, top: 0.5);
                double Bolt()
                {
                    bench.Dice.Chance = 0;
                    double share = Percent((acts.Tap() - tapAlone) / (double)stats.TotalMagicPower);
                    bench.Dice.Chance = 1;
                    return share;
                }
                return [Percent(chance), .. FirstAndEachCopy(n, pickTo, Bolt)];
            },
            ["MagicSword"] = (_, _) => [Percent(bench.FirstHit(() => { }, seconds: 3) / (double)stats.TotalMagicPower)],
            ["MagicShield"] = (_, _) => [MagicShields.RestSeconds(bench)],
            ["Resurrection"] = (_, _) => [Percent(Risen(bench) / (double)stats.TotalMaxHp)],
            ["ApHeal"] = (_, _) => [stats.Ap - ApBefore],
            ["HpHeal"] = (_, _) => [Percent((stats.Hp - HpBefore) / (double)stats.TotalMaxHp)],
        };
    }

    /// <summary>The gauges that the two healing runes are picked at: health at a tenth, no attack points.</summary>
    public static int HpBefore => CardBench.Health / 10;

    public const int ApBefore = 0;

    /// <summary>Readings at none and at the count, and the change per copy.</summary>
    private static double[] PerCopy(int count, Action<int> pickTo, Func<double> read)
    {
        pickTo(0);
        double none = read();
        pickTo(count);
        return [(read() - none) / count];
    }

    /// <summary>The part that only the runes add, at one copy; and at a higher count, what each further copy adds.</summary>
    private static double[] FirstAndEachCopy(int count, Action<int> pickTo, Func<double> read)
    {
        pickTo(0);
        double none = read();
        pickTo(1);
        double first = read() - none;
        if (count == 1)
            return [first];
        pickTo(count);
        return [first, (read() - none - first) / (count - 1)];
    }

    private static bool Freezes(CardBench bench, HeroActs acts)
    {
        if (bench.Dummy.Node.Get<Monster_All>() is { } monster)
            monster.Stop_Stun();
        acts.Tap();
        return bench.Dummy.Stun;
    }

    private static int Risen(CardBench bench)
    {
        var game = bench.Game;
        game.Help("a deadly hit is conjured on the ledger's hero, who has a rune to rise with");
        bench.Hero.TakeDamage(100_000, 1, 1);
        game.Until(() => PlayerData.Instance.state is { Die: false, Idle: true }, "the hero to rise by the rune", seconds: 6);
        return CardBench.Stats.Hp;
    }
}
