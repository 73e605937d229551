namespace Tessivar.Workbench;

/// <summary>
/// Every main quest with a scene, made the current one in town in the story's order and its scene played, skipped, as its end hands
/// it in: the chapter and stage that the story has open are then to be the two numbers of the row's <c>LimitDungeonStage</c>, and a
/// row that names no stage (a single 0) is to leave them as the quests before it opened them.
/// </summary>
public sealed class MainQuestStageLedger : LedgerSection
{
    public const string Kind = "main quest opening";

    /// <summary>Held of each material that a quest asks for, more than any asks, so that its hand-in takes what it needs.</summary>
    private const int Plenty = 999;

    /// <summary>When a scene leads into another, it is watched again, so many times at most.</summary>
    private const int MostScenes = 3;

    /// <summary>Time for a scene's fade to lead into the next.</summary>
    private const float FadeSeconds = 1;

    private static readonly string Stage = TableColumns.Of<MainQuest_Data>(nameof(MainQuest_Data.LimitDungeonStage));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Stage];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        LedgerTown.Enter(game);
        var rows = Txt_Data.Instance.MainQuest.Where(row => row.StoryName.Length > 0).ToList();
        var kept = (Progress.MainQuestName, Progress.StoryComplete, Progress.LimitChapter, Progress.LimitStage);
        var materials = rows.SelectMany(row => row.Purpose_Id).Where(id => Txt_Data.Instance.Material.ById(id) is not null).Distinct().ToList();
        var held = materials.ToDictionary(id => id, ItemData.Instance.CountOf);
        game.Help("each main quest with a scene is made the current one in the story's order, and its scene is played when its goal is met");
        (int Chapter, int Stage) open = (0, 0);
        try
        {
            foreach (MainQuest_Data row in rows)
            {
                (Progress.LimitChapter, Progress.LimitStage) = open;
                HandIn(game, row);
                if (row.LimitDungeonStage is [var chapter, var stage, ..])
                    open = (chapter, stage);
                ledger.Compare(Kind, row.Unique_Id, "chapter open after its scene", open.Chapter, Progress.LimitChapter, tolerance: 0, Stage);
                ledger.Compare(Kind, row.Unique_Id, "stage open after its scene", open.Stage, Progress.LimitStage, tolerance: 0, Stage);
            }
        }
        finally
        {
            foreach (string id in materials)
                Hold(id, held[id]);
            (Progress.MainQuestName, Progress.StoryComplete, Progress.LimitChapter, Progress.LimitStage) = kept;
            GameManager.Instance.QuestAlarm?.CurrentQuest();
        }
        LedgerTown.Enter(game);
        ledger.ExpectCovered(game, Kind, rows.Select(row => row.Unique_Id));
    }

    /// <summary>Makes the quest the current one, its goal met, and plays its scene, and any that it leads into, skipping each.</summary>
    private static void HandIn(Driver game, MainQuest_Data row)
    {
        Progress.MainQuestName = row.Unique_Id;
        Progress.StoryComplete = true;
        foreach (string id in row.Purpose_Id.Where(id => Txt_Data.Instance.Material.ById(id) is not null))
            Hold(id, Plenty);
        StoryProduction.Instance.StorySetting(row.StoryName);
        var watcher = new Newcomer(game) { Skips = true };
        for (int scene = 0; scene < MostScenes && MainQuests.Is(row.Unique_Id); scene++)
        {
            watcher.WatchStory();
            game.Seconds(FadeSeconds);
        }
    }

    private static void Hold(string id, int count)
    {
        int more = count - ItemData.Instance.CountOf(id);
        if (more > 0)
            ItemData.Instance.Add_Material(id, more, decomposition: false, save: false);
        else if (more < 0)
            ItemData.Instance.Remove_Material(id, -more, save: false);
    }
}
