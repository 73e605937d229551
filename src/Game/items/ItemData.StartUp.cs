namespace Tessivar.Game;

public sealed partial class ItemData
{
    private const int StarterResurrectionStones = 3;

    /// <summary>Sets a new game up. Items that outlived the other save files are kept, and the kit is numbered after them.</summary>
    public void Init_ItemData()
    {
        Saves.KeepItemNumbersUnique();
        Initialize_Soul();
        Initialize_Pet();
        StartItem();
        Hub.TotalStat_Apply();
        Hub.GaugeFull();
    }

    public void StartItem()
    {
        foreach (string rowId in (string[])[ItemIds.StarterPickaxe, ItemIds.StarterArmor, ItemIds.StarterBag])
            Add_Equipment(rowId, Rank.Normal, save: false);
        Add_Important(ItemIds.Resurrectionstone, StarterResurrectionStones, save: false);
        foreach (var item in saveData.MyEquipment_Info)
            Equip(item.Unique_Id, save: false);
    }

    public void Update_ItemData()
    {
        Update_Soul();
        Update_Pet();
    }

    /// <summary>Rebuilds the stat bonuses from what is worn, apart from the rune stone, which each scene's reset puts on.</summary>
    public void Check_Data()
    {
        foreach (var slot in EquipmentSlot.All)
        {
            if (slot.Worn is not { } item)
                slot.Hold(null);
            else if (!item.IsRunestone)
                Equip(item.Unique_Id, save: false);
        }
        Saves.Save(All_Data.SavePart.Character);
        Apply_Pet();
        Hub.GaugeFull();
    }
}
