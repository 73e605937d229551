namespace Tessivar.Engine;

/// <summary>A text in a box. It may hold colour tags, and wraps and shrinks as its style says.</summary>
public sealed class Label : Graphic, IMeasured
{
    private readonly TextLayout layout = new();
    private readonly TextLayout foreseenLayout = new();
    private Box? measuredBox;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                NoteChanged();
            field = value;
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                NoteChanged();
            field = value;
        }
    } = new(20);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In pixels; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// Texts, at their font sizes, that it will be given in play, such as the digits of a damage number: their glyphs are put on
    /// the texture pages while the scene loads.
    /// </summary>
    public List<(string Characters, float Size)> Foreseen { get; } = [];

    /// <summary>Whether the text leaves its box even after wrapping and shrinking.</summary>
    public bool Overflows => Text.Length > 0 && !Laid.Fits;

    /// <summary>The room that the text takes in its box.</summary>
    public Vec2 TextSize => Laid.Size;

    private TextLayout Laid => layout.Set(Text, Style, Box.Inner.Size);

    public override void Draw(Painter painter)
    {
        if (Text.Length > 0 && Color.A > 0 && painter.IsVisible(Box.Rect.Grown(FontSize)))
            painter.DrawText(Laid, Box.Inner, Color, OutlineColor.WithAlpha(OutlineColor.A * Maths.Clamp01(Color.A)), OutlineWidth);
    }

    protected internal override void Stage(Painter painter, bool everySize)
    {
        foreach ((string characters, float size) in Foreseen)
            painter.StageText(foreseenLayout.Set(characters, Style with { Size = size }), OutlineWidth);
    }

    float IMeasured.Measure(Axis axis)
    {
        measuredBox = Box;
        if (axis == Axis.Horizontal)
            return MathF.Ceiling(layout.Set(Text, Style).Size.X);

        // An empty label keeps the height of a line, so that a page does not jump when it is filled.
        layout.Set(Text, Style, new(Box.Inner.Width, 0));
        return MathF.Ceiling(MathF.Max(layout.Size.Y, layout.LineHeight));
    }

    // Only a box that takes its size from the text has ever measured it.
    private void NoteChanged() => measuredBox?.Invalidate();
}
