/*
 * Convert works out a column name and a reader for each property once, then applies that plan to
 * all rows. Readers are picked by property type and report bad text as a FormatException, which
 * ReadCell rethrows with the table, row and column. One bad cell therefore ends the whole
 * conversion, and no partial list is returned.
 */
using System.Reflection;

namespace Tessivar.Game;

/// <summary>Fills typed row records from the cells of a table.</summary>
public static class RowConverter
{
    /// <summary>
    /// A property type without an entry here fails before any row is read. An empty cell gives a
    /// string list with one empty entry, but is refused for number lists.
    /// </summary>
    private static readonly Dictionary<Type, Func<CsvCell, object>> Readers = new()
    {
        [typeof(string)] = cell => cell.TextForm,
        [typeof(int)] = cell => Whole(cell.TextForm),
        [typeof(float)] = cell => Decimal(cell.TextForm),
        [typeof(bool)] = cell => Truth(cell.Text),

        // Lists split the text as written: read as a number first, 10,20 would become 1020.
        [typeof(List<string>)] = cell => cell.Text.Split(',').ToList(),
        [typeof(List<int>)] = cell => cell.Text.Split(',').Select(Whole).ToList(),
        [typeof(List<float>)] = cell => cell.Text.Split(',').Select(Decimal).ToList(),
    };

    /// <summary>Converts every row, or throws a <see cref="ContentException"/> that names the first bad cell.</summary>
    public static List<T> Convert<T>(List<Dictionary<string, CsvCell>> rows) where T : class, IRow, new()
    {
        // A public property without a setter needs NoColumn, or SetValue throws on it.
        var columns = typeof(T).GetProperties()
            .Where(property => !property.IsDefined(typeof(NoColumnAttribute)))
            .Select(property => (Property: property, Name: ColumnOf(property), Read: ReaderOf(property)))
            .ToList();

        List<T> records = new(rows.Count);
        foreach (var row in rows)
        {
            T record = new();
            foreach (var column in columns)
            {
                // The record is added only once it is filled, so records.Count is the position of
                // the current row, counted from 0.
                column.Property.SetValue(record, ReadCell(typeof(T).Name, records.Count, row, column.Name, column.Read));
            }

            records.Add(record);
        }

        return records;
    }

    internal static T ReadCell<T>(string table, int position, Dictionary<string, CsvCell> row, string column, Func<CsvCell, T> read)
    {
        try
        {
            // Thrown inside the try, so that a missing cell gets the same location details as an
            // unreadable one.
            return row.TryGetValue(column, out CsvCell cell) ? read(cell) : throw new FormatException("the cell is missing");
        }
        catch (FormatException error)
        {
            throw new ContentException($"{table}, row {position}, column {column}: {error.Message}.", error);
        }
    }

    private static string ColumnOf(PropertyInfo property) => property.GetCustomAttribute<ColumnAttribute>()?.Name ?? property.Name;

    private static Func<CsvCell, object> ReaderOf(PropertyInfo property)
    {
        Func<CsvCell, object> read = Readers[property.PropertyType];
        if (property.GetCustomAttribute<WholeNumberAttribute>() is not { } rule)
            return read;

        return cell =>
        {
            // Only a check, whose result is dropped. A cell 2.0 has the text form 2 and passes,
            // but Strict tests the text as written and refuses it.
            Whole(rule.Strict ? cell.Text : cell.TextForm);
            return read(cell);
        };
    }

    /// <summary>
    /// Numbers outside the int range are refused too, such as 3000000000.
    /// </summary>
    private static int Whole(string text) => CsvCell.TryWhole(text, out int whole) ? whole : throw NotA("whole number", text);

    private static float Decimal(string text) => CsvCell.TryDecimal(text, out float number) ? number : throw NotA("number", text);

    private static bool Truth(string text) => bool.TryParse(text, out bool truth) ? truth : throw NotA("truth value", text);

    private static FormatException NotA(string kind, string text) => new($"\"{text}\" is not a {kind}");
}
