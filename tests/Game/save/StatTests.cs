/*
 * Checks how Hub.TotalStat_Apply turns saved bonuses, runes, souls and crowd control into the
 * hero's stats. The constructor puts round base values into FixedData; each test then writes its
 * inputs into shared state such as Saves, StatBonus and Hero. Inputs have to be in place before
 * TotalStat_Apply, because the asserted values are read from Stats right after it.
 */
namespace Tessivar.Tests;

public sealed class StatTests : GameTest
{
    // Round numbers, so that retuning the tables does not change the sums below.
    public StatTests()
    {
        Saves.PlusStat_Initialize();
        var basic = FixedData.Instance.Basic_value;
        (basic.Basic_Hp, basic.Basic_MoveSpeed, basic.Basic_AttackSpeed) = (100, 6, 6);
        (basic.Basic_RollSp, basic.Basic_JumpAttackSp) = (20, 10);
        basic.Coefficient_Str = [1, 1, 300];
        basic.Coefficient_Hp = [1, 10, 0.01f, 0.25f, 999.9f];
        FixedData.Instance.Rune_value.PowerUp = [0.25f, 5];
        FixedData.Instance.Rune_value.DamageReduce = 0.125f;
    }

    [Fact]
    public void AttributesAddFlatBonusesBeforePercentages()
    {
        Saves.Equip_FixedStr = 4;
        Saves.Equip_FixedAllStat = 6;
        StatBonus.Enchant["Str"] += 0.25f;
        StatBonus.Socket["AllStat"] += 0.25f;
        // An unknown key must be accepted without throwing, and must leave the sums below
        // unchanged.
        StatBonus.Socket["NoSuchKey"] += 1;
        Saves.Socket_MaxHp = 0.5f;

        Hub.TotalStat_Apply();

        // Strength is (10 + 4 + 6) × 1.5 = 30, where percentages first would give 25. Vitality is
        // (10 + 6) × 1.25 = 20, so health is 100 + 20 × 10 = 300, and the socket's half makes it
        // 450.
        Assert.Equal((30, 20, 300, 450), (Stats.Stat_TotalStr, Stats.Stat_TotalHp, Stats.BasicMaxHp, Stats.TotalMaxHp));
    }

    [Fact]
    public void TheFlatPowerRuneRaisesTheBaseOnceAndRunesAreCapped()
    {
        (Saves.Weapon_Power, Saves.Rune_PowerUp, Saves.Rune_MoveSpeed, Hero.StatueAp.Warrior) = (20, 2, 99, 1);
        int cap = FixedData.Instance.Rune_value.MaxCount_MoveSpeed;

        Hub.TotalStat_Apply();

        // The base holds the weapon, ten strength and 2 × 5 from the runes; then two shares of 25% and the warrior's 10% of it.
        Assert.Equal((40, 40 + 20 + 4), (Stats.BasicPower, Stats.TotalPower));
        Assert.Equal((cap, 6 + cap), (Saves.Rune_MoveSpeed, Stats.TotalMoveSpeed));
    }

    [Fact]
    public void TheAbyssSlowsAndWeakensAndRunesReduceBeyondVitalitysCap()
    {
        (Saves.Armor_Defence, Saves.Enchant_DamageReduce, Saves.Rune_DamageReduce, Hero.crowdControl.Abyss) = (47, 0.5f, 2, true);

        Hub.TotalStat_Apply();

        // Reduction stops at 0.25, though the enchant alone asks for 0.5; the runes add 2 × 0.125
        // after that cap.
        Assert.Equal((5, 5, 46, 0.5f), (Stats.TotalMoveSpeed, Stats.TotalAttackSpeed, Stats.TotalDefence, Stats.DamageReduce));
    }

    [Fact]
    public void ASoulActsOnlyWhileItsHeroPlays()
    {
        var souls = ItemData.Instance.saveData.MySoul_Info;
        souls.Clear();
        souls.Add(new() { Unique_Id = "Soul_Natalia", Level = 3 });
        Saves.m_Character.Soul_UniqueId = "Soul_Natalia";
        Hub.ChangeCharacterSetting();
        Hub.TotalStat_Apply();
        Assert.Equal((0, 6), (Stats.SoulPower, Stats.TotalMoveSpeed));

        // Until this swap the soul's hero is the one waiting, so it gives neither power nor speed.
        Run.CurrentPlayer = Run.WaitingPlayer;
        Hub.TotalStat_Apply();
        Hub.ChangeSkill();

        var soul = Tables.MemorySoul.ById("Soul_Natalia")!;
        // LevelValue counts from 0, so level 3 reads index 2.
        Assert.Equal((soul.LevelValue[2] * 0.01f, 6 + (int)soul.SpecialValue), (Stats.SoulPower, Stats.TotalMoveSpeed));
        Assert.Equal(["Rapid", "TripleCharge"], Hero.ArtifactAndSkill.Skill.Select(skill => skill.Unique_Id));
        Assert.All(Hero.ArtifactAndSkill.Skill, skill => Assert.True(skill.Cooltime > 0 && skill.CurrentCooltime == skill.Cooltime));
    }

    [Fact]
    public void LimitsHoldTheStatsAndGauges()
    {
        (Saves.Enchant_MaxHp, Saves.Enchant_CritPercent, Saves.Enchant_CritDamage, Saves.Enchant_SpReduce) = (50, 2, 9, 25);
        (Stats.Hp, Stats.Sp, Stats.Ap, Hero.crowdControl.Slowed, Run.ChangePoint, Run.ChangeCoolTime) = (5000, -4, -4, 120, -2, 31.5f);

        Hub.TotalStat_Apply();

        Assert.Equal((999, 999, -4, 0), (Stats.TotalMaxHp, Stats.Hp, Stats.Sp, Stats.Ap));
        // The roll's cost stops at 0 (20 − 25), while the jump attack's goes down to 10 − 25 =
        // −15.
        Assert.Equal((100, 300, 0, -15), (Stats.TotalCritPercent, Stats.TotalCritDamage, Stats.TotalRollSp, Stats.TotalJumpAttackSp));
        Assert.Equal((99, 0, 30), (Hero.crowdControl.Slowed, Run.ChangePoint, Run.ChangeCoolTime));
    }
}
