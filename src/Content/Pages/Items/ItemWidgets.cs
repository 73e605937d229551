namespace Tessivar.Content;

/// <summary>The pieces that the item pages have in common.</summary>
internal static class ItemWidgets
{
    public const int Sockets = 4;

    /// <summary>A legendary rune stone has one line more than any other equipment.</summary>
    public const int MostLines = 5;

    private const float FlourishSeconds = 0.6f;

    /// <summary>Of these, only the icon of an empty line is ever shown.</summary>
    public static Sprite[] LineIcons => Several(Equipment_PopUp.EmptyLineIcon + 1, _ => UiSprite("line_empty"));

    public static Label[] Labels(int count) => Several(count, _ => Text());

    public static Image[] Icons(int count, float size) => Several(count, _ => Icon(size));

    /// <summary>A picture that the rules fill, and that takes its size from the frame it is put in.</summary>
    public static Image Blank() => Icon(0);

    /// <summary>A message with an OK button.</summary>
    public static Node Notice(Label message) => Popup(560, Paragraph(message).Height(Fit.AtLeast(70)), OkButton());

    public static Button OkButton() => PrimaryButton(Texts.Ok).Dismissing().OnKey(Key.Enter, Key.Escape);

    /// <summary>Cancel, which hides the popup, beside the button that goes ahead.</summary>
    public static Node OrCancel(Button goAhead) =>
        Row(20, SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape), goAhead.OnKey(Key.Enter));

    /// <summary>A pale frame, which the rules may tint with a rank's colour, around a picture.</summary>
    public static Image Framed(Image picture, float size) =>
        Picture("slot_open", size, size).Holding(picture.Size(size * 0.78f, size * 0.78f));

    public static Node InSetting(Image jewel, float size) =>
        Group(Icon(ItemSprite("item_jewel_bgbox"), size), jewel.Size(size * 0.66f, size * 0.66f));

    public static Node GoldAmount(Label amount) => Amount(ItemSprite(Currency.Gold), Text(amount, Theme.Price));

    public static Node PriceRow(Label amount) => Strip(Text(Texts.PriceCaption, Theme.Quiet).Left(), GoldAmount(amount)).Height(48);

    public static Node SmallSockets(IEnumerable<Image> jewels) => Row(6, jewels).Height(30);

    /// <summary>An item's enchant lines or runes.</summary>
    public static Node LineList(Image[] icons, Label[] lines, float height = 40) =>
        Column(5, icons.Zip(lines, (icon, line) => Strip(icon, line.Left()).Padded(10, 2).Height(height)));

    /// <summary>A socket's picture beside the name and effect of its jewel, or a note where there is none.</summary>
    public static Node SocketLine(Node picture, Label name, Label effect, Label note) => Row(10,
        picture,
        Column(0, name.Left(), Text(effect, Theme.Good with { Size = 18 }).Left(), Paragraph(note, Theme.Small).Left()));

    /// <summary>A picture on a medallion beside a name and a description.</summary>
    public static Node Description(Image picture, Label name, Label comment) => Row(24,
        Group(Picture("popup_collection_stone_bg"), picture),
        Column(6, Text(name, Theme.Heading).Left(), Divider(), Paragraph(comment).Left()));

    /// <summary>A popup that presents what the player has just got.</summary>
    public static Node Prize(Caption title, IHasNode prize, float height = PrizeHeight) => Popup(title, 577,
        Group(Rays(Theme.Gold.WithAlpha(0.3f), 300), prize).Size(Fill, height), OkButton());

    private const float PrizeHeight = 215;

    public static ResultItem PrizeCell()
    {
        var cell = RewardCell(size: 130, width: 480);
        cell.Name.FontSize = Theme.Heading.Size;
        return cell;
    }

    /// <summary>The character who keeps a page, under what she says.</summary>
    public static Node Keeper(Rig figure, Label talk, Color light, float scale = 2.1f) => Panel(
        Paper(Paragraph(talk, Theme.Written with { Size = 20 }).Height(Fit.AtLeast(90))),
        Stage(figure.Skeleton(), light, scale).Height(Fill)).Padded(16).Clipped();

    /// <summary>A figure that stands in a pool of light at the foot of its room, a little to the left for what it holds.</summary>
    public static Node Stage(Skeleton figure, Color light, float scale, float lift = 26) => Group(
        Halo(light.WithAlpha(0.35f), 330),
        Showcase(new Node("Figure", figure), scale).Anchored(Anchors.Bottom, -20, lift)).Size(Fill, Fill);

    public static ParticleEmitter Stars(Color color, int count, float speed)
    {
        var stars = SpellKit.Spray(Art.Find("fx", "basic/star"), color, count, speed);
        (stars.WorldSpace, stars.Additive) = (false, true);
        return stars;
    }

    /// <summary>A short burst of stars. It covers the screen, so that a double press does not pay for the same thing twice.</summary>
    public static Node Flourish(Color color, float x, float y) => Cover(Color.Clear).Named("Flourish").Hidden()
        .Holding(Showcase(SpellKit.Particles(Stars(color, count: 46, speed: 8))).At(x, y))
        .Carrying(new Timer_Second { Second = FlourishSeconds }).Node;

    /// <summary>Pins a widget to a place of the screen, where the town guide expects it.</summary>
    public static T Pinned<T>(this T widget, float x, float y, float width, float height) where T : IHasNode =>
        widget.Size(width, height).Floating().At(x, y);

    /// <summary>Puts pinned widgets on a page, so that they ease in with it.</summary>
    public static Node WithPinned(this Node page, params IEnumerable<IHasNode> widgets)
    {
        page.Get<Window>().Frame.Holding(widgets);
        return page;
    }
}
