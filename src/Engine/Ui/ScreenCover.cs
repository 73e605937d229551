namespace Tessivar.Engine;

/// <summary>
/// Marks an opaque picture that fills its canvas, such as the backdrop of a full-screen page. While it is shown unfaded, nothing
/// that would be drawn under it, by this camera or an earlier one, is drawn at all.
/// </summary>
public sealed class ScreenCover : Component
{
    private static readonly Rect WholeViewport = new(0, 0, 1, 1);

    protected override void OnSwitchOn() => World.Current.Drawing.Covers.Add(this);

    protected override void OnSwitchOff() => World.Current.Drawing.Covers.Remove(this);

    /// <summary>The canvas that the picture hides entirely, or null when it is faded, smaller than the canvas or nested in another.</summary>
    internal Canvas? HiddenCanvas()
    {
        if (Node.Box is not { } cover || Node.Find<Renderer>() is not { IsOn: true } picture || picture.Tint.A < 1)
            return null;

        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Box is { Tint.A: < 1 })
                return null;
            if (node.Find<Canvas>() is { } canvas)
                return IsWholeScreen(canvas) && canvas.Node.Box is { } whole && Covers(cover.WorldRect, whole.WorldRect) ? canvas : null;
        }
        return null;
    }

    private static bool IsWholeScreen(Canvas canvas) =>
        !canvas.IsNested && !canvas.InWorld && ((canvas.Camera ?? Camera.Main)?.Viewport ?? WholeViewport) == WholeViewport;

    // Layout rounds nothing, but a page's backdrop and its canvas are worked out along different paths.
    private static bool Covers(Rect outer, Rect inner)
    {
        float slack = inner.Width * 1e-4f;
        return outer.X <= inner.X + slack && outer.Y <= inner.Y + slack && outer.Right >= inner.Right - slack && outer.Top >= inner.Top - slack;
    }
}
