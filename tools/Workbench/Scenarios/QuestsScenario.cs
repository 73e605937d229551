/*
 * Plays daily quests through the town's board and holds the numbers that the game shows against
 * what its progress then holds. Play runs its steps in a fixed order, as each starts from the
 * state that the one before leaves: a quest is swapped for, accepted and hunted, its hand-in puts
 * the slot to rest, and the later steps spend the rewards that the day has left. Quests are
 * accepted and handed in through the first slot only. Board and Slot are looked up at each use and
 * not kept, which matters because WaitAndRenew quits and restarts the game halfway.
 */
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

        // An empty slot ends the loop as well as a complete quest, since null does not match the
        // pattern.
        for (int run = 0; QuestData.Instance.QuestOfSlot(0) is { Complete: false }; run++)
        {
            // Runs 0 to 4 are played; a quest still incomplete when run reaches 5 fails here, so
            // the loop cannot go on for ever.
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
        // The body runs before the test, so at least one swap is played even if the first quest
        // offered is already of the wanted category.
        do
        {
            // The old quest is kept to tell when the advert has taken effect: the wait below ends
            // once the slot holds another one.
            var before = Slot.Quest;
            game.Click(Slot.MyButton);
            game.Click(Texts.ChangeQuest);
            game.Until(() => Slot.Quest != before, "the advert to change the quest");
            game.Frames();
        }
        while (Slot.Quest.Category != category);
    }

    /// <summary>
    /// Needs an open board whose first slot offers a quest. Both signs are required: the quest's
    /// own flag, and the note having closed.
    /// </summary>
    private static void Accept(Driver game)
    {
        game.Click(Slot.MyButton);
        game.Click(Texts.AcceptQuest);
        game.Expect(Slot.Quest.Accept && !Board.QuestContents.Node.Active, "the quest to be accepted");
    }

    /// <summary>
    /// Plays one whole dungeon run from entry to the return to town, and checks its result page on
    /// the way. Play calls it again while the quest needs more.
    /// </summary>
    private static void Hunt(Driver game)
    {
        game.Help("the hero is put into a dungeon where the quest's monster lives");
        // Only the first target chooses the dungeon, even if the quest names several.
        string quarry = QuestData.Instance.QuestOfSlot(0)!.Row!.Purpose_Id[0];
        bool Holds(string room) =>
            game.World.Catalog.Template($"{RoomPaths.Stage}/{room}")().AllBelow<Enemy>(true).Any(enemy => enemy.Node.Name == quarry);
        // First throws if no first area has a room that holds the quarry, so such a quest stops
        // the scenario here.
        DungeonStart.Enter(game, Txt_Data.Instance.Area.First(area => area is { First_Area: true } && area.Rooms_Idx.Any(Holds)).Idx);
        // Taken after the entry and before the bot plays, so that the differences read later are
        // the gains of this run alone.
        var (purse, experience, held) = ((Progress.Gold, Progress.Terranite, Progress.Immunestone), Experience(), Holdings());
        new Bot(game) { IsHealed = true }.PlayRun();
        game.Seconds(6);
        ReadResult(game, purse, experience);
        ReadLoot(game, held);
        game.Press(Key.Enter);
        game.UntilScene(SceneNames.Town);
        game.Seconds(1);
    }

    /// <summary>Everything that the hero has earned towards his level, from the first.</summary>
    private static double Experience()
    {
        var hero = All_Data.Instance.m_Character;
        // Adding up the levels already passed keeps the difference right when the hero levels up
        // during a run. If the first two levels needed 100 and 150, a hero of level 3 with 30 on
        // his bar has 280; at level 1 nothing is taken and the bar alone counts.
        return Txt_Data.Instance.Exp.Take(hero.Level - 1).Sum(level => (double)level.Needed()) + hero.Exp;
    }

    /// <summary>The result page's gains, held against what the run then moved into the purse and the experience bar.</summary>
    private static void ReadResult(Driver game, (double Gold, double Terranite, double Stones) purse, double experience)
    {
        var result = GameManager.Instance.DungeonSystem!.ResultMenu;
        game.Expect(result.Node.IsShown, "the result page at the end of the run");
        game.ExpectMoved(ShownNumber.Of(game, result.GoldCount), Progress.Gold - purse.Gold, "the gold of the run");
        game.ExpectMoved(ShownNumber.Of(game, result.TerraCount), Progress.Terranite - purse.Terranite, "the terranite of the run");
        // A hidden immunestone entry counts as 0, so stones that were given without being shown
        // fail the next check.
        double stones = result.ImmunestoneObject.Active ? ShownNumber.Of(game, result.ImmunestoneCount) : 0;
        game.ExpectMoved(stones, Progress.Immunestone - purse.Stones, "the immunestones given back");
        game.ExpectMoved(ShownNumber.Of(game, result.ExpControl.ExpCount), Experience() - experience, "the experience of the run");
        game.ExpectEqual((double)All_Data.Instance.m_Character.Level, ShownNumber.Of(game, result.ExpControl.LevelCount), "the level shown");
    }

    /// <summary>How many of each material and piece of equipment are held, by table id.</summary>
    private static Dictionary<string, double> Holdings()
    {
        var items = ItemData.Instance;
        // Each piece of equipment counts as 1, so three of one base id give 3. A material has an
        // entry even at 0, but equipment has one only while a piece is held.
        return items.saveData.MyEquipment_Info.GroupBy(piece => piece.BaseId, piece => 1.0)
            .Concat(Txt_Data.Instance.Material.GroupBy(row => row.Unique_Id, row => (double)items.CountOf(row.Unique_Id)))
            .ToDictionary(held => held.Key, held => held.Sum());
    }

    /// <summary>
    /// The result page's tiles, held against what the run then moved into the storage: a material's one tile says how many came, and
    /// each piece of equipment has a tile of its own. Consumables come without a tile, and a bag beyond the tiles is shown in part.
    /// </summary>
    private static void ReadLoot(Driver game, Dictionary<string, double> before)
    {
        var result = GameManager.Instance.DungeonSystem!.ResultMenu;
        game.Until(() => result.BackTownButton.Interactable, "the result page's last tile");
        var tiles = result.Slot.Where(tile => tile.Node.Active).ToList();
        // A tile without a number stands for one piece, and tiles with the same base id are added:
        // two such tiles of one sword make 2.
        var shown = tiles.GroupBy(tile => OwnedId.BaseOf(tile.Unique_Id), tile => tile.CountText.Text == "" ? 1 : ShownNumber.Of(game, tile.CountText))
            .ToDictionary(tile => tile.Key, tile => tile.Sum());
        // Equipment that was not held before the run has no entry in the earlier count and is
        // taken as 0. Ids whose count did not change are dropped.
        var moved = Holdings().Select(held => (held.Key, Gained: held.Value - before.GetValueOrDefault(held.Key))).Where(held => held.Gained != 0)
            .ToDictionary(held => held.Key, held => held.Gained);
        // The two sets of ids are compared only while a tile is left over, because a full page may
        // have had no room for everything.
        if (tiles.Count < result.Slot.Count)
            game.ExpectEqual(string.Join(", ", moved.Keys.Order()), string.Join(", ", shown.Keys.Order()), "what the run brought home, by tile");
        // An id that is shown but did not move counts as 0 here, so a tile for something that
        // never came fails.
        foreach (var (id, amount) in shown)
            game.ExpectMoved(amount, moved.GetValueOrDefault(id), $"the {id} of the run");
    }

    private static void TakeReward(Driver game)
    {
        // The row, the balances, the rewards shown and the count left are all read before the
        // first click, since the hand-in changes them.
        var row = Slot.Quest.Row!;
        var before = Purse(row);
        var shown = ShownRewards(game);
        int left = Progress.DailyQuestCount;
        game.Click(Slot.MyButton);
        game.Shot("quests/complete");
        // The point is found once and clicked twice, so the second click lands on the same spot
        // whatever the first did to the button. The count below must still fall by just one.
        var point = game.World.Ui.PointOf(game.FindButton(Txt_Data.Instance.DisPlayTalk(Texts.TakeQuestReward)))!.Value;
        game.ClickAt(point);
        game.ClickAt(point);
        game.ExpectEqual(left - 1, Progress.DailyQuestCount, "the rewards left after one hand-in");
        // The row gives currency ids and the note gives picture names, so this check relies on the
        // two being the same words. Both are sorted, so their order does not matter.
        game.ExpectEqual(string.Join(", ", before.Keys.Order()), string.Join(", ", shown.Keys.Order()), $"the rewards on the note of {row.Unique_Id}");
        foreach (var (currency, amount) in shown)
            game.ExpectMoved(amount, Progress.Balance(currency) - before[currency], $"the {currency} after {row.Unique_Id} was handed in");
        game.Seconds(0.3f);
        game.Press(Key.Enter);
    }

    /// <summary>What the first note shows that it pays, by the picture of each reward.</summary>
    private static Dictionary<string, double> ShownRewards(Driver game) =>
        Slot.StateImage_Square.Index().Where(cell => cell.Item.Node.Active)
            .GroupBy(cell => Slot.Reward_Image[cell.Index].Sprite?.Name ?? "", cell => ShownNumber.Of(game, Slot.Reward_Amount[cell.Index]))
            .ToDictionary(reward => reward.Key, reward => reward.Sum());

    /// <summary>The balance of each currency that a quest pays.</summary>
    private static Dictionary<string, double> Purse(DailyQuest_Data row) =>
        row.Reward.Distinct().ToDictionary(currency => currency, Progress.Balance);

    /// <summary>
    /// Takes the quest on offer in the first slot to its hand-in without a dungeon run, which
    /// spends one of the day's rewards. The board must be open.
    /// </summary>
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

    /// <summary>
    /// The clock jumps in one step, and the seconds played afterwards give the game time to notice
    /// before the caller reads anything.
    /// </summary>
    private static void Pass(Driver game, TimeSpan time)
    {
        game.Help("the clock is moved on", time.TotalSeconds, "s of clock moved");
        game.Clock.Now += time;
        game.Seconds(2.5f);
    }

    private static void WaitAndRenew(Driver game)
    {
        // The run took long enough that the quest's quarter of an hour may be over at the hand-in.
        if (IsResting)
            AwaitNextQuest(game);
        game.Expect(Slot.Quest is { Show: true, Accept: false }, "a new quest once the slot has rested");
        CompleteAndTakeReward(game);

        // The second hand-in has just put the slot to rest, so the wait seen after the restart
        // must be the one that was running before it.
        game.World.Quit();
        game.StartInTown();
        OpenBoard(game);
        game.Expect(Driver.Shows(Texts.AwaitingQuest) && !game.CanReach(Slot.MyButton), "the wait to outlast a restart");
        game.Shot("quests/waiting");

        // The purse that is one short comes first, because the slot must still be resting when the
        // full price is paid.
        foreach (int purse in (int[])[Quest_Daily.RenewalPrice - 1, Quest_Daily.RenewalPrice])
        {
            game.Help("the terranite held is set for a renewal", purse, "terranite set");
            Progress.Terranite = purse;
            game.Click(Texts.RenewQuestNow);
            game.Press(Key.Enter);
            bool canPay = purse == Quest_Daily.RenewalPrice;
            // At a price of 10, a purse of 9 would have to stay 9 with no quest shown, and a purse
            // of 10 would have to fall to 0 with a new one.
            game.ExpectEqual((canPay, canPay ? 0 : purse), (Slot.Quest.Show, (int)Progress.Terranite), $"a renewal with {purse} terranite");
            if (!canPay)
                game.Click(Texts.Ok);
        }
    }

    private static bool IsResting => Slot.TimerObject.Any(look => look.IsShown);

    /// <summary>Waits out the first slot's rest for as long as its label says.</summary>
    private static void AwaitNextQuest(Driver game)
    {
        game.Expect(IsResting && Slot.Timer_Text is not null, "the slot to show how long it rests");
        game.ExpectDueAfter(ShownWait.Of(game, Slot.Timer_Text), () => game.CanReach(Slot.MyButton), "the slot's next quest");
    }

    /// <summary>
    /// Starts with the quest that the paid renewal brought. The wait is skipped after the last
    /// reward, as the closed board offers no next quest: three rewards left mean three hand-ins and
    /// two waits.
    /// </summary>
    private static void UseUpTheDay(Driver game)
    {
        while (Progress.DailyQuestCount > 0)
        {
            CompleteAndTakeReward(game);
            if (Progress.DailyQuestCount > 0)
                AwaitNextQuest(game);
        }
        game.Expect(Driver.Shows(Texts.AllQuestsDone) && !Board.Quest_Daily.Any(slot => game.CanReach(slot.MyButton)), "a closed board");
    }

    private static void SeeTheNewDay(Driver game)
    {
        // The board is left open across midnight, so it has to renew itself without being opened
        // again.
        Pass(game, TimeSpan.FromDays(1));
        game.ExpectEqual(QuestData.RewardsPerDay, Progress.DailyQuestCount, "the rewards of a new day");
        game.Expect(Board.Quest_Daily.All(slot => game.CanReach(slot.MyButton)), "the open board to show the new day's quests");

        // The note is opened before the second day change, so that the acceptance comes after the
        // day has turned under it.
        game.Click(Slot.MyButton);
        Pass(game, TimeSpan.FromDays(1));
        Accept(game);
        // The accepted quest must be in the saved list; one that the slot merely kept from the day
        // before would not be found there.
        game.Expect(QuestData.Instance.saveData.MyDailyQuest.Contains(Slot.Quest), "an acceptance after a day change to be kept");
    }
}
