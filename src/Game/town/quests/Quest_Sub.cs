namespace Tessivar.Game;

/// <summary>A line for a sub quest, which has a name and looks but no progress.</summary>
public sealed class Quest_Sub : Quest_All
{
    public void Quest_CompleteCheck() => ChangeButton?.Active = false;

    public void DisPlay_Name() => Quest_Name.Text = Talk(Txt_Data.Instance.SubQuest[ListNum].Talk_Title);

    public void Click_PopUp(int idx)
    {
        Choose();
        Info_Quest.InputSubQuestInfo(idx);
    }

    protected override void OnSwitchOn() => Quest_CompleteCheck();
}
