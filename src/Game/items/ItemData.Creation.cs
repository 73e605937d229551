using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    private const int TierRoll = 100;

    /// <summary>Makes one item of a table row; an id that names no row does nothing.</summary>
    public void Add_Equipment(string unique_Id, Rank rank, bool save)
    {
        if (Tables.Equipment.ById(unique_Id) is not { } row)
            return;

        Ledger.Credit(row.Unique_Id, 1);
        var item = new MyEquipment { New = true, Category = row.Category, Unique_Id = NextOwnedId(row.Unique_Id) };
        Setting_MainStat(item);
        Setting_Rank(item, rank, reset: true);
        Setting_Enchant(item, save: false);
        saveData.MyEquipment_Info.Add(item);
        RefreshTownSigns();
        if (!save)
            return;

        Saves.Save(All_Data.SavePart.SaveData);
        MirrorAndSave(Table.Equipment);
    }

    /// <summary>A piece that a bundle gives, of the rank that its row's shop thresholds draw; false when they draw none.</summary>
    public bool Add_BundleEquipment(string unique_Id, bool save)
    {
        if (Tables.Equipment.ById(unique_Id) is not { } row || Thresholds.Draw(row.Shop_Percentage, Thresholds.Fine) is not { } rank)
            return false;

        Add_Equipment(row.Unique_Id, (Rank)rank, save);
        return true;
    }

    public void Add_Runestone(Rank rank, bool save) => Add_Equipment(ItemIds.Runestone, rank, save);

    /// <summary>For developers: the row at a position, with a drawn rank.</summary>
    public void Add_Equipment(int num) => Add_Equipment(Tables.Equipment[num].Unique_Id, Rank.Random, save: true);

    private static void Setting_MainStat(MyEquipment equipmentInfo)
    {
        if (equipmentInfo.Row is { } row)
            equipmentInfo.MainStat = equipmentInfo.TotalStat = row.Base_Stat;
    }

    /// <param name="reset">Rebuilds the sockets, dropping their jewels; otherwise sockets are only opened.</param>
    private static void Setting_Rank(MyEquipment equipmentInfo, Rank rank, bool reset)
    {
        var item = equipmentInfo;
        item.Rank = rank == Rank.Random ? Thresholds.Draw(item.Row?.Tier_Percentage ?? []) ?? 0 : (int)rank;
        if (item.IsRunestone)
            item.EnchantCount = item.Rank + 1;
        else
            item.EnchantCount = item.SocketCount = item.Rank;

        if (reset)
        {
            int slots = FixedData.Instance.Value.SOCKET_COUNT_VALUE;
            item.SocketUnique_Id = [.. Enumerable.Repeat(item.IsRunestone ? SocketState.Broken : SocketState.Locked, slots)];
            item.SocketValue = [.. new float[slots]];
            item.SocketUpgrade = [.. new int[slots]];
        }
        for (int slot = 0; slot < item.SocketCount; slot++)
        {
            if (item.SocketUnique_Id[slot] == SocketState.Locked)
                item.SocketUnique_Id[slot] = SocketState.Empty;
        }
    }

    private static (string Id, string? Tier) DrawEnchantLine()
    {
        var row = Rng.Rules.Pick(Tables.Enchant);
        return (row.Unique_Id, Thresholds.Draw(row.Percentage, TierRoll) is { } tier ? row.Tier[tier] : null);
    }

    private void Setting_Enchant(MyEquipment equipmentInfo, bool save)
    {
        var item = equipmentInfo;
        (item.EnchantUnique_Id, item.EnchantTier) = ([], []);
        for (int line = 0; line < item.EnchantCount; line++)
        {
            if (item.IsRunestone)
            {
                item.EnchantUnique_Id.Add(Rng.Rules.Pick(Tables.Runestone).Unique_Id);
                continue;
            }

            // A line without a tier gives nothing, but keeps the two lists in step.
            var (id, tier) = DrawEnchantLine();
            item.EnchantUnique_Id.Add(id);
            item.EnchantTier.Add(tier ?? "");
        }
        if (save)
            MirrorAndSave(Table.Equipment);
    }
}
