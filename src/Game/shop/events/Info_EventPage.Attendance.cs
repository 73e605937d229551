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
    /// Starts the attendance over when the trusted present has entered a later month than the last start. Whether today's cell is
    /// open stays the day change's to say, so that a new month opens no day that has been paid. Nothing happens while no clock is
    /// trusted, and a last start found after the trusted present is brought back to it with the timers, so that the month after a
    /// reading far ahead starts over as any other does.
    /// </summary>
    public static void Month_Initialize()
    {
        if (RealTimer.TakeTrustedPresent() is not { } present)
            return;

        var events = Saves.m_Unique_Events.Event_List;
        string now = RealTimer.ToText(present);
        if (events.Find(entry => entry.Unique_Id == MonthEntry) is not { } month)
        {
            QuestData.Instance.Initialize_DailyQuest(true);
            events.Add(month = new(MonthEntry, false, now));
        }

        if (!month.Get || !IsCurrent(month.Expire_Date, present))
        {
            (month.Get, month.Expire_Date) = (true, now);
            Progress.DailyRewardCount = 0;
            Saves.Mirror(All_Data.SavePart.Unique_Events, nameof(All_Data.Unique_Events.Event_List));
            Saves.Mirror(All_Data.SavePart.SaveData, nameof(Progress.DailyRewardCount));
        }
        Saves.Save(All_Data.SavePart.SaveData);
        Saves.Save(All_Data.SavePart.Unique_Events);
    }

    /// <summary>Starts the month over if it is new, and gives the row of today's cell while it is open.</summary>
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

    private static bool CanClaim => StartsOver || TodayIsOpen;

    private static bool TodayIsOpen => Progress.DailyRewardCount < AttendanceDays && !Progress.GetDailyReward;

    // The attendance that the next redraw starts over, as a new month does.
    private static bool StartsOver =>
        RealTimer.TrustedPresent is { } present
        && (Saves.m_Unique_Events.Event_List.Find(entry => entry.Unique_Id == MonthEntry) is not { Get: true } month
            || !IsCurrent(month.Expire_Date, present));

    public void Button_GetReward()
    {
        if (OpenToday() is { } row)
            Claim(row);
        else
            Tell(Fail_PopUp, FailMessage, Texts.AttendanceRefused);
        AttendanceItem_Initialize();
    }

    private static bool IsCurrent(string lastReset, DateTime present) =>
        RealTimer.FromText(lastReset) is { } reset && MonthOf(reset) >= MonthOf(present);

    private static int MonthOf(DateTime moment) => moment.Year * 12 + moment.Month;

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
