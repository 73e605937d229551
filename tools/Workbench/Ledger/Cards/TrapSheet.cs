using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// The figures of the traps and the statuses, as the sheet "Traps and statuses" of docs/data.md declares them: the expected side
/// of their ledger, since they live in templates and rules rather than in a table. The page is built into the Workbench, so the
/// ledger reads the very sheet that a reader sees.
/// </summary>
public sealed class TrapSheet
{
    public const string Page = "data.md";
    private const string Heading = "## Traps and statuses";

    private readonly Dictionary<(string Thing, string Figure), double> values;

    private TrapSheet(Dictionary<(string, string), double> values) => this.values = values;

    public static TrapSheet Read()
    {
        using var stream = typeof(TrapSheet).Assembly.GetManifestResourceStream(Page)
            ?? throw new InvalidOperationException($"The Workbench carries no {Page}.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>The rows of the sheet's table, each "| thing | figure | value |", after the heading and before the next one.</summary>
    public static TrapSheet Parse(string page)
    {
        string[] lines = page.Split('\n');
        int start = Array.FindIndex(lines, line => line.TrimEnd() == Heading);
        if (start < 0)
            throw new FormatException($"{Page} has no heading \"{Heading}\".");

        Dictionary<(string, string), double> values = [];
        for (int i = start + 1; i < lines.Length && !lines[i].StartsWith('#'); i++)
        {
            string[] cells = [.. lines[i].Trim().Trim('|').Split('|').Select(cell => cell.Trim())];
            if (!lines[i].TrimStart().StartsWith('|') || cells is ["Trap or status", ..] || cells[0].StartsWith("---", StringComparison.Ordinal))
                continue;
            if (cells.Length != 3 || !double.TryParse(cells[2], NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
                throw new FormatException($"{Page}, line {i + 1}: a row of \"{Heading[3..]}\" is \"| trap or status | figure | number |\".");
            if (!values.TryAdd((cells[0], cells[1]), value))
                throw new FormatException($"{Page}, line {i + 1}: \"{cells[0]}, {cells[1]}\" is named twice.");
        }
        return new(values);
    }

    public IEnumerable<string> Things => values.Keys.Select(key => key.Thing).Distinct();

    /// <summary>The declared figure; a figure that the sheet lacks is a fault of the sheet, named as such.</summary>
    public double this[string thing, string figure] => values.TryGetValue((thing, figure), out double value)
        ? value
        : throw new KeyNotFoundException($"{Page} declares no \"{figure}\" for {thing} under \"{Heading[3..]}\".");

    /// <summary>The figures of one trap or status, which its ledger must each compare.</summary>
    public IEnumerable<string> FiguresOf(string thing) => values.Keys.Where(key => key.Thing == thing).Select(key => key.Figure);
}
