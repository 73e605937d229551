/*
 * Builds the notice board window with its five tabbed pages, its keeper and its popups. Build
 * creates an Info_EventPage, lets a helper make each page and store the parts that change in it,
 * then pairs every page with a tab button by its place in the array. The bargains page is
 * different: its card grid is handed to the given Info_Store, so that object and not the event
 * page owns the offers there. Pages start hidden, and a tab press reaches Button_Notice with the
 * tab's number.
 */
using static Tessivar.Content.ShopParts;

namespace Tessivar.Content;

/// <summary>The inn's notice board: news, tips, the store's bargains, attendance and the festival.</summary>
public static class EventWindow
{
    /// <summary>The important item that the festival gives.</summary>
    public const string FestivalItem = "Chest_Rune";

    /// <summary>
    /// Midnight at the start of the day, with no time zone attached. Build passes it on as
    /// EventTime.
    /// </summary>
    public static readonly DateTime Festival = new(2027, 1, 1);

    public static Info_EventPage Build(Info_Store store)
    {
        var events = new Info_EventPage { EventTime = Festival, ResultItem = Several(2, _ => RewardCell()) };
        // The place in this array is the tab's number, used for its button, its key and the call
        // to Button_Notice. Inserting a page shifts the number of each later one.
        Node[] pages =
        [
            Group(Picture("map_info_bg_mine_1", 720, 300).Holding(Picture("ui_outline", Fill, Fill).Tinted(Theme.Edge))),
            Tips(),
            Group(StorePage.Shelf(store.Slot_EventPage = StorePage.Cards(3))),
            Attendance(events),
            FestivalPage(events),
        ];
        // TapObject has to be filled before the window is put together, because the column of tabs
        // is drawn from it.
        events.TapObject = Several(pages.Length, tab => Tab(events, tab, pages[tab].Size(Fill, Fill).Hidden()));
        events.NoticeText = Paragraph();
        var notice = Well(events.NoticeText).Padded(22, 16);
        // The well is shown only while the notice has text. The check is carried by the board, so
        // bringing the well back does not depend on the well itself being active.
        var board = Panel(events.TitleText = Text(Theme.Heading), Group(pages).Size(Fill, Fill), notice).Padded(16)
            .With(new EveryFrame(() => notice.Active = events.NoticeText.Text.Length > 0));

        return Page("Event_PopUp", Texts.EventsTitle,
                Column([.. events.TapObject.Select(tab => tab.TapButton), Spacer(), NoPopupMark(events)]).Size(170, Fill),
                board,
                Keeper(NpcIds.Jade, events.NoticeMain = Text(), "shop_bar", facesLeft: true))
            .InHeader(Wallet())
            .Holding(
                events.Get_PopUp = Receipt(events.RewardMessage = Text(), events.Get_ItemImage = Icon(128), events.Get_ItemText = Text()),
                events.ItemPage = Popup(Texts.RewardReceived, 500, Row(events.ResultItem), Confetti(40, 4), OkButton()),
                events.Fail_PopUp = Refusal(events.FailMessage = Text()))
            .Add(events);
    }

    private static TapObejct Tab(Info_EventPage events, int tab, Node page)
    {
        var button = ChoiceButton(Text(), () => events.Button_Notice(tab)).Named($"Tab {tab}").Size(Fill, 66);
        // Tab 0 answers to the digit 1 and tab 4 to the digit 5. The sum relies on consecutive key
        // values and so serves nine tabs at most.
        button.Key = Key.Digit1 + tab;
        // The plain sprite comes first and the gold one second. The face and caption are passed
        // beside the button so that its look can be changed with the tab's state.
        return new([UiSprite("ui_button"), UiSprite("ui_button_gold")], button.Face, button.Caption, button, page);
    }

    private static Button NoPopupMark(Info_EventPage events)
    {
        // The tick is a node of its own inside the box, so it can be shown or hidden without
        // touching the well or the words.
        events.Check_Event_Popup = Icon("ui_check", 28).Tinted(Theme.Green).Node;
        var words = events.NonToday_Text = Paragraph(Theme.Small).Left().Height(64);
        var tickBox = Picture("ui_well", 38, 38).Holding(events.Check_Event_Popup);
        // The whole card is the button, so a press on the words counts as much as one on the box.
        return CardButton(Row(8, tickBox, words), () => events.Check_Event_Popup_New(change: true)).Named("No popup").Height(92);
    }

    private static Node Tips()
    {
        string[] subjects = [Currency.Immunestone, "heap_Terranite_2", "Ticket_Open_00"];
        return Row(40, subjects.Select(sprite => Group(Halo(Theme.Lilac.WithAlpha(0.45f), 260), Icon(ItemSprite(sprite), 150))));
    }

    private static Node Attendance(Info_EventPage events)
    {
        // One cell for each attendance day, laid out seven to a row. Day relies on that width to
        // find the end of a week.
        events.AttendanceItem = Several(Info_EventPage.AttendanceDays, Day);
        var claim = PrimaryButton(events.GetText = Text(), events.Button_GetReward).Named("Claim").OnKey(Key.Enter).Width(240);
        events.GetButton = claim;
        return Column(14, Grid(7, new(98, 106), 8, events.AttendanceItem), Row(Paragraph(Texts.AttendanceNote, Theme.Quiet).Left(), claim));
    }

    private static AttendanceItem Day(int position)
    {
        // Positions count from 0, so 6, 13 and 20 end a week and get the legendary frame. These
        // are the cells in the grid's last column.
        bool endsWeek = position % 7 == 6;
        var day = new AttendanceItem
        {
            FrameSprite = [UiSprite(endsWeek ? "ui_cell_legendary" : "ui_card"), UiSprite("ui_cell_empty")],
            IdxText = Text(Theme.Small).Left().Size(40, 22).Anchored(Anchors.TopLeft, 10, -5),
            ValueText = Text(Theme.Outlined).Right().Size(80, 24).Anchored(Anchors.Bottom, 0, 5),
            ItemImage = Icon(62),
            AttendanceImage = Picture("shop_seal").Node,
            FrameImage = Highlight().Carrying(new Pulse(seconds: 1.2f, faintest: 0.6f)),
            BoxImage = Picture("ui_card", Fill, Fill),
        };
        // The box image is the root of the cell: the other parts are its children and the
        // AttendanceItem sits on its node, so moving or hiding it takes the whole day along.
        return day.BoxImage.Holding(day.ItemImage, day.IdxText, day.ValueText, day.AttendanceImage, day.FrameImage).Node.Add(day);
    }

    private static Node FestivalPage(Info_EventPage events)
    {
        var timer = events.TimerText = Text(Theme.Heading with { Size = 30 }).Size(300, 44).At(30, 2);
        // The button starts with the waiting banner, and its face is kept as BannerImage so that
        // the picture can be changed later. The timer lies on the button as its content.
        var banner = Pressable(Info_EventPage.WaitingBanner, Group(timer), () => events.Give_EventItem(FestivalItem))
            .Named("Festival gift").Size(440, 96);
        events.BannerImage = banner.Face;
        var gifts = Row(30, Icon(ItemSprite(FestivalItem), 120), Icon(ItemSprite("heap_Gold_3"), 120));
        return Group(Picture("event_festival")
            .Holding(Rays(Theme.Gold.WithAlpha(0.3f), 340).At(0, 30), gifts.At(0, 30), banner.At(0, -116)));
    }
}
