using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment made many times with a drawn rank, by the game's own dice, seeded: how often it comes at each rank is to
/// lie in a binomial band around its row's <c>Tier_Percentage</c>, and how often each enchant's lines come at each tier around that
/// enchant's <c>Percentage</c>, read by the tables' threshold rule.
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
        RollSeeded(game, $"the made pieces' ranks and enchants are rolled by the game's own dice, seeded with {DiceSeed}");
        Dictionary<string, Dictionary<string, int>> lines = [];
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
            MakeMany(ledger, row, lines);

        foreach (Enchant_Data row in Txt_Data.Instance.Enchant)
        {
            var drawn = lines.GetValueOrDefault(row.Unique_Id) ?? [];
            int count = drawn.Values.Sum();
            var expected = row.Tier.Zip(ThresholdShares.Of(row.Percentage, TierRoll)).GroupBy(pair => pair.First)
                .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Second));
            expected[NoTier] = expected.GetValueOrDefault(NoTier) + 1 - expected.Values.Sum();
            ledger.Observe(TierKind, row.Unique_Id, $"drawn on some of the made pieces' lines ({count})", count > 0, Tiers);
            foreach (var (tier, chance) in expected)
                ThresholdShares.Band(ledger, TierKind, row.Unique_Id, tier == NoTier ? "lines with no tier" : $"lines of tier {tier}",
                    count, chance, drawn.GetValueOrDefault(tier), Tiers);
            int unlisted = drawn.Where(pair => !expected.ContainsKey(pair.Key)).Sum(pair => pair.Value);
            ledger.Compare(TierKind, row.Unique_Id, "lines of a tier that the row does not list", 0, unlisted, tolerance: 0, Tiers);
        }
        game.Frames();
        ledger.ExpectCovered(game, RankKind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, TierKind, Txt_Data.Instance.Enchant.Select(row => row.Unique_Id));
    }

    /// <summary>Makes the row's piece <see cref="Makes"/> times and takes each apart again; tallies the enchant lines by enchant.</summary>
    private static void MakeMany(ShownLedger ledger, Equipment_Data row, Dictionary<string, Dictionary<string, int>> lines)
    {
        var ranks = new int[(int)Rank.Random]; // the ranks that a piece can have, Random being the request for one
        int from = Items.saveData.MyEquipment_Info.Count;
        for (int make = 0; make < Makes; make++)
            Items.Add_Equipment(row.Unique_Id, Rank.Random, save: false);
        var made = Items.saveData.MyEquipment_Info.Skip(from).ToList();
        foreach (var item in made)
        {
            if (item.Rank >= 0 && item.Rank < ranks.Length)
                ranks[item.Rank]++;
            foreach (var (id, tier) in item.EnchantUnique_Id.Zip(item.EnchantTier))
            {
                var tally = lines.TryGetValue(id, out var found) ? found : lines[id] = [];
                tally[tier] = tally.GetValueOrDefault(tier) + 1;
            }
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
        for (int rank = 0; rank < ranks.Length; rank++)
        {
            if (expected[rank] > 0 || ranks[rank] > 0)
                ThresholdShares.Band(ledger, RankKind, row.Unique_Id, $"made at rank {rank.ToString(CultureInfo.InvariantCulture)}",
                    Makes, expected[rank], ranks[rank], Ranks);
        }
        ledger.Compare(RankKind, row.Unique_Id, "made at a rank out of range", 0, made.Count(item => item.Rank < 0 || item.Rank >= ranks.Length),
            tolerance: 0, Ranks);
    }
}
