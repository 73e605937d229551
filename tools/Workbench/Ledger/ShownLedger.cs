using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Lines of shown against measured: what a card, label or table promises, and what the game then did. A line holds when the
/// two differ by no more than the rounding that the shown figure uses.
/// </summary>
public sealed class ShownLedger
{
    private readonly List<LedgerLine> lines = [];

    public IReadOnlyList<LedgerLine> Lines => lines;

    public IEnumerable<LedgerLine> Failures => lines.Where(line => !line.Holds);

    /// <summary>Writes one line.</summary>
    /// <param name="kind">The table or family, such as "rune" or "monster hit".</param>
    /// <param name="id">The row's id in its table.</param>
    /// <param name="what">What was compared: "attack", "healed", "damage a hit".</param>
    /// <param name="tolerance">The most that the two may differ by: half the shown figure's last digit, or the measuring's own grain.</param>
    /// <param name="column">The table column that <paramref name="shown"/> was read from, as "Monster_Data.HP".</param>
    public LedgerLine Compare(string kind, string id, string what, double shown, double measured, double tolerance,
        string? column = null)
    {
        var line = new LedgerLine(kind, id, what, shown, measured, tolerance, column);
        lines.Add(line);
        return line;
    }

    /// <summary>A line for something that shows no number but must have an effect: it holds when the effect was seen.</summary>
    public LedgerLine Observe(string kind, string id, string what, bool seen, string? column = null) =>
        Compare(kind, id, what, shown: 1, measured: seen ? 1 : 0, tolerance: 0, column);

    /// <summary>A line for a figure that is to lie in a band, from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public LedgerLine Within(string kind, string id, string what, double low, double high, double measured,
        string? column = null) =>
        Compare(kind, id, what, shown: (low + high) / 2, measured, tolerance: (high - low) / 2, column);

    /// <summary>The ids of a table that have no line of the given kind.</summary>
    public IEnumerable<string> Uncovered(string kind, IEnumerable<string> ids)
    {
        var covered = lines.Where(line => line.Kind == kind).Select(line => line.Id).ToHashSet(StringComparer.Ordinal);
        return ids.Where(id => !covered.Contains(id));
    }

    /// <summary>Fails unless every id of a table has at least one line of its kind.</summary>
    public void ExpectCovered(Driver game, string kind, IEnumerable<string> ids)
    {
        var missing = Uncovered(kind, ids).ToList();
        game.Expect(missing.Count == 0, $"a {kind} line for every row, but none for {string.Join(", ", missing)}");
    }

    public void Print()
    {
        foreach (var line in lines)
            Driver.Say(line.ToString());
        Driver.Say(string.Create(CultureInfo.InvariantCulture, $"ledger: {lines.Count} lines, {Failures.Count()} off"));
    }
}

/// <summary>One comparison of the <see cref="ShownLedger"/>.</summary>
public sealed record LedgerLine(string Kind, string Id, string What, double Shown, double Measured, double Tolerance,
    string? Column = null)
{
    /// <summary>Room for the arithmetic of single-precision stats.</summary>
    private const double Slack = 1e-4;

    public bool Holds => double.IsFinite(Measured) && Math.Abs(Shown - Measured) <= Tolerance + Slack * Math.Max(1, Math.Abs(Shown));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{(Holds ? "ok " : "OFF")} {Kind} {Id}, {What}: shown {Shown:0.###}, measured {Measured:0.###}{(Column is null ? "" : $" [{Column}]")}");
}
