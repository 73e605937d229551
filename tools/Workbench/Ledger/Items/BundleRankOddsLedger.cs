using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every piece of equipment given many times as a bundle of the store gives it, by the game's own dice, seeded: how often it comes at
/// each rank is to lie in a binomial band around the share that its row's <c>Shop_Percentage</c> thresholds give a roll of a hundred
/// thousand, and a roll above them all gives nothing.
/// </summary>
public sealed class BundleRankOddsLedger : LedgerSection
{
    public const string Kind = "bundle's rank";

    /// <summary>Enough that a rank's chance of a fifth or more, moved by a tenth, leaves its band, and that the rarest rank comes.</summary>
    private const int Grants = 2000;

    /// <summary>A bundle's thresholds are out of this.</summary>
    private const int Roll = 100_000;

    private static readonly string Ranks = TableColumns.Of<Equipment_Data>(nameof(Equipment_Data.Shop_Percentage));

    public override IReadOnlyList<string> Columns => [Ranks];

    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var dice = RollTallied(game, $"the bundles' ranks are rolled by the game's own dice, seeded with {DiceSeed}");
        foreach (Equipment_Data row in Txt_Data.Instance.Equipment)
            GrantMany(ledger, dice, row);
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Equipment.Select(row => row.Unique_Id));
    }

    private static void GrantMany(ShownLedger ledger, TallyDice dice, Equipment_Data row)
    {
        var ranks = new int[(int)Rank.Random]; // the ranks that a piece can have, Random being the request for one
        int from = Items.saveData.MyEquipment_Info.Count;
        int refused = 0;
        var tally = new RollTally(dice, row.Shop_Percentage, Roll);
        for (int grant = 0; grant < Grants; grant++)
        {
            tally.Before();
            refused += Items.Add_BundleEquipment(row.Unique_Id, save: false) ? 0 : 1;
            tally.After();
        }
        var given = Items.saveData.MyEquipment_Info.Skip(from).ToList();
        foreach (var item in given)
        {
            if (item.Rank >= 0 && item.Rank < ranks.Length)
                ranks[item.Rank]++;
        }
        // Taken back without a save of the whole store at each piece, as the making's odds are: the store is then as it was.
        Items.saveData.MyEquipment_Info.RemoveRange(from, given.Count);
        Ledger.Charge(row.Unique_Id, given.Count);

        var shares = ThresholdShares.Of(row.Shop_Percentage, Roll);
        tally.Expect(ledger, Kind, row.Unique_Id, Ranks);
        for (int rank = 0; rank < ranks.Length; rank++)
        {
            double expected = rank < shares.Length ? shares[rank] : 0;
            if (expected <= 0 && ranks[rank] == 0)
                continue;
            string what = $"given at rank {rank.ToString(CultureInfo.InvariantCulture)}";
            ThresholdShares.Exact(ledger, Kind, row.Unique_Id, what, Grants, expected, rank < shares.Length ? tally[rank] : 0, ranks[rank], Ranks);
            ThresholdShares.Band(ledger, Kind, row.Unique_Id, what, Grants, expected, ranks[rank], Ranks);
        }
        double none = Math.Max(0, 1 - shares.Sum());
        ThresholdShares.Exact(ledger, Kind, row.Unique_Id, "rolls that give nothing", Grants, none, tally.None, refused, Ranks);
        ThresholdShares.Band(ledger, Kind, row.Unique_Id, "rolls that give nothing", Grants, none, refused, Ranks);
        ledger.Compare(Kind, row.Unique_Id, "given at a rank out of range", 0, given.Count(item => item.Rank < 0 || item.Rank >= ranks.Length),
            tolerance: 0, Ranks);
    }
}
