/*
 * Builds the story page, with a scrolling list of chapters and episodes beside the daily quests.
 * Chapter and Episode both get their row from Line, and each chapter receives Episode as the means
 * to make the rows under it. Build sets town.Info_Story itself but needs town.Info_Quest to exist
 * already, because the daily rows and the shared popups refer to it.
 */
namespace Tessivar.Content;

/// <summary>The story so far, chapter by chapter, beside the daily quests that are under way.</summary>
public static class StoryPage
{
    private const int Chapters = 4;
    private const float RibbonWidth = 124;

    // Inks on the paper of the episode panel: what is still wanted, and what is there to hand in.
    private static readonly Color NeededInk = Color.Hex(0xa32c3c);
    private static readonly Color MetInk = Color.Hex(0x2d6e3a);

    /// <summary>The page, then the popups that it shares with the board.</summary>
    public static IHasNode[] Build(TownSystem town)
    {
        var page = town.Info_Story = new() { MyQuest = [Text(Texts.MainQuestHeading, Theme.Heading), Text(Theme.Heading)] };
        // Chapters count from 1: index 0 becomes chapter 1 with the id MainQuest_1_1, and index 3
        // becomes MainQuest_4_1.
        page.StoryProgress_Main = Several(Chapters, index => Chapter(page, index + 1));
        page.Quest_Daily = Several(QuestBoardPage.Slots, slot => Daily(town.Info_Quest, slot));
        page.NoDailyQuests = Paragraph(Texts.NoAcceptedQuests, Theme.Quiet).Height(140).Node;
        // One paper serves the whole list. It starts hidden, behind the last chapter, with its
        // purpose in NeededInk; PurposeColors below hands over both inks.
        page.Spread = Paper(
            page.SpreadText_Monologue = Paragraph(Theme.Written).Left(),
            page.SpreadText_Purpose = Paragraph(Theme.Written with { Color = NeededInk }).Left()).Hidden();
        page.PurposeColors = (NeededInk, MetInk);

        var list = ScrollList([.. page.StoryProgress_Main.Select(chapter => chapter.ParentsTransform), page.Spread]);
        // The page opens at the list's end, where the current episode is, and its top row must not be cut across.
        list.EndsOnRow = true;
        page.ScenarioSlot = list.Content;
        var dailies = Column([.. page.Quest_Daily, page.NoDailyQuests]);
        // The page is attached before Popups is called, because Popups reads its Node. The column
        // of dailies is passed on too and becomes Story_QuestList.
        Page("Info_Story", Texts.StoryPage, Panel(page.MyQuest[0], list), Panel(page.MyQuest[1], dailies, Spacer()).Width(430)).Add(page);
        return [page, QuestBoardPage.Popups(town.Info_Quest, page, dailies)];
    }

    private static Info_StoryProgress_Main Chapter(Info_Story page, int number)
    {
        var chapter = new Info_StoryProgress_Main
        {
            Info_Story = page,
            Chapter = number,
            Unique_Id = $"MainQuest_{number}_1",
            Info_StoryProgress_Child = Episode,
        };
        // The chapter's line gets a column of its own, which leaves a place for episode rows
        // between it and the next chapter.
        chapter.ParentsTransform = Column(6, Line(chapter, "ui_button", Theme.Heading, height: 66, chapter.ButtonClick_Main));
        return chapter;
    }

    private static Node Episode()
    {
        // A new object for each call, so that every episode row keeps its own state.
        var episode = new Info_StoryProgress_Child();
        return Line(episode, "ui_card", Theme.Quiet with { Size = 21 }, height: 54, episode.ButtonClick_Child);
    }

    private static Node Line(Info_StoryProgress line, string face, TextLook look, float height, Action touched)
    {
        (line.BackGroundSprite, line.StateSprite) = ([UiSprite(face)], [UiSprite("quest_ribbon")]);
        // The arrow starts as ui_down, entry 0 of these two, and the ribbon starts hidden.
        line.ButtonSprite = [UiSprite("ui_down"), UiSprite("ui_up")];
        line.RibbonSize = new(RibbonWidth, 32);
        line.StateImage = Picture("quest_ribbon", RibbonWidth, 32).Anchored(Anchors.Center);
        line.StateTransform = line.StateImage.Box;
        // The text is 30 narrower than the ribbon, 94 of 124, which keeps it off the ribbon's
        // ends.
        line.ProgressText = Text(Theme.Small with { Color = Theme.Cream }).Size(RibbonWidth - 30, 26);
        line.ProgressObject = Group(line.StateImage, line.ProgressText).Size(RibbonWidth, 32).Hidden();

        var content = Row(line.TitleText = Text(look).Left(), line.ProgressObject, line.ButtonImage = Icon("ui_down", 24)).Height(Fill)
            .Padded(20, 0);
        var button = Pressable(face, content, touched).Size(Fill, height);
        line.BackGroundImage = button.Face;
        return button.Node.With(line);
    }

    private static Quest_Daily Daily(Info_Quest board, int number)
    {
        // Uses the same class and the same ListNum as the board's note, with StoryMode set. This
        // row has no timer, no button to skip the wait and no tag for an offered quest, so those
        // fields stay unset.
        var slot = new Quest_Daily
        {
            StoryMode = true,
            Info_Quest = board,
            ListNum = number,
            StateSprite_Box = [UiSprite("quest_note"), UiSprite("quest_note_done")],
            StateSprite_Square = [UiSprite("ui_cell_normal"), UiSprite("ui_cell_legendary")],
            ProceedingText = [Text(Theme.Written with { Size = 18 })],
            CompleteText = Text(Theme.Written with { Size = 18 }),
            Quest_Name = Text(Theme.Written with { Size = 23 }).Left(),
            Quest_Purpose = Text(Theme.Written with { Size = 18 }).Left(),
        };
        var rewards = QuestBoardPage.RewardCells(slot);
        slot.ProceedingObject = QuestBoardPage.Tag(slot.ProceedingText[0], Theme.Lilac).Node;
        slot.CompleteObject = QuestBoardPage.Tag(slot.CompleteText, Theme.Green).Node;

        var words = Column(4, slot.Quest_Name, slot.Quest_Purpose, Row(slot.ProceedingObject, slot.CompleteObject).Aligned(Anchors.Left));
        slot.MyButton = Pressable("quest_note", Row(words, rewards).Height(Fill).Padded(20, 0), () => slot.Click_PopUp(1))
            .Size(Fill, 140);
        slot.StateImage_Box = slot.MyButton.Face;
        return slot.MyButton.Node.Add(slot);
    }
}
