namespace Tessivar.Workbench;

/// <summary>The rules that one design table is held against. A table without rows passes them all.</summary>
public sealed class TableCheck<T>(Inspection content, List<T> rows) where T : IRow
{
    private static string Name => typeof(T).Name;

    public TableCheck<T> Holds(bool holds, string problem)
    {
        content.Require(holds || rows.Count == 0, Name, problem);
        return this;
    }

    public TableCheck<T> Each(Func<T, bool> holds, string problem) => Report(row => holds(row) ? [] : [problem]);

    public TableCheck<T> HasRows(int count) => Holds(rows.Count == count, $"it has {rows.Count} rows instead of {count}");

    public TableCheck<T> HasKeys(params IEnumerable<string> keys)
    {
        foreach (string key in keys.Except(rows.Cast<IKeyedRow>().Select(row => row.Unique_Id)))
            Holds(false, $"it has no row \"{key}\"");
        return this;
    }

    public TableCheck<T> Unique(Func<T, string> keyOf) =>
        Each(row => rows.Count(other => keyOf(other) == keyOf(row)) == 1, "its key is used twice");

    public TableCheck<T> UniqueKeys() => Unique(row => ((IKeyedRow)row).Unique_Id);

    /// <summary>
    /// A column that the code does not read, since it finds a row by its place, is to say that place, counted from
    /// <paramref name="first"/>: a row out of its order is reported at its file and line.
    /// </summary>
    public TableCheck<T> NumberIsPlace(Func<T, int> numberOf, string column, int first = 1)
    {
        var lines = CSVReader.RowLines(Name);
        foreach (var (position, row) in rows.Index().Where(pair => numberOf(pair.Item) != pair.Index + first))
        {
            string line = position < lines.Count ? $"{Name}.csv, line {lines[position]}" : $"{Name}, row {position}";
            content.Report(line, $"{column} is {numberOf(row)}, but the row is read as the one for {position + first}, by its place");
        }
        return this;
    }

    public TableCheck<T> IdxIsPosition() => Each(row => row.Idx == rows.IndexOf(row), "Idx is not its position");

    public TableCheck<T> Parallel(Func<T, int[]> lengthsOf, string lists) =>
        Each(row => lengthsOf(row).Distinct().Count() == 1, $"{lists} differ in length");

    /// <summary>Nothing is reported while nothing is known, which is when the table that is referred to has no rows.</summary>
    public TableCheck<T> Names(Func<T, IEnumerable<string>> namesOf, IEnumerable<string> known, string kind)
    {
        HashSet<string> all = [.. known];
        return all.Count == 0
            ? this
            : Report(row => namesOf(row).Where(name => !all.Contains(name)).Select(name => $"\"{name}\" is no {kind}"));
    }

    public TableCheck<T> OneOf(Func<T, string> valueOf, params string[] values) =>
        Names(row => [valueOf(row)], values, $"choice among {string.Join(", ", values)}");

    /// <summary>Nothing is reported until the first of these sprites has been drawn.</summary>
    public TableCheck<T> Sprites(string atlas, Func<T, IEnumerable<string>> spritesOf) =>
        Names(spritesOf, rows.SelectMany(spritesOf).Where(Art.Atlas(atlas).Contains), $"sprite of the atlas \"{atlas}\"");

    private TableCheck<T> Report(Func<T, IEnumerable<string>> problemsOf)
    {
        foreach (var (position, row) in rows.Index())
        {
            string key = row is IKeyedRow keyed ? $" ({keyed.Unique_Id})" : "";
            foreach (string problem in problemsOf(row))
                content.Report($"{Name}, row {position}{key}", problem);
        }
        return this;
    }
}
