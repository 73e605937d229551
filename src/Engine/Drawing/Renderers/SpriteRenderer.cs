/*
 * Places a sprite by its node's matrix and hands it to the painter whole, tiled or sliced,
 * depending on Size and Fit. Draw and Bounds share Placement and Area, so the picture and the
 * rectangle tested for visibility change together.
 */
namespace Tessivar.Engine;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public class SpriteRenderer(Sprite? sprite = null, int sortingOrder = 0) : Renderer(sortingOrder)
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size to cover in local units, with the pivot at the same share of it; null is the sprite's own.</summary>
    public Vec2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    public override Rect? Bounds => Sprite is null ? null : Area(Sprite).Placed(Placement);

    internal SpriteOutline? Outline { get; set; }

    /// <summary>
    /// Mirroring comes before the node's matrix, so the sprite flips about its pivot along the
    /// node's own axes.
    /// </summary>
    private Affine Placement => FlipX || FlipY ? Node.Matrix * Affine.Scaling(new Vec2(FlipX ? -1 : 1, FlipY ? -1 : 1)) : Node.Matrix;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.Transform = Placement;
        Rect area = Area(Sprite);
        // Drawn first so that the sprite lies over it; multiplying the alphas fades the line with
        // the sprite.
        if (Outline is { IsOn: true })
            painter.DrawOutline(Sprite, area, Outline.Color.WithAlpha(Outline.Color.A * Color.A), Outline.Width);

        if (Size is null)
            painter.DrawSprite(Sprite, area, Color);
        else if (Fit == SpriteFit.Tile)
            painter.DrawTiled(Sprite, area, Color, Screen.UnitsPerPixel);
        else
            painter.DrawSliced(Sprite, area, Color, Screen.UnitsPerPixel);
    }

    protected internal override void Stage(Painter painter, bool everySize) => painter.Stage(Sprite, everySize, Flashes);

    private Rect Area(Sprite sprite)
    {
        Rect own = sprite.UnitBounds;
        // The pivot's offset scales too: X of -0.5 at width 1 becomes -1.5 at size 3.
        return Size is { } size ? new Rect(own.X / own.Width * size.X, own.Y / own.Height * size.Y, size.X, size.Y) : own;
    }
}
