namespace Tessivar.Game;

public sealed partial class All_Data
{
    /// <summary>
    /// Gives each timer that cannot be read its new-game value, and brings each that lies further ahead than its own period past
    /// the trusted present to that period: a box or a cooldown so found waits its whole period again, and is never made ready.
    /// </summary>
    public void RepairTimers()
    {
        DateTime? present = RealTimer.TrustedPresent;
        foreach (SavedTimer timer in SavedTimers(NewTimer()).Concat(DailyQuestTimers()))
            Repair(timer, present);
    }

    private SavedTimer Part(SavePart part, string field, string text, string fresh, Func<DateTime, DateTime> latest,
        Action<string> replace) => new(FileNameOf(part), field, text, fresh, latest, replace, () => Save(part));

    private static Func<DateTime, DateTime> After(TimeSpan period) => present => RealTimer.Plus(present, period);

    // A slot's rest before its next quest: one found far ahead would keep the slot empty until then.
    private static IEnumerable<SavedTimer> DailyQuestTimers()
    {
        if (Singleton<QuestData>.Current is not { } quests)
            yield break;
        List<MyDailyQuest> slots = quests.saveData.MyDailyQuest;
        foreach (int slot in Enumerable.Range(0, slots.Count))
        {
            MyDailyQuest quest = slots[slot];
            yield return new(QuestData.GameDataFileName, $"{nameof(Quest.MyDailyQuest)}[{slot}].{nameof(quest.QuestTime)}",
                quest.QuestTime, DailyQuestFields.NotAccepted, After(QuestData.SlotRest), text => quest.QuestTime = text, quests.Save);
        }
    }

    private IEnumerable<SavedTimer> SavedTimers(Timer fresh)
    {
        var (option, store, timer) = (m_Option, m_Store, m_Timer);
        // Not running: a transfer is ready, and the pedlar comes or goes, at once.
        string ready = RealTimer.NotRunning;
        yield return Part(SavePart.Option, nameof(option.Server_Save_Timer), option.Server_Save_Timer, ready,
            After(Info_Setting.TransferInterval), text => option.Server_Save_Timer = text);
        yield return Part(SavePart.Option, nameof(option.Server_Load_Timer), option.Server_Load_Timer, ready,
            After(Info_Setting.TransferInterval), text => option.Server_Load_Timer = text);
        yield return Part(SavePart.Store, nameof(store.RandomStoreTime), store.RandomStoreTime, ready,
            After(RealTimer.RandomStorePhase), text => store.RandomStoreTime = text);
        yield return Part(SavePart.Timer, nameof(timer.NextDayTime), timer.NextDayTime, fresh.NextDayTime,
            present => RealTimer.Plus(present.Date, TimeSpan.FromDays(1)), text => timer.NextDayTime = text);
        yield return Part(SavePart.Timer, nameof(timer.PaidDay), timer.PaidDay, fresh.PaidDay,
            present => present.Date, text => timer.PaidDay = text);
        yield return Part(SavePart.Timer, nameof(timer.AutoRewardTime), timer.AutoRewardTime, fresh.AutoRewardTime,
            After(RealTimer.RefillInterval), text => timer.AutoRewardTime = text);
        yield return Part(SavePart.Timer, nameof(timer.ADRewardTime), timer.ADRewardTime, fresh.ADRewardTime,
            After(Info_RandomBox.AdInterval), text => timer.ADRewardTime = text);
        yield return Part(SavePart.Timer, nameof(timer.FreeRewardTime), timer.FreeRewardTime, fresh.FreeRewardTime,
            After(Info_RandomBox.FreeInterval), text => timer.FreeRewardTime = text);
        yield return Part(SavePart.Timer, nameof(timer.Exp_Up_Time), timer.Exp_Up_Time, fresh.Exp_Up_Time,
            After(LongestExperienceBook()), text => timer.Exp_Up_Time = text);
        // The last start of the attendance's month: one found after the trusted present, as a reading far ahead leaves it, would
        // hold the board until then.
        int at = m_Unique_Events.Event_List.FindIndex(entry => entry.Unique_Id == Info_EventPage.MonthEntry);
        if (at >= 0 && m_Unique_Events.Event_List[at] is var month)
        {
            yield return Part(SavePart.Unique_Events, $"{nameof(m_Unique_Events.Event_List)}[{at}].{nameof(month.Expire_Date)}",
                month.Expire_Date, "", present => present, text => month.Expire_Date = text);
        }
        foreach (int row in Enumerable.Range(0, timer.RewardStoreTime.Count))
        {
            yield return Part(SavePart.Timer, $"{nameof(timer.RewardStoreTime)}[{row}]", timer.RewardStoreTime[row], RealTimer.NotRunning,
                After(NormalStoreItem.Cooldown), text => timer.RewardStoreTime[row] = text);
        }
    }

    private static TimeSpan LongestExperienceBook() => TimeSpan.FromSeconds(Txt_Data.Instance.Important
        .Where(row => row.Use_Get_Effect == ItemEffects.ExpUp).Select(row => (double)row.Get_Item_Amount).DefaultIfEmpty().Max());

    /// <param name="present">Null while no clock can be trusted, when only the unreadable texts are mended.</param>
    private void Repair(SavedTimer timer, DateTime? present)
    {
        if (timer.Text == timer.Fresh)
            return;

        DateTime? moment = RealTimer.FromText(timer.Text);
        string mended;
        if (moment is null)
            mended = timer.Fresh;
        else if (present is { } now && moment > timer.Latest(now))
            mended = RealTimer.ToText(timer.Latest(now));
        else
            return;

        // One that has no moment yet takes its first unannounced, as a new game begun while no clock was trusted leaves some.
        if (timer.Text != "")
        {
            string what = moment is null ? "cannot be read" : "lies beyond its period past the trusted time";
            Log.Warning($"{timer.File}: {timer.Field} holds \"{timer.Text}\", which {what}, and becomes \"{mended}\".");
        }
        timer.Replace(mended);
        timer.Save();
    }
}
