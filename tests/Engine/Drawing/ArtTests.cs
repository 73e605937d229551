/*
 * Checks how an ArtLibrary reads SVG sheets, bakes and measures their sprites, reports faults and
 * keeps baked sheets in a cache folder. Most tests pass a fragment of SVG to Library, which wraps
 * it as the one sheet of atlas "a". Finding a sprite leaves its sheet unbaked, while asking for
 * its size or bounds, or calling FindFaults, brings about the bake. The cache tests build several
 * libraries over one folder, so what carries over between them comes from disk.
 */
namespace Tessivar.Tests;

public sealed class ArtTests : EngineTest
{
    private const long DiskBytes = 1 << 20;
    private const string Square = """<rect id="square" x="-10" y="-40" width="30" height="40" fill="#f00" stroke="none"/>""";

    private static ArtLibrary Library(string body, string? cache = null) => new(["a/sheet.svg"], _ => $"<svg>\n{body}</svg>", cache);

    [Fact]
    public void ASpriteIsMeasuredAboutItsPivotAndBakedOnlyWhenMeasured()
    {
        var library = Library(Square);
        var atlas = library.Atlas("a");
        var sprite = atlas.Find("square")!;

        Assert.Same(sprite, atlas.Find("square"));
        Assert.Null(atlas.Find("circle"));
        Assert.Equal(["a: circle"], library.UnknownNames);
        // This must come before Bounds is read, since that bakes the sheet. Bounds then turns the
        // drawing's y from -40 to 0 into 0 to 40 upwards and adds a margin of 0.5 on each side.
        Assert.False(atlas.Sheets[0].IsBaked);
        Assert.Equal(new Rect(-10, 0, 30, 40).Grown(0.5f), sprite.Bounds);
    }

    /// <summary>
    /// Plain shapes get an outline that adds 1.5 on each side to the margin of 0.5, so a width of
    /// 10 becomes 14 and starts at -2. A mirror at 0 joins 5 to 15 with -15 to -5, giving 31 with
    /// the margin. The w=20 of a use overrides the w=5 of its template, and a box is taken as it
    /// stands, without margin.
    /// </summary>
    [Theory]
    [InlineData("""<rect id="s" width="10" height="10"/>""", -2, 14)]
    [InlineData("""<rect id="s" width="10" height="10" stroke="none" transform="translate(28-42)"/>""", 27.5f, 11)]
    [InlineData("""<rect id="s" x="5" width="10" height="10" stroke="none" mirror="0"/>""", -15.5f, 31)]
    [InlineData("""<path id="s" d="M0 0h10" tube="4" stroke="#fff"/>""", -5.5f, 21)]
    [InlineData("""<rect id="s" width="10" height="10" stroke="none"><circle r="99"/></rect>""", -0.5f, 11)]
    [InlineData("""<rect id="p" with="w=5" width="$w" height="9"/><use id="s" href="#p" with="w=20" x="3"/>""", 1, 24)]
    [InlineData("""<circle id="s" r="99" box="-4 -4 8 8"/>""", -4, 8)]
    public void ShorthandsShapeTheSprite(string body, float left, float width)
    {
        var bounds = Library(body).Atlas("a").Find("s")!.Bounds;
        Assert.Equal((left, width), (bounds.Left, bounds.Width));
    }

    [Theory]
    [InlineData("""<path id="bad" d="M0 0L5 x"/>""", "'bad': line 2: bad path data")]
    [InlineData("""<circle id="bad" r="5" fill="#12345"/>""", "'bad': line 2: '#12345' is not a colour")]
    [InlineData("""<circle id="bad" r="5" fill="$c"/>""", "$c is not set")]
    [InlineData("""<circle id="bad" r="5" fill="url(#gone)"/>""", "nothing has the id '#gone'")]
    [InlineData("""<g id="bad"><use href="#bad"/></g>""", "refers to itself")]
    [InlineData("""<g id="bad"><text>A</text></g>""", "<text> is not supported")]
    [InlineData("""<g id="bad"/>""", "draws nothing")]
    [InlineData("""<circle id="bad" r="1500"/>""", "lower its 'bake'")]
    [InlineData("""<circle r="5"/>""", "needs an id")]
    [InlineData("""<g id="bad">""", "Line 2")]
    [InlineData(Square + Square, "has that name too")]
    public void BadArtIsReportedWithItsPlace(string body, string expected)
    {
        string fault = Assert.Single(Library(body).FindFaults());
        Assert.Contains("Art/a/sheet.svg", fault);
        Assert.Contains(expected, fault);
    }

    [Fact]
    public void TheCacheIsReusedFollowsTheSourceAndSurvivesDamage()
    {
        using var cache = new TemporaryFolder();
        float Width(string body) => Library(body, cache.Path).Atlas("a").Find("square")!.Size.X;

        Assert.Equal(31, Width(Square));
        string file = Assert.Single(Directory.GetFiles(cache.Path));
        // The old date serves as a mark: if the next library baked the sheet again and wrote the
        // file, the date would change.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        Assert.Equal(31, Width(Square));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));

        // A file that lacks its last 40 bytes must lead to a new bake, not to an error or a wrong
        // size. The changed source after it must not be answered from the old entry.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]);
        Assert.Equal(31, Width(Square));
        Assert.Equal(51, Width(Square.Replace("30", "50")));
    }

    /// <summary>
    /// With the whole disk to be kept spare, any file would leave too little, so nothing is kept.
    /// With half of it spare the small sheet fits. The art is baked in both cases.
    /// </summary>
    [Theory]
    [InlineData(DiskBytes, 0)]
    [InlineData(DiskBytes / 2, 1)]
    public void TheCacheKeepsNothingThatWouldLeaveTheDiskShortOfItsSpareRoom(long spare, int kept)
    {
        // A disk of the test's own: what the machine's disk has free changes as other work writes to it.
        using var cache = new TemporaryFolder();
        List<string> asked = [];
        // Plays a disk that holds nothing but the files in the folder asked about, and notes each
        // folder so that the test can tell that the library asked about its cache.
        long Free(string folder)
        {
            asked.Add(folder);
            return DiskBytes - Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
        }

        var library = new ArtLibrary(["a/sheet.svg"], _ => $"<svg>\n{Square}</svg>", cache.Path, spare, Free);

        Assert.Equal(31, library.Atlas("a").Find("square")!.Size.X);
        Assert.Equal(kept, Directory.GetFiles(cache.Path).Length);
        Assert.Equal([cache.Path], asked.Distinct());
    }

    [Fact]
    public void ADraftIsBakedOutsideTheCollectedHeap()
    {
        // A first start bakes every sheet beside the scene; a draft on the collected heap stays committed until a full collection.
        const string Disc = """<circle id="disc" r="300" fill="#f00" stroke="none"/>""";
        const long DraftBytes = 1200L * 1200 * Pixels.BytesPerPixel;
        // Baking a small sheet first keeps one-time costs, such as loading the SVG library, out of
        // the measurement.
        Assert.Empty(Library(Square).Atlas("a").Sheets[0].FindFaults());
        var sheet = Library(Disc).Atlas("a").Sheets[0];

        // This counts managed allocations of the current thread, not unmanaged memory, so a draft
        // held outside the collected heap does not show up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Empty(sheet.FindFaults());
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(sheet.IsBaked);
        Assert.True(allocated < DraftBytes / 8, $"baking a {DraftBytes >> 20} MB draft took {allocated >> 10} KB of the collected heap");
    }
}
