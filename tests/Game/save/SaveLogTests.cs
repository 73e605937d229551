using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>What the saves changed or could not do is in the log file that a player sends, not only on standard error.</summary>
public sealed class SaveLogTests() : GameTest(start: false)
{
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
