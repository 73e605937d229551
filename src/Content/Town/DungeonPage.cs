/*
 * Builds the chapter page and the storage warning, and fills in the fields of DungeonSelect and
 * DungeonEntrance through which those two later drive the widgets. Build makes the DungeonSelect
 * first, and the helpers then write their labels, pictures and popups into it as they create them.
 * The order matters: ChapterButton reads the chapter entries and DungeonPanel reads the second
 * arrow, so both arrays must be set before those calls. Presses go back to the page's own methods.
 */
namespace Tessivar.Content;

/// <summary>The page behind the mine's mouth, and the warning that takes its place while the storage is overfull.</summary>
public static class DungeonPage
{
    /// <summary>
    /// A higher count also needs a map_info_bg_mine picture and a digit key for each added chapter.
    /// </summary>
    public const int Chapters = 4;

    /// <summary>
    /// Used whole in the panel and at 0.38 on the chapter buttons, which gives about 213 by 114
    /// there.
    /// </summary>
    private static readonly Vec2 ViewSize = new(560, 300);

    public static IEnumerable<IHasNode> Build(GameScreen screen, TownSystem town, DungeonEntrance entrance, TownLabels labels)
    {
        // Positions count from 0 and chapters from 1, so position 3 holds chapter 4.
        var page = new DungeonSelect { DungeonInfo = Several(Chapters, position => new DungeonInfo { Chapter = position + 1 }) };
        var chapters = Column(10, Several(Chapters, position => ChapterButton(page, position))).Height(Fill);
        page.FirstText = Text(Theme.Outlined with { Color = Theme.Gold }).Size(300, 28).Anchored(Anchors.Right, -62);
        // The first arrow points at the chapter list and carries FirstText; the second is held by
        // the enter button in DungeonPanel, which fails if this array is not yet set.
        page.Arrow = [Group(TownButtons.GuideArrow(), page.FirstText).Anchored(Anchors.TopRight, -30, -14).Hidden(), Pointer()];
        chapters.Holding(page.Arrow[0]);

        // Leaves by BackTown before the store pops up, and picks the tab once the page is open.
        void OpenStore(int tab)
        {
            entrance.BackTown();
            screen.Ui.PopUp(town.Info_Store.Node);
            town.Info_Store.DisPlay_Info(tab);
        }

        // The jump goes to the last goods section, so a section added after it in Info_Store would
        // become the target instead.
        void ShopForStones()
        {
            OpenStore(Info_Store.GoodsTab);
            town.Info_Store.GoodsSlotPosition(Info_Store.GoodsSections[^1].Goods);
        }

        entrance.DungeonSelect = Page("DungeonSelect", Texts.ChooseDungeon, chapters, DungeonPanel(page, labels).Width(604))
            .ClosedBy(entrance.BackTown)
            .InHeader(Wallet())
            .Holding(TicketQuestion(page), NoTicket(page), TooFewStones(page, ShopForStones))
            .With(page);
        // The pages are looked up when a button is pressed, not here, so town may receive its
        // store and storage after this has run.
        entrance.Inventory_Full = Overfull(entrance, () => OpenStore(Info_Store.TerraTab), () => screen.Ui.PopUp(town.Info_Storage.Node));
        return [entrance.DungeonSelect, entrance.Inventory_Full];
    }

    /// <summary>
    /// Writes the button's parts into the chapter's DungeonInfo, which is then attached to the
    /// returned group. The 70 wide spacer keeps the name clear of the ticket picture at the right
    /// edge.
    /// </summary>
    private static Node ChapterButton(DungeonSelect page, int position)
    {
        var info = page.DungeonInfo[position];
        var view = Picture($"map_info_bg_mine_{info.Chapter}", ViewSize.X * 0.38f, ViewSize.Y * 0.38f);
        info.Image = [view];
        info.StopSign = Icon("ui_lock", 52).Node;
        info.Name = Text(Theme.Heading).Left();
        info.MyButton = CardButton(Row(18, view.Holding(info.StopSign), info.Name, Spacer(70)), () => page.ButtonClick(position))
            .Named($"Chapter {info.Chapter}").Size(Fill, Fill);
        // Counts up from Digit1, so position 2 answers to the 3 key; this relies on the digit keys
        // being consecutive in Key.
        info.MyButton.Key = Key.Digit1 + position;
        info.MyButton.Holding(KeyCap(info.MyButton.Key).Anchored(Anchors.TopLeft, 6, -6));

        // A sibling of the main button rather than its child, with a Button of its own, so a press
        // on it calls TicketClick and not ButtonClick.
        info.TicketButton = Picture(default, 76, 76).Named($"Ticket {info.Chapter}").Anchored(Anchors.Right, -18)
            .Carrying(new Button { Actions = [() => page.TicketClick(position)] }, new Pulse(faintest: 0.8f, bob: 3));
        return Group(info.MyButton, info.TicketButton).Size(Fill, Fill).With(info);
    }

    private static Node DungeonPanel(DungeonSelect page, TownLabels labels)
    {
        var costCaption = Text(Theme.Quiet).Left();
        var enter = PrimaryButton("", page.EnterDungeon).Named("Enter").Size(300, 64).OnKey(Key.Enter).Silent();
        // The enter button is made with an empty caption because its words arrive through this
        // list, where the cost caption is entry 0 and the button's is entry 1.
        labels.Fixed.DungeonText = [costCaption, enter.Caption];

        page.Button_Left = IconButton("ui_left", page.Dungeon_Previous).Named("Previous").OnKey(Key.Left).Anchored(Anchors.Left).Node;
        page.Button_Right = IconButton("ui_right", page.Dungeon_Next).Named("Next").OnKey(Key.Right).Anchored(Anchors.Right).Node;
        page.Button_Right.Holding(page.Arrow_Emphasis = Pointer());
        page.DungeonScene = Picture(default, Fill, Fill);
        page.DungeonImage = Picture(default, ViewSize.X, ViewSize.Y)
            .Holding(page.DungeonScene.Node)
            .Holding(Picture("ui_round", 64, 64).Anchored(Anchors.TopLeft, 12, -12).Holding(page.DungeonStage = Text(Theme.Title)));
        page.DungeonName = Text(Theme.Heading with { Size = 30 }).Width(420);
        page.StoneInterface = Strip(costCaption, Amount(ItemSprite(Currency.Immunestone), page.NeedImmuneStone = Text(Theme.Price)));

        // Starts hidden, so the hint beside it in the group is what the player sees until a
        // chapter's details are shown.
        page.SelectUI = Panel(
            page.DungeonImage,
            Group(page.DungeonName, page.Button_Left, page.Button_Right).Size(Fill, 72),
            page.StoneInterface,
            StatRow(Texts.AreasToClear, page.DungeonAreas = Text(Theme.Price)),
            Spacer(),
            enter.Holding(page.Arrow[1])).Floating().Hidden();
        var hint = Panel(Spacer(), Icon("hud_attack", 110), Paragraph(Texts.ChooseChapterHint, Theme.Quiet), Spacer());
        return Group(hint, page.SelectUI).Height(Fill);
    }

    private static Node Pointer() => Group(TownButtons.GuideArrow()).Anchored(Anchors.Top, 0, 62).Hidden();

    /// <summary>
    /// Assigns the popup and its text to the page and returns the same popup, so that Build can
    /// attach it. The two buttons split Escape and Enter between them.
    /// </summary>
    private static Node TicketQuestion(DungeonSelect page) => page.PopUp_Normal = Popup(560,
        Icon("ui_ticket", 72),
        page.PopUp_NormalText = Paragraph(),
        Row(SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape),
            PrimaryButton(Texts.Confirm, page.Stage_Open).Dismissing().OnKey(Key.Enter)));

    /// <summary>
    /// With one button there is nothing to choose, so both keys dismiss it.
    /// </summary>
    private static Node NoTicket(DungeonSelect page) => page.FailPopUp = Popup(560,
        Icon("ui_lock", 72),
        page.PopUp_FailText = Paragraph(),
        PrimaryButton(Texts.Confirm).Dismissing().OnKey(Key.Enter, Key.Escape));

    private static Node TooFewStones(DungeonSelect page, Action openStore)
    {
        // Load_AD is static, so the button is not tied to this page object.
        page.AdButton = PrimaryButton(Texts.EnterByAdvert, DungeonSelect.Load_AD).Width(260).Dismissing();
        return page.Go_Store = Popup(620,
            Icon(ItemSprite(Currency.Immunestone), 72),
            page.FailExplainText = Paragraph(),
            Row(SecondaryButton(page.Go_StoreText = Text()).Width(260).Dismissing().Then(openStore), page.AdButton),
            page.AdCount = Text().Right().Width(330)).Closable();
    }

    // The explanation ends with the warning, so the warning's own label stays hidden.
    private static Node Overfull(DungeonEntrance entrance, Action openStore, Action openStorage) => Popup(600,
        entrance.WarningText = Text().Hidden(),
        Icon("town_storage", 72),
        entrance.ExplainText = Paragraph(),
        Row(SecondaryButton(entrance.ExpansionText = Text(), openStore).Width(250).Dismissing(),
            PrimaryButton(entrance.ArrangementText = Text(), openStorage).Width(250).Dismissing().OnKey(Key.Enter))).Closable();
}
