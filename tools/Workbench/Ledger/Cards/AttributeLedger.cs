namespace Tessivar.Workbench;

/// <summary>
/// Points are spent one at a time in each attribute, as its card's button spends them, and each stat that it feeds is measured
/// against the figure of its card and against its row of coefficients; then each attribute is raised past every limit that its
/// row sets, and the stat is measured at the limit.
/// </summary>
public sealed class AttributeLedger : LedgerSection
{
    private const string Kind = "attribute";

    /// <summary>Points spent in each attribute: a stat that drops fractions shows a share of a point only over many.</summary>
    private const int Points = 40;

    /// <summary>Points enough to run every stat past its limit.</summary>
    private const int Past = 100_000;

    private static PlayerData.AP Stats => CardBench.Stats;

    /// <summary>
    /// A stat that an attribute feeds: its place in the row and on the card, and how much of it there is; a share is read in percent,
    /// as the card shows it.
    /// </summary>
    private sealed record Fed(string What, int Place, Func<double> Read, bool IsShare = false)
    {
        public double Of(List<float> row) => IsShare ? 100 * row[Place] : row[Place];
    }

    /// <summary>
    /// A limit that a row sets, by its place in the row: a whole number of the stat, or a share, which is read in percent.
    /// </summary>
    private sealed record Limit(string What, int Place, Func<double> Read, bool IsShare = false)
    {
        public double Of(List<float> row) => IsShare ? 100 * row[Place] : Math.Truncate(row[Place]);
    }

    /// <summary>
    /// Each attribute with its row, the stats that it feeds in the order of its card's figures, and the limits that its row
    /// sets: the order of the row's coefficients, as the rules of the stats name them.
    /// </summary>
    private static readonly (BaseStat Stat, Func<int> Total, string Row, Fed[] Feeds, Limit[] Limits)[] Attributes =
    [
        (BaseStat.Str, () => Stats.Stat_TotalStr, "Coefficient_Str",
            [new("attack", 0, () => Stats.BasicPower), new("critical damage, %", 1, () => Stats.BasicCritDamage)],
            [new("most critical damage, %", 2, () => Stats.TotalCritDamage)]),
        (BaseStat.Dex, () => Stats.Stat_TotalDex, "Coefficient_Dex",
            [new("critical chance, %", 0, () => Stats.BasicCritPercent), new("stamina", 1, () => Stats.BasicMaxSp),
                new("armour pierce", 2, () => Stats.TotalArmorPierce)],
            [new("most stamina", 3, () => Stats.TotalMaxSp)]),
        (BaseStat.Hp, () => Stats.Stat_TotalHp, "Coefficient_Hp",
            [new("defence", 0, () => Stats.BasicDefence), new("health", 1, () => Stats.BasicMaxHp),
                new("damage reduction, %", 2, () => 100 * Stats.DamageReduce, IsShare: true)],
            [new("most damage reduction, %", 3, () => 100 * Stats.DamageReduce, IsShare: true), new("most health", 4, () => Stats.TotalMaxHp)]),
        (BaseStat.Int, () => Stats.Stat_TotalInt, "Coefficient_Int",
            [new("magic power", 0, () => Stats.BasicMagicPower), new("AP", 1, () => Stats.MaxAp)],
            [new("most AP", 2, () => Stats.MaxAp)]),
    ];

    public override IReadOnlyList<string> Columns => [.. Attributes.Select(attribute => TableColumns.Basic(attribute.Row))];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        game.Help($"the ledger's hero starts from {BaseStat.Start} in each attribute and is given {Points} points to spend in each");
        foreach (var (stat, total, rowName, feeds, limits) in Attributes)
        {
            string column = TableColumns.Basic(rowName);
            var row = Txt_Data.Instance.Basic.Single(each => each.Unique_Id == rowName).Value;
            var card = CardNumbers.Plain(stat.Explanation);
            ledger.Compare(Kind, stat.Name, "figures on the card, against the stats it feeds", feeds.Length, card.Count, 0);

            Begin(bench);
            double[] before = [.. feeds.Select(fed => fed.Read())];
            int attributeBefore = total();
            All_Data.Instance.m_Character.StatPoint = Points;
            int spent = 0;
            while (stat.TryRaise())
                spent++;
            ledger.Compare(Kind, stat.Name, "points spent, one a press", Points, spent, 0);
            ledger.Compare(Kind, stat.Name, "attribute a point", 1, (total() - attributeBefore) / (double)Points, 0);

            foreach (var (fed, was) in feeds.Zip(before))
            {
                double each = (fed.Read() - was) / Points;

                // A stat that drops its fractions may gain one more or less over the points than their sum.
                double grain = 1.0 / Points;
                if (card.ElementAtOrDefault(fed.Place) is { } shown)
                    ledger.Compare(Kind, stat.Name, $"{fed.What} a point, by the card", shown.Value, each, Math.Max(shown.Rounding, grain));
                ledger.Compare(Kind, stat.Name, $"{fed.What} a point, by the row", fed.Of(row), each, grain, column);
            }

            foreach (var limit in limits)
            {
                Begin(bench);
                stat.Value = Past;
                GameManager.Instance.TotalStat_Apply();
                ledger.Compare(Kind, stat.Name, limit.What, limit.Of(row), limit.Read(), 0, column);
            }
        }
        bench.Reset();
        ledger.ExpectCovered(game, Kind, BaseStat.All.Select(stat => stat.Name));
    }

    /// <summary>The bench's hero with the attributes that a new hero starts with, and no points.</summary>
    private static void Begin(CardBench bench)
    {
        bench.Reset();
        foreach (var stat in BaseStat.All)
            stat.Value = BaseStat.Start;
        All_Data.Instance.m_Character.StatPoint = 0;
        GameManager.Instance.TotalStat_Apply();
    }
}
