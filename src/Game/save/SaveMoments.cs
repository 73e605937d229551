using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// A moment of one save file, as text, and the window of moments that the game's clock can show: one outside it is brought to
/// its nearest end, and a text that is neither a moment nor one of the words the rules allow takes the rule's other value.
/// </summary>
/// <param name="Form">The text form of the moment, as the game writes it.</param>
/// <param name="Words">Texts that stand for no moment, such as a timer not running, or "" for none yet.</param>
/// <param name="Instead">What a text that cannot be read becomes.</param>
public sealed record SaveMoments(string File, string Path, string Form, string[] Words, Func<SaveRule.At, string> Instead) : SaveRule(File, Path)
{
    /// <summary>The form of <see cref="RealTimer.ToText"/>.</summary>
    public const string MomentForm = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The form of a coupon's last day, as its table gives it and the coupon box reads it.</summary>
    public const string DayForm = "yyyy.M.d";

    /// <summary>The machine's clock counts from here, and a server's is refused before the year 2000.</summary>
    public static DateTime Earliest { get; } = new(1970, 1, 1);

    /// <summary>
    /// A server's clock is refused after the year 9000, and nothing that the game adds to it (a day, a week, a month) reaches a year
    /// beyond, so that the clock's sums never pass the calendar's end.
    /// </summary>
    public static DateTime Latest { get; } = new(9001, 12, 31, 23, 59, 59);

    protected override void Settle(Target target, SaveBounds bounds)
    {
        string was = (string)target.Get();
        if (Words.Contains(was, StringComparer.Ordinal))
            return;

        bool read = DateTime.TryParseExact(was, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime moment);
        if (read && moment >= Earliest && moment <= Latest)
            return;

        string now = read ? (moment < Earliest ? Earliest : Latest).ToString(Form, CultureInfo.InvariantCulture) : Instead(target.Where);
        target.Set(bounds.Text(target.Field, was, now));
    }
}
