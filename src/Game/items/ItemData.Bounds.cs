namespace Tessivar.Game;

public sealed partial class ItemData
{
    // Far above anything that the tables give, and low enough that the sheet's sums of every worn item stay whole numbers.
    private const float MostItemStat = 1e7f;
    private const int MostStack = 1_000_000;

    /// <summary>Brings every loaded value into the range that the rules and pages work with, logs each change, and saves the file if any.</summary>
    internal void SettleRanges()
    {
        Item owned = saveData;
        var bounds = new SaveBounds(GameDataFileName);
        foreach (var (i, item) in owned.MyEquipment_Info.Index())
            SettleEquipment(bounds, $"{nameof(owned.MyEquipment_Info)}[{i}].", item);
        SettleStacks(bounds, nameof(owned.MyLoot_Info), owned.MyLoot_Info);
        SettleStacks(bounds, nameof(owned.MyJewel_Info), owned.MyJewel_Info);
        SettleStacks(bounds, nameof(owned.MyImportant_Info), owned.MyImportant_Info);
        foreach (var (i, soul) in owned.MySoul_Info.Index())
        {
            string at = $"{nameof(owned.MySoul_Info)}[{i}].";
            int levels = Tables.MemorySoul.ById(soul.Unique_Id)?.LevelValue.Count ?? 0;
            soul.Level = bounds.Whole(at + nameof(soul.Level), soul.Level, 0, levels);
            soul.CurrentStack = bounds.Number(at + nameof(soul.CurrentStack), soul.CurrentStack, 0, MostStack);
        }
        foreach (var (i, pet) in owned.MyPet_Info.Index())
        {
            string at = $"{nameof(owned.MyPet_Info)}[{i}].";
            int levels = Tables.Pet.ById(pet.Unique_Id)?.LevelValue.Count ?? 0;
            pet.Level = bounds.Whole(at + nameof(pet.Level), pet.Level, 0, levels);
            pet.CurrentStack = bounds.Number(at + nameof(pet.CurrentStack), pet.CurrentStack, 0, MostStack);
            pet.MagnetValue = bounds.Number(at + nameof(pet.MagnetValue), pet.MagnetValue, 0, MostItemStat);
            pet.Prefix_Value = bounds.Number(at + nameof(pet.Prefix_Value), pet.Prefix_Value, -MostItemStat, MostItemStat);
        }
        if (bounds.Changed)
            SaveFile.Write(Get_FilePath(GameDataFileName), owned);
    }

    private static void SettleEquipment(SaveBounds bounds, string at, MyEquipment item)
    {
        item.Rank = bounds.Whole(at + nameof(item.Rank), item.Rank, (int)Rank.Normal, (int)Rank.Legendary);
        item.ReinforceCount = bounds.Whole(at + nameof(item.ReinforceCount), item.ReinforceCount, 0, Tables.Reinforce.Count);
        item.EnchantCount = bounds.Whole(at + nameof(item.EnchantCount), item.EnchantCount, 0, (int)Rank.Legendary + 1);
        item.MainStat = bounds.Number(at + nameof(item.MainStat), item.MainStat, 0, MostItemStat);
        item.TotalStat = bounds.Number(at + nameof(item.TotalStat), item.TotalStat, 0, MostItemStat);

        int slots = FixedData.Instance.Value.SOCKET_COUNT_VALUE;
        item.SocketCount = bounds.Whole(at + nameof(item.SocketCount), item.SocketCount, 0, slots);
        if (item.SocketUnique_Id.Count != slots || item.SocketValue.Count != slots || item.SocketUpgrade.Count != slots)
        {
            // Sockets that do not match their slots cannot be read one by one, so they are made again as the rank makes them.
            string locked = item.IsRunestone ? SocketState.Broken : SocketState.Locked;
            item.SocketUnique_Id = bounds.Listed(at + nameof(item.SocketUnique_Id), item.SocketUnique_Id,
                [.. Enumerable.Range(0, slots).Select(slot => slot < item.SocketCount ? SocketState.Empty : locked)]);
            item.SocketValue = bounds.Listed(at + nameof(item.SocketValue), item.SocketValue, [.. new float[slots]]);
            item.SocketUpgrade = bounds.Listed(at + nameof(item.SocketUpgrade), item.SocketUpgrade, [.. new int[slots]]);
        }
        for (int slot = 0; slot < slots; slot++)
        {
            item.SocketValue[slot] = bounds.Number($"{at}{nameof(item.SocketValue)}[{slot}]", item.SocketValue[slot], 0, MostItemStat);
            item.SocketUpgrade[slot] =
                bounds.Whole($"{at}{nameof(item.SocketUpgrade)}[{slot}]", item.SocketUpgrade[slot], 0, MostJewelUpgrades);
        }
    }

    private static void SettleStacks<T>(SaveBounds bounds, string list, List<T> stacks) where T : StackFields
    {
        foreach (var (i, stack) in stacks.Index())
            stack.CurrentStack = bounds.Whole($"{list}[{i}].{nameof(stack.CurrentStack)}", stack.CurrentStack, 0, MostStack);
    }
}
