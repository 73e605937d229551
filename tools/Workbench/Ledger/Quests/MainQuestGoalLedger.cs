using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>
/// Every main quest that asks for materials, made the current one in town: the need that the quest tracker shows beside each
/// material is to be the row's <c>Purpose_Amount</c>, and so is the fewest of it held, the others being held in plenty, at which the
/// game's recount finds the story's goal met; the quest's scene then played, and skipped, takes just so many of each.
/// </summary>
public sealed partial class MainQuestGoalLedger : LedgerSection
{
    public const string Kind = "main quest goal";

    /// <summary>Held of the other materials while one is counted up: more than any goal asks.</summary>
    private const int Plenty = 999;

    /// <summary>The count is raised no further than this in search of the goal.</summary>
    private const int Highest = 200;

    private static readonly string Amount = TableColumns.Of<MainQuest_Data>(nameof(MainQuest_Data.Purpose_Amount));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Amount];

    /// <summary>A material's tally on the tracker: "(held/need)".</summary>
    [GeneratedRegex(@"\((\d+)/(\d+)\)")]
    private static partial Regex Tally { get; }

    private static All_Data.SaveGameData Progress => TownVisit.Progress;
    private static ItemData Items => ItemData.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        LedgerTown.Enter(game);
        var rows = Txt_Data.Instance.MainQuest.Where(row => row.Category is [DailyQuestKinds.Collect, ..]).ToList();
        var (quest, done) = (Progress.MainQuestName, Progress.StoryComplete);
        var materials = rows.SelectMany(row => row.Purpose_Id).Distinct().ToList();
        var held = materials.ToDictionary(id => id, Items.CountOf);
        var (chapter, stage) = (Progress.LimitChapter, Progress.LimitStage);
        game.Help("each main quest that asks for materials is made the current one, and its scene is played when they are held");
        try
        {
            foreach (MainQuest_Data row in rows)
            {
                Measure(ledger, row);
                HandIn(game, ledger, row);
            }
        }
        finally
        {
            foreach (string id in materials)
                Hold(id, held[id]);
            (Progress.MainQuestName, Progress.StoryComplete, Progress.LimitChapter, Progress.LimitStage) = (quest, done, chapter, stage);
            GameManager.Instance.QuestAlarm?.CurrentQuest();
        }
        game.Frames();
        ledger.ExpectCovered(game, Kind, rows.Select(row => row.Unique_Id));
    }

    private static void Measure(ShownLedger ledger, MainQuest_Data row)
    {
        Progress.MainQuestName = row.Unique_Id;
        foreach (string id in row.Purpose_Id)
            Hold(id, 0);
        var tracker = GameManager.Instance.QuestAlarm;
        tracker?.CurrentQuest();
        var shown = tracker?.ContentsText is { } contents ? Tally.Matches(contents.Text).Select(match => double.Parse(match.Groups[2].Value,
            System.Globalization.CultureInfo.InvariantCulture)).ToList() : [];
        ledger.Compare(Kind, row.Unique_Id, "materials with a need on the tracker", row.Purpose_Amount.Count, shown.Count, tolerance: 0, Amount);

        foreach (var (purpose, id) in row.Purpose_Id.Index())
        {
            ledger.Compare(Kind, row.Unique_Id, $"the need of {id} that the tracker shows", row.Purpose_Amount[purpose],
                purpose < shown.Count ? shown[purpose] : double.NaN, tolerance: 0, Amount);
            foreach (string other in row.Purpose_Id.Where(other => other != id))
                Hold(other, Plenty);
            int met = Enumerable.Range(0, Highest + 1).FirstOrDefault(count => IsMetAt(id, count), -1);
            ledger.Compare(Kind, row.Unique_Id, $"the fewest {id} at which the goal is met", row.Purpose_Amount[purpose], met, tolerance: 0,
                Amount);
        }
    }

    /// <summary>With plenty of each material held and the goal met, plays the quest's scene, skipping it, as its end hands it in.</summary>
    private static void HandIn(Driver game, ShownLedger ledger, MainQuest_Data row)
    {
        Progress.MainQuestName = row.Unique_Id;
        foreach (string id in row.Purpose_Id)
            Hold(id, Plenty);
        Progress.StoryComplete = true;
        StoryProduction.Instance.StorySetting(row.StoryName);
        new Newcomer(game) { Skips = true }.WatchStory();
        foreach (var (purpose, id) in row.Purpose_Id.Index())
        {
            ledger.Compare(Kind, row.Unique_Id, $"the {id} that handing it in took", row.Purpose_Amount[purpose], Plenty - Items.CountOf(id),
                tolerance: 0, Amount);
        }
    }

    /// <summary>Holds so many of the material and has the game recount the story's goal, from not met.</summary>
    private static bool IsMetAt(string id, int count)
    {
        Hold(id, count);
        Progress.StoryComplete = false;
        QuestData.Instance.QuestCheck_Collection(Quest_Type.Main, save: false);
        return Progress.StoryComplete;
    }

    private static void Hold(string id, int count)
    {
        int more = count - Items.CountOf(id);
        if (more > 0)
            Items.Add_Material(id, more, decomposition: false, save: false);
        else if (more < 0)
            Items.Remove_Material(id, -more, save: false);
    }
}
