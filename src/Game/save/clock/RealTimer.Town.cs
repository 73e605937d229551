using static Tessivar.Game.All_Data;

namespace Tessivar.Game;

public sealed partial class RealTimer
{
    internal static readonly TimeSpan RandomStorePhase = TimeSpan.FromHours(2);

    /// <summary>How often an immunestone is granted while the stock is below its cap.</summary>
    public static TimeSpan RefillInterval { get; } = TimeSpan.FromMinutes(6);

    private static All_Data Saves => All_Data.Instance;

    /// <summary>
    /// Makes one day change when the next day has begun, however many have passed: at most one for each day of the trusted
    /// present, so that a clock or a server that goes back and forth pays no day's gifts twice.
    /// </summary>
    internal static void Initialize_NextDay()
    {
        DateTime today = TrustedNow.Date;
        if (FromText(Saves.m_Timer.NextDayTime)?.Date is not { } due || today < due || FromText(Saves.m_Timer.PaidDay) >= today)
            return;

        if ((today.Year, today.Month) != (due.Year, due.Month))
            Saves.m_SaveData.DailyRewardCount = 0;
        Saves.m_Timer.NextDayTime = ToText(today.AddDays(1));
        Saves.m_Timer.PaidDay = ToText(today);
        Saves.m_Personal_Option.Login_Day++;
        Saves.m_Personal_Option.Purchase_First_Reward_Get = false;
        QuestData.Instance.Initialize_DailyQuest(true);
        Saves.m_SaveData.Setting_RewardDay(0, false);
        Saves.m_Personal_Option.Event_Popup_Open = true;
        Saves.m_Timer.RewardStoreCount = [.. All_Data.Timer.RewardsPerDay];
        Saves.Save(SavePart.Personal_Option);
        Saves.Commit(SavePart.Timer, nameof(TimerFields.RewardStoreCount), nameof(TimerFields.NextDayTime), nameof(TimerFields.PaidDay));
    }

    private static void TownTimerCheck(TownSystem town)
    {
        EndExperienceBook(Saves.m_Timer);
        SwitchRandomStore(Saves.m_Store, town);
        EndRewardCooldowns(Saves.m_Timer.RewardStoreTime);
        RefillImmunestones(Saves.m_Timer, Saves.m_SaveData);
    }

    private static bool IsPast(string timer) => FromText(timer) is not { } moment || GameTime > moment;

    private static void EndExperienceBook(TimerFields timers)
    {
        if (!timers.Exp_Up || !IsPast(timers.Exp_Up_Time))
            return;

        timers.Exp_Up_Time = NotRunning;
        timers.Exp_Up = false;
        Saves.Commit(SavePart.Timer, nameof(timers.Exp_Up_Time), nameof(timers.Exp_Up));
    }

    private static void SwitchRandomStore(Store store, TownSystem town)
    {
        if (!IsPast(store.RandomStoreTime))
            return;

        bool arrives = !store.RandomStore;
        if (arrives)
            town.Info_RandomStore.RandomMix();
        else
            store.RenewalCount_Ad = store.RenewalCount_Terra = 0;

        store.RandomStoreTime = ToText(GameTime + RandomStorePhase);
        store.RandomStore = arrives;
        string[] renewals = arrives ? [] : [nameof(store.RenewalCount_Ad), nameof(store.RenewalCount_Terra)];
        Saves.Commit(SavePart.Store, [nameof(store.RandomStoreTime), .. renewals, nameof(store.RandomStore)]);
    }

    private static void EndRewardCooldowns(List<string> cooldowns)
    {
        bool ended = false;
        for (int row = 0; row < cooldowns.Count; row++)
        {
            if (cooldowns[row] != NotRunning && Check_Time(cooldowns[row]))
            {
                cooldowns[row] = NotRunning;
                ended = true;
            }
        }
        if (ended)
            Saves.Commit(SavePart.Timer, nameof(TimerFields.RewardStoreTime));
    }

    private static void RefillImmunestones(TimerFields timers, SaveGameData progress)
    {
        DateTime now = GameTime;
        if (FromText(timers.AutoRewardTime) is not { } due || now <= due || progress.Immunestone >= Saves.AutoImmunestone)
            return;

        // The next step stays on the grid that the old one began.
        long steps = (now - due).Ticks / RefillInterval.Ticks + 1;
        timers.AutoRewardTime = ToText(due.AddTicks(steps * RefillInterval.Ticks));
        Saves.Commit(SavePart.Timer, nameof(timers.AutoRewardTime));
        progress.Add_Goods(Currency.Immunestone, Math.Min(steps, Saves.AutoImmunestone - (int)progress.Immunestone), true);
    }
}
