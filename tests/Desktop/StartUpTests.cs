/*
 * Checks what the desktop program accepts, refuses and clears away before play begins. xUnit
 * builds a new instance of the class for each test case, so each case has a temporary folder of
 * its own, given up in Dispose. The settings tests write a file there under SettingsFile.Name,
 * have SettingsFile.Read read it and look into the message of the StartException. The later tests
 * make PlayerFolder objects, whose constructor claims the folder and whose Dispose lets it go
 * again.
 */
using Tessivar.Desktop;

namespace Tessivar.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Lines and columns count from 1, and columns count characters, not UTF-8 bytes: in the
    /// CommunityUrl case the second closing brace is character 24 but would be byte 28, as each
    /// Hangul letter takes three bytes. Text that breaks off is placed just past its end: the case
    /// ending in 3 has 18 characters and is reported at column 19.
    /// </summary>
    [Theory]
    [InlineData("", "line 1: this is not a JSON object")]
    [InlineData("null", "line 1: this is not a JSON object")]
    [InlineData("{\n\"ClockAdress\": \"\"}", "line 2: \"ClockAdress\" is unknown")]
    [InlineData("{\"ClockAddress\": null}", "\"ClockAddress\" is unknown or has a bad value")]
    [InlineData("{\"GameMode\": 9}", "\"GameMode\" is unknown or has a bad value")]
    [InlineData("{\"ClockAddress\": 3", "line 1, column 19: '3' is an invalid end of a number. Expected a delimiter.")]
    [InlineData("{\n  \"Reachability\": \"Carrier\" \"AdOutcome\": \"Skipped\"}", "line 2, column 29: '\"' is invalid after a value. Expected")]
    [InlineData("{\"CommunityUrl\": \"기록\" }}", "line 1, column 24: '}' is invalid after a single JSON value. Expected end of data.")]
    [InlineData("{\"WebApiAddress\": \"not a url\"}", "line 1: \"WebApiAddress\" is unknown or has a bad value")]
    [InlineData("{\"ClockAddress\": \"not a url\"}", "line 1: \"ClockAddress\" is unknown or has a bad value")]
    [InlineData("{\"ClockAddress\": \"ftp://127.0.0.1/\"}", "line 1: \"ClockAddress\" is unknown or has a bad value")]
    [InlineData("{\n\"ClockAddress\": \"http://example.org/\"}", "line 2: \"ClockAddress\" is unknown or has a bad value")]
    public void MalformedSettingsAreRefusedByFileAndPlace(string settings, string complaint)
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), settings);

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(new(folder.Path))).Message;

        Assert.Contains(SettingsFile.Name, message);
        Assert.Contains(complaint, message);
    }

    [Theory]
    [InlineData("{\"AdOutcome\": \"Skipped\",\n \"AdOutcome\": \"Failed\"}", "line 2: \"AdOutcome\" is given more than once")]
    [InlineData("{\"GameMode\": \"Publish_NonServer\",\n\n \"gamemode\": \"Publish_WithServer\"}", "line 3: \"gamemode\" is given more than once")]
    [InlineData("// the first\n{\"ClockAddress\": \"\", /* again */ \"CLOCKADDRESS\": \"\",}", "line 2: \"CLOCKADDRESS\" is given more than once")]
    public void ANameGivenTwiceInAnyLetterCaseIsRefusedWithItsLine(string settings, string complaint)
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), settings);

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(new(folder.Path))).Message;

        Assert.Contains($"{SettingsFile.Name}, {complaint}", message);
    }

    [Fact]
    public void SettingsOverAMegabyteAreRefusedUnread()
    {
        // SetLength makes the file 300 × 1,048,576 bytes long without writing any content.
        // File.Create shares the file with nobody, so it has to be closed before Read.
        using (var file = File.Create(Path.Combine(folder.Path, SettingsFile.Name)))
            file.SetLength(300L << 20);

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(new(folder.Path))).Message;

        Assert.Contains($"{SettingsFile.Name} is larger than 1 MB", message);
    }

    [Fact]
    public void AValueFromOutsideIsQuotedInAMessageCutToALengthThatCanBeRead()
    {
        // One Hangul letter and 99,999 others make 100,000 characters but 100,002 bytes, so a
        // message that counted bytes would fail. The option "--" + typed[2..] comes to 2 + 99,998,
        // the same count, and the settings file stays well under the megabyte at which it would be
        // refused for its size.
        string typed = "가" + new string('x', 99_999);
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), $"{{\"{typed}\": 1}}");
        Func<string>[] messages =
        [
            () => Assert.Throws<UsageException>(() => LanguageOption.Choose(typed)).Message,
            () => Assert.Throws<UsageException>(() => new Arguments(["--seed", typed]).Number("--seed")).Message,
            () => Assert.Throws<UsageException>(() => new Arguments(["--" + typed[2..]]).End()).Message,
            () => Assert.Throws<StartException>(() => SettingsFile.Read(new(folder.Path))).Message,
        ];

        Assert.All(messages.Select(message => message()), message =>
        {
            Assert.InRange(message.Length, 1, 300);
            Assert.Contains("100,000 characters", message);
        });
    }

    [Theory]
    [InlineData("{\"ClockAddress\": \"http://127.0.0.1:8080/\"}", "http://127.0.0.1:8080")]
    [InlineData("{\"ClockAddress\": \"https://example.org/\"}", "https://example.org")]
    public void AClockOnThisMachineOrBehindHttpsIsTaken(string settings, string address)
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), settings);

        Assert.Equal(address, SettingsFile.Read(new(folder.Path)).ClockAddress);
    }

    /// <summary>
    /// The read runs on another thread with a limit of ten seconds, so a Read that blocks fails the
    /// test with a timeout instead of hanging the run. The kind doubles as the wording expected in
    /// the message.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    [InlineData("a device")]
    public async Task SettingsThatAreNotAFileAreRefusedUnopened(string kind)
    {
        FolderEntries.Make(Path.Combine(folder.Path, SettingsFile.Name), kind);

        // A named pipe that were opened would wait for a writer for ever.
        var problem = await Task.Run(() => Record.Exception(() => SettingsFile.Read(new(folder.Path)))).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains($"{SettingsFile.Name} is {kind}", Assert.IsType<StartException>(problem).Message);
    }

    [Fact]
    public void AFolderServesOneCopyOfTheGameAtATime()
    {
        using (new PlayerFolder(folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartException>(() => new PlayerFolder(folder.Path)).Message);
            // With its files deleted the folder must still count as taken, so the claim cannot
            // rest on a file being found there.
            foreach (string file in Directory.GetFiles(folder.Path))
                File.Delete(file);
            Assert.Contains("already running", Assert.Throws<StartException>(() => new PlayerFolder(folder.Path)).Message);
        }

        // Once the first owner is disposed the folder is free again; the check is that this
        // constructor does not throw.
        new PlayerFolder(folder.Path).Dispose();
    }

    /// <summary>
    /// Of three names ending in .tmp just the regular file goes; the symbolic link and the folder
    /// stay.
    /// </summary>
    [Fact]
    public void AStartRemovesWhatAWriteCutShortLeftAndNothingElse()
    {
        File.WriteAllText(Path.Combine(folder.Path, "a.json.tmp"), "{\"Lev");
        File.CreateSymbolicLink(Path.Combine(folder.Path, "b.json.tmp"), "/dev/full");
        Directory.CreateDirectory(Path.Combine(folder.Path, "c.json.tmp"));

        new PlayerFolder(folder.Path).Dispose();

        Assert.Equal(["b.json.tmp", "c.json.tmp"], Directory.GetFileSystemEntries(folder.Path, "*.tmp").Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A relative path in XDG_CACHE_HOME counts as if none were set. The cases share one process,
    /// so PlayerFolder.Cache must look at the variable on each use and not keep its first answer.
    /// </summary>
    [Theory]
    [InlineData("/elsewhere/caches", "/elsewhere/caches/Tessivar")]
    [InlineData("relative/caches", "~/.cache/Tessivar")]
    [InlineData(null, "~/.cache/Tessivar")]
    public void TheArtCacheLivesInTheSystemsCacheFolderApartFromTheSaves(string? chosen, string expected)
    {
        string? before = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", chosen);
        try
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected.Replace("~", home), PlayerFolder.Cache);
            Assert.False(PlayerFolder.Cache.StartsWith(PlayerFolder.Default, StringComparison.Ordinal));
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even when a check
            // fails; a null removes it.
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before);
        }
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        // A path that runs through a regular file cannot become a folder, whatever rights the user
        // has.
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be written", Assert.Throws<StartException>(() => new PlayerFolder(Path.Combine(file, "saves"))).Message);
    }
}
