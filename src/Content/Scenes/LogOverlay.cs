namespace Tessivar.Content;

/// <summary>The developer's on-screen log, which has a camera of its own so that it covers every scene.</summary>
public static class LogOverlay
{
    private const int OverEverything = 1000;

    // Far from any scene, so that this camera sees nothing else.
    private static readonly Vec2 Place = new(0, -5000);

    public static Node Build()
    {
        var camera = new Camera { Depth = OverEverything, CullingMask = LayerMask.Of(Layers.Ui) };
        var output = new Label
        {
            Style = new(17) { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top, Wrap = true },
            OutlineWidth = 2,
        };
        return new Node("Log overlay", new ScreenLog { Output = output }).At(Place).Hidden().With(
            new Node("Camera", camera),
            new Node("Canvas", new Box(), new Canvas { Camera = camera }) { Layer = Layers.Ui }
                .With(new Node("Lines", new Box { Size = new(1240, 680) }, output) { Layer = Layers.Ui }));
    }
}
