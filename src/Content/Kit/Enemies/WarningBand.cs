namespace Tessivar.Content;

/// <summary>Draws the area of a warning: a node scaled to its size in pixels, with a rim and stripes that keep their own size.</summary>
public sealed class WarningBand : Renderer
{
    private readonly Sprite? frame = Art.Find("fx", "enemy/warning");
    private readonly Sprite? stripes = Art.Find("fx", "enemy/stripes");

    public override Rect? Bounds => Rect.Around(Vec2.Zero, Vec2.One * Screen.UnitsPerPixel).Placed(Node.Matrix);

    public override void Draw(Painter painter)
    {
        Vec2 size = new(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y));
        Rect area = Rect.Around(Vec2.Zero, size);
        painter.Transform = Affine.From(Position, Node.Angles.Z, Vec2.One * Screen.UnitsPerPixel);
        painter.DrawTiled(stripes, area.Grown(-3), Color.White);
        painter.DrawSliced(frame, area, Color.White);
    }
}
