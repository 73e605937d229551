namespace Tessivar.Engine;

/// <summary>Draws a text in the world, outside any canvas. Its sizes are in pixels at 100 to the unit.</summary>
public class TextRenderer(string text = "", int sortingOrder = 0) : Renderer(sortingOrder)
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = new(24);

    /// <summary>The box about the node that the text is set in; at 0 the text is aligned on the node itself.</summary>
    public Vec2 Box { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    public override void Draw(Painter painter)
    {
        painter.Transform *= Affine.Scaling(Vec2.One * Screen.UnitsPerPixel);
        painter.DrawText(layout.Set(Text, Style, Box), Rect.Around(Vec2.Zero, Box), Color, OutlineColor, OutlineWidth);
    }
}
