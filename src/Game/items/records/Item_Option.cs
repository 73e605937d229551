namespace Tessivar.Game;

/// <summary>The ids of the backend rows that mirror the six item lists.</summary>
public sealed class Item_Option
{
    public string MyEquipment_Info { get; set; } = "";
    public string MyLoot_Info { get; set; } = "";
    public string MyJewel_Info { get; set; } = "";
    public string MyImportant_Info { get; set; } = "";
    public string MySoul_Info { get; set; } = "";
    public string MyPet_Info { get; set; } = "";
}
