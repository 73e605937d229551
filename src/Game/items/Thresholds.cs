namespace Tessivar.Game;

/// <summary>Draws against the tables' cumulative chance lists, in which the first entry above the roll wins.</summary>
public static class Thresholds
{
    /// <summary>The range of the chances that are given in thousandths of a percent.</summary>
    public const int Fine = 100_000;

    /// <summary>Rolls in [0, bound). Null when no entry is above the roll.</summary>
    public static int? Draw(IReadOnlyList<int> thresholds, int bound)
    {
        int roll = Rng.Rules.Range(0, bound);
        for (int i = 0; i < thresholds.Count; i++)
        {
            if (roll < thresholds[i])
                return i;
        }
        return null;
    }

    /// <summary>Rolls below the last entry.</summary>
    public static int? Draw(IReadOnlyList<int> thresholds) => thresholds.Count == 0 ? null : Draw(thresholds, thresholds[^1]);
}
