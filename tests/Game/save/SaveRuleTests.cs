using System.Globalization;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>
/// Values that their type admits and the game cannot take are brought to what play makes, logged, and leave a game that goes on:
/// a level of 0 that a page reads one below, an id that no table holds, a moment that the clock's sums cannot pass.
/// </summary>
public sealed class SaveRuleTests() : GameTest(start: false)
{
    private static readonly string Megabyte = new('x', 1 << 20);

    /// <summary>Where a value is left out with the entry that holds it.</summary>
    private const string LeftOut = "left out";

    public static TheoryData<string, string, string, string> Cases => new()
    {
        // A level of 0 makes the hero's and the pet's pages read the level below the first.
        { ItemData.GameDataFileName, "MySoul_Info[1].Level", "0", "1" },
        { ItemData.GameDataFileName, "MyPet_Info[0].Level", "0", "1" },
        // What play reaches: the points of levels 2 to 50, the scaler's least size, a new game's inventory, the store's renewals.
        { FileNameOf(SavePart.Character), "StatPoint", "250", "245" },
        { FileNameOf(SavePart.Personal_Option), "MoveButton_Scale", "0.5", "1" },
        { FileNameOf(SavePart.Character), "InventorySize_Loot", "0", "15" },
        { FileNameOf(SavePart.Character), "InventorySize_Important", "199", "200" },
        { FileNameOf(SavePart.Store), "RenewalCount_Terra", "1000000", "5" },
        { FileNameOf(SavePart.Store), "RenewalCount_Ad", "2", "1" },
        // Each offer of the store has its flag of bought, which the store's page reads by the offer's place.
        { FileNameOf(SavePart.Store), "RandomStoreBuy", "[true]", "[true,false]" },
        // Ids that no table holds: the story goes on from where the dungeons reached say, the rest names nothing.
        { FileNameOf(SavePart.SaveData), "MainQuestName", "\"MainQuest_Nope\"", "\"MainQuest_2_3\"" },
        { FileNameOf(SavePart.SaveData), "MainQuestName", $"\"{Megabyte}\"", "\"MainQuest_2_3\"" },
        { FileNameOf(SavePart.SaveData), "Player_ID", $"\"{Megabyte}\"", "\"\"" },
        { FileNameOf(SavePart.Character), "Soul_UniqueId", "\"Hero_Nope\"", "\"\"" },
        { FileNameOf(SavePart.Character), "Pet_UniqueId", "\"Pet_Nope\"", "\"\"" },
        { FileNameOf(SavePart.Timer), "Exp_Up_Sprite", "\"nope\"", "\"\"" },
        { ItemData.GameDataFileName, "MySoul_Info[0].Unique_Id", "\"Hero_Nope\"", "\"Soul_Wilhelm\"" },
        { ItemData.GameDataFileName, "MyEquipment_Info[3].Unique_Id", "\"Runestone_Nope-1\"", LeftOut },
        { ItemData.GameDataFileName, "MyLoot_Info[0].Unique_Id", "\"Ore_Nope-7\"", LeftOut },
        { QuestData.GameDataFileName, "MyDailyQuest[0].Unique_Id", "\"Daily_Nope\"", LeftOut },
        { FileNameOf(SavePart.Unique_Events), "Event_List[1].Unique_Id", "\"Nope\"", LeftOut },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueThatTheGameCannotTakeIsBroughtToWhatPlayMakesAndTheGameGoesOn(string file, string field, string hostile, string expected)
    {
        Prepare();
        string path = Game.DataPath + file;
        var record = JsonNode.Parse(File.ReadAllText(path))!;
        var (owner, name) = SaveDrive.Member(record, field);
        var entries = owner.Parent as JsonArray;
        int count = entries?.Count ?? 0;
        owner[name] = JsonNode.Parse(hostile);
        File.WriteAllText(path, record.ToJsonString());

        SaveDrive.ToTown(Game);

        var written = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Contains(Game.Warnings, entry => entry.Message.StartsWith(file, StringComparison.Ordinal)
            && entry.Message.Contains(field.Split('.')[0], StringComparison.Ordinal));
        if (expected == LeftOut)
            Assert.Equal(count - 1, written[field.Split('[')[0]]!.AsArray().Count);
        else
            Assert.Equal(expected, SaveDrive.Member(written, field).Owner[name]!.ToJsonString());

        SaveDrive.Town(Game);
        SaveDrive.StoryGoesOn();
    }

    /// <summary>A worn piece that the items do not hold is taken off, and the hero wears the best of its kind that he owns.</summary>
    [Fact]
    public void AWornPieceThatIsNotOwnedGivesWayToTheBestOwned()
    {
        Prepare();
        string path = Game.DataPath + FileNameOf(SavePart.Character);
        string worn = Saves.m_Character.Weapon_UniqueId;
        File.WriteAllText(path, File.ReadAllText(path).Replace($"\"{worn}\"", "\"Pickaxe_Nope-3\"", StringComparison.Ordinal));

        SaveDrive.ToTown(Game);

        Assert.Equal(worn, Saves.m_Character.Weapon_UniqueId);
        Assert.Contains(Game.Warnings, entry => entry.Message.Contains("Weapon_UniqueId", StringComparison.Ordinal));
        Assert.True(Saves.Weapon_Power > 0);
    }

    /// <summary>The clock takes 30 days from the trusted moment and adds days to it: a saved one at the calendar's ends stops neither.</summary>
    [Theory]
    [InlineData("0001-01-01 00:00:00")]
    [InlineData("0001-01-30 23:59:59")]
    [InlineData("9999-12-31 23:59:59")]
    public void ATrustedMomentAtTheCalendarsEndsLeavesTheDaysToChange(string saved)
    {
        Prepare();
        string path = Game.DataPath + FileNameOf(SavePart.Timer);
        var timers = JsonNode.Parse(File.ReadAllText(path))!;
        timers["TrustedTime"] = saved;
        File.WriteAllText(path, timers.ToJsonString());

        SaveDrive.ToTown(Game);
        int days = Saves.m_Personal_Option.Login_Day;
        Game.Clock.Now = Game.Clock.Now.Date.AddDays(1).AddMinutes(1);
        Game.Seconds(3);

        Assert.Contains(Game.Warnings, entry => entry.Message.Contains("TrustedTime", StringComparison.Ordinal));
        var trusted = RealTimer.FromText(Saves.m_Timer.TrustedTime);
        Assert.True(trusted is { Year: >= 1970 and <= 9001 }, $"TrustedTime is {Saves.m_Timer.TrustedTime}");
        // A moment saved in the far future is taken to come from a wrong clock once the clock is 30 days behind it, as every later one.
        if (saved.StartsWith('0'))
            Assert.Equal(days + 1, Saves.m_Personal_Option.Login_Day);
        SaveDrive.Town(Game);
    }

    /// <summary>A hero in the middle of the story with a little of everything, saved; and a town that is left at once.</summary>
    private void Prepare()
    {
        Game.StartInTown(Driver.SettledQuest);
        var items = ItemData.Instance;
        items.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        items.Add_Material("Ore_Copper", 3, decomposition: false, save: false);
        items.Add_Important(ItemIds.Resurrectionstone, 1, save: false);
        items.Add_Soul(Tables.MemorySoul[1].Unique_Id, 3, save: false);
        items.Add_Pet(Tables.Pet[0].Unique_Id, 3, save: false);
        QuestData.Instance.Initialize_DailyQuest(save: false);
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);
        (Saves.m_Store.RandomStoreIdx, Saves.m_Store.RandomStoreBuy) = ([0, 1], [false, true]);
        Game.World.Quit();
        Game.Warnings.Clear();
    }

}
