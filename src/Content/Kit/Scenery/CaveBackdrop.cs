namespace Tessivar.Content;

/// <summary>The layers behind every cave, and the dungeon's backdrop made of them.</summary>
public static class CaveBackdrop
{
    private const string Atlas = "interiors";

    private static readonly (float Y, Vec2 Follow)[] Strips =
    [
        (3.9f, new(0.85f, 1)),
        (-2.5f, new(0.85f, 0.95f)),
        (-2.5f, new(0.76f, 0.93f)),
        (3.75f, new(0.65f, 1)),
        (-2.55f, new(0.65f, 0.9f)),
    ];

    /// <summary>From the back, to be placed where the camera is when it looks at the floor.</summary>
    public static Node[] Layers(int chapter) =>
    [
        Scenery.ScreenCover(Layer(chapter, 0), SceneryOrder.Backdrop),
        .. Strips.Select((strip, i) => Scenery.Strip(Layer(chapter, i + 1), strip.Y, strip.Follow)),
    ];

    public static Node Vignette() => Scenery.ScreenCover(Art.Find(Atlas, "vignette"), SceneryOrder.Air);

    /// <summary>Takes its chapter's pictures and colours when the scene starts.</summary>
    public static Node Build(Node camera)
    {
        var layers = Layers(chapter: 1);
        var tint = Scenery.ScreenCover(Art.Find("fx", "basic/square"), SceneryOrder.Decoration + 1).Hidden();
        var backdrop = new BackGround
        {
            CameraPos = camera,
            Vignetting = Vignette(),
            StageColor = tint.Get<SpriteRenderer>(),
            BackGroundImage = [.. layers.Select(layer => layer.Get<SpriteRenderer>())],
        };

        // The strips keep their own pace, so only what covers the screen is carried along.
        var haze =
            new SpriteRenderer(Art.Find("fx", "basic/square"), SceneryOrder.Decoration + 2) { Size = Vec2.One * Screen.UnitsPerPixel };
        return new Node("Backdrop").With(
        [
            .. layers,
            new Node("Covers", backdrop).With(tint, backdrop.Vignetting),
            new Node("Haze", haze,
                new Mask_BackPannel { PannelSpriteRenderer = haze, PannelColor = [.. Chapters.All.Select(each => each.Theme.Haze)] }),
            AbyssVista(),
        ]);
    }

    // The abyss borrows the mine's layers, so what makes it a place of its own stands in front of the haze that drowns them.
    private static Node AbyssVista()
    {
        var vista = new Node("Abyss vista").With(
            Scenery.Strip(Art.Find(Atlas, "abyss_rifts"), 0, new(0.88f, 0.97f), SceneryOrder.Decoration + 3),
            Scenery.Strip(Art.Find(Atlas, "abyss_ruins"), 0, new(0.72f, 0.92f), SceneryOrder.Decoration + 4));
        return new Node("Vista", new OnlyInChapter(BackGround.TintedChapter, vista)).With(vista.Hidden());
    }

    private static Sprite? Layer(int chapter, int layer) => Art.Find(Atlas, BackGround.LayerName(chapter, layer));

    private sealed class OnlyInChapter(int chapter, Node shown) : Component
    {
        protected override void OnFirstFrame() => shown.Active = GameData.Instance.Chapter == chapter;
    }
}
