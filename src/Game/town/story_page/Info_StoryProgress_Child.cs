/*
 * Shows one episode's title and state. Its chapter line creates it, fills in its ids and decides
 * when it is visible; a click is passed up to that chapter, which sets Click here.
 */
namespace Tessivar.Game;

/// <summary>One main quest in the story page's list.</summary>
public sealed class Info_StoryProgress_Child : Info_StoryProgress
{
    public Info_StoryProgress_Main? Info_StoryProgress_Main { get; set; }

    /// <summary>The quest's number within its chapter.</summary>
    public int StoryNum { get; set; }

    public int QuestIdx => Row.Idx;

    public void Progress_Initialize()
    {
        var progress = All_Data.Instance.m_SaveData;
        Write(Row.Talk_Title, isCurrent: Unique_Id == progress.MainQuestName);
        // With LimitChapter 2 and current quest 2_3, chapter 3 is hidden, chapter 1 looks reached,
        // and so do episodes 1 to 3 of chapter 2; episode 4 keeps its look.
        if (progress.LimitChapter < Chapter)
        {
            Node.Active = false;
        }
        else if (progress.LimitChapter > Chapter || StoryNum <= QuestNumber.Current.Number)
        {
            ShowReached();
            StateTransform.Node.LocalAngles = new(0, 0, 180);
            TitleText.Color = Color.White;
        }
    }

    public void ButtonClick_Child() => Info_StoryProgress_Main?.ButtonClick_Child(StoryNum);

    protected override void OnSwitchOff()
    {
        Click = false;
        ButtonImageOption();
    }
}
