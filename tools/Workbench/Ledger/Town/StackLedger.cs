/*
 * Adds items straight to the saved storage through ItemData and reads the resulting stacks back
 * from the save's lists. Fill takes the materials, then the important items, one row at a time: it
 * clears the item, adds one more than the row's limit, lets Measure compare, and clears it again.
 * Frames run only after both tables are done, followed by the check that their rows were covered.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Every material and important item, given one more than a stack holds: the fullest of its stacks in the storage is to hold the
/// row's <c>Stack_Amount</c>, and the one more to lie in a stack of its own.
/// </summary>
public sealed class StackLedger : LedgerSection
{
    public const string Kind = "stack";

    private static readonly string Materials = TableColumns.Of<Material_Data>(nameof(Material_Data.Stack_Amount));
    private static readonly string Importants = TableColumns.Of<Important_Data>(nameof(Important_Data.Stack_Amount));

    public override IReadOnlyList<string> Columns => [Materials, Importants];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        foreach (Material_Data row in Txt_Data.Instance.Material)
        {
            // Stacks already held would be counted by Measure too and upset the two it expects.
            Items.Remove_Material(row.Unique_Id, Items.CountOf(row.Unique_Id), save: false);
            Items.Add_Material(row.Unique_Id, row.Stack_Amount + 1, decomposition: true, save: false);
            Measure(ledger, row.Unique_Id, row.Stack_Amount, Materials);
            Items.Remove_Material(row.Unique_Id, row.Stack_Amount + 1, save: false);
        }
        foreach (Important_Data row in Txt_Data.Instance.Important)
        {
            Items.saveData.MyImportant_Info.RemoveAll(stack => stack.BaseId == row.Unique_Id);
            Items.Add_Important(row.Unique_Id, row.Stack_Amount + 1, save: false);
            Measure(ledger, row.Unique_Id, row.Stack_Amount, Importants);
            Items.saveData.MyImportant_Info.RemoveAll(stack => stack.BaseId == row.Unique_Id);
        }
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Material.Select(row => row.Unique_Id)
            .Concat(Txt_Data.Instance.Important.Select(row => row.Unique_Id)));
    }

    private static void Measure(ShownLedger ledger, string id, int amount, string column)
    {
        // The caller does not say which list holds the item, so all three are searched by its base
        // id.
        var stacks = Items.saveData.MyLoot_Info.Concat<StackFields>(Items.saveData.MyJewel_Info).Concat(Items.saveData.MyImportant_Info)
            .Where(stack => stack.BaseId == id).Select(stack => stack.CurrentStack).ToList();
        // With no stack found, the maximum is 0 rather than an exception, and the row is still
        // compared.
        ledger.Compare(Kind, id, "the fullest stack", amount, stacks.DefaultIfEmpty().Max(), tolerance: 0, column);
        // For a limit of 99, adding 100 should leave 99 and 1. Stacks capped at 50 would also
        // number two, so only the fullest stack tells them apart.
        ledger.Compare(Kind, id, "stacks for one more than a stack", 2, stacks.Count, tolerance: 0, column);
    }
}
