using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

/// <summary>A daily quest from the board to the dungeon and back, and then the board's timer, renewals, last reward and new day.</summary>
public sealed class QuestsScenario : Scenario
{
    private const int MostRuns = 5;

    public override string Name => "quests";

    private static Info_Quest Board => Town.Info_Quest;
    private static Quest_Daily Slot => Board.Quest_Daily[0];

    public override void Play(Driver game)
    {
        game.StartInTown();
        OpenBoard(game);
        SwapUntil(game, DailyQuestKinds.MonsterKill);
        Accept(game);
        game.Press(Key.Escape);

        for (int run = 0; QuestData.Instance.QuestOfSlot(0) is { Complete: false }; run++)
        {
            game.Expect(run < MostRuns, "a few runs to complete the quest");
            Hunt(game);
        }

        OpenBoard(game);
        TakeReward(game);
        WaitAndRenew(game);
        UseUpTheDay(game);
        SeeTheNewDay(game);
    }

    private static void OpenBoard(Driver game)
    {
        Use(game, Person(NpcIds.Khan));
        game.Click(Texts.QuestService);
        game.Seconds(0.3f);
    }

    private static void SwapUntil(Driver game, string category)
    {
        do
        {
            var before = Slot.Quest;
            game.Click(Slot.MyButton);
            game.Click(Texts.ChangeQuest);
            game.Until(() => Slot.Quest != before, "the advert to change the quest");
            game.Frames();
        }
        while (Slot.Quest.Category != category);
    }

    private static void Accept(Driver game)
    {
        game.Click(Slot.MyButton);
        game.Click(Texts.AcceptQuest);
        game.Expect(Slot.Quest.Accept && !Board.QuestContents.Node.Active, "the quest to be accepted");
    }

    private static void Hunt(Driver game)
    {
        game.Help("the hero is put into a dungeon where the quest's monster lives");
        string quarry = QuestData.Instance.QuestOfSlot(0)!.Row!.Purpose_Id[0];
        bool Holds(string room) =>
            game.World.Catalog.Template($"{RoomPaths.Stage}/{room}")().AllBelow<Enemy>(true).Any(enemy => enemy.Node.Name == quarry);
        DungeonStart.Enter(game, Txt_Data.Instance.Area.First(area => area is { First_Area: true } && area.Rooms_Idx.Any(Holds)).Idx);
        new Bot(game) { IsHealed = true }.PlayRun();
        game.Seconds(6);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        game.Seconds(1);
    }

    private static void TakeReward(Driver game)
    {
        var row = Slot.Quest.Row!;
        var before = Purse(row);
        int left = Progress.DailyQuestCount;
        game.Click(Slot.MyButton);
        game.Shot("quests/complete");
        var point = game.World.Ui.PointOf(game.FindButton(Txt_Data.Instance.DisPlayTalk(Texts.TakeQuestReward)))!.Value;
        game.ClickAt(point);
        game.ClickAt(point);
        game.ExpectEqual(left - 1, Progress.DailyQuestCount, "the rewards left after one hand-in");
        var paid = row.Reward.Zip(row.Reward_Amount).GroupBy(reward => reward.First, reward => reward.Second);
        foreach (var currency in paid)
            game.ExpectEqual(before[currency.Key] + currency.Sum(), Progress.Balance(currency.Key), $"the {currency.Key} after {row.Unique_Id} was handed in");
        game.Seconds(0.3f);
        game.Press(Key.Enter);
    }

    /// <summary>The balance of each currency that a quest pays.</summary>
    private static Dictionary<string, double> Purse(DailyQuest_Data row) =>
        row.Reward.Distinct().ToDictionary(currency => currency, Progress.Balance);

    private static void CompleteAndTakeReward(Driver game)
    {
        var collection = Slot.Quest is { Category: DailyQuestKinds.Collect, Row: { } row } ? row : null;
        if (collection is not null)
        {
            // A collection is counted from what is held as it is accepted and handed in, so its items are given instead.
            foreach (var (id, amount) in collection.Purpose_Id.Zip(collection.Purpose_Amount))
            {
                game.Help("the items that a further collection asks for are given instead of being gathered", amount, "pieces");
                ItemData.Instance.Add_Material(id, amount, decomposition: false, save: true);
            }
        }
        Accept(game);
        if (collection is null)
        {
            game.Help("further quests are marked complete instead of being played");
            Slot.Quest.Complete = true;
        }
        TakeReward(game);
    }

    private static void Pass(Driver game, TimeSpan time)
    {
        game.Help("the clock is moved on", time.TotalSeconds, "s of clock moved");
        game.Clock.Now += time;
        game.Seconds(2.5f);
    }

    private static void WaitAndRenew(Driver game)
    {
        Pass(game, QuestData.SlotRest);
        game.Expect(Slot.Quest is { Show: true, Accept: false }, "a new quest once the slot has rested");
        CompleteAndTakeReward(game);

        game.World.Quit();
        game.StartInTown();
        OpenBoard(game);
        game.Expect(Driver.Shows(Texts.AwaitingQuest) && !game.CanReach(Slot.MyButton), "the wait to outlast a restart");
        game.Shot("quests/waiting");

        foreach (int purse in (int[])[Quest_Daily.RenewalPrice - 1, Quest_Daily.RenewalPrice])
        {
            game.Help("the terranite held is set for a renewal", purse, "terranite set");
            Progress.Terranite = purse;
            game.Click(Texts.RenewQuestNow);
            game.Press(Key.Enter);
            bool canPay = purse == Quest_Daily.RenewalPrice;
            game.ExpectEqual((canPay, canPay ? 0 : purse), (Slot.Quest.Show, (int)Progress.Terranite), $"a renewal with {purse} terranite");
            if (!canPay)
                game.Click(Texts.Ok);
        }
    }

    private static void UseUpTheDay(Driver game)
    {
        while (Progress.DailyQuestCount > 0)
        {
            CompleteAndTakeReward(game);
            Pass(game, QuestData.SlotRest);
        }
        game.Expect(Driver.Shows(Texts.AllQuestsDone) && !Board.Quest_Daily.Any(slot => game.CanReach(slot.MyButton)), "a closed board");
    }

    private static void SeeTheNewDay(Driver game)
    {
        Pass(game, TimeSpan.FromDays(1));
        game.ExpectEqual(QuestData.RewardsPerDay, Progress.DailyQuestCount, "the rewards of a new day");
        game.Expect(Board.Quest_Daily.All(slot => game.CanReach(slot.MyButton)), "the open board to show the new day's quests");

        game.Click(Slot.MyButton);
        Pass(game, TimeSpan.FromDays(1));
        Accept(game);
        game.Expect(QuestData.Instance.saveData.MyDailyQuest.Contains(Slot.Quest), "an acceptance after a day change to be kept");
    }
}
