/*
 * Builds the balances, the settings button and a row of page buttons, and hands town the labels,
 * badges and nodes it needs to change them later. Add makes each button and appends it to the
 * shared row, so the order of calls is the order on screen, and buttons added after construction
 * land at the right end.
 */
namespace Tessivar.Content;

/// <summary>The town's corner of the play screen: the balances, and the buttons that open its pages.</summary>
public sealed class TownButtons : IHasNode
{
    /// <summary>
    /// NpcMenu keeps its menus below this row by a depth of its own, TownRowDepth, which must
    /// change if the row is moved or grows taller.
    /// </summary>
    private readonly Node row = Row(8).Width(Fit).Anchored(Anchors.TopRight, -22, -92);

    public TownButtons(GameScreen screen, TownSystem town)
    {
        // Each lambda reads its page from town only when pressed, so the pages may be assigned
        // after this constructor.
        void Open(Component page) => screen.Ui.PopUp(page.Node);

        var reward = Add("town_reward", town.RewardText = Text(), Key.R, () => Open(town.Info_Store),
            () => town.Info_Store.DisPlay_Info(Info_Store.RewardTab));
        var attendance = Add("town_attendance", town.AttendanceText = Text(), Key.T, () => Open(town.Info_EventPage),
            () => town.Info_EventPage.Button_Notice(Info_EventPage.AttendanceTab));
        var boxes = Add("town_box", town.RandomBoxText = Text(), Key.B, () => Open(town.Info_RandomBox));
        var codex = Add("town_codex", Texts.CodexButton, Key.K, () => Open(town.Info_Collection));
        var story = Add("town_story", Texts.StoryButton, Key.J, () => Open(town.Info_Story));
        var storage = Add("town_storage", Texts.StorageButton, Key.I, () => Open(town.Info_Storage));
        // The storage button is left out of this list.
        town.ContentsObject.AddRange(reward.Node, attendance.Node, boxes.Node, codex.Node, story.Node);

        // The story's badge must stay at index TownSystem.StoryAlert, which the next line uses to
        // clear it.
        town.AlertButton = [Alert(storage), Alert(story)];
        story.Then(() => town.AlertButton[TownSystem.StoryAlert].Active = false);
        town.FullText = Text(Texts.StorageFullSign, Theme.Outlined with { Color = Theme.Red, Size = 17 })
            .Size(80, 24).Anchored(Anchors.Center).Hidden().Node;
        storage.Holding(town.FullText);

        var settings = IconButton("ui_gear", () => Open(town.Info_Setting)).Named("Settings").OnKey(Key.Escape);
        Node = Overlay(Row(Balances, settings).Width(Fit).Anchored(Anchors.TopRight, -28, -16), row).Named("Town buttons");
    }

    public Node Node { get; }

    public Node Balances { get; } = Wallet();

    /// <summary>A bobbing arrow that points down at what the player should go to.</summary>
    public static Image GuideArrow() => Picture("town_arrow").Carrying(new Pulse(seconds: 0.9f, faintest: 1, bob: 9));

    /// <summary>Adds a button at the right end of the row.</summary>
    public Button Add(UiPicture icon, Caption caption, Key key, params Action[] actions)
    {
        // The node is named after the sprite, such as town_reward, so an icon without a sprite
        // fails here.
        var button = RoundButton(Icon(icon, 50), 68, actions).Named(icon.Sprite!.Name);
        button.Key = key;
        // The label is wider than the button: 76 is the button's 68 plus the row's gap of 8, so
        // neighbouring captions meet without overlapping.
        var label = Text(caption, Theme.Outlined with { Size = 17 }).Size(76, 22).Anchored(Anchors.Bottom, 0, -18);
        row.Holding(button.Holding(label, KeyCap(key).Anchored(Anchors.TopLeft, -2, 2)));
        return button;
    }

    private static Node Alert(Button button) => button.Node.Add(Badge().Hidden().Node);
}
