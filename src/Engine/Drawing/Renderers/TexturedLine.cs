namespace Tessivar.Engine;

/// <summary>A band between two points, such as a beam or a chain, along which a sprite repeats and scrolls.</summary>
public class TexturedLine(Sprite? sprite = null, int sortingOrder = 0) : Renderer(sortingOrder)
{
    private const int MaxRepeats = 1024;

    /// <summary>Null draws plain colour.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Vec2 Start { get; set; }

    public Vec2 End { get; set; }

    /// <summary>Whether the two points are the world's or the node's.</summary>
    public bool WorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How often the sprite repeats from start to end; null keeps its proportions.</summary>
    public float? TextureScale { get; set; }

    /// <summary>The share of the sprite that lies before the start; lowering it scrolls the pattern towards the end.</summary>
    public float TextureOffset { get; set; }

    protected internal override void Stage(Painter painter, bool everySize) => painter.Stage(Sprite, everySize: false);

    public override void Draw(Painter painter)
    {
        float length = Vec2.Distance(Start, End);
        painter.Transform = (WorldSpace ? Affine.Identity : Node.Matrix) * Affine.From(Start, (End - Start).Angle, Vec2.One);
        var band = new Rect(0, -Width / 2, length, Width);
        if (Sprite is null)
        {
            painter.Fill(band, Color);
            return;
        }

        float repeats = Math.Min(TextureScale ?? length * Sprite.Size.Y / (Width * Sprite.Size.X), MaxRepeats);
        float step = length / repeats;
        float lead = Maths.Repeat(TextureOffset, 1);
        for (int i = 0; repeats > 0 && i < repeats + lead; i++)
        {
            float from = i == 0 ? lead : 0;
            float to = Math.Min(1, repeats + lead - i);
            painter.DrawPart(Sprite, band with { X = (i - lead) * step, Width = step }, new Rect(from, 0, to - from, 1), Color);
        }
    }
}
