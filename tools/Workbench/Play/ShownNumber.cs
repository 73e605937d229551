using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>Reads the numbers that a label draws, as a player reads them, in the number forms of all four languages.</summary>
public static partial class ShownNumber
{
    // Thousands grouped by commas or not, a decimal point, and a sign only when it touches the digits ("D - 31" is 31).
    [GeneratedRegex(@"[-+]?\d{1,3}(?:,\d{3})+(?:\.\d+)?|[-+]?\d+(?:\.\d+)?")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"[xX×]\s?\d[\d,]*$")]
    private static partial Regex Count { get; }

    /// <summary>Every number in a text, in order; full-width digits and signs, as Chinese and Japanese write them, count too.</summary>
    public static List<double> All(string text) =>
        [.. Number.Matches(Narrow(text)).Select(match => double.Parse(match.Value.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture))];

    /// <summary>The one number that a label shows; fails, naming the label, when it shows none or several.</summary>
    public static double Of(Driver game, Label label)
    {
        var numbers = All(label.Text);
        game.Expect(numbers.Count == 1, $"\"{label.Node}\" to show one number, but it reads \"{label.Text}\"");
        return numbers[0];
    }

    /// <summary>
    /// How many a reward's line gives: the count after its name ("Rune chest x3"), or the amount before a currency ("150 Gold"),
    /// so that a digit within a name is not taken for it. Null when the line says neither.
    /// </summary>
    public static double? Amount(string line)
    {
        string text = Narrow(line).Trim();
        if (Count.Match(text) is { Success: true } count)
            return All(count.Value)[0];
        return Number.Match(text) is { Success: true, Index: 0 } lead ? All(lead.Value)[0] : null;
    }

    /// <summary>Fails unless something moved by the amount that a label showed.</summary>
    public static void ExpectMoved(this Driver game, double shown, double moved, string what) =>
        game.Expect(Math.Abs(shown - moved) < 1e-3, string.Create(CultureInfo.InvariantCulture,
            $"{what} to move by the {shown:0.###} shown, but it moved by {moved:0.###}"));

    private static string Narrow(string text)
    {
        var narrow = new StringBuilder(text.Length);
        foreach (char c in text)
            narrow.Append(c is >= '\uFF01' and <= '\uFF5E' ? (char)(c - 0xFEE0) : c);
        return narrow.ToString();
    }
}
