namespace Tessivar.Workbench;

/// <summary>
/// Every material and every piece of equipment, sold on the town's sale page: the price that the page shows for a typed count of a
/// material, and the gold that the sale brings, are to be that count times the row's <c>Sell_Gold</c>; a piece, asked about and
/// sold, names and brings its row's <c>Sale</c>.
/// </summary>
public sealed class SaleLedger : LedgerSection
{
    public const string Kind = "sale";

    /// <summary>More than one, so that a price taken once for the lot is told from one taken for each.</summary>
    private const int Count = 3;

    private static readonly string Material = TableColumns.Of<Material_Data>(nameof(Material_Data.Sell_Gold));
    private static readonly string Piece = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Sale));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Material, Piece];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var town = LedgerTown.Enter(game);
        var page = town.Info_Storage.Node.Parent!.FindBelow<Info_Sale>(includeInactive: true)!;
        page.Node.Active = true;
        game.Frames();
        foreach (Material_Data row in Txt_Data.Instance.Material)
        {
            Items.Add_Material(row.Unique_Id, Count, decomposition: true, save: false);
            page.DisPlay_SaleMenu(row.Unique_Id);
            page.CountButtonClick(Count);
            game.Frames();
            ledger.Compare(Kind, row.Unique_Id, $"price shown for {Count}", Count * row.Sell_Gold, ShownNumber.Of(game, page.ItemPrice),
                tolerance: 0, Material);
            ledger.Compare(Kind, row.Unique_Id, $"gold for {Count}", Count * row.Sell_Gold,
                GoldOf(() => page.ItemSale(Info_Sale.TypedCount)), tolerance: 0, Material);
            page.SaleComplete.Active = false;
        }
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
        {
            Items.Add_Equipment(row.Unique_Id, Rank.Normal, save: false);
            page.DisPlay_SaleMenu(Items.saveData.MyEquipment_Info[^1].Unique_Id);
            page.ItemSale_All_Select(Info_Sale.OnePiece);
            game.Frames();
            ledger.Compare(Kind, row.Unique_Id, "price that the question names", row.Sale,
                ShownNumber.All(page.AllSaleExplainText.Text).DefaultIfEmpty(double.NaN).Last(), tolerance: 0, Piece);
            ledger.Compare(Kind, row.Unique_Id, "gold for the piece", row.Sale, GoldOf(() => page.ItemSale(Info_Sale.Everything)),
                tolerance: 0, Piece);
            page.SaleComplete.Active = false;
        }
        page.Node.Active = false;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Material.Select(row => row.Unique_Id)
            .Concat(Txt_Data.Instance.Equipment.Select(row => row.Unique_Id)));
    }

    private static double GoldOf(Action sell)
    {
        double before = TownVisit.Progress.Gold;
        sell();
        return TownVisit.Progress.Gold - before;
    }
}
