using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment made many times with a drawn rank, by the game's own dice, seeded: how often it comes at each rank is to
/// lie in a binomial band around its row's <c>Tier_Percentage</c>, and how often each enchant's lines come at each tier around that
/// enchant's <c>Percentage</c>, read by the tables' threshold rule. Each count is also held exactly to what the make's own rolls
/// give by those thresholds: its first roll of the rank's list, then, for each line, the roll that picks its enchant among the
/// table's rows and the roll of a hundred after it that draws its tier.
/// </summary>
public sealed class MakingOddsLedger : LedgerSection
{
    public const string RankKind = "making's rank";
    public const string TierKind = "enchant's tier";

    /// <summary>Enough that a rank's chance moved by a tenth leaves its band.</summary>
    private const int Makes = 1000;

    /// <summary>An enchant's tier is drawn out of this.</summary>
    private const int TierRoll = 100;

    /// <summary>What an enchant line that draws no tier holds.</summary>
    private const string NoTier = "";

    private static readonly string Ranks = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Tier_Percentage));
    private static readonly string Tiers = TableColumns.Of<Enchant_Data>(nameof(Enchant_Data.Percentage));

    public override IReadOnlyList<string> Columns => [Ranks, Tiers];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var dice = RollTallied(game, $"the made pieces' ranks and enchants are rolled by the game's own dice, seeded with {DiceSeed}");
        Dictionary<string, Dictionary<string, int>> lines = [], rolledLines = [];
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
            MakeMany(ledger, dice, row, (lines, rolledLines));

        foreach (Enchant_Data row in Txt_Data.Instance.Enchant)
        {
            var drawn = lines.GetValueOrDefault(row.Unique_Id) ?? [];
            var rolled = rolledLines.GetValueOrDefault(row.Unique_Id) ?? [];
            int count = drawn.Values.Sum();
            var expected = row.Tier.Zip(ThresholdShares.Of(row.Percentage, TierRoll)).GroupBy(pair => pair.First)
                .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Second));
            expected[NoTier] = expected.GetValueOrDefault(NoTier) + 1 - expected.Values.Sum();
            ledger.Observe(TierKind, row.Unique_Id, $"drawn on some of the made pieces' lines ({count})", count > 0, Tiers);
            foreach (var (tier, chance) in expected)
            {
                string what = tier == NoTier ? "lines with no tier" : $"lines of tier {tier}";
                ThresholdShares.Exact(ledger, TierKind, row.Unique_Id, what, count, chance, rolled.GetValueOrDefault(tier),
                    drawn.GetValueOrDefault(tier), Tiers);
                ThresholdShares.Band(ledger, TierKind, row.Unique_Id, what, count, chance, drawn.GetValueOrDefault(tier), Tiers);
            }
            int unlisted = drawn.Where(pair => !expected.ContainsKey(pair.Key)).Sum(pair => pair.Value);
            ledger.Compare(TierKind, row.Unique_Id, "lines of a tier that the row does not list", 0, unlisted, tolerance: 0, Tiers);
        }
        game.Frames();
        ledger.ExpectCovered(game, RankKind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, TierKind, Txt_Data.Instance.Enchant.Select(row => row.Unique_Id));
    }

    /// <summary>
    /// The lines that a make's rolls after its rank's give: each roll among the enchants' rows picks one, and the roll of a hundred
    /// right after it draws its tier by that row's thresholds. A runestone's lines pick among other rows and roll no tier.
    /// </summary>
    private static void TallyLines(List<(int Min, int Max, int Roll)> rolls, Dictionary<string, Dictionary<string, int>> lines)
    {
        var enchants = Txt_Data.Instance.Enchant;
        for (int at = 0; at + 1 < rolls.Count; at++)
        {
            if ((rolls[at].Min, rolls[at].Max) != (0, enchants.Count) || (rolls[at + 1].Min, rolls[at + 1].Max) != (0, TierRoll))
                continue;
            var row = enchants[rolls[at].Roll];
            int entry = ThresholdShares.EntryOf(row.Percentage, rolls[at + 1].Roll);
            Count(lines, row.Unique_Id, entry < 0 ? NoTier : row.Tier[entry]);
            at++;
        }
    }

    private static void Count(Dictionary<string, Dictionary<string, int>> lines, string id, string? tier)
    {
        var tally = lines.TryGetValue(id, out var found) ? found : lines[id] = [];
        tally[tier ?? NoTier] = tally.GetValueOrDefault(tier ?? NoTier) + 1;
    }

    /// <summary>Makes the row's piece <see cref="Makes"/> times and takes each apart again; tallies the enchant lines by enchant.</summary>
    private static void MakeMany(ShownLedger ledger, TallyDice dice, Equipment_Data row,
        (Dictionary<string, Dictionary<string, int>> Made, Dictionary<string, Dictionary<string, int>> Rolled) lines)
    {
        var ranks = new int[(int)Rank.Random]; // the ranks that a piece can have, Random being the request for one
        var rolledRanks = new int[ranks.Length];
        int from = Items.saveData.MyEquipment_Info.Count, unread = 0;
        int bound = row.Tier_Percentage.Count == 0 ? 1 : row.Tier_Percentage[^1];
        for (int make = 0; make < Makes; make++)
        {
            dice.TakeAll();
            Items.Add_Equipment(row.Unique_Id, Rank.Random, save: false);
            var rolls = dice.TakeAll();
            int first = rolls.FindIndex(roll => (roll.Min, roll.Max) == (0, bound));
            if (first < 0)
            {
                unread++;
                continue;
            }
            // A draw of none makes the piece of the first rank.
            int rank = Math.Max(0, ThresholdShares.EntryOf(row.Tier_Percentage, rolls[first].Roll));
            if (rank < rolledRanks.Length)
                rolledRanks[rank]++;
            TallyLines(rolls.Skip(first + 1).ToList(), lines.Rolled);
        }
        var made = Items.saveData.MyEquipment_Info.Skip(from).ToList();
        foreach (var item in made)
        {
            if (item.Rank >= 0 && item.Rank < ranks.Length)
                ranks[item.Rank]++;
            foreach (var (id, tier) in item.EnchantUnique_Id.Zip(item.EnchantTier))
                Count(lines.Made, id, tier);
        }
        // Taken back as the game's removal does, but without its save of the whole store at each piece, which would take minutes;
        // the store is then as it was, so there is nothing new to save.
        Items.saveData.MyEquipment_Info.RemoveRange(from, made.Count);
        Ledger.Charge(row.Unique_Id, made.Count);

        // The first rank takes what no threshold does, as a draw of none makes the piece of the first rank.
        var shares = ThresholdShares.Of(row.Tier_Percentage, row.Tier_Percentage.Count == 0 ? 1 : row.Tier_Percentage[^1]);
        var expected = new double[ranks.Length];
        for (int rank = 0; rank < shares.Length && rank < ranks.Length; rank++)
            expected[rank] = shares[rank];
        expected[0] += 1 - expected.Sum();
        ledger.Compare(RankKind, row.Unique_Id, $"makes that rolled their rank from 0 to below {bound}", Makes, Makes - unread, tolerance: 0,
            Ranks);
        for (int rank = 0; rank < ranks.Length; rank++)
        {
            if (expected[rank] <= 0 && ranks[rank] == 0)
                continue;
            string what = $"made at rank {rank.ToString(CultureInfo.InvariantCulture)}";
            ThresholdShares.Exact(ledger, RankKind, row.Unique_Id, what, Makes, expected[rank], rolledRanks[rank], ranks[rank], Ranks);
            ThresholdShares.Band(ledger, RankKind, row.Unique_Id, what, Makes, expected[rank], ranks[rank], Ranks);
        }
        ledger.Compare(RankKind, row.Unique_Id, "made at a rank out of range", 0, made.Count(item => item.Rank < 0 || item.Rank >= ranks.Length),
            tolerance: 0, Ranks);
    }
}
