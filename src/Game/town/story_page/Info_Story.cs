namespace Tessivar.Game;

/// <summary>The page that shows how far the main quest has come, beside the daily quests that are under way.</summary>
public sealed class Info_Story : Info_All
{
    private const float ListMargin = 15;
    private const float RowHeight = 80;

    /// <summary>The panel that opens under an episode.</summary>
    public Node Spread { get; set; } = null!;
    public Label SpreadText_Monologue { get; set; } = null!;
    public Label SpreadText_Purpose { get; set; } = null!;

    /// <summary>The goal's colour while it is still to be met, and once it is.</summary>
    public (Color Needed, Color Met) PurposeColors { get; set; } = (Color.Red, Color.Black);

    /// <summary>The content of the scrolling progress list.</summary>
    public Box ScenarioSlot { get; set; } = null!;
    public Vec2 ScenarioSlotVector { get; private set; }

    /// <summary>The headings of the two lists.</summary>
    public Label[] MyQuest { get; set; } = [];

    public Info_StoryProgress_Main[] StoryProgress_Main { get; set; } = [];
    public Quest_Daily[] Quest_Daily { get; set; } = [];

    /// <summary>Shown in place of the daily list when that is empty.</summary>
    public Node NoDailyQuests { get; set; } = null!;

    public void Set_Quest()
    {
        foreach (var chapter in StoryProgress_Main)
            chapter.Node.Active = QuestNumber.Current.Chapter >= chapter.Chapter;
        QuestData.Instance.QuestCheck_Collection(Quest_Type.Daily, save: true);
        foreach (var slot in Quest_Daily)
            slot.Bind();
        Show_Quest();
    }

    public void Show_Quest()
    {
        foreach (var slot in Quest_Daily)
        {
            slot.Node.Active = slot.Quest.IsActive;
            slot.Quest_CompleteCheck();
            slot.DisPlay_Name();
        }
        NoDailyQuests.Active = !Array.Exists(Quest_Daily, slot => slot.Node.Active);
    }

    /// <summary>Opens or closes the episode panel, at a place among a node's children.</summary>
    /// <param name="click">Whether to open it.</param>
    /// <param name="parentTransform">The list of a chapter.</param>
    /// <param name="num">The place in that list.</param>
    /// <param name="questIdx">The episode's row of the main quests' table.</param>
    public void StorySpread(bool click, Node parentTransform, int num, int questIdx)
    {
        Spread.Active = click;
        if (!click)
            return;

        var quest = Txt_Data.Instance.MainQuest[questIdx];
        Spread.SetParent(parentTransform, keepWorldPlacement: false);
        Spread.SiblingIndex = num;
        SpreadText_Monologue.Text = Txt_Data.Instance.DisPlayTalk(quest.Monologue);
        bool isCurrent = quest.Unique_Id == All_Data.Instance.m_SaveData.MainQuestName;
        SpreadText_Purpose.Text = isCurrent ? GameManager.Instance.QuestAlarm?.ContentsText?.Text ?? "" : "";
        SpreadText_Purpose.Node.Active = isCurrent;
        SpreadText_Purpose.Color = All_Data.Instance.m_SaveData.StoryComplete ? PurposeColors.Met : PurposeColors.Needed;
    }

    public void ButtonClick(int num)
    {
        foreach (var (i, chapter) in StoryProgress_Main.Index())
            chapter.Click = i == num;
    }

    /// <summary>Pushes the list past its end, where the current episode is; the scroll view holds it there.</summary>
    public IEnumerator<Wait> ScenarioTransform()
    {
        yield return Wait.EndOfFrame;
        float y = ScenarioSlotVector.Y + ListMargin + RowHeight * Txt_Data.Instance.MainQuest.Count;
        ScenarioSlot.Node.LocalPosition = new(ScenarioSlot.Node.LocalPosition.X, y);
    }

    protected override void OnCreate() => ScenarioSlotVector = ScenarioSlot.Node.LocalPosition;

    protected override void OnSwitchOn()
    {
        Set_Quest();
        StartRoutine(ScenarioTransform());
        QuestData.Instance.Redrawn += Redraw;
    }

    protected override void OnSwitchOff() => Singleton<QuestData>.Current?.Redrawn -= Redraw;

    protected override void OnFirstFrame() => MyQuest[1].Text = Txt_Data.Instance.DisPlayTalk(Texts.DailyQuestHeading);

    // A new day's draw drops the quests that the slots and the shared details hold, which could still be handed in.
    private void Redraw()
    {
        if (GameManager.Instance.TownSystem?.Info_Quest.QuestContents is { Node.Active: true } details)
            details.Close();
        Set_Quest();
    }
}
