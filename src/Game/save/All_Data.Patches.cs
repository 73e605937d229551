/*
 * Extends the lists of a loaded save to match the present tables, and moves the item counter past
 * the numbers already owned. Data_Update runs it before the items are updated. Append's answer
 * decides whether a part is committed, so a list that gained nothing causes no write.
 */
namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>Appends what the tables have gained since the save was made. Nothing is ever removed.</summary>
    public void Patch_Update()
    {
        var known = m_Unique_Events.Non_DuplicateStore;
        if (Append(known, OnceOnlyPurchases().ExceptBy(known.Select(entry => entry.Unique_Id), entry => entry.Unique_Id)))
            Commit(SavePart.Unique_Events, nameof(Unique_Events.Non_DuplicateStore));

        int chapters = Txt_Data.Instance.Area.Select(area => area.Chapter).DefaultIfEmpty().Max();
        // One entry per chapter and a closing false: with 4 chapters, a saved list of 3 gains two,
        // both locked.
        if (Append(m_SaveData.OpenChapter, Enumerable.Repeat(false, chapters + 1).Skip(m_SaveData.OpenChapter.Count)))
            Commit(SavePart.SaveData, nameof(SaveGameData.OpenChapter));

        Timer fresh = NewTimer();
        if (Append(m_Timer.RewardStoreTime, fresh.RewardStoreTime.Skip(m_Timer.RewardStoreTime.Count)))
            Commit(SavePart.Timer, nameof(Timer.RewardStoreTime));
        if (Append(m_Timer.RewardStoreCount, fresh.RewardStoreCount.Skip(m_Timer.RewardStoreCount.Count)))
            Commit(SavePart.Timer, nameof(Timer.RewardStoreCount));

        KeepItemNumbersUnique();
    }

    // The counter starts again when its file was lost, while the items that it numbered are still owned.
    internal void KeepItemNumbersUnique()
    {
        Item owned = ItemData.Instance.saveData;
        // The number follows the first hyphen, or is the whole id without one; an unreadable one
        // counts as -1, as does owning nothing, so a counter of 0 then stands.
        int highest = owned.MyEquipment_Info.Select(item => item.Unique_Id)
            .Concat(owned.MyLoot_Info.Concat(owned.MyJewel_Info).Select(item => item.Unique_Id))
            .Concat(owned.MyImportant_Info.Select(item => item.Unique_Id))
            .Select(id => CsvCell.TryWhole(id[(id.IndexOf('-') + 1)..], out int number) ? number : -1)
            .DefaultIfEmpty(-1)
            .Max();
        if (m_SaveData.Unique_idx > highest)
            return;

        m_SaveData.Unique_idx = highest + 1;
        Save(SavePart.SaveData);
    }

    private static bool Append<T>(List<T> list, IEnumerable<T> entries)
    {
        // Run once into a copy, whose count tells the caller whether to save.
        List<T> added = [.. entries];
        list.AddRange(added);
        return added.Count > 0;
    }
}
