namespace Tessivar.Content;

public static partial class Widgets
{
    /// <summary>One centred line that takes the width it is given and shrinks to fit it.</summary>
    public static Label Text(Caption caption = default, TextLook? look = null)
    {
        var label = caption.Label ?? Boxed("Text", Fill, Fit).Add(new Label { Text = caption.Words ?? "" });
        if (caption.TextId is { } id)
            label.Node.Add(new LocalText(id));
        look ??= Theme.Body;
        label.Style = label.Style with { Size = look.Size, MinSize = MathF.Min(look.Size, Theme.SmallestText) };
        (label.Color, label.OutlineColor, label.OutlineWidth) = (look.Color, Theme.Ink, look.Outline);
        return label;
    }

    /// <summary>A line that the page's component fills.</summary>
    public static Label Text(TextLook look) => Text(default, look);

    /// <summary>A text that wraps and grows downwards. Given a height, it shrinks to fit instead.</summary>
    public static Label Paragraph(Caption caption = default, TextLook? look = null)
    {
        var label = Text(caption, look);
        label.Style = label.Style with { Wrap = true };
        return label;
    }

    public static Label Paragraph(TextLook look) => Paragraph(default, look);

    /// <summary>A sprite at the size it was drawn.</summary>
    public static Image Picture(UiPicture picture) => Picture(picture, picture.Sprite?.Size.X ?? 0, picture.Sprite?.Size.Y ?? 0);

    /// <summary>A sprite stretched, or nine-sliced, over a size.</summary>
    public static Image Picture(UiPicture picture, Length width, Length height) =>
        Boxed(picture.Sprite?.Name ?? "Picture", width, height).Add(new Image { Sprite = picture.Sprite });

    /// <summary>A sprite that keeps its shape inside a square.</summary>
    public static Image Icon(UiPicture picture, float size = 40)
    {
        var icon = Picture(picture, size, size);
        icon.Mode = ImageMode.Contain;
        return icon;
    }

    /// <summary>An icon that the page's component sets.</summary>
    public static Image Icon(float size) => Icon(default, size);

    /// <summary>A plain colour over the whole of its parent, for fades and veils. It lets touches through.</summary>
    public static Image Veil(Color color) => Overlay().Named("Veil").Add(new Image { Mode = ImageMode.Plain, Color = color });

    /// <summary>A veil that stops touches and keys.</summary>
    public static Image Cover(Color? color = null) => Veil(color ?? Theme.Shade).Named("Cover").Solid();

    /// <summary>A cover that is clear, and can be touched through, inside <paramref name="hole"/>.</summary>
    public static Cutout Spotlight(Node hole) =>
        Overlay(hole).Named("Spotlight").Solid().Add(new Cutout { Color = Theme.Shade, Hole = hole.Get<Box>() });

    /// <summary>A soft light behind whatever comes after it.</summary>
    public static Image Halo(Color color, float size)
    {
        var halo = Picture("ui_glow", size, size).Tinted(color).Floating();
        halo.Additive = true;
        return halo;
    }

    /// <summary>A gold frame just outside its parent, for what is selected.</summary>
    public static Image Highlight()
    {
        var frame = Picture("ui_outline", Fill, Fill).Tinted(Theme.Gold).Floating();
        frame.Inset = -4;
        return frame;
    }

    /// <summary>The red mark on a corner that says there is something new.</summary>
    public static Image Badge() => Picture("ui_badge").Anchored(Anchors.TopRight, 6, 6);

    /// <summary>A heading on a banner.</summary>
    public static Node Ribbon(Caption caption, float width = 380) =>
        Boxed("Ribbon", width, 60).Backed("ui_ribbon").Padded(44, 0).Holding(Text(caption, Theme.Heading).At(0, 5));

    /// <summary>A bar in a trough; its fill amount is the value. Children, such as a number, are drawn over it.</summary>
    public static Image Gauge(Color color, params IEnumerable<IHasNode> children) =>
        Boxed("Gauge", Fill, 24).Backed("ui_trough").Holding(children)
            .Add(new Image { Sprite = UiSprite("ui_fill"), Color = color, Inset = 4 });

    /// <summary>A skeleton, particles or the like among widgets, with its origin at this widget's place.</summary>
    public static Node Showcase(IHasNode figure, float scale = 1)
    {
        var holder = new Node("Scale") { LocalScale = new(scale * Screen.PixelsPerUnit, scale * Screen.PixelsPerUnit, 1) };
        return Boxed("Showcase", 0, 0).Floating().Holding(holder.Holding(figure));
    }

    /// <summary>An icon with an amount beside it, as wide as they need.</summary>
    public static Node Amount(UiPicture icon, Label amount) => Row(6, Icon(icon, 32), amount.Width(Fit)).Named("Amount").Width(Fit);

    /// <summary>A slot with a frame, an icon and a count in its corner. Give the frame one of <see cref="Theme.RankFrames"/>.</summary>
    public static Cell ItemCell(float size = Theme.CellSize, params Action[] actions)
    {
        var icon = Icon(size * 0.76f);
        var count = Text(Theme.Outlined).Right().Width(size - 14).Anchored(Anchors.Bottom, 0, 3);
        var selection = Highlight().Hidden().Node;
        var button = Pressable("ui_cell_empty", Group(icon, count, selection), actions).Named("Cell").Size(size, size);
        return new(button, button.Face, icon, count, selection);
    }
}
