namespace Tessivar.Game;

/// <summary>A slot of the quest board: its quest, the wait for the next one, or the end of the day's rewards.</summary>
public sealed class Quest_Daily : Quest_All
{
    public const int RenewalPrice = 5;

    private const string WaitingIcon = "icon_mission_time";
    private const string QuestIcon = "icon_mission_scroll";

    private int shownSeconds = -1;

    /// <summary>A copy on the story page, which has neither a timer nor an all-done look.</summary>
    public bool StoryMode { get; set; }

    public Label? Quest_Purpose { get; set; }
    public Label? Timer_Text { get; set; }
    public Label? CompleteText { get; set; }
    public Label[] ProceedingText { get; set; } = [];

    // One cell to a reward, each with its picture and amount; a quest shows as many as it gives.
    public Image[] Reward_Image { get; set; } = [];
    public Label[] Reward_Amount { get; set; } = [];
    public Image[] StateImage_Square { get; set; } = [];

    /// <summary>Normal, then complete.</summary>
    public Sprite[] StateSprite_Square { get; set; } = [];

    // One of these three groups is shown.
    public Node[] Non_TimerObject { get; set; } = [];
    public Node[] TimerObject { get; set; } = [];
    public Node[] AllCompleteObject { get; set; } = [];

    private static int RewardsLeft => All_Data.Instance.m_SaveData.DailyQuestCount;

    public static void TimerObjectCheck(Node[] objects1, Node[] objects2, Node[] objects3)
    {
        foreach (var hidden in objects2.Concat(objects3))
            hidden.Active = false;
        foreach (var shown in objects1)
            shown.Active = true;
    }

    /// <summary>Takes the slot's latest quest and shows it afresh, whatever the slot showed before.</summary>
    public void Bind()
    {
        Quest = QuestData.Instance.QuestOfSlot(ListNum) ?? new();
        shownSeconds = -1;
        MyButton.Interactable = Quest.Show;
        Quest_Image?.Sprite = GameManager.Instance.UIAtlas.Find(QuestIcon);
        TimerObjectCheck(Non_TimerObject, TimerObject, AllCompleteObject);
        DisPlay_Name();
        Quest_CompleteCheck();
    }

    public void DisPlay_Name()
    {
        if (Quest.Row is not { } row)
            return;

        Quest_Name.Text = Talk(row.Talk_Title);
        Quest_Purpose?.Text = Quest.PurposeLine(row, 0, withProgress: false);
        foreach (var (i, cell) in StateImage_Square.Index())
        {
            cell.Node.Active = i < row.Reward.Count;
            if (!cell.Node.Active)
                continue;
            Reward_Image[i].Sprite = GameManager.Instance.ItemAtlas.Find(row.Reward[i]);
            Reward_Amount[i].Text = Numerals.Of(row.Reward_Amount[i]);
        }
    }

    public void Click() => QuestData.Instance.TargetQuest = Quest;

    public void Click_PopUp(int idx)
    {
        Choose();
        Info_Quest.InputDailyQuestInfo(idx);
    }

    public void Quest_CompleteCheck()
    {
        CompleteCheck();
        CompleteImageCheck();
    }

    public void CompleteCheck() => ShowState(Quest is { IsActive: true, Complete: false }, Quest is { IsActive: true, Complete: true });

    public void CompleteImageCheck()
    {
        if (!StoryMode && RewardsLeft == 0)
            AllClear_State();
    }

    public void AllClear_State()
    {
        MyButton.Interactable = false;
        TimerObjectCheck(AllCompleteObject, TimerObject, Non_TimerObject);
        Info_Quest.All_CompleteCheck();
    }

    public void ChangeCheck() => ChangeButton?.Active = true;

    /// <summary>After a reward, counts down to the slot's next quest and then draws it.</summary>
    public void TimeCheck()
    {
        if (StoryMode || Quest is not { Complete: true, Show: false, QuestTime: not DailyQuestFields.NotAccepted } || RewardsLeft < 1)
            return;

        var left = (RealTimer.FromText(Quest.QuestTime) ?? DateTime.MinValue) - RealTimer.Present;
        if (left < TimeSpan.Zero && RealTimer.TrustedPresent is not null)
            Quest_Reset();
        else if (WholeSeconds(left) != shownSeconds)
            ShowWait(left);
    }

    public void Quest_Reset() => Info_Quest.QuestChange(ListNum);

    public void Renewal_Immediately()
    {
        All_Data.Instance.m_SaveData.Remove_Goods(Currency.Terranite, RenewalPrice, save: true);
        AnalyticManager.Instance.Get_Message("act_quest_refresh");
        Quest_Reset();
    }

    protected override void ShowState(bool proceeding, bool complete)
    {
        base.ShowState(proceeding, complete);
        foreach (var cell in StateImage_Square)
            cell.Sprite = StateSprite_Square[complete ? 1 : 0];
        ChangeButton?.Active = !proceeding && !complete;
    }

    protected override void OnFirstFrame()
    {
        foreach (var label in ProceedingText)
            label.Text = Talk(Texts.QuestInProgress);
        CompleteText?.Text = Talk(Texts.QuestComplete);
        TimeCheck();
    }

    protected override void OnFrame() => TimeCheck();

    // Rounded up, as the shops count: the last second reads 00:01 until the slot's next quest comes.
    private static int WholeSeconds(TimeSpan left) => (int)Math.Ceiling(left.TotalSeconds);

    private void ShowWait(TimeSpan left)
    {
        shownSeconds = WholeSeconds(left);
        MyButton.Interactable = false;
        TimerObjectCheck(TimerObject, Non_TimerObject, AllCompleteObject);
        Quest_Name.Text = Talk(Texts.AwaitingQuest);
        Quest_Image?.Sprite = GameManager.Instance.UIAtlas.Find(WaitingIcon);
        Timer_Text?.Text = $"{ShopTools.Countdown(left, "mm':'ss")} {Talk(Texts.UntilNextQuest)}";
    }
}
