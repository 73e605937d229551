using Tessivar.Desktop;
using static Tessivar.Tests.SteppedClock;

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

    // Each speaks only once it has been asked for the sheet, and keeps its output open, whose end would count as a word, until the game
    // has gone.
    private const string Silent = "read key; echo another; while read key; do :; done";
    private const string Mute = "while read key; do :; done";
    private const string Hung = "read key; while echo .; do sleep 0.005; done";

    // The bake's waits are timed to within this, either way.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// Bake children that never bake what they are asked for: one that tells of a sheet that it was not given and then says nothing,
    /// and one whose workers hang while it goes on saying that it is at work, until the game has gone.
    /// </summary>
    public static TheoryData<string, string> Unbaking => new() { { "silent", Silent }, { "hung", Hung } };

    [Theory]
    [MemberData(nameof(Unbaking))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ASheetNeededAtOnceIsBakedHereWhenTheBakeApartDoesNotBakeIt(string child, string script)
    {
        using var folder = new TemporaryFolder();
        var library = new ArtLibrary(["a/sheet.svg"], _ => """<svg><circle id="dot" r="4"/></svg>""", Path.Combine(folder.Path, "art"));
        library.BakeApartWith(Program(folder, child, script));

        Vec2 size = await Task.Run(() => library.Atlas("a").Find("dot")!.Size).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(size.X > 0);
        Assert.True(library.Atlas("a").Sheets[0].WasBakedHere);
    }

    /// <summary>How long a sheet needed at once waits for each child, from the moment that it is asked for, and why it gives up.</summary>
    public static TheoryData<string, string, double, string?> Waits => new()
    {
        // Once it has spoken, two frames of its silence, after which the game's thread would wait no longer.
        { "silent", Silent, 2.0 / 60, null },
        // Five seconds to start a program and load what it bakes with, after which it is given up.
        { "mute", Mute, 5, "it said nothing for 5 s" },
        // A second in all, however it goes on saying that it is at work.
        { "hung", Hung, 1, null },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ASheetNeededAtOnceWaitsForABakeApartThatDoesNotBakeItNoLongerThanItsTime(string child, string script, double seconds,
        string? failure)
    {
        using var folder = new TemporaryFolder();
        var clock = new SteppedClock();
        ApartBake bake = ApartBake.Start(Program(folder, child, script), [], ["sheet"], out _, clock)!;
        int looked = clock.Reads;
        var waited = Task.Run(() => bake.Await("sheet", urgent: true));
        Until(() => clock.Reads > looked, "the wait to begin");
        if (script != Mute)
            Until(() => bake.Words > 0, "the child's first word");

        // A frame at a time, and for the child that goes on speaking, a word of it after each, as a working child says several.
        TimeSpan most = TimeSpan.FromSeconds(seconds);
        for (var passed = TimeSpan.Zero; passed < most - Slack;)
        {
            TimeSpan step = Min(Frame, most - Slack - passed);
            int words = bake.Words;
            clock.Advance(step);
            passed += step;
            if (script == Hung)
                Until(() => bake.Words > words, "a word of the child's");
        }
        await Task.WhenAny(waited, Task.Delay(TimeSpan.FromMilliseconds(300)));
        Assert.False(waited.IsCompleted, $"the wait ended before {seconds:0.###} s");

        clock.Advance(2 * Slack);
        await Task.WhenAny(waited, Task.Delay(TimeSpan.FromSeconds(30)));
        Assert.True(waited.IsCompleted, $"the wait goes on after {seconds:0.###} s");
        Assert.False(await waited);
        Assert.Equal(failure, bake.Failure);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static string Program(TemporaryFolder folder, string child, string script)
    {
        string program = Path.Combine(folder.Path, child);
        File.WriteAllText(program, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return program;
    }

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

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
