/*
 * Checks daily and main quests through the QuestData singleton: how slots are filled, how kills
 * and collections complete a quest, what a hand-in pays and what survives a restart. Several tests
 * take a table row and pass it to Accept, which puts a quest in the list and makes it TargetQuest,
 * the quest that accepting and handing in work on. Kill or the item store then moves it on, and
 * Balances and Paid compare the player's currencies before and after. Game.StartCore reads the
 * saves again, so a test that calls it looks the quest up in List afterwards.
 */
using System.Globalization;

namespace Tessivar.Tests;

public sealed class DailyQuestTests : GameTest
{
    private static QuestData Quests => QuestData.Instance;

    private static List<MyDailyQuest> List => Quests.saveData.MyDailyQuest;

    [Fact]
    public void ADayRepeatsNoQuestWhileAFreshOneIsEligible()
    {
        int eligible = Tables.DailyQuest.Count(row => row is { Chapter: <= 1, Stage: <= 1 });
        // Redraws slot 1 until the list is as long as the pool of eligible rows; a quest repeated
        // before the pool ran out would then show as a duplicate id.
        while (List.Count < eligible)
            Quests.Initialize_DailyQuest(1, save: false);
        Assert.Distinct(List.Select(quest => quest.Unique_Id));

        // With the pool used up, one more draw has to repeat a quest, but still from the eligible
        // rows. Redrawing slot 1 hides its earlier quest and appends the new one, so the shown
        // slots read 0, 2, 1.
        Quests.Initialize_DailyQuest(1, save: false);

        Assert.All(List, quest => Assert.True(quest.Row is { Chapter: <= 1, Stage: <= 1 }));
        Assert.Equal([0, 2, 1], List.Where(quest => quest.Show).Select(quest => quest.Idx));
    }

    [Fact]
    public void AQuestCompletesOnlyWhenEveryPurposeIsMet()
    {
        var row = Tables.DailyQuest.First(candidate => candidate.Purpose_Id.Count == 2);
        var quest = Accept(row);

        Kill(row, purpose: 1);
        Assert.False(quest.Complete);
        Kill(row, purpose: 0);

        // The restart proves that the completion was saved. The local quest belongs to the list
        // from before it, hence List[^1].
        Game.StartCore();
        Assert.True(List[^1].Complete);
    }

    [Fact]
    public void ACollectionIsCountedAtAcceptanceAndHandedInOnce()
    {
        var row = Tables.DailyQuest.First(candidate => candidate.Category == DailyQuestKinds.Collect);
        // Two more than the quest needs, so that the 2 left over show that exactly its amount was
        // taken.
        ItemData.Instance.Add_Material(row.Purpose_Id[0], row.Purpose_Amount[0] + 2, decomposition: false, save: true);
        Accept(row);
        var before = Balances(row);

        Assert.Equal([true, false], [Quests.Quest_Complete(), Quests.Quest_Complete()]);
        Assert.Equal(2, ItemData.Instance.CountOf(row.Purpose_Id[0]));
        Assert.Equal(Paid(row, before), Balances(row));
    }

    /// <summary>
    /// Unmet, the count is still saved; met, it is saved and completes the story; already complete,
    /// nothing is counted and no file appears.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void TheMainQuestsCollectionIsSavedWheneverItIsCounted(bool alreadyComplete, bool owned, bool saved)
    {
        var row = Tables.MainQuest.First(quest => quest.Category[0] == DailyQuestKinds.Collect);
        foreach (var (material, amount) in row.Purpose_Id.Zip(row.Purpose_Amount).Where(_ => owned))
            ItemData.Instance.Add_Material(material, amount, decomposition: false, save: false);
        var progress = Saves.m_SaveData;
        (progress.MainQuestName, progress.StoryComplete) = (row.Unique_Id, alreadyComplete);
        string file = Game.DataPath + All_Data.FileNameOf(All_Data.SavePart.SaveData);
        // With the old file gone, its presence afterwards can come only from the check below.
        File.Delete(file);

        Quests.QuestCheck_Collection(Quest_Type.Main, save: true);

        Assert.Equal((saved, alreadyComplete || owned), (File.Exists(file), progress.StoryComplete));
    }

    [Fact]
    public void ACollectionWhoseItemsAreGoneIsNotHandedIn()
    {
        var row = Tables.DailyQuest.First(candidate => candidate.Category == DailyQuestKinds.Collect);
        var (id, needed) = (row.Purpose_Id[0], row.Purpose_Amount[0]);
        ItemData.Instance.Add_Material(id, needed, decomposition: false, save: true);
        var quest = Accept(row);
        var before = Balances(row);
        // Taken away after acceptance had counted the purpose as met, so the hand-in must count
        // the items again and withdraw the completion.
        ItemData.Instance.Remove_Material(id, 1, save: true);

        Assert.False(Quests.Quest_Complete());
        Assert.Equal((false, needed - 1), (quest.Complete, ItemData.Instance.CountOf(id)));
        Assert.Equal(before, Balances(row));

        ItemData.Instance.Add_Material(id, 1, decomposition: false, save: true);
        Assert.True(Quests.Quest_Complete());
        Assert.Equal(Paid(row, before), Balances(row));
    }

    /// <summary>
    /// One entry per reward, so a currency listed twice appears twice. Paid adds both amounts to
    /// each: with 10 owned and rewards of 100 and 50 in that currency, both entries become 160.
    /// </summary>
    private static List<double> Balances(DailyQuest_Data row) => [.. row.Reward.Select(Saves.m_SaveData.Balance)];

    /// <summary>The balances of a row's reward currencies once every one of its rewards is paid on top of them.</summary>
    private static List<double> Paid(DailyQuest_Data row, List<double> before) =>
        [.. row.Reward.Select((currency, i) => before[i] + row.Reward.Zip(row.Reward_Amount)
            .Where(reward => reward.First == currency).Sum(reward => reward.Second))];

    [Fact]
    public void ADamagedQuestFileIsKeptAside()
    {
        File.WriteAllText(Game.DataPath + QuestData.GameDataFileName, """{"MyDailyQuest":[{"Idx":""");

        Assert.Single(Game.CatchFaults(() => Game.StartCore()));

        Assert.Empty(List);
        Assert.True(File.Exists(Game.DataPath + QuestData.GameDataFileName + ".damaged"));
    }

    [Fact]
    public void AnAcceptedQuestKeepsItsMomentAcrossACultureChange()
    {
        var row = Tables.DailyQuest[0];
        var region = CultureInfo.CurrentCulture;
        try
        {
            // Thai and Saudi cultures count years in different calendars, so a moment written in
            // one culture's format would be misread in the other.
            CultureInfo.CurrentCulture = new("th-TH");
            Accept(row);
            var due = RealTimer.GameTime + QuestData.SlotRest;
            CultureInfo.CurrentCulture = new("ar-SA");
            Game.StartCore();

            // The tolerance covers the time between the acceptance and the reading of due;
            // unreadable text becomes MinValue and fails the comparison.
            Assert.Equal(due, RealTimer.FromText(List[^1].QuestTime) ?? DateTime.MinValue, TimeSpan.FromSeconds(1));
            Assert.Equal(DailyQuestFields.NotAccepted, new MyDailyQuest().QuestTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = region;
        }
    }

    [Fact]
    public void TheDungeonsPanelShowsASlotsQuestHoweverLongTheDaysListIs()
    {
        // Five redraws push the accepted quest past the third place in the list, so the panel must
        // find its row by slot number, not by list position.
        for (int i = 0; i < 5; i++)
            Quests.TargetQuest = Quests.Initialize_DailyQuest(2, save: false);
        Quests.Accept_Quest();

        var panel = World.Spawn(QuestPanels.DungeonPage()).Get<Info_DungeonQuest>();

        Assert.Equal([false, false, true], panel.DailyQuestInfo.Select(row => row.DailQuestObject.Active));
    }

    [Fact]
    public void TheDungeonsPanelHidesItsDailyBlockForGoodOnceItHasNothingToList()
    {
        var panel = World.Spawn(QuestPanels.DungeonPage()).Get<Info_DungeonQuest>();
        panel.Initialize_DailyQuestInfo();
        Assert.False(panel.DailyQuestObject.Active);

        Quests.TargetQuest = Quests.QuestOfSlot(0)!;
        Quests.Accept_Quest();
        panel.Initialize_DailyQuestInfo();
        // The accepted quest switches its own row on, yet the block around it stays off.
        Assert.Equal((false, true), (panel.DailyQuestObject.Active, panel.DailyQuestInfo[0].DailQuestObject.Active));
    }

    private static MyDailyQuest Accept(DailyQuest_Data row)
    {
        List.Add(Quests.TargetQuest = new() { Idx = 0, Unique_Id = row.Unique_Id, Category = row.Category });
        Quests.Accept_Quest();
        return Quests.TargetQuest;
    }

    private static void Kill(DailyQuest_Data row, int purpose)
    {
        for (int i = 0; i < row.Purpose_Amount[purpose]; i++)
            Quests.QuestCheck_Kill(row.Purpose_Id[purpose]);
    }
}
