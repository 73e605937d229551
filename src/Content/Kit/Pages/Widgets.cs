namespace Tessivar.Content;

/// <summary>The page kit: each builder makes a themed widget, and takes as children nodes and components alike.</summary>
public static partial class Widgets
{
    /// <summary>As long as the parent allows; along a row or column, a share of what the others leave.</summary>
    public static Length Fill => Length.Fill;

    /// <summary>As long as the content.</summary>
    public static Length Fit => Length.Fit;

    public static Sprite UiSprite(string name) => SpriteOf("ui", name);

    public static Sprite ItemSprite(string name) => SpriteOf("items", name);

    public static Sprite SpriteOf(string atlas, string name) =>
        Art.Find(atlas, name) ?? throw new ContentException($"The atlas \"{atlas}\" has no sprite \"{name}\".");

    /// <summary>The camera of the screen layer, drawn over the world's.</summary>
    public static Camera UiCamera() =>
        new Node("UI Camera") { Layer = Layers.Ui }.Add(new Camera { Depth = 1, CullingMask = LayerMask.Of(Layers.Ui) });

    /// <summary>A canvas that covers a camera's picture. Later children are drawn over earlier ones, and are touched first.</summary>
    public static Canvas ScreenCanvas(Camera camera, params IEnumerable<IHasNode> children)
    {
        var node = Boxed("Canvas", Screen.Width, Screen.Height).Holding(children);
        node.Layer = camera.Node.Layer;
        return node.Add(new Canvas { Camera = camera });
    }

    /// <summary>Widgets that stand in the world, such as a bar over a monster, at a hundred pixels to the unit.</summary>
    public static Canvas WorldCanvas(int sortingOrder, params IEnumerable<IHasNode> children)
    {
        var node = Boxed("Canvas", Fit, Fit).Holding(children);
        node.LocalScale = new(Screen.UnitsPerPixel, Screen.UnitsPerPixel, 1);
        return node.Add(new Canvas { InWorld = true, SortingOrder = sortingOrder });
    }

    /// <summary>Children on top of each other, each at its own anchor; as large as the largest.</summary>
    public static Node Group(params IEnumerable<IHasNode> children) => Boxed("Group", Fit, Fit).Holding(children);

    /// <summary>A group that covers the whole of its parent.</summary>
    public static Node Overlay(params IEnumerable<IHasNode> children) => Boxed("Overlay", Fill, Fill).Floating().Holding(children);

    public static Node Row(params IEnumerable<IHasNode> children) => Row(Theme.Gap, children);

    public static Node Row(float gap, params IEnumerable<IHasNode> children) =>
        Boxed("Row", Fill, Fit).With(new LineLayout(Axis.Horizontal) { Gap = gap }).Holding(children);

    public static Node Column(params IEnumerable<IHasNode> children) => Column(Theme.Gap, children);

    public static Node Column(float gap, params IEnumerable<IHasNode> children) =>
        Boxed("Column", Fill, Fit).With(new LineLayout(Axis.Vertical) { Gap = gap, Align = Anchors.Top }).Holding(children);

    public static Node Grid(int columns, Vec2 cell, params IEnumerable<IHasNode> children) => Grid(columns, cell, Theme.Gap, children);

    public static Node Grid(int columns, Vec2 cell, float gap, params IEnumerable<IHasNode> children) =>
        Boxed("Grid", Fit, Fit).With(new GridLayout(columns, cell) { Gap = gap, Align = Anchors.Top }).Holding(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => Boxed("Spacer", Fill, Fill);

    public static Node Spacer(float pixels) => Boxed("Spacer", pixels, pixels);

    /// <summary>A framed column that fills its room and stops touches.</summary>
    public static Node Panel(params IEnumerable<IHasNode> children) =>
        Column(children).Named("Panel").Backed("ui_panel").Padded(Theme.Padding).Height(Fill).Solid();

    /// <summary>A raised column inside a panel, for an offer or a row of a list.</summary>
    public static Node Card(params IEnumerable<IHasNode> children) => Column(8, children).Named("Card").Backed("ui_card").Padded(14);

    /// <summary>A sunken column inside a panel.</summary>
    public static Node Well(params IEnumerable<IHasNode> children) => Column(8, children).Named("Well").Backed("ui_well").Padded(14);

    /// <summary>A light column for speech and notes; write on it with <see cref="Theme.Written"/>.</summary>
    public static Node Paper(params IEnumerable<IHasNode> children) =>
        Column(8, children).Named("Paper").Backed("ui_paper").Padded(20, 16);

    /// <summary>A dark row, one line high.</summary>
    public static Node Strip(params IEnumerable<IHasNode> children) =>
        Row(children).Named("Strip").Backed("ui_strip").Padded(16, 4).Height(Fit.AtLeast(38));

    /// <summary>A strip with a quiet name on the left and values on the right.</summary>
    public static Node StatRow(Caption name, params IEnumerable<Label> values) =>
        Strip([Text(name, Theme.Quiet).Left(), .. values.Select(value => value.Right().Width(Fit.AtLeast(48)))]);

    public static Image Divider() => Picture("ui_divider", Fill, 10);

    /// <summary>A column that scrolls. Rows made later go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(params IEnumerable<IHasNode> rows) => Scrolling(Axis.Vertical, Column(8, rows));

    /// <summary>A grid that scrolls. Only the cells near its window are shown, so it may be long.</summary>
    public static ScrollView ScrollGrid(int columns, Vec2 cell, params IEnumerable<IHasNode> cells) =>
        Scrolling(Axis.Vertical, Grid(columns, cell, 10, cells), hidesCellsOutOfView: true);

    public static ScrollView ScrollRow(params IEnumerable<IHasNode> cells) => Scrolling(Axis.Horizontal, Row(cells));

    /// <summary>Scrolls any box. The view fills its room, so its parent must have a size.</summary>
    public static ScrollView Scrolling(Axis axis, Node content, bool hidesCellsOutOfView = false)
    {
        const float TrackWidth = 14;
        bool vertical = axis == Axis.Vertical;
        content.Named("Content").Anchored(vertical ? Anchors.Top : Anchors.Left).Size(vertical ? Fill : Fit, vertical ? Fit : Fill)
            .Padded(vertical ? TrackWidth + 2 : 4, vertical ? 4 : TrackWidth + 2);
        var handle = Picture("ui_handle", 8, 8).Tinted(Theme.Edge).Floating();
        var track = Boxed("Track", vertical ? TrackWidth : Fill, vertical ? Fill : TrackWidth).Backed("ui_strip").Padded(3)
            .Anchored(vertical ? Anchors.Right : Anchors.Bottom).Holding(handle)
            .Add(new ScrollTrack { Axis = axis, Handle = handle.Box });
        return Boxed("Scroll", Fill, Fill).Clipped().Holding(content, track)
            .Add(new ScrollView { Axis = axis, Content = content.Get<Box>(), Track = track, HidesCellsOutOfView = hidesCellsOutOfView });
    }

    /// <summary>An empty box, the start of every widget.</summary>
    public static Node Boxed(string name, Length width, Length height) => new(name, new Box { Width = width, Height = height });

    /// <summary>Several widgets made alike, for a component's array.</summary>
    public static T[] Several<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
