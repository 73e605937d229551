using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>What the saves changed or could not do is in the log file that a player sends, not only on standard error, as it was done.</summary>
public sealed partial class SaveLogTests() : GameTest(start: false)
{
    /// <summary>
    /// Lists too long whose entries are past their rules too: the last line that names a list, or an entry of it, says what it holds
    /// after the load, so that a list's length line quotes no entry that the entries' own lines then change.
    /// </summary>
    [Fact]
    public void EachRepairOfAListAndOfItsEntriesSaysWhatTheyHoldAfterIt()
    {
        Game.StartCore();
        Game.World.Quit();
        string file = FileNameOf(SavePart.Timer);
        var timers = JsonNode.Parse(File.ReadAllText(Game.DataPath + file))!;
        int cooldowns = timers["RewardStoreTime"]!.AsArray().Count;
        timers["RewardStoreTime"] = new JsonArray([.. Enumerable.Range(0, cooldowns + 2).Select(_ => (JsonNode)"9999-12-31 23:59:59")]);
        timers["RewardStoreCount"] = new JsonArray([.. Enumerable.Range(0, 6).Select(_ => (JsonNode)999)]);
        File.WriteAllText(Game.DataPath + file, timers.ToJsonString());
        Game.Warnings.Clear();

        Game.StartCore();

        var loaded = JsonNode.Parse(File.ReadAllText(Game.DataPath + file))!;
        var last = Game.Warnings.Select(entry => Repair().Match(entry.Message))
            .Where(line => line.Success && line.Groups["file"].Value == file)
            .GroupBy(line => line.Groups["field"].Value)
            .ToDictionary(lines => lines.Key, lines => lines.Last());
        foreach (string list in (string[])["RewardStoreTime", "RewardStoreCount"])
        {
            Assert.True(last.ContainsKey(list), $"{list} was cut with no line in the log");
            Assert.Contains(last.Keys, field => field.StartsWith(list + "[", StringComparison.Ordinal));
        }
        Assert.All(last, line => Assert.True(Holds(ValueAt(loaded, line.Key), line.Value.Groups["now"].Value),
            $"{line.Key} is {ValueAt(loaded, line.Key)?.ToJsonString()} after the load, and its last line says: {line.Value.Value}"));
    }

    // What a line says that a field holds after it: its value, or a list's count of entries.
    [GeneratedRegex(@"^(?<file>\S+\.json): (?<field>[\w\[\]\.]+) ((was|holds) .* becomes (?<now>.*)|had \d+ entries, .* keeps its first (?<now>\d+))\.$")]
    private static partial Regex Repair();

    private static bool Holds(JsonNode? value, string now) => value switch
    {
        JsonArray list => now == list.Count.ToString(CultureInfo.InvariantCulture) || now == $"[{string.Join(", ", list.Select(Plain))}]",
        JsonValue text when text.GetValueKind() == JsonValueKind.String => now == $"\"{(string)text!}\"",
        _ => now == Plain(value),
    };

    private static string Plain(JsonNode? value) =>
        value is JsonValue text && text.GetValueKind() == JsonValueKind.String ? (string)text! : value?.ToJsonString() ?? "";

    // A field as the log names it, such as "RewardStoreTime[2]".
    private static JsonNode? ValueAt(JsonNode record, string field)
    {
        var (owner, name) = SaveDrive.Member(record, field);
        int bracket = name.IndexOf('[', StringComparison.Ordinal);
        return bracket < 0 ? owner[name] : owner[name[..bracket]]![int.Parse(name[(bracket + 1)..^1], CultureInfo.InvariantCulture)];
    }
    [Fact]
    public void EveryRepairSettingAsideAndFailedSaveIsInTheLogFile()
    {
        Game.StartCore();
        Game.World.Quit();
        string main = Game.DataPath + FileNameOf(SavePart.SaveData);
        var record = JsonNode.Parse(File.ReadAllText(main))!;
        record["Gold"] = JsonNode.Parse("1e39");
        File.WriteAllText(main, record.ToJsonString());
        File.WriteAllText(Game.DataPath + FileNameOf(SavePart.Character), "{\"Level\":");

        Game.CatchFaults(Game.StartCore);
        Game.Frames();
        Directory.CreateDirectory(Game.DataPath + FileNameOf(SavePart.Timer) + ".tmp");
        Game.CatchFaults(() =>
        {
            Saves.m_Timer.Exp_Up_Sprite = "book";
            Saves.Save(SavePart.Timer);
        });

        string log = LogText();
        Assert.Matches($@"{FileNameOf(SavePart.SaveData)}[^\n]*Gold[^\n]* - Type : Warning", log);
        Assert.Contains($"{FileNameOf(SavePart.Character)} cannot be read and is kept as", log);
        Assert.Contains($"Could not write {Game.DataPath}{FileNameOf(SavePart.Timer)}", log);
    }

    /// <summary>The log as written so far, while the game still holds it open.</summary>
    private string LogText()
    {
        using var file = new FileStream(Game.DataPath + ExceptionLogger.LogFileName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
