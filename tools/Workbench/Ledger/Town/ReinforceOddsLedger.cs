namespace Tessivar.Workbench;

/// <summary>
/// Every step of reinforcing, pressed many times on the equipment page with the game's own dice, seeded: how often it holds is to lie
/// in a binomial band around the row's <c>Success_Chance</c>, and how often a failure destroys the piece, costs it a level or leaves it
/// be, around the shares that the row's <c>Fail_Effect</c> thresholds give a roll of a hundred.
/// </summary>
public sealed class ReinforceOddsLedger : LedgerSection
{
    public const string Kind = "reinforcing odds";

    /// <summary>Enough that a chance moved by a tenth leaves its band.</summary>
    private const int Presses = 1000;

    /// <summary>The band's half-width in standard deviations: wide enough that no seed fails a sound row.</summary>
    private const double Deviations = 4;

    /// <summary>Both the success chance and the failure's thresholds are out of this.</summary>
    private const double Scale = 100;

    /// <summary>The piece that is reinforced: any that can be serves, as the steps are the same for all.</summary>
    private const string Piece = "Pickaxe_Iron_01";

    private static readonly string Chance = TableColumns.Of<Reinforce_Data>(nameof(Reinforce_Data.Success_Chance));
    private static readonly string Effect = TableColumns.Of<Reinforce_Data>(nameof(Reinforce_Data.Fail_Effect));

    /// <summary>What a press may end in, in the order of a failure's thresholds, then the success.</summary>
    private enum Outcome { Destroyed, LevelLost, Kept, Held }

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Chance, Effect];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var storage = LedgerTown.Enter(game).Info_Storage;
        var dice = RollTallied(game, $"the reinforcings are rolled by the game's own dice, seeded with {DiceSeed}");
        try
        {
            var steps = Txt_Data.Instance.Reinforce;
            for (int level = 0; level < steps.Count; level++)
                Measure(ledger, (storage, dice), level, steps[level]);
        }
        finally
        {
            storage.Equipment_PopUp.ReinforceResult.Active = false;
            storage.Equipment_PopUp.Node.Active = false;
        }
        // The smith's animations of all the presses end together, which the next section is not to meet.
        game.Seconds(Equipment_PopUp.SmithingSeconds + 0.2f);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Reinforce.Select(row => row.Idx.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    private static void Measure(ShownLedger ledger, (Info_Storage Storage, TallyDice Dice) bench, int level, Reinforce_Data row)
    {
        var (storage, dice) = bench;
        Dictionary<Outcome, int> counts = [], rolled = [];
        int unread = 0;
        string? piece = null;
        for (int press = 0; press < Presses; press++)
        {
            if (piece is null || Items.FindEquipment(piece) is null)
            {
                Items.Add_Equipment(Piece, Rank.Normal, save: false);
                piece = Items.saveData.MyEquipment_Info[^1].Unique_Id;
                storage.PopUp_Equipment(piece);
            }
            var item = Items.FindEquipment(piece)!;
            item.ReinforceCount = level;
            Items.TargetItemUniqueId = piece;
            TownVisit.Progress.Add_Goods(Currency.Gold, item.Row!.Reinforce_Need_Gold[level], save: false);
            dice.Take(0, (int)Scale);
            storage.Equipment_PopUp.ReinforceButton();
            if (ByRolls(row, dice.Take(0, (int)Scale)) is { } due)
                rolled[due] = rolled.GetValueOrDefault(due) + 1;
            else
                unread++;
            Outcome outcome = Items.FindEquipment(piece) is not { } after ? Outcome.Destroyed
                : after.ReinforceCount == level + 1 ? Outcome.Held
                : after.ReinforceCount == level - 1 ? Outcome.LevelLost
                : Outcome.Kept;
            counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
            storage.Equipment_PopUp.ReinforceResult.Active = false;
        }

        string id = row.Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ledger.Compare(Kind, id, $"presses at level {level} decided by a roll of {Scale}, and a failure's by a second", Presses,
            Presses - unread, tolerance: 0, Chance);
        foreach (var (outcome, chance) in Expected(row))
        {
            string column = outcome == Outcome.Held ? Chance : Effect;
            ThresholdShares.Exact(ledger, Kind, id, Says(outcome, level), Presses, chance, rolled.GetValueOrDefault(outcome),
                counts.GetValueOrDefault(outcome), column);
            ThresholdShares.Band(ledger, Kind, id, Says(outcome, level), Presses, chance, counts.GetValueOrDefault(outcome), column,
                Deviations);
        }
    }

    /// <summary>
    /// The outcome that a press's rolls of a hundred are to give by the rule below: the first below the success chance holds, and
    /// a failure's second names its effect. Null when the press rolled otherwise than that.
    /// </summary>
    private static Outcome? ByRolls(Reinforce_Data row, List<int> rolls) => rolls switch
    {
        [var roll] when roll < row.Success_Chance => Outcome.Held,
        [var roll, var effect] when roll >= row.Success_Chance => ThresholdShares.EntryOf(row.Fail_Effect, effect) switch
        {
            0 => Outcome.Destroyed,
            1 => Outcome.LevelLost,
            _ => Outcome.Kept,
        },
        _ => null,
    };

    /// <summary>
    /// The share of presses that end each way, by the rule: a roll of a hundred below the success chance holds; a failure rolls a
    /// hundred again, and the first threshold above it names its effect, the first the piece destroyed, the second a level lost.
    /// </summary>
    private static Dictionary<Outcome, double> Expected(Reinforce_Data row)
    {
        double held = Math.Clamp(row.Success_Chance / Scale, 0, 1);
        Dictionary<Outcome, double> shares = new() { [Outcome.Held] = held };
        double below = 0, failing = 0;
        foreach (var (threshold, outcome) in row.Fail_Effect.Zip([Outcome.Destroyed, Outcome.LevelLost]))
        {
            double share = Math.Clamp(threshold / Scale, 0, 1) - below;
            shares[outcome] = (1 - held) * Math.Max(0, share);
            below = Math.Max(below, Math.Clamp(threshold / Scale, 0, 1));
            failing += Math.Max(0, share);
        }
        shares[Outcome.Kept] = (1 - held) * (1 - failing);
        return shares;
    }

    private static string Says(Outcome outcome, int level) => outcome switch
    {
        Outcome.Held => $"presses at level {level} that hold",
        Outcome.Destroyed => $"presses at level {level} that destroy the piece",
        Outcome.LevelLost => $"presses at level {level} that cost a level",
        _ => $"presses at level {level} that fail and leave the piece be",
    };
}
