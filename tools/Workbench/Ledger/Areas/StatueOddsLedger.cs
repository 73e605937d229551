namespace Tessivar.Workbench;

/// <summary>
/// An ordinary statue of the dungeon raised beside the ledger's hero and drawn again many times, by its own draw with the game's dice
/// seeded: how often each statue of the table comes, the first row the fire, is to lie in a binomial band around the share that the
/// row's cumulative <c>Percentage</c> gives a roll of a hundred thousand, and to be exactly how many draws rolled below the row's
/// threshold and above the one before it.
/// </summary>
public sealed class StatueOddsLedger : LedgerSection
{
    public const string Kind = "statue's odds";

    /// <summary>Enough that the rarest statue, of four in a hundred, leaves its band when its chance moves by a fifth.</summary>
    private const int Draws = 10_000;

    /// <summary>A statue's thresholds are out of this.</summary>
    private const int Roll = 100_000;

    private static readonly string Chance = TableColumns.Of<Statue_Data>(nameof(Statue_Data.Percentage));

    public override IReadOnlyList<string> Columns => [Chance];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var table = Txt_Data.Instance.Statue;
        var statue = World.Spawn(Statues.Random, new Vec2(bench.Hero.Position.X - 1, TrainingRoom.Floor)).FindBelow<Statue>()!;
        var dice = RollTallied(game, $"the statues are drawn by the game's own dice, seeded with {DiceSeed}");
        Dictionary<string, int> counts = [];
        List<int> thresholds = [.. table.Select(row => row.Percentage)];
        var tally = new RollTally(dice, thresholds, Roll);
        try
        {
            for (int draw = 0; draw < Draws; draw++)
            {
                statue.StatueEffect = "";
                tally.Before();
                statue.RandomRotate();
                tally.After();
                counts[statue.StatueEffect] = counts.GetValueOrDefault(statue.StatueEffect) + 1;
            }
        }
        finally
        {
            statue.Node.Destroy();
        }

        var shares = ThresholdShares.Of(thresholds, Roll);
        tally.Expect(ledger, Kind, "every statue", Chance);
        foreach (var ((row, share), entry) in table.Zip(shares).Select((pair, entry) => (pair, entry)))
        {
            ThresholdShares.Exact(ledger, Kind, row.Statue, "drawn", Draws, share, tally[entry], counts.GetValueOrDefault(row.Statue), Chance);
            ThresholdShares.Band(ledger, Kind, row.Statue, "drawn", Draws, share, counts.GetValueOrDefault(row.Statue), Chance);
        }
        double none = Math.Max(0, 1 - shares.Sum());
        ThresholdShares.Exact(ledger, Kind, "none", "draws that raise no statue", Draws, none, tally.None, counts.GetValueOrDefault(""), Chance);
        ThresholdShares.Band(ledger, Kind, "none", "draws that raise no statue", Draws, none, counts.GetValueOrDefault(""), Chance);
        game.Frames();
        ledger.ExpectCovered(game, Kind, table.Select(row => row.Statue));
    }
}
