namespace Tessivar.Workbench;

/// <summary>
/// Every offer of the pedlar in town, put on her six places a handful at a time: the price on its card is to be the row's
/// <c>Need_Goods_Amount</c>, one short of it is refused, and with more in the purse she takes that price and gives the row's
/// <c>Get_Item_Amount</c>. Before that she mixes her offers many times with the story at each chapter, with the game's dice seeded:
/// an offer is to come on her places at its row's <c>Chapter</c> and never one chapter before it.
/// </summary>
public sealed class PedlarLedger : LedgerSection
{
    public const string Kind = "pedlar's offer";

    /// <summary>More than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const float Spare = 1000;

    private static readonly string Price = TableColumns.Of<RandomStore_Data>(nameof(RandomStore_Data.Need_Goods_Amount));
    private static readonly string Amount = TableColumns.Of<RandomStore_Data>(nameof(RandomStore_Data.Get_Item_Amount));
    private static readonly string Chapter = TableColumns.Of<RandomStore_Data>(nameof(RandomStore_Data.Chapter));

    /// <summary>Mixes at each chapter: six offers a mix, so that every offer that may come comes many times over.</summary>
    private const int Mixes = 200;

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Price, Amount, Chapter];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;
    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var page = LedgerTown.Enter(game).Info_RandomStore;
        var stock = All_Data.Instance.m_Store;
        var (offers, bought) = (stock.RandomStoreIdx.ToList(), stock.RandomStoreBuy.ToList());
        page.Node.Active = true;
        page.CreateRandomStoreItem();
        var rows = Txt_Data.Instance.RandomStore;
        Gate(game, ledger, page, rows);
        foreach (var handful in Enumerable.Range(0, rows.Count).Chunk(Info_RandomStore.Places))
        {
            (stock.RandomStoreIdx, stock.RandomStoreBuy) = ([.. handful], [.. handful.Select(_ => false)]);
            page.DisplayStoreItem();
            game.Frames();
            foreach (RandomStoreItem slot in page.RandomStoreItem.Take(handful.Length))
                Measure(game, ledger, page, slot, rows.ById(slot.Unique_Id)!);
        }
        (stock.RandomStoreIdx, stock.RandomStoreBuy) = (offers, bought);
        page.DisplayStoreItem();
        page.Node.Active = false;
        ledger.ExpectCovered(game, Kind, rows.Select(row => row.Unique_Id));
    }

    /// <summary>Each offer at its row's chapter and one before: whether it came on her places in the mixes at each.</summary>
    private static void Gate(Driver game, ShownLedger ledger, Info_RandomStore page, List<RandomStore_Data> rows)
    {
        RollSeeded(game, $"the pedlar's offers are mixed by the game's own dice, seeded with {DiceSeed}");
        int reached = Progress.LimitChapter;
        ChapterOffers.Observe(ledger, Kind, Chapter, [.. rows.Select(row => (row.Unique_Id, row.Chapter))],
            chapter => Offered(page, chapter), $"offered in {Mixes} mixes", $"never offered in {Mixes} mixes");
        Progress.LimitChapter = reached;
    }

    /// <summary>Every offer that came on her places in the mixes, with the story at the chapter.</summary>
    private static HashSet<string> Offered(Info_RandomStore page, int chapter)
    {
        Progress.LimitChapter = chapter;
        HashSet<string> offered = [];
        for (int mix = 0; mix < Mixes; mix++)
        {
            page.RandomMix();
            offered.UnionWith(page.RandomStoreItem.Where(slot => slot.Node.Active).Select(slot => slot.Unique_Id));
        }
        return offered;
    }

    private static void Measure(Driver game, ShownLedger ledger, Info_RandomStore page, RandomStoreItem slot, RandomStore_Data row)
    {
        ledger.Compare(Kind, row.Unique_Id, "price on its card", row.Need_Goods_Amount, ShownNumber.Of(game, slot.Need_Goods_Amount),
            tolerance: 0, Price);
        var (paid, received) = Buy(page, row, row.Need_Goods_Amount - 1);
        ledger.Observe(Kind, row.Unique_Id, "refused with one short of its price", paid == 0 && received == 0, Price);
        (paid, received) = Buy(page, row, row.Need_Goods_Amount + Spare);
        ledger.Compare(Kind, row.Unique_Id, $"{row.Need_Goods} paid", row.Need_Goods_Amount, paid, tolerance: 0, Price);
        ledger.Compare(Kind, row.Unique_Id, $"{row.Get_Item_Unique_Id} received", row.Get_Item_Amount, received, tolerance: 0, Amount);
    }

    /// <summary>Presses the offer's price with <paramref name="held"/> of its currency in the purse; what was paid and received.</summary>
    private static (double Paid, double Received) Buy(Info_RandomStore page, RandomStore_Data row, float held)
    {
        Progress.Add_Goods(row.Need_Goods, held - (float)Progress.Balance(row.Need_Goods), save: false);
        double owned = Owned(row.Get_Item_Unique_Id);
        page.Buy(row.Unique_Id);
        (page.BuyComplete.Active, page.Fail.Active) = (false, false);
        return (held - Progress.Balance(row.Need_Goods), Owned(row.Get_Item_Unique_Id) - owned);
    }

    /// <summary>A currency, a stack's pieces or the pieces of equipment of the id, whichever it names.</summary>
    private static double Owned(string id) =>
        (Currency.Is(id) ? Progress.Balance(id) : Items.CountOf(id)) + Items.saveData.MyEquipment_Info.Count(item => item.BaseId == id);
}
