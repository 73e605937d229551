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
        if (Append(m_SaveData.OpenChapter, Enumerable.Repeat(false, chapters + 1).Skip(m_SaveData.OpenChapter.Count)))
            Commit(SavePart.SaveData, nameof(SaveGameData.OpenChapter));

        Timer fresh = NewTimer();
        if (Append(m_Timer.RewardStoreTime, fresh.RewardStoreTime.Skip(m_Timer.RewardStoreTime.Count)))
            Commit(SavePart.Timer, nameof(Timer.RewardStoreTime));
        if (Append(m_Timer.RewardStoreCount, fresh.RewardStoreCount.Skip(m_Timer.RewardStoreCount.Count)))
            Commit(SavePart.Timer, nameof(Timer.RewardStoreCount));

        KeepItemNumbersUnique();
    }

    /// <summary>Logs each timer that cannot be read, or that lies beyond the clock's horizon, and gives it its new-game value.</summary>
    public void RepairTimers()
    {
        Timer fresh = NewTimer();
        string now = RealTimer.ToText(RealTimer.GameTime);
        Repair(SavePart.Option, m_Option.Server_Save_Timer, now, text => m_Option.Server_Save_Timer = text);
        Repair(SavePart.Option, m_Option.Server_Load_Timer, now, text => m_Option.Server_Load_Timer = text);
        Repair(SavePart.Store, m_Store.RandomStoreTime, now, text => m_Store.RandomStoreTime = text);
        Repair(SavePart.Timer, m_Timer.NextDayTime, fresh.NextDayTime, text => m_Timer.NextDayTime = text);
        Repair(SavePart.Timer, m_Timer.AutoRewardTime, fresh.AutoRewardTime, text => m_Timer.AutoRewardTime = text);
        Repair(SavePart.Timer, m_Timer.ADRewardTime, fresh.ADRewardTime, text => m_Timer.ADRewardTime = text);
        Repair(SavePart.Timer, m_Timer.FreeRewardTime, fresh.FreeRewardTime, text => m_Timer.FreeRewardTime = text);
        Repair(SavePart.Timer, m_Timer.Exp_Up_Time, fresh.Exp_Up_Time, text => m_Timer.Exp_Up_Time = text);
        foreach (int row in Enumerable.Range(0, m_Timer.RewardStoreTime.Count))
            Repair(SavePart.Timer, m_Timer.RewardStoreTime[row], RealTimer.NotRunning, text => m_Timer.RewardStoreTime[row] = text);
    }

    private void Repair(SavePart part, string timer, string fresh, Action<string> replace)
    {
        DateTime? moment = RealTimer.FromText(timer);
        if (timer == fresh || moment is { } readable && !RealTimer.IsBeyondHorizon(readable))
            return;

        string what = moment is null ? "unreadable" : "far-future";
        Log.Warning($"{FileNameOf(part)} holds the {what} time \"{timer}\", which becomes \"{fresh}\".");
        replace(fresh);
        Save(part);
    }

    // The counter starts again when its file was lost, while the items that it numbered are still owned.
    internal void KeepItemNumbersUnique()
    {
        Item owned = ItemData.Instance.saveData;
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
        List<T> added = [.. entries];
        list.AddRange(added);
        return added.Count > 0;
    }
}
