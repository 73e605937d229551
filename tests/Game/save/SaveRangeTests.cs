/*
 * Spoils values in save files, or in the cloud's copy, and checks what the next load makes of them
 * in memory and on disk. Most tests follow one path: start the game so that valid files exist,
 * quit, edit the JSON, start again and compare. Quitting comes before the edit, so that the
 * running game cannot write over it. The theories take their values as JSON text, and Resolved
 * turns the named expectations into numbers once the tables are loaded.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>A value out of its range is brought into it when its file is read, logged by file and field, and written back.</summary>
public sealed class SaveRangeTests() : GameTest(start: false)
{
    // Expected values that the tables decide.
    private const string LastArea = "the last area";
    private const string LastLevel = "the last level";
    private const string NewGame = "the new-game value";
    /// <summary>
    /// One level less than the highest, times the points per level: 50 levels at 5 points give 49 *
    /// 5 = 245.
    /// </summary>
    private const string LevelsShare = "the stat points of levels 2 to the last";

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MaxValue, 1_000_000)]
    public void TheProgressOfADailyQuestIsBroughtIntoRange(int saved, int read)
    {
        Game.StartCore();
        // The file needs a quest at index 0 before its progress can be spoiled.
        QuestData.Instance.Initialize_DailyQuest(save: true);
        Game.World.Quit();
        string file = Game.DataPath + QuestData.GameDataFileName;
        var quests = JsonNode.Parse(File.ReadAllText(file))!;
        quests["MyDailyQuest"]![0]!["Current_Amount"] = new JsonArray(saved);
        File.WriteAllText(file, quests.ToJsonString());

        Game.StartCore();

        Assert.Equal([read], QuestData.Instance.saveData.MyDailyQuest[0].Current_Amount);
    }

    /// <summary>
    /// JSON text can hold numbers that no C# literal can: 1e39 is past a float and 1e400 past a
    /// double, and both end at the currency's limit. Lists are settled in length and by entry: six
    /// nines become [5,3,5], cut to three with each entry at its own limit, while [false,true] is
    /// filled up to five chapters with the first one opened. A position of three numbers is not x
    /// and y, and becomes the empty list.
    /// </summary>
    public static TheoryData<SavePart, string, string, string> Cases => new()
    {
        { SavePart.SaveData, "Gold", "-5", "0" },
        { SavePart.SaveData, "Gold", "1e39", "2147483647" },
        { SavePart.SaveData, "Gold", "1e400", "2147483647" },
        { SavePart.SaveData, "Immunestone", "-1", "0" },
        { SavePart.SaveData, "CurrentStage", "2147483647", LastArea },
        { SavePart.SaveData, "OpenChapter", "[]", NewGame },
        { SavePart.SaveData, "OpenChapter", "[false,true]", "[true,true,false,false,false]" },
        { SavePart.Character, "Level", "2147483647", LastLevel },
        { SavePart.Character, "Stat_Str", "-1000000000", "10" },
        { SavePart.Character, "StatPoint", "1e39", LevelsShare },
        { SavePart.Timer, "RewardStoreCount", "[9,9,9,9,9,9]", "[5,3,5]" },
        { SavePart.Personal_Option, "Login_Type", "7", "2" },
        { SavePart.Personal_Option, "MoveButton_Position", "[1,2,3]", "[]" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueOutOfRangeIsBroughtIntoItAndLogged(SavePart part, string field, string hostile, string expected)
    {
        Game.StartCore();
        Game.World.Quit();
        string file = Game.DataPath + FileNameOf(part);
        var record = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // A parsed number keeps its text when it is written out again, so 1e400 reaches the file
        // unchanged.
        record[field] = JsonNode.Parse(hostile);
        File.WriteAllText(file, record.ToJsonString());
        List<LogEntry> logged = [];

        // Booting and loading are separate steps here, so that the listener is attached before the
        // core is built and the repairs are logged.
        Game.Boot();
        Game.World.Logged += logged.Add;
        Game.Load(() => [CoreRoot.Build()]);

        // Read from the file, not from memory, to show that the repair was written back. It is
        // taken before Resolved runs, which may reset the saves.
        string written = JsonNode.Parse(File.ReadAllText(file))![field]!.ToJsonString();
        Assert.Equal(Resolved(expected, part, field), written);
        Assert.Contains(logged, entry => entry.Message.Contains(FileNameOf(part), StringComparison.Ordinal)
            && entry.Message.Contains(field, StringComparison.Ordinal));
    }

    // The most slots an inventory reaches: it is widened while short of 200, by the store's 10 at a time.
    private const string MostInventory = "209";

    /// <summary>
    /// Files go by name here because the items and quests have no SavePart, and a path may lead
    /// into a list's entry. A value of the wrong kind falls back to a default, as "NaN" to 10 and
    /// {} to 0, while a number out of range goes to the nearer end. In [1.5,2,9999999999,3] the
    /// fraction is dropped and the third entry lowered, which gives [1,2,20,3].
    /// </summary>
    public static TheoryData<string, string, string, string> Fields => new()
    {
        { FileNameOf(SavePart.Character), "InventorySize_Equipment", "2147483648", MostInventory },
        { FileNameOf(SavePart.Character), "InventorySize_Loot", "-1e400", "15" },
        { FileNameOf(SavePart.Character), "Stat_Dex", "\"NaN\"", "10" },
        { FileNameOf(SavePart.Character), "Exp", "{}", "0" },
        { FileNameOf(SavePart.SaveData), "GetDailyReward", "1", "false" },
        { FileNameOf(SavePart.SaveData), "MainQuestName", "null", "\"MainQuest_Start\"" },
        { FileNameOf(SavePart.SaveData), "OpenChapter", "[true,\"x\",null]", "[true,false,false,false,false]" },
        { ItemData.GameDataFileName, "MyEquipment_Info[0].ReinforceCount", "2147483648", "the reinforcements" },
        { ItemData.GameDataFileName, "MyEquipment_Info[1].MainStat", "1e39", "10000000" },
        { ItemData.GameDataFileName, "MyEquipment_Info[2].SocketUpgrade", "[1.5,2,9999999999,3]", "[1,2,20,3]" },
        { QuestData.GameDataFileName, "MyDailyQuest[0].Current_Amount", "[1e400]", "[1000000]" },
    };

    /// <summary>A value that does not fit its type, or cannot be read at all, costs only itself: every other value of its file is kept.</summary>
    [Theory]
    [MemberData(nameof(Fields))]
    public void OneValueThatCannotBeKeptCostsOnlyItself(string file, string field, string hostile, string expected)
    {
        Game.StartCore();
        // Level 30 is the witness: had the character's file been replaced by a new one, the level
        // would not come back as 30.
        Saves.m_Character.Level = 30;
        QuestData.Instance.Initialize_DailyQuest(save: true);
        Saves.Save_Data_All();
        Game.World.Quit();
        string path = Game.DataPath + file;
        var record = JsonNode.Parse(File.ReadAllText(path))!;
        // Member splits the path into the node that holds the value and the last name or index, so
        // nested values are replaced the same way as top ones.
        var (owner, name) = SaveDrive.Member(record, field);
        owner[name] = JsonNode.Parse(hostile);
        File.WriteAllText(path, record.ToJsonString());

        var faults = Game.CatchFaults(Game.StartCore);
        Game.World.Quit();

        Assert.Empty(faults);
        Assert.Empty(Game.World.Host.Files.KeptAside);
        // The expected value goes into the same record that was spoiled, so both sides are found
        // by one path and compared as JSON text.
        owner[name] = JsonNode.Parse(expected == "the reinforcements" ? Tables.Reinforce.Count.ToString(CultureInfo.InvariantCulture) : expected);
        var written = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Equal(SaveDrive.Member(record, field).Owner[name]!.ToJsonString(), SaveDrive.Member(written, field).Owner[name]!.ToJsonString());
        Assert.Equal(30, Saves.m_Character.Level);
        // An equal count of top members shows that the load dropped none.
        Assert.Equal(record.AsObject().Count, written.AsObject().Count);
    }

    [Fact]
    public void TheMonthsLastAttendanceClaimIsKept()
    {
        Game.StartCore();
        // The month's board has 28 cells; the 28th claim stores 28.
        Saves.m_SaveData.Setting_RewardDay(28, getReward: true);
        Game.World.Quit();

        Game.StartCore();

        Assert.Equal(28, Saves.m_SaveData.DailyRewardCount);
        // The comma after 28 keeps a longer number, such as 280, from matching.
        Assert.Contains("\"DailyRewardCount\":28,", File.ReadAllText(Game.DataPath + FileNameOf(SavePart.SaveData)));
    }

    [Fact]
    public void ACurrencyKeepsEveryWholeNumberAsSavedAndAsShown()
    {
        Game.StartCore();
        Saves.m_SaveData.Add_Goods(Currency.Gold, int.MaxValue - 1, save: false);
        // The sum is far past the limit and has to stop at 2147483647. A float cannot hold that
        // number and would round it to 2147483648, so the exact digits in the file and on screen
        // show that no precision is lost.
        Saves.m_SaveData.Add_Goods(Currency.Gold, 1e12, save: false);
        Assert.Contains("\"Gold\":2147483647,", File.ReadAllText(Game.DataPath + FileNameOf(SavePart.SaveData)));

        Game.StartInTown(Driver.SettledQuest);

        Assert.Equal(int.MaxValue, Saves.m_SaveData.Gold);
        Assert.Contains("2,147,483,647", Words(Hub.Goods_Text!.Gold));
    }

    [Fact]
    public void ACurrencyOfAnOlderFileInSinglePrecisionStillReads()
    {
        Game.StartCore();
        Game.World.Quit();
        string file = Game.DataPath + FileNameOf(SavePart.SaveData);
        // This relies on a new game having no gold: without the exact text "Gold":0, nothing is
        // replaced, and the last assertion fails.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"Gold\":0,", "\"Gold\":2.1474836E+09,", StringComparison.Ordinal));

        Game.StartCore();

        // The short form stands for 2147483600 exactly; it is not raised to the limit it was once
        // rounded from.
        Assert.Equal(2147483600, Saves.m_SaveData.Gold);
    }

    [Fact]
    public void ACloudCopyIsBroughtIntoRangeAndEveryFileIsWrittenBack()
    {
        Game.StartCore();
        var snapshot = JsonNode.Parse(Simple_GPGS.Instance.OnSavedGameSaved())!;
        // The copy is spoiled in three of its records at once, so one load has to settle them all.
        snapshot["SaveGameData"]!["Gold"] = -5;
        snapshot["Character"]!["StatPoint"] = JsonNode.Parse("1e39");
        snapshot["Item"]!["MyEquipment_Info"]![0]!["ReinforceCount"] = int.MaxValue;
        // Past the whole numbers' range, which costs only this value, not the copy.
        snapshot["Character"]!["InventorySize_Loot"] = JsonNode.Parse("2147483648");
        // A valid level, different from a new game's, shows that the rest of the copy is taken
        // over and not refused.
        snapshot["Character"]!["Level"] = 12;

        var faults = Game.CatchFaults(() => Assert.True(Simple_GPGS.Instance.OnSavedGameLoaded(snapshot.ToJsonString())));

        Assert.Empty(faults);
        float levelsShare = (FixedData.Instance.Basic_value.Max_Level - 1) * ExpControl.PointsPerLevel;
        Assert.Equal((0d, levelsShare), (Saves.m_SaveData.Gold, Saves.m_Character.StatPoint));
        Assert.Equal((12, int.Parse(MostInventory, CultureInfo.InvariantCulture)), (Saves.m_Character.Level, Saves.m_Character.InventorySize_Loot));
        Assert.Equal(Tables.Reinforce.Count, ItemData.Instance.saveData.MyEquipment_Info[0].ReinforceCount);
        // The character's file must hold the settled points too, since a repair only in memory
        // would be lost at the next start.
        Assert.Contains(FormattableString.Invariant($"\"StatPoint\":{levelsShare},"), File.ReadAllText(Game.DataPath + FileNameOf(SavePart.Character)));
    }


    /// <summary>
    /// Gives the JSON text that a case expects, and passes through any text that is not one of the
    /// named constants. It reads the tables, so call it only after a load.
    /// </summary>
    private static string Resolved(string expected, SavePart part, string field)
    {
        switch (expected)
        {
            case LastArea:
                // Areas are numbered from 0, so the last is one less than their count.
                return (Tables.Area.Count - 1).ToString(CultureInfo.InvariantCulture);
            case LastLevel:
                return FixedData.Instance.Basic_value.Max_Level.ToString(CultureInfo.InvariantCulture);
            case LevelsShare:
                return ((FixedData.Instance.Basic_value.Max_Level - 1) * ExpControl.PointsPerLevel).ToString(CultureInfo.InvariantCulture);
            case NewGame:
                // This resets the saves in memory, so whatever a test wants from the load must be
                // read before. Only SaveData and Character are served: any part but SaveData is
                // looked up in the character's record.
                Saves.Initialize_Data();
                return JsonNode.Parse(SaveFile.ToJson(part == SavePart.SaveData ? Saves.m_SaveData : Saves.m_Character))![field]!.ToJsonString();
            default:
                return expected;
        }
    }

    private static string[] Words(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text)];
}
