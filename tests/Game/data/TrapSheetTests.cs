/*
 * Checks that TrapSheet.Parse finds the table under its heading, gives each value by trap and
 * figure, and reports a faulty page with a FormatException.
 */
namespace Tessivar.Tests;

public sealed class TrapSheetTests
{
    private const string Page = "# Tables\n\n## Traps and statuses\n\nA sheet.\n\n| Trap or status | Figure | Value |\n|---|---|---|\n";

    [Fact]
    public void TheSheetReadsItsRowsAndStopsAtTheNextHeading()
    {
        // The row under the second heading holds no number; reading on past that heading would
        // fail on the x instead of leaving the figure unknown.
        var sheet = TrapSheet.Parse(Page + "| Spikes | seconds held | 1.5 |\n\n## Adding a text\n\n| Spikes | other | x |\n");

        Assert.Equal(1.5, sheet["Spikes", "seconds held"]);
        Assert.Equal(["seconds held"], sheet.FiguresOf("Spikes"));
        Assert.Throws<KeyNotFoundException>(() => sheet["Spikes", "other"]);
    }

    // A bad row must name the page and its line, the ninth here, so that the sheet can be mended where it is wrong.
    [Theory]
    [InlineData("| Spikes | seconds held | many |\n", "line 9")]
    [InlineData("| Spikes | seconds held |\n", "line 9")]
    [InlineData("| Spikes | seconds held | 1 |\n| Spikes | seconds held | 2 |\n", "line 10: \"Spikes, seconds held\" is named twice")]
    public void ABadRowOfTheSheetIsNamedByItsLine(string rows, string told)
    {
        var fault = Assert.Throws<FormatException>(() => TrapSheet.Parse(Page + rows));

        Assert.Contains($"{TrapSheet.Page}, {told}", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APageWithoutTheSheetSaysSo() =>
        Assert.Contains("no heading", Assert.Throws<FormatException>(() => TrapSheet.Parse("# Tables\n")).Message, StringComparison.Ordinal);
}
