using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

public sealed partial class Info_EventPage
{
    public const int AttendanceDays = 28;

    internal const string MonthEntry = "Month_Initialize";

    public AttendanceItem[] AttendanceItem { get; set; } = [];
    public Label GetText { get; set; } = null!;

    /// <summary>The claim button, dimmed while there is nothing to claim today.</summary>
    public Button? GetButton { get => field.OrNull(); set; }
    public Node Get_PopUp { get; set; } = null!;
    public Image Get_ItemImage { get; set; } = null!;
    public Label Get_ItemText { get; set; } = null!;
    public Label RewardMessage { get; set; } = null!;

    /// <summary>
    /// Makes the attendance's month entry when it is first asked for. Its date lies in the calendar month whose cells
    /// <see cref="All_Data.SaveGameFields.DailyRewardCount"/> counts, that of the day whose gift the board holds: a new entry takes
    /// the month of the last day paid, so that a cell claimed before any clock was trusted stays claimed in its own month.
    /// </summary>
    public static void Month_Initialize() => MonthEntryOf(Saves.m_Unique_Events.Event_List);

    /// <summary>
    /// Turns the board to the month of a day that the day change pays, before the timers take that day: the cells claimed in the
    /// month that it leaves are kept, and those of the month that it enters are found as they were left, whichever way and however
    /// far the clock went.
    /// </summary>
    internal static void EnterMonth(DateOnly today, PaidDays paid)
    {
        All_Data.Unique_Event month = MonthEntryOf(Saves.m_Unique_Events.Event_List);
        DateOnly left = CountedMonth(month);
        if (AttendanceMonths.MonthOf(left) == AttendanceMonths.MonthOf(today))
            return;

        var months = AttendanceMonths.Read(Progress.DailyRewardMonths, Unreadable);
        Progress.DailyRewardCount = months.Switch(left, Progress.DailyRewardCount, today, paid);
        Progress.DailyRewardMonths = months.Texts();
        (month.Get, month.Expire_Date) = (true, RealTimer.ToText(today.ToDateTime(TimeOnly.MinValue)));
        Saves.Mirror(All_Data.SavePart.Unique_Events, nameof(All_Data.Unique_Events.Event_List));
        Saves.Mirror(All_Data.SavePart.SaveData, nameof(Progress.DailyRewardCount));
        Saves.Mirror(All_Data.SavePart.SaveData, nameof(Progress.DailyRewardMonths));
        Saves.Save(All_Data.SavePart.SaveData);
        Saves.Save(All_Data.SavePart.Unique_Events);
    }

    /// <summary>Makes sure of the month, and gives the row of today's cell while it is open.</summary>
    public static EventPage_Data? OpenToday()
    {
        Month_Initialize();
        return TodayIsOpen ? Tables.EventPage[Progress.DailyRewardCount] : null;
    }

    public void AttendanceItem_Initialize()
    {
        Month_Initialize();
        int claimed = Progress.DailyRewardCount;
        int today = Progress.GetDailyReward ? claimed - 1 : claimed;
        foreach (var (position, cell) in AttendanceItem.Index())
            cell.Show(position + 1, Tables.EventPage[position], isClaimed: position < claimed, isToday: position == today);
    }

    // The day may change while the board is open.
    protected override void OnFrame() => GetButton?.Interactable = CanClaim;

    private static bool CanClaim => TodayIsOpen;

    private static bool TodayIsOpen => Progress.DailyRewardCount < AttendanceDays && !Progress.GetDailyReward;

    public void Button_GetReward()
    {
        if (OpenToday() is { } row)
            Claim(row);
        else
            Tell(Fail_PopUp, FailMessage, Texts.AttendanceRefused);
        AttendanceItem_Initialize();
    }

    private static All_Data.Unique_Event MonthEntryOf(List<All_Data.Unique_Event> events)
    {
        if (events.Find(entry => entry.Unique_Id == MonthEntry) is { } month)
            return month;

        QuestData.Instance.Initialize_DailyQuest(true);
        events.Add(month = new(MonthEntry, true, RealTimer.ToText(RealTimer.LastPaidDay(Saves.m_Timer).ToDateTime(TimeOnly.MinValue))));
        Saves.Mirror(All_Data.SavePart.Unique_Events, nameof(All_Data.Unique_Events.Event_List));
        Saves.Save(All_Data.SavePart.Unique_Events);
        return month;
    }

    // A date that cannot be read, as an older save may hold, is taken to lie in the month of the last day paid.
    private static DateOnly CountedMonth(All_Data.Unique_Event month) =>
        RealTimer.FromText(month.Expire_Date) is { } moment ? DateOnly.FromDateTime(moment) : RealTimer.LastPaidDay(Saves.m_Timer);

    private static void Unreadable(int at, string text) =>
        Log.Warning($"{All_Data.FileNameOf(All_Data.SavePart.SaveData)}: {nameof(Progress.DailyRewardMonths)}[{at}] holds \"{text}\", " +
            "which cannot be read, and is left out.");

    private void Claim(EventPage_Data row)
    {
        var gift = new Gift(row.Category, row.Unique_Id, row.Value);
        Tell(Get_PopUp, RewardMessage, Texts.AttendanceReceived);
        Get_ItemImage.Sprite = ItemIcon(row.Sprite);
        Get_ItemText.Text = row.Category == GoodsCategory ? $"{Numerals.Of(row.Value)} {gift.Look?.Name}" : gift.Line;
        gift.Give();
        Progress.Setting_RewardDay(1, true);
        Play(SoundIds.Select3);
    }
}
