/*
 * Holds the player's belongings as one list per kind; ItemData searches these lists by unique id
 * and writes them to its save file.
 */
namespace Tessivar.Game;

/// <summary>Everything that the player owns.</summary>
public sealed class Item
{
    // TODO: the other fields.
    public List<MyEquipment> MyEquipment_Info { get; set; } = [];
    public List<MyMaterial> MyLoot_Info { get; set; } = [];
    public List<MyMaterial> MyJewel_Info { get; set; } = [];
    public List<MyImportant> MyImportant_Info { get; set; } = [];
    /// <summary>
    /// Kept in table order, as is MyPet_Info, because new records are added by position.
    /// </summary>
    public List<MySoul> MySoul_Info { get; set; } = [];
    public List<MyPet> MyPet_Info { get; set; } = [];
}
