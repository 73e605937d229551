using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>
/// Reads the countdown that a label draws and holds it to the moment when what it counts down to comes: a little before the
/// time shown it has not come, a little after it has.
/// </summary>
public static partial class ShownWait
{
    // Room for a label rounded either way to whole seconds and drawn up to a second before it was read.
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(4);

    // Seconds played after each move, so that the game's one-second ticks see the new time.
    private const float Settle = 1.2f;

    // "1.02:03:04", "02:03:04", "2:03:04" or "03:04": the hours and days may be left out, the minutes and seconds never.
    [GeneratedRegex(@"(?:(?:(\d+)\.)?(\d+):)?(\d{1,2}):(\d{2})")]
    private static partial Regex Clock { get; }

    /// <summary>The one countdown that a label shows; fails, naming the label, when it shows none.</summary>
    public static TimeSpan Of(Driver game, Label label)
    {
        var match = Clock.Match(label.Text);
        game.Expect(match.Success, $"\"{label.Node}\" to show a countdown, but it reads \"{label.Text}\"");
        int Part(int group) => match.Groups[group].Success ? int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture) : 0;
        return new TimeSpan(Part(1), Part(2), Part(3), Part(4));
    }

    /// <summary>Fails unless something comes when the countdown shown now runs out, and not before.</summary>
    /// <param name="hasCome">Asked once a little before the time and once a little after it; it may act, as a player tries.</param>
    public static void ExpectDueAfter(this Driver game, TimeSpan shown, Func<bool> hasCome, string what) =>
        game.ExpectDueAt(game.Clock.Now + shown, hasCome, string.Create(CultureInfo.InvariantCulture, $"{what}, {shown:c} away as shown,"));

    /// <summary>Fails unless something has not come a little before a moment and has a little after it.</summary>
    public static void ExpectDueAt(this Driver game, DateTime moment, Func<bool> hasCome, string what)
    {
        MoveTo(game, moment - Margin);
        game.Expect(!hasCome(), $"{what} not to have come {Margin.TotalSeconds} s before its time");
        MoveTo(game, moment + Margin);
        game.Expect(hasCome(), $"{what} to have come {Margin.TotalSeconds} s after its time");
    }

    private static void MoveTo(Driver game, DateTime moment)
    {
        var leap = moment - game.Clock.Now;
        game.Expect(leap > TimeSpan.Zero, $"the clock to be before {moment:u} when it is moved there");
        game.Help("the clock is moved on", leap.TotalSeconds, "s of clock moved");
        game.Clock.Now += leap;
        game.Seconds(Settle);
    }
}
