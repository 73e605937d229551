/*
 * Takes the data folder away from a running PlayerFolder and checks its next write, which makes
 * the folder again and claims it, or fails while another copy has it. A further PlayerFolder on
 * the same path shows who holds the folder, as its constructor throws while that is taken.
 */
using Tessivar.Desktop;

namespace Tessivar.Tests;

/// <summary>A data folder deleted or replaced while the game runs is noticed at the next save by what it is, not by its name.</summary>
public sealed class FolderLossTests : EngineTest
{
    // Within the test's own folder, which goes with the test.
    private string Saves => World.Host.Files.Path + "saves";

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void ALostFolderIsMadeAgainAndTakenAtTheNextSaveSoThatNoSecondCopyStartsOnIt(string how)
    {
        using (var first = new PlayerFolder(Saves))
        {
            first.Files.Write("a.json", "old");
            Lose(how);

            Assert.True(first.Files.Write("b.json", "new"));

            Assert.Equal("new", File.ReadAllText(Path.Combine(Saves, "b.json")));
            Assert.Contains("already running", Assert.Throws<StartException>(() => new PlayerFolder(Saves)).Message);
        }
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void ACopyThatFindsItsFolderTakenByAnotherLeavesItAloneUntilItIsFreeAgain()
    {
        using var first = new PlayerFolder(Saves);
        first.Files.Write("a.json", "first");
        Lose("deleted");

        // The second copy opens after the loss and before the first writes again, so it finds the
        // folder free.
        using (var second = new PlayerFolder(Saves))
        {
            second.Files.Write("a.json", "second");

            Assert.False(first.Files.Write("a.json", "first again"));
            Assert.Equal("second", File.ReadAllText(Path.Combine(Saves, "a.json")));
            Assert.Equal(first.Files.Path, first.Files.Trouble?.File);
            Assert.Contains("another copy", first.Files.Trouble?.Reason);
        }

        // The write refused above was kept: this one, for another file, also brings "first again"
        // to a.json.
        Assert.True(first.Files.Write("b.json", "first"));
        Assert.Equal("first again", File.ReadAllText(Path.Combine(Saves, "a.json")));
        Assert.Null(first.Files.Trouble);
        Assert.Contains("already running", Assert.Throws<StartException>(() => new PlayerFolder(Saves)).Message);
        Assert.Single(TakeFaults());
    }

    private void Lose(string how)
    {
        if (how == "deleted")
        {
            Directory.Delete(Saves, recursive: true);
            return;
        }
        // The old folder lives on under another name while an empty one takes its place, so a
        // check that the path exists would notice nothing.
        Directory.Move(Saves, Saves + ".old");
        Directory.CreateDirectory(Saves);
    }
}
