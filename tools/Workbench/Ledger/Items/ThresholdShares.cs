namespace Tessivar.Workbench;

/// <summary>
/// The share of draws that each entry of a cumulative chance list wins, by the tables' rule: a roll in [0, bound) takes the first
/// entry whose threshold lies above it, and none when no threshold does.
/// </summary>
public static class ThresholdShares
{
    /// <summary>The shares by entry; what no entry takes is left out, and is one less their sum.</summary>
    public static double[] Of(IReadOnlyList<int> thresholds, int bound)
    {
        var shares = new double[thresholds.Count];
        int below = 0;
        for (int entry = 0; entry < thresholds.Count; entry++)
        {
            int top = Math.Clamp(thresholds[entry], 0, bound);
            shares[entry] = Math.Max(0, top - below) / (double)bound;
            below = Math.Max(below, top);
        }
        return shares;
    }

    /// <summary>The entry that a roll takes: the first whose threshold lies above it, or -1 when none does.</summary>
    public static int EntryOf(IReadOnlyList<int> thresholds, int roll)
    {
        for (int entry = 0; entry < thresholds.Count; entry++)
        {
            if (roll < thresholds[entry])
                return entry;
        }
        return -1;
    }

    /// <summary>
    /// A count of draws against the count that the rolls which decided them give by the row's threshold: exact, so that one point more
    /// or less on any chance is seen wherever a roll lies on that point.
    /// </summary>
    public static void Exact(ShownLedger ledger, string kind, string id, string what, int draws, double chance, int expected, int count,
        string column) =>
        ledger.Compare(kind, id, $"{what}, of {draws} at {100 * chance:0.###}%, by the rolls below its threshold", expected, count,
            tolerance: 0, column);

    /// <summary>A count of draws against its chance, within so many standard deviations of a binomial count.</summary>
    public static void Band(ShownLedger ledger, string kind, string id, string what, int draws, double chance, int count, string column,
        double deviations = 4)
    {
        double mean = draws * chance;
        double spread = deviations * Math.Sqrt(draws * chance * (1 - chance));
        ledger.Within(kind, id, $"{what}, of {draws} at {100 * chance:0.###}%", mean - spread, mean + spread, count, column);
    }
}
