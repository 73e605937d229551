namespace Tessivar.Game;

public sealed partial class GameManager
{
    private const int MaxSlowPercent = 99;

    /// <summary>Computes the hero's stats afresh. Call it after any change of gear, points, runes, buffs, blessings or hero.</summary>
    public void TotalStat_Apply()
    {
        foreach (string rune in StatBonus.Rune.Keys)
            StatBonus.Rune[rune] = Math.Min(StatBonus.Rune[rune], FixedData.Instance.Rune_value.MaxCount(rune));

        new StatFormulas(All_Data.Instance, Hero, FixedData.Instance).Apply(SoulInPlay());
        Buff_DungeonEndless();
        Player?.ResurrectionCheck();
        Player?.MagicObjectOption();
        DataLimit();
    }

    /// <summary>
    /// The stats that <paramref name="hero"/> would have if he played now, worked out beside the live ones, which stay as they are:
    /// what a page shows for a hero whom it pictures but who does not play.
    /// </summary>
    public PlayerData.AP StatsAs(string hero)
    {
        if (hero == Game.CurrentPlayer)
            return Stats;

        var stats = new PlayerData.AP();
        new StatFormulas(All_Data.Instance, Hero, FixedData.Instance, stats).Apply(SoulOf(hero));
        Limit(stats);
        return stats;
    }

    public void DataLimit()
    {
        Game.ChangePoint = Math.Clamp(Game.ChangePoint, 0, GameData.ChangeSeconds);
        Game.ChangeCoolTime = Math.Clamp(Game.ChangeCoolTime, 0, GameData.ChangeSeconds);
        Limit(Stats);
        Hero.crowdControl.Slowed = Math.Min(Hero.crowdControl.Slowed, MaxSlowPercent);
    }

    private static void Limit(PlayerData.AP stats)
    {
        FixedData.Basic_Value basic = FixedData.Instance.Basic_value;
        stats.TotalMaxHp = Math.Min(stats.TotalMaxHp, (int)basic.Coefficient_Hp[4]);
        stats.Hp = Math.Max(Math.Min(stats.Hp, stats.TotalMaxHp), 0);
        stats.TotalMaxSp = Math.Min(stats.TotalMaxSp, (int)basic.Coefficient_Dex[3]);
        stats.Sp = Math.Min(stats.Sp, stats.TotalMaxSp);
        stats.MaxAp = Math.Min(stats.MaxAp, (int)basic.Coefficient_Int[2]);
        stats.Ap = Math.Max(Math.Min(stats.Ap, stats.MaxAp), 0);
        stats.LifeSteal = Math.Max(stats.LifeSteal, 0);
        stats.TotalCritPercent = Math.Min(stats.TotalCritPercent, 100);
        stats.TotalCritDamage = Math.Min(stats.TotalCritDamage, (int)basic.Coefficient_Str[2]);
        stats.TotalRollSp = Math.Max(stats.TotalRollSp, 0);
        stats.DamageReduce = Math.Min(stats.DamageReduce, 1);
        stats.TrapReduce = Math.Min(stats.TrapReduce, 1);
    }

    /// <summary>A soul gives nothing until its hero has been changed to.</summary>
    private static MySoul? SoulInPlay() => SoulOf(Game.CurrentPlayer);

    private static MySoul? SoulOf(string hero) =>
        ItemData.Instance.EquippedSoul is { } soul && HeroIds.OfSoul(soul.Unique_Id) == hero ? soul : null;
}
