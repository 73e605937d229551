/*
 * Builds the storage window around one Info_Storage object, which receives the labels, frames,
 * buttons and popups that its rules work on. Arrays with one entry for each stat row come first.
 * The hero's panel then places rows 0 and 1 and the base stats, and the sheet places the rows from
 * FirstDerivedRow on, so an index must mean the same row in each array. The middle holds the
 * sheet, one item grid that serves several tabs, and the collection.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The storage window: the hero and his points on the left, the selected tab in the middle and the tabs on the right.</summary>
public static class StoragePage
{
    /// <summary>
    /// The sheet starts at this row, and the hero's panel puts away the arrows of the rows before
    /// it, so both move when this changes.
    /// </summary>
    private const int FirstDerivedRow = 6;
    private const float WornCell = 76;

    /// <summary>
    /// The order is that of the slots: entries 0 to 2 stand left of the hero and 3 to 5 right of
    /// him. The pet must stay last, because Hero treats the slot at Length - 1 as the pet's.
    /// </summary>
    private static readonly string[] EmptyCells = ["worn_pickaxe", "worn_armor", "worn_bag", "worn_runestone", "worn_relic", "worn_pet"];

    public static Info_Storage Build(GameScreen screen)
    {
        int rows = StatLine.All.Count;
        var page = new Info_Storage
        {
            TabText = Labels(Info_Storage.TabCategories.Count),
            StatName = Labels(rows),
            Stat = Several(rows, _ => Text().Tinted(Color.White)),
            Arrow = Several(rows, _ => Icon("stat_raised", 18).Hidden().Node),
            PopUp_Box_List = [Overlay(), CollectionHint()],
            ClickColor = Theme.Gold,
            Info_Item = ItemGrid(columns: 5, cell: 96),
            Info_Collect = CollectionPage.Build(),
        };
        page.Info_Item.Info_Storage = page;
        page.Info_Item.Item_Slot.Aligned(Anchors.TopLeft);

        Image[] frames = Several(rows, _ => RowFrame());
        // Gathers the frames that belong to a base stat: those of the rows it feeds, then its own.
        // With FedRows 7 and 9 and Row 2, for example, the result is frames 7, 9 and 2.
        Image[] FramesOf(BaseStat stat) => [.. stat.FedRows.Append(stat.Row).Select(row => frames[row])];
        (page.StatBox_Str, page.StatBox_Dex) = (FramesOf(BaseStat.Str), FramesOf(BaseStat.Dex));
        (page.StatBox_Hp, page.StatBox_Int) = (FramesOf(BaseStat.Hp), FramesOf(BaseStat.Int));

        // Made before the hero's panel, whose reset button has to show it, but held by the window
        // further down together with the other popups.
        var resetQuestion = ResetQuestion(page);
        var window = Page("Info_Storage", Texts.StorageButton, Hero(page, frames, resetQuestion).Width(410), Spacer())
            .WithPinned(Contents(page, frames).Pinned(125, -37, 600, 610), Tabs(page).Pinned(526, -37, 183, 610))
            .InHeader(Wallet());
        // Popups reads page.Node, so the page is attached to the window before the popups are
        // built.
        window.Add(page);
        window.Holding([resetQuestion, .. EquipmentPopup.Build(page), .. Popups(page)]);
        if (GameSet.Instance.IsDeveloperMode)
            DeveloperItemPages.AddTo(page, screen);
        return page;
    }

    public static Skeleton HeroFigure() => Marsen.Figure().Skeleton();

    private static Node CollectionHint() =>
        Well(Icon("town_box", 84), Paragraph(Texts.CollectionHint, Theme.Quiet)).Aligned(Anchors.Center).Height(Fill).Hidden();

    private static Node Tabs(Info_Storage page)
    {
        var tabs = TabButtons(page, [.. page.TabText.Select(label => (Caption)label)]);
        var list = page.Info_Item.Node.Get<ScrollView>();
        // The position serves both as tab number and as key offset: tab 0 gets Digit1 and tab 2
        // gets Digit3. The tab is selected before the offset goes back to 0, so that the newly
        // shown list starts at its top.
        foreach (var (tab, button) in tabs.Index())
            (button.Actions, button.Key) = ([() => page.SelectTab(tab), () => list.Offset = 0], Key.Digit1 + tab);
        page.AlertObject = [.. tabs.Select(button => button.Node.Add(Badge().Anchored(Anchors.TopLeft, -6, 6).Hidden().Node))];
        return Column(10, tabs).Aligned(Anchors.TopLeft);
    }

    private static Node Contents(Info_Storage page, Image[] frames)
    {
        var (sheet, grid) = (Sheet(page, frames), page.Info_Item.Node.Hidden());
        // Entries 1 to 4 are one and the same node, so hiding any of them hides the grid for all
        // four. Whoever switches entries has to turn the old one off before turning the new one
        // on.
        page.InfoMenu = [sheet, grid, grid, grid, grid, page.Info_Collect.Node.Hidden()];
        // The collection is left out of this box and placed beside it, so the box can be hidden
        // without hiding the collection.
        page.PopUp_Box_List[0].Holding(sheet, Overlay(grid).Padded(4, 13), Capacity(page.Info_Item));
        return Panel(page.PopUp_Box_List[0], Overlay(page.Info_Collect).Padded(8, 14));
    }

    /// <summary>How full the shown list is, under the tabs.</summary>
    private static Node Capacity(Info_Item grid)
    {
        grid.Usage = Text(Theme.Body);
        var plate = Row(6, Icon("town_storage", 36), grid.Usage).Backed("ui_plate").Padded(10, 0).Size(156, 48).Hidden();
        // The check runs on the outer overlay and not on the plate, so it does not depend on the
        // plate being active to bring it back.
        return Overlay(plate.Anchored(Anchors.BottomRight, 166, 4)).With(new EveryFrame(() => plate.Active = grid.Node.Active));
    }

    private static Node Sheet(Info_Storage page, Image[] frames)
    {
        Node Line(int row) =>
            Strip(Text(page.StatName[row], Theme.Quiet).Left(), page.Arrow[row], page.Stat[row].Right().Width(Fit), frames[row])
                .Padded(12, 2);

        // Takes the rows from 6 to the end: with 20 rows these would be 6 to 19, fourteen lines.
        // With fewer than six rows the count would be negative and Range would throw.
        return Column(10,
            Grid(2, new(276, 42), 6, Enumerable.Range(FirstDerivedRow, page.Stat.Length - FirstDerivedRow).Select(Line))
                .Aligned(Anchors.TopLeft),
            Well(page.StatExplainText = Paragraph(Theme.Quiet).Left().Height(Fill)).Padded(14, 6).Height(Fill)).Height(Fill).Padded(20);
    }

    // The rules leave a frame white while its stat is not being explained, and then it is not to be seen.
    private static Image RowFrame()
    {
        var frame = Picture("ui_outline", Fill, Fill).Floating();
        // Color holds what the rules have set, and Box.Tint decides whether the frame is seen.
        // Exactly white gives a clear tint; any other Color, such as gold, gives a white one.
        return frame.Carrying(new EveryFrame(() => frame.Box.Tint = frame.Color == Color.White ? Color.Clear : Color.White));
    }

    private static Node Hero(Info_Storage page, Image[] frames, Node resetQuestion)
    {
        page.PlayerSkeletonAnimation = HeroFigure();
        // Entry 0 is the figure made just above, so the heroes of the collection start at index 1.
        page.PlayerSkeletonDataAsset = [page.PlayerSkeletonAnimation.Data, .. CollectionPage.Heroes];
        page.Empty_Sprite = [.. EmptyCells.Select(UiSprite)];
        page.CurrentEquipment = Several(EmptyCells.Length,
            slot => Worn(page, isPet: slot == EmptyCells.Length - 1).Named(EmptyCells[slot]));
        page.LayOut_Confrim = Points(page, frames, resetQuestion);

        // The arrows of rows 0 to 5 go into a hidden group, since the array has one for each row
        // but these are not to be seen. The least height, 3 * 76 + 12 = 240, is three worn cells
        // and the two gaps of 6 between them.
        return Panel(
            Row(8,
                Text(page.StatName[0], Theme.Heading).Width(Fit), Text(page.Stat[0], Theme.Heading).Tinted(Color.White).Left(),
                Text(page.StatName[1], Theme.Small).Right().Width(Fit), page.Stat[1].Width(Fit),
                Group(page.Arrow[..FirstDerivedRow]).Hidden()).Height(32),
            Row(0,
                Column(6, page.CurrentEquipment[..3]).Width(Fit),
                Stage(page.PlayerSkeletonAnimation, Scenery.WarmLight, 1.25f, lift: 34).Holding(TouchArea(page.ChangeCharacterClick)),
                Column(6, page.CurrentEquipment[3..]).Width(Fit)).Height(Fit.AtLeast(3 * WornCell + 12)),
            page.LayOut_Confrim,
            page.PopUp_Box_List[1]).Padded(18, 12);
    }

    private static Item_UI Worn(Info_Storage page, bool isPet)
    {
        var cell = ItemSlot(WornCell);
        (cell.Category, cell.Info_Item) = (isPet ? ItemCategory.Pet : ItemCategory.Equipment, page.Info_Item);

        // A tap on equipment fills the grid with equipment, which must not happen under another list's tab.
        if (!isPet)
        {
            // Inserted at the front so that the tab changes before the button's own actions fill
            // the grid. With Page_Idx at or below EquipmentTab the tab stays as it is.
            cell.InfoButton.Actions.Insert(0, () =>
            {
                if (page.Page_Idx > Info_Storage.EquipmentTab)
                    page.SelectTab(Info_Storage.EquipmentTab);
            });
        }
        return cell;
    }

    private static Node Points(Info_Storage page, Image[] frames, Node resetQuestion)
    {
        // Keeps the order of BaseStat.All, because the Zip below pairs stats and buttons by
        // position. A press raises the stat first and explains it afterwards.
        page.StatButton = [.. BaseStat.All.Select(stat => RaiseButton(stat, page.Stat_Up).Then(() => page.StatClick(stat.Name)).Node)];
        page.ButtonFade = [.. page.StatButton.Select(button => button.Add(Highlight().Carrying(new Pulse(faintest: 0.1f)).Node))];
        // The places are fixed: 0 asks about a reset, 1 applies and 2 cancels. The column below
        // picks them by index and puts cancel before apply.
        page.ConfirmButton =
        [
            SecondaryButton(page.InitializeText = Text(), () => resetQuestion.Active = true).Size(120, 38).Node,
            PrimaryButton(Texts.ApplyPoints, page.Button_Confirmation).Size(Fill, 48).Node,
            SecondaryButton(Texts.Cancel, page.Button_Cancle).Size(Fill, 48).Node,
        ];

        // A press on the strip only explains the stat; raising it takes the button beside it.
        Node Line(BaseStat stat, Node raise) => Row(8,
            Pressable("ui_strip",
                Row(Text(page.StatName[stat.Row], Theme.Quiet).Left(), page.Stat[stat.Row].Right().Width(Fit)).Padded(14, 0),
                () => page.StatClick(stat.Name)).Size(Fill, 40).Holding(frames[stat.Row]),
            raise);

        return Column(4,
        [
            Row(8, page.ConfirmButton[0], Text(Texts.UnspentPoints, Theme.Quiet).Right(), page.StatPointText = Text(Theme.Price).Width(52))
                .Height(38),
            .. BaseStat.All.Zip(page.StatButton, Line),
            Spacer(),
            Row(8, page.ConfirmButton[2], page.ConfirmButton[1]),
        ]).Height(Fill);
    }

    public static Button RaiseButton(BaseStat stat, Action<string> raise) =>
        Pressable("ui_button", Group(Icon("ui_plus", 22).At(0, 2)), () => raise(stat.Name)).Named($"Raise {stat.Name}").Size(52, 42)
            .Undimmed();

    /// <summary>
    /// The confirming button runs Button_Initialize and, through Dismissing, closes the question as
    /// well.
    /// </summary>
    private static Node ResetQuestion(Info_Storage page) => Popup(Texts.ResetPoints, 560,
        page.InitializeWarningText = Paragraph().Height(Fit.AtLeast(80)),
        OrCancel(PrimaryButton(page.ImmediatelyText = Text(), page.Button_Initialize).Dismissing()));

    private static IHasNode[] Popups(Info_Storage page)
    {
        var material = page.Material_PopUp = new() { MaterialImage = Icon(104), Text_Info = Labels(2) };
        var important = page.Important_PopUp = new()
        {
            Info_Storage = page.Node,
            ImportantImage = Icon(104),
            Text_Info = [.. Labels(2)],
            ResultItem = [PrizeCell()],
        };
        // Set after the initializer, because the button needs important.Use_Item and an
        // initializer cannot refer to the variable it is still filling.
        important.UseButton = PrimaryButton(important.UseText = Text(), important.Use_Item).OnKey(Key.Enter).Node;

        // The failure notice is one node with one label, shared by the page and the important
        // popup, so a message from either replaces the other's.
        return
        [
            Popup(680, Description(material.MaterialImage, material.Text_Info[0], material.Text_Info[1])).Closable().With(material),
            Popup(680, Description(important.ImportantImage, important.Text_Info[0], important.Text_Info[1]), important.UseButton)
                .Closable().With(important),
            important.OpenResult = Prize(Texts.ChestOpened, important.ResultItem[0]),
            important.NormalMenu = Notice(important.NormalText = Text()),
            page.FailMenu = important.FailMenu = Notice(page.FailText = important.FailText = Text()),
            page.Info_Collect.Collection_PopUp,
        ];
    }
}
