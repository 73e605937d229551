/*
 * Builds two views of the quests: a tracker that folds and slides, and a list for the dungeon's
 * menu. Each method makes a rules object, hands it the nodes it is to change and attaches it to
 * the layout. In the tracker the two movements have separate controls: the heading calls
 * FolderButton, and the tab calls OpenAndClose.
 */
namespace Tessivar.Content;

/// <summary>The quests as they are seen away from the town's pages: on the play screen, and in the dungeon's menu.</summary>
public static class QuestPanels
{
    private const float TrackerWidth = 300;
    private const float SlideSpeed = 16;

    /// <summary>Stands under the gauges, and slides off the screen's left edge while its tab stays. Both fade over what must be seen.</summary>
    public static Node Tracker()
    {
        var tracker = new QuestAlarm
        {
            Speed = SlideSpeed,
            ButtonSprite = [UiSprite("ui_down"), UiSprite("ui_up")],
            ButtonImage = Icon("ui_up", 20),
            QuestText = Text(Theme.Small with { Color = Theme.Gold }).Left(),
            TitleText = Text(Theme.Outlined).Left(),
            ContentsText = Paragraph(Theme.Small with { Color = Theme.Cream }).Left(),
            QuestArrow = Icon("ui_right", 18).Node,
        };
        var heading = Row(tracker.QuestText, tracker.ButtonImage).Height(24)
            .Holding(TouchArea(tracker.FolderButton).Named("Fold the tracker"));
        tracker.TitleAndContents = [heading, Column(2, tracker.TitleText, tracker.ContentsText)];

        // The rules object sits on the panel, while the tab is the panel's sibling, so the tab can
        // stay when the panel slides away. The panel starts at 32, clear of the tab's width of 28.
        // Each gets its own GivesWay, since neither contains the other.
        var panel = Column(2, tracker.TitleAndContents).Width(TrackerWidth).Padded(14, 8).Anchored(Anchors.TopLeft, 32)
            .Carrying(new Image { Sprite = UiSprite("ui_rounded"), Color = Theme.Shade.WithAlpha(0.72f) }, tracker, new GivesWay());
        var tab = Pressable("ui_card", Group(tracker.QuestArrow), tracker.OpenAndClose).Named("Slide the tracker").Size(28, 40)
            .Carrying(new GivesWay());
        return Group(panel, tab.Anchored(Anchors.TopLeft)).Size(TrackerWidth, 40).Anchored(Anchors.TopLeft, 8, -166).Named("Quest tracker");
    }

    public static Node DungeonPage()
    {
        var page = new Info_DungeonQuest { DailyQuestInfo = Several(QuestBoardPage.Slots, _ => DailyRow()) };
        var heading = Theme.Quiet with { Color = Theme.Gold };
        // DailyQuestObject encloses the daily heading and its rows, so that part can be hidden in
        // one step.
        return Column(
            page.MainQuestText = Text(heading).Left(),
            Paper(page.MainQuestTitle = Text(Theme.Written with { Size = 24 }).Left(),
                page.MainQuestPurpose = Paragraph(Theme.Written).Left()),
            page.DailyQuestObject =
                Column(8, [page.DailyQuestText = Text(heading).Left(), .. page.DailyQuestInfo.Select(row => row.DailQuestObject)]),
            Spacer()).Height(Fill).With(page);
    }

    private static DailyQuestInfo DailyRow()
    {
        // The same two labels go into the card and into the result, so they can be written to
        // without searching the card.
        var (title, purposes) = (Text().Left(), Paragraph(Theme.Quiet).Right());
        return new(Card(Row(title, purposes)), title, purposes);
    }
}
