namespace Tessivar.Game;

/// <summary>The page of the dungeon's menu that lists the main quest and the accepted daily ones.</summary>
public sealed class Info_DungeonQuest : Component
{
    public Label MainQuestText { get; set; } = null!;
    public Label MainQuestTitle { get; set; } = null!;
    public Label MainQuestPurpose { get; set; } = null!;
    public Label DailyQuestText { get; set; } = null!;
    public Node DailyQuestObject { get; set; } = null!;

    /// <summary>By the slots of the quest board.</summary>
    public DailyQuestInfo[] DailyQuestInfo { get; set; } = [];

    private static Txt_Data Tables => Txt_Data.Instance;

    public void Initialize_MainQuestInfo()
    {
        if (Tables.MainQuest.ById(All_Data.Instance.m_SaveData.MainQuestName) is not { } quest)
            return;

        MainQuestTitle.Text = Tables.DisPlayTalk(quest.Talk_Title);
        MainQuestPurpose.Text = Tables.DisPlayTalk(MainQuests.CommentOf(quest));
    }

    public void Initialize_DailyQuestInfo()
    {
        foreach (var (slot, line) in DailyQuestInfo.Index())
        {
            line.DailQuestObject.Active = false;
            if (QuestData.Instance.QuestOfSlot(slot) is not { IsActive: true, Row: { } row } quest)
                continue;

            line.DailQuestObject.Active = true;
            line.DailyQuestTitle.Text = Tables.DisPlayTalk(row.Talk_Title);
            line.DailyQuestPurpose.Text =
                string.Join('\n', row.Purpose_Talk.Select((_, i) => quest.PurposeLine(row, i, withProgress: true)));
        }

        // Hidden for good once nothing is listed: a quest is taken only in town, and the next run has a panel of its own.
        if (!QuestData.Instance.saveData.MyDailyQuest.Exists(quest => quest.IsActive))
            DailyQuestObject.Active = false;
    }

    protected override void OnSwitchOn() => Initialize_DailyQuestInfo();

    protected override void OnFirstFrame()
    {
        MainQuestText.Text = Tables.DisPlayTalk(Texts.MainQuestHeading);
        DailyQuestText.Text = Tables.DisPlayTalk(Texts.DailyQuestHeading);
        Initialize_MainQuestInfo();
    }
}
