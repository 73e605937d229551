/*
 * Builds the store page with its five tabs, and the popups that a purchase goes through. Build
 * creates the shared question popup first, since the card factory it gives the store needs it,
 * then the shelves, and then the tab buttons. Most of the grids are left empty for the store to
 * fill with cards from that factory. A press on a card selects the offer and opens the question,
 * whereas a press on its price goes straight to the slot's BuyClick.
 */
using static Tessivar.Content.ShopParts;

namespace Tessivar.Content;

/// <summary>Luna's store.</summary>
/// <remarks>The town guide frames the four tabs at fixed places.</remarks>
public static class StorePage
{
    private const float TabsX = 440;
    /// <summary>
    /// The rays behind a banner's picture are 250 across, more than this height, so each banner is
    /// clipped.
    /// </summary>
    private const float SectionBanner = 198;

    // The first tab has no wares, and is never shown.
    private static readonly float[] TabsY = [260, 187, 114, 39, -33];
    /// <summary>
    /// Runs parallel to Currencies and to the store's GoodsSections: one index picks the blurb, the
    /// icon and the section, so all three need the same order and length.
    /// </summary>
    private static readonly int[] Blurbs = [Texts.GoldBlurb, Texts.TerraniteBlurb, Texts.ImmunestoneBlurb];
    private static readonly string[] Currencies = [Currency.Gold, Currency.Terranite, Currency.Immunestone];

    /// <summary>The page, then its popups, which lie outside it because the event window buys through them too.</summary>
    public static IEnumerable<IHasNode> Build(Info_Store store)
    {
        var question = new OfferQuestion(store);
        // A function and not a card, so each call yields a new slot, while all of them share the
        // one question.
        store.NormalStoreItem = () => Slot(question);
        store.TabName = Several(TabsY.Length, _ => Text());
        store.TitleName = Several(TabsY.Length, _ => Text(Theme.Heading).Left());
        // The place of a page here is its tab number, the same index that TabsY, TabName and
        // TitleName use.
        var shelves = TabPages(store,
            Tab(store.TitleName[0], Shelf(store.Slot_Consumption = Cards(3))),
            Tab(store.TitleName[1], Shelf(store.Solt_TerraItem = Cards(3))),
            Tab(store.TitleName[2], store.GoodsSlot = Exchange(store), SectionButtons(store)),
            Tab(store.TitleName[3], Shelf(store.Slot_Event = Cards(3)), store.SaleText = Text(Theme.Quiet).Right().Width(440)),
            Tab(store.TitleName[4], Gifts(store)));
        var page = Page("Info_Store", Texts.StoreTitle).InHeader(Wallet()).Holding(
            Keeper(NpcIds.Luna, store.NpcTalk = Text(), "shop_counter").At(-490, -37),
            Picture("shop_shelf").At(468, -222),
            Tabs(store),
            Panel(shelves).Padded(14).Size(690, 610).At(-11, -37));

        store.BuyScreen = Cover().Named("BuyScreen").Holding(Text(Texts.OneMoment, Theme.Heading)).Hidden().Node;
        store.BuyComplete = Receipt(store.CompleteMessage = Text(), store.ItemImage = Icon(128), store.ItemName = Text());
        store.BuyFail = Refusal(store.FailMessage = Text());
        return [page.Add(store), question, store.BuyScreen, store.BuyComplete, store.BuyFail];
    }

    /// <summary>An empty grid for offers, as wide as three narrow cards.</summary>
    public static Node Cards(int columns) => Grid(columns, new((CardSize.X * 3 + Theme.Gap * (3 - columns)) / columns, CardSize.Y));

    public static ScrollView Shelf(Node cards) => Scrolling(Axis.Vertical, Column(cards));

    /// <summary>
    /// What lies beside the title shares its 40 high row above the shelf, so it stays in place
    /// while the wares scroll.
    /// </summary>
    private static Node Tab(Label title, ScrollView shelf, params IHasNode[] beside) =>
        Column(0, Row([title, .. beside]).Height(40).Padded(16, 0), shelf);

    private static Node Tabs(Info_Store store)
    {
        TabBar(store, [.. store.TabName.Select(label => (Caption)label)]);
        // Tab 1 answers to the digit 1 and tab 4 to the digit 4. Tab 0 gets no key, since a key
        // could otherwise open the page that is never shown.
        foreach (var (tab, button) in store.TabButton.Index())
            button.Floating().At(TabsX, TabsY[tab]).Key = tab == 0 ? Key.None : Key.Digit1 + (tab - 1);
        // The first button is hidden and not left out, so that the indexes of the others still
        // match their pages.
        store.TabButton[0].Hidden();
        store.Preselect(Info_Store.TerraTab);
        return Overlay(store.TabButton);
    }

    private static ScrollView Exchange(Info_Store store)
    {
        var tops = Info_Store.GoodsSections;
        // The next line takes three grids by index, so GoodsSections needs at least three entries,
        // ordered gold, terranite, immunestone.
        var cards = Several(tops.Count, _ => Cards(2));
        (store.Slot_GoodsGold, store.Slot_GoodsTerranite, store.Slot_GoodsImmunestone) = (cards[0], cards[1], cards[2]);
        store.Goods_Title = Several(tops.Count, _ => Text(Theme.Title).Left());
        // Each section is made as high as the distance to the next one's Top, so the real layout
        // agrees with the positions in GoodsSections. With tops at 0 and 700, the first would be
        // 700 high. The column adds no gap, which would shift every later section, and the last
        // section fits its content.
        return Scrolling(Axis.Vertical, Column(0, Several(tops.Count, section =>
            Column(Banner(ItemSprite($"heap_{Currencies[section]}_3"), store.Goods_Title[section], Blurbs[section]), cards[section])
                .Height(section + 1 < tops.Count ? tops[section + 1].Top - tops[section].Top : Fit))));
    }

    /// <summary>
    /// The banner is raised to 250 here, over its usual height. The reward grid has two columns,
    /// whose wide cards leave room for the wider button that a gift gets.
    /// </summary>
    private static ScrollView Gifts(Info_Store store) => Shelf(Column(
        Banner("shop_presents", store.RewardMessage = Paragraph(Theme.Title with { Size = 28 }).Left(), Texts.GiftsBlurb).Height(250),
        store.Slot_Reward = Cards(2)));

    private static Node Banner(UiPicture picture, Label title, int blurb) => Row(24,
        Group(Rays(Theme.Gold.WithAlpha(0.3f), 250), Icon(picture, 150)).Size(190, 170),
        Column(4, title, Paragraph(blurb, Theme.Quiet).Left())).Backed("ui_well").Padded(24, 0).Height(SectionBanner).Clipped();

    /// <summary>
    /// Passes the section's Goods value and not its index, so GoodsSlotPosition looks the section
    /// up by what it sells.
    /// </summary>
    private static Node SectionButtons(Info_Store store) => Row(6, Several(Currencies.Length, section =>
        Pressable("ui_plate", Group(Icon(ItemSprite(Currencies[section]), 30)),
            () => store.GoodsSlotPosition(Info_Store.GoodsSections[section].Goods))
            .Named($"To {Currencies[section]}").Size(70, 38))).Width(Fit);

    /// <summary>How far a countdown's well reaches past its clock and numbers, to cover the card's words on either side.</summary>
    private const float TimerSides = 58;

    private static Node Slot(OfferQuestion question)
    {
        var slot = new NormalStoreItem
        {
            SaleImage = Picture("shop_sale").Anchored(Anchors.TopLeft, -2, 2)
                .Holding(Text(Texts.SaleBadge, Theme.Outlined with { Size = 17 }).Size(56, 24).At(-3, 0)),
            TerraniteImage = Icon(ItemSprite(Currency.Terranite), 32).Anchored(Anchors.TopRight, -8, -8).Node,
            TimerText = Text(Theme.Title with { Color = Theme.Cream }),
            BlackBG = CardCover(Stamp(Texts.GiftsUsedUp, 220).At(0, 40)),
        };
        // The countdown stands in the place of the words, on a solid well, leaving the card's picture clear.
        slot.TimerBG = CardCover(Row(8, Icon("ui_clock"), slot.TimerText.Width(Fit)).Width(Fit)
            .Backed("ui_well").Padded(TimerSides, 10).At(0, -24));
        // OfferCard fills in the slot's labels and buttons, so the lines below, which use
        // SelectButton and Purchase, have to come after it. The marks lie over the card and its
        // buy button.
        var card = OfferCard(slot, slot.SaleImage, slot.TerraniteImage, slot.TimerBG, slot.BlackBG);
        // Adds to the press and does not replace the Click that OfferCard has set. The slot's
        // texts are read at the press, so the question shows what the card holds then.
        slot.SelectButton.Then(() => question.Ask(slot));

        // The counter of an advert's reward needs the whole of its button.
        var buy = slot.Purchase.Node.FindAbove<Button>()!;
        // Checked every frame because the slot's category can be set after the card is built, and
        // a card may be given another offer. A gift's button is 280 wide with the purchase word
        // hidden; otherwise it is 202 - 20 = 182.
        return card.With(new EveryFrame(() =>
        {
            bool isGift = slot.Need_Goods_Specify == StoreCategory.Reward;
            slot.Purchase.Node.Active = !isGift;
            buy.Box.Width = isGift ? 280 : CardSize.X - 20;
        }));
    }
}
