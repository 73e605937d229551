/*
 * Builds the selling page: three category tabs over one shared item grid, and popups for selling
 * stacks and equipment. A tab refills the grid through SaleMenuInitialize instead of showing a
 * grid of its own. StackOffer sells a typed count or a whole stack, with Keypad for the typing,
 * and EquipmentOffer shows a single piece in full. Sales go through ItemSale or
 * ItemSale_All_Select with a constant that says how much, and the confirmation, completion and
 * failure panels are held ready beside them.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>Luna's counter, where she buys equipment, loot and jewels.</summary>
public static class SalePage
{
    /// <summary>
    /// The order must match the tab captions in Build, because tabs and categories are paired by
    /// position.
    /// </summary>
    private static readonly string[] Categories = [ItemCategory.Equipment, ItemCategory.Loot, ItemCategory.Jewel];

    public static Info_Sale Build()
    {
        var page = new Info_Sale { Info_Item = ItemGrid(columns: 8, cell: 92) };
        page.Info_Item.Info_Sale = page;
        var tabs = TabBar(page, page.EquipmentText = Text(), page.LootText = Text(), page.JewelText = Text());
        // The same node stands in all three places, so whichever tab is chosen, the shared grid is
        // the page that belongs to it.
        page.InfoMenu = [.. Categories.Select(_ => page.Info_Item.Node)];
        var list = page.Info_Item.Node.Get<ScrollView>();
        // TabBar has to run before this, as the loop reads page.TabButton. The scroll position
        // goes back to the top because the three categories share one list, which would otherwise
        // keep the offset of the tab before.
        foreach (var (tab, category) in page.TabButton.Zip(Categories))
            tab.Then(() => page.SaleMenuInitialize(category), () => list.Offset = 0);

        return Page("Info_Sale", page.TitleText = Text(),
                Keeper(Townsfolk.Luna(), page.NpcTalk = Text(), Scenery.WarmLight).Width(300),
                Panel(tabs, page.Info_Item).Padded(18))
            .InHeader(Wallet())
            .Holding(
                page.SaleMenu = StackOffer(page),
                page.EquipmentPopup = EquipmentOffer(page),
                page.SaleConfirm = Popup(Texts.SalePage, 560,
                    page.AllSaleExplainText = Paragraph().Height(Fit.AtLeast(80)),
                    OrCancel(PrimaryButton(Texts.Sell, () => page.ItemSale(Info_Sale.Everything)))),
                page.SaleComplete = Prize(page.SaleCompleteText = Text(),
                    Column(Icon(ItemSprite(Currency.Gold), 110), page.ResultPrice = Text(Theme.Title))),
                page.FailMenu = Notice(page.FailText = Text()))
            .Add(page);
    }

    /// <summary>
    /// The typed count goes straight to ItemSale, while selling everything goes through
    /// ItemSale_All_Select. Enter belongs to the typed count.
    /// </summary>
    private static Node StackOffer(Info_Sale page) => Popup(720,
        Row(26,
            Column(8,
                Framed(page.ItemImage = Blank(), 120),
                page.ItemName = Text(Theme.Heading),
                StatRow(Texts.OwnedCount, page.ItemCount = Text()).Height(44),
                StatRow(page.SaleCountText = Text(), page.CountText = Text(Theme.Heading)).Height(44),
                PriceRow(page.ItemPrice = Text())),
            Keypad(page)),
        Row(26,
            SecondaryButton(page.AllSaleText = Text(), () => page.ItemSale_All_Select(Info_Sale.Everything)).Width(Fill),
            PrimaryButton(page.SaleText = Text(), () => page.ItemSale(Info_Sale.TypedCount)).Width(292).OnKey(Key.Enter))).Closable();

    private static Node Keypad(Info_Sale page)
    {
        Button Digit(int digit)
        {
            var button = SecondaryButton(Numerals.Of(digit), () => page.CountButtonClick(digit)).Named($"Digit {digit}");
            // Key.Digit1 + digit - 1 counts up from the key for one, so 7 gives Digit1 + 6. Zero
            // would land one before Digit1, so it is named outright.
            button.Key = digit == 0 ? Key.Digit0 : Key.Digit1 + digit - 1;
            return button;
        }

        var backspace = IconButton("ui_backspace", page.BackSpace);
        backspace.Key = Key.Backspace;
        // Twelve cells in three columns make four rows: 1 to 9, then a blank, 0 and backspace. The
        // blank keeps 0 in the middle column.
        return Grid(3, new(92, 72), 8, [.. Enumerable.Range(1, 9).Select(Digit), Spacer(0), Digit(0), backspace]);
    }

    /// <summary>
    /// The arrays are filled first because the socket cards and the layout read them by slot. The
    /// three label arrays and both image arrays for jewels must have one entry per socket.
    /// </summary>
    private static Node EquipmentOffer(Info_Sale page)
    {
        (page.EnchantTypeImage, page.Enchant_Explain, page.EnchantTypeSprite) = (Icons(MostLines, 30), Labels(MostLines), LineIcons);
        (page.JewelImage, page.JewelImageSmall) = (Several(Sockets, _ => Blank()), Icons(Sockets, 28));
        (page.JewelName, page.JewelEffect, page.JewelEmpty) = (Labels(Sockets), Labels(Sockets), Labels(Sockets));
        // The jewel pictures start at size 0 and get their size from the setting: 60 * 0.66 =
        // 39.6.
        page.SocketBox = Several(Sockets, slot =>
            Card(SocketLine(InSetting(page.JewelImage[slot], 60), page.JewelName[slot], page.JewelEffect[slot], page.JewelEmpty[slot]))
                .Padded(10, 8));

        // Five enchant lines of 62 with four gaps of 5 take 330 of the row's height of 408, which
        // leaves 78 for the heading and the gap below it. Taller lines or a sixth one would have
        // to fit in that.
        return Popup(1060,
            Row(20,
                Column(5,
                    page.EquipmentNameText = Text(Theme.Heading),
                    page.RankFrame = Framed(page.EquipmentImage = Blank(), 116),
                    SmallSockets(page.JewelImageSmall),
                    page.PrifixText = Text(Theme.Good),
                    StatRow(page.TypeText = Text(), page.EquipTypeText = Text()),
                    StatRow(page.TierText = Text(), page.EquipTierText = Text()),
                    StatRow(page.SocketText = Text(), page.EquipSocketText = Text()),
                    StatRow(page.MainStatText = Text(), page.EquipStatText = Text())),
                Column(8, page.EnchantText = Text(Theme.Heading).Left(), LineList(page.EnchantTypeImage, page.Enchant_Explain, 62))
                    .Height(Fill),
                Column(8, [page.SocketText_2 = Text(Theme.Heading).Left(), .. page.SocketBox]).Height(Fill)).Height(408),
            Row(20,
                PriceRow(page.EquipmentGold = Text()).Width(320),
                PrimaryButton(page.SaleText_Equipment = Text(), () => page.ItemSale_All_Select(Info_Sale.OnePiece)).OnKey(Key.Enter)))
                    .Closable();
    }
}
