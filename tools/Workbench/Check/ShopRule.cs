/*
 * Checks the shop tables against each other and against the pages that show them. Store tests each
 * store row and then the exchange rates, Sources looks for undropped items that nothing sells, and
 * Boxes compares the random box constants with the page's cards. Check itself tests the event and
 * store windows, the festival item and the pictures the interface needs.
 */
namespace Tessivar.Workbench;

/// <summary>The shops' pages have room for their tables, and the tables give a source for everything that nothing drops.</summary>
public sealed class ShopRule : ContentRule
{
    private static Txt_Data Tables => Txt_Data.Instance;

    public override void Check(Inspection content)
    {
        Store(content);
        Sources(content);
        foreach (var boxes in content.All<Info_RandomBox>())
            Boxes(content, boxes);
        foreach (var events in content.All<Info_EventPage>())
        {
            content.Require(events.Node.Name == "Event_PopUp", events, "its name decides its analytics event");
            content.Require(
                events is { TapObject.Length: 5, AttendanceItem.Length: Info_EventPage.AttendanceDays, ResultItem.Length: >= 2 },
                events, "it needs 5 tabs, 28 days and 2 reward cells");
        }
        foreach (var store in content.All<Info_Store>())
        {
            content.Require(store is { InfoMenu.Length: 5, Page_Idx: > 0 }, store, "it needs 5 tabs, and the first is empty");
            // The search includes hidden boxes: none of the three popup nodes may be one of the
            // boxes below the store's node.
            content.Require(!store.Node.AllBelow<Box>(includeInactive: true).Any(box => box.Node == store.BuyComplete
                || box.Node == store.BuyFail || box.Node == store.BuyScreen), store, "the event window needs its popups outside it");
        }

        // A missing row fails this pattern just as an amount of zero does.
        content.Require(Tables.Important.ById(EventWindow.FestivalItem) is { Get_Item_Amount: > 0 }, nameof(EventWindow),
            "the festival's item gives no amount");
        string[] pictures =
        [
            Info_EventPage.WaitingBanner, Info_EventPage.FestiveBanner,
            Controller_StoryTalkSide.Shopkeeper, Controller_StoryTalkSide.Questmaster, Controller_StoryTalkSide.NoPortrait,
        ];
        foreach (string picture in pictures)
            content.Require(Art.Find("ui", picture) is not null, picture, "the interface's atlas lacks it");
    }

    private static void Store(Inspection content)
    {
        foreach (var row in Tables.Store)
        {
            // Puts the row's id in front of each fault, so that a report leads straight to the
            // row.
            void Require(bool holds, string fault) => content.Require(holds, $"{nameof(Store_Data)} {row.Unique_Id}", fault);

            string reward = row.Get_Item_Unique_Id[0];
            Require(row.Category is StoreCategory.Terra or StoreCategory.Goods or StoreCategory.Event or StoreCategory.Reward,
                "no tab shows it");
            Require(row.Get_Item_Unique_Id.Count == 1, "only its first reward is given");
            Require(Currency.Is(reward) || row.Category is StoreCategory.Terra or StoreCategory.Event, "its tab is for currencies");
            Require(Currency.Is(reward) || InventoryExpansion.ById(reward) is not null || Tables.Important.ById(reward) is not null,
                "the store gives only currencies, expansions and important items");
            // Both sides must agree: a gift is paid for by an advert, and nothing else is. A row
            // with just one of the two is reported.
            Require(row.Category == StoreCategory.Reward == (row.Need_Goods == StoreCategory.Reward), "adverts pay for exactly the gifts");
            // Rows in the goods and gift tabs must be on sale and belong to chapter 1 or lower;
            // the other two tabs are exempt.
            Require(row.Category is StoreCategory.Terra or StoreCategory.Event || row is { Chapter: <= 1, Open_Sell: true },
                "cooldowns and sections are counted on its being on sale from the start");
            Require(row.Unique_Id != Info_Store.HiddenReward || reward == Currency.Immunestone, "the hidden gift is the immunestones");
            Require(row.Unique_Id != "ShopItem_053" || reward == Currency.Gold, "its analytics call it the gold gift");
            Require(Art.Find("items", row.Sprite) is not null && Art.Find("items", row.Goods_Sprite) is not null, "a sprite is missing");
        }

        // Multiplies the best rates both ways. If 1 gold bought 0.01 terranite and 1 terranite
        // bought 90 gold, the round trip would return 0.9 and pass; a return of exactly 1 already
        // fails.
        content.Require(BestRate(Currency.Gold, Currency.Terranite) * BestRate(Currency.Terranite, Currency.Gold) < 1, nameof(Store_Data),
            "changing gold into terranite and back makes a profit");
    }

    /// <summary>
    /// Counts just the rows that can be bought repeatedly. With no such row the rate is 0, so the
    /// product is 0 and the check passes.
    /// </summary>
    private static float BestRate(string paid, string given) => Tables.Store
        .Where(row => row.Duplicate_Purchase && row.Need_Goods == paid && row.Get_Item_Unique_Id[0] == given)
        .Select(row => row.Get_Item_Amount[0] / row.Need_Goods_Amount).DefaultIfEmpty().Max();

    private static void Sources(Inspection content)
    {
        // A store row that is not open for sale does not count as a source, whereas rows of the
        // random store and the boxes count as they stand.
        string[] sold =
        [
            .. Tables.Store.Where(row => row.Open_Sell).Select(row => row.Get_Item_Unique_Id[0]),
            .. Tables.RandomStore.Select(row => row.Get_Item_Unique_Id),
            .. Tables.RandomBox.Select(row => row.Unique_Id),
        ];
        IEnumerable<IKeyedRow> neverDropped =
        [
            .. Tables.Important, .. Tables.MemorySoul, .. Tables.Pet,
            .. Tables.Equipment.Where(row => row.Category is ItemCategory.Relic or ItemCategory.Runestone),
        ];
        // Mercury is added by hand because its table is not among those gathered above. Except
        // also drops duplicates, so each id is reported once.
        foreach (string id in neverDropped.Select(row => row.Unique_Id).Append(ItemIds.Mercury).Except(sold))
            content.Report(id, "no store or box gives it");
    }

    private static void Boxes(Inspection content, Info_RandomBox boxes)
    {
        var constants = new FixedData(Tables).Basic_value;
        // The pattern demands exactly three prices with the last at 0; a list of another length is
        // reported as well.
        content.Require(constants.RandomBox_NeedTerra is [_, _, 0], boxes,
            "tickets and the guide pay the third price unchecked, so it is 0");
        // The first count must be 1 and the second at least 2, yet no more than the soul cards on
        // the page, since each opened box fills one.
        content.Require(constants.RandomBox_Count is [1, >= 2 and var most] && most <= boxes.UI_Soul.Length, boxes,
            "each box needs a card");
        // A prize may be a soul or a pet, so a row in either table will do.
        foreach (var (_, id) in Info_RandomBox.GuidePrizes)
            content.Require(Tables.MemorySoul.ById(id) is not null || Tables.Pet.ById(id) is not null, id, "the guide's prize has no row");
    }
}
