using System.Globalization;
using System.Reflection;

namespace Tessivar.Workbench;

/// <summary>
/// The numeric columns of the content tables, by the names that ledger lines give them: "Monster_Data.Hp", the table's file name
/// and the column's header. A column is numeric when its reader takes numbers, or when it is text whose every cell is numbers (as
/// the experience table's needs are); text ids are names, not figures, and Idx is a row's place. The named values of
/// <see cref="Basic_Data"/> each mean something else, so each of its rows counts as a column: "Basic_Data.Coefficient_Str".
/// </summary>
public static class TableColumns
{
    private const string Key = nameof(IRow.Idx);

    private static readonly Type[] NumberTypes = [typeof(int), typeof(float), typeof(List<int>), typeof(List<float>)];

    /// <summary>The name of the column that <paramref name="property"/> of <typeparamref name="TRow"/> is read from.</summary>
    public static string Of<TRow>(string property) where TRow : IRow
    {
        PropertyInfo read = typeof(TRow).GetProperty(property)
            ?? throw new ArgumentException($"{typeof(TRow).Name} has no property {property}.", nameof(property));
        return $"{typeof(TRow).Name}.{HeaderOf(read)}";
    }

    /// <summary>The name of one of the named values of <see cref="Basic_Data"/>.</summary>
    public static string Basic(string key) => $"{nameof(Basic_Data)}.{key}";

    /// <summary>Every numeric column of every table, in order of table and header.</summary>
    public static IReadOnlyList<string> All(Txt_Data tables) =>
    [
        .. RowLists(tables).SelectMany(list => list.Type == typeof(Basic_Data)
                ? tables.Basic.Select(row => Basic(row.Unique_Id))
                : NumericHeaders(list.Type, list.Rows).Select(header => $"{list.Type.Name}.{header}"))
            .Distinct().Order(StringComparer.Ordinal),
    ];

    /// <summary>Each table's row type with its rows, as the table store holds them.</summary>
    private static IEnumerable<(Type Type, IReadOnlyList<object> Rows)> RowLists(Txt_Data tables) =>
        typeof(Txt_Data).GetProperties()
            .Where(property => property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(List<>))
            .Select(property => (Type: property.PropertyType.GetGenericArguments()[0], Value: property.GetValue(tables)))
            .Where(list => list.Type.IsAssignableTo(typeof(IRow)))
            .Select(list => (list.Type, (IReadOnlyList<object>)[.. ((System.Collections.IEnumerable)list.Value!).Cast<object>()]));

    private static IEnumerable<string> NumericHeaders(Type row, IReadOnlyList<object> rows) =>
        row.GetProperties()
            .Where(property => !property.IsDefined(typeof(NoColumnAttribute)) && !property.IsDefined(typeof(TextIdAttribute)))
            .Where(property => HeaderOf(property) != Key)
            .Where(property => NumberTypes.Contains(property.PropertyType)
                || (property.PropertyType == typeof(string) && rows.Count > 0 && rows.All(each => IsNumbers((string)property.GetValue(each)!))))
            .Select(HeaderOf);

    private static bool IsNumbers(string text) =>
        text.Length > 0 && text.Split(',').All(piece => double.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out _));

    private static string HeaderOf(PropertyInfo property) => property.GetCustomAttribute<ColumnAttribute>()?.Name ?? property.Name;
}
