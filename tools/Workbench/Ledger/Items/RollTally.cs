namespace Tessivar.Workbench;

/// <summary>
/// The entries of a cumulative chance list that a family's draws are to have given, worked from the one roll in [0, bound) that
/// decided each draw and the row's thresholds, by the tables' rule (<see cref="ThresholdShares"/>). A draw that rolled no such die,
/// or more than one, is counted apart: the tally cannot say what it was to give.
/// </summary>
public sealed class RollTally(TallyDice dice, IReadOnlyList<int> thresholds, int bound)
{
    private readonly int[] entries = new int[thresholds.Count];

    /// <summary>Draws whose roll no entry's threshold lies above.</summary>
    public int None { get; private set; }

    public int Draws { get; private set; }

    /// <summary>Draws that did not roll exactly one die in [0, bound).</summary>
    public int Unread { get; private set; }

    public int this[int entry] => entries[entry];

    /// <summary>Forgets the rolls given before the draw.</summary>
    public void Before() => dice.Take(0, bound);

    /// <summary>
    /// Reads the rolls of the draws just made, which are to be one each: when they are, the entries are counted whatever order the
    /// draws rolled in.
    /// </summary>
    public void After(int draws = 1)
    {
        Draws += draws;
        var rolls = dice.Take(0, bound);
        if (rolls.Count != draws)
        {
            Unread += draws;
            return;
        }
        foreach (int entry in rolls.Select(roll => ThresholdShares.EntryOf(thresholds, roll)))
        {
            if (entry < 0)
                None++;
            else
                entries[entry]++;
        }
    }

    /// <summary>Holds that every draw was decided by one roll, so that the exact lines can be read.</summary>
    public void Expect(ShownLedger ledger, string kind, string id, string column) =>
        ledger.Compare(kind, id, $"draws decided by one roll from 0 to below {bound}", Draws, Draws - Unread, tolerance: 0, column);
}
