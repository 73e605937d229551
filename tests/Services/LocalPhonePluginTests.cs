/*
 * Checks the local phone plugin: its single save slot, its advert answers and its event log, all
 * kept under a temporary folder. The Call helper makes a new plugin for each call and collects
 * what it answers, so a saved text can reach a later load only through the folder.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

public sealed class LocalPhonePluginTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheSlotKeepsTheExactTextAndSurvivesAFailedSave()
    {
        // A leading byte order mark, letters outside ASCII and a final line break are what
        // careless reading, encoding or trimming would lose.
        const string Snapshot = "\uFEFF{\"이름\":1}\r\n";
        Assert.Equal([PluginAnswer.LoadFailed], Call(PluginMethods.Load));
        Assert.Equal([PluginAnswer.Saved], Call(PluginMethods.Save, Snapshot));

        // A folder in the place of the temporary file makes the next save fail; the text saved
        // earlier must still load.
        Directory.CreateDirectory(InFolder("services/cloud-save.json.tmp"));
        Assert.Equal([PluginAnswer.SaveFailed], Call(PluginMethods.Save, "newer"));
        Assert.Equal([PluginAnswer.Loaded(Snapshot)], Call(PluginMethods.Load));

        // The bytes 0xFF and 0xFE never occur in UTF-8, so this must count as a failed load, not
        // come back as replacement characters.
        File.WriteAllBytes(InFolder("services/cloud-save.json"), [0xFF, 0xFE, 0xFD]);
        Assert.Equal([PluginAnswer.LoadFailed], Call(PluginMethods.Load));
    }

    /// <summary>
    /// Only a rewarded advert gives two answers, the showing first and the reward after it.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Rewarded, "Admob_Receive_Callback(Show_Success) Admob_Receive_Callback(OnReward)")]
    [InlineData(AdOutcome.Skipped, "Admob_Receive_Callback(Show_Success)")]
    [InlineData(AdOutcome.Failed, "Admob_Receive_Callback(Show_Failed)")]
    [InlineData(AdOutcome.NotReady, "Admob_Need_ReFill_Time()")]
    public void EveryAdvertIsAnswered(AdOutcome outcome, string expected) =>
        Assert.Equal(expected,
            string.Join(' ', Call("Ad_Show", outcome: outcome).Select(answer => $"{answer.Message}({answer.Argument})")));

    [Fact]
    public void EventsAreOneLineEachWithTheirPairsInOrder()
    {
        var plugin = new LocalPhonePlugin(new(folder.Path));
        plugin.Call(PluginMethods.Analytics, "two\nlines");
        plugin.Call(PluginMethods.Analytics, "run", new Dictionary<string, string> { ["pet"] = "Non", ["hero"] = "Marsen" });

        // The line break inside the name is written as an escape, which keeps the event on one
        // line, and the pairs stay as inserted, not sorted.
        Assert.Equal(
            ["""{"name":"two\nlines","values":null}""", """{"name":"run","values":{"pet":"Non","hero":"Marsen"}}"""],
            File.ReadAllLines(InFolder("services/events.log")));
    }

    [Fact]
    public void TheEventLogIsCappedAndNeverThrows()
    {
        var files = new DataFolder(folder.Path);
        var log = new AnalyticsLog(files, "log", fullBytes: 200);
        for (int i = 0; i < 100; i++)
            log.Send<int>($"event_{i}", null);
        // By now "log" is a file, so nothing can be created beneath it; Send has to swallow that
        // failure.
        new AnalyticsLog(files, "log/under-a-file").Send<int>("lost", null);

        // The sum covers all files in the folder, so older events moved to another file would
        // count too.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 200, 500);
        Assert.Contains("event_99", File.ReadAllText(InFolder("log")));
    }

    private string InFolder(string name) => Path.Combine(folder.Path, name);

    private List<PluginAnswer> Call(string method, string? text = null, AdOutcome outcome = AdOutcome.Rewarded)
    {
        List<PluginAnswer> answers = [];
        new LocalPhonePlugin(new(folder.Path), outcome) { Receiver = answers.Add }.Call(method, text);
        return answers;
    }
}
