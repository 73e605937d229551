namespace Tessivar.Workbench;

/// <summary>
/// Every chest of the important items that draws its prize, opened many times on the storage window's popup with the game's own
/// dice, seeded: how often each prize comes is to lie in a binomial band around the share that the row's cumulative
/// <c>Percentage</c> gives a roll below its last entry.
/// </summary>
public sealed class ChestOddsLedger : LedgerSection
{
    public const string Kind = "chest's prize";

    /// <summary>Enough that a prize of a fifth, moved by a fifth, leaves its band; each opening writes the item file.</summary>
    private const int Openings = 600;

    private static readonly string Chance = TableColumns.Of<Important_Data>(nameof(Important_Data.Percentage));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Chance];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var popup = LedgerTown.Enter(game).Info_Storage.Important_PopUp;
        var chests = Txt_Data.Instance.Important.Where(row => row.Use_Get_Effect is ItemEffects.Material or ItemEffects.Soul).ToList();
        var dice = RollTallied(game, $"the chests' prizes are drawn by the game's own dice, seeded with {DiceSeed}");
        try
        {
            foreach (var row in chests)
                OpenMany(ledger, dice, popup, row);
        }
        finally
        {
            popup.OpenResult.Active = false;
            popup.Node.Active = false;
        }
        game.Frames();
        ledger.ExpectCovered(game, Kind, chests.Select(row => row.Unique_Id));
    }

    private static void OpenMany(ShownLedger ledger, TallyDice dice, Important_PopUp popup, Important_Data row)
    {
        int bound = row.Percentage.Count == 0 ? 1 : row.Percentage[^1];
        var tally = new RollTally(dice, row.Percentage, bound);
        var prizes = row.Get_Item_Unique_Id.Distinct().ToList();
        var before = prizes.ToDictionary(prize => prize, Held);
        Items.Add_Important(row.Unique_Id, Openings, save: false);
        int opened = 0;
        for (int opening = 0; opening < Openings; opening++)
        {
            if (Items.saveData.MyImportant_Info.Find(stack => stack.BaseId == row.Unique_Id) is not { } stack)
                break;
            Items.TargetItemUniqueId = stack.Unique_Id;
            tally.Before();
            popup.Use_Item();
            tally.After();
            opened++;
        }
        // A prize's pieces come by the row's amount at each opening that draws it.
        var gained = prizes.ToDictionary(prize => prize, prize => (int)Math.Round(Held(prize) - before[prize]));
        ledger.Compare(Kind, row.Unique_Id, "pieces given, by its amount at each opening", (double)opened * row.Get_Item_Amount,
            gained.Values.Sum(), tolerance: 0);
        int amount = Math.Max(1, row.Get_Item_Amount);

        var shares = ThresholdShares.Of(row.Percentage, bound);
        var entries = row.Get_Item_Unique_Id.Zip(shares).Select((pair, entry) => (Prize: pair.First, Share: pair.Second, Entry: entry))
            .GroupBy(entry => entry.Prize).ToList();
        tally.Expect(ledger, Kind, row.Unique_Id, Chance);
        foreach (var prize in entries)
        {
            string what = $"openings that give {prize.Key}";
            double chance = prize.Sum(entry => entry.Share);
            ThresholdShares.Exact(ledger, Kind, row.Unique_Id, what, opened, chance, prize.Sum(entry => tally[entry.Entry]),
                gained[prize.Key] / amount, Chance);
            ThresholdShares.Band(ledger, Kind, row.Unique_Id, what, opened, chance, gained[prize.Key] / amount, Chance);
        }
        ledger.Compare(Kind, row.Unique_Id, "chests opened, of those given", Openings, opened, tolerance: 0);
    }

    /// <summary>The pieces held of a material, or the fragments of a hero.</summary>
    private static double Held(string id) =>
        Items.FindSoul(id) is { } soul ? soul.CurrentStack : Items.CountOf(id);
}
