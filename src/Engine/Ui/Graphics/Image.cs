namespace Tessivar.Engine;

/// <summary>A sprite or a plain colour in a box, whole or partly filled. A missing sprite draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>Kept between 0 and 1; what is not a number counts as 0.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>How far inside its box the image stays, in pixels.</summary>
    public float Inset { get; set; }

    private Rect Area => Box.Rect.Grown(-Inset);

    private Rect FilledShare => FillDirection switch
    {
        FillDirection.Leftwards => new(1 - FillAmount, 0, FillAmount, 1),
        FillDirection.Upwards => new(0, 0, 1, FillAmount),
        FillDirection.Downwards => new(0, 1 - FillAmount, 1, FillAmount),
        _ => new(0, 0, FillAmount, 1),
    };

    /// <summary>Gives the box the size at which the sprite was drawn.</summary>
    public void UseSpriteSize() => Box.Size = Sprite?.Size ?? Box.Size;

    public override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || Color.A <= 0 || !painter.IsVisible(Area))
            return;

        if (Mode == ImageMode.Plain)
            painter.Fill(Filled(Area), Color);
        else if (Sprite is { Size: { X: > 0, Y: > 0 } } sprite)
            Draw(painter, sprite, Mode == ImageMode.Contain ? Contained(sprite.Size) : Area);
    }

    private void Draw(Painter painter, Sprite sprite, Rect rect)
    {
        if (FillAmount < 1 && FillDirection >= FillDirection.Clockwise)
            painter.DrawRadial(sprite, rect, FillAmount, FillDirection == FillDirection.Clockwise, Color);
        else if (Mode == ImageMode.Tile)
            painter.DrawTiled(sprite, Filled(rect), Color);
        else if (Mode == ImageMode.Stretch && sprite.Border != default)
            painter.DrawSliced(sprite, Filled(rect), Color);
        else if (FillAmount == 1)
            painter.DrawSprite(sprite, rect, Color);
        else
            painter.DrawPart(sprite, rect, FilledShare, Color);
    }

    private Rect Contained(Vec2 shape) => Rect.Around(Area.Center, shape * MathF.Min(Area.Width / shape.X, Area.Height / shape.Y));

    private Rect Filled(Rect rect) => Rect.Spanning(rect.Min + rect.Size * FilledShare.Min, rect.Min + rect.Size * FilledShare.Max);
}
