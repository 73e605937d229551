/*
 * Exercises the operations of the save records: currencies, refills, refunds, inventory, timers
 * and events. Most tests change a record through its own methods and then read the live record, a
 * loaded copy or a restarted game. The base class has already started a game when a test begins,
 * so a test that needs another service or a reread of the files calls StartCore again.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

public sealed class RecordTests : GameTest
{
    /// <summary>
    /// Adding drops the fraction, so 5 plus 10.7 leaves 15, while spending keeps it, so 19 less 2.5
    /// leaves 16.5. Spending 50 of 30 stops at 0, and the id "Stone" has a balance of 0 whatever is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(Currency.Gold, 5, 10.7f, 15)]
    [InlineData(Currency.Terranite, 30, -50, 0)]
    [InlineData(Currency.Immunestone, 19, -2.5f, 16.5f)]
    [InlineData("Stone", 5, 5, 0)]
    public void CurrenciesStayWholeWhenAddedToAndNeverGoBelowZero(string id, float held, float change, float left)
    {
        // Empties the new-game balance first, which relies on the same stop at zero that the
        // second case checks.
        Saves.m_SaveData.Remove_Goods(id, 1000, false);
        Saves.m_SaveData.Add_Goods(id, held, false);

        // Both methods take a positive amount, so the sign picks the method and is then turned
        // round.
        if (change > 0)
            Saves.m_SaveData.Add_Goods(id, change, false);
        else
            Saves.m_SaveData.Remove_Goods(id, -change, false);

        // Reads a loaded record rather than the live one, so the calls must have saved although
        // their last argument is false.
        Assert.Equal(left, Saves.Load<All_Data.SaveGameData>(All_Data.SavePart.SaveData)!.Balance(id));
    }

    /// <summary>
    /// The cap is 20. Going from 20 to 17 starts the refill, 25 to 22 stays above the cap, and from
    /// 19 a refill was already running and keeps its time.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(25, false)]
    [InlineData(19, false)]
    public void SpendingBelowTheCapRestartsTheRefill(float held, bool restarts)
    {
        Saves.m_SaveData.Immunestone = held;
        Game.Clock.Now = new(2027, 5, 1, 8, 0, 0);

        Saves.m_SaveData.Remove_Goods(Currency.Immunestone, 3, false);

        // A restarted refill is due six minutes after the clock's 08:00.
        Assert.Equal(restarts, Saves.m_Timer.AutoRewardTime == "2027-05-01 08:06:00");
    }

    /// <summary>
    /// The entry cost is 7 in each case. In Stage2_1 the refund falls 4, 2, 0 over areas 1 to 3,
    /// and in Stage2_5 area 4 still gives 2 until the boss is dead.
    /// </summary>
    [Theory]
    [InlineData("MainQuest_2_1", "Stage2_1", 1, false, 4)]
    [InlineData("MainQuest_2_1", "Stage2_1", 2, false, 2)]
    [InlineData("MainQuest_2_1", "Stage2_1", 3, false, 0)]
    [InlineData("MainQuest_2_1", "Stage2_5", 2, false, 3)]
    [InlineData("MainQuest_2_1", "Stage2_5", 4, false, 2)]
    [InlineData("MainQuest_2_1", "Stage2_5", 4, true, 0)]
    [InlineData("MainQuest_1_3", "Stage1_1", 1, false, 0)]
    public void LeavingEarlyRefundsPartOfTheEntryCost(string quest, string stage, int area, bool bossDead, int refund)
    {
        // This row sets nothing but Last_Area and stands first, so a lookup that ignored the stage
        // would stop at it.
        Tables.Area.Insert(0, new() { Last_Area = true });
        Saves.m_SaveData.MainQuestName = quest;
        (Run.StageName, Run.CurrentStageAreaNum, Run.BossDie, Run.CurrentStageImmuneStone) = (stage, area, bossDead, 7);

        Assert.Equal(refund, Saves.m_SaveData.Refund_Immunestone());
    }

    [Fact]
    public void OperationsReachTheFilesAtOnce()
    {
        Saves.m_SaveData.StroyNumIncrease("MainQuest_1_4", false);
        Saves.m_SaveData.LimitDungeonStage(2, 13);
        Saves.m_Character.Expansion_Loot(5);
        Saves.m_Timer.ExpBuffTimer(600, "consumption_Expbook3_store");
        // The later buff replaces the earlier one, so one minute is left and not ten or eleven.
        Saves.m_Timer.ExpBuffTimer(60, "consumption_Expbook1_store");
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);

        // Nothing is saved or quit before this start, so each operation above must have written
        // its own file.
        Game.StartCore();

        Assert.Equal(("MainQuest_1_4", false, 13),
            (Saves.m_SaveData.MainQuestName, Saves.m_SaveData.StoryComplete, Saves.m_SaveData.LimitStage));
        Assert.Equal(20, Saves.m_Character.InventorySize_Loot);
        Assert.Equal(("consumption_Expbook1_store", RealTimer.ToText(Game.Clock.Now.AddMinutes(1))), (Saves.m_Timer.Exp_Up_Sprite, Saves.m_Timer.Exp_Up_Time));
        Assert.True(Saves.m_Unique_Events.Check_Event(UI_Game.CommunityEvent));
    }

    [Fact]
    public void ProgressAndPlayTimeAreReported()
    {
        var plugin = new FakePhonePlugin();
        Game.ProvideFakes = host => host.Provide<IPhonePlugin>(plugin);
        Game.StartCore();
        // The start may report events of its own, which would spoil the exact list expected below.
        plugin.Calls.Clear();
        Saves.m_SaveData.OpenChapter = [true, false, false];

        Saves.m_SaveData.Open_Stage(2);
        Saves.m_Character.Expansion_Jewel(5);
        // One second past a minute, so that the play time is reported exactly once.
        Game.Seconds(61);

        Assert.Equal([true, true, false], Saves.m_SaveData.OpenChapter);
        Assert.Equal(["act_unlock_chapter_2", "act_shop_expand_mine_use", "act_gametime"], plugin.Events);
    }

    [Fact]
    public void ARecordSurvivesItsTwinAndSharesNoListWithIt()
    {
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);
        var twin = new All_Data.Timer_T();
        var events = new All_Data.Unique_Events_T();
        var timers = new All_Data.Timer { inDate = "row" };
        var eventsBack = new All_Data.Unique_Events();

        twin.Copy(Saves.m_Timer);
        timers.Copy(twin);
        // Clearing the twin's list after the copy shows whether the two records share it, in which
        // case the 5, 3, 5 below would be gone.
        twin.RewardStoreCount.Clear();
        events.Copy(Saves.m_Unique_Events);
        eventsBack.Copy(events);

        Assert.Equal([5, 3, 5], timers.RewardStoreCount);
        // The row's own inDate survives the copy, and as it does not show in the JSON the two
        // texts can still be equal.
        Assert.Equal((SaveFile.ToJson(Saves.m_Timer), "row"), (SaveFile.ToJson(timers), timers.inDate));
        Assert.Equal(SaveFile.ToJson(Saves.m_Unique_Events), SaveFile.ToJson(eventsBack));
    }

    [Fact]
    public void WithNoBagWornTheRunBagFallsBackToItsBase()
    {
        Saves.m_Character.Bag_UniqueId = "";
        // A leftover from an earlier bag, which must be overwritten and not kept.
        Saves.Bag_Storage = 30;

        Saves.Initialize_Bagstorage();

        Assert.Equal(FixedData.Instance.Basic_value.Basic_DungeonInventory, Saves.Bag_Storage);
    }
}
