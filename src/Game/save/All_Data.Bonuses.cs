/*
 * Holds the running sums of the hero's bonuses and the size of the run bag, and resets them. The
 * properties only store numbers; StatBonus finds them by name, so a name here is part of how its
 * value is reached and cannot be changed alone. PlusStat_Initialize also sets the bag's size to
 * zero, so Initialize_Bagstorage has to run after it before the bag has places again.
 */
namespace Tessivar.Game;

public sealed partial class All_Data
{
    // The unsaved sums of what is worn and what the run has given; StatBonus reaches them by name.
    public float Weapon_Power { get; set; }
    public float Armor_Defence { get; set; }
    public float Relic_MainStat { get; set; }
    public float Runestone_Option { get; set; }

    /// <summary>The places in the run bag.</summary>
    public int Bag_Storage { get; set; }

    public float Equip_FixedStr { get; set; }
    public float Equip_FixedDex { get; set; }
    public float Equip_FixedHp { get; set; }
    public float Equip_FixedInt { get; set; }
    public float Equip_FixedAllStat { get; set; }

    public float Enchant_Power { get; set; }
    public float Enchant_Defence { get; set; }
    public float Enchant_CritPercent { get; set; }
    public float Enchant_CritDamage { get; set; }
    public float Enchant_MaxHp { get; set; }
    public float Enchant_MaxSp { get; set; }
    public float Enchant_SpRecovery { get; set; }
    public float Enchant_AttackAp { get; set; }
    public float Enchant_RollAp { get; set; }
    public float Enchant_MoveSpeed { get; set; }
    public float Enchant_AttackSpeed { get; set; }
    public float Enchant_RollLength { get; set; }
    public float Enchant_Exp { get; set; }
    public float Enchant_GoldUp { get; set; }
    public float Enchant_JewelUp { get; set; }
    public float Enchant_DamageReduce { get; set; }
    public float Enchant_TrapReduce { get; set; }
    public float Enchant_SpReduce { get; set; }
    public float Enchant_Str { get; set; }
    public float Enchant_Dex { get; set; }
    public float Enchant_Hp { get; set; }
    public float Enchant_Int { get; set; }
    public float Enchant_AllStat { get; set; }
    public float Enchant_ArmorPierce { get; set; }

    /// <summary>
    /// These are whole counts. RunePopUp looks one up by the rune's Unique_Id and stops offering
    /// the rune when its maximum is reached; the id FireExplosion, for one, goes with
    /// Rune_FireExplosion.
    /// </summary>
    public int Rune_PowerUp { get; set; }
    public int Rune_DamageReduce { get; set; }
    public int Rune_MoveSpeed { get; set; }
    public int Rune_MaxHp { get; set; }
    public int Rune_CritPercent { get; set; }
    public int Rune_FireExplosion { get; set; }
    public int Rune_Frozen { get; set; }
    public int Rune_Lightning { get; set; }
    public int Rune_AttackSpeed { get; set; }
    public int Rune_CritDamage { get; set; }
    public int Rune_MagicSword { get; set; }
    public int Rune_Resurrection { get; set; }
    public int Rune_TrapReduce { get; set; }
    public int Rune_MagicShield { get; set; }
    public int Rune_RollImmortal { get; set; }
    public int Rune_RollLength { get; set; }
    public int Rune_Luck { get; set; }
    public int Rune_AllStat { get; set; }
    public int Rune_ArmorPierce { get; set; }
    public int Rune_JumpAttackDamage { get; set; }
    public int Rune_AttackRange { get; set; }

    public float Socket_MaxHp { get; set; }
    public float Socket_ApUp { get; set; }
    public float Socket_Exp { get; set; }
    public float Socket_Int { get; set; }
    public float Socket_MaxSp { get; set; }
    public float Socket_GoldUp { get; set; }
    public float Socket_Str { get; set; }
    public float Socket_JewelUp { get; set; }
    public float Socket_Defence { get; set; }
    public float Socket_Dex { get; set; }
    public float Socket_CritDamage { get; set; }
    public float Socket_CritPercent { get; set; }
    public float Socket_ArmorPierce { get; set; }
    public float Socket_AllStat { get; set; }
    public float Socket_LifeSteal { get; set; }
    public float Socket_Power { get; set; }

    public void PlusStat_Initialize()
    {
        AutoImmunestone = RefillCap;
        // Bag_Storage has to stand last in the chain: it is an int, whose value widens to float
        // for the others, while a float could not be assigned to it.
        Weapon_Power = Armor_Defence = Relic_MainStat = Runestone_Option = Bag_Storage = 0;
        // A sum that is neither in one of these families nor in the line above keeps its old
        // value, so a new property needs a place in one of the two.
        foreach (StatBonus family in StatBonus.Families)
        {
            family.Clear();
        }
    }

    /// <summary>Sizes the run bag from the worn bag alone, which drops what the last run added to it.</summary>
    public void Initialize_Bagstorage()
    {
        // With no worn bag, or an id that matches nothing, this is null and the basic places alone
        // remain. The items must have been loaded by now.
        MyEquipment? bag = ItemData.Instance.saveData.MyEquipment_Info
            .Find(item => item.Category == "Bag" && item.Unique_Id == m_Character.Bag_UniqueId);
        // The size is assigned, not added, so a repeated call gives the same result. The bag's
        // stat loses its fraction: 6.8 with 10 basic places, for example, makes 16.
        Bag_Storage = (int)(bag?.TotalStat ?? 0) + FixedData.Instance.Basic_value.Basic_DungeonInventory;
    }
}
