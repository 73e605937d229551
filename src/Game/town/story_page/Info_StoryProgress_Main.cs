/*
 * Builds a chapter's episode lines once, on creation, and refreshes them each time the chapter is
 * switched on. Visibility goes through ShowEpisodes, while Click on each line records whether it
 * is open. Chapters share the single panel of Info_Story, so opening an episode moves that panel
 * into this chapter's list.
 */
namespace Tessivar.Game;

/// <summary>One chapter in the story page's list. It builds the lines of its episodes, which follow it among its siblings.</summary>
public sealed class Info_StoryProgress_Main : Info_StoryProgress
{
    public Info_Story Info_Story { get; set; } = null!;
    public Node ParentsTransform { get; set; } = null!;
    public Template Info_StoryProgress_Child { get; set; } = null!;
    public List<Info_StoryProgress_Child> ServeStory { get; } = [];

    public void Create_ServeStory()
    {
        foreach (var quest in Txt_Data.Instance.MainQuest.Where(row => QuestNumber.Of(row.Unique_Id).Chapter == Chapter))
        {
            // The line is added hidden, so its ids are in place before it is first shown.
            var episode = ParentsTransform.Add(Info_StoryProgress_Child().Hidden()).Get<Info_StoryProgress_Child>();
            (episode.Chapter, episode.Unique_Id, episode.StoryNum) = (Chapter, quest.Unique_Id, QuestNumber.Of(quest.Unique_Id).Number);
            episode.Info_StoryProgress_Main = this;
            ServeStory.Add(episode);
        }
    }

    public void Progress_Initialize()
    {
        int current = QuestNumber.Current.Chapter;
        // Hiding an episode resets its Click. ButtonClick_Child toggles, so without this step a
        // current episode that was already open would be closed.
        Hide_ServeStory();
        Node.Active = current >= Chapter;
        if (!Node.Active)
            return;

        Click = current == Chapter;
        Write(Row.Episode, isCurrent: Click);
        Initialize_ServeStory();
        ShowReached();
        ButtonImageOption();
        if (Click)
            ButtonClick_Child();
    }

    public void Initialize_ServeStory() => ServeStory.ForEach(episode => episode.Progress_Initialize());

    public void DisPlay_ServeStory() => ShowEpisodes(upTo: int.MaxValue);

    public void Hide_ServeStory() => ShowEpisodes(upTo: 0);

    /// <summary>Shows the episodes so far, and opens the current one.</summary>
    public void ButtonClick_Child()
    {
        ShowEpisodes(upTo: QuestNumber.Current.Number);
        ButtonClick_Child(QuestNumber.Current.Number);
    }

    /// <summary>Opens or closes one episode, and closes the others.</summary>
    public void ButtonClick_Child(int storyNum)
    {
        foreach (var episode in ServeStory)
        {
            // Clicking closed episode 3 opens it and closes the rest; clicking it again closes it
            // too.
            episode.Click = episode.StoryNum == storyNum && !episode.Click;
            episode.ButtonImageOption();
            // Only the clicked episode drives the shared panel, as a call for a closed one would
            // hide it. With the chapter line at place 0 and episode 3 at place 3, the panel goes
            // to place 4.
            if (episode.StoryNum == storyNum)
                Info_Story.StorySpread(episode.Click, ParentsTransform, storyNum + 1, episode.QuestIdx);
        }
    }

    public void ButtonClick_Main()
    {
        Click = !Click;
        ButtonImageOption();
        if (Click)
        {
            ShowEpisodes(upTo: Chapter < QuestNumber.Current.Chapter ? int.MaxValue : QuestNumber.Current.Number);
            return;
        }

        Hide_ServeStory();
        // The panel is hidden only if it stands in this chapter's list; under another chapter it
        // keeps its state.
        Info_Story.Spread.Active &= Info_Story.Spread.Parent != ParentsTransform;
    }

    protected override void OnCreate() => Create_ServeStory();

    protected override void OnSwitchOn() => Progress_Initialize();

    private void ShowEpisodes(int upTo) => ServeStory.ForEach(episode => episode.Node.Active = episode.StoryNum <= upTo);
}
