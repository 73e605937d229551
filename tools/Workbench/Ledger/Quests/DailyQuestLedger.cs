/*
 * Plays each daily quest row as a single quest, from acceptance through progress to reward, on the
 * live quest and item data. Fill lends the save's daily quest list to Measure, one row at a time,
 * and puts the held entries back afterwards. Measure brings the quest to one short of its goal and
 * then up to it, with Do raising the game's events, and reads balances and materials on both sides
 * of the hand-in.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Every daily quest, accepted and then driven by the events that count for it (a kill, a craft, a rune or artifact found, materials
/// gathered): one short of each of its row's <c>Purpose_Amount</c> it is not done, at them it is; handed in, each currency of its
/// <c>Reward</c> arrives in its <c>Reward_Amount</c>, and a collection's materials are taken in their amounts.
/// </summary>
public sealed class DailyQuestLedger : LedgerSection
{
    public const string Kind = "daily quest";

    private static readonly string Purpose = TableColumns.Of<DailyQuest_Data>(nameof(DailyQuest_Data.Purpose_Amount));
    private static readonly string Reward = TableColumns.Of<DailyQuest_Data>(nameof(DailyQuest_Data.Reward_Amount));

    public override IReadOnlyList<string> Columns => [Purpose, Reward];

    private static QuestData Quests => QuestData.Instance;
    private static ItemData Items => ItemData.Instance;
    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        // A copy, since Measure clears the list itself; that same list is refilled below.
        var held = Quests.saveData.MyDailyQuest.ToList();
        foreach (DailyQuest_Data row in Txt_Data.Instance.DailyQuest)
            Measure(ledger, row);
        Quests.saveData.MyDailyQuest.Clear();
        Quests.saveData.MyDailyQuest.AddRange(held);
        game.Frames();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.DailyQuest.Select(row => row.Unique_Id));
    }

    private static void Measure(ShownLedger ledger, DailyQuest_Data row)
    {
        var quest = new MyDailyQuest { Idx = 0, Unique_Id = row.Unique_Id, Category = row.Category, Current_Amount = [.. new int[row.Purpose_Id.Count]] };
        Quests.saveData.MyDailyQuest.Clear();
        Quests.saveData.MyDailyQuest.Add(quest);
        // Accept_Quest and Quest_Complete are called without naming a quest, so the one to act on
        // is set first.
        Quests.TargetQuest = quest;
        // Only a collection loses its stock here: pieces already held would add to those that Do
        // gives and spoil the count of one short.
        foreach (string purpose in row.Purpose_Id.Where(Collected(row)))
            Items.Remove_Material(purpose, Items.CountOf(purpose), save: false);
        Quests.Accept_Quest();

        // For an amount of 5 this gives 4 events and the later loop the fifth; for an amount of 1
        // it gives none.
        for (int purpose = 0; purpose < row.Purpose_Id.Count; purpose++)
            Do(row, purpose, row.Purpose_Amount[purpose] - 1);
        Quests.QuestCheck_Collection(Quest_Type.Daily, save: false);
        ledger.Observe(Kind, row.Unique_Id, "not done one short of each purpose", !quest.Complete, Purpose);
        for (int purpose = 0; purpose < row.Purpose_Id.Count; purpose++)
            Do(row, purpose, 1);
        Quests.QuestCheck_Collection(Quest_Type.Daily, save: false);
        ledger.Observe(Kind, row.Unique_Id, "done at each purpose's amount", quest.Complete, Purpose);

        // Read before completion, so that the difference is what arrived: 100 before and 150 after
        // is 50 received. A currency named twice in Reward would throw here, as the keys must be
        // unique.
        var before = row.Reward.ToDictionary(currency => currency, Progress.Balance);
        var owned = row.Purpose_Id.Where(Collected(row)).ToDictionary(id => id, Items.CountOf);
        Quests.Quest_Complete();
        foreach (var (currency, amount) in row.Reward.Zip(row.Reward_Amount))
            ledger.Compare(Kind, row.Unique_Id, $"{currency} received", amount, Progress.Balance(currency) - before[currency], tolerance: 0, Reward);
        // For other categories owned is empty, so just collections get these lines.
        foreach (var (id, amount) in row.Purpose_Id.Zip(row.Purpose_Amount).Where(entry => owned.ContainsKey(entry.First)))
            ledger.Compare(Kind, row.Unique_Id, $"{id} handed in", amount, owned[id] - Items.CountOf(id), tolerance: 0, Purpose);
    }

    /// <summary>
    /// The id is ignored: the row's category decides for all its purposes at once.
    /// </summary>
    private static Func<string, bool> Collected(DailyQuest_Data row) => _ => row.Category == DailyQuestKinds.Collect;

    /// <summary>What counts for a purpose, <paramref name="times"/> over, as the game reports it.</summary>
    private static void Do(DailyQuest_Data row, int purpose, int times)
    {
        string id = row.Purpose_Id[purpose];
        for (int time = 0; time < times; time++)
        {
            switch (row.Category)
            {
                case DailyQuestKinds.Collect:
                    Items.Add_Material(id, 1, decomposition: true, save: false);
                    break;
                case DailyQuestKinds.Craft:
                    Quests.QuestCheck_Craft(id);
                    break;
                case DailyQuestKinds.RuneGet:
                    Quests.QuestCheck_GetRune();
                    break;
                case DailyQuestKinds.ArtifactGet:
                    Quests.QuestCheck_GetArtifact();
                    break;
                // Any category not named above is driven as kills of the purpose's id.
                default:
                    Quests.QuestCheck_Kill(id);
                    break;
            }
        }
    }
}
