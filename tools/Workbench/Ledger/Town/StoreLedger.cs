namespace Tessivar.Workbench;

/// <summary>
/// Every offer of the town's store that is paid for, refused with one short of its price, then bought: the price on its card and what
/// the purse loses is to be the row's <c>Need_Goods_Amount</c>, and what arrives the row's <c>Get_Item_Amount</c>. Gifts for adverts
/// cost nothing and are left to the shops scenario. Before that the store is stocked as the town sets it up, with the story at each
/// chapter: every offer on sale, gifts included, is to be on its shelves at its row's <c>Chapter</c> and not one chapter before it.
/// </summary>
public sealed class StoreLedger : LedgerSection
{
    public const string Kind = "store offer";

    /// <summary>More than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const float Spare = 1000;

    private const string ExpansionPrefix = "Expension_";

    private static readonly string Price = TableColumns.Of<Store_Data>(nameof(Store_Data.Need_Goods_Amount));
    private static readonly string Amount = TableColumns.Of<Store_Data>(nameof(Store_Data.Get_Item_Amount));
    private static readonly string Chapter = TableColumns.Of<Store_Data>(nameof(Store_Data.Chapter));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Price, Amount, Chapter];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    private static Info_Store Store => TownVisit.Town.Info_Store;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        List<Store_Data> offers = [.. Txt_Data.Instance.Store.Where(row => row.Open_Sell && row.Need_Goods != StoreCategory.Reward)];
        LedgerTown.Enter(game);
        Store.Node.Active = true;
        game.Frames();
        Gate(ledger);
        foreach (Store_Data row in offers)
        {
            NormalStoreItem slot = SlotOf(row);
            ledger.Compare(Kind, row.Unique_Id, "price on its card", row.Need_Goods_Amount, ShownNumber.Of(game, slot.Need_Goods_Amount),
                tolerance: 0, Price);
            string reward = row.Get_Item_Unique_Id[0];
            var (paid, received) = Buy(game, slot, row.Need_Goods, row.Need_Goods_Amount - 1, reward);
            ledger.Observe(Kind, row.Unique_Id, "refused with one short of its price", paid == 0 && received == 0, Price);
            (paid, received) = Buy(game, slot, row.Need_Goods, row.Need_Goods_Amount + Spare, reward);
            ledger.Compare(Kind, row.Unique_Id, $"{row.Need_Goods} paid", row.Need_Goods_Amount, paid, tolerance: 0, Price);
            ledger.Compare(Kind, row.Unique_Id, $"{reward} received", row.Get_Item_Amount[0], received, tolerance: 0, Amount);
        }
        Store.Node.Active = false;
        ledger.ExpectCovered(game, Kind, offers.Select(row => row.Unique_Id));
    }

    /// <summary>Each offer on sale at its row's chapter and one before: whether the store, stocked at each, shelves it.</summary>
    private static void Gate(ShownLedger ledger)
    {
        int reached = Progress.LimitChapter;
        var rows = Txt_Data.Instance.Store.Where(row => row.Open_Sell).ToList();
        ChapterOffers.Observe(ledger, Kind, Chapter, [.. rows.Select(row => (row.Unique_Id, row.Chapter))], Shelved, "on the shelves",
            "not on the shelves");
        Progress.LimitChapter = reached;
        Store.Store_Setting();
    }

    /// <summary>The offers on every shelf of the store, set up as the town sets it up with the story at the chapter.</summary>
    private static HashSet<string> Shelved(int chapter)
    {
        Progress.LimitChapter = chapter;
        Store.Store_Setting();
        return [.. Store.Item_Consumption.Concat(Store.Item_Terra).Concat(Store.Item_Goods).Concat(Store.Item_Event)
            .Concat(Store.Item_Reward).Concat(Store.Item_EventPage).Select(slot => slot.Unique_Id)];
    }

    /// <summary>Presses the offer's price with <paramref name="held"/> of its currency in the purse; what was paid and received.</summary>
    private static (double Paid, double Received) Buy(Driver game, NormalStoreItem slot, string currency, float held, string reward)
    {
        Progress.Add_Goods(currency, held - (float)Progress.Balance(currency), save: false);
        double owned = Owned(reward);
        slot.Buy_Confirmation();
        game.Frames();
        (Store.BuyComplete.Active, Store.BuyFail.Active) = (false, false);
        return (held - Progress.Balance(currency), Owned(reward) - owned);
    }

    /// <summary>The offer's card on whichever shelf shows it: an event offer's on the store's own bargains shelf.</summary>
    private static NormalStoreItem SlotOf(Store_Data row) =>
        Store.Item_Consumption.Concat(Store.Item_Terra).Concat(Store.Item_Goods).Concat(Store.Item_Event)
            .First(slot => slot.Unique_Id == row.Unique_Id);

    private static double Owned(string id) => id.StartsWith(ExpansionPrefix, StringComparison.Ordinal)
        ? InventoryExpansion.ById(id)!.Capacity()
        : Currency.Is(id) ? Progress.Balance(id) : ItemData.Instance.CountOf(id);
}
