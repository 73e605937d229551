/*
 * Builds small scenes in the world of the base class and checks what drawing makes of them. Some
 * tests draw through a headless SDL renderer, which fills the shared picture that AssertColor then
 * reads, so a draw has to come before each check of a colour. Others hand the world a bare Painter
 * and count its uploads, batches or allocations, which needs no renderer. The constructor sets the
 * art before anything else, since sprites are looked up in it by name.
 */
using Tessivar.Desktop;

namespace Tessivar.Tests;

/// <summary>Draws small scenes through SDL and reads pixels back.</summary>
public sealed class PictureTests : EngineTest
{
    /// <summary>
    /// The tile's drawing is larger than its box, the frame has a red border of 10 around a blue
    /// middle, and the two huge squares are too big to share one page.
    /// </summary>
    private const string Sheet = """
        <svg stroke="none">
          <rect id="white" x="-50" y="-50" width="100" height="100" fill="#fff" box="-50 -50 100 100"/>
          <rect id="red" x="-50" y="-50" width="100" height="100" fill="#f00"/>
          <rect id="tile" x="-40" y="-40" width="80" height="80" fill="#fff" box="-37.5 -30 75 60"/>
          <g id="frame" box="0 0 30 30" slice="10"><rect width="30" height="30" fill="#f00"/><path d="M10 10h10v10H10z" fill="#00f"/></g>
          <rect id="huge-0" width="1200" height="1200" fill="#f00"/>
          <rect id="huge-1" width="1200" height="1200" fill="#0f0"/>
        </svg>
        """;

    /// <summary>
    /// The clear colour, so a blue pixel mostly means that nothing was drawn there; the frame's
    /// middle is blue as well.
    /// </summary>
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly ArtLibrary Library = new(["a/sheet.svg"], _ => Sheet);

    private readonly Camera camera;
    /// <summary>
    /// The last picture taken, by Draw or by DrawOn.
    /// </summary>
    private Pixels picture;

    /// <summary>
    /// The test runner makes a new instance for each case, so each gets its own world and camera.
    /// The camera leaves out the Ui layer, which tests use for things that it must not show.
    /// </summary>
    public PictureTests()
    {
        World.Drawing.Art = Library;
        camera = Spawn(new Camera { ClearColor = Blue, CullingMask = LayerMask.Of(Layers.Default) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ColoursOrdersAndSlicesComeOutAsAsked(bool software)
    {
        // Red is spawned first but has the higher sorting order, so white would cover it if the
        // order of spawning decided.
        Put(-5, new(Sprite("red"), sortingOrder: 1));
        Put(-5, new(Sprite("white"), sortingOrder: -1));
        Put(-4, new(Sprite("red")) { Black = new(0.7f, 0.7f, 0.7f) });
        Put(-3, new(Sprite("red")) { Additive = true });
        // The alphas of 7 here and -1 below lie out of range and must act as 1 and 0: full white,
        // and nothing at all.
        Put(-2, new(Sprite("red")) { FlatWhite = true, Color = new(1, 1, 1, 7) });
        // Half of green over the blue background gives (0, 0.5, 0.5).
        Put(-1, new(Sprite("white")) { Tint = new(0, 1, 0, 0.5f) });
        Put(0, new(Sprite("red")) { Color = new(1, 1, 1, -1), Tint = new(1, 1, 1, -1) });
        Put(1, new(Sprite("red"))).Node.Layer = Layers.Ui;
        Put(2.5f, new(Sprite("red"))).Node.Add(new SpriteOutline { Width = 0.1f });
        // Two units wide from x = 4, with a border that stays 10 pixels or 0.1 units. So 4.05 is
        // red and 4.25 blue; stretched as a whole, the border would reach to 4.67 and 4.25 would
        // be red.
        Put(4, new(Sprite("frame")) { Size = new(2, 2) });
        Draw(software);

        Color[] row = [Color.Red, new(1, 0.7f, 0.7f), new(1, 0, 1), Color.White, new(0, 0.5f, 0.5f), Blue, Blue];
        // Index 0 stands for x = -5, where the first sprites were put, and index 6 for x = 1.
        foreach (var (index, color) in row.Index())
            AssertColor(color, index - 5, 0);
        AssertColor(Color.White, 3.05f, 0);
        AssertColor(Color.Red, 4.05f, -1);
        AssertColor(Blue, 4.25f, -1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TilesShowNoSeamsInALetterboxedWindowOfAnOddSize(bool software)
    {
        var tiles = Spawn(new Tilemap());
        for (int i = 0; i < 30 * 30; i++)
            tiles.SetTile(i % 30 - 15, i / 30 - 15, Sprite("tile"));
        // An uneven offset makes tile edges fall between pixels, where a seam would let the blue
        // background through.
        camera.Position = new(0.1234f, 0.0567f, 0);
        Draw(software, 1111, 901);

        // The window is taller than the canvas's shape, so there are bars above and below. A pixel
        // counts as inside by its centre, hence the added halves; inside, red must be exactly 1,
        // and in the bars 0.
        var canvas = Screen.Letterbox(1111, 901);
        int wrong = Enumerable.Range(0, 1111 * 901).Count(i =>
            picture[i % 1111, i / 1111].R != (canvas.Contains(new(i % 1111 + 0.5f, i / 1111 + 0.5f)) ? 1 : 0));
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void TilesChangedAfterADrawAreDrawnAsTheyNowAre()
    {
        var tiles = Spawn(new Tilemap { CellSize = Vec2.One });
        tiles.SetTile(0, 0, Sprite("white"));
        tiles.SetTile(-2, 0, Sprite("white"));
        // This first draw matters: whatever the tilemap keeps from it must not outlive the changes
        // below.
        Draw(software: false);
        AssertColor(Color.White, 0.5f, 0.5f);

        tiles.SetTile(0, 0, null);
        // With cells of one unit, cell (-4, -1) covers x from -4 to -3 and y from -1 to 0, so its
        // middle is (-3.5, -0.5).
        tiles.SetTile(-4, -1, Sprite("white"), Color.Red);
        Draw(software: false);
        AssertColor(Blue, 0.5f, 0.5f);
        AssertColor(Color.White, -1.5f, 0.5f);
        AssertColor(Color.Red, -3.5f, -0.5f);

        tiles.Clear();
        Draw(software: false);
        AssertColor(Blue, -1.5f, 0.5f);
    }

    [Fact]
    public void ACameraImageShowsOnlyItsOwnLayersCutToItsFrame()
    {
        // A square image with a half height of 0.25 sees x from 40.25 to 40.75. The red square
        // ends at 40.5 and fills the left half; the white one would fill the right half, but is on
        // a layer that this camera leaves out.
        var minimap = Spawn(new Camera { HalfHeight = 0.25f, CullingMask = LayerMask.Of(Layers.Ui), ClearColor = Color.Black });
        minimap.Position = new(40.5f, 0, 0);
        Put(40, new(Sprite("red"))).Node.Layer = Layers.Ui;
        Put(41, new(Sprite("white")));
        // The image is two units wide, from -1 to 1, which magnifies the view four times. Uncut,
        // the red square would run on to x = -4, so blue at -1.1 shows the cut.
        Put(0, new(minimap.DrawIntoImage(new(200, 200))));
        Draw(software: false);

        AssertColor(Color.Red, -0.9f, 0);
        AssertColor(Color.Black, 0.5f, 0);
        AssertColor(Blue, -1.1f, 0);
    }

    [Fact]
    public void AFullPageIsEmptiedOfWhatIsNoLongerDrawn()
    {
        // One renderer serves the whole test, because the pages that are counted belong to it and
        // have to last from draw to draw.
        using var renderer = SdlRenderer.Headless();
        var shown = Put(-6, new(Sprite("huge-0")));
        renderer.Draw(World);
        shown.Sprite = Sprite("huge-1");
        // Both squares have been drawn by now, but only the second is still shown, so its place
        // has to come from emptying the one page.
        DrawOn(pages: 1);

        // What is in use at once gets as many pages as it needs, until the next scene.
        Put(-6, new(Sprite("huge-0"), sortingOrder: -1));
        DrawOn(pages: 2);
        World.Catalog.Scenes["Next"] = () => [];
        World.Scenes.Load("Next");
        Step();
        renderer.Draw(World);
        Assert.Equal(1, renderer.List.Pages.Count);

        void DrawOn(int pages)
        {
            picture = Photos.Steady(() => Photo(renderer));
            AssertColor(new(0, 1, 0), 0, -1);
            Assert.Equal(pages, renderer.List.Pages.Count);
        }
    }

    // The full sheet's huge sprites pack past the large objects' threshold, so it is kept: read again in play, it would grow that space.
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void ANewSceneLetsGoOfTheArtThatTheCacheHoldsAndReadsItBackUnchanged(bool cached, bool huge, bool kept)
    {
        using var cache = new TemporaryFolder();
        // Dropping the lines of the huge sprites makes a small sheet, which is let go of when a
        // cache can give it back. Without a cache, or with the full sheet, it stays baked.
        string sheet = huge ? Sheet : string.Join('\n', Sheet.Split('\n').Where(line => !line.Contains("huge")));
        World.Drawing.Art = new ArtLibrary(["a/sheet.svg"], _ => sheet, cached ? cache.Path : null);
        // Held from before the change of scene, so that the later check looks at this very sheet
        // and not at one read afresh.
        var read = Art.Atlas("a").Sheets[0];
        List<byte[]> uploads = [];
        // Copies the bytes at the time of the upload, since the art's own memory may be let go of
        // before they are compared.
        var painter = new Painter(upload: picture => uploads.Add(picture.Bytes.ToArray()));
        Put(0, new(Sprite("red")));
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        byte[] red = uploads[^1];

        World.Catalog.Scenes["Next"] = () => [];
        World.Scenes.Load("Next");
        Step();
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        Assert.Equal(kept, read.IsBaked);

        uploads.Clear();
        // The new scene is empty, so it needs a camera of its own before anything shows.
        Spawn(new Camera { CullingMask = LayerMask.Of(Layers.Default) });
        Put(0, new(Sprite("red")));
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        // Exactly one upload, equal byte for byte to the one before the sheet was let go of.
        Assert.Equal(red, Assert.Single(uploads));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ARendererThatFlashesHasItsSilhouetteStagedWithItsArt(bool flashes, int stagedByTheFlash)
    {
        int uploads = 0;
        var painter = new Painter(upload: _ => uploads++);
        // With Flashes set, the first draw uploads the silhouette too, so the flash adds no
        // upload; without it, the flash has to bring one.
        var shown = Put(0, new(Sprite("red")) { Flashes = flashes });
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        int beforeTheFlash = uploads;

        shown.Black = new(0.7f, 0.7f, 0.7f);
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        Assert.Equal(stagedByTheFlash, uploads - beforeTheFlash);

        // Both ways must end in the same colour: the flash lifts red's empty channels to 0.7.
        Draw(software: false);
        AssertColor(new(1, 0.7f, 0.7f), 0, 0);
    }

    [Theory]
    [InlineData("moved into view")]
    [InlineData("taken from its pool, small")]
    [InlineData("given a number")]
    public void WhatASceneShowsLaterIsStagedWhileItLoadsSoThatNoFrameOfPlayUnpacksIt(string later)
    {
        int uploads = 0;
        var painter = new Painter(upload: _ => uploads++);
        // Far outside the view, so nothing but staging would have its art uploaded before it moves
        // in.
        var aside = Put(50, new(Sprite("red")));
        var pool = new Node("Pool");
        var member = pool.Add(new Node("Effect", new SpriteRenderer(Sprite("white"))).Hidden());
        var number = pool.Add(new Node("Number", new Box { Width = 300, Height = 60 }, new Label { OutlineWidth = 3, FontSize = 30 }).Hidden());
        // The label has no text yet, so the characters and the size that it will need are told
        // beforehand; "+128!" below uses none but these.
        number.Get<Label>().Foreseen.Add(("0123456789+!", 30));
        World.Spawn(pool);
        World.Drawing.StageAhead(pool);
        // Draws at least once, then for as long as staging goes on, but for no more than a
        // second's worth of frames, so that staging which never ends cannot hang the test.
        for (int frame = 0; frame == 0 || (World.Drawing.IsStaging && frame < Time.FramesPerSecond); frame++)
            World.Drawing.Draw(painter, Screen.Width, Screen.Height);

        int staged = uploads;
        if (later == "moved into view")
            aside.Position = Vec3.Zero;
        else if (later == "taken from its pool, small")
            (member.LocalScale, member.Active) = (new(0.1f, 0.1f, 1), true);
        else
            (number.LocalScale, number.Get<Label>().Text, number.Active) = (new(Screen.UnitsPerPixel, Screen.UnitsPerPixel, 1), "+128!", true);
        Step();
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        Assert.Equal(staged, uploads);
    }

    [Fact]
    public void TheSampleSceneIsOneDrawCallAndDrawingItAgainAllocatesNothing()
    {
        World.Drawing.Art = ArtLibrary.Of(typeof(GameContent).Assembly, null);
        foreach (var node in SampleScene.Build())
            World.Spawn(node);
        // Outlined text in two colours, which has to fit into the same draw call as the sprites.
        Spawn(new TextRenderer("<color=#FF0000>128</color>!") { OutlineWidth = 2 });
        Step();
        var painter = new Painter();
        // Staging takes a few milliseconds a frame, so a busy machine takes more frames to finish it before the scene is settled.
        const int MostWarmUps = 1000;
        for (int warmUp = 0; warmUp < 2 || (World.Drawing.IsStaging && warmUp < MostWarmUps); warmUp++)
            World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        Assert.False(World.Drawing.IsStaging, "the sample scene was still being staged");

        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result. Nothing but the draw may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Drawing.Draw(painter, Screen.Width, Screen.Height);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, painter.List.Batches.Length);
    }

    [Fact]
    public void ALanguageDrawsWhatItsOwnFaceLacksInAnotherBundledFace()
    {
        const string OnlyInKorean = "흑", InNoFace = "뷁";
        var text = Spawn(new TextRenderer { Style = new(120) });
        Assert.False(FontSet.Chinese.Has(OnlyInKorean[0]));

        byte[] korean = DrawnIn(FontSet.Korean, OnlyInKorean);
        // The same bytes under both sets show that the Chinese one borrowed the Korean glyph. The
        // two checks below make sure that this is neither the sign for a missing glyph nor an
        // empty picture.
        Assert.Equal(korean, DrawnIn(FontSet.Chinese, OnlyInKorean));
        Assert.NotEqual(korean, DrawnIn(FontSet.Chinese, InNoFace));
        Assert.NotEqual(korean, DrawnIn(FontSet.Chinese, ""));

        byte[] DrawnIn(FontSet fonts, string shown)
        {
            (FontSet.Current, text.Text) = (fonts, shown);
            Draw(software: true);
            return picture.Bytes;
        }
    }

    [Fact]
    public void AShownCoverLeavesOutWhatIsUnderItUnlessItIsFadedOrSmaller()
    {
        var world = Spawn(new Probe());
        var canvas = Spawn(new Canvas());
        var before = InCanvas(canvas, new Probe(), 100);
        var backdrop = InCanvas(canvas, new Image { Sprite = Sprite("white") }, Length.Fill);
        backdrop.Node.Add(new ScreenCover());
        var after = InCanvas(canvas, new Probe(), 100);
        Step();

        // The counts stand for the world's probe, the widget under the cover and the widget over
        // it.
        Assert.Equal((0, 0, 1), DrawnOnce());
        // Even an alpha of 0.99 lets something through, so all three are drawn. No step is needed,
        // as the tint is read while drawing.
        backdrop.Tint = Color.White.WithAlpha(0.99f);
        Assert.Equal((1, 1, 1), DrawnOnce());
        backdrop.Tint = Color.White;
        // Narrower than the screen's 1280, so the world shows beside it.
        backdrop.Box.Width = 1000;
        Step();
        Assert.Equal((1, 1, 1), DrawnOnce());

        // A cover that no camera draws would hide all, so it is passed over.
        backdrop.Box.Width = Length.Fill;
        canvas.Node.Layer = Layers.Ui;
        Step();
        Assert.Equal((1, 0, 0), DrawnOnce());

        (int, int, int) DrawnOnce()
        {
            (world.Draws, before.Draws, after.Draws) = (0, 0, 0);
            World.Drawing.Draw(new Painter(), Screen.Width, Screen.Height);
            return (world.Draws, before.Draws, after.Draws);
        }
    }

    /// <summary>
    /// Widgets added later lie over earlier ones, so the order of the calls decides what is under
    /// the cover.
    /// </summary>
    private static T InCanvas<T>(Canvas canvas, T widget, Length size) where T : Renderer
    {
        canvas.Node.Add(new Node(typeof(T).Name, new Box { Width = size, Height = size, Floats = true }, widget));
        return widget;
    }

    /// <summary>
    /// Draws nothing and only counts how often it is asked to.
    /// </summary>
    private sealed class Probe : Renderer
    {
        public int Draws { get; set; }

        public override void Draw(Painter painter) => Draws++;
    }

    /// <summary>
    /// Looks in the art of the current world, which must have been set before.
    /// </summary>
    private static Sprite Sprite(string name) => Art.Find("a", name)!;

    private static SpriteRenderer Put(float x, SpriteRenderer renderer)
    {
        Spawn(renderer).Position = new(x, 0, 0);
        return renderer;
    }

    /// <summary>
    /// Makes a new renderer for each call, so no page or texture passes from one call to the next;
    /// the picture outlives it.
    /// </summary>
    private void Draw(bool software, int width = Screen.Width, int height = Screen.Height)
    {
        using var renderer = SdlRenderer.Headless(width, height, software);
        picture = Photos.Steady(() => Photo(renderer));
    }

    private Pixels Photo(SdlRenderer renderer)
    {
        renderer.Draw(World);
        return renderer.Capture();
    }

    /// <summary>
    /// Screen points count upwards from the bottom and picture rows downwards from the top, so y is
    /// turned over: (4.25, -1) is the point (1065, 260), read at column 1065, row 460. This holds
    /// only for a picture of the screen's own size. The errors of the three channels are summed,
    /// and 0.04 is about 10 steps of 255.
    /// </summary>
    private void AssertColor(Color expected, float x, float y)
    {
        var point = camera.WorldToScreen(new(x, y));
        var seen = picture[(int)point.X, Screen.Height - (int)point.Y];
        float error = Math.Abs(seen.R - expected.R) + Math.Abs(seen.G - expected.G) + Math.Abs(seen.B - expected.B);
        Assert.True(error < 0.04f, $"At ({x}, {y}) is {seen}, not {expected}.");
    }
}
