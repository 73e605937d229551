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

    // The kit that a new game wears, and that a hero who lost his own wears of each kind he owns none of.
    private static readonly string[] StarterKit = [ItemIds.StarterPickaxe, ItemIds.StarterArmor, ItemIds.StarterBag];

    public void StartItem()
    {
        foreach (string rowId in StarterKit)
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

    /// <summary>
    /// For a hero whose record of what he wears, or whose items, were lost: each kit slot left empty takes the best that he owns of its
    /// kind, the one with the highest stat and then rank, or else a new piece of the starter kit.
    /// </summary>
    public void WearOwnedKit()
    {
        foreach (string rowId in StarterKit)
        {
            if (Tables.Equipment.ById(rowId) is not { } row || EquipmentSlot.For(row.Category) is not { Worn: null })
                continue;

            if (!saveData.MyEquipment_Info.Exists(item => item.Category == row.Category))
                Add_Equipment(rowId, Rank.Normal, save: false);
            var best = saveData.MyEquipment_Info.Where(item => item.Category == row.Category)
                .OrderByDescending(item => item.TotalStat).ThenByDescending(item => item.Rank).First();
            Equip(best.Unique_Id, save: false);
            Log.Warning($"{GameDataFileName}: the hero wore no {row.Category} and now wears {best.Unique_Id}.");
        }
        Save();
        Saves.Save(All_Data.SavePart.Character);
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
