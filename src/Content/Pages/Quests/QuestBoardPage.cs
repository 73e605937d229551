/*
 * Lays out the board of daily quests and fills an Info_Quest object with the nodes that the quest
 * rules write to and switch. Build makes the board, its notes and the question about renewal.
 * Popups must run after it: it adds the details and the reward screen to the same object and links
 * it with the story page. Each note keeps separate sets of nodes for its states. RewardCells and
 * Tag also serve the story page, so a change to them shows in both places.
 */
namespace Tessivar.Content;

/// <summary>Khan's board of daily quests, and the popups that it shares with the story page.</summary>
/// <remarks>The town guide frames the count of rewards, the notes and the two halves of the details at fixed places.</remarks>
public static class QuestBoardPage
{
    /// <summary>
    /// Sets the number of daily quests on the board, on the story page and in the dungeon's menu
    /// alike. The board is measured for three: 3 * 240 + 2 * 14 = 748, within the row's 750, while
    /// four notes would need 1002.
    /// </summary>
    public const int Slots = 3;
    public const int MostPurposes = 2;
    public const int MostRewards = 3;

    /// <summary>Where the details stand when the board opens them.</summary>
    private static readonly Vec2 DetailsCentre = new(35, -22);

    public static Info_Quest Build()
    {
        var board = new Info_Quest { QuestContents = new() };
        board.Quest_Daily = Several(Slots, slot => Note(board, slot));
        var notes = board.QuestContents.Info_DailyQuest = Row(14, board.Quest_Daily).Size(750, 364).At(0, -22);
        board.QuestContents.TitleObject = Headings(board);
        return Page("Info_Quest", Texts.QuestBoard)
            .InHeader(Wallet())
            .Holding(
                Keeper(board),
                Corner(),
                Picture("quest_board", 812, 520).Floating().At(18, -40).Holding(board.QuestContents.TitleObject, notes),
                ChangeHelp(board),
                RenewalQuestion(board),
                board.FailMenu = Popup(520, board.FailText = Paragraph(), OkButton()))
            .Add(board);
    }

    /// <summary>The details and the reward screen lie over both pages that open them.</summary>
    public static Node Popups(Info_Quest board, Info_Story story, Node storyQuests)
    {
        // Info_DailyQuest and story.Node are read here, so the board must have been built and the
        // story attached to its page before this call.
        var details = board.QuestContents;
        (board.Info_Story, details.Info_Story, details.Story_QuestList) = (story, story.Node, storyQuests);
        details.All_Quest = [details.Info_DailyQuest];
        board.ResultItem = Several(MostRewards, _ => RewardCell());
        board.Get_Item = Popup(Texts.QuestReward, 600, Row(board.ResultItem), OkButton());

        // Shifts the whole group so that DetailPlaces[0], a position inside it, falls on
        // DetailsCentre. If that place were (100, 10), the origin would be (-65, -32), and the two
        // add up to (35, -22). The other places move by the same amount.
        var origin = DetailsCentre - Info_Quest.DetailPlaces[0];
        return Overlay(Group(Details(board, details)).At(origin.X, origin.Y), board.Get_Item).Named("Quest popups");
    }

    /// <summary>A small coloured label for the state of a quest.</summary>
    public static Image Tag(Caption caption, Color color, float width = 150) =>
        Picture("quest_tag", width, 34).Tinted(color).Holding(Text(caption, Theme.Written with { Size = 18 }).Size(width - 20, 28));

    private static Button OkButton() => PrimaryButton(Texts.Ok).Dismissing().OnKey(Key.Enter, Key.Escape);

    private static Node Keeper(Info_Quest board) => Group(
        Halo(Scenery.WarmLight.WithAlpha(0.35f), 340).At(0, -60),
        Showcase(new Node("Khan", Townsfolk.Figure(NpcIds.Khan).Skeleton()), 1.5f).At(0, -190),
        Paper(board.NPCTalk = Paragraph(Theme.Written with { Size = 19 })).Width(236).At(0, 160)).Floating().At(-512, -60);

    private static Node Corner() => Group(
        Halo(Scenery.WarmLight.WithAlpha(0.5f), 340).At(14, 85),
        Showcase(new Node("Street corner").With(
            Scenery.Prop("town/lamp").At(0.1f, 0),
            Scenery.Prop("mine/barrel").At(-0.3f, 0),
            Scenery.Prop("town/gift").At(0.3f, 0)), 1.45f).At(0, -190)).Floating().At(524, -70);

    /// <summary>
    /// The timer's line and the notice that all is done stand at the same height, 196, so only one
    /// should show at a time. The notice starts hidden.
    /// </summary>
    private static Node Headings(Info_Quest board) => Group(
        board.Timer_Title = Group(
            Group(board.LeftText = Text(Theme.Price with { Size = 21 }).Size(165, 40)).Backed("ui_plate").Size(175, 46).At(-256, 196),
            Text(Texts.NewQuestsDaily, Theme.Quiet with { Color = Theme.Cream }).Right().Size(520, 40).At(110, 196)),
        board.AllComplete = Text(Texts.AllQuestsDone, Theme.Heading).Size(740, 40).At(0, 196).Hidden().Node);

    private static Node ChangeHelp(Info_Quest board) => Group(
        board.Change_Button = IconButton("ui_help", board.Change_Explain).At(0, 216).Node,
        board.ChangeExplain = Card(board.ChangeExplainText = Paragraph(Theme.Small)).Width(176).At(0, 60).Hidden()).Floating().At(532, -20);

    private static Quest_Daily Note(Info_Quest board, int number)
    {
        var small = Theme.Written with { Size = 18 };
        var slot = new Quest_Daily
        {
            Info_Quest = board,
            ListNum = number,
            StateSprite_Box = [UiSprite("quest_note"), UiSprite("quest_note_done")],
            StateSprite_Square = [UiSprite("ui_cell_normal"), UiSprite("ui_cell_legendary")],
            ProceedingText = [Text(small)],
            CompleteText = Text(small),
            Quest_Name = Paragraph(Theme.Written with { Size = 23 }).Size(206, 62).At(0, 52),
            Quest_Image = Icon("icon_mission_scroll", 64).At(0, 120),
            Quest_Purpose = Paragraph(small).Size(206, 50).At(0, -6),
            Timer_Text = Text(Theme.Written).Size(206, 34).At(0, -20),
        };
        var rewards = RewardCells(slot);
        // ChangeButton is only a tag here, with no action of its own. The three tags are grouped
        // on one spot under the rewards, so they would cover each other if shown together.
        slot.ChangeButton = Tag(Texts.QuestOffered, Theme.Blue).Node;
        slot.ProceedingObject = Tag(slot.ProceedingText[0], Theme.Lilac).Node;
        slot.CompleteObject = Tag(slot.CompleteText, Theme.Green).Node;

        var heading = Group(slot.Quest_Image, slot.Quest_Name);
        var offer = Group(slot.Quest_Purpose, rewards.At(0, -74),
            Group(slot.ChangeButton, slot.ProceedingObject, slot.CompleteObject).At(0, -140));
        // Two actions, in this order: the slot's own Click, then the renewal question, of which
        // there is one for the whole board.
        var skip = SecondaryButton(Texts.RenewQuestNow, slot.Click, board.PopUp_RenewalMenu).WithIcon(ItemSprite(Currency.Terranite));
        var wait = Group(slot.Timer_Text, skip.Width(204).At(0, -110)).Hidden();
        var closed = Group(Icon("ui_check", 84).Tinted(Color.Hex(0x3fae5c)).At(0, 30),
            Paragraph(Texts.ComeBackTomorrow, Theme.Written).Size(206, 60).At(0, -60));
        (slot.Non_TimerObject, slot.TimerObject, slot.AllCompleteObject) = ([heading, offer], [heading, wait], [closed.Hidden()]);

        // The board passes 0 and the story page 1, which sets the two callers apart. The waiting
        // group is left out of this button and laid over it below, so that the button to skip the
        // wait does not lie inside another button.
        slot.MyButton = Pressable("quest_note", Group(heading, offer, closed), () => slot.Click_PopUp(0)).Undimmed().Size(240, 364);
        // Slot 0 answers Digit1 and slot 2 Digit3. The key is set before the next line, where
        // KeyCap reads it.
        slot.MyButton.Key = Key.Digit1 + number;
        slot.MyButton.Holding(KeyCap(slot.MyButton.Key).Anchored(Anchors.TopLeft, 14, -14));
        // The button's face doubles as the state picture, so putting in a sprite from
        // StateSprite_Box changes the paper of the note itself.
        slot.StateImage_Box = slot.MyButton.Face;
        return Group(slot.MyButton, wait, Picture("quest_pin").At(0, 174)).Size(240, 364).Named($"Quest slot {number}").Add(slot);
    }

    /// <summary>A row of small cells, one for each reward that a note's quest gives, with its amount.</summary>
    public static Node RewardCells(Quest_Daily slot)
    {
        // An index means the same reward in all three arrays, so icon, amount and cell can be
        // changed together. The full row is 3 * 70 + 2 * 6 = 222 wide, which fits a note of 240.
        slot.Reward_Image = Several(MostRewards, _ => Icon(50));
        slot.Reward_Amount = Several(MostRewards, _ => Text(Theme.Outlined).Right().Size(64, 24).Anchored(Anchors.BottomRight, -4, 2));
        slot.StateImage_Square = [.. slot.Reward_Image.Zip(slot.Reward_Amount, (icon, amount) => Picture("ui_cell_normal", 70, 70).Holding(icon, amount))];
        return Row(6, slot.StateImage_Square).Width(Fit);
    }

    /// <summary>
    /// Cancel closes the question by itself. The OK button has no Dismissing, so a press on it only
    /// runs Renewal_Immediately. The price is read from Quest_Daily.RenewalPrice, so the label
    /// follows that value.
    /// </summary>
    private static Node RenewalQuestion(Info_Quest board) => board.RenewalMenu = Popup(560,
        board.RenewalText = Paragraph(Texts.AskQuestRenewal),
        Amount(ItemSprite(Currency.Terranite), Text($"{Quest_Daily.RenewalPrice}", Theme.Price)),
        Row(SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape),
            PrimaryButton(Texts.Ok, board.Renewal_Immediately).OnKey(Key.Enter)));

    private static QuestContents Details(Info_Quest board, QuestContents details)
    {
        // Each purpose has its text in QuestPurpose and the whole strip, star included, in
        // PurposeObject under the same index, so an unused line can be hidden entirely.
        details.QuestPurpose = Several(MostPurposes, _ => Text().Left());
        details.PurposeObject = [.. details.QuestPurpose.Select(line => Strip(Icon("ui_star", 26), line))];
        details.ResultItem = Several(MostRewards, _ => RewardCell(76, width: 130));
        details.ChangeButton = SecondaryButton(board.ChangeText = Text(), board.Ad_ChangeButton).WithIcon("ui_refresh").Width(220).Node;
        // This button and the one in Success both answer Enter and share a column with the tag, so
        // the rules must not show the two together.
        details.Accept = PrimaryButton(details.AcceptText = Text(), board.AcceptButton).OnKey(Key.Enter).Width(220).Node;
        details.Proceeding = Tag(details.ProceedingText = Text(Theme.Written), Theme.Lilac, 200).Node;
        details.Success = Column(details.CompleteText = Text(Theme.Good),
            PrimaryButton(Texts.TakeQuestReward, board.CompleteButton).OnKey(Key.Enter).Width(220));

        var goal = Column(
            Row(Icon("icon_mission_scroll", 56), details.QuestTitle = Text(Theme.Title with { Size = 32 }).Left(),
                CloseButton(details.Close)),
            Paper(details.QuestContentsText = Paragraph(Theme.Written with { Size = 25 }).Height(Fill)).Height(Fill),
            Column(6, details.PurposeObject)).Size(713, 322).At(0, 104);
        // Both halves are placed by hand, measured from the panel's centre: the goal reaches from
        // -57 to 265 and the terms from -264 to -84, which leaves 27 between them. Changing the
        // height of one means moving the other.
        var terms = Row(
            Well(Text(Texts.QuestReward, Theme.Quiet), Row(0, details.ResultItem)).Padded(8, 6),
            Column(18, details.Accept, details.Proceeding, details.Success, details.ChangeButton).Width(226)).Size(660, 180).At(0, -174);

        // The cover moves with the panel, so it is made large enough for either place.
        var cover = Picture(default(Sprite), 1700, 900).Tinted(Theme.Shade).Solid();
        // The cover has no sprite, only a tint, so it is set to be drawn as a plain area.
        cover.Mode = ImageMode.Plain;
        return Group(cover, Picture("ui_panel", 770, 584).Holding(goal, terms)).Named("Quest details").Hidden().Add(details);
    }
}
