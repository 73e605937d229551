using Tessivar.Desktop;

namespace Tessivar.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "line 1: this is not a JSON object")]
    [InlineData("null", "line 1: this is not a JSON object")]
    [InlineData("{\n\"ClockAdress\": \"\"}", "line 2: \"ClockAdress\" is unknown")]
    [InlineData("{\"ClockAddress\": null}", "\"ClockAddress\" is unknown or has a bad value")]
    [InlineData("{\"GameMode\": 9}", "\"GameMode\" is unknown or has a bad value")]
    public void MalformedSettingsAreRefusedByFileAndPlace(string settings, string complaint)
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsFile.Name), settings);

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(new(folder.Path))).Message;

        Assert.Contains(SettingsFile.Name, message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void AFolderServesOneCopyOfTheGameAtATime()
    {
        using (new PlayerFolder(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartException>(() => new PlayerFolder(folder.Path)).Message);

        new PlayerFolder(folder.Path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be written", Assert.Throws<StartException>(() => new PlayerFolder(Path.Combine(file, "saves"))).Message);
    }
}
