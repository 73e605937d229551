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

    public void DataLimit()
    {
        FixedData.Basic_Value basic = FixedData.Instance.Basic_value;
        PlayerData.AP stats = Stats;
        Game.ChangePoint = Math.Clamp(Game.ChangePoint, 0, GameData.ChangeSeconds);
        Game.ChangeCoolTime = Math.Clamp(Game.ChangeCoolTime, 0, GameData.ChangeSeconds);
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
        Hero.crowdControl.Slowed = Math.Min(Hero.crowdControl.Slowed, MaxSlowPercent);
    }

    /// <summary>A soul gives nothing until its hero has been changed to.</summary>
    private static MySoul? SoulInPlay() =>
        ItemData.Instance.EquippedSoul is { } soul && HeroIds.OfSoul(soul.Unique_Id) == Game.CurrentPlayer ? soul : null;
}
