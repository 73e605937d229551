using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// The calendar days whose gifts have been paid, kept as spans. A day paid within <see cref="RealTimer.LongestStepBack"/> of the
/// last paid day before it closes the gap, as the days of an absence are never paid; a day further on starts a span of its own,
/// so that a clock taken to be right after a reading far ahead can still pay the days in between, and none of those far ahead.
/// </summary>
internal sealed class PaidDays
{
    /// <summary>Far more than play makes. Past it the two nearest spans become one: the days between are lost, none is paid twice.</summary>
    public const int MostSpans = 32;

    private const string DayForm = "yyyy-MM-dd";
    private const char Between = '/';

    /// <summary>The length of a span's text, its first day and its last with the mark between.</summary>
    public const int TextLength = 2 * 10 + 1;

    private readonly List<(DateOnly From, DateOnly To)> spans;

    private PaidDays(List<(DateOnly From, DateOnly To)> spans) => this.spans = spans;

    /// <summary>The saved spans, or null when one cannot be read or they are out of order.</summary>
    public static PaidDays? Read(IReadOnlyList<string> texts) => FirstUnreadable(texts) is null ? new([.. texts.Select(text => SpanOf(text)!.Value)]) : null;

    /// <summary>The place of the first span that cannot be read or is out of order, or of the first one too many; null where all can.</summary>
    public static int? FirstUnreadable(IReadOnlyList<string> texts)
    {
        (DateOnly From, DateOnly To)? last = null;
        foreach (var (i, text) in texts.Index())
        {
            if (i >= MostSpans || SpanOf(text) is not { } span || span.From > span.To || last is { } before && span.From.DayNumber <= before.To.DayNumber + 1)
                return i;
            last = span;
        }
        return null;
    }

    /// <summary>The first day that a span may hold: that of the earliest moment that a save may keep.</summary>
    public static DateOnly FirstDay { get; } = DateOnly.FromDateTime(SaveMoments.Earliest);

    /// <summary>Every day from the first that a span may hold up to and with the last one.</summary>
    public static PaidDays UpTo(DateOnly last) => new([(FirstDay, last < FirstDay ? FirstDay : last)]);

    /// <summary>
    /// The text of a span cut to the days from <see cref="FirstDay"/> to the last given, or null where none of its days is left; a
    /// span that cannot be read is handed back as it is.
    /// </summary>
    public static string? Within(string text, DateOnly last)
    {
        if (SpanOf(text) is not { } span)
            return text;
        if (span.To < FirstDay || span.From > last)
            return null;
        return Text((span.From < FirstDay ? FirstDay : span.From, span.To > last ? last : span.To));
    }

    public List<string> Texts() => [.. spans.Select(Text)];

    public bool Contains(DateOnly day) => Holds(day, day);

    /// <summary>
    /// Whether every day from the first to the last has been paid: spans lie apart, so one holds them all. A day before
    /// <see cref="FirstDay"/> is taken as paid, for no save can have begun before it, and a clock that reads one is wrong.
    /// </summary>
    public bool Holds(DateOnly first, DateOnly last) =>
        last < FirstDay || spans.Exists(span => span.From <= (first < FirstDay ? FirstDay : first) && last <= span.To);

    /// <summary>Counts the day as paid, and says whether it had not been.</summary>
    public bool Add(DateOnly day)
    {
        if (Contains(day))
            return false;

        int above = spans.FindIndex(span => span.From > day) is >= 0 and var found ? found : spans.Count;
        int at = above - 1;
        if (at >= 0 && day.DayNumber - spans[at].To.DayNumber <= RealTimer.LongestStepBack.Days)
            spans[at] = (spans[at].From, day);
        else
            spans.Insert(at = above, (day, day));

        if (at + 1 < spans.Count && spans[at + 1].From.DayNumber == day.DayNumber + 1)
        {
            spans[at] = (spans[at].From, spans[at + 1].To);
            spans.RemoveAt(at + 1);
        }
        if (spans.Count > MostSpans)
            JoinNearest();
        return true;
    }

    private void JoinNearest()
    {
        int nearest = Enumerable.Range(0, spans.Count - 1).MinBy(at => spans[at + 1].From.DayNumber - spans[at].To.DayNumber);
        spans[nearest] = (spans[nearest].From, spans[nearest + 1].To);
        spans.RemoveAt(nearest + 1);
    }

    private static (DateOnly From, DateOnly To)? SpanOf(string text) =>
        text.Split(Between) is [var from, var to] && DayOf(from) is { } first && DayOf(to) is { } last ? (first, last) : null;

    private static DateOnly? DayOf(string text) =>
        DateOnly.TryParseExact(text, DayForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly day) ? day : null;

    private static string Text((DateOnly From, DateOnly To) span) => $"{DayText(span.From)}{Between}{DayText(span.To)}";

    private static string DayText(DateOnly day) => day.ToString(DayForm, CultureInfo.InvariantCulture);
}
