using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    private const int TestAddCount = 80;
    private const int TestRemoveCount = 14;

    /// <summary>The pieces of a material or an important item in all its stacks.</summary>
    public int CountOf(string rowId) => saveData.MyLoot_Info.Concat<StackFields>(saveData.MyJewel_Info).Concat(saveData.MyImportant_Info)
        .Where(stack => stack.BaseId == rowId).Sum(stack => stack.CurrentStack);

    /// <summary>Gives back the material's category, or nothing for an id that names no row. A full inventory never refuses.</summary>
    /// <param name="decomposition">What comes of taking equipment apart is not recounted for the main quest.</param>
    public string Add_Material(string unique_Id, int count, bool decomposition, bool save)
    {
        if (Tables.Material.ById(unique_Id) is not { } row)
            return "";

        if (MaterialList(row.Category) is { } stacks)
            Pile(stacks, row.Unique_Id, row.Category, row.Stack_Amount, count);
        if (save)
            Material_To_Server([row.Category]);
        RefreshTownSigns();
        if (!decomposition)
            RecountMainQuest();
        if (save)
            Save();
        return row.Category;
    }

    /// <summary>For developers: the row with this <c>Idx</c>.</summary>
    public void Add_Material(int idx, int count)
    {
        if (Tables.Material.Find(row => row.Idx == idx) is { } row)
            Add_Material(row.Unique_Id, count, decomposition: false, save: true);
    }

    public void Add_Important(string unique_Id, int count, bool save)
    {
        if (Tables.Important.ById(unique_Id) is not { } row)
            return;

        Pile(saveData.MyImportant_Info, row.Unique_Id, row.Category, row.Stack_Amount, count);
        RefreshTownSigns();
        if (save)
            MirrorAndSave(Table.Important);
    }

    /// <summary>Takes what there is, up to the count, and gives back the category. The file is written whatever <c>save</c> says.</summary>
    public string Remove_Material(string unique_Id, int count, bool save)
    {
        if (Tables.Material.ById(unique_Id) is not { } row)
            return "";

        Ledger.Charge(row.Unique_Id, count);
        Take(MaterialList(row.Category) ?? [], count, stack => stack.BaseId == unique_Id);
        if (save)
            Material_To_Server([row.Category]);
        RecountMainQuest();
        Hub.TownSystem?.FullInventoryCheck();
        Save();
        return row.Category;
    }

    /// <summary>For developers: the row at this position.</summary>
    public void Remove_Material(int idx, int count)
    {
        if (Tables.Material.ElementAtOrDefault(idx) is { } row)
            Remove_Material(row.Unique_Id, count, save: true);
    }

    /// <summary>Takes from the one stack with this owned id.</summary>
    public void Remove_Material_Idx(string unique_Id, int count)
    {
        Ledger.Charge(OwnedId.BaseOf(unique_Id), count);
        foreach (var (stacks, table) in new[] { (saveData.MyLoot_Info, Table.Loot), (saveData.MyJewel_Info, Table.Jewel) })
        {
            int before = stacks.Count;
            Take(stacks, count, stack => stack.Unique_Id == unique_Id);
            if (stacks.Count < before)
                Mirror(table);
        }
        RecountMainQuest();
        Save();
    }

    /// <summary>Takes what there is, and says whether that was the whole count.</summary>
    /// <param name="split">The id is a table row's, so any of its stacks will do; otherwise it names one stack.</param>
    public bool Remove_Important(string unique_Id, int count, bool split)
    {
        Ledger.Charge(split ? unique_Id : OwnedId.BaseOf(unique_Id), count);
        int missing = Take(saveData.MyImportant_Info, count, stack => (split ? stack.BaseId : stack.Unique_Id) == unique_Id);
        Hub.TownSystem?.FullInventoryCheck();
        MirrorAndSave(Table.Important);
        return missing <= 0;
    }

    /// <summary>Mirrors each material list whose category is among those that a batch gave back.</summary>
    public void Material_To_Server(IReadOnlyCollection<string> value)
    {
        if (value.Contains(ItemCategory.Jewel))
            Mirror(Table.Jewel);
        if (value.Contains(ItemCategory.Loot))
            Mirror(Table.Loot);
    }

    public void Add_Test(int idx) => Add_Material(idx, TestAddCount);

    public void Remove_Test(int idx) => Remove_Material(idx, TestRemoveCount);

    /// <summary>Counts the first stack only.</summary>
    public int Check_Resurrectionstone() => FirstResurrectionStones()?.CurrentStack ?? 0;

    public bool Use_Resurrectionstone() => FirstResurrectionStones() is { } stack && Remove_Important(stack.Unique_Id, 1, split: false);

    private static void RecountMainQuest() => QuestData.Instance.QuestCheck_Collection(Quest_Type.Main, true);

    private static void Pile<T>(List<T> stacks, string rowId, string category, int stackSize, int count) where T : StackFields, new()
    {
        Ledger.Credit(rowId, count);
        foreach (var stack in stacks)
        {
            int added = Math.Min(count, stackSize - stack.CurrentStack);
            if (added <= 0 || stack.BaseId != rowId)
                continue;

            count -= added;
            stack.CurrentStack += added;
            stack.New |= stack.CurrentStack == stackSize;
        }
        for (; count > 0; count -= stackSize)
        {
            stacks.Add(
                new() { New = true, Category = category, Unique_Id = NextOwnedId(rowId), CurrentStack = Math.Min(count, stackSize) });
            Saves.Save(All_Data.SavePart.SaveData);
        }
    }

    /// <summary>Takes from the last stacks first, and gives back how many pieces were missing.</summary>
    private static int Take<T>(List<T> stacks, int count, Predicate<T> matches) where T : StackFields
    {
        for (int i = stacks.Count - 1; i >= 0 && count > 0; i--)
        {
            if (!matches(stacks[i]))
                continue;

            int taken = Math.Min(count, stacks[i].CurrentStack);
            count -= taken;
            stacks[i].CurrentStack -= taken;
            if (stacks[i].CurrentStack == 0)
                stacks.RemoveAt(i);
        }
        return count;
    }

    private List<MyMaterial>? MaterialList(string category) => category switch
    {
        ItemCategory.Loot => saveData.MyLoot_Info,
        ItemCategory.Jewel => saveData.MyJewel_Info,
        _ => null,
    };

    private MyImportant? FirstResurrectionStones() => saveData.MyImportant_Info.Find(stack => stack.BaseId == ItemIds.Resurrectionstone);
}
