using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// The paid days' own rule: every span lies within the window of moments, and none holds a day after the furthest moment that a
/// trusted clock has shown, as no day can have been paid before the clock stood on it. A span is cut to that, or left out where
/// none of its days is left, so that a hostile list shuts no day that is to come.
/// </summary>
/// <remarks>A list that cannot be read, or is out of order, is the clock's to mend: it pays every day up to the last paid.</remarks>
public sealed record SavePaidDays(string File, string Path) : SaveRule(File, Path)
{
    protected override void Settle(Target target, SaveBounds bounds)
    {
        var spans = (List<string>)target.Get();
        if (PaidDays.FirstUnreadable(spans) is not null)
            return;

        DateOnly? furthest = RealTimer.FurthestTrustedDay((TimerFields)target.Where.Owner);
        DateOnly last = furthest ?? PaidDays.FirstDay.AddDays(-1);
        string shown = furthest?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "none";
        for (int at = spans.Count - 1; at >= 0; at--)
        {
            string field = $"{target.Field}[{at}]";
            if (PaidDays.Within(spans[at], last) is not { } kept)
            {
                bounds.LeftOut(field, spans[at], $"holds no day that a trusted clock can have paid, the furthest that one has shown being {shown}");
                spans.RemoveAt(at);
            }
            else
            {
                spans[at] = bounds.Text(field, spans[at], kept);
            }
        }
    }
}
