/*
 * Draws the event window's tabs, pays the festival's gift once and keeps its countdown running,
 * while the attendance half of the class fills the board of its own tab. Initialize writes the
 * captions and makes sure of the month's entry, and Button_Notice then switches between tabs.
 * Being switched on starts EventTimer, which repaints the festival banner each second through
 * ShowFestival. Give_EventItem checks the day and the saved Event_Item_Get flag before it pays,
 * and ShowFestival reads the same flag to choose its caption.
 */
using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>The event window: notices, the event items, the month's attendance and the gift of one festival day.</summary>
public sealed partial class Info_EventPage : Component
{
    public const int ShopTab = 2;
    public const int AttendanceTab = 3;
    public const int FestivalTab = 4;
    public const int FestivalGold = 5000;
    public const string WaitingBanner = "popup_newyear_event_btn_silver";
    public const string FestiveBanner = "popup_newyear_event_btn_yellow";

    /// <summary>
    /// Indexed by tab, as are the captions that count up from Texts.FirstEventTab; a null leaves
    /// the notice empty for a tab whose page speaks for itself.
    /// </summary>
    private static readonly int?[] Notices = [Texts.NewsNotice, Texts.TipsNotice, null, null, Texts.FestivalNotice];

    public Image BannerImage { get; set; } = null!;
    public Label TitleText { get; set; } = null!;
    public Label NoticeText { get; set; } = null!;
    public Label NoticeMain { get; set; } = null!;
    public Label FailMessage { get; set; } = null!;
    public Label TimerText { get; set; } = null!;
    public Label NonToday_Text { get; set; } = null!;
    public Node Fail_PopUp { get; set; } = null!;

    /// <summary>The tick that says the window is not to open by itself.</summary>
    public Node Check_Event_Popup { get; set; } = null!;

    /// <summary>Shows the festival's gift.</summary>
    public Node ItemPage { get; set; } = null!;
    public TapObejct[] TapObject { get; set; } = [];
    public ResultItem[] ResultItem { get; set; } = [];

    /// <summary>The festival's date.</summary>
    public DateTime EventTime { get; set; }

    public void Initialize()
    {
        foreach (var (position, tab) in TapObject.Index())
            tab.TapText.Write(Texts.FirstEventTab + position);
        Month_Initialize();
        NoticeMain.Write(Texts.EventMainNotice);
    }

    /// <summary>
    /// The index must lie within both Notices and TapObject. The selected tab's button is disabled
    /// so that it cannot be pressed again while its page is shown.
    /// </summary>
    public void Button_Notice(int idx)
    {
        TitleText.Write(Texts.FirstEventTab + idx);
        NoticeText.Text = Notices[idx] is { } notice ? Talk(notice) : "";
        foreach (var (position, tab) in TapObject.Index())
        {
            tab.TapImage.Sprite = TapObject[idx].TapSprite[position == idx ? 1 : 0];
            tab.TapPage.Active = position == idx;
            tab.TapButton.Interactable = position != idx;
        }
        // The board is filled on each visit, because the count of claimed days or the day itself
        // may have changed since the last one.
        if (idx == AttendanceTab)
            AttendanceItem_Initialize();
        Check_Event_Popup_New(change: false);
        Play(SoundIds.Button);
    }

    /// <summary>
    /// The tick is the opposite of the saved option: with Event_Popup_Open true, a change stores
    /// false and the tick appears. Without a change, it only repaints the tick and saves nothing.
    /// </summary>
    public void Check_Event_Popup_New(bool change)
    {
        var options = Saves.m_Personal_Option;
        if (change)
        {
            options.Event_Popup_Open = !options.Event_Popup_Open;
            Saves.Save(All_Data.SavePart.Personal_Option);
        }
        Check_Event_Popup.Active = !options.Event_Popup_Open;
    }

    public void Give_EventItem(string unique_Id)
    {
        // Paid on the festival's day by the trusted present alone: while no clock is trusted, no day is the festival's.
        bool festivalDay = RealTimer.TakeTrustedPresent() is { } present && DaysFrom(present) == 0;
        // The day is tested first, so on another day the player is told so even if the gift is
        // already taken.
        if (!festivalDay || Progress.Event_Item_Get)
        {
            Tell(Fail_PopUp, FailMessage, !festivalDay ? Texts.FestivalIsAnotherDay : Texts.FestivalGiftTaken);
            return;
        }

        if (Tables.Important.ById(unique_Id) is { } row)
            GiveAll(new(ItemCategory.Important, row.Unique_Id, row.Get_Item_Amount), new(GoodsCategory, Currency.Gold, FestivalGold));
        // The flag is set before ShowFestival runs, so the caption turns to claimed at once, and a
        // second call is refused above.
        Progress.Event_Item_Get = true;
        Saves.Commit(All_Data.SavePart.SaveData, nameof(Progress.Event_Item_Get));
        ShowFestival();
    }

    public IEnumerator<Wait> EventTimer()
    {
        while (true)
        {
            ShowFestival();
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnFirstFrame()
    {
        GetText.Write(Texts.ClaimAttendance);
        NonToday_Text.Write(Texts.NoPopupToday);
    }

    protected override void OnSwitchOn()
    {
        Town.Info_Store.EventPage_SaleCheck();
        StartRoutine(EventTimer());
    }

    /// <summary>
    /// Gifts and cells are paired by position, and Zip stops at the shorter list. ResultItem must
    /// therefore hold at least as many cells as there are gifts, since a gift without a cell would
    /// not be given; spare cells are hidden.
    /// </summary>
    private void GiveAll(params Gift[] gifts)
    {
        ItemPage.Active = true;
        foreach (var (position, cell) in ResultItem.Index())
            cell.Node.Active = position < gifts.Length;
        foreach (var (gift, cell) in gifts.Zip(ResultItem))
        {
            cell.DisPlay_Result(gift.Id, gift.Amount);
            gift.Give();
        }
        Play(SoundIds.RandomBox);
    }

    /// <summary>
    /// Whole dates are compared, so the hour does not matter: from late on the 8th to early on the
    /// 10th is 2. The result is 0 throughout the festival's day and negative after it.
    /// </summary>
    private int DaysFrom(DateTime present) => (EventTime.Date - present.Date).Days;

    private void ShowFestival()
    {
        // A countdown shows the present, which no reading moves back.
        int days = DaysFrom(RealTimer.Present);
        // Three days ahead gives the waiting banner and "D - 03". From the day itself onwards the
        // banner is festive, and a claimed gift outranks both the today and the over captions.
        BannerImage.Sprite = Hub.UIAtlas.Find(days > 0 ? WaitingBanner : FestiveBanner);
        if (days > 0)
            TimerText.Text = FormattableString.Invariant($"D - {days:00}");
        else
            TimerText.Write(Progress.Event_Item_Get ? Texts.Claimed : days == 0 ? Texts.FestivalToday : Texts.FestivalOver);
    }
}
