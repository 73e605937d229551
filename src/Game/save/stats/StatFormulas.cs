/*
 * Works out the hero's derived stats from points, gear, runes, sockets, artifacts, statues and the
 * soul in play, and writes them into one AP object. Apply runs the steps in order: attributes and
 * soul first, then the groups that build on them. Most groups store a Basic figure and a Total
 * that adds the bonuses to it. Stats are assigned afresh rather than added to, so a second run
 * does not stack bonuses. The current Hp, Sp and Ap are not written here; GameManager's Limit fits
 * them, and several totals, to their bounds afterwards.
 */
namespace Tessivar.Game;

/// <summary>Derives the hero's stats from all their sources, in single precision and dropping fractions.</summary>
/// <param name="into">Where the stats are written; the hero's own by default.</param>
internal readonly struct StatFormulas(All_Data bonus, PlayerData hero, FixedData constants, PlayerData.AP? into = null)
{
    // What one blessing of each statue adds.
    private const float VostrakeAttributes = 0.05f;
    private const float WarriorPower = 0.1f;
    private const float FairyMagic = 0.1f;
    private const int InSightPoints = 10;

    private const float AbyssDefenceLoss = 0.2f;

    /// <summary>
    /// StatsAs passes an AP of its own here, which leaves the live stats as they are; buffs,
    /// statues and crowd control still come from the live hero.
    /// </summary>
    private readonly PlayerData.AP stats = into ?? hero.Ap;
    private readonly PlayerData.ArtifactBuffData buffs = hero.ArtifactBuff;
    private readonly PlayerData.StatueAP statues = hero.StatueAp;
    private readonly FixedData.Basic_Value basic = constants.Basic_value;
    private readonly FixedData.Rune_Value rune = constants.Rune_value;
    private readonly FixedData.Artifact_Value artifact = constants.Artifact_value;
    private readonly FixedData.Special_Value special = constants.Special_value;
    /// <summary>
    /// Read once, when the struct is made, so a change of the flag takes a new StatFormulas to
    /// show.
    /// </summary>
    private readonly bool inAbyss = hero.crowdControl.Abyss;

    /// <summary>
    /// Attributes must come first, because gauges, power, critical hits and defence read the
    /// Stat_Total values. Soul must come second, because SoulPower and the Special values feed
    /// power, stamina recovery, movement and loot. The six steps after these do not read one
    /// another's results.
    /// </summary>
    public void Apply(MySoul? soulInPlay)
    {
        Attributes(bonus.m_Character);
        Soul(soulInPlay);
        Gauges();
        Power();
        CriticalHits();
        Defence();
        Movement();
        Rewards();
    }

    private void Attributes(All_Data.Character points)
    {
        stats.Stat_TotalStr = Attribute("Str", points.Stat_Str);
        stats.Stat_TotalDex = Attribute("Dex", points.Stat_Dex);
        stats.Stat_TotalHp = Attribute("Hp", points.Stat_Hp);
        stats.Stat_TotalInt = Attribute("Int", points.Stat_Int);
    }

    /// <summary>
    /// The rates are summed and applied once to the whole flat part. With 10 fixed and 20 points, a
    /// 0.1 enchant and one Vostrake blessing of 0.05, 30 + 4.5 is cut to 34.
    /// </summary>
    private int Attribute(string key, int points)
    {
        float flat = StatBonus.Fixed[key] + points + bonus.Equip_FixedAllStat + rune.AllStat * bonus.Rune_AllStat;
        float rate = StatBonus.Enchant[key] + bonus.Enchant_AllStat + StatBonus.Socket[key] + bonus.Socket_AllStat
            + artifact.Artifact_MusicalBox * buffs.MusicalBox + VostrakeAttributes * statues.Vostrake;
        return (int)(flat + flat * rate);
    }

    private void Soul(MySoul? soul)
    {
        // Without a soul, or without a row for it, the owner is None, and the zeros written below
        // clear what an earlier soul gave.
        MemorySoul_Data? row = soul is null ? null : Txt_Data.Instance.MemorySoul.ById(soul.Unique_Id);
        string owner = row is null ? HeroIds.None : HeroIds.OfSoul(row.Unique_Id);
        // Levels count from 1, so level 1 reads the first value, and a level outside the list
        // gives 0. The values are percentages: 5 becomes 0.05.
        stats.SoulPower = (row?.LevelValue.ElementAtOrDefault(soul!.Level - 1) ?? 0) * 0.01f;
        stats.Special_Wilhelm = owner == HeroIds.Wilhelm ? special.Special_Wilhelm : 0;
        stats.Special_Natalia = owner == HeroIds.Natalia ? special.Special_Natalia : 0;
        stats.Special_Hotaru = owner == HeroIds.Hotaru ? special.Special_Hotaru : 0;
        stats.Special_Tammy = owner == HeroIds.Tammy ? special.Special_Tammy : 0;
    }

    private void Gauges()
    {
        int health = stats.BasicMaxHp = (int)(basic.Basic_Hp + basic.Coefficient_Hp[1] * stats.Stat_TotalHp);
        health = (int)(health + (bonus.Enchant_MaxHp + rune.MaxHp * bonus.Rune_MaxHp + bonus.Socket_MaxHp) * health);
        // The dagger takes its share of the raised health, not of the basic one: 1000 with bonuses
        // of 0.2 becomes 1200, and a dagger share of 0.1 then takes 120, leaving 1080.
        stats.TotalMaxHp = (int)(health - artifact.Artifact_BerserkerDagger[0] * buffs.BerserkerDagger * health);

        stats.BasicMaxSp = (int)(basic.Basic_Sp + basic.Coefficient_Dex[1] * stats.Stat_TotalDex);
        // The enchant is a share of the basic value, while the socket adds plain points.
        stats.TotalMaxSp = (int)(stats.BasicMaxSp + bonus.Enchant_MaxSp * stats.BasicMaxSp + bonus.Socket_MaxSp);
        stats.BasicSpRecovery = basic.Basic_SpRecovery;
        stats.TotalSpRecovery = (int)(bonus.Enchant_SpRecovery + stats.BasicSpRecovery + stats.Special_Hotaru);

        stats.MaxAp = (int)(basic.Basic_Ap + basic.Coefficient_Int[1] * stats.Stat_TotalInt);
    }

    private void Power()
    {
        // The rune's flat part belongs to the base, which its share then raises, as its card says.
        float flatRunes = rune.PowerUp[1] * bonus.Rune_PowerUp;
        int power = stats.BasicPower = (int)(bonus.Weapon_Power + basic.Coefficient_Str[0] * stats.Stat_TotalStr + flatRunes);
        // Each share is taken of the same base and then summed, so bonuses do not compound: 200
        // with two shares of 0.1 gives 240, not 242.
        stats.TotalPower = (int)(power + rune.PowerUp[0] * power * bonus.Rune_PowerUp
            + artifact.Artifact_BerserkerGlove[1] * power * buffs.BerserkerGlove
            + artifact.Artifact_BerserkerDagger[1] * power * buffs.BerserkerDagger
            + bonus.Enchant_Power * power + bonus.Socket_Power * power
            + WarriorPower * power * statues.Warrior + stats.SoulPower * power
            + artifact.Artifact_PowerGlove * power * buffs.PowerGlove);

        stats.BasicMagicPower = (int)(basic.Coefficient_Int[0] * stats.Stat_TotalInt);
        stats.TotalMagicPower = (int)(stats.BasicMagicPower + FairyMagic * stats.BasicMagicPower * statues.Fairy);
        stats.TotalArmorPierce = (int)(rune.ArmorPierce * bonus.Rune_ArmorPierce + basic.Coefficient_Dex[2] * stats.Stat_TotalDex
            + bonus.Enchant_ArmorPierce + InSightPoints * statues.InSight);
        // Turns shares into a percentage, so 0.03 becomes 3; with no cast to int, fractions stay.
        stats.LifeSteal = 100 * (bonus.Socket_LifeSteal + artifact.Artifact_GrayGlove * buffs.GrayGlove);
    }

    private void CriticalHits()
    {
        stats.BasicCritPercent = (int)(basic.Basic_CritPercent + basic.Coefficient_Dex[0] * stats.Stat_TotalDex);
        // Rune, enchant and socket hold shares and are multiplied by 100, so 0.05 adds 5 points;
        // the statue's 10 are points already. Limit caps the sum at 100.
        stats.TotalCritPercent = (int)(stats.BasicCritPercent + 100 * rune.CritPercent * bonus.Rune_CritPercent
            + 100 * bonus.Enchant_CritPercent + 100 * bonus.Socket_CritPercent + InSightPoints * statues.InSight);
        stats.BasicCritDamage = (int)(basic.Basic_CirtDamage + basic.Coefficient_Str[1] * stats.Stat_TotalStr);
        stats.TotalCritDamage = (int)(stats.BasicCritDamage + 100 * rune.CritDamage * bonus.Rune_CritDamage
            + 100 * bonus.Enchant_CritDamage + 100 * bonus.Socket_CritDamage);
    }

    private void Defence()
    {
        int defence = stats.BasicDefence = (int)(bonus.Armor_Defence + basic.Coefficient_Hp[0] * stats.Stat_TotalHp);
        stats.TotalDefence = (int)(defence + bonus.Enchant_Defence * defence + bonus.Socket_Defence * defence);
        // Comes after the other bonuses, so the abyss takes its share of the full defence. The
        // loss is cut to a whole number: of 99 it is 19, which leaves 80.
        if (inAbyss)
            stats.TotalDefence -= (int)(AbyssDefenceLoss * stats.TotalDefence);

        stats.TrapReduce = bonus.Enchant_TrapReduce + rune.TrapReduce * bonus.Rune_TrapReduce
            + artifact.Artifact_Combatboots * buffs.Combatboots;
        // The cap in Coefficient_Hp[3] covers only the enchant and the health part; runes and
        // artifacts go on top. With a cap of 0.3, parts of 0.2 and 0.2 count as 0.3, and a rune's
        // 0.1 makes 0.4. Limit holds the total to 1.
        stats.DamageReduce = Math.Min(bonus.Enchant_DamageReduce + basic.Coefficient_Hp[2] * stats.Stat_TotalHp, basic.Coefficient_Hp[3])
            + rune.DamageReduce * bonus.Rune_DamageReduce
            + artifact.Artifact_GrayCloak * buffs.GrayCloak + artifact.Artifact_GuardianOrb * buffs.GuardianOrb
            + artifact.Artifact_NatureBlessing * buffs.NatureBlessing + artifact.Artifact_ShoulderGuard * buffs.ShoulderGuard;
    }

    // The three speed runes add 1 each, whatever their rows say.
    private void Movement()
    {
        // Taken off the basic speeds, so the totals built on them are lower too.
        int drag = inAbyss ? 1 : 0;
        stats.BasicMoveSpeed = basic.Basic_MoveSpeed - drag;
        // Natalia's bonus is added after the cast, so it is not part of what gets cut to a whole
        // number.
        stats.TotalMoveSpeed = stats.Special_Natalia + (int)(stats.BasicMoveSpeed + bonus.Rune_MoveSpeed
            + artifact.Artifact_GrayBoots * buffs.GrayBoots + artifact.Artifact_RapidRing * buffs.RapidRing + bonus.Enchant_MoveSpeed);
        stats.BasicAttackSpeed = basic.Basic_AttackSpeed - drag;
        stats.TotalAttackSpeed = (int)(stats.BasicAttackSpeed + bonus.Rune_AttackSpeed
            + artifact.Artifact_OnslaughtRing * buffs.OnslaughtRing + bonus.Enchant_AttackSpeed);

        stats.BasicRollLength = basic.Basic_RollLength;
        // Roll length and immortal time are not cast to int, unlike most totals here.
        stats.TotalRollLength = stats.BasicRollLength + bonus.Rune_RollLength + bonus.Enchant_RollLength + stats.Special_Wilhelm;
        stats.BasicRollImmortalTime = basic.Basic_RollImmortalTime;
        stats.TotalRollImmortalTime = stats.BasicRollImmortalTime + rune.RollImmortal * bonus.Rune_RollImmortal;
        stats.BasicRollSp = basic.Basic_RollSp;
        // The same enchant lowers the cost of a roll and of a jump attack; Limit keeps the roll's
        // from going below zero.
        stats.TotalRollSp = (int)(stats.BasicRollSp - bonus.Enchant_SpReduce);
        stats.BasicJumpAttackSp = basic.Basic_JumpAttackSp;
        stats.TotalJumpAttackSp = (int)(stats.BasicJumpAttackSp - bonus.Enchant_SpReduce);
    }

    private void Rewards()
    {
        stats.TotalGoldUp = (int)(artifact.Artifact_LeatherGolve[0] * buffs.LeatherGlove + rune.Luck[0] * bonus.Rune_Luck
            + bonus.Enchant_GoldUp + bonus.Socket_GoldUp);
        // Each Robber blessing adds one whole point, outside the cast.
        stats.TotalJewelUp = statues.Robber + (int)(artifact.Artifact_LeatherGolve[1] * buffs.LeatherGlove + rune.Luck[1] * bonus.Rune_Luck
            + bonus.Enchant_JewelUp + bonus.Socket_JewelUp);
        // Stays a share, since ExpControl multiplies the earned experience by it: 0.1 means a
        // tenth more.
        stats.TotalExpUp = bonus.Enchant_Exp + bonus.Socket_Exp;
        stats.BasicLootUp = stats.Special_Tammy;
        stats.TotalLootUp = stats.BasicLootUp + buffs.Tammy_Buff;
    }
}
