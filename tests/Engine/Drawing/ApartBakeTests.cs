using Tessivar.Desktop;

namespace Tessivar.Tests;

public sealed class ApartBakeTests
{
    [Fact]
    public async Task OnAFirstStartTheGamesProgramBakesEverySheetApartAsTheGameWouldHave()
    {
        using var cache = new TemporaryFolder();
        using var data = new TemporaryFolder();
        using var world = new World(new(typeof(GameContent).Assembly),
            new() { Files = new(data.Path), CacheFolder = cache.Path, ArtBaker = OwnProgram.Path });
        ArtLibrary apart = world.Drawing.Art;
        string baked = Path.Combine(cache.Path, "art");

        Assert.Empty(await WarmUp.Art(apart, "title", "ui"));

        Assert.Empty(apart.LackingKeys());
        List<Sheet> sheets = [.. apart.Atlases.SelectMany(atlas => atlas.Sheets)];
        Assert.DoesNotContain(sheets, sheet => sheet.WasBakedHere);
        // Baked here, into a cache of its own, every sheet comes out the same, to the byte.
        using var bakedHere = new TemporaryFolder();
        Assert.Empty(ArtLibrary.Of(typeof(GameContent).Assembly, bakedHere.Path).FindFaults());
        string[] names = [.. Directory.GetFiles(baked).Select(Path.GetFileName).Order(StringComparer.Ordinal).OfType<string>()];
        Assert.Equal(names, Directory.GetFiles(bakedHere.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(names, name => !File.ReadAllBytes(Path.Combine(bakedHere.Path, name))
            .AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(baked, name))));
    }

    [Theory]
    [InlineData("no-such-program", "could not be started")]
    // The game's program bakes the game's art, none of which is this library's sheet: it ends with the sheet still to go.
    [InlineData(null, "ended with code 0 and 1 of 1 sheets to go")]
    public async Task WhereTheBakeApartFailsTheGameBakesTheArtItselfAndSaysWhy(string? program, string reason)
    {
        using var cache = new TemporaryFolder();
        var library = new ArtLibrary(["a/sheet.svg"], _ => """<svg><circle id="dot" r="4"/></svg>""", cache.Path);
        library.BakeApartWith(program is null ? OwnProgram.Path : Path.Combine(cache.Path, program));

        string failure = Assert.Single(await WarmUp.Art(library, "a"));

        Assert.Contains(reason, failure);
        Assert.Contains("so the game baked it", failure);
        Sheet sheet = library.Atlas("a").Sheets[0];
        Assert.True(sheet.IsBaked && sheet.WasBakedHere);
        Assert.Empty(library.LackingKeys());
    }

    /// <summary>
    /// Bake children that never bake what they are asked for: one that tells of a sheet that it was not given and then says nothing,
    /// and one whose workers hang while it goes on saying that it is at work, until the game has gone.
    /// </summary>
    public static TheoryData<string, string, double> Unanswering => new()
    {
        // Once it has spoken, it is waited for two frames, which is all but the whole of this: short of the second that a child which
        // goes on speaking is given, of the five that one which never spoke is given to start, and of the minute that it once was.
        { "silent", "echo another\nexec cat >/dev/null", 0.75 },
        // A second of waiting, and the sheet's own time: short of the minute that a child is given before it is given up.
        { "hung", "while echo .; do sleep 0.005; done", 4 },
    };

    [Theory]
    [MemberData(nameof(Unanswering))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ASheetNeededAtOnceIsBakedHereSoonWhenTheBakeApartDoesNotBakeIt(string child, string script, double mostSeconds)
    {
        using var folder = new TemporaryFolder();
        string program = Path.Combine(folder.Path, child);
        File.WriteAllText(program, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var library = new ArtLibrary(["a/sheet.svg"], _ => """<svg><circle id="dot" r="4"/></svg>""", Path.Combine(folder.Path, "art"));
        library.BakeApartWith(program);

        // Baking here costs only the sheet's own time once the SVG library is loaded.
        Assert.True(new ArtLibrary(["b/warm.svg"], _ => """<svg><circle id="warm" r="4"/></svg>""").Atlas("b").Find("warm")!.Size.X > 0);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        Vec2 size = await Task.Run(() => library.Atlas("a").Find("dot")!.Size).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(mostSeconds));

        Assert.True(size.X > 0);
        Assert.True(library.Atlas("a").Sheets[0].WasBakedHere);
    }

    [Theory]
    [InlineData("a file in its place")]
    [InlineData("a disk with too little room")]
    public async Task ACacheThatCannotKeepTheArtIsToldOnceWithWhyAndTheArtIsStillBaked(string trouble)
    {
        using var folder = new TemporaryFolder();
        string cache = Path.Combine(folder.Path, "art");
        if (trouble == "a file in its place")
            File.WriteAllText(cache, "");
        var library = new ArtLibrary(["a/one.svg", "a/two.svg"], path => $"""<svg><circle id="{path[2..5]}" r="4"/></svg>""", cache,
            freeSpace: trouble == "a file in its place" ? null : _ => 10L << 20);

        IReadOnlyList<string> failures = await WarmUp.Art(library, "a");

        string told = Assert.Single(failures);
        Assert.Contains($"the art cache {cache} cannot be used: ", told);
        Assert.Contains(trouble == "a file in its place" ? $"blocked by a file at {cache}" : "its disk has 10 MB free", told);
        Assert.All(library.Atlas("a").Sheets, sheet => Assert.True(sheet.IsBaked));
    }
}
