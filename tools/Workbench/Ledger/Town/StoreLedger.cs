namespace Tessivar.Workbench;

/// <summary>
/// Every offer of the town's store that is paid for, bought with exactly its price in the purse: the price on its card and what
/// the purse loses is to be the row's <c>Need_Goods_Amount</c>, and what arrives the row's <c>Get_Item_Amount</c>. Gifts for adverts
/// cost nothing and are left to the shops scenario.
/// </summary>
public sealed class StoreLedger : LedgerSection
{
    public const string Kind = "store offer";

    private const string ExpansionPrefix = "Expension_";

    private static readonly string Price = TableColumns.Of<Store_Data>(nameof(Store_Data.Need_Goods_Amount));
    private static readonly string Amount = TableColumns.Of<Store_Data>(nameof(Store_Data.Get_Item_Amount));

    public override IReadOnlyList<string> Columns => [Price, Amount];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    private static Info_Store Store => TownVisit.Town.Info_Store;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        List<Store_Data> paid = [.. Txt_Data.Instance.Store.Where(row => row.Open_Sell && row.Need_Goods != StoreCategory.Reward)];
        LedgerTown.Enter(game, paid.Max(row => row.Chapter));
        Store.Node.Active = true;
        game.Frames();
        foreach (Store_Data row in paid)
        {
            NormalStoreItem slot = SlotOf(row);
            ledger.Compare(Kind, row.Unique_Id, "price on its card", row.Need_Goods_Amount, ShownNumber.Of(game, slot.Need_Goods_Amount),
                tolerance: 0, Price);
            Fund(row.Need_Goods, row.Need_Goods_Amount);
            string reward = row.Get_Item_Unique_Id[0];
            double before = Owned(reward);
            slot.Buy_Confirmation();
            game.Frames();
            Store.BuyComplete.Active = false;
            ledger.Compare(Kind, row.Unique_Id, $"{row.Need_Goods} paid", row.Need_Goods_Amount,
                row.Need_Goods_Amount - Progress.Balance(row.Need_Goods), tolerance: 0, Price);
            ledger.Compare(Kind, row.Unique_Id, $"{reward} received", row.Get_Item_Amount[0], Owned(reward) - before, tolerance: 0, Amount);
        }
        Store.Node.Active = false;
        ledger.ExpectCovered(game, Kind, paid.Select(row => row.Unique_Id));
    }

    /// <summary>The offer's card on whichever shelf shows it: an event offer's on the store's own bargains shelf.</summary>
    private static NormalStoreItem SlotOf(Store_Data row) =>
        Store.Item_Consumption.Concat(Store.Item_Terra).Concat(Store.Item_Goods).Concat(Store.Item_Event)
            .First(slot => slot.Unique_Id == row.Unique_Id);

    /// <summary>Sets the purse's currency to exactly the price, whatever it held.</summary>
    private static void Fund(string currency, float price) =>
        Progress.Add_Goods(currency, price - (float)Progress.Balance(currency), save: false);

    private static double Owned(string id) => id.StartsWith(ExpansionPrefix, StringComparison.Ordinal)
        ? InventoryExpansion.ById(id)!.Capacity()
        : Currency.Is(id) ? Progress.Balance(id) : ItemData.Instance.CountOf(id);
}
