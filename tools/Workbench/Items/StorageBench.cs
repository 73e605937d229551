namespace Tessivar.Workbench;

/// <summary>
/// Keeps the storage open on 200 pieces of equipment, closing it for a moment every second: the slowest frames are its openings,
/// and most frames show the full page.
/// </summary>
public sealed class StorageBench : BenchScene
{
    private const int FramesOpen = 50;
    private const int FramesClosed = 10;

    public override string Name => "storage";

    public override void Prepare(Driver game)
    {
        game.StartInTown();
        var rows = Txt_Data.Instance.Equipment;
        var owned = Hoard.Items.saveData.MyEquipment_Info;
        All_Data.Instance.m_Character.InventorySize_Equipment = InventoryExpansion.FullSize;
        while (owned.Count < InventoryExpansion.FullSize)
            Hoard.Items.Add_Equipment(rows[owned.Count % rows.Count].Unique_Id, Rank.Random, save: false);
        Hoard.Storage.DisPlay_Info(Info_Storage.EquipmentTab);
        game.Seconds(1);
    }

    public override void Load(Driver game)
    {
        game.Press(Key.I);
        game.Expect(Hoard.Storage.Info_Item.Slot[^1].InfoButton.Interactable, "the storage to open on a full grid");
    }

    public override void Act(Driver game, int frame)
    {
        int moment = frame % (FramesOpen + FramesClosed);
        var key = moment == 0 ? Key.Escape : moment == FramesClosed ? Key.I : Key.None;
        if (key == Key.None)
            return;
        game.ExpectEqual(key == Key.Escape, Hoard.Storage.Node.Active, "whether the storage is open");
        game.KeyDown(key);
        game.KeyUp(key);
    }
}
