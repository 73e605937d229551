using System.Globalization;

namespace Tessivar.Game;

/// <summary>One cell of a table: its cleaned text, and that text as an int, a float or a string.</summary>
public readonly record struct CsvCell(string Text, object Value)
{
    /// <summary>The value written plainly, so the cell 007 gives "7" and 1.50 gives "1.5".</summary>
    public string TextForm => Value switch
    {
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Text,
    };

    public static CsvCell Plain(string text) => new(text, text);

    public static CsvCell Typed(string text)
    {
        if (TryWhole(text, out int whole))
            return new CsvCell(text, whole);

        return TryDecimal(text, out float number) ? new CsvCell(text, number) : Plain(text);
    }

    public static bool TryWhole(string text, out int whole) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out whole);

    public static bool TryDecimal(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out number)
        && (float.IsFinite(number) || text.Trim() is "NaN" or "Infinity" or "-Infinity");
}
