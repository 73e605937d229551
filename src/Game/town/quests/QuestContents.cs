/*
 * Shows the quest in QuestData.TargetQuest, so a caller chooses that quest before it asks for the
 * display. Switching the popup on hides the title and the quest lists behind it. The display then
 * fills the texts, goals and rewards and picks one of three state nodes from the quest's flags.
 * Close uses the remembered kind to decide which list comes back, then switches the popup off.
 */
namespace Tessivar.Game;

/// <summary>The popup, shared by the quest board and the story page, that shows one daily quest in full.</summary>
public sealed class QuestContents : Component
{
    public const string Daily = "Daily";
    public const string Sub = "Sub";

    /// <summary>The kind of quest that was shown last.</summary>
    public string CurrentQuest { get; private set; } = "";

    public Label QuestTitle { get; set; } = null!;
    public Label QuestContentsText { get; set; } = null!;
    public Label[] QuestPurpose { get; set; } = [];
    public Node[] PurposeObject { get; set; } = [];
    public ResultItem[] ResultItem { get; set; } = [];
    public IReadOnlyList<ResultItem> RewardItem => ResultItem;

    // One of these three is shown, by the quest's state.
    public Node Accept { get; set; } = null!;
    public Node Proceeding { get; set; } = null!;
    public Node Success { get; set; } = null!;
    public Label AcceptText { get; set; } = null!;
    public Label ProceedingText { get; set; } = null!;
    public Label CompleteText { get; set; } = null!;
    public Node ChangeButton { get; set; } = null!;

    // What the popup hides while it is shown, and brings back.
    public Node TitleObject { get; set; } = null!;
    public Node[] All_Quest { get; set; } = [];
    public Node Info_DailyQuest { get; set; } = null!;
    public Node? Info_SubQuest { get; set; }
    public Node Info_Story { get; set; } = null!;
    public Node Story_QuestList { get; set; } = null!;

    /// <summary>Fills as many cells as a quest has rewards, and hides the rest.</summary>
    public static void ShowRewards(IReadOnlyList<ResultItem> cells, DailyQuest_Data row)
    {
        // Reward and Reward_Amount are read in step, so each reward needs an amount at the same
        // index. With four cells and two rewards, cells 0 and 1 are filled and cells 2 and 3
        // hidden. Rewards beyond the last cell are not shown.
        foreach (var (i, cell) in cells.Index())
        {
            cell.Node.Active = i < row.Reward.Count;
            if (cell.Node.Active)
                cell.DisPlay_Result(row.Reward[i], row.Reward_Amount[i]);
        }
    }

    /// <summary>Only daily quests have anything to show.</summary>
    public void DisPlayQuestInfo(string kind)
    {
        if (kind == Daily)
            DisPlayDailyQuestInfo();
    }

    public void DisPlayDailyQuestInfo()
    {
        // Set before the check below, so Close returns to the daily list even when there was
        // nothing to display.
        CurrentQuest = Daily;
        var quest = QuestData.Instance.TargetQuest;
        // A new day's draw empties the list, so the target may no longer belong to it. The popup
        // then keeps its previous contents.
        if (!QuestData.Instance.saveData.MyDailyQuest.Contains(quest) || quest.Row is not { } row)
            return;

        QuestTitle.Text = Talk(row.Talk_Title);
        QuestContentsText.Text = Talk(row.Talk_Comment);
        // Acceptance is tested first, because CountReward can mark a quest complete that was never
        // accepted.
        ChangeButton.Active = Accept.Active = !quest.Accept;
        Proceeding.Active = quest is { Accept: true, Complete: false };
        Success.Active = quest is { Accept: true, Complete: true };
        foreach (var (i, line) in PurposeObject.Index())
        {
            line.Active = i < row.Purpose_Talk.Count;
            // Reads the Success state set above, so the states must be settled before the goal
            // lines are written.
            if (line.Active)
                QuestPurpose[i].Text = quest.PurposeLine(row, i, quest.Accept) + (Success.Active ? $" {Talk(Texts.QuestFinished)}" : "");
        }
        ShowRewards(ResultItem, row);
    }

    public void Close()
    {
        // While no quest has been shown the kind is empty, and both lists stay as they are.
        if (CurrentQuest is Daily or Sub)
        {
            Info_DailyQuest.Active = CurrentQuest == Daily;
            Info_SubQuest?.Active = CurrentQuest == Sub;
        }
        // Brings the story's list back if the story page is up, and otherwise leaves it unchanged.
        Story_QuestList.Active |= Info_Story.Active;
        TitleObject.Active = true;
        Node.Active = false;
    }

    protected override void OnSwitchOn()
    {
        TitleObject.Active = false;
        foreach (var list in All_Quest)
            list.Active = false;
    }

    protected override void OnFirstFrame()
    {
        AcceptText.Text = Talk(Texts.AcceptQuest);
        ProceedingText.Text = Talk(Texts.QuestInProgress);
        CompleteText.Text = Talk(Texts.QuestComplete);
    }

    private static string Talk(int text) => Txt_Data.Instance.DisPlayTalk(text);
}
