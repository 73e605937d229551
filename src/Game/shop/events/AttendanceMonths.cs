using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// The attendance cells claimed in each calendar month other than the board's own, kept as "yyyy-MM/count", so that a clock that
/// leaves a month and comes back finds its cells as it left them. A month whose every day has been paid is let go: no day of it
/// can open a cell again.
/// </summary>
internal sealed class AttendanceMonths
{
    /// <summary>
    /// A month kept holds a day paid and one not paid, so one end of a span of paid days: no more are ever kept. A longer list is a
    /// save's damage.
    /// </summary>
    public const int MostMonths = 2 * PaidDays.MostSpans;

    /// <summary>The length of an entry's text: its month, the mark and two digits of count.</summary>
    public const int TextLength = 7 + 1 + 2;

    private const string MonthForm = "yyyy-MM";
    private const char Between = '/';

    // Keyed by each month's first day.
    private readonly SortedDictionary<DateOnly, int> claims = [];

    /// <summary>
    /// The saved months; each entry that cannot be read is handed to <paramref name="unreadable"/> and left out, and so is an empty
    /// one, as the rule of its length leaves a text too long.
    /// </summary>
    public static AttendanceMonths Read(IReadOnlyList<string> texts, Action<int, string> unreadable)
    {
        AttendanceMonths months = new();
        foreach (var (i, text) in texts.Index())
        {
            if (EntryOf(text) is { } entry && !months.claims.ContainsKey(entry.Month))
                months.claims[entry.Month] = entry.Count;
            else if (text != "")
                unreadable(i, text);
        }
        return months;
    }

    /// <summary>The first day of the month that holds a day.</summary>
    public static DateOnly MonthOf(DateOnly day) => new(day.Year, day.Month, 1);

    public List<string> Texts() =>
        [.. claims.Select(month => $"{month.Key.ToString(MonthForm, CultureInfo.InvariantCulture)}{Between}{month.Value.ToString(CultureInfo.InvariantCulture)}")];

    /// <summary>
    /// Keeps the cells claimed in the month that the board leaves, and hands back those of the month that it enters; lets go of
    /// every month that the paid days hold whole.
    /// </summary>
    public int Switch(DateOnly left, int claimed, DateOnly entered, PaidDays paid)
    {
        if (claimed > 0)
            claims[MonthOf(left)] = Math.Max(claimed, claims.GetValueOrDefault(MonthOf(left)));
        claims.Remove(MonthOf(entered), out int found);
        foreach (DateOnly month in claims.Keys.Where(month => paid.Holds(month, LastDayOf(month))).ToList())
            claims.Remove(month);
        return found;
    }

    private static DateOnly LastDayOf(DateOnly month) => new(month.Year, month.Month, DateTime.DaysInMonth(month.Year, month.Month));

    private static (DateOnly Month, int Count)? EntryOf(string text) =>
        text.Split(Between) is [var month, var count]
        && DateOnly.TryParseExact(month, MonthForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly first)
        && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int claimed)
        && claimed is > 0 and <= Info_EventPage.AttendanceDays
            ? (first, claimed)
            : null;
}
