/*
 * Covers how the save parts, the item file and the quest file are written, read back and recovered
 * when damaged. Most tests set values in the live records, let the game write them, alter files
 * after quitting and start again, then compare records and file texts. PathOf, TextOf and RecordOf
 * tie a SavePart to its path, its text on disk and its live record, and Marks gives one value for
 * each part that tells a kept record from a new one. The records are shared by the whole game, so
 * values needed for comparison are taken before a restart.
 */
using System.Globalization;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

public sealed class SaveFileTests : GameTest
{
    private static readonly SavePart[] Parts = Enum.GetValues<SavePart>();

    public static TheoryData<SavePart> EveryPart => [.. Parts];

    /// <summary>One value of each part that a test sets away from its new-game value.</summary>
    private static readonly Dictionary<SavePart, Func<object>> Marks = new()
    {
        [SavePart.SaveData] = () => Saves.m_SaveData.Gold,
        [SavePart.Option] = () => Saves.m_Option.BGM,
        [SavePart.Store] = () => Saves.m_Store.RenewalCount_Ad,
        [SavePart.Character] = () => Saves.m_Character.Level,
        [SavePart.Timer] = () => Saves.m_Timer.Exp_Up_Sprite,
        [SavePart.Unique_Events] = () => Saves.m_Unique_Events.Event_List.Count,
        [SavePart.Personal_Option] = () => Saves.m_Personal_Option.Login_Day,
    };

    [Fact]
    public void AFirstStartWritesEveryPartAndASecondReadsThem()
    {
        // The base class has already made the first start, so the files exist before this test
        // does anything.
        Assert.All(Parts, part => Assert.True(File.Exists(PathOf(part))));
        Saves.m_SaveData.inDate = "row";
        Saves.m_SaveData.Gold = 77;
        Saves.m_Character.Level = 9;
        Saves.m_Unique_Events.Event_List.Add(new(UI_Game.CommunityEvent, true, ""));

        Game.World.Quit();
        Game.StartCore();

        // The inDate set to "row" above comes back empty, because it is not part of the file.
        Assert.Equal((77, 9, ""), (Saves.m_SaveData.Gold, Saves.m_Character.Level, Saves.m_SaveData.inDate));
        Assert.StartsWith("{\"GameVersion\":\"1.0.0\",\"Player_ID\":\"\",\"FirstStart\":true,", TextOf(SavePart.SaveData));
        Assert.Contains("\"Event_List\":[{\"Unique_Id\":\"CafeReward\",\"Get\":true,\"Expire_Date\":\"\"}]", TextOf(SavePart.Unique_Events));
        Assert.EndsWith("\"Login_Type\":2}", TextOf(SavePart.Personal_Option));
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void ADamagedPartIsSetAsideAndTheOthersSurvive(SavePart damaged)
    {
        Saves.m_SaveData.Gold = Saves.m_Character.Level = Saves.m_Personal_Option.Login_Day = 7;
        // Level 7 takes row 6 of the table, which keeps level and needed experience in agreement.
        Saves.m_Character.MaxExp = Tables.Exp[6].Needed();
        // The one renewal for an advert that a phase allows.
        Saves.m_Store.RenewalCount_Ad = 1;
        Saves.m_Option.BGM = false;
        Saves.m_Timer.Exp_Up_Sprite = "consumption_Expbook1_store";
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);
        // The functions are called now, while the old records are live; after a restart the same
        // functions give the new values.
        var marked = Marks.ToDictionary(mark => mark.Key, mark => mark.Value());
        Game.World.Quit();
        string whole = TextOf(damaged);
        // Cuts after the first colon, as in {"GameVersion": for the main save, so that the texts
        // below can give a known member a wrong value.
        string firstMember = whole[..(whole.IndexOf(':') + 1)];
        var others = Parts.Where(part => part != damaged).ToDictionary(part => part, TextOf);

        // In turn: an empty file, one cut off nine characters early, a bare null, an array, an
        // object without a known member, and a known member holding an object or null.
        foreach (string text in new[] { "", whole[..^9], "null", "[1]", "{\"x\":1}", firstMember + "{}}", firstMember + "null}" })
        {
            File.WriteAllText(PathOf(damaged), text);

            var faults = Game.CatchFaults(Game.StartCore);

            Assert.Contains(FileNameOf(damaged), Assert.Single(faults).Message);
            // Earlier rounds have already left a ".damaged" file, so the pattern also finds names
            // with something after it, and one of them must hold this round's text.
            Assert.Contains(text, Directory.GetFiles(Game.DataPath, "*.damaged*").Select(File.ReadAllText));
            // Expects equality for each undamaged part and a difference for the damaged one, which
            // is back at its new-game value. Marks is indexed by every part, so a part added to
            // the enum needs an entry there.
            Assert.All(Parts, part => Assert.Equal(part != damaged, Equals(marked[part], Marks[part]())));
            Game.Frames();
            Assert.Contains(FileNameOf(damaged), LogText());

            // Killed before anything else is saved, the game must still not take the next start for a first one.
            Game.StartCore();
            Game.World.Quit();
            // The other files must be the same text after every round, since each round starts
            // from what the last one left.
            Assert.All(others, other => Assert.Equal(other.Value, TextOf(other.Key)));
        }
    }

    [Theory]
    [InlineData(ItemData.GameDataFileName, "")]
    [InlineData(ItemData.GameDataFileName, "null")]
    [InlineData(QuestData.GameDataFileName, "{\"MyDailyQuest\":")]
    [InlineData(QuestData.GameDataFileName, "[]")]
    public void ADamagedItemOrQuestFileLeavesEverySavePartAlone(string file, string text)
    {
        Saves.m_SaveData.Gold = Saves.m_Character.Level = 7;
        Saves.m_Character.MaxExp = Tables.Exp[6].Needed();
        Game.World.Quit();
        var parts = Parts.ToDictionary(part => part, TextOf);
        File.WriteAllText(Game.DataPath + file, text);

        Assert.Contains(file, Assert.Single(Game.CatchFaults(Game.StartCore)).Message);

        Assert.Equal(text, File.ReadAllText(Game.DataPath + file + ".damaged"));
        Assert.Equal((7, 7), ((int)Saves.m_SaveData.Gold, Saves.m_Character.Level));
        Game.World.Quit();

        // With its items gone the hero wears a new starter kit: the character part names it, and the main save's running number
        // has numbered it.
        bool kitAnew = file == ItemData.GameDataFileName;
        // For a damaged quest file kitAnew is false, and every part is compared in full.
        Assert.All(parts.Where(part => !kitAnew || part.Key is not (SavePart.Character or SavePart.SaveData)),
            part => Assert.Equal(part.Value, TextOf(part.Key)));
        // The main save was left out above, so it is compared here with only its running item
        // number taken out.
        if (kitAnew)
            Assert.Equal(WithoutItemNumber(parts[SavePart.SaveData]), WithoutItemNumber(TextOf(SavePart.SaveData)));
    }

    [Fact]
    public void ASavePastTheBoundIsSetAsideUnreadAndOnlyItsPartStartsAnew()
    {
        Saves.m_SaveData.Gold = Saves.m_Character.Level = 7;
        Saves.m_Character.MaxExp = Tables.Exp[6].Needed();
        Game.World.Quit();
        var others = Parts.Where(part => part != SavePart.Character).ToDictionary(part => part, TextOf);
        // Sound JSON, which only its size keeps from being read.
        string huge = TextOf(SavePart.Character).Replace("\"Level\":7", "\"Level\":30", StringComparison.Ordinal)
            .Insert(1, new string(' ', SaveFile.MostBytes));
        // The spaces stand right after the opening brace, where JSON allows them, and number
        // MostBytes by themselves, so the file is over the bound by the length of the record.
        File.WriteAllText(PathOf(SavePart.Character), huge);

        var faults = Game.CatchFaults(Game.StartCore);

        Assert.Contains("more than 16,777,216 bytes", Assert.Single(faults).Message);
        Assert.Equal([PathOf(SavePart.Character) + ".damaged"], Game.World.Host.Files.KeptAside);
        // Characters can be compared with bytes here because the text is plain ASCII.
        Assert.Equal(huge.Length, new FileInfo(PathOf(SavePart.Character) + ".damaged").Length);
        // Level 1 is the new-game value: 30 would mean that the large file was read after all, and
        // 7 that the old record lived on.
        Assert.Equal((7, 1), ((int)Saves.m_SaveData.Gold, Saves.m_Character.Level));
        Game.World.Quit();
        Assert.All(others, other => Assert.Equal(other.Value, TextOf(other.Key)));
    }

    [Fact]
    public void AMemberThatAFileLacksIsFreshRatherThanNewGame()
    {
        // One known member is enough for the file to be read and the unknown one is passed over,
        // whereas an object with no known member at all counts as damaged.
        File.WriteAllText(PathOf(SavePart.Personal_Option), "{\"Purchase_Count\":2,\"Unknown\":1}");

        Game.StartCore();

        var options = Saves.m_Personal_Option;
        Assert.Equal((2, 1, false), (options.Purchase_Count, options.Login_Day, options.Event_Popup_Open));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheOperationFinishes()
    {
        string before = TextOf(SavePart.Timer);
        // A folder under the temporary file's name makes the write of the timer part fail.
        Directory.CreateDirectory(PathOf(SavePart.Timer) + ".tmp");
        // A part is written only when its text changes, so the clock moves on to give the refill a
        // new time and force the write.
        Game.Clock.Now += TimeSpan.FromMinutes(1);

        var faults = Game.CatchFaults(() => Saves.m_SaveData.Remove_Goods(Currency.Immunestone, 3, true));

        Assert.Single(faults);
        Assert.Equal(before, TextOf(SavePart.Timer));
        // A new game holds 20, and the 17 left after spending 3 reaches the main save although the
        // timer part could not be written.
        Assert.Contains("\"Immunestone\":17,", TextOf(SavePart.SaveData));
    }

    [Fact]
    public void ASaveIsItsRecordInJsonWithLettersAsTheyAreAndIsWrittenOnlyWhenItChanges()
    {
        Saves.m_SaveData.Player_ID = "광부 \"Ø\" 鉱夫";
        Saves.Save_Data_All();
        // The game does not know of this change, so the mark stays for as long as nothing in the
        // record differs from what it last wrote.
        File.WriteAllText(PathOf(SavePart.SaveData), "mark");
        Saves.Save_Data_All();
        Assert.Equal("mark", TextOf(SavePart.SaveData));

        Saves.m_SaveData.Gold++;
        Saves.Save_Data_All();

        Assert.Equal(SaveFile.ToJson(Saves.m_SaveData), TextOf(SavePart.SaveData));
        // Letters outside ASCII are written as they are, and only the quotation marks are escaped.
        Assert.Contains("\"Player_ID\":\"광부 \\\"Ø\\\" 鉱夫\",", TextOf(SavePart.SaveData));
    }

    [Fact]
    public void EveryFileHoldsWhatTheReflectingSerializerWouldWrite()
    {
        var items = ItemData.Instance;
        items.Add_Equipment("Pickaxe_Iron_01", Rank.Epic, save: false);
        items.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        // The runestone was added last, so the pickaxe is the second from the end.
        var pickaxe = items.saveData.MyEquipment_Info[^2];
        (pickaxe.MainStat, pickaxe.TotalStat, pickaxe.Lock) = (3.3f, 1e7f, true);
        pickaxe.SocketValue[0] = 0.125f;
        items.Add_Material("Jewel_Ruby", 3, decomposition: false, save: false);
        items.Add_Important("Socket_Key_02", 2, save: false);
        QuestData.Instance.Initialize_DailyQuest(save: false);
        // The serializer's default encoder would escape these letters and the angle brackets, so
        // they show whether the game's own writing follows the same rules as ToJson.
        Saves.m_SaveData.Player_ID = "광부 \"Ø\" <鉱夫>";
        Saves.m_Personal_Option.MoveButton_Position = [-0.5f, 123456.79f];

        Saves.Save_Data_All();

        Assert.All(Parts, part => Assert.Equal(SaveFile.ToJson(RecordOf(part)), TextOf(part)));
        Assert.Equal(SaveFile.ToJson(items.saveData), File.ReadAllText(Game.DataPath + ItemData.GameDataFileName));
        Assert.Equal(SaveFile.ToJson(QuestData.Instance.saveData), File.ReadAllText(Game.DataPath + QuestData.GameDataFileName));
        // Floats are written in their shortest form, 3.3 and not 3.2999999, and ten million
        // without an exponent.
        Assert.Contains("\"MainStat\":3.3,\"TotalStat\":10000000,", File.ReadAllText(Game.DataPath + ItemData.GameDataFileName));
    }

    /// <summary>
    /// German writes a decimal comma, and Turkish has its own casing for the letter i, so either
    /// would show a text made by the current culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void SavesAreWrittenAndReadTheSameInEveryRegion(string region)
    {
        var (items, quests, usual) = (ItemData.Instance, QuestData.Instance, CultureInfo.CurrentCulture);
        try
        {
            CultureInfo.CurrentCulture = new(region);
            items.Add_Equipment("Pickaxe_Iron_01", Rank.Epic, save: false);
            items.saveData.MyEquipment_Info[^1].MainStat = 3.3f;
            quests.Initialize_DailyQuest(save: false);
            (Saves.m_SaveData.Gold, Saves.m_SaveData.Player_ID) = (1_234_567, "Iıİi");
            Saves.m_Personal_Option.MoveButton_Position = [-0.5f, 234.5f];
            Saves.m_Timer.AutoRewardTime = RealTimer.ToText(RealTimer.GameTime);
            Saves.Save_Data_All();

            // The expected texts are made under the invariant culture, so that a regional slip in
            // the writing cannot appear on both sides and go unseen.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.All(Parts, part => Assert.Equal(SaveFile.ToJson(RecordOf(part)), TextOf(part)));
            Assert.Equal(SaveFile.ToJson(items.saveData), File.ReadAllText(Game.DataPath + ItemData.GameDataFileName));
            Assert.Equal(SaveFile.ToJson(quests.saveData), File.ReadAllText(Game.DataPath + QuestData.GameDataFileName));
            Assert.Contains("\"MoveButton_Position\":[-0.5,234.5],", TextOf(SavePart.Personal_Option));
            string refill = Saves.m_Timer.AutoRewardTime;

            // Reading is tried under the region as well, where -0.5 would go wrong if it were
            // parsed by the culture.
            CultureInfo.CurrentCulture = new(region);
            Game.StartCore();
            Assert.Equal([-0.5f, 234.5f], Saves.m_Personal_Option.MoveButton_Position);
            // Goes through ItemData.Instance because the variable "items" was taken before the
            // restart.
            Assert.Equal((3.3f, "Iıİi", refill), (ItemData.Instance.saveData.MyEquipment_Info[^1].MainStat, Saves.m_SaveData.Player_ID,
                Saves.m_Timer.AutoRewardTime));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever runs on it
            // next.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void AnOlderSaveGainsWhatTheTablesGained()
    {
        int cooldowns = Saves.m_Timer.RewardStoreTime.Count;
        Saves.m_Timer.RewardStoreTime[0] = "2027-03-10 12:30:00";
        Tables.Store.Add(new() { Unique_Id = "NewGift", Need_Goods = "Reward", Duplicate_Purchase = false });
        Tables.Area.Add(new() { Chapter = 5 });

        Saves.Patch_Update();
        // The second call must add nothing, which the exact counts below would reveal.
        Saves.Patch_Update();

        // The new reward row adds one entry: with three before, the running time stays first and
        // three "Non" follow it.
        Assert.Equal(["2027-03-10 12:30:00", .. Enumerable.Repeat("Non", cooldowns)], Saves.m_Timer.RewardStoreTime);
        Assert.Single(Saves.m_Unique_Events.Non_DuplicateStore, entry => entry is { Unique_Id: "NewGift", Get: false });
        // An area in chapter 5 brings the list to six flags, the first of which is left out here.
        Assert.Equal([false, false, false, false, false], Saves.m_SaveData.OpenChapter[1..]);
    }

    [Fact]
    public void ALostItemCounterIsRaisedAboveEveryOwnedItem()
    {
        // Added straight to the list, so the running number does not learn of it.
        ItemData.Instance.saveData.MyJewel_Info.Add(new() { Unique_Id = "Ruby-41" });

        Saves.Patch_Update();

        // The number is taken from the end of "Ruby-41" and raised by one, and Patch_Update has
        // written it to the file.
        Assert.Contains("\"Unique_idx\":42,", TextOf(SavePart.SaveData));
    }

    /// <summary>The log as written so far, while the game still holds it open.</summary>
    private string LogText()
    {
        // The sharing mode must allow writing, because the game has the log open for that;
        // File.ReadAllText shares for reading only and can be refused.
        using var file = new FileStream(Game.DataPath + ExceptionLogger.LogFileName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The last arm takes whatever is not named above it, so a part added to the enum needs an arm
    /// of its own or it is compared with the personal options.
    /// </summary>
    private static object RecordOf(SavePart part) => part switch
    {
        SavePart.SaveData => Saves.m_SaveData,
        SavePart.Option => Saves.m_Option,
        SavePart.Store => Saves.m_Store,
        SavePart.Character => Saves.m_Character,
        SavePart.Timer => Saves.m_Timer,
        SavePart.Unique_Events => Saves.m_Unique_Events,
        _ => Saves.m_Personal_Option,
    };

    /// <summary>
    /// The two are joined without a separator, so DataPath has to end with one.
    /// </summary>
    private string PathOf(SavePart part) => Game.DataPath + FileNameOf(part);

    private string TextOf(SavePart part) => File.ReadAllText(PathOf(part));

    /// <summary>
    /// Takes the comma out with the member, so it matches only while another member follows the
    /// number.
    /// </summary>
    private static string WithoutItemNumber(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text, "\"Unique_idx\":[0-9]+,", "", System.Text.RegularExpressions.RegexOptions.None);
}
