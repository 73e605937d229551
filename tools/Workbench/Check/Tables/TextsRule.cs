/*
 * Checks first that each text's id equals its row position, since texts are looked up by position
 * in the language lists. It then compares the four languages of each text and, last, requires that
 * ids held in constants or marked table columns lead to a written text. That lookup reads only the
 * English, because a text missing in just some languages is caught by CheckTranslations.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>Every text that code or a table names is written, in all four languages and with the same placeholders.</summary>
public sealed partial class TextsRule : TableRule
{
    private const string TextTable = "Talk_Data";
    private const BindingFlags OwnTables = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder { get; }

    protected override void CheckTables()
    {
        foreach (var (id, row) in CSVReader.Read(TextTable).Index())
            Content.Require(row["Idx"].Value.Equals(id), TextTable, $"the ids have moved by {(int)row["Idx"].Value - id}");
        for (int id = 0; id < Tables.Language.En.Count; id++)
            CheckTranslations(id);
        foreach (var (name, id) in Inspection.Constants<int>(typeof(Texts)))
            RequireText(name, id);
        foreach (var rows in typeof(Txt_Data).GetProperties(OwnTables).Select(table => table.GetValue(Tables)).OfType<IEnumerable<IRow>>())
            CheckTextIds(rows);
    }

    /// <summary>
    /// The numbers become a sorted set, so word order and repeats do not matter: "{1} of {0}" and
    /// "{0}, {1}, {0}" both give "0 1".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());

    private void CheckTranslations(int id)
    {
        string[] texts = [Tables.Language.Kr[id], Tables.Language.En[id], Tables.Language.Cn[id], Tables.Language.Jp[id]];
        // A text that is empty in all four languages is an unused id, which is a problem only if
        // something names it.
        if (texts.All(text => text == ""))
            return;

        string place = $"{TextTable}, text {id}";
        Content.Require(!texts.Contains(""), place, "it is missing in a language");
        Content.Require(texts.DistinctBy(PlaceholdersOf).Count() == 1, place, "its placeholders differ between languages");
    }

    // In a table, an id below 1 stands for no text.
    private void CheckTextIds(IEnumerable<IRow> rows)
    {
        foreach (var (position, row) in rows.Index())
        {
            foreach (var column in row.GetType().GetProperties().Where(column => column.IsDefined(typeof(TextIdAttribute))))
            {
                object value = column.GetValue(row)!;
                foreach (int id in (value as List<int> ?? [(int)value]).Where(id => id > 0))
                    RequireText($"{row.GetType().Name}, row {position}, column {column.Name}", id);
            }
        }
    }

    /// <summary>
    /// An id outside the list yields null and is reported like an empty text, instead of throwing.
    /// </summary>
    private void RequireText(string place, int id) =>
        Content.Require(!string.IsNullOrEmpty(Tables.Language.En.ElementAtOrDefault(id)), place, $"text {id} is not written");
}
