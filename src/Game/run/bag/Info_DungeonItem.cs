/*
 * Shows the run's bag with its gold and terranite whenever the tab is switched on, and opens the
 * popup for the selected entry. On its first frame it registers itself with the bag.
 */
namespace Tessivar.Game;

/// <summary>The bag tab of the in-dungeon menu.</summary>
public sealed class Info_DungeonItem : Component
{
    public Info_Item Info_Item { get; set; } = null!;
    public DungeonItem_PopUp DungeonItem_PopUp { get; set; } = null!;
    public Label GoldCount { get; set; } = null!;
    public Label TerraCount { get; set; } = null!;

    public void PopUp_DungeonItem()
    {
        DungeonItem_PopUp.Node.Active = true;
        DungeonItem_PopUp.DisPlay_Info();
    }

    /// <summary>Throws the selected entry away for good.</summary>
    public void Chuck()
    {
        // Compares the whole id, number included, so other stacks of the same material stay.
        DungeonItem.Instance.DungeonItem_Info.RemoveAll(entry => entry.Unique_Id == ItemData.Instance.TargetItemUniqueId);
        Redraw();
    }

    public void Redraw() => Info_Item.DisPlayItemInfo(Info_Item.RunBag);

    /// <summary>
    /// The currency counts are read here; Redraw renews only the items.
    /// </summary>
    protected override void OnSwitchOn()
    {
        GoldCount.Text = Numerals.Of(GameData.Instance.CurrentGold);
        TerraCount.Text = Numerals.Of(GameData.Instance.CurrentTerranite);
        Redraw();
    }

    protected override void OnFirstFrame() => DungeonItem.Instance.Info_DungeonItem = this;
}
