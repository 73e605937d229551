namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment made new, with no enchant and no jewel, shown on its page and put on there by a hero who wears nothing
/// else: the page's prefix line is to give the row's <c>Prefix_Value</c>, and the hero's attribute that the row's
/// <c>Prefix_Category</c> names to rise by it (all four for "AllStat"), the others not at all. A row without a prefix shows no
/// line and raises nothing; a rune stone shows no line whatever its row says.
/// </summary>
public sealed class PrefixLedger : LedgerSection
{
    public const string Kind = "prefix";

    private const string AllStats = "AllStat";

    private static readonly string Column = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Prefix_Value));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Column];

    private static ItemData Items => ItemData.Instance;

    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>The hero's four attributes as the stats give them, by the names that a prefix's category uses.</summary>
    private static readonly (string Name, Func<int> Total)[] Attributes =
    [
        (BaseStat.Str.Name, () => Stats.Stat_TotalStr), (BaseStat.Dex.Name, () => Stats.Stat_TotalDex),
        (BaseStat.Hp.Name, () => Stats.Stat_TotalHp), (BaseStat.Int.Name, () => Stats.Stat_TotalInt),
    ];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var storage = LedgerTown.Enter(game).Info_Storage;
        storage.Node.Active = true;
        game.Help("the ledger's hero takes off everything he wears before he puts on each piece, so that no share of his enchants or "
            + "jewels grows what a prefix gives");
        var worn = EquipmentSlot.All.Select(slot => slot.WornId).Where(id => id != "").ToList();
        foreach (string id in worn)
            Items.UnEquip(id, save: false);
        GameManager.Instance.TotalStat_Apply();
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
            Measure(game, ledger, storage, row);
        foreach (string id in worn)
            Items.Equip(id, save: false);
        GameManager.Instance.TotalStat_Apply();
        (storage.Equipment_PopUp.Node.Active, storage.Node.Active) = (false, false);
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
    }

    private static void Measure(Driver game, ShownLedger ledger, Info_Storage storage, Equipment_Data row)
    {
        Items.Add_Equipment(row.Unique_Id, Rank.Normal, save: false);
        MyEquipment piece = Items.saveData.MyEquipment_Info[^1];
        storage.PopUp_Equipment(piece.Unique_Id);
        game.Frames();
        var popup = storage.Equipment_PopUp;
        Label line = popup[Equipment_PopUp.Entry.Prefix];
        bool runestone = row.Category == ItemCategory.Runestone;
        bool hasPrefix = !runestone && row.Prefix_Category != "-";
        if (!hasPrefix)
        {
            ledger.Observe(Kind, row.Unique_Id, "no prefix line on the item page", !line.Node.Active, Column);
            if (runestone)
                return;
        }
        else
        {
            var shown = ShownNumber.All(line.Text);
            ledger.Compare(Kind, row.Unique_Id, "on the item page", row.Prefix_Value,
                line.Node.Active && shown.Count == 1 ? shown[0] : double.NaN, tolerance: 0, Column);
        }

        int[] before = [.. Attributes.Select(attribute => attribute.Total())];
        popup.Button_Equip();
        int[] after = [.. Attributes.Select(attribute => attribute.Total())];
        foreach (var (index, (name, _)) in Attributes.Index())
        {
            double expected = hasPrefix && (row.Prefix_Category == name || row.Prefix_Category == AllStats) ? row.Prefix_Value : 0;
            ledger.Compare(Kind, row.Unique_Id, $"{name} raised when worn", expected, after[index] - before[index], tolerance: 0, Column);
        }
        popup.Button_UnEquip();
        ledger.Observe(Kind, row.Unique_Id, "the attributes as before when taken off",
            Attributes.Select(attribute => attribute.Total()).SequenceEqual(before), Column);
        (popup.NormalMenu.Active, popup.FailMenu.Active) = (false, false);
    }
}
