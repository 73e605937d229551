/*
 * Lays out the renderers on one contact sheet and the text styles on one sheet for each language.
 * Renderers and Texts only describe the exhibits: each holds a function that builds its node when
 * the sheet asks for it. The sheet of renderers is played for half a second, since the particles,
 * the trail and the turning hub show nothing without time.
 */
namespace Tessivar.Workbench;

/// <summary>Every kind of renderer and of text, side by side.</summary>
public sealed class RendererGallery : Gallery
{
    /// <summary>
    /// Centred on zero, so it reaches from -0.95 to 0.95 across and from -0.75 to 0.75 up. The line
    /// runs between its corners.
    /// </summary>
    private static readonly Rect Cell = Rect.Around(Vec2.Zero, new(1.9f, 1.5f));
    /// <summary>
    /// In pixels, as TextRenderer.Box takes it; Texts multiplies it by UnitsPerPixel for sizes in
    /// the world.
    /// </summary>
    private static readonly Vec2 TextBox = new(280, 130);

    /// <summary>
    /// Each text has a coloured part in its middle, so that the tags are tried together with
    /// wrapping and shrinking.
    /// </summary>
    private static readonly (string Name, FontSet Fonts, string Text)[] Samples =
    [
        ("en", FontSet.English, "The <color=#FFD36B>old lantern</color> still burns, deep down where the miners left it."),
        ("kr", FontSet.Korean, "광부들이 두고 간 <color=#FFD36B>낡은 등불</color>이 깊은 곳에서 아직도 타오르고 있다."),
        ("cn", FontSet.Chinese, "矿工们留下的<color=#FFD36B>旧提灯</color>，至今仍在矿井深处燃烧着。"),
        ("jp", FontSet.Japanese, "鉱夫たちが残した<color=#FFD36B>古いランタン</color>は、今も地の底で燃えている。"),
    ];

    public override IEnumerable<View> Views =>
    [
        new("sample/renderers", game => ContactSheet.Shoot(game, "sample/renderers", Renderers(), secondsToPlay: 0.5f)),
        .. Samples.Select(sample => new View($"sample/text-{sample.Name}", game =>
        {
            // Set when the view is run, before its texts are built. Set while the list is made,
            // the last sample's fonts would hold for all four.
            FontSet.Current = sample.Fonts;
            ContactSheet.Shoot(game, $"sample/text-{sample.Name}", Texts(sample.Text));
        })),
    ];

    private static Sprite? Crate => Scenery.Sprite("mine/crate");

    /// <summary>
    /// The tip of the trail sits 0.6 from a hub that Spinner turns, because a trail needs movement
    /// to be drawn.
    /// </summary>
    private static IEnumerable<Exhibit> Renderers() =>
    [
        Show("plain", () => [new SpriteRenderer(Crate)]),
        Show("tint", () => [new SpriteRenderer(Crate) { Tint = new(0.4f, 1, 0.4f, 0.7f) }]),
        Show("hit flash", () => [new SpriteRenderer(Crate) { Black = new(0.7f, 0.7f, 0.7f) }]),
        Show("flat white", () => [new SpriteRenderer(Scenery.Sprite("mine/crystal")) { FlatWhite = true }]),
        Show("outline", () => [new SpriteRenderer(Scenery.Sprite("mine/crystal")), new SpriteOutline()]),
        Show("additive", () => [new SpriteRenderer(Crate) { Additive = true }]),
        Show("tiled", () => [new SpriteRenderer(Scenery.Sprite("mine/plank")) { Size = new(1.8f, 0.55f), Fit = SpriteFit.Tile }]),
        Show("line", () =>
            [new TexturedLine(Scenery.Sprite("mine/plank")) { WorldSpace = false, Start = Cell.Min, End = Cell.Max }]),
        Show("particles", () =>
            [new ParticleEmitter(Art.Find("fx", "basic/star")) { Rate = 80, Speed = (0.5f, 1.6f), EndColor = Color.Red }]),
        new("trail", Cell, () =>
            new Node("Hub", new Spinner()).With(new Node("Tip", new Trail(Art.Find("fx", "basic/streak"))).At(0.6f, 0))),
        new("camera image", Cell, CameraImage),
    ];

    /// <summary>
    /// The square behind each text has exactly the size of its box, so text that runs over is seen
    /// at once. The last style has no Wrap, so it can only fit the width by shrinking, down to 6,
    /// while the one before it may also break lines.
    /// </summary>
    private static IEnumerable<Exhibit> Texts(string text) =>
        from style in new (string Label, TextStyle Style, float Outline)[]
        {
            ("left, top", new(20) { Wrap = true, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top }, 0),
            ("outlined", new(20) { Wrap = true }, 2.5f),
            ("right, light", new(17) { Wrap = true, Align = TextAlign.Right, VerticalAlign = VerticalAlign.Bottom, Bold = false }, 0),
            ("shrunk from 60", new(60) { Wrap = true, MinSize = 12 }, 0),
            ("shrunk to one line", new(30) { MinSize = 6 }, 0),
        }
        let size = TextBox * Screen.UnitsPerPixel
        select new Exhibit(style.Label, Rect.Around(Vec2.Zero, size), () => new Node("Text",
            new SpriteRenderer(Art.Find("fx", "basic/square")) { Size = size, Color = Color.Hex(0x6d5c92) },
            new TextRenderer(text) { Style = style.Style, Box = TextBox, OutlineWidth = style.Outline }));

    /// <summary>
    /// Takes a function and not the components themselves, so that every node built gets its own.
    /// </summary>
    private static Exhibit Show(string label, Func<Component[]> components) => new(label, Cell, () => new Node(label, components()));

    private static Node CameraImage()
    {
        var camera = new Camera { HalfHeight = 4, ClearColor = Color.Black };
        // The image has as many pixels as the cell covers, so it fills the cell without being
        // scaled. The camera sees 8 units of height, which appear here in 1.5.
        var image = new SpriteRenderer(camera.DrawIntoImage(Cell.Size * Screen.PixelsPerUnit));
        return new Node("Image", image, camera);
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// A fixed turn for each frame, not scaled by the time passed, so the speed depends on the
        /// number of frames played.
        /// </summary>
        protected override void OnFrame() => Node.Turn(new(0, 0, 15));
    }
}
