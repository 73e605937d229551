/*
 * Drives the quest board: it binds the daily slots, opens the detail panel and carries out
 * accepting, changing, completing and renewing. The rules and the quest list live in QuestData,
 * and this class calls it and then redraws what changed. Switching on refreshes the board and
 * subscribes to QuestData.Redrawn, and switching off undoes the subscription. Accepting and
 * completing act on QuestData's target quest, whereas an advert's change uses TargetQuestNum.
 */
namespace Tessivar.Game;

/// <summary>The quest board, where the day's quests are accepted, changed, handed in and renewed.</summary>
public sealed class Info_Quest : Info_All
{
    /// <summary>Where the detail panel stands for the board, and for the story page.</summary>
    public static readonly IReadOnlyList<Vec2> DetailPlaces = [new(138, -27), new(8, 10)];

    /// <summary>The slot whose details were opened last.</summary>
    public int TargetQuestNum { get; set; }

    public Quest_Daily[] Quest_Daily { get; set; } = [];
    public Quest_Sub[] Quest_Sub { get; set; } = [];
    public QuestContents QuestContents { get; set; } = null!;
    public Info_Story Info_Story { get; set; } = null!;

    /// <summary>The reward screen, and its cells.</summary>
    public Node Get_Item { get; set; } = null!;
    public ResultItem[] ResultItem { get; set; } = [];

    public Node RenewalMenu { get; set; } = null!;
    public Node FailMenu { get; set; } = null!;
    public Node Timer_Title { get; set; } = null!;
    public Node AllComplete { get; set; } = null!;
    public Node Change_Button { get; set; } = null!;
    public Node ChangeExplain { get; set; } = null!;
    public Label NPCTalk { get; set; } = null!;
    public Label RenewalText { get; set; } = null!;
    public Label FailText { get; set; } = null!;
    public Label LeftText { get; set; } = null!;
    public Label ChangeText { get; set; } = null!;
    public Label ChangeExplainText { get; set; } = null!;

    private static QuestData Quests => QuestData.Instance;
    private static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;

    public void Set_Quest()
    {
        // Collection quests are checked first, then quests are dealt if DailyQuestRenewal is
        // unset. Binding comes last so that the slots show the outcome of both.
        Quests.QuestCheck_Collection(Quest_Type.Daily, save: true);
        if (!Progress.DailyQuestRenewal)
            Quests.Initialize_DailyQuest(save: true);
        foreach (var slot in Quest_Daily)
            slot.Bind();
    }

    public void All_CompleteCheck()
    {
        // DailyQuestCount is the number of rewards left today. At zero the completion sign
        // replaces the timer's title, so just one of the two is visible.
        AllComplete.Active = Progress.DailyQuestCount == 0;
        Timer_Title.Active = !AllComplete.Active;
    }

    public void Quest_CompleteCheck()
    {
        foreach (var slot in Quest_Daily)
            slot.Quest_CompleteCheck();
    }

    /// <summary>
    /// With 3 left, the label ends in 3. Below 1 it is blank.
    /// </summary>
    public void DisPlayLeftCount() =>
        LeftText.Text =
            Progress.DailyQuestCount < 1 ? "" : FormattableString.Invariant($"{Talk(Texts.RewardsLeft)}{Progress.DailyQuestCount}");

    /// <summary>
    /// Deals a new set of quests whatever DailyQuestRenewal says. OnFirstFrame relies on it when
    /// the quest list is empty.
    /// </summary>
    public void Quest_ResetTest()
    {
        Quests.Initialize_DailyQuest(save: true);
        Set_Quest();
    }

    public void Change_Explain() => ChangeExplain.Active = true;

    public void Ad_ChangeButton() => AdManager.Instance.AdControl(AdTypes.DailyQuestReset);

    /// <summary>The advert's reward: another quest for the slot whose details are open.</summary>
    public void ChangeButton()
    {
        // The slot is changed before the panel closes, and SaveData is written last, in addition
        // to the quest save inside QuestChange.
        QuestChange(TargetQuestNum);
        QuestContents.Close();
        All_Data.Instance.Save(All_Data.SavePart.SaveData);
    }

    /// <summary>
    /// Replaces one slot's quest and rebinds that slot alone. listNum indexes Quest_Daily, so it
    /// must lie within that array.
    /// </summary>
    public void QuestChange(int listNum)
    {
        Quests.Initialize_DailyQuest(listNum, save: true);
        Quests.Save();
        Quest_Daily[listNum].Bind();
    }

    /// <summary>
    /// idx selects the panel's place in DetailPlaces, not a quest: 0 is the board and 1 the story
    /// page.
    /// </summary>
    public void InputDailyQuestInfo(int idx) => OpenDetails(QuestContents.Daily, idx);

    public void InputSubQuestInfo(int idx) => OpenDetails(QuestContents.Sub, idx);

    public void AcceptButton()
    {
        Quests.Accept_Quest();
        Conclude(SoundIds.Select3);
    }

    public void CompleteButton()
    {
        // A refused completion just redraws the slots' completion state. The panel stays open and
        // no reward is counted.
        if (!Quests.Quest_Complete())
        {
            Quest_CompleteCheck();
            return;
        }

        // Counted before DisPlayLeftCount below, so that the label is drawn from the updated
        // progress. The rewards are shown while the target quest is still at hand, and Conclude
        // then closes the panel.
        Quests.CountReward();
        Get_Item.Active = true;
        QuestContents.ShowRewards(ResultItem, Quests.TargetQuest.Row!);
        DisPlayLeftCount();
        Conclude(SoundIds.QuestClear);
        Info_Story.Set_Quest();
    }

    public void PopUp_RenewalMenu() => RenewalMenu.Active = true;

    /// <summary>Pays to end the target slot's wait. A wait that has ended meanwhile costs nothing.</summary>
    public void Renewal_Immediately()
    {
        RenewalMenu.Active = false;
        // Holding exactly the price is enough. The type is written as Game.Quest_Daily because the
        // plain name means the array property here.
        if (Progress.Terranite >= Game.Quest_Daily.RenewalPrice)
        {
            // The slot is found through its quest, and the slot's own method does the renewal. If
            // no slot holds the target quest, nothing happens.
            Array.Find(Quest_Daily, slot => slot.Quest == Quests.TargetQuest)?.Renewal_Immediately();
            return;
        }

        FailMenu.Active = true;
        FailText.Text = Talk(Texts.RenewalLacksTerranite);
    }

    protected override void OnSwitchOn()
    {
        Refresh();
        // Paired with the removal in OnSwitchOff. Without that, a closed board would keep
        // refreshing, and each reopening would add another refresh per event.
        Quests.Redrawn += Refresh;
    }

    protected override void OnFirstFrame()
    {
        NPCTalk.Text = Talk(Texts.QuestGiverLine);
        ChangeText.Text = Talk(Texts.ChangeQuest);
        ChangeExplainText.Text = Talk(Texts.ChangeQuestExplained);
        if (Quests.saveData.MyDailyQuest.Count == 0)
            Quest_ResetTest();
    }

    protected override void OnSwitchOff()
    {
        // Goes through Current with a null check, so switching off also works when there is no
        // QuestData left to unsubscribe from.
        Singleton<QuestData>.Current?.Redrawn -= Refresh;
        CloseDetails();
    }

    private static string Talk(int text) => Txt_Data.Instance.DisPlayTalk(text);

    private void Refresh()
    {
        // Details are closed before Set_Quest, which may replace the quest they describe.
        CloseDetails();
        Set_Quest();
        All_CompleteCheck();
        DisPlayLeftCount();
    }

    private void CloseDetails()
    {
        if (QuestContents.Node.Active)
            QuestContents.Close();
    }

    private void OpenDetails(string kind, int place)
    {
        QuestContents.Node.Active = true;
        QuestContents.DisPlayQuestInfo(kind);
        // A place outside DetailPlaces leaves the panel where it last stood, but its contents are
        // still filled.
        if (place >= 0 && place < DetailPlaces.Count)
            QuestContents.Node.LocalPosition = DetailPlaces[place];
    }

    /// <summary>
    /// The shared ending of accepting and completing: the quest's state has changed by now, so the
    /// slots and the marks over the townspeople are redrawn from it. Without a town system the
    /// marks are skipped.
    /// </summary>
    private void Conclude(string sound)
    {
        QuestContents.Close();
        Quest_CompleteCheck();
        GameManager.Instance.TownSystem?.Npc_TalkMark();
        SoundManager.Instance.PlaySound(sound);
    }
}
