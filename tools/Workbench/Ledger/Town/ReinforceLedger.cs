namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment made new, then, for those that the smith raises, reinforced on its page from the first level to the
/// last with dice that let every blow hold. A new piece's stat is to be its row's <c>Base_Stat</c>; each press is to take the row's
/// <c>Reinforce_Need_Gold</c> for the level it starts from; and the stat after it to grow by that level's row of the reinforce
/// table: a pickaxe's and an armour's by its percentage of the base stat, a bag's by its room.
/// </summary>
public sealed class ReinforceLedger : LedgerSection
{
    public const string Kind = "reinforcing";

    /// <summary>More than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const int Spare = 1000;

    private const float Percent = 100;

    /// <summary>The stat is kept as a float, so a percentage of it may be off by rounding.</summary>
    private const double StatTolerance = 0.01;

    private static readonly string BaseStat = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Base_Stat));
    private static readonly string Price = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Reinforce_Need_Gold));
    private static readonly string Weapon = TableColumns.Of<Reinforce_Data>(nameof(Reinforce_Data.Up_Stat_Weapon));
    private static readonly string Armor = TableColumns.Of<Reinforce_Data>(nameof(Reinforce_Data.Up_Stat_Armor));
    private static readonly string Bag = TableColumns.Of<Reinforce_Data>(nameof(Reinforce_Data.Up_Stat_Bag));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [BaseStat, Price, Weapon, Armor, Bag];

    private static ItemData Items => ItemData.Instance;

    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var storage = LedgerTown.Enter(game).Info_Storage;
        var rules = Rng.Rules;
        Rng.Rules = new LedgerDice { Whole = 0 };
        storage.Node.Active = true;
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
        {
            Items.Add_Equipment(row.Unique_Id, Rank.Normal, save: false);
            MyEquipment piece = Items.saveData.MyEquipment_Info[^1];
            ledger.Compare(Kind, row.Unique_Id, "stat when new", row.Base_Stat, piece.TotalStat, tolerance: 0, BaseStat);
            if (Growth(row.Category) is { } growth)
                Raise(game, ledger, storage, row, piece, growth);
        }
        (storage.Equipment_PopUp.Node.Active, storage.Node.Active) = (false, false);
        Rng.Rules = rules;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
    }

    /// <summary>Presses the reinforce button at each level in turn, with the price and some to spare in the purse.</summary>
    private static void Raise(Driver game, ShownLedger ledger, Info_Storage storage, Equipment_Data row, MyEquipment piece,
        (string Column, Func<Reinforce_Data, float> Gain, bool Added) growth)
    {
        storage.PopUp_Equipment(piece.Unique_Id);
        game.Frames();
        var popup = storage.Equipment_PopUp;
        foreach (var (level, step) in Txt_Data.Instance.Reinforce.Index())
        {
            string place = $"{row.Unique_Id} +{level + 1}";
            int price = row.Reinforce_Need_Gold[level];
            Progress.Gold = price + Spare;
            popup.ReinforcePopup();
            popup.ReinforceButton();
            popup.CloseReinforceResult();
            ledger.Compare(Kind, place, "gold paid", price, price + Spare - Progress.Gold, tolerance: 0, Price);
            double expected = growth.Added ? row.Base_Stat + growth.Gain(step) : row.Base_Stat * (1 + growth.Gain(step) / Percent);
            ledger.Compare(Kind, place, "stat after", expected, piece.TotalStat, StatTolerance, growth.Column);
        }
        game.Frames();
    }

    /// <summary>Which column of the reinforce table a category grows by, and whether it adds it or a percentage of it.</summary>
    private static (string Column, Func<Reinforce_Data, float> Gain, bool Added)? Growth(string category) => category switch
    {
        ItemCategory.Pickaxe => (Weapon, step => step.Up_Stat_Weapon, false),
        ItemCategory.Armor => (Armor, step => step.Up_Stat_Armor, false),
        ItemCategory.Bag => (Bag, step => step.Up_Stat_Bag, true),
        _ => null,
    };
}
