/*
 * Collects the hero's pickups as a list of entries, each taking one slot of the bag. Equipment
 * gets an entry of its own, while materials and important items go through Stack, which fills open
 * stacks before it adds entries. At the end of the run AddData credits the currencies and then
 * copies the entries into the owned items. The list stays filled, as the result screen reads it
 * afterwards, so AddData must run once a run: a second call would credit the same gains again.
 */
namespace Tessivar.Game;

/// <summary>The run bag: what the hero has picked up in this run, and its hand-over to the saves at the end.</summary>
public sealed class DungeonItem : CoreObject<DungeonItem>
{
    public List<MyDungeonItem> DungeonItem_Info { get; } = [];
    public Info_DungeonItem? Info_DungeonItem { get => field.OrNull(); set; }
    /// <summary>
    /// Only counts up, so the number of a discarded entry is not given out again and two stacks of
    /// one material keep different ids.
    /// </summary>
    public int Unique_Idx { get; private set; }

    public bool HasFreeSlot => DungeonItem_Info.Count < All_Data.Instance.Bag_Storage;

    private static Txt_Data Tables => Txt_Data.Instance;

    public MyDungeonItem? Find(string entryId) => DungeonItem_Info.Find(entry => entry.Unique_Id == entryId);

    /// <returns>0 when it was stored, 1 when not.</returns>
    public int Add_Equipment(string unique_Id)
    {
        if (!HasFreeSlot || Tables.Equipment.ById(unique_Id) is null)
            return 1;

        AddEntry(unique_Id, ItemCategory.Equipment);
        return 0;
    }

    /// <returns>How many did not fit.</returns>
    public int Add_Material(string unique_Id, int count) => Stack(unique_Id, ItemCategory.Material, count, MaterialStack(unique_Id));

    /// <summary>
    /// An id without a row has stack size 0, so nothing is stored for it.
    /// </summary>
    public void Add_Important(string unique_Id, int count) =>
        Stack(unique_Id, ItemCategory.Important, count, Tables.Important.ById(unique_Id)?.Stack_Amount ?? 0);

    /// <summary>Whether the first unfilled stack of a material takes all of them.</summary>
    public bool CanTopUp(string unique_Id, int count)
    {
        int size = MaterialStack(unique_Id);
        // Without an open stack the sum is null and the comparison false. With 15 in a stack of
        // 20, a count of 5 fits and 6 does not.
        return OpenStack(unique_Id, size)?.CurrentStack + count <= size;
    }

    /// <summary>Leaves the bag as it is: the town empties it.</summary>
    public void AddData()
    {
        AddCurrencies();
        AddItems();
    }

    private static int MaterialStack(string rowId) => Tables.Material.ById(rowId)?.Stack_Amount ?? 0;

    private static void AddCurrencies()
    {
        var save = All_Data.Instance.m_SaveData;
        save.Add_Goods(Currency.Immunestone, save.Refund_Immunestone(), save: false);
        save.Add_Goods(Currency.Gold, GameData.Instance.CurrentGold, save: false);
        save.Add_Goods(Currency.Terranite, GameData.Instance.CurrentTerranite, save: false);
        // The totals are read after the three additions, so one message carries the run's gains.
        BackEnd_Server_DB.Instance.SendColumns(BackEnd_Server_DB.SendDataType.SaveData, save.inDate, new()
        {
            [Currency.Immunestone] = (decimal)save.Immunestone,
            [Currency.Gold] = (decimal)save.Gold,
            [Currency.Terranite] = (decimal)save.Terranite,
        });
    }

    private void AddItems()
    {
        var owned = ItemData.Instance;
        List<string> materialLists = [];
        foreach (var entry in DungeonItem_Info)
        {
            // The saves know items by row id, so the entry's own number is taken off first.
            string rowId = OwnedId.BaseOf(entry.Unique_Id);
            if (entry.Category == ItemCategory.Equipment)
                owned.Add_Equipment(rowId, Rank.Random, save: false);
            else if (entry.Category == ItemCategory.Material)
                materialLists.Add(owned.Add_Material(rowId, entry.CurrentStack, decomposition: false, save: false));
            else
                owned.Add_Important(rowId, entry.CurrentStack, save: false);
        }

        MirrorIfHeld(ItemCategory.Equipment, BackEnd_Server_DB.SendDataType.Equipment);
        owned.Material_To_Server(materialLists);
        MirrorIfHeld(ItemCategory.Important, BackEnd_Server_DB.SendDataType.Important);
        // The additions above were made with save off; this one call stores them together.
        owned.Save();
    }

    private void MirrorIfHeld(string category, BackEnd_Server_DB.SendDataType list)
    {
        if (DungeonItem_Info.Exists(entry => entry.Category == category))
            BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(list);
    }

    private int Stack(string rowId, string category, int count, int size)
    {
        // Ends when all is placed, when the size is 0, or when there is neither an open stack nor
        // a free slot. With 7 in a stack of 10 and a full bag, a count of 5 adds 3 and returns 2.
        while (count > 0 && size > 0 && (OpenStack(rowId, size) ?? (HasFreeSlot ? AddEntry(rowId, category) : null)) is { } stack)
        {
            int added = Math.Min(count, size - stack.CurrentStack);
            stack.CurrentStack += added;
            count -= added;
        }

        return count;
    }

    private MyDungeonItem? OpenStack(string rowId, int size)
    {
        foreach (var entry in DungeonItem_Info)
        {
            // The row id is what stands before the first '-'; an entry id without one would make
            // AsSpan throw.
            if (entry.CurrentStack < size && entry.Unique_Id.AsSpan(0, entry.Unique_Id.IndexOf('-')).SequenceEqual(rowId))
                return entry;
        }

        return null;
    }

    private MyDungeonItem AddEntry(string rowId, string category)
    {
        var entry = new MyDungeonItem { Unique_Id = OwnedId.Of(rowId, Unique_Idx++), Category = category };
        DungeonItem_Info.Add(entry);
        return entry;
    }
}
