namespace Tessivar.Workbench;

/// <summary>
/// A jewel set into a new piece's socket on the equipment page and upgraded there from its first upgrade to its last: at each, the
/// page's count of the jewels it asks for is to be the upgrade's row's <c>NeedCount</c>, one jewel short of it is refused with none
/// taken, and that many upgrade it, all taken.
/// </summary>
public sealed class JewelUpgradeLedger : LedgerSection
{
    public const string Kind = "jewel upgrade";

    /// <summary>A piece whose rank opens all its sockets.</summary>
    private const string Socketed = "Pickaxe_Iron_00";

    private const int Slot = 0;

    private static readonly string Need = TableColumns.Of<SocketCount_Data>(nameof(SocketCount_Data.NeedCount));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Need];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var storage = LedgerTown.Enter(game).Info_Storage;
        storage.Node.Active = true;
        string jewel = Txt_Data.Instance.Socket[0].JewelUnique_Id;
        int held = Items.CountOf(jewel);
        var popup = Set(game, storage, jewel, out var piece);
        foreach (var (level, row) in Txt_Data.Instance.SocketCount.Index())
        {
            string place = Place(level);
            popup.SocketClick(Slot);
            popup.DisPlayUpgradePage();
            var asked = ShownNumber.All(popup.SocketJewelCount.Text);
            ledger.Compare(Kind, place, "jewels the page asks for", row.NeedCount, asked.Count == 2 ? asked[1] : double.NaN, tolerance: 0,
                Need);

            Hold(jewel, row.NeedCount - 1);
            popup.UpgradeJewel(popup.SocketUpgradePage);
            ledger.Observe(Kind, place, "refused one jewel short, none taken",
                piece.SocketUpgrade[Slot] == level && Items.CountOf(jewel) == row.NeedCount - 1, Need);
            Hold(jewel, row.NeedCount);
            popup.UpgradeJewel(popup.SocketUpgradePage);
            ledger.Compare(Kind, place, "upgrades after it", level + 1, piece.SocketUpgrade[Slot], tolerance: 0, Need);
            ledger.Compare(Kind, place, "jewels taken", row.NeedCount, row.NeedCount - Items.CountOf(jewel), tolerance: 0, Need);
            (popup.SocketUpgradeCompletePage.Active, popup.NormalMenu.Active, popup.FailMenu.Active) = (false, false, false);
        }
        Hold(jewel, held);
        (popup.SocketJewelInfo.Active, popup.Node.Active, storage.Node.Active) = (false, false, false);
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.SocketCount.Select((_, level) => Place(level)));
    }

    private static string Place(int level) => $"upgrade {level + 1}";

    /// <summary>A new piece, shown on its page, with the jewel set into its first socket there.</summary>
    private static Equipment_PopUp Set(Driver game, Info_Storage storage, string jewel, out MyEquipment piece)
    {
        Items.Add_Equipment(Socketed, Rank.Legendary, save: false);
        piece = Items.saveData.MyEquipment_Info[^1];
        storage.PopUp_Equipment(piece.Unique_Id);
        game.Frames();
        var popup = storage.Equipment_PopUp;
        Hold(jewel, 1);
        popup.SocketClick(Slot);
        popup.CurrentSocketUnique_Id = jewel;
        popup.InputJewel(popup.SocketInputPage);
        popup.NormalMenu.Active = false;
        game.Expect(piece.SocketUnique_Id[Slot] == Txt_Data.Instance.Socket[0].Unique_Id, $"the jewel {jewel} set into the ledger's piece");
        return popup;
    }

    /// <summary>Leaves the storage holding just <paramref name="count"/> of the jewel.</summary>
    private static void Hold(string jewel, int count)
    {
        int now = Items.CountOf(jewel);
        if (now > count)
            Items.Remove_Material(jewel, now - count, save: false);
        else if (now < count)
            Items.Add_Material(jewel, count - now, decomposition: true, save: false);
    }
}
