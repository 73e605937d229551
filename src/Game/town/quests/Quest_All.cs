namespace Tessivar.Game;

/// <summary>An entry of a quest list, with a look for each state of its quest.</summary>
public abstract class Quest_All : Component
{
    public Info_Quest Info_Quest { get; set; } = null!;
    public Button MyButton { get; set; } = null!;
    public Label Quest_Name { get; set; } = null!;
    public Image? Quest_Image { get; set; }
    public Image StateImage_Box { get; set; } = null!;

    /// <summary>Normal, then complete.</summary>
    public Sprite[] StateSprite_Box { get; set; } = [];

    /// <summary>The mark of a quest that is still on offer.</summary>
    public Node? ChangeButton { get; set; }
    public Node? ProceedingObject { get; set; }
    public Node? CompleteObject { get; set; }

    /// <summary>The slot on the board, or a sub quest's row.</summary>
    public int ListNum { get; set; }

    public MyDailyQuest Quest { get; set; } = new();

    public void BasicState() => ShowState(proceeding: false, complete: false);

    public void ProceedingState() => ShowState(proceeding: true, complete: false);

    public void CompleteState() => ShowState(proceeding: false, complete: true);

    protected static string Talk(int text) => Txt_Data.Instance.DisPlayTalk(text);

    protected virtual void ShowState(bool proceeding, bool complete)
    {
        StateImage_Box.Sprite = StateSprite_Box[complete ? 1 : 0];
        ProceedingObject?.Active = proceeding;
        CompleteObject?.Active = complete;
        if (complete)
            ChangeButton?.Active = false;
    }

    protected void Choose()
    {
        QuestData.Instance.TargetQuest = Quest;
        Info_Quest.TargetQuestNum = ListNum;
    }
}
