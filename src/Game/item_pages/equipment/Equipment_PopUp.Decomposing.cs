/*
 * Breaks the popup's item down into materials in two steps. Decomposition_Display checks the item
 * and shows what it will yield, and Decomposition_Result carries it out once the player confirms.
 * The second step makes no checks of its own, so it must follow the first.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Equipment_PopUp
{
    public Node Info_Decomposition { get; set; } = null!;
    public Label DecompositionText { get; set; } = null!;
    public Label DecompositionEquipmentNameText { get; set; } = null!;
    public ResultItem[] Slot_Result { get; set; } = [];

    // The completion page must lie outside the popup, which hides itself when the item is gone.
    public Node DecompositionComplete { get; set; } = null!;
    public Label DecompositionCompleteText { get; set; } = null!;
    public ResultItem[] Slot_Complete { get; set; } = [];

    public void Decomposition_Display()
    {
        if (Target is { IsWorn: true } or { Lock: true })
        {
            Refuse(Texts.CannotDecompose);
        }
        else if (Target is { Row: { } row } item)
        {
            Info_Decomposition.Active = true;
            DecompositionEquipmentNameText.Text = item.TitleAt(item.ReinforceCount, " +");
            ShowResults(Slot_Result, row);
            // The completion page is filled now, while the item and its row can still be read; by
            // the time it is shown the item is gone.
            ShowResults(Slot_Complete, row);
        }
        Play(SoundIds.Button);
    }

    public void Decomposition_Result()
    {
        Info_Decomposition.Active = false;
        Play(SoundIds.Dismantle);
        Items.Decomposition(Items.TargetItemUniqueId);
        DecompositionComplete.Active = true;
        // Follows the removal, so that the storage is drawn without the item.
        StorageWindow?.OpenInfo();
        Hub.TownSystem?.FullInventoryCheck();
        Node.Active = false;
    }

    private static void ShowResults(ResultItem[] cells, Equipment_Data row)
    {
        foreach (var (position, cell) in cells.Index())
        {
            // Cells past the last material are switched off: with 3 materials, positions 0 to 2
            // show. Decomposition_Amount runs parallel to the materials.
            cell.Node.Active = position < row.Decomposition.Count;
            if (cell.Node.Active)
                cell.DisPlay_Result(row.Decomposition[position], row.Decomposition_Amount[position]);
        }
    }
}
