namespace Tessivar.Workbench;

/// <summary>
/// Every hero of the collection raised on its page from the first level to the top: at each level one fragment short of the row's
/// <c>LevelExp</c> is refused and that many raise it, all taken. At the top, every hero and pet refunds its spare fragments, each
/// for the basic table's <c>Refund_Hero</c> or <c>Refund_Pet</c> in terranite.
/// </summary>
public sealed class CompanionLedger : LedgerSection
{
    public const string Kind = "collection";

    /// <summary>Fragments held at the top level to be refunded: more than one, so that a refund of one fragment's worth is seen to.</summary>
    private const int Spare = 7;

    private const string RefundHero = "Refund_Hero";
    private const string RefundPet = "Refund_Pet";

    private static readonly string LevelExp = TableColumns.Of<MemorySoul_Data>(nameof(MemorySoul_Data.LevelExp));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [LevelExp, TableColumns.Basic(RefundHero), TableColumns.Basic(RefundPet)];

    private static Item Owned => ItemData.Instance.saveData;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var storage = LedgerTown.Enter(game).Info_Storage;
        storage.Node.Active = true;
        var page = storage.Info_Collect;
        foreach (MemorySoul_Data row in Txt_Data.Instance.MemorySoul)
        {
            var soul = Open(game, page, row.Unique_Id);
            for (int level = 1; level < row.LevelValue.Count; level++)
            {
                string place = $"{row.Unique_Id} level {level}";
                int cost = (int)row.LevelExp[level];
                soul.CurrentStack = cost - 1;
                page.Collection_PopUp.Upgrade_Soul();
                ledger.Observe(Kind, place, "refused with one fragment short", soul.Level == level && soul.CurrentStack == cost - 1, LevelExp);
                soul.CurrentStack = cost;
                page.Collection_PopUp.Upgrade_Soul();
                ledger.Observe(Kind, place, "raised, its fragments taken", soul.Level == level + 1 && soul.CurrentStack == 0, LevelExp);
            }
            Refund(game, ledger, page, soul, RefundHero);
        }
        foreach (Pet_Data row in Txt_Data.Instance.Pet)
        {
            var pet = Open(game, page, row.Unique_Id);
            pet.Level = row.LevelValue.Count;
            Refund(game, ledger, page, pet, RefundPet);
        }
        (page.Collection_PopUp.Node.Active, storage.Node.Active) = (false, false);
        ledger.ExpectCovered(game, Kind,
            Txt_Data.Instance.MemorySoul.Select(row => row.Unique_Id).Concat(Txt_Data.Instance.Pet.Select(row => row.Unique_Id)));
    }

    /// <summary>The hero's or pet's page, shown for it at the first level with no fragments.</summary>
    private static ICompanion Open(Driver game, Info_Collect page, string id)
    {
        var companion = Owned.FindCompanion(id) ?? throw new ScenarioFailure($"the collection holds no {id}");
        (companion.Level, companion.CurrentStack) = (1, 0);
        page.PopUp_Info(id);
        game.Frames();
        return companion;
    }

    private static void Refund(Driver game, ShownLedger ledger, Info_Collect page, ICompanion companion, string key)
    {
        companion.CurrentStack = Spare;
        double before = TownVisit.Progress.Balance(Currency.Terranite);
        page.Collection_PopUp.Refund();
        game.Frames();
        page.Collection_PopUp.Confilm_PopUp.Active = false;
        double paid = TownVisit.Progress.Balance(Currency.Terranite) - before;
        ledger.Compare(Kind, companion.Unique_Id, $"terranite for {Spare} spare fragments", Spare * Row(key), paid, tolerance: 0,
            TableColumns.Basic(key));
        ledger.Observe(Kind, companion.Unique_Id, "the spare fragments taken", companion.CurrentStack == 0, TableColumns.Basic(key));
    }

    private static double Row(string key) => Txt_Data.Instance.Basic.Single(row => row.Unique_Id == key).Value[0];
}
