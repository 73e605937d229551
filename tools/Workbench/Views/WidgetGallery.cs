/*
 * Builds two views that lay out the widget kit with made-up contents: a full page with panels,
 * tabs and a wallet, and an overlay with touch controls, paper and a popup. Show starts the game,
 * loads a scene holding only the built node and refreshes the goods display. Gem supplies the
 * filled item cells of the sample page.
 */
using static Tessivar.Content.Widgets;

namespace Tessivar.Workbench;

/// <summary>Every widget of the page kit, to judge the theme and the fonts by.</summary>
public sealed class WidgetGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        new("kit/page", game => Show(game, SamplePage)),
        new("kit/overlays", game => Show(game, SampleOverlays)),
    ];

    private static void Show(Driver game, Func<Node> build)
    {
        game.Start();
        // The node is built inside the load callback, after the game has started, and is activated
        // before the screen takes it.
        game.Load(() => [new GameScreen().Build(build().Do(node => node.Active = true))]);
        GameManager.Instance.Goods_Text!.DisPlay_Goods();
        game.Seconds(0.3f);
    }

    /// <summary>
    /// One Info_All is shared by the tab bar, the tab pages and the finished page, so they must all
    /// receive this same instance. The four captions match the four tab contents: the slot grid and
    /// three empty groups.
    /// </summary>
    private static Node SamplePage()
    {
        var page = new Info_All();
        var health = Gauge(Theme.Red, Text("312 / 400", Theme.Outlined with { Size = 17 }));
        // Matches the caption by hand: 312 / 400 = 0.78. Change both together.
        health.FillAmount = 0.78f;
        var slider = SliderBar();
        slider.Value = 0.4f;
        // Slots below 9 hold gems whose rank wraps after 4, so slot 7 shows rank 2; the rest of
        // the 200 stay empty, giving the grid plenty to scroll.
        var slots = ScrollGrid(6, new(98, 98), Several(200, slot => slot < 9 ? Gem(slot % 5) : ItemCell()));
        return Page("Sample", Texts.Settings,
                Panel(
                    Text("Lv. 12 Marsen", Theme.Heading),
                    Group(
                        Halo(Scenery.WarmLight.WithAlpha(0.35f), 320),
                        Showcase(new Node("Hero", Marsen.Figure().Skeleton()), 1.5f).Anchored(Anchors.Bottom, -10, 8),
                        Column(Gem(3), Gem(2)).Width(Fit).Anchored(Anchors.TopLeft),
                        Column(ItemCell(), ItemCell().Holding(Icon("ui_lock"))).Width(Fit).Anchored(Anchors.TopRight)).Size(Fill, Fill),
                    health,
                    StatRow(Texts.ShakeOption, Text("148"), Text("+32", Theme.Good)),
                    StatRow(Texts.AccountOption, Text("12.5%"), Text("-9", Theme.Bad)),
                    slider,
                    Row(SecondaryButton(Texts.Cancel).Width(Fill), PrimaryButton(Texts.Confirm).OnKey(Key.Enter).Width(Fill))).Width(450),
                Panel(
                    TabBar(page, Several<Caption>(4, tab => Texts.GraphicsTab + tab)),
                    TabPages(page, slots, Group(), Group(), Group()),
                    Row(TextBox(Texts.TypeCoupon), IconButton("ui_plus").Holding(Badge()),
                        SecondaryButton(Texts.Close).Width(130).Disabled(), DangerButton(Texts.QuitGame).Width(150))))
            .InHeader(Wallet()).With(page);
    }

    private static Node SampleOverlays()
    {
        // The shaded disc is grouped with the "ui_up" icon below and filled to 35 percent, to show
        // a button partly through its cooldown.
        var cooldown = Picture("ui_disc", 80, 80).Tinted(Theme.Shade);
        (cooldown.FillDirection, cooldown.FillAmount) = (FillDirection.Anticlockwise, 0.35f);
        // The cards take their keys by adding the card index to Digit1, which relies on the digit
        // keys having consecutive values; index 2 gives Digit3.
        return Overlay(
            Picture("cavern_far"),
            Thumbstick().Anchored(Anchors.BottomLeft, 60, 30),
            RoundButton(Icon("ui_burst", 64), 112).OnKey(Key.X).Anchored(Anchors.BottomRight, -40, 34),
            RoundButton(Group(Icon("ui_up", 48), cooldown), 88).OnKey(Key.C).Anchored(Anchors.BottomRight, -170, 26),
            Paper(Paragraph(Texts.AskDownload, Theme.Written)).Width(260).Anchored(Anchors.TopLeft, 24, -24),
            Panel(
                    Spacer(10),
                    Well(Paragraph(Texts.AskUpload), Divider(), Amount(ItemSprite(Currency.Gold), Text("1,200", Theme.Price))),
                    Row(Several(3, card => CardButton(Column(Icon("ui_star", 56), Text(Texts.ActiveKind + card)))
                        .OnKey(Key.Digit1 + card))),
                    Spacer(4),
                    Ribbon(Texts.RewardReceived).Anchored(Anchors.Top, 0, 24),
                    CloseButton().Anchored(Anchors.TopRight, 16, 16))
                .Size(620, Fit));
    }

    /// <summary>
    /// The rank indexes Theme.RankFrames directly, so it must lie within that array; the callers
    /// here pass 0 to 4. Even ranks show terranite and odd ones immunestone, and only rank 4 is
    /// selected. Rank 3, for example, gives an unselected immunestone cell counted "+6".
    /// </summary>
    private static Cell Gem(int rank)
    {
        var cell = ItemCell();
        cell.Frame.Sprite = Theme.RankFrames[rank];
        cell.Icon.Sprite = ItemSprite(rank % 2 == 0 ? Currency.Terranite : Currency.Immunestone);
        cell.Count.Text = $"+{rank + 3}";
        cell.Selection.Active = rank == 4;
        return cell;
    }
}
