namespace Tessivar.Workbench;

/// <summary>
/// Which daily quests the board draws, with the story at a chapter and stage: a quest is offered once the story has opened its
/// row's <c>Chapter</c> (the first always counts as open) and the stage before its row's <c>Stage</c>, and not before either. A
/// slot is drawn as many times as the table has rows, with the day's list kept, so that every quest that may come comes, as each
/// draw takes one that the day has not seen.
/// </summary>
public sealed class DailyQuestOfferLedger : LedgerSection
{
    public const string Kind = "daily quest offer";

    private static readonly string Chapter = TableColumns.Of<DailyQuest_Data>(nameof(DailyQuest_Data.Chapter));
    private static readonly string Stage = TableColumns.Of<DailyQuest_Data>(nameof(DailyQuest_Data.Stage));

    /// <summary>The chapter that counts as open while the story has opened none.</summary>
    private const int FirstChapter = 1;

    public override IReadOnlyList<string> Columns => [Chapter, Stage];

    private static QuestData Quests => QuestData.Instance;
    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var held = Quests.saveData.MyDailyQuest.ToList();
        var (chapter, stage) = (Progress.LimitChapter, Progress.LimitStage);
        var rows = Txt_Data.Instance.DailyQuest;
        int lastStage = rows.Select(row => row.Stage).DefaultIfEmpty().Max();
        try
        {
            foreach (DailyQuest_Data row in rows)
            {
                int before = Math.Max(0, row.Stage - 1);
                ledger.Observe(Kind, row.Unique_Id, $"offered at chapter {row.Chapter} and stage {before}",
                    Offered(row.Chapter, before).Contains(row.Unique_Id), Stage);
                if (row.Stage >= 2)
                {
                    ledger.Observe(Kind, row.Unique_Id, $"not offered at chapter {row.Chapter} and stage {row.Stage - 2}",
                        !Offered(row.Chapter, row.Stage - 2).Contains(row.Unique_Id), Stage);
                }
                if (row.Chapter > FirstChapter)
                {
                    ledger.Observe(Kind, row.Unique_Id, $"not offered at chapter {row.Chapter - 1} with every stage open",
                        !Offered(row.Chapter - 1, lastStage).Contains(row.Unique_Id), Chapter);
                }
                else
                {
                    ledger.Observe(Kind, row.Unique_Id, "offered with no chapter opened", Offered(0, lastStage).Contains(row.Unique_Id),
                        Chapter);
                }
            }
        }
        finally
        {
            (Progress.LimitChapter, Progress.LimitStage) = (chapter, stage);
            Quests.saveData.MyDailyQuest.Clear();
            Quests.saveData.MyDailyQuest.AddRange(held);
        }
        ledger.ExpectCovered(game, Kind, rows.Select(row => row.Unique_Id));
    }

    /// <summary>The quests that one slot is drawn, from a new day's empty list, with the story at the chapter and stage.</summary>
    private static HashSet<string> Offered(int chapter, int stage)
    {
        (Progress.LimitChapter, Progress.LimitStage) = (chapter, stage);
        Quests.saveData.MyDailyQuest.Clear();
        return [.. Txt_Data.Instance.DailyQuest.Select(_ => Quests.Initialize_DailyQuest(0, save: false).Unique_Id)];
    }
}
