namespace Tessivar.Engine;

/// <summary>A window onto something larger, such as a map, which is moved any way by dragging and by the arrow keys.</summary>
public sealed class PanView : Control
{
    private const float KeyPixelsPerFrame = 9;

    private Vec2 lastPoint;

    public Box Content { get; set; } = null!;

    /// <summary>How far the content can be moved from its anchor, in pixels to either side.</summary>
    public Vec2 Range { get; set; }

    protected override void OnFrame()
    {
        var look = new Vec2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));
        if (look != Vec2.Zero && World.Current.Ui.CanReach(this))
            Pan(-look * KeyPixelsPerFrame);
    }

    protected internal override void OnPress(Vec2 point) => lastPoint = point;

    protected internal override void OnDrag(Vec2 point)
    {
        Pan(point - lastPoint);
        lastPoint = point;
    }

    private static int Held(Key key) => World.Current.Input.IsHeld(key) ? 1 : 0;

    private void Pan(Vec2 by)
    {
        var (x, y) = Content.AnchoredPosition + by;
        Content.AnchoredPosition = new(Maths.Clamp(x, -Range.X, Range.X), Maths.Clamp(y, -Range.Y, Range.Y));
    }
}
