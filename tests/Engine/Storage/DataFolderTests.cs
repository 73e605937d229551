namespace Tessivar.Tests;

public sealed class DataFolderTests : EngineTest
{
    private DataFolder Files => World.Host.Files;

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        Files.Write("save.json", "old");
        Directory.CreateDirectory(Files.Path + "save.json.tmp");

        Assert.True(Files.Write("save.json", "old"), "an unchanged file is not written");
        Assert.False(Files.Write("save.json", "new"));
        Assert.Equal("old", Files.Read("save.json"));
        Assert.Contains("save.json", Assert.Single(TakeFaults()).Message);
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
        Assert.Equal(["first", "second"], Directory.GetFiles(Files.Path).Select(File.ReadAllText).Order());
        Assert.Equal(2, TakeFaults().Count);
    }
}
