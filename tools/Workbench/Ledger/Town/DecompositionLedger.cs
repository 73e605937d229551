/*
 * Adds one piece per equipment row to the player's items, takes it apart, and judges the yield by
 * the difference in Owned before and after, so what was already held does not count.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment taken apart: each material or currency of its row's <c>Decomposition</c> is to arrive in the amount that
/// its <c>Decomposition_Amount</c> gives, and the piece to be gone.
/// </summary>
public sealed class DecompositionLedger : LedgerSection
{
    public const string Kind = "taking apart";

    private const string Nothing = "-";

    private static readonly string Column = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Decomposition_Amount));

    public override IReadOnlyList<string> Columns => [Column];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
        {
            Items.Add_Equipment(row.Unique_Id, Rank.Normal, save: false);
            // Relies on the new piece being last in the list; its own id, not the row's, is what
            // the later calls take.
            string piece = Items.saveData.MyEquipment_Info[^1].Unique_Id;
            // Ids pair with amounts by position, and repeats are summed because the holdings show
            // only a total: A, -, A with 2, 0, 3 expects 5 of A.
            var yields = row.Decomposition.Zip(row.Decomposition_Amount).Where(entry => entry.First != Nothing)
                .GroupBy(entry => entry.First, entry => entry.Second).ToDictionary(group => group.Key, group => group.Sum());
            var before = yields.Keys.ToDictionary(id => id, Owned);
            Items.Decomposition(piece);
            foreach (var (id, amount) in yields)
                ledger.Compare(Kind, row.Unique_Id, $"{id} received", amount, Owned(id) - before[id], tolerance: 0, Column);
            ledger.Observe(Kind, row.Unique_Id, "the piece gone", Items.FindEquipment(piece) is null, Column);
        }
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
    }

    /// <summary>
    /// Currencies are read from the progress balance, other ids from the item count.
    /// </summary>
    private static double Owned(string id) => Currency.Is(id) ? TownVisit.Progress.Balance(id) : Items.CountOf(id);
}
