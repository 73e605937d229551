namespace Tessivar.Workbench;

/// <summary>
/// Where each numeric column of the content tables stands with the ledger: compared by the sections that declare it, or listed in
/// <see cref="Unmeasured"/> with the reason why play cannot measure it. A column that is neither, a name that is no column, and a
/// column that is both are faults; the content check and the ledger's own run hold the tables to this alike.
/// </summary>
public sealed class ColumnAccount(IReadOnlyList<string> columns, IEnumerable<LedgerSection> sections, IReadOnlyDictionary<string, string> unmeasured)
{
    private readonly HashSet<string> known = [.. columns];

    /// <summary>The columns that some section declares it compares, with the sections that declare each.</summary>
    private readonly ILookup<string, string> declared = sections
        .SelectMany(section => section.Columns.Select(column => (Column: column, Section: section.GetType().Name)))
        .ToLookup(pair => pair.Column, pair => pair.Section);

    /// <summary>The ledger as it stands in the Workbench: every section found, and the one list of unmeasured columns.</summary>
    public static ColumnAccount Of(Txt_Data tables) =>
        new(TableColumns.All(tables), Discovery.All<LedgerSection>(), Unmeasured.Reasons);

    public IReadOnlyList<string> Columns => columns;

    public bool IsDeclared(string column) => declared.Contains(column);

    public bool IsListed(string column) => unmeasured.ContainsKey(column);

    public IEnumerable<string> Problems()
    {
        foreach (var group in declared.Where(group => !known.Contains(group.Key)))
            yield return $"{string.Join(", ", group)} declares the column {group.Key}, which no table has as a numeric column";
        foreach (string column in unmeasured.Keys.Where(column => !known.Contains(column)))
            yield return $"{nameof(Unmeasured)} lists the column {column}, which no table has as a numeric column";
        foreach (string column in columns.Where(column => IsDeclared(column) && IsListed(column)))
            yield return $"the column {column} is compared by {string.Join(", ", declared[column])} and listed in {nameof(Unmeasured)} as well";
        foreach (string column in columns.Where(column => !IsDeclared(column) && !IsListed(column)))
            yield return $"the column {column} is compared by no ledger section and not listed in {nameof(Unmeasured)}";
    }
}
