using System.Globalization;
using static Tessivar.Game.All_Data;

namespace Tessivar.Game;

public sealed partial class RealTimer
{
    internal static readonly TimeSpan RandomStorePhase = TimeSpan.FromHours(2);

    /// <summary>How often an immunestone is granted while the stock is below its cap.</summary>
    public static TimeSpan RefillInterval { get; } = TimeSpan.FromMinutes(6);

    private static All_Data Saves => All_Data.Instance;

    /// <summary>Whether the last test of the day found a day to pay, and paid it.</summary>
    public static bool check_Next_Day { get; private set; }

    /// <summary>
    /// Makes one day change when the trusted present stands on a day that has not been paid, however many have passed: a clock or
    /// a server that goes back and forth, or one taken to be right after a reading far ahead, pays no day's gifts twice.
    /// </summary>
    internal static void Initialize_NextDay()
    {
        check_Next_Day = false;
        if (TakeTrustedPresent() is not { } present)
            return;

        DateOnly today = DateOnly.FromDateTime(present);
        PaidDays paid = PaidDaysOf(Saves.m_Timer, today);
        if (!paid.Add(today))
            return;

        check_Next_Day = true;
        Info_EventPage.EnterMonth(today, paid);
        Saves.m_Timer.PaidDays = paid.Texts();
        Saves.m_Timer.NextDayTime = ToText(Plus(present.Date, TimeSpan.FromDays(1)));
        Saves.m_Timer.PaidDay = ToText(present.Date);
        Saves.m_Personal_Option.Login_Day++;
        Saves.m_Personal_Option.Purchase_First_Reward_Get = false;
        QuestData.Instance.Initialize_DailyQuest(true);
        Saves.m_SaveData.Setting_RewardDay(0, false);
        Saves.m_Personal_Option.Event_Popup_Open = true;
        Saves.m_Timer.RewardStoreCount = [.. All_Data.Timer.RewardsPerDay];
        Saves.Save(SavePart.Personal_Option);
        Saves.Commit(SavePart.Timer, nameof(TimerFields.RewardStoreCount), nameof(TimerFields.NextDayTime), nameof(TimerFields.PaidDay),
            nameof(TimerFields.PaidDays));
    }

    /// <summary>
    /// The paid days as saved, or in a save from before they were kept, or one whose list cannot be read, every day up to the last
    /// that it paid by its other timers, and never past today: a list that is lost pays no day twice, and may pay none until tomorrow.
    /// </summary>
    private static PaidDays PaidDaysOf(TimerFields timers, DateOnly today)
    {
        if (timers.PaidDays.Count > 0 && PaidDays.Read(timers.PaidDays) is { } read)
            return read;

        DateOnly last = LastPaidDayOf(timers) is { } day && day < today ? day : today;
        PaidDays upTo = PaidDays.UpTo(last);
        if (timers.PaidDays.Count > 0)
        {
            int at = PaidDays.FirstUnreadable(timers.PaidDays) ?? 0;
            Log.Warning($"{FileNameOf(SavePart.Timer)}: {nameof(timers.PaidDays)}[{at}] holds \"{Quoted(timers.PaidDays[at])}\", which " +
                $"cannot be read, and the list becomes every day up to {last.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}.");
            timers.PaidDays = upTo.Texts();
            Saves.Save(SavePart.Timer);
        }
        return upTo;
    }

    /// <summary>The last day that the timers say was paid, or while they say none, the day of the present.</summary>
    internal static DateOnly LastPaidDay(TimerFields timers) => LastPaidDayOf(timers) ?? DateOnly.FromDateTime(Present);

    private static DateOnly? LastPaidDayOf(TimerFields timers) =>
        new[] { DayOf(timers.PaidDay), DayOf(timers.NextDayTime)?.AddDays(-1) }.Max();

    // A text quoted in the log is cut here, so that a hostile one of a million characters stays one readable line.
    private static string Quoted(string text) => text.Length <= 60 ? text : text[..60] + "…";

    private static DateOnly? DayOf(string timer) =>
        FromText(timer) is { } moment && moment.Date > DateTime.MinValue ? DateOnly.FromDateTime(moment) : null;

    private static void TownTimerCheck(TownSystem town, DateTime now)
    {
        EndExperienceBook(Saves.m_Timer, now);
        SwitchRandomStore(Saves.m_Store, town, now);
        EndRewardCooldowns(Saves.m_Timer.RewardStoreTime);
        RefillImmunestones(Saves.m_Timer, Saves.m_SaveData, now);
    }

    private static bool IsPast(string timer, DateTime now) => FromText(timer) is not { } moment || now > moment;

    private static void EndExperienceBook(TimerFields timers, DateTime now)
    {
        if (!timers.Exp_Up || !IsPast(timers.Exp_Up_Time, now))
            return;

        timers.Exp_Up_Time = NotRunning;
        timers.Exp_Up = false;
        Saves.Commit(SavePart.Timer, nameof(timers.Exp_Up_Time), nameof(timers.Exp_Up));
    }

    private static void SwitchRandomStore(Store store, TownSystem town, DateTime now)
    {
        if (!IsPast(store.RandomStoreTime, now))
            return;

        bool arrives = !store.RandomStore;
        if (arrives)
            town.Info_RandomStore.RandomMix();
        else
            store.RenewalCount_Ad = store.RenewalCount_Terra = 0;

        store.RandomStoreTime = ToText(Plus(now, RandomStorePhase));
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

    private static void RefillImmunestones(TimerFields timers, SaveGameData progress, DateTime now)
    {
        if (FromText(timers.AutoRewardTime) is not { } due || now <= due || progress.Immunestone >= Saves.AutoImmunestone)
            return;

        // The next step stays on the grid that the old one began.
        long steps = (now - due).Ticks / RefillInterval.Ticks + 1;
        timers.AutoRewardTime = ToText(Plus(due, TimeSpan.FromTicks(steps * RefillInterval.Ticks)));
        Saves.Commit(SavePart.Timer, nameof(timers.AutoRewardTime));
        progress.Add_Goods(Currency.Immunestone, Math.Min(steps, Saves.AutoImmunestone - (int)progress.Immunestone), true);
    }
}
