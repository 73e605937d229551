namespace Tessivar.Content;

public static partial class Widgets
{
    private const float HeaderHeight = 64;

    /// <summary>
    /// A hidden, full-screen page: a backdrop, a title, a close button on Esc, and below them a row of 1200 x 610 for its panels.
    /// The rules know some pages by <paramref name="name"/>.
    /// </summary>
    public static Node Page(string name, Caption title, params IEnumerable<IHasNode> panels)
    {
        var header = Row(Text(title, Theme.Title).Left()).Named("Header").Height(HeaderHeight).Padded(8, 0);
        var frame = Column(10, header, Row(20, panels).Height(Fill)).Height(Fill).Padded(40, 18);
        var page = Overlay(PageBackdrop(), frame).Named(name).Hidden();
        var close = CloseButton(() => GameManager.Instance.UI_Game?.Close(page));
        header.Holding(close);
        return page.With(new Window(frame.Get<Box>(), startScale: 1) { Header = header, CloseButton = close });
    }

    /// <summary>A hidden panel in the middle of a cover, as high as its content. See <see cref="WindowModifiers.Closable"/>.</summary>
    public static Node Popup(float width, params IEnumerable<IHasNode> children) =>
        Modal(Panel(children).Size(width, Fit).Padded(30, 28));

    /// <summary>A popup with its title on a ribbon.</summary>
    public static Node Popup(Caption title, float width, params IEnumerable<IHasNode> children) =>
        Popup(width, [Spacer(6), .. children, Ribbon(title, MathF.Min(400, width - 90)).Anchored(Anchors.Top, 0, 24)]);

    /// <summary>Any frame on a cover, hidden, that eases in like a popup.</summary>
    public static Node Modal(Node frame) =>
        Cover().Named("Popup").Holding(frame).Hidden().Node.With(new Window(frame.Get<Box>(), startScale: 0.92f));

    public static Button CloseButton(params Action[] actions) => IconButton("ui_close", actions).Named("Close").OnKey(Key.Escape);

    /// <summary>The dim cavern behind a page. It stops touches, and the world behind it is not drawn.</summary>
    public static Image PageBackdrop() =>
        Picture("cavern_far", Fill, Fill).Tinted(new(0.42f, 0.38f, 0.5f)).Floating().Solid().Carrying(new ScreenCover());

    /// <summary>
    /// The tab buttons of a tabbed page, wired to it with the first one selected. The rules size them: 156 wide, the selected one 183.
    /// Further actions go on <c>page.TabButton[i]</c>.
    /// </summary>
    public static Node TabBar(Info_All page, params Caption[] captions) => Row(6, TabButtons(page, captions)).Named("Tabs");

    /// <summary>The buttons of a <see cref="TabBar"/>, for a page that places them itself.</summary>
    public static Button[] TabButtons(Info_All page, params Caption[] captions)
    {
        page.TabSprite = Theme.TabFaces;
        page.TabButton = Several(captions.Length, tab =>
            Captioned(tab == 0 ? "ui_tab_on" : "ui_tab", captions[tab], [() => page.DisPlay_Info(tab)])
                .Named($"Tab {tab}").Size(tab == 0 ? Info_All.SelectedTabSize : Info_All.TabSize).Undimmed());
        page.TabImage = [.. page.TabButton.Select(button => button.Face)];
        page.TabTransform = [.. page.TabButton.Select(button => button.Box)];
        return page.TabButton;
    }

    /// <summary>What the tabs show, in their order and in one place, with all but the first hidden.</summary>
    public static Node TabPages(Info_All page, params IHasNode[] pages)
    {
        page.InfoMenu = [.. pages.Select(content => content.Node.Size(Fill, Fill))];
        foreach (var later in page.InfoMenu.Skip(1))
            later.Active = false;
        return Group(pages).Named("Tab pages").Size(Fill, Fill);
    }
}
