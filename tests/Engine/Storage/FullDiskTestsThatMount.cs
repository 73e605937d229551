/*
 * Makes saves fail on a real full disk, frees the space and steps a world until the files and the
 * log are made good. The disk is mounted before the world is built on its folder, and the world is
 * disposed before the disk is unmounted. Results are read straight from the disk, not through the
 * data folder, so they show what was truly written. A further test remounts the disk read-only
 * under an art cache.
 */
using System.Text.RegularExpressions;

namespace Tessivar.Tests;

/// <summary>
/// What a full disk refused is written again, by itself or with the next save, once space returns. Each test mounts a small disk,
/// which takes the right to mount: the checks have it, and a user without it sees these skipped with the reason.
/// </summary>
public sealed class FullDiskTestsThatMount : IDisposable
{
    /// <summary>
    /// Counted in frames of the world, not on a clock: Steps turns it into this many times
    /// FramesPerSecond steps.
    /// </summary>
    private const int RetrySeconds = 3;

    private readonly SmallDisk disk = new();
    private readonly List<LogEntry> faults = [];
    private readonly World world;

    public FullDiskTestsThatMount()
    {
        // Field initialisers run before this body, so the disk is already mounted here.
        world = new(new(typeof(GameContent).Assembly), new() { Files = new(disk.Folder) });
        world.Logged += entry =>
        {
            if (entry.IsFault)
                faults.Add(entry);
        };
    }

    private DataFolder Files => world.Host.Files;

    public void Dispose()
    {
        world.Dispose();
        disk.Dispose();
    }

    [MountingTheory]
    [InlineData("in a few seconds")]
    [InlineData("at the next save")]
    public void EveryFileThatAFullDiskRefusedIsWrittenOnceThereIsRoomAndNoTemporaryFileIsLeft(string when)
    {
        string[] names = ["a.json", "b.json", "c.json"];
        // Both grown files together take 16 KB, which fits on the 64 KB disk once the filler is
        // gone.
        string grown = new('x', 8 * 1024);
        foreach (string name in names)
            Assert.True(Files.Write(name, "old"));

        disk.Fill();
        Assert.False(Files.Write("a.json", grown));
        Assert.False(Files.Write("b.json", grown));
        // Twice the retry time passes while the disk is full, so retries come due and fail. The
        // old texts must survive them, no temporary file may stay, and the fault count of two
        // shows that a failed retry is not logged again.
        Steps(RetrySeconds * 2);
        Assert.Equal(["old", "old", "old"], names.Select(Text));
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));
        Assert.Equal(Files.Path + "a.json", Files.Trouble?.File);
        Assert.Equal(2, faults.Count);

        disk.Empty();
        // Here one successful save of another file must bring the two refused ones with it, with
        // no frame stepped; otherwise only time passes and c.json stays "old".
        if (when == "at the next save")
            Assert.True(Files.Write("c.json", "new"));
        else
            Steps(RetrySeconds);

        Assert.Equal([grown, grown, when == "at the next save" ? "new" : "old"], names.Select(Text));
        Assert.Null(Files.Trouble);
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));
        Assert.Equal(2, faults.Count);
    }

    [MountingFact]
    public void ASaveThatFailedOnAFullDiskIsInTheLogOnceThereIsRoomAndNoLineIsCutShortOrTwice()
    {
        var logger = new ExceptionLogger();
        World.Spawn(new Node("logger", logger));
        // Lets the logger start its file while there is room, since LogText opens an existing file
        // and would throw without one.
        world.Step();
        Assert.True(Files.Write("a.json", "old"));

        disk.Fill();
        Assert.False(Files.Write("a.json", new string('x', 8 * 1024)));
        Log.Error("a second line, after the first that failed");
        Assert.Equal("", LogText());

        disk.Empty();
        Steps(RetrySeconds);

        // The stack trace that follows each message spans lines of its own.
        var messages = Regex.Matches(LogText(), @"^Logged at : [^\n]* - Log Desc : (?<message>[^\n]*?) - Trace", RegexOptions.Multiline)
            .Select(match => match.Groups["message"].Value);
        // Collection demands exactly these two in this order, so a lost, repeated or swapped line
        // fails.
        Assert.Collection(messages,
            first => Assert.StartsWith($"Could not write {Files.Path}a.json: ", first),
            second => Assert.Equal("a second line, after the first that failed", second));
    }

    [MountingFact]
    public async Task AnArtCacheOnADiskThatIsReadOnlyIsToldOnceWithWhy()
    {
        string cache = Path.Combine(disk.Path, "art");
        Directory.CreateDirectory(cache);
        disk.MakeReadOnly();
        // The slice gives each drawing its own id: "a/one.svg" yields "one" and "a/two.svg" yields
        // "two".
        var library = new ArtLibrary(["a/one.svg", "a/two.svg"], path => $"""<svg><circle id="{path[2..5]}" r="4"/></svg>""", cache,
            cacheSpareBytes: 0);

        string told = Assert.Single(await WarmUp.Art(library, "a"));

        Assert.Contains($"the art cache {cache} cannot be used: ", told);
        Assert.Contains("Read-only file system", told);
        // The sheets must be baked even though the cache could not be used.
        Assert.All(library.Atlas("a").Sheets, sheet => Assert.True(sheet.IsBaked));
    }

    private string LogText()
    {
        string log = Path.Combine(disk.Folder, ExceptionLogger.LogFileName);
        // Sharing for reading and writing allows the log to be read while the logger still has it
        // open for writing.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    private string Text(string name) => File.ReadAllText(Path.Combine(disk.Folder, name));

    private void Steps(int seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            world.Step();
    }
}
