/*
 * Declares the hero's values once for Character and Character_T, whose Copy methods name this
 * class as what they carry over, so a property declared in just one of those two is no part of the
 * copy.
 */
namespace Tessivar.Game;

/// <summary>The hero's growth, storage and worn items: what the saved record and its backend twin share.</summary>
public abstract class CharacterFields
{
    public int Stat_Str { get; set; }
    public int Stat_Dex { get; set; }
    public int Stat_Hp { get; set; }
    public int Stat_Int { get; set; }
    public float StatPoint { get; set; }
    public int Level { get; set; }
    public float MaxExp { get; set; }
    public float Exp { get; set; }

    /// <summary>
    /// Character has expansion methods for the first three sizes, but none for
    /// InventorySize_Important.
    /// </summary>
    public int InventorySize_Equipment { get; set; }
    public int InventorySize_Loot { get; set; }
    public int InventorySize_Jewel { get; set; }
    public int InventorySize_Important { get; set; }

    public string Weapon_UniqueId { get; set; } = "";
    public string Armor_UniqueId { get; set; } = "";
    public string Bag_UniqueId { get; set; } = "";
    public string Runestone_UniqueId { get; set; } = "";
    public string Relic_UniqueId { get; set; } = "";
    public string Soul_UniqueId { get; set; } = "";
    public string Pet_UniqueId { get; set; } = "";
}
