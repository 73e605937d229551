/*
 * Drives the data folder of a test world through writes, reads, set-aside files, deferred writes
 * and appended events, then checks what is left on the disk. Failures are provoked with real
 * entries: a directory at a file's name plus ".tmp" makes its write fail, and a link, a pipe or a
 * folder takes the place of a file. A deferred write waits until Step runs a frame or another call
 * settles it first. Tests that provoke logged faults take them with TakeFaults and count them, so
 * a fault logged twice fails as well.
 */
namespace Tessivar.Tests;

public sealed class DataFolderTests : EngineTest
{
    private DataFolder Files => World.Host.Files;

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        Files.Write("save.json", "old");
        // A file cannot be created where a directory stands, so this blocks the write. Writing the
        // same text still returns true because nothing has to be written; new text returns false
        // and must leave "old" readable.
        Directory.CreateDirectory(Files.Path + "save.json.tmp");

        Assert.True(Files.Write("save.json", "old"), "an unchanged file is not written");
        Assert.False(Files.Write("save.json", "new"));
        Assert.Equal("old", Files.Read("save.json"));
        Assert.Contains("save.json", Assert.Single(TakeFaults()).Message);
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a device")]
    [InlineData("a folder")]
    public async Task OnlyAPlainFileIsOpenedAndAnythingElseCanBeSetAside(string kind)
    {
        FolderEntries.Make(Files.Path + "save.json", kind);

        // A named pipe that were opened would wait for a writer for ever.
        var problem = await Task.Run(() => Record.Exception(() => Files.Read("save.json"))).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains($"save.json is {kind}", Assert.IsType<IOException>(problem).Message);
        Assert.True(Files.SetAside("save.json", problem.Message));
        Assert.False(Files.Holds("save.json"));
        // Path.Exists rather than File.Exists, because the entry moved to ".damaged" may be a
        // folder.
        Assert.True(Path.Exists(Files.Path + "save.json.damaged"));
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void AFailedWriteIsTheTroubleUntilEveryFileThatFailedIsWrittenAgain()
    {
        // Both writes fail in this loop, a.json first, and each logs one fault.
        foreach (string name in (string[])["a.json", "b.json"])
        {
            Directory.CreateDirectory(Files.Path + name + ".tmp");
            Files.Write(name, "old");
        }
        // Trouble names the first file that still fails. Writing a.json moves it on to b.json, and
        // only the success of b.json clears it. The count of two at the end shows that the later
        // successes log no fault.
        Assert.Equal(Files.Path + "a.json", Files.Trouble?.File);

        Directory.Delete(Files.Path + "a.json.tmp");
        Files.Write("a.json", "new");
        Assert.Equal(Files.Path + "b.json", Files.Trouble?.File);

        Directory.Delete(Files.Path + "b.json.tmp");
        Files.Write("b.json", "new");
        Assert.Null(Files.Trouble);
        Assert.Equal(2, TakeFaults().Count);
    }

    [Fact]
    public void AFolderThatIsNotThereYetAtTheFirstWriteIsMadeAsNewNotAsLost()
    {
        var files = new DataFolder(Files.Path + "new");

        Assert.True(files.Write("save.json", "first"));
        Assert.True(files.Write("save.json", "second"));
        // Renewals stays 0: making the folder for the first write does not count as replacing one
        // that was lost.
        Assert.Equal((0, "second"), (files.Renewals, files.Read("save.json")));
    }

    [Fact]
    public void ADirectoryInPlaceOfAFileIsSetAsideSoThatTheFileCanBeWritten()
    {
        Directory.CreateDirectory(Files.Path + "save.json");

        // A directory under the name does not count as the file. The write then succeeds by moving
        // it to ".damaged", which is recorded in KeptAside and logged as one fault even though
        // Write returns true.
        Assert.False(Files.Exists("save.json"));
        Assert.True(Files.Write("save.json", "new"));
        Assert.Equal([Files.Path + "save.json.damaged"], Files.KeptAside);
        Assert.True(Directory.Exists(Files.Path + "save.json.damaged"));
        Assert.Contains("directory", Assert.Single(TakeFaults()).Message);
    }

    [Fact]
    public void SettingAsideNeverOverwritesAnEarlierDamagedFile()
    {
        foreach (string text in new[] { "first", "second" })
        {
            Files.Write("save.json", text);
            Files.SetAside("save.json", "cut short");
        }

        Assert.False(Files.Exists("save.json"));
        // This reads whatever files the folder holds, so a third file or an overwritten one would
        // fail. Sorting by content avoids relying on the name that the second damaged file gets.
        Assert.Equal(["first", "second"], Directory.GetFiles(Files.Path).Select(File.ReadAllText).Order());
        Assert.Equal(2, TakeFaults().Count);
    }

    [Fact]
    public void AFileOwedIsWrittenOnceAtTheNextFrameAsItIsThen()
    {
        string text = "first";
        int writes = 0;
        // Reads the variable text when it runs, not when it is queued, and counts its runs.
        void Write()
        {
            writes++;
            Files.Write("save.json", text);
        }

        // Two requests for one name make one debt: after the first Step the count is 1 and the
        // file holds "second", the value at that moment. The second Step shows that the debt is
        // gone.
        Files.WriteSoon("save.json", Write);
        Files.WriteSoon("save.json", Write);
        text = "second";
        Assert.False(File.Exists(Files.Path + "save.json"));

        Step();
        Assert.Equal((1, "second"), (writes, File.ReadAllText(Files.Path + "save.json")));
        Step();
        Assert.Equal(1, writes);
    }

    [Theory]
    [InlineData("read", "owed")]
    [InlineData("exists", "owed")]
    [InlineData("flush", "owed")]
    [InlineData("write", "written")]
    [InlineData("abandon", null)]
    public void WhatComesFirstSettlesAFileOwed(string first, string? left)
    {
        Files.WriteSoon("save.json", () => Files.Write("save.json", "owed"));
        Action act = first switch
        {
            "read" => () => Files.Read("save.json"),
            "exists" => () => Assert.True(Files.Exists("save.json")),
            "flush" => Files.Flush,
            "write" => () => Files.Write("save.json", "written"),
            _ => Files.Abandon,
        };

        act();
        // The frame comes after the act to show that a settled debt is not paid again. After
        // "write", the owed text would otherwise replace "written"; after "abandon", a file would
        // appear where none is expected.
        Step();
        string file = Files.Path + "save.json";
        Assert.Equal(left, File.Exists(file) ? File.ReadAllText(file) : null);
    }

    [Fact]
    public void AWriterThatFailsIsLoggedAndTheOthersStillWrite()
    {
        // Queued ahead of the good writer, so that an exception let through would keep save.json
        // from being written.
        Files.WriteSoon("broken.json", () => throw new InvalidOperationException("no record"));
        Files.WriteSoon("save.json", () => Files.Write("save.json", "kept"));

        Step();
        Assert.Equal("kept", Files.Read("save.json"));
        Assert.Contains("broken.json", Assert.Single(TakeFaults()).Message);
    }

    [Theory]
    [InlineData("a file elsewhere")]
    [InlineData("nothing yet")]
    public void ALinkLeftAtATemporaryNameIsReplacedAndNeverWrittenThrough(string target)
    {
        using var elsewhere = new TemporaryFolder();
        string outside = Path.Combine(elsewhere.Path, "theirs.txt");
        if (target == "a file elsewhere")
            File.WriteAllText(outside, "not the game's");
        // For "nothing yet" the link dangles, and writing through it would create the outside
        // file. That is why the check below expects the outside file to be unchanged in one case
        // and still absent in the other.
        File.CreateSymbolicLink(Files.Path + "save.json.tmp", outside);

        Assert.True(Files.Write("save.json", "saved"));

        Assert.Equal(target == "a file elsewhere" ? "not the game's" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
        // A null LinkTarget shows that a plain file took the name, not the link moved into place.
        Assert.Null(new FileInfo(Files.Path + "save.json").LinkTarget);
        Assert.Equal("saved", Files.Read("save.json"));
        Assert.False(Path.Exists(Files.Path + "save.json.tmp"));
    }

    [Fact]
    public async Task AFlushOpensNoNamedPipePutInAWrittenFilesPlace()
    {
        // Written through the folder first, so that Flush meets the pipe under a name that the
        // folder has itself written.
        Files.Write("save.json", "saved");
        File.Delete(Files.Path + "save.json");
        FolderEntries.Make(Files.Path + "save.json", "a named pipe");

        // A named pipe that were opened would wait for a reader for ever.
        await Task.Run(Files.Flush).WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void ALinkAtTheNameOfAFileOfEventsIsReplacedAndNeverAddedThrough()
    {
        using var elsewhere = new TemporaryFolder();
        string outside = Path.Combine(elsewhere.Path, "theirs.txt");
        File.WriteAllText(outside, "not the game's");
        File.CreateSymbolicLink(Files.Path + "events.log", outside);

        Assert.True(Files.Append("events.log", "an event", fullBytes: 1 << 20));

        Assert.Equal("not the game's", File.ReadAllText(outside));
        Assert.Null(new FileInfo(Files.Path + "events.log").LinkTarget);
        // Append adds the line end itself: the event passed in has none, and the file has one.
        Assert.Equal("an event\n", Files.Read("events.log"));
    }
}
